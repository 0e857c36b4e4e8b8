using SkiaSharp;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Desktop.Window;

/// <summary>
/// Where the 720 × 1280 canvas sits in an area of the window: as large as fits with its shape, centred,
/// the rest left to the lacquer border. The same sum serves pixels for drawing and points for the pointer.
/// </summary>
internal readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static readonly SKColor Border = new(0x26, 0x15, 0x0f);

    public static Letterbox Fit(float width, float height)
    {
        if (width <= 0 || height <= 0) return new Letterbox(1, 0, 0);
        float scale = MathF.Min(width / GameHost.CanvasWidth, height / GameHost.CanvasHeight);
        // Whole-pixel offsets keep the canvas's edges and one-pixel lines crisp.
        return new Letterbox(scale,
            MathF.Floor((width - GameHost.CanvasWidth * scale) / 2),
            MathF.Floor((height - GameHost.CanvasHeight * scale) / 2));
    }

    public SKRect CanvasArea => SKRect.Create(OffsetX, OffsetY, GameHost.CanvasWidth * Scale, GameHost.CanvasHeight * Scale);

    public SKPoint ToCanvas(float x, float y) => new((x - OffsetX) / Scale, (y - OffsetY) / Scale);

    public SKRect FromCanvas(SKRect r) =>
        SKRect.Create(OffsetX + r.Left * Scale, OffsetY + r.Top * Scale, r.Width * Scale, r.Height * Scale);

    /// <summary>Sets the canvas up so that the game's 720 × 1280 drawing fills the letterboxed area.</summary>
    public void Apply(SKCanvas canvas)
    {
        canvas.Translate(OffsetX, OffsetY);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(0, 0, GameHost.CanvasWidth, GameHost.CanvasHeight));
    }
}
