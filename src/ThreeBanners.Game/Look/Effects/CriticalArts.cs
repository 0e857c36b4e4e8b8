/*
 * Draws three kinds of hit in front of the unit: a critical star, a castle hit that reuses a
 * smaller star, and a fire hit in three variants. Each DrawFront layers its shapes from back to
 * front, with position, size and opacity worked out from T and the frame's seeded random numbers.
 * The paints are shared and Alpha changes them in place, so a paint's opacity must be set before
 * the draw that uses it. WarCastleHitArt passes its own frame to the star, which therefore runs in
 * step with the dust and chips.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>A critical hit: a turning eight-point star, rays, a shock ring and a spray of sparks.</summary>
internal sealed class CriticalHitArt : EffectArt
{
    private readonly SKPaint core, star, starEdge, rays, ring, spark, flash;
    private readonly SKPath starPath, ray;
    private readonly SparkSpray sparks = new(11, 0.75f, 0.22f, 0.6f);
    /// <summary>
    /// Scales the whole drawing and Extent together, so a bigger star is still judged on or off the
    /// screen by its true reach.
    /// </summary>
    private readonly float size;

    public CriticalHitArt(float size = 1.3f)
    {
        this.size = size;
        core = Paint(SKColors.White);
        star = Paint(new SKColor(0xff, 0xc8, 0x3a));
        rays = Paint(new SKColor(0xff, 0xe9, 0x9a, 0xc0), blend: SKBlendMode.Screen);
        ring = Paint(new SKColor(0xff, 0x8a, 0x3d), SKPaintStyle.Stroke, 0.05f);
        spark = Paint(new SKColor(0xff, 0xe0, 0x8a), SKPaintStyle.Stroke, 0.035f);
        flash = Glow(new SKColor(0xff, 0xb0, 0x50, 0xd0), 0.35f, SKBlendMode.SrcOver);
        starEdge = Paint(new SKColor(0xc0, 0x40, 0x10), SKPaintStyle.Stroke, 0.1f);
        starPath = Path(b => Shapes.Star(b, 8, 1, 0.38f));
        // A thin triangle one unit long with its base at the origin, so scaling by a length and
        // turning it makes a ray from the centre.
        ray = Path(b =>
        {
            b.MoveTo(-0.06f, 0);
            b.LineTo(0, -1);
            b.LineTo(0.06f, 0);
            b.Close();
        });
    }

    public override float Life => 0.6f;

    public override float Extent => 1.1f * size;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        c.Save();
        // Sizes below are before scaling: the star's 0.34 becomes about 0.44 at the default size.
        c.Scale(size);
        Blob(c, flash, 0, 0, 0.45f + 0.35f * t, a * (1 - t));
        // The star springs to full size by 0.12 of the run, holds until 0.3, then shrinks to 0.4
        // at the end. At T 0.06 it is half grown.
        float pop = t < 0.12f ? t / 0.12f : 1 - Ramp(t, 0.3f, 1) * 0.6f;
        // Rays shoot out and are gone by half the run.
        float rt = Ramp(t, 0, 0.5f);
        if (rt < 1)
            for (int i = 0; i < 12; i++)
            {
                float len = (0.4f + 0.35f * f.Rand(i)) * EaseOut(rt);
                // Twelve rays stand 30 degrees apart; Rand(99) turns them together by less than
                // one gap, so two hits do not look alike.
                Shape(c, ray, Alpha(rays, a * (1 - rt)), 0, 0, len, i * 30 + f.Rand(99) * 30, len);
            }
        Alpha(ring, a * (1 - t));
        // The ring thins as it spreads. The width is set each frame because the paint is shared.
        ring.StrokeWidth = 0.07f * (1 - t);
        c.DrawCircle(0, 0, 0.12f + 0.5f * EaseOutCubic(t), ring);
        Shape(c, starPath, Alpha(starEdge, a * (1 - Ramp(t, 0.45f, 0.9f))), 0, 0, 0.34f * pop, t * 90);
        Shape(c, starPath, Alpha(star, a * (1 - Ramp(t, 0.45f, 0.9f))), 0, 0, 0.34f * pop, t * 90);
        // An eight-point star repeats every 45 degrees, so turning the white core by 22.5 puts its
        // points between those of the gold star beneath it.
        Shape(c, starPath, Alpha(core, a * (1 - Ramp(t, 0.3f, 0.7f))), 0, 0, 0.17f * pop, t * 90 + 22.5f);
        Alpha(spark, a * (1 - t));
        sparks.Draw(c, f, spark, t, 0.035f);
        c.Restore();
    }
}

/// <summary>The hit on a war castle's section: a smaller star, a puff of dust and chips of stone.</summary>
internal sealed class WarCastleHitArt : EffectArt
{
    private readonly CriticalHitArt star = new(0.8f);
    private readonly SKPaint dust, chip;
    private readonly SKPath rock;

    public WarCastleHitArt()
    {
        dust = Glow(new SKColor(0xb8, 0xa8, 0x90, 0xd0), 0.5f, SKBlendMode.SrcOver);
        chip = Paint(new SKColor(0x8a, 0x80, 0x74));
        rock = Path(b => Shapes.Rock(b, 0.4f, i => 0.5f + 0.5f * MathF.Sin(i * 2.7f)));
    }

    public override float Life => 0.6f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        for (int i = 0; i < 3; i++)
            Blob(c, dust, (f.Rand(i) - 0.5f) * 0.3f, 0.05f - 0.15f * t, 0.12f + 0.2f * EaseOut(t), a * (1 - t) * 0.7f);
        // Drawn over the dust and under the chips.
        star.DrawFront(c, f);
        for (int i = 0; i < 6; i++)
        {
            // Negative angles throw the chips upward, at speeds from 0.25 to 0.75; the 1.4 t
            // squared term brings them down again, and they fade after 0.6 of the run.
            float ang = -MathF.PI * (0.1f + 0.8f * f.Rand(i + 30)), v = 0.5f * (0.5f + f.Rand(i + 50));
            Shape(c, rock, Alpha(chip, a * (1 - Ramp(t, 0.6f, 1))), MathF.Cos(ang) * v * t, MathF.Sin(ang) * v * t + 1.4f * t * t, 0.05f, t * 300 * (i % 2 == 0 ? 1 : -1));
        }
    }

    public override void Dispose()
    {
        // The star is not registered through Own, so the base class would not free its paints and
        // paths.
        star.Dispose();
        base.Dispose();
    }
}

/// <summary>The three fire hits: tongues that leap up, a bursting ball of flame, or a swirl that leaves smoke.</summary>
internal sealed class FireHitArt : EffectArt
{
    /// <summary>
    /// 1 draws the leaping tongues, 2 the bursting ball, and any other number the swirl with smoke.
    /// </summary>
    private readonly int variant;
    private readonly SKPaint outer, inner, heat, ember, smoke;
    private readonly SKPath flame;

    public FireHitArt(int variant)
    {
        this.variant = variant;
        outer = Paint(new SKColor(0xff, 0x6a, 0x1e));
        inner = Paint(new SKColor(0xff, 0xd8, 0x6a));
        heat = Glow(new SKColor(0xff, 0x8a, 0x2e, 0xc0), 0.4f, SKBlendMode.SrcOver);
        ember = Paint(new SKColor(0xff, 0xc0, 0x50));
        smoke = Glow(new SKColor(0x50, 0x46, 0x42, 0xb0), 0.5f, SKBlendMode.SrcOver);
        flame = Path(Shapes.Flame);
    }

    public override float Life => 0.65f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, heat, 0, -0.05f, 0.35f + 0.15f * t, a * (1 - t));
        switch (variant)
        {
            case 1:
                for (int i = 0; i < 4; i++)
                {
                    // The tongues stand side by side from x -0.195 to 0.195, tilted -18, -6, 6 and
                    // 18 degrees. Bell brings them to full height by 0.15 of the run and lets them
                    // sink from 0.4.
                    float x = (i - 1.5f) * 0.13f, h = (0.35f + 0.2f * f.Rand(i)) * Bell(t, 0.15f, 0.6f);
                    Shape(c, flame, Alpha(outer, a), x, 0.15f - 0.1f * t, h * 0.7f, (i - 1.5f) * 12, h);
                    Shape(c, flame, Alpha(inner, a), x, 0.15f - 0.1f * t, h * 0.4f, (i - 1.5f) * 12, h * 0.6f);
                }
                break;
            case 2:
                for (int i = 0; i < 8; i++)
                {
                    // The angle is kept in degrees for Shape, and rad is the same angle for the
                    // sine and cosine. The flames shrink to nothing as they reach 0.32 from the
                    // centre.
                    float ang = i * 45f + f.Rand(7) * 45, d = 0.32f * EaseOut(t), s = 0.22f * (1 - t);
                    float rad = ang * MathF.PI / 180;
                    Shape(c, flame, Alpha(outer, a * (1 - t)), MathF.Cos(rad) * d, MathF.Sin(rad) * d, s, ang + 90);
                }
                Blob(c, heat, 0, 0, 0.2f * (1 - t), a);
                c.DrawCircle(0, 0, 0.14f * (1 - t), Alpha(inner, a));
                break;
            default:
                // Smoke goes first so the flames cover it. It appears only after 0.2 of the run,
                // rising as it thins out.
                for (int i = 0; i < 3; i++)
                    Blob(c, smoke, (f.Rand(i) - 0.5f) * 0.2f, -0.1f - 0.4f * t, 0.1f + 0.2f * t, a * Ramp(t, 0.2f, 0.5f) * (1 - t));
                for (int i = 0; i < 6; i++)
                {
                    // Here the angle is in radians, so 57 below turns it roughly into degrees for
                    // Shape. The flames make nearly one full turn while the circle widens from
                    // 0.12 to 0.32, flattened to 0.6 of its height.
                    float ang = i * MathF.Tau / 6 + t * 6, r = 0.12f + 0.2f * t;
                    float s = 0.2f * Bell(t, 0.1f, 0.5f);
                    Shape(c, flame, Alpha(outer, a), MathF.Cos(ang) * r, MathF.Sin(ang) * r * 0.6f - 0.15f * t, s, ang * 57 + 90);
                }
                break;
        }
        // Embers rise in every variant, swaying a little and shrinking to nothing by the end.
        for (int i = 0; i < 7; i++)
        {
            float x = (f.Rand(i + 60) - 0.5f) * 0.5f, y = -0.7f * t * (0.5f + f.Rand(i + 70));
            c.DrawCircle(x + MathF.Sin(t * 9 + i) * 0.03f, y, 0.018f * (1 - t), Alpha(ember, a * (1 - t)));
        }
    }
}
