using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>Lakes and rivers in blue ink; a river starts thin at its source and widens to its mouth.</summary>
internal static class WaterLayer
{
    public static void Lakes(SvgDoc svg, MapGeography geography)
    {
        foreach (var lake in geography.Of(FeatureKind.Lake))
        {
            var d = MapShapes.SmoothClosed(lake.Points);
            svg.Path(d, "none", MapPalette.LandEdge, 5, 0.6);
            svg.Path(d, svg.Linear(0, 0, 0.4, 1, "#b7d6cc", MapPalette.LakeFill), MapPalette.RiverInk, 1.3, 0.95);
            svg.Group(g => g.Path(d, "none", "#e6f0e8", 3, 0.6), svg.Clip(d));
        }
    }

    public static void Rivers(SvgDoc svg, MapGeography geography)
    {
        var rivers = geography.Of(FeatureKind.River).ToList();
        // All halos first, so a tributary's halo never cuts across the river it joins.
        foreach (var river in rivers)
            svg.Line(MapShapes.Smooth(river.Points), "#f7efd6", Width(river.Style) + 2.6, 0.55);
        foreach (var river in rivers)
        {
            double w = Width(river.Style);
            int n = river.Points.Count - 1;
            int[] cuts = n < 3 ? [0, n] : [0, n / 3, 2 * n / 3, n];
            for (int i = 0; i + 1 < cuts.Length; i++)
                svg.Line(MapShapes.Smooth(river.Points, cuts[i], cuts[i + 1]), MapPalette.RiverInk, w * (1 - 0.22 * (cuts.Length - 2 - i)));
        }
    }

    private static double Width(string style) => style switch
    {
        "main" => 3.6,
        "major" => 2.4,
        _ => 1.6,
    };
}
