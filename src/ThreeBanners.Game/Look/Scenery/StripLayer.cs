using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// One painted strip of a background that scrolls with the camera at its own pace: 0 stands still on the
/// screen, 1 moves with the ground. The strip's left edge meets the view's left edge when the camera is at
/// the start of its travel. Tiles are drawn whole at device pixels, so strips never blur or show seams.
/// </summary>
public sealed class StripLayer : IWorldLayer
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary svg;
    private readonly TileCache cache;
    private readonly Func<string> build;
    private readonly FieldFrame frame;
    private SKPicture? picture;

    internal StripLayer(SvgLibrary svg, TileCache cache, string key, Func<string> build, FieldFrame frame,
        float parallax, float topY, float widthUnits, float heightUnits)
    {
        this.svg = svg;
        this.cache = cache;
        this.build = build;
        this.frame = frame;
        Key = key;
        Parallax = parallax;
        TopY = topY;
        WidthUnits = widthUnits;
        HeightUnits = heightUnits;
    }

    public string Key { get; }

    /// <summary>Share of the camera's movement the strip follows.</summary>
    public float Parallax { get; }

    /// <summary>World height of the strip's top edge.</summary>
    public float TopY { get; }

    public float WidthUnits { get; }

    public float HeightUnits { get; }

    internal SKPicture Picture => picture ??= svg.Picture(Key, build);

    /// <summary>Units a strip of this pace must span for the frame's whole travel.</summary>
    public static float WidthFor(FieldFrame frame, float parallax) => FieldFrame.ViewWidth + frame.Travel * parallax + 0.2f;

    /// <summary>The canvas x of the strip's left edge for a camera.</summary>
    public float LeftOnCanvas(Camera camera)
    {
        float virtualX = frame.MinCameraX + (camera.Position.X - frame.MinCameraX) * Parallax;
        return camera.Viewport.MidX + (frame.WorldLeft - virtualX) * camera.PixelsPerUnit;
    }

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        var pic = Picture;
        int density = TileCache.DensityKey(context.PixelsPerUnit);
        float deviceScale = context.PixelsPerUnit / camera.PixelsPerUnit;
        float left = MathF.Round(LeftOnCanvas(camera) * deviceScale);
        float top = MathF.Round(camera.WorldToCanvas(new(0, TopY)).Y * deviceScale);
        var view = camera.Viewport;
        float viewLeft = view.Left * deviceScale, viewRight = view.Right * deviceScale;
        int count = TileCache.TileCount(pic.CullRect.Width, density);
        for (int i = 0; i < count; i++)
        {
            float x = left + i * TileCache.TilePixels;
            if (x > viewRight || x + TileCache.TilePixels < viewLeft) continue;
            var image = cache.Get(Key, pic, i, density, context.RealTime);
            if (PixelCopy.TryDraw(canvas, image, new SKPoint(x / deviceScale, top / deviceScale), deviceScale)) continue;
            var dest = new SKRect(x / deviceScale, top / deviceScale,
                (x + image.Width) / deviceScale, (top + image.Height) / deviceScale);
            canvas.DrawImage(image, dest, Sampling);
        }
    }

    /// <summary>Rasterises every tile now, so the first frames of a battle do not stall.</summary>
    public void Warm(float devicePixelsPerUnit)
    {
        int density = TileCache.DensityKey(devicePixelsPerUnit);
        int count = TileCache.TileCount(Picture.CullRect.Width, density);
        for (int i = 0; i < count; i++) cache.Get(Key, Picture, i, density);
    }
}
