/*
 * Draws the desert, steppe and wall features of a MapGeography into an SvgDoc. Deserts and Steppe
 * lay a translucent fill, then scatter small marks over it by picking random points in the shape's
 * bounding box and keeping those inside its outline. The marks of a shape are joined into long
 * path strings, so hundreds of them add just one or two elements. The class keeps no state, but
 * both methods advance the caller's GameRandom, so changing their draws or call order alters
 * whatever is drawn from it next.
 */
using System.Text;
using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>The north-west's sand and the northern grassland, and the long wall between them and the provinces.</summary>
internal static class TerrainLayer
{
    public static void Deserts(SvgDoc svg, MapGeography geography, GameRandom random)
    {
        foreach (var desert in geography.Of(FeatureKind.Desert))
        {
            var d = MapShapes.SmoothClosed(desert.Points);
            svg.Path(d, MapPalette.Sand, opacity: 0.42);
            var box = MapShapes.Bounds(desert.Points);
            var dots = new StringBuilder();
            var dunes = new StringBuilder();
            // One try per 60 square units of the box, so 120 by 100 gives 200; misses are dropped,
            // not retried, which keeps the density even whatever the outline.
            int tries = (int)(box.Width * box.Height / 60);
            for (int i = 0; i < tries; i++)
            {
                var p = new SKPoint(random.Range(box.Left, box.Right), random.Range(box.Top, box.Bottom));
                if (!MapShapes.Inside(desert.Points, p)) continue;
                if (random.NextFloat() < 0.1f)
                    dunes.Append(SvgDoc.Inv($"M{SvgDoc.F(p.X)} {SvgDoc.F(p.Y)}q4 -4 8 0q4 -3 8 0"));
                else
                {
                    double r = random.Range(0.6f, 1.3f);
                    // Two half-circle arcs make a closed dot: from the left edge, 2r across and 2r
                    // back.
                    dots.Append(SvgDoc.Inv($"M{SvgDoc.F(p.X - r)} {SvgDoc.F(p.Y)}a{SvgDoc.F(r)} {SvgDoc.F(r)} 0 1 0 {SvgDoc.F(2 * r)} 0a{SvgDoc.F(r)} {SvgDoc.F(r)} 0 1 0 {SvgDoc.F(-2 * r)} 0Z"));
                }
            }
            svg.Path(dots.ToString(), MapPalette.SandDot, opacity: 0.5);
            svg.Line(dunes.ToString(), MapPalette.SandDot, 1.1, 0.7);
        }
    }

    public static void Steppe(SvgDoc svg, MapGeography geography, GameRandom random)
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
                // Three blades meet at p: the side ones rise 4, the middle one 6.
                tufts.Append(SvgDoc.Inv($"M{SvgDoc.F(p.X - 3)} {SvgDoc.F(p.Y - 4)}L{SvgDoc.F(p.X)} {SvgDoc.F(p.Y)}L{SvgDoc.F(p.X)} {SvgDoc.F(p.Y - 6)}M{SvgDoc.F(p.X + 3)} {SvgDoc.F(p.Y - 4)}L{SvgDoc.F(p.X)} {SvgDoc.F(p.Y)}"));
            }
            svg.Line(tufts.ToString(), MapPalette.Grass, 1.1, 0.7);
        }
    }

    /// <summary>A wall of merlons: a fine line with short square blocks on it.</summary>
    public static void Wall(SvgDoc svg, MapGeography geography)
    {
        foreach (var wall in geography.Of(FeatureKind.Wall))
        {
            var d = MapShapes.Smooth(wall.Points);
            // Later strokes cover earlier ones, so the wide pale band must come first.
            svg.Line(d, "#f7efd6", 5, 0.5);
            svg.Line(d, MapPalette.Wall, 1.2, 0.9);
            svg.Path(d, "none", MapPalette.Wall, 4, 0.85, " stroke-dasharray=\"3 3\"");
        }
    }
}
