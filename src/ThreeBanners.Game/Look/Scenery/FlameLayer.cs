/*
 * Draws moving flames over the fires of one painted strip. The constructor turns the fire list
 * into float positions with a phase each and builds one flame path and three paints, which all the
 * fires share. Draw asks the strip for its place on the canvas each frame, so the flames follow
 * it, and derives the motion from the time alone, keeping no state between frames. Dispose
 * releases the path, the paints and the halo's shader.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Live flames over the fires a strip paints (braziers, torches, camp fires): they lick and flicker on the
/// wall clock and scroll with their strip.
/// </summary>
public sealed class FlameLayer : IWorldLayer, IDisposable
{
    private readonly StripLayer strip;
    private readonly (float X, float Y, float Scale, float Phase)[] fires;
    private readonly SKPath flame;
    private readonly SKPaint outer = new() { IsAntialias = true, Color = new SKColor(0xff, 0x7a, 0x2e) };
    private readonly SKPaint inner = new() { IsAntialias = true, Color = new SKColor(0xff, 0xe0, 0x8a) };
    private readonly SKPaint halo = new() { IsAntialias = true };

    internal FlameLayer(StripLayer strip, IReadOnlyList<(double X, double Y, double Scale)> fires)
    {
        this.strip = strip;
        // The phase grows by 1.7 with the index, so neighbouring fires do not flicker in step.
        this.fires = fires.Select((f, i) => ((float)f.X, (float)f.Y, (float)f.Scale, i * 1.7f)).ToArray();
        using var b = new SKPathBuilder();
        b.MoveTo(-1, 0);
        b.CubicTo(-1.1f, -0.9f, -0.3f, -1.4f, 0, -2.4f);
        b.CubicTo(0.35f, -1.5f, 1.1f, -0.9f, 1, 0);
        b.Close();
        // The outline has its foot on y = 0 and its tip at -2.4, so scaling about the origin
        // stretches it upwards without lifting it off the fire.
        flame = b.Detach();
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [new SKColor(0xff, 0x9a, 0x3d, 0x90), new SKColor(0xff, 0x9a, 0x3d, 0)], SKShaderTileMode.Clamp);
    }

    public int Count => fires.Length;

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        if (fires.Length == 0) return;
        float left = strip.LeftOnCanvas(camera);
        float top = camera.WorldToCanvas(new(0, strip.TopY)).Y;
        float k = camera.PixelsPerUnit / (float)ScenerySizes.DocumentPixelsPerUnit;
        // Wrapped while still a double: a long-running clock cast straight to float would lose the
        // fine steps the sines need.
        float t = (float)(context.RealTime % 10000.0);
        var view = camera.Viewport;
        foreach (var (x, y, scale, phase) in fires)
        {
            float cx = left + x * k, cy = top + y * k;
            if (cx < view.Left - 60 || cx > view.Right + 60) continue;
            float size = 7.5f * scale * k;
            // Ranges from 0.62 to 1.08 (0.85 less or plus 0.15 + 0.08).
            float flicker = 0.85f + 0.15f * MathF.Sin(t * 11 + phase) + 0.08f * MathF.Sin(t * 23 + phase * 3);
            canvas.Save();
            canvas.Translate(cx, cy);
            // The inner save keeps the halo's scale from multiplying into the flame's.
            canvas.Save();
            canvas.Scale(size * 5 * flicker);
            canvas.DrawCircle(0, -0.3f, 1, halo);
            canvas.Restore();
            canvas.Scale(size * (0.95f + 0.1f * MathF.Sin(t * 7 + phase)), size * flicker);
            canvas.Skew(0.15f * MathF.Sin(t * 5 + phase), 0);
            canvas.DrawPath(flame, outer);
            // Multiplies into the outer flame's transform, so the core leans with it from the same
            // foot.
            canvas.Scale(0.55f, 0.6f);
            canvas.DrawPath(flame, inner);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        flame.Dispose();
        halo.Shader?.Dispose();
        outer.Dispose();
        inner.Dispose();
        halo.Dispose();
    }
}
