/*
 * Scatters a fixed set of clouds from random numbers seeded by the key, then works out each one's
 * place in Draw from the clock and the camera, with no state carried between frames. The clouds
 * share four shapes, whose SVG text Shape writes when a variant is first needed; the SvgLibrary
 * turns it into pictures and rasters.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Clouds that drift across the sky on the wall clock, so the sky moves even while the battle is paused,
/// and slide a little with the camera. Each is a picture rasterised once at its drawn size.
/// </summary>
public sealed class CloudLayer : IWorldLayer, IDisposable
{
    private const double Parallax = 0.06;
    private const int Variants = 4;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary svg;
    private readonly string key;
    private readonly Cloud[] clouds;
    private readonly SKPicture?[] pictures = new SKPicture?[Variants];
    private readonly string[] keys = new string[Variants];
    private readonly string top, shade;
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>
    /// X is a fraction of the wrapping span, High is units down from the view's top, and Speed is
    /// units per second.
    /// </summary>
    private readonly record struct Cloud(int Variant, double X, double High, double Scale, double Speed, float Opacity);

    internal CloudLayer(SvgLibrary svg, string key, string top, string shade, int count, double opacity)
    {
        this.svg = svg;
        this.key = key;
        this.top = top;
        this.shade = shade;
        for (int v = 0; v < Variants; v++) keys[v] = $"{key}/cloud{v}";
        var r = new ArtRandom(key);
        clouds = new Cloud[count];
        // The random draws are taken in argument order, so reordering or adding one rearranges the
        // whole sky.
        for (int i = 0; i < count; i++)
            clouds[i] = new Cloud(i % Variants, r.Next(0, 1), r.Next(0.08, 0.55), r.Next(0.55, 1.15), r.Next(0.006, 0.016),
                (float)(opacity * r.Next(0.75, 1)));
    }

    /// <summary>Clouds of one sky, far to near in drawing order.</summary>
    public int Count => clouds.Length;

    /// <summary>
    /// The field is looked at first, so later draws skip the library.
    /// </summary>
    private SKPicture Picture(int variant) => pictures[variant] ?? MakePicture(variant);

    // Apart from the look-up, so the capturing lambda is only made on the first draw.
    private SKPicture MakePicture(int variant) => pictures[variant] = svg.Picture(keys[variant], () => Shape(variant));

    private string Shape(int variant)
    {
        var r = new ArtRandom($"{key}/shape{variant}");
        var d = new SvgDoc(240, 90);
        double baseY = 70;
        var puffs = new List<(double X, double Y, double R)>();
        int n = r.Int(4, 7);
        for (int i = 0; i < n; i++)
        {
            double x = 40 + i * 160.0 / (n - 1) + r.Next(-10, 10);
            // Puffs shrink towards the ends: with five, the outer ones get a factor of 1 - 2 / 5 *
            // 0.9 = 0.64 and the middle one 1.
            double rr = r.Next(18, 34) * (1 - Math.Abs(i - (n - 1) / 2.0) / n * 0.9);
            puffs.Add((x, baseY - rr * r.Next(0.5, 0.9), rr));
        }
        d.Ellipse(120, baseY - 6, 100, 14, shade);
        // Each layer has its own loop, so all the shade lies beneath all the lit tops; a single
        // loop would put one puff's shade over its neighbour's top.
        foreach (var p in puffs) d.Circle(p.X, p.Y + 4, p.R, shade);
        foreach (var p in puffs) d.Circle(p.X - 2, p.Y - 2, p.R * 0.9, top);
        d.Ellipse(120, baseY - 12, 88, 9, top);
        foreach (var p in puffs) d.Circle(p.X - p.R * 0.3, p.Y - p.R * 0.35, p.R * 0.35, "#ffffff", opacity: 0.55);
        return d.ToString();
    }

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        var view = camera.Viewport;
        float ppu = camera.PixelsPerUnit;
        float density = context.PixelsPerUnit / ppu;
        double span = FieldFrame.ViewWidth + 2.6;
        foreach (var c in clouds)
        {
            // 1.2 by 0.45 keeps the 240 by 90 proportions of the drawing.
            double w = 1.2 * c.Scale, h = 0.45 * c.Scale;
            double along = c.X * span + context.RealTime * c.Speed - camera.Position.X * Parallax;
            // The % operator keeps the sign, so the span is added and the remainder taken again.
            // An along of -0.5 becomes span - 0.5, and the final shift puts the cloud at ViewWidth
            // + 0.8, beyond the right edge. Places run from -1.3 to ViewWidth + 1.3.
            along = ((along % span) + span) % span - 1.3;
            float x = view.Left + (float)(along * ppu), y = view.Top + (float)(c.High * ppu);
            var dest = SKRect.Create(x, y, (float)(w * ppu), (float)(h * ppu));
            if (dest.Right < view.Left || dest.Left > view.Right) continue;
            var pic = Picture(c.Variant);
            // Density is device pixels per canvas pixel, so the raster has the resolution it is
            // shown at.
            var image = svg.Raster(keys[c.Variant], pic, (int)MathF.Ceiling(dest.Width * density), (int)MathF.Ceiling(dest.Height * density));
            paint.Color = SKColors.White.WithAlpha((byte)(255 * c.Opacity));
            canvas.DrawImage(image, dest, Sampling, paint);
        }
    }

    /// <summary>
    /// Only the paint is owned here; the pictures come from the SvgLibrary and are not released.
    /// </summary>
    public void Dispose() => paint.Dispose();
}
