/*
 * Draws two effects on castles: a short blow on the wall and the longer fall of the whole
 * building. Both compute every position from the frame's time and its seeded random numbers and
 * keep no particles between frames, so the order of the index offsets passed to Rand decides the
 * look. The blow has a front pass only. The collapse draws its rising dust behind, and the stones,
 * ground ring and rolling dust in front.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>A blow on a castle's wall, in world units: a crack of light, a puff of mortar dust, stone chips.</summary>
internal sealed class CastleHitArt : EffectArt
{
    private readonly SKPaint dust, chip, crack, flash;
    private readonly SKPath rock;

    public CastleHitArt()
    {
        dust = Glow(new SKColor(0xc8, 0xb8, 0x9c, 0xe0), 0.5f, SKBlendMode.SrcOver);
        chip = Paint(new SKColor(0x8e, 0x86, 0x7a));
        crack = Paint(new SKColor(0xff, 0xf2, 0xc8), SKPaintStyle.Stroke, 0.012f);
        flash = Glow(new SKColor(0xff, 0xd8, 0x8a));
        rock = Path(b => Shapes.Rock(b, 0.45f, i => 0.5f + 0.5f * MathF.Sin(i * 1.9f + 1)));
    }

    public override float Life => 0.7f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, flash, 0, 0, 0.14f, a * (1 - Ramp(t, 0, 0.3f)));
        // The crack fades out between 0.05 and 0.4 of the run, about 0.04 to 0.28 seconds.
        float ct = 1 - Ramp(t, 0.05f, 0.4f);
        if (ct > 0)
        {
            Alpha(crack, a * ct);
            float x = 0, y = 0;
            // Each step goes 0.035 down and up to 0.03 sideways, and the second line mirrors it
            // through the centre, so the crack grows both ways to 0.28 high. Rand gives the same
            // bends every frame.
            for (int i = 0; i < 4; i++)
            {
                float nx = x + (f.Rand(i) - 0.5f) * 0.06f, ny = y + 0.035f;
                c.DrawLine(x, y, nx, ny, crack);
                c.DrawLine(-x, -y, -nx, -ny, crack);
                x = nx;
                y = ny;
            }
        }
        for (int i = 0; i < 4; i++)
            Blob(c, dust, (f.Rand(i + 10) - 0.5f) * 0.12f + 0.1f * t * (i % 2 == 0 ? 1 : -1), -0.08f * t, 0.05f + 0.1f * EaseOut(t), a * (1 - t) * 0.8f);
        for (int i = 0; i < 7; i++)
        {
            // With y pointing down, a negative angle throws the chip upward, within a fan that
            // stops just short of level on both sides. The t squared term below then pulls it
            // down.
            float ang = -MathF.PI * (0.05f + 0.9f * f.Rand(i + 30)), v = 0.45f * (0.4f + f.Rand(i + 40));
            float x = MathF.Cos(ang) * v * t, y = MathF.Sin(ang) * v * t + 1.6f * t * t;
            Shape(c, rock, Alpha(chip, a * (1 - Ramp(t, 0.7f, 1))), x, y, 0.03f + 0.015f * f.Rand(i + 50), t * 500 * (i % 2 == 0 ? 1 : -1));
        }
    }
}

/// <summary>
/// A castle coming down, in world units from the ground: stones fall and bounce, a wave of dust rolls out
/// along the ground and rises, and the ground shakes with a ring.
/// </summary>
internal sealed class RubbleArt : EffectArt
{
    private readonly SKPaint rock, rockLight, dust, dustDark, ring;
    private readonly SKPath[] rocks = new SKPath[3];

    public RubbleArt()
    {
        rock = Paint(new SKColor(0x7a, 0x72, 0x68));
        rockLight = Paint(new SKColor(0xa8, 0xa0, 0x92));
        dust = Glow(new SKColor(0xc8, 0xb8, 0x9c, 0xe8), 0.55f, SKBlendMode.SrcOver);
        dustDark = Glow(new SKColor(0x6a, 0x5e, 0x54, 0xd0), 0.55f, SKBlendMode.SrcOver);
        ring = Paint(new SKColor(0xe8, 0xd8, 0xb8), SKPaintStyle.Stroke, 0.03f);
        for (int k = 0; k < rocks.Length; k++)
        {
            // The lambdas would share the loop's k, so each rock takes its own copy; it gives the
            // three outlines different sine steps, 1.7, 2.7 and 3.7.
            int kk = k;
            rocks[k] = Path(b => Shapes.Rock(b, 0.5f, i => 0.5f + 0.5f * MathF.Sin(i * (1.7f + kk) + kk)));
        }
    }

    public override float Life => 1.6f;

    public override bool HasBack => true;

    public override float Extent => 1.6f;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        // Dust rises behind the falling stones.
        for (int i = 0; i < 6; i++)
        {
            // Each puff starts 0.04 of the run after the one before, the last at 0.3.
            float dt = Ramp(t, 0.1f + i * 0.04f, 1);
            float x = (f.Rand(i) - 0.5f) * 0.9f, y = -0.2f - 0.7f * EaseOut(dt) * (0.5f + f.Rand(i + 7));
            Blob(c, i % 2 == 0 ? dustDark : dust, x, y, 0.2f + 0.35f * EaseOut(dt), a * Bell(dt, 0.1f, 0.6f) * 0.8f);
        }
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        float g = 5.5f;
        for (int i = 0; i < 12; i++)
        {
            // T is turned into seconds since this stone let go: at T 0.7 with start 0.2, lt is
            // 0.8. Even a stone that starts last, from the greatest height, reaches the ground
            // before the run ends.
            float start = f.Rand(i) * 0.45f, lt = (t - start) * Life;
            if (lt < 0) continue;
            float x0 = (f.Rand(i + 20) - 0.5f) * 0.9f, y0 = -1.2f - f.Rand(i + 30) * 0.5f;
            float vx = (f.Rand(i + 40) - 0.5f) * 0.8f;
            // Fall, then one bounce off the ground line.
            float fall = MathF.Sqrt(-2 * y0 / g), y, x = x0 + vx * lt;
            if (lt < fall) y = y0 + 0.5f * g * lt * lt;
            else
            {
                // The stone leaves the ground at 0.3 of its landing speed, so it rises to 0.09 of
                // its drop: from 1.2 up it lands after 0.66 seconds and bounces about 0.11 high.
                // Min holds it at the ground line once the bounce is over.
                float b = lt - fall, v = g * fall * 0.3f;
                y = Math.Min(0, -(v * b - 0.5f * g * b * b));
            }
            float s = 0.07f + 0.07f * f.Rand(i + 50), alpha = a * (1 - Ramp(t, 0.75f, 1));
            Shape(c, rocks[i % 3], Alpha(rock, alpha), x, y - s * 0.4f, s, lt * 260 * (i % 2 == 0 ? 1 : -1));
            Shape(c, rocks[i % 3], Alpha(rockLight, alpha * 0.8f), x - s * 0.1f, y - s * 0.5f, s * 0.6f, lt * 260 * (i % 2 == 0 ? 1 : -1));
        }
        // The ground wave.
        float wt = Ramp(t, 0.25f, 0.9f);
        // Without the lower bound, a small ring at full strength would show before the wave
        // starts, since wt is 0 until then.
        if (wt > 0 && wt < 1)
        {
            // The paint is shared by every collapse, so its width is set again before each draw.
            ring.StrokeWidth = 0.04f * (1 - wt);
            float r = 0.2f + 1.0f * EaseOutCubic(wt);
            c.DrawOval(new SKRect(-r, -r * 0.22f, r, r * 0.22f), Alpha(ring, a * (1 - wt)));
        }
        for (int i = 0; i < 5; i++)
        {
            // Dust rolls out to alternate sides and stays near the ground, unlike the rising puffs
            // of the back pass.
            float dt = Ramp(t, 0.3f, 1), side = i % 2 == 0 ? 1 : -1;
            Blob(c, dust, side * (0.15f + 0.8f * EaseOut(dt) * (0.4f + f.Rand(i + 60))), -0.05f, 0.15f + 0.2f * dt, a * Bell(dt, 0.1f, 0.6f) * 0.7f);
        }
    }
}
