using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Paints the war map as one SVG document, layer over layer: paper, sea, land and provinces, sand and grass,
/// water, the wall, mountains, names, the title scroll and compass, then the sheet's age and border.
/// </summary>
internal static class MapArt
{
    public const string Key = "warmap/china";

    public static string Svg(Fonts fonts)
    {
        var geography = MapGeography.Load();
        using var glyphs = new GlyphPaths(fonts);
        // Decoration has its own seeded source: the map is the same at every start.
        var random = new GameRandom(0x5EA_C0A57UL);
        var svg = new SvgDoc(MapProjection.Width, MapProjection.Height, 256 * 1024) { PaintOpacity = true };
        var land = MapShapes.Land(geography);
        var islands = geography.Of(FeatureKind.Island).Select(i => MapShapes.SmoothClosed(i.Points)).ToList();
        PaperLayer.Sheet(svg);
        SeaLayer.Draw(svg, land, islands);
        LandLayer.Draw(svg, geography, land, islands);
        var clip = svg.Clip(land);
        svg.Group(g =>
        {
            TerrainLayer.Steppe(g, geography, random);
            TerrainLayer.Deserts(g, geography, random);
        }, clip);
        WaterLayer.Lakes(svg, geography);
        WaterLayer.Rivers(svg, geography);
        TerrainLayer.Wall(svg, geography);
        MountainLayer.Draw(svg, geography, random);
        MapLettering.Draw(svg, glyphs);
        PaperLayer.Age(svg, random);
        Cartouche.Scroll(svg, glyphs);
        Cartouche.Compass(svg, glyphs);
        PaperLayer.Border(svg);
        return svg.ToString();
    }
}
