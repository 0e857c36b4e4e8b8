using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>What an effect's drawing is told each frame.</summary>
internal readonly struct EffectFrame
{
    public EffectFrame(float age, float life, float fade, uint seed, float density, string? text, Fonts? fonts, bool flip)
    {
        Age = age;
        Life = life;
        Fade = fade;
        Seed = seed;
        Density = density;
        Text = text;
        Fonts = fonts;
        Flip = flip;
    }

    /// <summary>Seconds since the effect began.</summary>
    public float Age { get; }

    /// <summary>The effect's run (one loop for the ones that loop).</summary>
    public float Life { get; }

    /// <summary>0..1 through the run; a looping effect starts again at 0.</summary>
    public float T => Life > 0 ? Age % Life / Life : 0;

    /// <summary>1 while it runs, falling to 0 as a stopped effect fades out.</summary>
    public float Fade { get; }

    /// <summary>Varies one effect of a kind from the next.</summary>
    public uint Seed { get; }

    /// <summary>Device pixels per unit of the effect's own frame.</summary>
    public float Density { get; }

    public string? Text { get; }

    public Fonts? Fonts { get; }

    /// <summary>True on effects that face left.</summary>
    public bool Flip { get; }

    /// <summary>A stable number in 0..1 for the i-th part of this effect.</summary>
    public float Rand(int i)
    {
        uint h = Seed * 0x9E3779B1u + (uint)i * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / 16777216f;
    }
}

/// <summary>
/// The drawing of one kind of effect, shared by every effect of that kind. Sizes are in the units of the
/// effect's frame: beside a unit, a figure is one unit tall; on a castle, a world unit. It draws in two
/// passes, behind its unit and in front of it, and allocates nothing while it draws.
/// </summary>
internal abstract class EffectArt : IDisposable
{
    private readonly List<IDisposable> owned = new();

    /// <summary>Seconds of one run; for an effect that loops, of one loop.</summary>
    public abstract float Life { get; }

    /// <summary>Loops until stopped (markers, auras) rather than ending by itself.</summary>
    public virtual bool Loops => false;

    /// <summary>The rough half-size, for skipping effects off the screen.</summary>
    public virtual float Extent => 0.8f;

    /// <summary>A drawing order of its own (texts above every unit), or none to keep by the unit it follows.</summary>
    public virtual int? Order => null;

    /// <summary>The order relative to the unit it follows: back parts go behind, front parts before.</summary>
    public virtual bool HasBack => false;

    public virtual bool HasFront => true;

    public virtual void DrawBack(SKCanvas canvas, in EffectFrame f) { }

    public virtual void DrawFront(SKCanvas canvas, in EffectFrame f) { }

    protected T Own<T>(T thing) where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }

    protected SKPaint Paint(SKColor colour, SKPaintStyle style = SKPaintStyle.Fill, float stroke = 0, SKBlendMode blend = SKBlendMode.SrcOver) =>
        Own(new SKPaint { IsAntialias = true, Color = colour, Style = style, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, BlendMode = blend });

    /// <summary>A round glow of radius 1 from a colour at its middle to clear at its rim, for scaling.</summary>
    protected SKPaint Glow(SKColor colour, float middle = 0.35f, SKBlendMode blend = SKBlendMode.Screen)
    {
        var p = Paint(SKColors.White, blend: blend);
        p.Shader = Own(SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            [colour, colour.WithAlpha((byte)(colour.Alpha * 0.45f)), colour.WithAlpha(0)], [0, middle, 1], SKShaderTileMode.Clamp));
        return p;
    }

    protected SKPath Path(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return Own(b.Detach());
    }

    /// <summary>Sets a paint's opacity from 0..1 without touching its colour.</summary>
    protected static SKPaint Alpha(SKPaint p, float a)
    {
        p.Color = p.Color.WithAlpha((byte)(255 * Math.Clamp(a, 0, 1)));
        return p;
    }

    /// <summary>Sets a glow's strength: shaders take only the paint's opacity.</summary>
    protected static SKPaint Strength(SKPaint glow, float a)
    {
        glow.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(a, 0, 1)));
        return glow;
    }

    /// <summary>Draws a glow of a radius at a point.</summary>
    protected static void Blob(SKCanvas c, SKPaint glow, float x, float y, float radius, float a)
    {
        if (a <= 0.003f || radius <= 0) return;
        Strength(glow, a);
        c.Save();
        c.Translate(x, y);
        c.Scale(radius);
        c.DrawCircle(0, 0, 1, glow);
        c.Restore();
    }

    /// <summary>Draws a path scaled and turned about a point.</summary>
    protected static void Shape(SKCanvas c, SKPath path, SKPaint paint, float x, float y, float scale, float degrees = 0, float scaleY = float.NaN)
    {
        c.Save();
        c.Translate(x, y);
        if (degrees != 0) c.RotateDegrees(degrees);
        c.Scale(scale, float.IsNaN(scaleY) ? scale : scaleY);
        c.DrawPath(path, paint);
        c.Restore();
    }

    public static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    public static float EaseOutCubic(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 3);

    public static float EaseIn(float t) => t * t;

    /// <summary>0 before a, rising to 1 at b.</summary>
    public static float Ramp(float t, float a, float b) => Math.Clamp((t - a) / (b - a), 0, 1);

    /// <summary>Rises over the first share of the run and falls over the last.</summary>
    public static float Bell(float t, float rise, float fall) => Math.Min(Ramp(t, 0, rise), 1 - Ramp(t, 1 - fall, 1));

    public virtual void Dispose()
    {
        foreach (var d in owned) d.Dispose();
        owned.Clear();
    }
}
