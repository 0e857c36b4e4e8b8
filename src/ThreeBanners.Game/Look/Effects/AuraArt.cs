/*
 * Draws a looping aura round a unit's feet in two passes, so that the unit stands inside it.
 * DrawBack paints the ground glow, the far half of the ring and the far shafts of light; DrawFront
 * paints the near half, the runes of a fierce aura, the near shafts and the rising motes. Both
 * passes work from the same age and fade, which keeps the halves in step. The constructor builds
 * the paints and paths once, and drawing only changes the paints' opacity.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>What rises from an aura's ring.</summary>
internal enum AuraMotif
{
    Leaves,
    Smoke,
    Petals,
    Sparkles,
    Flames,
}

/// <summary>
/// A skill's aura at a unit's feet: a glowing ring laid on the ground, half behind the unit and half in
/// front, and light rising from it. The caster-only auras burn hotter, with a turning ring of runes.
/// </summary>
internal sealed class AuraArt : EffectArt
{
    /// <summary>
    /// Half-width and half-depth of the ring, in figure heights: 1.1 across but 0.34 deep, so the
    /// circle looks laid flat on the ground.
    /// </summary>
    private const float Rx = 0.55f, Ry = 0.17f;

    private readonly AuraMotif motif;
    private readonly bool fierce;
    private readonly SKPaint ring, ringGlow, disc, mote, moteEdge, moteGlow, column, rune;
    private readonly SKPath shape, dash;

    public AuraArt(SKColor main, SKColor light, AuraMotif motif, bool fierce)
    {
        this.motif = motif;
        this.fierce = fierce;
        ring = Paint(light, SKPaintStyle.Stroke, 0.035f);
        ringGlow = Paint(main.WithAlpha(0xd0), SKPaintStyle.Stroke, 0.1f);
        disc = Glow(main.WithAlpha(0x90), 0.5f, SKBlendMode.SrcOver);
        mote = Paint(light);
        moteEdge = Paint(main, SKPaintStyle.Stroke, 0.25f);
        moteGlow = Glow(main.WithAlpha(0xa0), 0.3f, SKBlendMode.SrcOver);
        // White, because the colour comes from the shader and Strength changes only the opacity.
        // The gradient runs from y 0 up to y -1, the unit height that Columns stretches.
        column = Paint(SKColors.White);
        column.Shader = Own(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, -1),
            [main.WithAlpha(0x90), light.WithAlpha(0x40), light.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp));
        rune = Paint(light);
        shape = motif switch
        {
            AuraMotif.Leaves or AuraMotif.Petals => Path(Shapes.Petal),
            AuraMotif.Flames => Path(Shapes.Flame),
            AuraMotif.Sparkles => Path(b => Shapes.Star(b, 4, 1, 0.25f)),
            _ => Path(b => b.AddCircle(0, 0, 0.5f)),
        };
        dash = Path(b => Shapes.Star(b, 4, 1, 0.5f));
    }

    public override float Life => 1.2f;

    public override bool Loops => true;

    public override bool HasBack => true;

    public override float Extent => 1.4f;

    /// <summary>
    /// Uses Age rather than T, so the aura fades in once over its first quarter second and not
    /// again at each loop. At age 0.125 it is at half strength.
    /// </summary>
    private static float Intensity(in EffectFrame f) => Ramp(f.Age, 0, 0.25f) * f.Fade;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        // The pulse swings between 0.7 and 1, about once a second.
        float a = Intensity(f), pulse = 0.85f + 0.15f * MathF.Sin(f.Age * 6);
        c.Save();
        // The glow has radius 1, so this scale makes it an oval somewhat wider and deeper than the
        // ring.
        c.Scale(Rx * 1.35f, Ry * 1.6f);
        Strength(disc, a * 0.8f * pulse);
        c.DrawCircle(0, 0, 1, disc);
        c.Restore();
        var oval = new SKRect(-Rx, -Ry, Rx, Ry);
        // Angles run clockwise from the right with y pointing down, so 180 to 360 is the upper,
        // far half of the ring. DrawFront draws 0 to 180.
        c.DrawArc(oval, 180, 180, false, Alpha(ringGlow, a * 0.8f * pulse));
        c.DrawArc(oval, 180, 180, false, Alpha(ring, a * 0.9f));
        Columns(c, f, a, back: true);
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float a = Intensity(f), pulse = 0.85f + 0.15f * MathF.Sin(f.Age * 6);
        var oval = new SKRect(-Rx, -Ry, Rx, Ry);
        c.DrawArc(oval, 0, 180, false, Alpha(ringGlow, a * 0.9f * pulse));
        c.DrawArc(oval, 0, 180, false, Alpha(ring, a));
        if (fierce)
        {
            // Runes walk round the ring.
            for (int i = 0; i < 10; i++)
            {
                float ang = i * MathF.Tau / 10 + f.Age * 1.6f;
                float x = MathF.Cos(ang) * Rx * 1.12f, y = MathF.Sin(ang) * Ry * 1.12f;
                // Runes on the far side are skipped and DrawBack draws none, so a rune vanishes
                // behind the unit and comes out again on the other side.
                if (y < 0) continue;
                Shape(c, dash, Alpha(rune, a), x, y, 0.055f, 0, 0.035f);
            }
        }
        Columns(c, f, a, back: false);
        Motes(c, f, a);
    }

    // Soft shafts of light rising from the ring; those on its far side stand behind the unit.
    private void Columns(SKCanvas c, in EffectFrame f, float a, bool back)
    {
        int n = fierce ? 6 : 4;
        for (int i = 0; i < n; i++)
        {
            float ang = i * MathF.Tau / n + f.Age * 0.5f;
            float y = MathF.Sin(ang) * Ry;
            // Reads as (y < 0) != back: the back pass keeps the far shafts and the front pass the
            // near ones, so a shaft is drawn in one pass and changes over as it turns.
            if (y < 0 != back) continue;
            // Adding i to the sine puts the shafts out of step; each one's height swings between
            // 0.4 and 1 times its full value.
            float x = MathF.Cos(ang) * Rx * 0.9f, h = (fierce ? 0.9f : 0.6f) * (0.7f + 0.3f * MathF.Sin(f.Age * 3 + i));
            c.Save();
            c.Translate(x, y);
            c.Scale(fierce ? 0.09f : 0.07f, h);
            Strength(column, a * 0.8f);
            c.DrawRect(new SKRect(-1, -1, 1, 0), column);
            c.Restore();
        }
    }

    private void Motes(SKCanvas c, in EffectFrame f, float a)
    {
        int n = fierce ? 12 : 9;
        for (int i = 0; i < n; i++)
        {
            // Each mote's own place in its climb, 0 to 1, offset by a stable random number: at age
            // 0.65 in a mild aura with Rand 0.2 it is 0.7. It runs on Age, so the loop's length
            // does not make it jump.
            float phase = (f.Age / (fierce ? 0.9f : 1.3f) + f.Rand(i)) % 1f;
            float ang = f.Rand(i + 30) * MathF.Tau;
            float x = MathF.Cos(ang) * Rx * (0.4f + 0.6f * f.Rand(i + 60)) + MathF.Sin(phase * 6 + i) * 0.04f;
            float y = MathF.Sin(ang) * Ry - phase * (fierce ? 1.1f : 0.9f);
            // Zero at both ends of the climb, which hides the mote's jump from the top back to the
            // ring.
            float k = Bell(phase, 0.2f, 0.5f) * a;
            switch (motif)
            {
                case AuraMotif.Flames:
                    float fw = 0.1f * (1 - phase * 0.5f), fh = 0.18f * (1 - phase * 0.3f);
                    // The edge goes first, so the fill covers the inner half of its stroke and
                    // leaves a thin outline.
                    Shape(c, shape, Alpha(moteEdge, k), x, y, fw, 0, fh);
                    Shape(c, shape, Alpha(mote, k), x, y, fw, 0, fh);
                    break;
                case AuraMotif.Smoke:
                    Blob(c, moteGlow, x, y, 0.1f + phase * 0.1f, k);
                    c.DrawCircle(x, y, 0.025f, Alpha(mote, k));
                    break;
                case AuraMotif.Sparkles:
                    Blob(c, moteGlow, x, y, 0.08f, k * 0.7f);
                    Shape(c, shape, Alpha(mote, k), x, y, 0.07f, phase * 180);
                    break;
                default:
                    Shape(c, shape, Alpha(moteEdge, k), x, y, 0.1f, phase * 360 + i * 40, 0.07f);
                    Shape(c, shape, Alpha(mote, k), x, y, 0.1f, phase * 360 + i * 40, 0.07f);
                    break;
            }
        }
    }
}
