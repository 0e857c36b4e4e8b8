using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Scenes;

/// <summary>The light of the blow: a burst where the glaive lands and a brief glare over the whole scene.</summary>
internal sealed class TitleFlash : IWorldLayer, IDisposable
{
    public const float Seconds = 0.4f;

    private readonly SKPaint glare = new() { BlendMode = SKBlendMode.Screen };
    private readonly SKPaint burst = new() { IsAntialias = true, BlendMode = SKBlendMode.Screen };
    private double struckAt = double.NaN;

    public TitleFlash()
    {
        // A unit burst, sized and faded as it goes.
        burst.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, [new SKColor(0xff, 0xff, 0xf0, 230), new SKColor(0xff, 0xc8, 0x60, 120), SKColors.Transparent],
            [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
    }
    private SKPoint at;

    /// <summary>Starts the flash at a canvas point, at the given real time.</summary>
    public void Strike(SKPoint canvasPoint, double realTime)
    {
        at = canvasPoint;
        struckAt = realTime;
    }

    /// <summary>
    /// Shakes the world behind the controls for a moment after the blow. It zooms in a little as it shakes,
    /// so the edges of the painting never show.
    /// </summary>
    public void Shake(SKCanvas canvas, double realTime)
    {
        float age = (float)(realTime - struckAt);
        if (!(age >= 0 && age < Seconds)) return;
        float k = 1 - age / Seconds;
        k *= k;
        canvas.Scale(1 + 0.03f * k, 1 + 0.03f * k, TitleLayout.Width / 2, TitleLayout.Height / 2);
        canvas.Translate(MathF.Sin(age * 90) * 7 * k, MathF.Cos(age * 71) * 5 * k);
    }

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        float age = (float)(context.RealTime - struckAt);
        if (!(age >= 0 && age < Seconds)) return;
        float k = 1 - age / Seconds;
        // The glare is over in the first half; the burst lingers.
        float g = Math.Max(0, 1 - age / (Seconds / 2));
        if (g > 0)
        {
            glare.Color = new SKColor(0xff, 0xe8, 0xb8, (byte)(50 * g * g));
            canvas.DrawRect(camera.Viewport, glare);
        }
        float r = 80 + 260 * (1 - k * k);
        burst.Color = SKColors.White.WithAlpha((byte)(255 * k));
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(r);
        canvas.DrawCircle(0, 0, 1, burst);
        canvas.Restore();
    }

    public void Dispose()
    {
        burst.Shader?.Dispose();
        burst.Dispose();
        glare.Dispose();
    }
}
