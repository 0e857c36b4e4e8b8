using System.Text;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>The sea: a blue-green wash, rows of little waves, and calm bands that follow the coast out.</summary>
internal static class SeaLayer
{
    public static void Draw(SvgDoc svg, string land, IEnumerable<string> islands)
    {
        svg.Rect(0, 0, svg.Width, svg.Height, svg.Linear(0.2, 0, 1, 0.6, MapPalette.SeaLight, MapPalette.SeaDeep), opacity: 0.92);
        svg.Path(Waves(svg.Width, svg.Height), "none", MapPalette.SeaLine, 1.1, 0.45, " stroke-linecap=\"round\"");
        var shores = new[] { land }.Concat(islands).ToList();
        // Wide to narrow, each ring a fine line and then the calmer water inside it.
        foreach (var (width, fill) in new[] { (34.0, "#a8c8bd"), (22.0, "#b4d1c6"), (12.0, "#c2dacf") })
            foreach (var shore in shores)
            {
                svg.Path(shore, "none", MapPalette.SeaLine, width + 1.6, 0.45);
                svg.Path(shore, "none", fill, width);
            }
    }

    private static string Waves(double width, double height)
    {
        var d = new StringBuilder();
        int row = 0;
        for (double y = 14; y < height; y += 15, row++)
            for (double x = (row % 2) * 13 - 6; x < width; x += 26)
                d.Append(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}q5 -4.5 10 0q5 -4.5 10 0"));
        return d.ToString();
    }
}
