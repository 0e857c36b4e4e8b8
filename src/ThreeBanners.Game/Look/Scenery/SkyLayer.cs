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
        if (view != shaded)
        {
            paint.Shader?.Dispose();
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, view.Top), new SKPoint(0, view.Bottom), colours, stops, SKShaderTileMode.Clamp);
            shaded = view;
        }
        canvas.DrawRect(view, paint);
    }

    public void Dispose()
    {
        paint.Shader?.Dispose();
        paint.Dispose();
    }
}
