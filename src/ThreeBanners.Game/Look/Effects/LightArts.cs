/*
 * Draws the two effects of light, healing and a hero's return, each in two passes: the shaft of
 * light in DrawBack and the small drifting pieces in DrawFront. The origin is at the feet and
 * height is negative y. The shafts are unit rectangles with a gradient made to fit, stretched by
 * scaling the canvas. Crosses and feathers each run on a clock of their own, offset by a random
 * number, and nothing is kept between frames.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>Healing, from the feet: a column of green light, crosses floating up, a ring spreading on the ground.</summary>
internal sealed class HealArt : EffectArt
{
    private readonly SKPaint column, cross, crossEdge, ring, sparkle;
    private readonly SKPath plus, twinkle;

    public HealArt()
    {
        column = Paint(SKColors.White, blend: SKBlendMode.Screen);
        // The gradient spans y from 0 to -1, the same as the rectangle in DrawBack, so the canvas
        // scale stretches both together. It is strongest at the feet and clear at the top.
        column.Shader = Own(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, -1),
            [new SKColor(0x6c, 0xff, 0xa0, 0xb0), new SKColor(0x9c, 0xff, 0xc0, 0x60), new SKColor(0xc8, 0xff, 0xd8, 0)], [0, 0.5f, 1], SKShaderTileMode.Clamp));
        cross = Paint(new SKColor(0xd8, 0xff, 0xe0));
        crossEdge = Paint(new SKColor(0x2e, 0xa8, 0x60), SKPaintStyle.Stroke, 0.12f);
        ring = Paint(new SKColor(0x8c, 0xff, 0xb0), SKPaintStyle.Stroke, 0.04f);
        sparkle = Paint(SKColors.White);
        plus = Path(Shapes.Cross);
        twinkle = Path(b => Shapes.Star(b, 4, 1, 0.2f));
    }

    public override float Life => 1.5f;

    public override bool HasBack => true;

    public override float Extent => 1.4f;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        // This envelope is for the column alone. The ring below uses f.Fade directly, so it is at
        // full strength from the first moment.
        float t = f.T, a = f.Fade * Bell(t, 0.15f, 0.4f);
        c.Save();
        // The column widens from 0.34 to 0.42 on each side. The height of 1.4 is the same as
        // Extent, so change them together.
        c.Scale(0.42f * (0.8f + 0.2f * EaseOut(t)), 1.4f);
        Strength(column, a * 0.8f);
        c.DrawRect(new SKRect(-1, -1, 1, 0), column);
        c.Restore();
        float r = 0.2f + 0.45f * EaseOut(t);
        ring.StrokeWidth = 0.05f * (1 - t);
        c.DrawOval(new SKRect(-r, -r * 0.3f, r, r * 0.3f), Alpha(ring, f.Fade * (1 - t)));
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        for (int i = 0; i < 6; i++)
        {
            // Each cross starts somewhere in the first 0.35 and lasts 0.6, so the latest ends at
            // 0.95. Both ends must use the same random number for the length to hold.
            float lt = Ramp(t, f.Rand(i) * 0.35f, f.Rand(i) * 0.35f + 0.6f);
            float x = (f.Rand(i + 10) - 0.5f) * 0.7f + MathF.Sin(lt * 5 + i) * 0.04f, y = -0.15f - 1.0f * lt;
            // The cross grows to full size over the first fifth of its clock; at 0.1 it is half
            // size.
            float s = 0.14f * (0.7f + 0.3f * f.Rand(i + 20)) * (lt < 0.2f ? lt / 0.2f : 1);
            float k = a * Bell(lt, 0.15f, 0.35f);
            Shape(c, plus, Alpha(crossEdge, k), x, y, s);
            Shape(c, plus, Alpha(cross, k), x, y, s);
        }
        for (int i = 0; i < 8; i++)
        {
            // The clock wraps, so a sparkle starts again from below: with a random 0.4 at half
            // time, 0.8 + 0.4 becomes 0.2. The 1 - t factor dims those still rising when the
            // effect ends.
            float lt = (t * 1.6f + f.Rand(i + 40)) % 1f;
            Shape(c, twinkle, Alpha(sparkle, a * Bell(lt, 0.3f, 0.5f) * (1 - t)), (f.Rand(i + 50) - 0.5f) * 0.8f, -0.2f - lt * 0.9f, 0.05f, lt * 90);
        }
    }
}

/// <summary>A hero returning: a shaft of light from above, feathers drifting down, a ring bursting at the feet.</summary>
internal sealed class RevivalArt : EffectArt
{
    private readonly SKPaint beam, core, ring, feather, flash;
    private readonly SKPath plume;

    public RevivalArt()
    {
        beam = Paint(SKColors.White, blend: SKBlendMode.Screen);
        // Here the gradient runs across, clear at both sides and brightest in the middle, so the
        // shaft has soft edges.
        beam.Shader = Own(SKShader.CreateLinearGradient(new SKPoint(-1, 0), new SKPoint(1, 0),
            [new SKColor(0xff, 0xe8, 0x9a, 0), new SKColor(0xff, 0xf4, 0xc8, 0xd0), new SKColor(0xff, 0xe8, 0x9a, 0)], SKShaderTileMode.Clamp));
        core = Paint(new SKColor(0xff, 0xff, 0xf0, 0xe0), blend: SKBlendMode.Screen);
        ring = Paint(new SKColor(0xff, 0xd8, 0x6a), SKPaintStyle.Stroke, 0.05f);
        feather = Paint(new SKColor(0xff, 0xfa, 0xe8));
        flash = Glow(new SKColor(0xff, 0xf0, 0xb8));
        plume = Path(Shapes.Feather);
    }

    public override float Life => 1.4f;

    public override bool HasBack => true;

    public override float Extent => 2.4f;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        // One value drives the width of the beam and both width and opacity of the core, so they
        // open and close as one.
        float open = Bell(t, 0.15f, 0.45f);
        c.Save();
        c.Scale(0.45f * open, 2.6f);
        Strength(beam, a);
        c.DrawRect(new SKRect(-1, -1, 1, 0), beam);
        c.Restore();
        // Drawn after Restore, so its height of 2.6 is written out again and has to match the
        // scale above.
        c.DrawRect(new SKRect(-0.05f * open, -2.6f, 0.05f * open, 0), Alpha(core, a * open));
        Blob(c, flash, 0, -0.4f, 0.7f, a * Bell(t, 0.1f, 0.6f));
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        float rt = Ramp(t, 0.2f, 0.8f), r = 0.15f + 0.6f * EaseOutCubic(rt);
        ring.StrokeWidth = 0.06f * (1 - rt);
        // Without this test the ring would stand at radius 0.15 and full opacity while it waits
        // for 0.2.
        if (rt > 0) c.DrawOval(new SKRect(-r, -r * 0.3f, r, r * 0.3f), Alpha(ring, a * (1 - rt)));
        for (int i = 0; i < 7; i++)
        {
            // Every feather takes 0.7 of the life, starting up to 0.3 late, so the last one lands
            // just as the effect ends.
            float lt = Ramp(t, f.Rand(i) * 0.3f, 0.7f + f.Rand(i) * 0.3f);
            float x = (f.Rand(i + 9) - 0.5f) * 0.9f + MathF.Sin(lt * 7 + i) * 0.12f, y = -1.9f + 1.7f * lt;
            // The feather rocks up to 40 degrees each way at a slightly different rate from its
            // sideways sway, so the two drift out of step.
            Shape(c, plume, Alpha(feather, a * Bell(lt, 0.1f, 0.3f)), x, y, 0.13f, MathF.Sin(lt * 6 + i) * 40, 0.2f);
        }
    }
}
