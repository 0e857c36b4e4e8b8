/*
 * Draws the looping markers a unit wears while shielded, immune, stunned or confused. Motion is
 * timed by the frame's Age rather than its T, and each marker's strength rises over the first 0.2
 * or 0.3 of Age and is multiplied by Fade. The shield, immunity and stun draw in two passes,
 * behind and in front; the diamonds and stars are sorted between the passes by their place on the
 * orbit, while confusion draws in front only. Both passes work out their positions separately from
 * the same frame, so their formulas must agree.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// A shield's bubble round the unit: the far half behind it, the near rim, a highlight and a faint
/// lattice of cells in front; it breathes and a glint runs round it.
/// </summary>
internal sealed class ShieldArt : EffectArt
{
    /// <summary>
    /// The bubble's radius at rest, before breathing and growing in.
    /// </summary>
    private const float R = 0.62f;

    private readonly SKPaint back, front, rim, shine, cell, glint;
    private readonly SKPath hex;

    public ShieldArt()
    {
        back = Paint(new SKColor(0x5c, 0xc8, 0xff, 0x38));
        front = Paint(SKColors.White, blend: SKBlendMode.Screen);
        // Made for a circle of radius 1, which is why DrawFront scales the canvas by r instead of
        // drawing a circle of radius r. It is faint in the middle and strong at the rim, so the
        // unit stays visible.
        front.Shader = Own(SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            [new SKColor(0x60, 0xd0, 0xff, 0x10), new SKColor(0x70, 0xd8, 0xff, 0x30), new SKColor(0xb8, 0xf4, 0xff, 0xb0)], [0, 0.75f, 1], SKShaderTileMode.Clamp));
        rim = Paint(new SKColor(0xc8, 0xf6, 0xff), SKPaintStyle.Stroke, 0.03f);
        shine = Paint(new SKColor(0xff, 0xff, 0xff, 0xc0), SKPaintStyle.Stroke, 0.05f);
        cell = Paint(new SKColor(0xa8, 0xee, 0xff, 0x60), SKPaintStyle.Stroke, 0.012f);
        glint = Glow(new SKColor(0xff, 0xff, 0xff));
        hex = Path(b => Shapes.Hexagon(b));
    }

    public override float Life => 2f;

    public override bool Loops => true;

    public override bool HasBack => true;

    /// <summary>
    /// Leaves room for the widest reach: 0.62 * 1.025 is about 0.64, and the glint on the rim adds
    /// 0.08.
    /// </summary>
    public override float Extent => 0.8f;

    private static float Breath(in EffectFrame f) => 1 + 0.025f * MathF.Sin(f.Age * 3.2f);

    /// <summary>
    /// Also sets the bubble's size, so it swells as it appears and shrinks as it fades.
    /// </summary>
    private static float Intensity(in EffectFrame f) => EaseOutCubic(Ramp(f.Age, 0, 0.3f)) * f.Fade;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        // The radius goes from 60 percent at no strength to full, 0.37 to 0.62 before breathing.
        // DrawFront repeats the formula, and the two must stay equal or the halves come apart.
        float a = Intensity(f), r = R * Breath(f) * (0.6f + 0.4f * a);
        c.DrawCircle(0, 0, r, Alpha(back, a * 0.22f));
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float a = Intensity(f), r = R * Breath(f) * (0.6f + 0.4f * a);
        c.Save();
        c.Scale(r);
        Strength(front, a);
        c.DrawCircle(0, 0, 1, front);
        c.Restore();
        // Cells of the lattice, lit in a slow wave.
        for (int i = 0; i < 14; i++)
        {
            // Each cell turns about 137.5 degrees on from the last, and the square root spaces
            // them evenly over the disc instead of crowding the middle. The added half keeps the
            // first off the centre; the last sits at about 0.77 of r, inside the rim.
            float ang = i * 2.39996f, d = r * 0.78f * MathF.Sqrt((i + 0.5f) / 14f);
            float x = MathF.Cos(ang) * d, y = MathF.Sin(ang) * d;
            // Subtracting the distance makes outer cells light later, so the wave runs from the
            // middle outwards.
            float lit = 0.5f + 0.5f * MathF.Sin(f.Age * 2.5f - d * 8);
            Shape(c, hex, Alpha(cell, a * lit * 0.6f), x, y, r * 0.2f);
        }
        c.DrawCircle(0, 0, r, Alpha(rim, a * 0.9f));
        // From 205 to 260 degrees, which puts the highlight at the upper left.
        c.DrawArc(new SKRect(-r * 0.78f, -r * 0.78f, r * 0.78f, r * 0.78f), 205, 55, false, Alpha(shine, a * 0.8f));
        float g = f.Age * 1.7f;
        Blob(c, glint, MathF.Cos(g) * r, MathF.Sin(g) * r, 0.08f, a * 0.9f);
    }
}

/// <summary>Immunity: a golden light about the unit, four diamonds turning round it, a halo that pulses.</summary>
internal sealed class ImmunityArt : EffectArt
{
    private readonly SKPaint aura, diamond, edge, halo;
    private readonly SKPath gem;

    public ImmunityArt()
    {
        aura = Glow(new SKColor(0xff, 0xc8, 0x3a, 0x90), 0.55f, SKBlendMode.SrcOver);
        diamond = Paint(new SKColor(0xff, 0xf0, 0xb0));
        edge = Paint(new SKColor(0xc0, 0x84, 0x22), SKPaintStyle.Stroke, 0.18f);
        halo = Paint(new SKColor(0xf2, 0xb8, 0x2a), SKPaintStyle.Stroke, 0.05f);
        gem = Path(b => Shapes.Star(b, 4, 1, 0.42f));
    }

    public override float Life => 1.6f;

    public override bool Loops => true;

    public override bool HasBack => true;

    public override float Extent => 0.9f;

    private static float Intensity(in EffectFrame f) => Ramp(f.Age, 0, 0.3f) * f.Fade;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        float a = Intensity(f), pulse = 0.85f + 0.15f * MathF.Sin(f.Age * 4);
        c.Save();
        // Squeezes a round glow into an upright oval; the pulse takes it from 70 to 100 percent of
        // its size.
        c.Scale(0.5f * pulse, 0.68f * pulse);
        Strength(aura, a * 0.75f);
        c.DrawCircle(0, 0, 1, aura);
        c.Restore();
        Gems(c, f, a, back: true);
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float a = Intensity(f);
        // Goes from 0 to 1 and starts over. The halo widens, thins and fades with it, so it has
        // vanished when it jumps back to its small size.
        float h = (f.Age * 0.9f) % 1f;
        halo.StrokeWidth = 0.05f * (1 - h);
        c.DrawOval(new SKRect(-0.3f - 0.3f * h, -0.62f - 0.06f * h, 0.3f + 0.3f * h, -0.5f + 0.06f * h), Alpha(halo, a * (1 - h)));
        Gems(c, f, a, back: false);
    }

    private void Gems(SKCanvas c, in EffectFrame f, float a, bool back)
    {
        for (int i = 0; i < 4; i++)
        {
            float ang = i * MathF.PI / 2 + f.Age * 1.8f;
            float x = MathF.Cos(ang) * 0.52f, y = MathF.Sin(ang) * 0.14f - 0.1f;
            // The comparison binds first: this reads (y < -0.1) != back. The upper half of the
            // orbit counts as the far side and is drawn only in the back pass, the rest only in
            // front, so each diamond appears once. The -0.1 is the orbit's centre from the line
            // above and must move with it.
            if (y < -0.1f != back) continue;
            // Diamonds shrink from 0.1 at the near side to 0.07 at the far side, for depth.
            float s = 0.1f * (0.85f + 0.15f * MathF.Sin(ang));
            Shape(c, gem, Alpha(edge, a), x, y, s, 0, s * 1.4f);
            Shape(c, gem, Alpha(diamond, a), x, y, s, 0, s * 1.4f);
        }
    }
}

/// <summary>Stunned: stars running round over the head, twinkling as they go.</summary>
internal sealed class StunArt : EffectArt
{
    private readonly SKPaint star, edge, glow;
    private readonly SKPath shape;

    public StunArt()
    {
        star = Paint(new SKColor(0xff, 0xe6, 0x5a));
        edge = Paint(new SKColor(0x8a, 0x52, 0x10), SKPaintStyle.Stroke, 0.12f);
        glow = Glow(new SKColor(0xff, 0xf0, 0xa0));
        shape = Path(b => Shapes.Star(b, 5, 0.5f, 0.22f));
    }

    public override float Life => 0.9f;

    public override bool Loops => true;

    public override bool HasBack => true;

    public override float Extent => 0.9f;

    public override void DrawBack(SKCanvas c, in EffectFrame f) => Stars(c, f, back: true);

    public override void DrawFront(SKCanvas c, in EffectFrame f) => Stars(c, f, back: false);

    private void Stars(SKCanvas c, in EffectFrame f, bool back)
    {
        float a = Ramp(f.Age, 0, 0.2f) * f.Fade;
        for (int i = 0; i < 4; i++)
        {
            // One full turn for each Life, so changing Life also changes how fast the stars run.
            float ang = i * MathF.Tau / 4 + f.Age * MathF.Tau / Life;
            float x = MathF.Cos(ang) * 0.3f, y = -0.42f + MathF.Sin(ang) * 0.09f;
            // Splits the orbit as the diamonds of ImmunityArt are split: above the centre at -0.42
            // goes behind the head, the rest in front.
            if (y < -0.42f != back) continue;
            // The first factor makes far stars smaller, down to 60 percent; the second makes each
            // one twinkle by a tenth, out of step with the others through i.
            float s = 0.17f * (0.8f + 0.2f * MathF.Sin(ang)) * (0.9f + 0.1f * MathF.Sin(f.Age * 14 + i));
            Blob(c, glow, x, y, s * 1.4f, a * 0.6f);
            Shape(c, shape, Alpha(edge, a), x, y, s, f.Age * 200 + i * 30);
            Shape(c, shape, Alpha(star, a), x, y, s, f.Age * 200 + i * 30);
        }
    }
}

/// <summary>Confused: curls and dots wheeling round the head in a slow spiral.</summary>
internal sealed class ConfusionArt : EffectArt
{
    private readonly SKPaint curl, curlEdge, dot, haze;
    private readonly SKPath hook;

    public ConfusionArt()
    {
        curl = Paint(new SKColor(0xb0, 0x80, 0xf0), SKPaintStyle.Stroke, 0.16f);
        curlEdge = Paint(new SKColor(0x3a, 0x1a, 0x6a), SKPaintStyle.Stroke, 0.3f);
        dot = Paint(new SKColor(0xb0, 0x80, 0xf0));
        haze = Glow(new SKColor(0x9a, 0x70, 0xe0, 0x70), 0.35f, SKBlendMode.SrcOver);
        hook = Path(Shapes.Curl);
    }

    public override float Life => 1.4f;

    public override bool Loops => true;

    public override float Extent => 0.9f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float a = Ramp(f.Age, 0, 0.2f) * f.Fade;
        Blob(c, haze, 0, -0.45f, 0.35f, a * 0.5f);
        for (int i = 0; i < 3; i++)
        {
            // The minus sign wheels the curls the opposite way to the stun's stars.
            float ang = i * MathF.Tau / 3 - f.Age * MathF.Tau / Life;
            float x = MathF.Cos(ang) * 0.3f, y = -0.45f + MathF.Sin(ang) * 0.1f;
            float s = 0.2f + 0.03f * MathF.Sin(f.Age * 5 + i);
            // The curl only rocks up to 15 degrees each way as it circles, so it stays upright.
            // Its darker, wider edge goes first with the same placing.
            Shape(c, hook, Alpha(curlEdge, a), x, y - 0.04f, s, MathF.Sin(f.Age * 3 + i) * 15);
            Shape(c, hook, Alpha(curl, a), x, y - 0.04f, s, MathF.Sin(f.Age * 3 + i) * 15);
            // The dot's distance below follows the curl's size: 0.08 at size 0.2 and 0.092 at
            // 0.23, so the gap keeps its proportion as the curl swells.
            c.DrawCircle(x + 0.01f, y + 0.08f * s / 0.2f, 0.028f, Alpha(dot, a));
        }
    }
}
