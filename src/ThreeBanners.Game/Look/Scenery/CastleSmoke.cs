/*
 * Computes each puff and spark afresh from the time passed to Draw, so no particle state is kept
 * between frames and any moment can be drawn directly. The paints and the gradient are made once
 * and reused until Dispose.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Smoke and sparks rising from a fallen castle, on the wall clock; allocates nothing while drawing.</summary>
internal sealed class CastleSmoke : IDisposable
{
    private const int Puffs = 7, Sparks = 6;

    private readonly SKPaint puff = new() { IsAntialias = true };
    private readonly SKPaint spark = new() { IsAntialias = true };
    private readonly SKShader shade;

    public CastleSmoke()
    {
        // The gradient has radius 1 about the origin; Draw moves and scales the canvas so that it
        // grows with its puff.
        shade = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            [new SKColor(0x4a, 0x40, 0x3c, 0xd0), new SKColor(0x5a, 0x50, 0x4a, 0x70), new SKColor(0x60, 0x58, 0x52, 0)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        puff.Shader = shade;
    }

    public void Draw(SKCanvas canvas, CastleLook look, float t)
    {
        // The vents are already turned, so this turns only the drift, which goes the way the
        // castle faces.
        float lean = look.FacesLeft ? -1 : 1;
        for (int v = 0; v < look.SmokeVents.Count; v++)
        {
            var vent = look.SmokeVents[v];
            for (int i = 0; i < Puffs; i++)
            {
                // A puff lives 1 / 0.32, about 3.1 seconds; i spreads the seven evenly over that
                // cycle and v sets the vents out of step.
                float phase = (t * 0.32f + i / (float)Puffs + v * 0.37f) % 1f;
                float rise = phase * 0.75f, radius = 0.06f + phase * 0.2f;
                float x = vent.X + lean * (phase * phase * 0.25f + MathF.Sin(t + i) * 0.02f), y = -(vent.Y + rise);
                // Opacity climbs over the first sixth of the life, peaks near 212 and falls to
                // zero, which hides the jump back to the vent.
                puff.Color = SKColors.White.WithAlpha((byte)(255 * (1 - phase) * Math.Min(1, phase * 6)));
                canvas.Save();
                canvas.Translate(x, y);
                canvas.Scale(radius);
                canvas.DrawCircle(0, 0, 1, puff);
                canvas.Restore();
            }
            for (int i = 0; i < Sparks; i++)
            {
                float phase = (t * 0.6f + i / (float)Sparks + v * 0.21f) % 1f;
                float x = vent.X + lean * MathF.Sin(i * 2.1f + t * 1.3f) * 0.08f, y = -(vent.Y + phase * 0.5f);
                // Sparks redden as they fade: green falls from 218 to 154.
                spark.Color = new SKColor(0xff, (byte)(0x9a + 0x40 * (1 - phase)), 0x3d, (byte)(255 * (1 - phase)));
                canvas.DrawCircle(x, y, 0.008f + 0.006f * (1 - phase), spark);
            }
        }
    }

    public void Dispose()
    {
        // The paint lets go of the shader before the shader is disposed.
        puff.Shader = null;
        shade.Dispose();
        puff.Dispose();
        spark.Dispose();
    }
}
