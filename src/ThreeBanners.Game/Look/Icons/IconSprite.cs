using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>
/// One icon: SVG text made on first use, parsed once by the library and rasterised at the pixel size it
/// is drawn, so a 64 px slot and a 160 px detail panel are both sharp.
/// </summary>
public sealed class IconSprite : ISprite
{
    // A runaway destination must not ask for a giant raster.
    private const int MaxPixels = 2048;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary library;
    private readonly Func<string> build;

    internal IconSprite(SvgLibrary library, string key, Func<string> build, SKSize size, SKPoint pivot)
    {
        this.library = library;
        this.build = build;
        Key = key;
        Size = size;
        Pivot = pivot;
    }

    /// <summary>The cache key of the picture, unique per icon.</summary>
    public string Key { get; }

    public SKSize Size { get; }

    public SKPoint Pivot { get; }

    /// <summary>The vector picture, for drawing at an arbitrary transform.</summary>
    public SKPicture Picture => library.Picture(Key, build);

    public void Draw(SKCanvas canvas, SKRect destination, SKPaint? paint, float pixelsPerUnit)
    {
        var rect = destination.Standardized;
        int w = Math.Clamp((int)MathF.Ceiling(rect.Width * pixelsPerUnit), 1, MaxPixels);
        int h = Math.Clamp((int)MathF.Ceiling(rect.Height * pixelsPerUnit), 1, MaxPixels);
        var image = library.Raster(Key, Picture, w, h);
        canvas.DrawImage(image, destination, Sampling, paint);
    }
}
