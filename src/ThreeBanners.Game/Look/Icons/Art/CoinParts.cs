/*
 * Draws a coin in layers from the rim inward, with most sizes taken from the radius so that it
 * keeps its look at different scales.
 */
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The square-holed coin, shared by gold, the shop and the study of gold.</summary>
internal static class CoinParts
{
    public static void Coin(SvgCanvas c, double cx, double cy, double r)
    {
        c.Circle(cx, cy, r, c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 4);
        c.Circle(cx, cy, r * 0.8, "none", "#c98a1f", r * 0.06);
        // Half the hole's width: a radius of 40 gives a hole of 24 inside a frame of 30, the
        // frame's margin staying 3 at any radius.
        double h = r * 0.3;
        c.Rect(cx - h - 3, cy - h - 3, h * 2 + 6, h * 2 + 6, 2, "#d6952c", P.Ink, 2.4);
        c.Rect(cx - h, cy - h, h * 2, h * 2, 1.5, "#5a3410", P.Ink, 2.4);
        // Four marks centred 0.58 r out, between hole and inner ring.
        foreach (var (dx, dy) in new[] { (0.0, -0.58), (0.0, 0.58), (-0.58, 0.0), (0.58, 0.0) })
            c.Rect(cx + dx * r - r * 0.07, cy + dy * r - r * 0.07, r * 0.14, r * 0.14, 1, "#b9791f", null);
        c.Path(SvgCanvas.Inv($"M{SvgCanvas.F(cx - r * 0.62)} {SvgCanvas.F(cy - r * 0.3)}Q{SvgCanvas.F(cx - r * 0.5)} {SvgCanvas.F(cy - r * 0.62)} {SvgCanvas.F(cx - r * 0.2)} {SvgCanvas.F(cy - r * 0.7)}"),
            "none", "#ffffff", r * 0.09, " opacity=\".7\" stroke-linecap=\"round\"");
    }
}
