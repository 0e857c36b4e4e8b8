/*
 * Draws a fixed set of drifting motes over the camera's view. The constructor takes motion,
 * colours and count from Preset, scatters the motes with a generator made from the key, and builds
 * the shape and gradients once. Draw then works out each mote's place, turn and alpha from the
 * real time and the camera, wrapping it round a field slightly larger than the view. The two
 * paints are shared and changed for each mote, so one layer must not be drawn on two threads at
 * once, nor after Dispose.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// What drifts across the view: petals, snow, fireflies, dust, mist, catkins, leaves or embers. Every mote's
/// place is a function of the wall clock, so the layer keeps no state and allocates nothing while drawing.
/// </summary>
public sealed class WeatherLayer : IWorldLayer, IDisposable
{
    private readonly Mote[] motes;
    private readonly SKPath shape;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint glow = new() { IsAntialias = true };
    private readonly SKColor[] colours;
    /// <summary>
    /// Runs parallel to the colours: a mote's Colour indexes both arrays.
    /// </summary>
    private readonly SKShader[] glows;
    private readonly Look look;

    /// <summary>
    /// U and V are fractions of the field, Speed and Size are factors from 0.6 to 1.4, and Phase is
    /// in radians, so motes of one preset don't move in step.
    /// </summary>
    private readonly record struct Mote(float U, float V, float Speed, float Phase, float Size, int Colour);

    /// <summary>
    /// Fall and Wind are world units a second, positive meaning down and right; Sway and Size are
    /// world units too. Top and Bottom are fractions of the field's height and bound the band the
    /// motes wrap in.
    /// </summary>
    private readonly record struct Look(float Fall, float Wind, float Sway, float Size, float Parallax, float Top, float Bottom, bool Glows, float Opacity);

    internal WeatherLayer(Weather weather, string key)
    {
        Weather = weather;
        (look, var names, int count) = Preset(weather);
        colours = names.Select(Hue.Parse).ToArray();
        // Built at radius 1 around the origin, so the canvas scale set for each mote also sizes
        // its gradient.
        glows = colours.Select(c => SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [c, c.WithAlpha(0)], SKShaderTileMode.Clamp)).ToArray();
        var r = new ArtRandom(key);
        motes = new Mote[count];
        for (int i = 0; i < count; i++)
            motes[i] = new Mote((float)r.Next(0, 1), (float)r.Next(0, 1), (float)r.Next(0.6, 1.4), (float)r.Next(0, 6.28),
                (float)r.Next(0.6, 1.4), i % colours.Length);
        shape = Shape(weather);
    }

    public Weather Weather { get; }

    /// <summary>
    /// Embers rise because their Fall is negative, and dust blows left because its Wind is. An
    /// unlisted weather gets no motes. A preset with motes needs at least one colour, since the
    /// constructor takes the index modulo the number of colours.
    /// </summary>
    private static (Look, string[], int) Preset(Weather weather) => weather switch
    {
        Weather.Petals => (new Look(0.1f, 0.16f, 0.07f, 0.022f, 1.15f, 0f, 1f, false, 0.9f), ["#f7b2c3", "#ffd6df", "#e88ba4"], 26),
        Weather.Snow => (new Look(0.26f, 0.05f, 0.03f, 0.012f, 1.1f, 0f, 1f, false, 0.9f), ["#ffffff", "#eef4fa"], 110),
        Weather.Fireflies => (new Look(0f, 0.02f, 0.12f, 0.011f, 1.05f, 0.5f, 1f, true, 0.9f), ["#ffe27a", "#fff2b0"], 22),
        Weather.Dust => (new Look(0.01f, -0.55f, 0.02f, 0.06f, 1.2f, 0.45f, 1f, false, 0.35f), ["#f3dcae", "#e8c995"], 22),
        Weather.Mist => (new Look(0f, 0.035f, 0.015f, 0.7f, 0.5f, 0.44f, 0.56f, true, 0.26f), ["#f4f1e6"], 7),
        Weather.Fluff => (new Look(0.03f, 0.12f, 0.06f, 0.009f, 1.1f, 0.1f, 1f, true, 0.85f), ["#ffffff", "#f4f1dc"], 30),
        Weather.Leaves => (new Look(0.09f, 0.12f, 0.08f, 0.02f, 1.15f, 0f, 1f, false, 0.9f), ["#e9b949", "#d99a2b", "#f2cf6a"], 16),
        Weather.Embers => (new Look(-0.22f, 0.04f, 0.05f, 0.01f, 1.05f, 0.3f, 1f, true, 0.9f), ["#ffb347", "#ff7a2e", "#ffe08a"], 40),
        _ => (new Look(0, 0, 0, 0, 1, 0, 1, false, 0), ["#ffffff"], 0),
    };

    public int Count => motes.Length;

    /// <summary>
    /// Outlines are about one unit around the origin, so Draw can turn and scale them in place. The
    /// caller owns the returned path.
    /// </summary>
    private static SKPath Shape(Weather weather)
    {
        using var p = new SKPathBuilder();
        switch (weather)
        {
            case Weather.Petals:
                p.MoveTo(0, -1);
                p.CubicTo(0.9f, -0.8f, 0.8f, 0.6f, 0, 1);
                p.CubicTo(-0.8f, 0.6f, -0.9f, -0.8f, 0, -1);
                break;
            case Weather.Leaves:
                p.MoveTo(0, -1.2f);
                p.CubicTo(1.2f, -1.0f, 1.1f, 0.4f, 0, 1);
                p.CubicTo(-1.1f, 0.4f, -1.2f, -1.0f, 0, -1.2f);
                p.MoveTo(0, 1);
                p.LineTo(0.1f, 1.5f);
                p.LineTo(-0.1f, 1.5f);
                break;
            case Weather.Dust:
                p.AddRoundRect(new SKRect(-1, -0.04f, 1, 0.04f), 0.04f, 0.04f);
                break;
            default:
                p.AddCircle(0, 0, 1);
                break;
        }
        return p.Detach();
    }

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        if (motes.Length == 0) return;
        var view = camera.Viewport;
        float ppu = camera.PixelsPerUnit;
        // The field is larger than the view by 0.2 units on each side and 0.1 above and below,
        // matching the offsets taken from x and y, so small motes wrap out of sight.
        float w = view.Width / ppu + 0.4f, h = view.Height / ppu + 0.2f;
        // The remainder is taken in double before the cast: a float near 10000 still resolves
        // about a thousandth of a second, while a larger clock would make the motion jerky.
        float t = (float)(context.RealTime % 10000.0);
        for (int i = 0; i < motes.Length; i++)
        {
            var m = motes[i];
            float sway = MathF.Sin(t * 1.3f * m.Speed + m.Phase) * look.Sway;
            // A parallax above 1 shifts motes faster than the world, so they seem nearer than it;
            // mist at 0.5 seems farther.
            float x = Wrap(m.U * w + look.Wind * m.Speed * t + sway - camera.Position.X * look.Parallax, w) - 0.2f;
            float band = look.Bottom - look.Top;
            float y = look.Top * h + Wrap(m.V * band * h + look.Fall * m.Speed * t, band * h) - 0.1f;
            float size = look.Size * m.Size;
            float alpha = look.Opacity;
            // The sine's negative half is cut to zero, so a firefly rests at 0.35 of its
            // brightness and swells to full.
            if (Weather == Weather.Fireflies) alpha *= 0.35f + 0.65f * MathF.Max(0, MathF.Sin(t * 2.1f * m.Speed + m.Phase));
            // The wrapped value is the ember's place in its band, 0 at the top and 1 at the
            // bottom, so the lowest are dimmed by a fifth.
            if (Weather == Weather.Embers) alpha *= 1 - Wrap(m.V + look.Fall * m.Speed * t / (band * h), 1f) * 0.2f;
            var colour = colours[m.Colour].WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));
            float cx = view.Left + x * ppu, cy = view.Top + y * ppu;
            canvas.Save();
            canvas.Translate(cx, cy);
            if (Weather is Weather.Petals or Weather.Leaves)
            {
                // Multiplying by 57 turns the phase from radians to roughly degrees.
                canvas.RotateDegrees(t * 60 * m.Speed + m.Phase * 57);
                // The cosine narrows the shape to nothing and mirrors it, which looks like a petal
                // turning over.
                canvas.Scale(size * ppu * MathF.Cos(t * 2.2f * m.Speed + m.Phase), size * ppu * 0.7f);
            }
            else canvas.Scale(size * ppu);
            if (look.Glows)
            {
                glow.Shader = glows[m.Colour];
                // The gradient supplies the hue, so the paint is white and only its alpha matters.
                glow.Color = SKColors.White.WithAlpha((byte)(colour.Alpha * (Weather == Weather.Mist ? 1f : 0.45f)));
                if (Weather == Weather.Mist) canvas.Scale(2.4f, 0.5f);
                canvas.DrawCircle(0, 0, Weather == Weather.Mist ? 1f : 3f, glow);
            }
            // Mist is its gradient alone; the hard-edged shape would spoil the haze.
            if (Weather != Weather.Mist)
            {
                paint.Color = colour;
                canvas.DrawPath(shape, paint);
            }
            canvas.Restore();
        }
    }

    /// <summary>
    /// The % operator keeps the sign of v, so the span is added and the remainder taken again:
    /// Wrap(-1, 10) is 9. The span must be positive.
    /// </summary>
    private static float Wrap(float v, float span) => ((v % span) + span) % span;

    public void Dispose()
    {
        shape.Dispose();
        foreach (var g in glows) g.Dispose();
        paint.Dispose();
        glow.Dispose();
    }
}
