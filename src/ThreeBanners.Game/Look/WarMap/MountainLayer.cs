using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Mountain ranges as rows of painted peaks, lit from the west, with snow on the high ones; the southern
/// hills as rounded green humps. Farther peaks are drawn first so the nearer ones stand in front.
/// </summary>
internal static class MountainLayer
{
    private sealed record Peak(SKPoint Foot, float Height, string Style);

    public static void Draw(SvgDoc svg, MapGeography geography, GameRandom random)
    {
        var peaks = new List<Peak>();
        var trees = new List<SKPoint>();
        foreach (var range in geography.Of(FeatureKind.Range))
        {
            bool hills = range.Style == "hills";
            // The range's ground first: a soft wash along its line, so the peaks stand on high country.
            svg.Line(MapShapes.Smooth(range.Points), hills ? MapPalette.HillShade : MapPalette.RockShade, hills ? 20 : 22, 0.16);
            var spots = MapShapes.Along(range.Points, hills ? 9 : 8);
            for (int i = 0; i < spots.Count; i++)
            {
                var (at, along) = spots[i];
                // Tallest in the middle of the range, lower towards its ends.
                float t = spots.Count == 1 ? 0.5f : i / (float)(spots.Count - 1);
                float swell = 0.7f + 0.5f * MathF.Sin(MathF.PI * t);
                // Spread across the line, so it reads as a band of peaks rather than a fence.
                float across = random.Range(-7f, 7f);
                var foot = new SKPoint(at.X - along.Y * across, at.Y + along.X * across + 6);
                float h = (hills ? random.Range(7f, 11f) : random.Range(11f, 17f)) * swell;
                peaks.Add(new Peak(foot, h, range.Style));
                if (hills && random.NextFloat() < 0.45f)
                    trees.Add(new SKPoint(foot.X + random.Range(-9f, 9f), foot.Y + random.Range(2f, 9f)));
            }
        }
        foreach (var p in peaks.OrderBy(p => p.Foot.Y))
        {
            if (p.Style == "hills") Hill(svg, p);
            else Mountain(svg, p, random);
        }
        foreach (var t in trees.OrderBy(t => t.Y)) Tree(svg, t, random);
    }

    private static void Mountain(SvgDoc svg, Peak p, GameRandom random)
    {
        float x = p.Foot.X, y = p.Foot.Y, h = p.Height, w = h * random.Range(0.62f, 0.8f);
        float tipX = x + random.Range(-2f, 2f), tipY = y - h;
        var outline = SvgDoc.Inv($"M{F(x - w)} {F(y)}Q{F(x - w * 0.4)} {F(y - h * 0.55)} {F(tipX)} {F(tipY)}Q{F(x + w * 0.45)} {F(y - h * 0.5)} {F(x + w)} {F(y)}Z");
        var shade = SvgDoc.Inv($"M{F(tipX)} {F(tipY)}Q{F(x + w * 0.45)} {F(y - h * 0.5)} {F(x + w)} {F(y)}L{F(x + w * 0.1)} {F(y)}Q{F(x + w * 0.05)} {F(y - h * 0.5)} {F(tipX)} {F(tipY)}Z");
        svg.Path(outline, MapPalette.RockLight);
        svg.Path(shade, MapPalette.RockShade, opacity: 0.85);
        if (p.Style == "snow")
            svg.Path(SvgDoc.Inv($"M{F(tipX)} {F(tipY)}L{F(x - w * 0.42)} {F(y - h * 0.52)}L{F(x - w * 0.12)} {F(y - h * 0.6)}L{F(x + w * 0.1)} {F(y - h * 0.5)}L{F(x + w * 0.4)} {F(y - h * 0.56)}Z"),
                MapPalette.Snow, opacity: 0.95);
        svg.Path(outline, "none", MapPalette.Ink, 1.1, 0.8);
        // A stroke of texture down the lit face.
        svg.Line(SvgDoc.Inv($"M{F(tipX - 1)} {F(tipY + h * 0.3)}Q{F(x - w * 0.3)} {F(y - h * 0.2)} {F(x - w * 0.35)} {F(y - 1)}"), MapPalette.Ink, 0.7, 0.35);
    }

    private static void Hill(SvgDoc svg, Peak p)
    {
        float x = p.Foot.X, y = p.Foot.Y, h = p.Height, w = h * 1.1f;
        var outline = SvgDoc.Inv($"M{F(x - w)} {F(y)}C{F(x - w)} {F(y - h * 1.2)} {F(x + w)} {F(y - h * 1.2)} {F(x + w)} {F(y)}Z");
        var shade = SvgDoc.Inv($"M{F(x + w * 0.05)} {F(y - h * 0.9)}C{F(x + w * 0.7)} {F(y - h * 0.8)} {F(x + w)} {F(y - h * 0.4)} {F(x + w)} {F(y)}L{F(x + w * 0.2)} {F(y)}C{F(x + w * 0.35)} {F(y - h * 0.4)} {F(x + w * 0.3)} {F(y - h * 0.7)} {F(x + w * 0.05)} {F(y - h * 0.9)}Z");
        svg.Path(outline, MapPalette.HillLight);
        svg.Path(shade, MapPalette.HillShade, opacity: 0.8);
        svg.Path(outline, "none", MapPalette.Ink, 1, 0.7);
    }

    private static void Tree(SvgDoc svg, SKPoint at, GameRandom random)
    {
        float r = random.Range(2.6f, 3.8f);
        svg.Line(SvgDoc.Inv($"M{F(at.X)} {F(at.Y)}V{F(at.Y - r - 1)}"), "#6b4a2a", 1, 0.8);
        svg.Circle(at.X, at.Y - r - 1.5f, r, "#6f8f4a", MapPalette.Ink, 0.8, 0.9);
        svg.Circle(at.X - r * 0.3f, at.Y - r * 1.3f - 1.5f, r * 0.4f, "#a6bf74", opacity: 0.8);
    }

    private static string F(double v) => SvgDoc.F(v);
}
