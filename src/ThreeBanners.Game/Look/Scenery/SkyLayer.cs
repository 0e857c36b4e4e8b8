using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The sky's gradient behind everything, from the top of the view to below the horizon.</summary>
public sealed class SkyLayer : IWorldLayer, IDisposable
{
    private readonly SKColor[] colours;
    private readonly float[] stops;
    private readonly SKPaint paint = new() { IsAntialias = false };
    private SKRect shaded;
    private SKImage? raster;
    private SKSizeI rasterSize;

    internal SkyLayer(SKColor[] colours)
    {
        this.colours = colours;
        stops = new float[colours.Length];
        // The last colour sits at the horizon (0.55 of the view down); below it the hills cover the sky.
        for (int i = 0; i < colours.Length; i++) stops[i] = 0.55f * i / (colours.Length - 1);
    }

    public IReadOnlyList<SKColor> Colours => colours;

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        var view = camera.Viewport;
        float density = context.PixelsPerUnit / camera.PixelsPerUnit;
        // The gradient is the same every frame: made once at the view's device size, then copied.
        var size = new SKSizeI((int)MathF.Ceiling(view.Width * density), (int)MathF.Ceiling(view.Height * density));
        if (raster is null || size != rasterSize || view != shaded)
        {
            raster?.Dispose();
            raster = Paint(view, size);
            rasterSize = size;
        }
        if (raster is not null && PixelCopy.TryDraw(canvas, raster, view.Location, density)) return;
        canvas.DrawRect(view, paint);
    }

    private SKImage? Paint(SKRect view, SKSizeI size)
    {
        paint.Shader?.Dispose();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, view.Top), new SKPoint(0, view.Bottom), colours, stops, SKShaderTileMode.Clamp);
        shaded = view;
        if (size.Width <= 0 || size.Height <= 0) return null;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null) return null;
        surface.Canvas.Scale(size.Width / view.Width, size.Height / view.Height);
        surface.Canvas.Translate(-view.Left, -view.Top);
        surface.Canvas.DrawRect(view, paint);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        paint.Shader?.Dispose();
        paint.Dispose();
        raster?.Dispose();
        raster = null;
    }
}
