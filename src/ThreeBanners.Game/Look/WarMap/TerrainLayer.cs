using System.Text;
using SkiaSharp;
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>The north-west's sand and the northern grassland, and the long wall between them and the provinces.</summary>
internal static class TerrainLayer
{
    public static void Deserts(MapSvg svg, MapGeography geography, GameRandom random)
    {
        foreach (var desert in geography.Of(FeatureKind.Desert))
        {
            var d = MapShapes.SmoothClosed(desert.Points);
            svg.Path(d, MapPalette.Sand, opacity: 0.42);
            var box = MapShapes.Bounds(desert.Points);
            var dots = new StringBuilder();
            var dunes = new StringBuilder();
            int tries = (int)(box.Width * box.Height / 60);
            for (int i = 0; i < tries; i++)
            {
                var p = new SKPoint(random.Range(box.Left, box.Right), random.Range(box.Top, box.Bottom));
                if (!MapShapes.Inside(desert.Points, p)) continue;
                if (random.NextFloat() < 0.1f)
                    dunes.Append(MapSvg.Inv($"M{MapSvg.F(p.X)} {MapSvg.F(p.Y)}q4 -4 8 0q4 -3 8 0"));
                else
                {
                    double r = random.Range(0.6f, 1.3f);
                    dots.Append(MapSvg.Inv($"M{MapSvg.F(p.X - r)} {MapSvg.F(p.Y)}a{MapSvg.F(r)} {MapSvg.F(r)} 0 1 0 {MapSvg.F(2 * r)} 0a{MapSvg.F(r)} {MapSvg.F(r)} 0 1 0 {MapSvg.F(-2 * r)} 0Z"));
                }
            }
            svg.Path(dots.ToString(), MapPalette.SandDot, opacity: 0.5);
            svg.Line(dunes.ToString(), MapPalette.SandDot, 1.1, 0.7);
        }
    }

    public static void Steppe(MapSvg svg, MapGeography geography, GameRandom random)
    {
        foreach (var steppe in geography.Of(FeatureKind.Steppe))
        {
            svg.Path(MapShapes.SmoothClosed(steppe.Points), "#c2c488", opacity: 0.3);
            var box = MapShapes.Bounds(steppe.Points);
            var tufts = new StringBuilder();
            int tries = (int)(box.Width * box.Height / 210);
            for (int i = 0; i < tries; i++)
            {
                var p = new SKPoint(random.Range(box.Left, box.Right), random.Range(box.Top, box.Bottom));
                if (!MapShapes.Inside(steppe.Points, p)) continue;
                tufts.Append(MapSvg.Inv($"M{MapSvg.F(p.X - 3)} {MapSvg.F(p.Y - 4)}L{MapSvg.F(p.X)} {MapSvg.F(p.Y)}L{MapSvg.F(p.X)} {MapSvg.F(p.Y - 6)}M{MapSvg.F(p.X + 3)} {MapSvg.F(p.Y - 4)}L{MapSvg.F(p.X)} {MapSvg.F(p.Y)}"));
            }
            svg.Line(tufts.ToString(), MapPalette.Grass, 1.1, 0.7);
        }
    }

    /// <summary>A wall of merlons: a fine line with short square blocks on it.</summary>
    public static void Wall(MapSvg svg, MapGeography geography)
    {
        foreach (var wall in geography.Of(FeatureKind.Wall))
        {
            var d = MapShapes.Smooth(wall.Points);
            svg.Line(d, "#f7efd6", 5, 0.5);
            svg.Line(d, MapPalette.Wall, 1.2, 0.9);
            svg.Path(d, "none", MapPalette.Wall, 4, 0.85, " stroke-dasharray=\"3 3\"");
        }
    }
}
