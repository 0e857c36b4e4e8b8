/*
 * Draws one kind of projectile with vector shapes, from paints and paths built once in the
 * constructor. ProjectileRenderer calls Draw on each frame with the flight angle and the clock;
 * Draw turns the canvas and hands over to Shaft, Flames or Orb, or draws the rock itself. All
 * motion is worked out from that clock, so no state is kept per shot and one instance can serve
 * many. The paints are shared and change opacity while drawing, so a step that needs a given
 * opacity has to set it first.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// The drawing of one kind of projectile in world units, pointing along +x before it is turned to its
/// flight. One per kind per library, shared by every shot of that kind.
/// </summary>
internal sealed class ProjectileArt : EffectArt
{
    private readonly ProjectileKind kind;
    private readonly SKPaint rim;
    private readonly SKPaint shaft, head, feather, streak, glow, core, mote, flame, flameCore, stone, stoneLight;
    private readonly SKPath tip, fin, fire, crystal, rock;

    public ProjectileArt(ProjectileKind kind)
    {
        this.kind = kind;
        // The last case covers yellow magic and also the kinds with no ball of their own; a fire
        // arrow's glow and bright heart use it through Flames.
        var (orb, orbLight) = kind switch
        {
            ProjectileKind.MagicOrange => (new SKColor(0xff, 0x8a, 0x2e), new SKColor(0xff, 0xe0, 0xa0)),
            ProjectileKind.MagicPurple => (new SKColor(0xb0, 0x6c, 0xff), new SKColor(0xee, 0xd8, 0xff)),
            ProjectileKind.IceBall => (new SKColor(0x7c, 0xd0, 0xff), new SKColor(0xe8, 0xfa, 0xff)),
            ProjectileKind.Fireball => (new SKColor(0xff, 0x5a, 0x1e), new SKColor(0xff, 0xd8, 0x6a)),
            _ => (new SKColor(0xff, 0xe0, 0x4a), new SKColor(0xff, 0xfa, 0xd8)),
        };
        bool bolt = kind == ProjectileKind.BallistaBolt;
        // The width is chosen here because Shaft multiplies its coordinates by k and leaves the
        // canvas unscaled for the line, so k would not thicken it.
        shaft = Paint(bolt ? new SKColor(0x5c, 0x3a, 0x24) : new SKColor(0x8a, 0x5a, 0x30), SKPaintStyle.Stroke, bolt ? 0.028f : 0.014f);
        head = Paint(new SKColor(0xc8, 0xd2, 0xdc));
        feather = Paint(bolt ? new SKColor(0x6a, 0x4a, 0x30) : new SKColor(0xf2, 0xe8, 0xd8));
        streak = Paint(SKColors.White, blend: SKBlendMode.Screen);
        streak.Shader = Own(SKShader.CreateLinearGradient(new SKPoint(-1, 0), new SKPoint(0, 0),
            [new SKColor(0xff, 0xff, 0xff, 0), new SKColor(0xff, 0xff, 0xff, 0x90)], SKShaderTileMode.Clamp));
        glow = Glow(orb.WithAlpha(0xd0), 0.4f, SKBlendMode.SrcOver);
        rim = Paint(orb, SKPaintStyle.Stroke, 0.02f);
        core = Paint(orbLight);
        mote = Paint(orbLight);
        flame = Paint(new SKColor(0xff, 0x6a, 0x1e));
        flameCore = Paint(new SKColor(0xff, 0xd8, 0x6a));
        stone = Paint(new SKColor(0x7a, 0x6e, 0x62));
        stoneLight = Paint(new SKColor(0xa8, 0x9c, 0x8c));
        tip = Path(b =>
        {
            b.MoveTo(0.5f, 0);
            b.LineTo(-0.2f, -0.3f);
            b.LineTo(-0.05f, 0);
            b.LineTo(-0.2f, 0.3f);
            b.Close();
        });
        fin = Path(b =>
        {
            b.MoveTo(0, 0);
            b.LineTo(-0.6f, -0.45f);
            b.LineTo(-1, -0.45f);
            b.LineTo(-0.5f, 0);
            b.LineTo(-1, 0.45f);
            b.LineTo(-0.6f, 0.45f);
            b.Close();
        });
        fire = Path(Shapes.Flame);
        crystal = Path(b => Shapes.Star(b, 6, 1, 0.55f));
        // A sine stands in for chance: its values stay within 0 to 1 and repeat, so the stone has
        // the same outline on every run.
        rock = Path(b => Shapes.Rock(b, 0.35f, i => 0.5f + 0.5f * MathF.Sin(i * 2.3f)));
    }

    public override float Life => 1;

    public void Draw(SKCanvas c, float degrees, float t)
    {
        c.Save();
        c.RotateDegrees(degrees);
        switch (kind)
        {
            case ProjectileKind.Arrow:
            case ProjectileKind.FireArrow:
            case ProjectileKind.BallistaBolt:
                Shaft(c, kind == ProjectileKind.BallistaBolt ? 1.6f : 1);
                if (kind == ProjectileKind.FireArrow) Flames(c, t, 0.13f, 0.09f);
                break;
            case ProjectileKind.Rock:
                // Grit thrown off behind the tumbling stone.
                for (int i = 0; i < 4; i++)
                {
                    // Each grain runs its course three times a second, a quarter of a course
                    // apart. At t = 0.1 the four stand at 0.3, 0.55, 0.8 and 0.05. Size and
                    // opacity both reach zero at the end, which hides the jump back to the start.
                    float p = (t * 3 + i * 0.25f) % 1;
                    c.DrawCircle(-0.06f - p * 0.2f, MathF.Sin(i * 2.3f) * 0.03f, 0.012f * (1 - p), Alpha(stoneLight, 1 - p));
                }
                // The loop leaves this paint nearly clear, and the stone's light face below uses
                // it again.
                Alpha(stoneLight, 1);
                // One and a half turns a second; the light face takes the same angle, so both turn
                // as one stone.
                Shape(c, rock, stone, 0, 0, 0.15f, t * 540);
                Shape(c, rock, stoneLight, -0.01f, -0.015f, 0.08f, t * 540);
                break;
            case ProjectileKind.Fireball:
                Flames(c, t, 0, 0.14f);
                break;
            default:
                Orb(c, t, kind == ProjectileKind.IceBall);
                break;
        }
        c.Restore();
    }

    private void Shaft(SKCanvas c, float k)
    {
        c.Save();
        // Squeezes the unit streak into a thin trail: x from -1 to -0.15 becomes -0.5 to -0.075
        // for an arrow, and -0.8 to -0.12 for a bolt with k = 1.6.
        c.Scale(0.5f * k, 0.012f * k);
        c.DrawRect(new SKRect(-1, -1, -0.15f, 1), Strength(streak, 0.5f));
        c.Restore();
        c.DrawLine(-0.17f * k, 0, 0.12f * k, 0, shaft);
        Shape(c, tip, head, 0.13f * k, 0, 0.07f * k);
        Shape(c, fin, feather, -0.12f * k, 0, 0.06f * k);
    }

    private void Flames(SKCanvas c, float t, float at, float size)
    {
        Blob(c, glow, at, 0, size * 1.8f, 0.9f);
        for (int i = 0; i < 3; i++)
        {
            // Swings the tongues by at most 6 degrees (0.15 × 40), each out of step with the next.
            float wob = MathF.Sin(t * 30 + i * 2) * 0.15f;
            // A tongue streaming back from the head, flickering.
            Shape(c, fire, flame, at - i * size * 0.15f, 0, size * (0.9f - i * 0.2f), 90 + wob * 40, size * (2.2f - i * 0.4f));
        }
        Shape(c, fire, flameCore, at, 0, size * 0.5f, 90, size * 1.2f);
        c.DrawCircle(at, 0, size * 0.35f, core);
        for (int i = 0; i < 4; i++)
        {
            float p = (t * 3 + i * 0.25f) % 1;
            // The sideways drift is multiplied by p, so sparks leave from the axis and spread as
            // they fall behind.
            c.DrawCircle(at - p * 0.35f, MathF.Sin(i * 1.7f + t * 9) * 0.04f * p, 0.012f * (1 - p), Alpha(mote, 1 - p));
        }
        Alpha(mote, 1);
    }

    private void Orb(SKCanvas c, float t, bool ice)
    {
        // A tail of fading motes behind, a glowing ball, and the ball's bright heart.
        for (int i = 0; i < 5; i++)
        {
            // Five puffs, a fifth of a course apart. Halfway, at p = 0.5, a puff lies 0.15 behind
            // with radius 0.045 and strength 0.4.
            float p = (t * 2.5f + i * 0.2f) % 1;
            Blob(c, glow, -p * 0.3f, MathF.Sin(i * 2.1f + t * 7) * 0.03f, 0.05f * (1 - p) + 0.02f, 0.8f * (1 - p));
        }
        Blob(c, glow, 0, 0, 0.17f, 1);
        // At 240 degrees a second the six-pointed crystal looks the same again every quarter
        // second, having turned 60 degrees.
        if (ice) Shape(c, crystal, core, 0, 0, 0.075f, t * 240);
        else
        {
            c.DrawCircle(0, 0, 0.065f, core);
            // The rim is centred on the ball's edge, so it covers radii 0.055 to 0.075 and must
            // come after the core.
            c.DrawCircle(0, 0, 0.065f, rim);
        }
        for (int i = 0; i < 3; i++)
        {
            // The motes keep 120 degrees apart and circle at radius 0.1, outside the ball but
            // within its glow.
            float ang = t * 9 + i * MathF.Tau / 3;
            c.DrawCircle(MathF.Cos(ang) * 0.1f, MathF.Sin(ang) * 0.1f, 0.013f, mote);
        }
    }
}
