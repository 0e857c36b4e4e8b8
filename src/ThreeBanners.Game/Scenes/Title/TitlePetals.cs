using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// Peach petals drifting on the wind, tumbling as they fall. Each petal's path is a function of time, so
/// drawing keeps no state; a far layer goes behind the hero, a near one before him.
/// </summary>
internal sealed class TitlePetals : IWorldLayer, IDisposable
{
    private readonly int count;
    private readonly int seed;
    private readonly float size;
    private readonly byte alpha;
    private readonly SKPath petal;
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint vein = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.08f };

    public TitlePetals(int count, int seed, float size, byte alpha)
    {
        this.count = count;
        this.seed = seed;
        this.size = size;
        this.alpha = alpha;
        using var b = new SKPathBuilder();
        // A peach petal: round, with the little notch at its tip.
        b.MoveTo(0, 1);
        b.CubicTo(-0.9f, 0.6f, -0.8f, -0.7f, -0.18f, -0.95f);
        b.LineTo(0, -0.75f);
        b.LineTo(0.18f, -0.95f);
        b.CubicTo(0.8f, -0.7f, 0.9f, 0.6f, 0, 1);
        b.Close();
        petal = b.Detach();
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 1), new SKPoint(0, -1),
            [new SKColor(0xff, 0xf2, 0xf0), new SKColor(0xf7, 0xa8, 0xbc)], SKShaderTileMode.Clamp);
        vein.Color = new SKColor(0xe0, 0x80, 0x98, 120);
    }

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        float t = (float)context.RealTime;
        const float w = TitleLayout.Width + 80, h = TitleLayout.Height + 80;
        for (int i = 0; i < count; i++)
        {
            int k = seed * 1000 + i * 7;
            float fall = Scatter.Between(k, 38, 70), drift = Scatter.Between(k + 1, 26, 60);
            float y = Wrap(Scatter.At(k + 2) * h + fall * t, h) - 40;
            float x = Wrap(Scatter.At(k + 3) * w + drift * t, w) - 40;
            float sway = Scatter.Between(k + 4, 0.6f, 1.4f);
            x += MathF.Sin(t * sway + i) * 18;
            float spin = t * Scatter.Between(k + 5, 1.2f, 3f) + i;
            float s = size * Scatter.Between(k + 6, 0.6f, 1.2f);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateRadians(spin * 0.7f);
            // Tumbling: the petal turns edge-on and back.
            canvas.Scale(s * (0.25f + 0.75f * MathF.Abs(MathF.Cos(spin))), s);
            fill.Color = SKColors.White.WithAlpha(alpha);
            canvas.DrawPath(petal, fill);
            vein.Color = vein.Color.WithAlpha((byte)(alpha / 2));
            canvas.DrawLine(0, 0.8f, 0, -0.5f, vein);
            canvas.Restore();
        }
    }

    private static float Wrap(float v, float span) => v - MathF.Floor(v / span) * span;

    public void Dispose()
    {
        fill.Shader?.Dispose();
        fill.Dispose();
        vein.Dispose();
        petal.Dispose();
    }
}
