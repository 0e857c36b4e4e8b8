using static ThreeBanners.Game.Look.Icons.SvgCanvas;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// Shafts, heads and tassels of the long weapons, drawn upright along x = 64 (head at the top) and
/// turned onto the diagonal by the caller.
/// </summary>
internal static class PolearmParts
{
    public static void Shaft(SvgCanvas c, double top, double bottom, string color, string? ring = null, double half = 4.5)
    {
        c.Rect(64 - half, top, half * 2, bottom - top, half, c.Linear(color, Shade(color), 0, 0, 1, 0));
        c.Line(Inv($"M{F(64 - half + 2)} {F(top + 4)}L{F(64 - half + 2)} {F(bottom - 4)}"), "#ffffff", 1.4, " opacity=\".35\"");
        if (ring is null) return;
        c.Rect(64 - half - 1.5, bottom - 12, half * 2 + 3, 8, 2, ring, Palette.Ink, 2.6);
    }

    /// <summary>A horsehair tuft spreading down from a socket.</summary>
    public static void Tuft(SvgCanvas c, double y, string color, double spread = 16)
    {
        c.Path(Inv($"M58 {F(y)}Q{F(64 - spread)} {F(y + 10)} {F(64 - spread - 2)} {F(y + 22)}Q64 {F(y + 16)} {F(64 + spread + 2)} {F(y + 22)}Q{F(64 + spread)} {F(y + 10)} 70 {F(y)}Z"), color, Palette.Ink, 3);
        c.Line(Inv($"M61 {F(y + 4)}Q{F(60 - spread / 2)} {F(y + 12)} {F(58 - spread / 2)} {F(y + 18)}M67 {F(y + 4)}Q{F(68 + spread / 2)} {F(y + 12)} {F(70 + spread / 2)} {F(y + 18)}"), Shade(color), 1.6);
    }

    /// <summary>A leaf-shaped spear point from <paramref name="tip"/> down to its socket at <paramref name="socket"/>.</summary>
    public static void LeafHead(SvgCanvas c, double tip, double socket, double half, string light, string dark)
    {
        double mid = tip + (socket - tip) * 0.62;
        c.Path(Inv($"M64 {F(tip)}Q{F(64 + half * 1.1)} {F(mid - 8)} {F(64 + half)} {F(mid)}Q{F(64 + half * 0.6)} {F(socket - 4)} 64 {F(socket)}Q{F(64 - half * 0.6)} {F(socket - 4)} {F(64 - half)} {F(mid)}Q{F(64 - half * 1.1)} {F(mid - 8)} 64 {F(tip)}Z"),
            c.Linear(light, dark, 0, 0, 1, 0));
        c.Line(Inv($"M64 {F(tip + 6)}L64 {F(socket - 4)}"), dark, 1.8);
        c.Line(Inv($"M{F(64 - half * 0.55)} {F(mid - 6)}Q{F(64 - half * 0.5)} {F(tip + 14)} 64 {F(tip + 6)}"), "#ffffff", 1.8, " opacity=\".8\"");
    }

    /// <summary>A socket collar where head meets shaft.</summary>
    public static void Collar(SvgCanvas c, double y, string color, double half = 7)
    {
        c.Rect(64 - half, y, half * 2, 9, 3, c.Linear(color, Shade(color)), Palette.Ink, 3);
    }

    /// <summary>The great crescent blade of a glaive, edge to the right, with a spur on its back.</summary>
    public static void GlaiveBlade(SvgCanvas c, string light, string dark, double baseY = 44)
    {
        c.Path(Inv($"M59 {F(baseY)}L58 14L50 8L58 4Q60 -10 74 -16Q96 2 90 28Q84 {F(baseY - 2)} 68 {F(baseY + 2)}Z"), c.Linear(light, dark, 0, 0, 1, 0.4));
        c.Line("M62 38L62 6Q64 -6 73 -11", "#ffffff", 2, " opacity=\".75\"");
        c.Line("M86 26Q80 36 68 40", dark, 1.6);
    }

    /// <summary>A crescent ("moon") blade fixed to one side of a halberd head, opening outward.</summary>
    public static void Crescent(SvgCanvas c, double y, bool right, string light, string dark)
    {
        double s = right ? 1 : -1;
        c.Path(Inv($"M{F(64 + s * 5)} {F(y - 10)}Q{F(64 + s * 30)} {F(y - 22)} {F(64 + s * 34)} {F(y - 2)}Q{F(64 + s * 30)} {F(y + 18)} {F(64 + s * 5)} {F(y + 10)}Q{F(64 + s * 20)} {F(y + 6)} {F(64 + s * 22)} {F(y)}Q{F(64 + s * 20)} {F(y - 8)} {F(64 + s * 5)} {F(y - 10)}Z"),
            c.Linear(light, dark, 0, 0, 1, 0));
    }

    public static string Shade(string hex)
    {
        int v = Convert.ToInt32(hex[1..], 16);
        int r = (v >> 16 & 255) * 6 / 10, g = (v >> 8 & 255) * 6 / 10, b = (v & 255) * 6 / 10;
        return $"#{r:x2}{g:x2}{b:x2}";
    }
}
