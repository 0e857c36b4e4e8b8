using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>The sheet the map is painted on, and the age it shows at the end: stains, darkened edges, a ruled border.</summary>
internal static class PaperLayer
{
    public static void Sheet(SvgDoc svg)
    {
        svg.Rect(0, 0, svg.Width, svg.Height, svg.Linear(0, 0, 0.3, 1, MapPalette.PaperLight, MapPalette.PaperDeep));
    }

    /// <summary>Stains and a darkened rim over everything, so the sea and land read as one old sheet.</summary>
    public static void Age(SvgDoc svg, GameRandom random)
    {
        for (int i = 0; i < 46; i++)
        {
            double rx = random.Range(14f, 70f);
            svg.Ellipse(random.Range(0f, (float)svg.Width), random.Range(0f, (float)svg.Height), rx, rx * random.Range(0.5f, 1f),
                svg.Radial((0, MapPalette.Stain, 0.16), (0.7, MapPalette.Stain, 0.07), (1, MapPalette.Stain, 0)));
        }
        svg.Rect(0, 0, svg.Width, svg.Height,
            svg.Radial((0, "#6b4424", 0), (0.72, "#6b4424", 0), (1, "#5a3518", 0.34)));
    }

    /// <summary>Two ruled lines inside the edge with small brackets at the corners.</summary>
    public static void Border(SvgDoc svg)
    {
        double w = svg.Width, h = svg.Height;
        svg.Rect(1.5, 1.5, w - 3, h - 3, "none", MapPalette.Ink, 3, 0.9);
        svg.Rect(7, 7, w - 14, h - 14, "none", MapPalette.Ink, 1.4, 0.75);
        svg.Rect(10.5, 10.5, w - 21, h - 21, "none", "#9a7440", 0.8, 0.8);
        foreach (var (x, y, sx, sy) in new[] { (7.0, 7.0, 1, 1), (w - 7, 7.0, -1, 1), (7.0, h - 7, 1, -1), (w - 7, h - 7, -1, -1) })
            svg.Path(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y + sy * 22)}L{SvgDoc.F(x)} {SvgDoc.F(y)}L{SvgDoc.F(x + sx * 22)} {SvgDoc.F(y)}L{SvgDoc.F(x + sx * 22)} {SvgDoc.F(y + sy * 7)}L{SvgDoc.F(x + sx * 7)} {SvgDoc.F(y + sy * 7)}L{SvgDoc.F(x + sx * 7)} {SvgDoc.F(y + sy * 22)}Z"),
                "#8e2319", MapPalette.Ink, 1, 0.9);
    }
}
