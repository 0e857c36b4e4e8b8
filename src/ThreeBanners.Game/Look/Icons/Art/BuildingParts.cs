/*
 * Supplies the pieces from which building pictures are put together, each appended to the caller's
 * SvgCanvas at the given position. Later pieces cover earlier ones, so Ground comes first and the
 * caller orders the rest from back to front.
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Roofs, walls, lanterns, sacks and fields for the market and farm pictures.</summary>
internal static class BuildingParts
{
    /// <summary>
    /// Spans x 4 to 156 and y 90 to 118, which just fits the 160 × 120 picture with its outline.
    /// </summary>
    public static void Ground(SvgCanvas c, string light = "#a8c86a", string deep = "#5e8a3a")
    {
        c.Ellipse(80, 104, 76, 14, c.Linear(light, deep), P.Ink, 3);
    }

    /// <summary>A curved tiled roof over the span x..x+w, its eaves turned up at the ends.</summary>
    public static void Roof(SvgCanvas c, double x, double y, double w, double h, string light, string deep, bool ridgeOrnament = false)
    {
        // The ridge covers the middle 60% of the span and the eaves reach 10 past each end: with x
        // 30 and w 100, the ridge runs from 50 to 110 and the eaves from 20 to 140.
        c.Path(Inv($"M{F(x - 10)} {F(y + h)}Q{F(x + w * 0.18)} {F(y + h - 6)} {F(x + w * 0.2)} {F(y)}L{F(x + w * 0.8)} {F(y)}Q{F(x + w * 0.82)} {F(y + h - 6)} {F(x + w + 10)} {F(y + h)}Q{F(x + w / 2)} {F(y + h + 6)} {F(x - 10)} {F(y + h)}Z"),
            c.Linear(light, deep), P.Ink, 3.4);
        // Each tile line leans outward by a quarter of its distance from the middle. With x 0 and
        // w 100, the line starting at 26 ends at 20.
        for (double tx = x + w * 0.26; tx < x + w * 0.78; tx += 7)
            c.Line(Inv($"M{F(tx)} {F(y + 3)}L{F(tx + (tx - x - w / 2) * 0.25)} {F(y + h - 1)}"), deep, 1.4, " opacity=\".7\"");
        c.Rect(x + w * 0.18, y - 4, w * 0.64, 6, 3, deep, P.Ink, 2.4);
        if (!ridgeOrnament) return;
        c.Path(Inv($"M{F(x + w * 0.18)} {F(y - 1)}q-3 -5 1 -8q0 4 3 5Z"), P.Gold, P.Ink, 1.4);
        c.Path(Inv($"M{F(x + w * 0.82)} {F(y - 1)}q3 -5 -1 -8q0 4 -3 5Z"), P.Gold, P.Ink, 1.4);
    }

    /// <summary>
    /// Here y is near the body's top, not its centre: the cord starts 6 above it and the lower cap
    /// ends 16 below.
    /// </summary>
    public static void Lantern(SvgCanvas c, double x, double y)
    {
        c.Line(Inv($"M{F(x)} {F(y - 6)}L{F(x)} {F(y)}"), P.Ink, 1.6);
        c.Ellipse(x, y + 7, 6, 8, c.Linear("#ff7a4a", P.RedDeep), P.Ink, 2);
        c.Rect(x - 3, y - 1, 6, 2.5, 1, P.Gold, null);
        c.Rect(x - 3, y + 13.5, 6, 2.5, 1, P.Gold, null);
    }

    /// <summary>
    /// The base lies at y + 10 * s, so a smaller sack needs a larger y to stand on the same ground.
    /// Stroke widths don't follow s.
    /// </summary>
    public static void Sack(SvgCanvas c, double x, double y, double s = 1)
    {
        c.Path(Inv($"M{F(x - 9 * s)} {F(y - 10 * s)}Q{F(x - 16 * s)} {F(y + 2 * s)} {F(x - 13 * s)} {F(y + 10 * s)}L{F(x + 13 * s)} {F(y + 10 * s)}Q{F(x + 16 * s)} {F(y + 2 * s)} {F(x + 9 * s)} {F(y - 10 * s)}Z"),
            c.Linear("#f4e0b0", "#c9a660"), P.Ink, 2.4);
        c.Path(Inv($"M{F(x - 7 * s)} {F(y - 10 * s)}L{F(x - 4 * s)} {F(y - 16 * s)}L{F(x + 4 * s)} {F(y - 16 * s)}L{F(x + 7 * s)} {F(y - 10 * s)}Z"), "#e8d49a", P.Ink, 2);
        c.Line(Inv($"M{F(x - 8 * s)} {F(y - 10 * s)}L{F(x + 8 * s)} {F(y - 10 * s)}"), P.Red, 2.4);
    }

    /// <summary>Rows of a field between two heights, planted in the given colour.</summary>
    public static void Field(SvgCanvas c, double x, double y, double w, double h, string soil, string crop, bool ripe)
    {
        // The far edge is 10 shorter at each end, giving depth.
        c.Path(Inv($"M{F(x + 10)} {F(y)}L{F(x + w - 10)} {F(y)}L{F(x + w)} {F(y + h)}L{F(x)} {F(y + h)}Z"), soil, P.Ink, 2.6);
        // Plants keep clear of the edges: w 40 and h 20 give two rows of three.
        for (double ry = y + 5; ry < y + h - 2; ry += 7)
            for (double rx = x + 10; rx < x + w - 8; rx += 9)
                if (ripe) c.Path(Inv($"M{F(rx)} {F(ry + 5)}Q{F(rx + 1)} {F(ry - 3)} {F(rx + 5)} {F(ry - 4)}"), "none", crop, 2.4, " stroke-linecap=\"round\"");
                else c.Path(Inv($"M{F(rx)} {F(ry + 4)}l-3 -5M{F(rx)} {F(ry + 4)}l3 -5"), "none", crop, 2, " stroke-linecap=\"round\"");
    }
}
