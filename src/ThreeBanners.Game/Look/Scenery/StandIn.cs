using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>A grey stand-in of a figure, one unit tall on its feet, for judging the art on the sheets.</summary>
internal sealed class StandIn : Renderer
{
    private readonly SKPaint body = new() { IsAntialias = true, Color = new SKColor(0x4a, 0x3a, 0x34, 0x90) };

    public StandIn() => SortingOrder = 999_000;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        canvas.DrawRoundRect(new SKRect(-0.2f, -0.72f, 0.2f, 0), 0.12f, 0.12f, body);
        canvas.DrawCircle(0, -0.85f, 0.2f, body);
    }

    protected override void OnDestroy() => body.Dispose();
}
