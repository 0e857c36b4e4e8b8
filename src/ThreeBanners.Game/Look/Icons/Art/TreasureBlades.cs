using static ThreeBanners.Game.Look.Icons.SvgCanvas;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// Swords and sabres. Each is drawn upright along x = 64 with its tip at the top and then turned 45°,
/// so the point reaches the upper right and the grade badge's corner stays clear.
/// </summary>
internal static class TreasureBlades
{
    public const string Diagonal = "rotate(45 64 64)";

    /// <summary>A straight two-edged sword: blade colours, fittings, grip and an optional tassel.</summary>
    public sealed record Jian(string BladeLight, string BladeDark, string Guard, string GuardDeep, string Grip,
        string Pommel, string? Tassel = null, double HalfWidth = 9, double Top = -6, double GuardY = 92, double End = 126);

    public static void DrawJian(SvgCanvas c, Jian j, Action<SvgCanvas>? onBlade = null)
    {
        double w = j.HalfWidth, t = j.Top, g = j.GuardY, e = j.End;
        var blade = c.Linear(j.BladeLight, j.BladeDark, 0, 0, 1, 0);
        if (j.Tassel is { } tassel) Tassel(c, 64, e + 1, tassel);
        // Grip, wrapped.
        c.Rect(58, g + 4, 12, e - g - 14, 3, j.Grip);
        for (double y = g + 8; y < e - 12; y += 5)
            c.Line(Inv($"M59 {F(y + 4)}L69 {F(y)}"), Palette.Ink, 1.4, " opacity=\".45\"");
        c.Path(Inv($"M64 {F(e - 13)}L73 {F(e - 5)}L64 {F(e + 3)}L55 {F(e - 5)}Z"), j.Pommel, Palette.Ink, 3.4);
        // Blade with its ridge and a lit edge.
        c.Path(Inv($"M64 {F(t)}L{F(64 + w)} {F(t + w * 1.6)}L{F(64 + w)} {F(g)}L{F(64 - w)} {F(g)}L{F(64 - w)} {F(t + w * 1.6)}Z"), blade);
        c.Line(Inv($"M64 {F(t + 5)}L64 {F(g - 3)}"), j.BladeDark, 2);
        c.Line(Inv($"M{F(64 - w + 2.8)} {F(t + w * 1.6 + 3)}L{F(64 - w + 2.8)} {F(g - 5)}"), "#ffffff", 2.2, " opacity=\".85\"");
        onBlade?.Invoke(c);
        // Cross guard, its wings curved toward the blade.
        var guard = c.Linear(j.Guard, j.GuardDeep);
        c.Path(Inv($"M41 {F(g - 8)}Q54 {F(g - 1)} 64 {F(g - 4)}Q74 {F(g - 1)} 87 {F(g - 8)}L84 {F(g + 4)}Q74 {F(g + 9)} 64 {F(g + 8)}Q54 {F(g + 9)} 44 {F(g + 4)}Z"), guard, Palette.Ink, 3.4);
    }

    /// <summary>A single-edged sabre, widening toward its clipped point, with a ring at the pommel.</summary>
    public sealed record Dao(string BladeLight, string BladeDark, string Guard, string Grip, string Ring, string? Tassel = null);

    public static void DrawDao(SvgCanvas c, Dao d, Action<SvgCanvas>? onBlade = null)
    {
        var blade = c.Linear(d.BladeLight, d.BladeDark, 0, 0, 1, 0);
        if (d.Tassel is { } tassel) Tassel(c, 63, 134, tassel);
        c.Rect(57, 98, 12, 25, 3, d.Grip);
        for (double y = 102; y < 120; y += 5)
            c.Line(Inv($"M58 {F(y + 4)}L68 {F(y)}"), Palette.Ink, 1.4, " opacity=\".45\"");
        c.Circle(63, 130, 7, "none", Palette.Ink, 8);
        c.Circle(63, 130, 7, "none", d.Ring, 4);
        // Back on the left, edge swelling on the right, point clipped upward.
        c.Path("M55 92L54 12Q54 0 57 -8Q74 2 79 28Q82 60 73 92Z", blade);
        c.Line("M58.5 88L58 12Q58 4 59 0", "#ffffff", 2.2, " opacity=\".85\"");
        c.Line("M66 88L65.5 18", d.BladeDark, 1.6, " opacity=\".7\"");
        onBlade?.Invoke(c);
        c.Ellipse(63, 95, 16, 6, c.Linear(d.Guard, Palette.Ink), Palette.Ink, 3.4);
    }

    /// <summary>A cord and tassel trailing from a pommel.</summary>
    public static void Tassel(SvgCanvas c, double x, double y, string color)
    {
        c.Line(Inv($"M{F(x)} {F(y)}Q{F(x + 5)} {F(y + 6)} {F(x + 1)} {F(y + 10)}"), Palette.Ink, 5);
        c.Line(Inv($"M{F(x)} {F(y)}Q{F(x + 5)} {F(y + 6)} {F(x + 1)} {F(y + 10)}"), color, 2.6);
        c.Path(Inv($"M{F(x - 3)} {F(y + 9)}L{F(x + 5)} {F(y + 9)}L{F(x + 8)} {F(y + 22)}Q{F(x + 1)} {F(y + 18)} {F(x - 6)} {F(y + 22)}Z"), color, Palette.Ink, 2.4);
        c.Line(Inv($"M{F(x + 1)} {F(y + 12)}L{F(x + 1)} {F(y + 19)}"), PolearmParts.Shade(color), 1.4);
    }

    /// <summary>Stars set into a blade at the given heights.</summary>
    public static void Stars(SvgCanvas c, string color, params (double X, double Y)[] at)
    {
        foreach (var (x, y) in at)
            c.Path(Inv($"M{F(x)} {F(y - 3.4)}L{F(x + 1)} {F(y - 1)}L{F(x + 3.4)} {F(y)}L{F(x + 1)} {F(y + 1)}L{F(x)} {F(y + 3.4)}L{F(x - 1)} {F(y + 1)}L{F(x - 3.4)} {F(y)}L{F(x - 1)} {F(y - 1)}Z"), color, null);
    }
}
