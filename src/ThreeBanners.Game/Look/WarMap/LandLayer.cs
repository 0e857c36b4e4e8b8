using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// The land: paper-coloured, the provinces washed in light tints with a deeper band just inside each border,
/// and the coast inked over the edge.
/// </summary>
internal static class LandLayer
{
    public static void Draw(SvgDoc svg, MapGeography geography, string land, IReadOnlyList<string> islands)
    {
        var landFill = svg.Linear(0, 0, 0.4, 1, MapPalette.Land, "#ead6a6");
        svg.Path(land, landFill);
        foreach (var island in islands) svg.Path(island, landFill);
        var clip = svg.Clip(land);
        svg.Group(g =>
        {
            foreach (var province in geography.Of(FeatureKind.Province))
            {
                var d = MapShapes.Polygon(province.Points);
                var tint = MapPalette.Tint(province.Style);
                g.Path(d, tint, opacity: 0.13);
                // The band is the polygon's own stroke, cut to its inside: a watercolour edge.
                g.Group(b => b.Path(d, "none", tint, 11, 0.3), svg.Clip(d));
            }
            foreach (var province in geography.Of(FeatureKind.Province))
                g.Path(MapShapes.Polygon(province.Points), "none", "#7a5634", 1, 0.4, " stroke-dasharray=\"5 3\"");
        }, clip);
        // The shore darkens a little on the land side before the ink line.
        svg.Group(g => g.Path(land, "none", MapPalette.LandEdge, 7, 0.6), clip);
        svg.Path(land, "none", MapPalette.Ink, 1.6, 0.85);
        foreach (var island in islands)
        {
            svg.Path(island, "none", MapPalette.LandEdge, 5, 0.5);
            svg.Path(island, "none", MapPalette.Ink, 1.4, 0.85);
        }
    }
}
