/*
 * Draws the plain hits of a blade, an arrow and a strategist's magic, together with the spark
 * spray that the first two share. The art classes make their paints and paths once, and each frame
 * is computed afresh from its time, fade and random numbers. The spray holds only its settings and
 * draws with the caller's paint: the caller sets the opacity first, and the spray sets the stroke
 * width. Paints are reused within a frame, so the order of setting and drawing matters.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>Sparks flying out from a point, each on its own angle, slowing and falling.</summary>
internal sealed class SparkSpray(int count, float speed, float length, float gravity)
{
    /// <summary>
    /// Expects a stroke paint whose colour and opacity are already set, and leaves its StrokeWidth
    /// changed. Angle, speed and tail length read random indices 40 apart, so a count above 40
    /// would make sparks share numbers; salt shifts all three to keep a spray apart from other uses
    /// of the same frame.
    /// </summary>
    public void Draw(SKCanvas c, in EffectFrame f, SKPaint paint, float t, float width, int salt = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // Each spark gets between 55 and 100 percent of the speed, so they don't spread as a
            // perfect circle. At the blade's 0.8 that is 0.44 to 0.8.
            float a = f.Rand(i + salt) * MathF.Tau, v = speed * (0.55f + 0.45f * f.Rand(i + 40 + salt));
            // The outward way eases to a stop while the drop grows with the square of time: with
            // gravity 0.6 it is 0.15 at half time and 0.6 at the end.
            float d = v * EffectArt.EaseOutCubic(t), drop = gravity * t * t;
            float x = MathF.Cos(a) * d, y = MathF.Sin(a) * d + drop;
            float tail = length * (1 - t) * (0.6f + 0.4f * f.Rand(i + 80 + salt));
            paint.StrokeWidth = width * (1 - t * 0.7f);
            c.DrawLine(x, y, x - MathF.Cos(a) * tail, y - MathF.Sin(a) * tail + drop * 0.2f, paint);
        }
    }
}

/// <summary>A blade's hit: a bright crescent swept across the target, a white flash and sparks.</summary>
internal sealed class SwordHitArt : EffectArt
{
    private readonly SKPaint slash, edge, spark, flash, star;
    private readonly SKPath starPath;
    private readonly SparkSpray sparks = new(9, 0.8f, 0.24f, 0.6f);

    public SwordHitArt()
    {
        slash = Paint(new SKColor(0xf2, 0xa8, 0x2a), SKPaintStyle.Stroke, 0.09f);
        edge = Paint(SKColors.White, SKPaintStyle.Stroke, 0.035f);
        spark = Paint(new SKColor(0xff, 0xc8, 0x4a), SKPaintStyle.Stroke, 0.03f);
        flash = Glow(new SKColor(0xff, 0xf6, 0xdc), 0.35f, SKBlendMode.SrcOver);
        star = Paint(SKColors.White);
        starPath = Path(b => Shapes.Star(b, 4, 1, 0.16f));
    }

    public override float Life => 0.45f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        // Leans the cut between -40 and -10 degrees, so repeated blows don't look alike.
        float tilt = -40 + f.Rand(1) * 30;
        Blob(c, flash, 0, 0, 0.35f + 0.3f * t, a * (1 - t) * 0.8f);
        // The crescent: it sweeps through its arc in the first fifth, then thins away.
        float sweep = Ramp(t, 0, 0.2f), thin = 1 - Ramp(t, 0.2f, 0.75f);
        // From 0.75 on the crescent is gone. Skipping it also keeps a zero stroke width, a
        // hairline in Skia, from being reached.
        if (thin > 0)
        {
            var box = new SKRect(-0.58f, -0.58f, 0.58f, 0.58f);
            // The rotation is for the two arcs alone; without the matching Restore the star and
            // the sparks would be tilted too.
            c.Save();
            c.RotateDegrees(tilt);
            slash.StrokeWidth = 0.17f * thin;
            Alpha(slash, a * thin);
            // At full sweep the arc goes from 195 to 345 degrees, over the top of the target. The
            // white edge goes from 200 to 340 on a slightly smaller radius, so the gold shows past
            // both its ends.
            c.DrawArc(box, 195, 150 * sweep, false, slash);
            edge.StrokeWidth = 0.08f * thin;
            Alpha(edge, a * thin);
            c.DrawArc(new SKRect(-0.55f, -0.55f, 0.55f, 0.55f), 200, 140 * sweep, false, edge);
            c.Restore();
        }
        Shape(c, starPath, Alpha(star, a * (1 - Ramp(t, 0.1f, 0.5f))), 0, 0, 0.32f * (1 - t * 0.4f), 20 + t * 40);
        // SparkSpray sets only the width, so the opacity has to be set here first.
        Alpha(spark, a * (1 - t));
        sparks.Draw(c, f, spark, t, 0.045f);
    }
}

/// <summary>An arrow's hit: a pierce star, a ring and splinters of the shaft.</summary>
internal sealed class ArrowHitArt : EffectArt
{
    private readonly SKPaint ring, star, rim, splinter, flash;
    private readonly SKPath starPath, stick;
    private readonly SparkSpray dust = new(5, 0.3f, 0.05f, 0.8f);

    public ArrowHitArt()
    {
        ring = Paint(new SKColor(0xf2, 0xa8, 0x2a), SKPaintStyle.Stroke, 0.03f);
        star = Paint(SKColors.White);
        rim = Paint(new SKColor(0xe0, 0x8a, 0x20), SKPaintStyle.Stroke, 0.12f);
        splinter = Paint(new SKColor(0x9a, 0x6a, 0x3a));
        flash = Glow(new SKColor(0xff, 0xe8, 0xb0), 0.35f, SKBlendMode.SrcOver);
        starPath = Path(b => Shapes.Star(b, 4, 1, 0.2f));
        stick = Path(b => b.AddRect(new SKRect(-1, -0.12f, 1, 0.12f)));
    }

    public override float Life => 0.4f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, flash, 0, 0, 0.3f, a * (1 - t) * 0.8f);
        Alpha(ring, a * (1 - t));
        ring.StrokeWidth = 0.06f * (1 - t);
        c.DrawCircle(0, 0, 0.1f + 0.4f * EaseOut(t), ring);
        float st = a * (1 - Ramp(t, 0.1f, 0.6f)), ss = 0.34f * (1 - t * 0.5f);
        // The rim uses the same size and turn as the white star over it; change both calls
        // together or the outline slips.
        Shape(c, starPath, Alpha(rim, st), 0, 0, ss, 45 * t);
        Shape(c, starPath, Alpha(star, st), 0, 0, ss, 45 * t);
        for (int i = 0; i < 5; i++)
        {
            // The angles run from -27 to -153 degrees, so every splinter starts upwards. The 1.1 *
            // t * t below outweighs the rise of at most 0.55, and all of them end below the point
            // of impact.
            float ang = -MathF.PI * (0.15f + 0.7f * f.Rand(i + 9)), d = 0.55f * EaseOut(t);
            Shape(c, stick, Alpha(splinter, a * (1 - t)), MathF.Cos(ang) * d, MathF.Sin(ang) * d + 1.1f * t * t, 0.09f, t * 400 + i * 60);
        }
        // Borrows the ring's paint, so it must come after the circle is drawn: it changes both
        // opacity and width. Both are set again at the start of the next frame.
        dust.Draw(c, f, Alpha(ring, a * (1 - t) * 0.6f), t, 0.03f, 3);
    }
}

/// <summary>A strategist's hit: a violet bloom, a runic ring and motes spiralling out.</summary>
internal sealed class MagicHitArt : EffectArt
{
    private readonly SKPaint bloom, ring, inner, rune, mote;
    private readonly SKPath diamond;

    public MagicHitArt()
    {
        bloom = Glow(new SKColor(0x9a, 0x5c, 0xf0, 0xd0), 0.4f, SKBlendMode.SrcOver);
        ring = Paint(new SKColor(0x8a, 0x4c, 0xe8), SKPaintStyle.Stroke, 0.03f);
        inner = Paint(new SKColor(0xf2, 0xe8, 0xff), SKPaintStyle.Stroke, 0.02f);
        rune = Paint(new SKColor(0xf2, 0xe8, 0xff));
        mote = Glow(new SKColor(0xe8, 0xd8, 0xff), 0.3f, SKBlendMode.SrcOver);
        diamond = Path(b => Shapes.Star(b, 4, 1, 0.45f));
    }

    public override float Life => 0.55f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, bloom, 0, 0, 0.28f + 0.35f * EaseOut(t), a * (1 - t) * 0.9f);
        // Both circles and the runes use this radius, 0.15 growing to 0.53, so the runes ride on
        // the ring as it widens.
        float r = 0.15f + 0.38f * EaseOutCubic(t);
        ring.StrokeWidth = 0.08f * (1 - t);
        c.DrawCircle(0, 0, r, Alpha(ring, a * (1 - t)));
        // A thinner pale line on the same radius gives the violet ring a bright core.
        inner.StrokeWidth = 0.035f * (1 - t);
        c.DrawCircle(0, 0, r, Alpha(inner, a * (1 - t)));
        for (int i = 0; i < 6; i++)
        {
            float ang = i * MathF.Tau / 6 + t * 2.4f;
            // Multiplying by 57 turns radians roughly into degrees, so each diamond keeps its
            // angle to the ring as it circles. The 0.9 flattens their path a little.
            Shape(c, diamond, Alpha(rune, a * (1 - t)), MathF.Cos(ang) * r, MathF.Sin(ang) * r * 0.9f, 0.065f, ang * 57);
        }
        for (int i = 0; i < 9; i++)
        {
            // Each mote turns 3 radians about the centre while moving out to between 0.3 and 0.6,
            // which makes the path a spiral.
            float ang = f.Rand(i) * MathF.Tau + t * 3, d = 0.6f * EaseOut(t) * (0.5f + 0.5f * f.Rand(i + 20));
            Blob(c, mote, MathF.Cos(ang) * d, MathF.Sin(ang) * d - 0.15f * t, 0.07f, a * (1 - t));
        }
    }
}
