/*
 * Draws the two parts of a skill's show, the burst around the caster and the words, and also the
 * status texts and the strike banner. UnitEffects spawns the burst and the name board as separate
 * effects when a skill name is requested. Colours and outlines are settled in the constructors by
 * side or style, while each frame's sizes and opacities are worked out from the EffectFrame. Both
 * classes rewrite their shared paints as they draw, so opacity and stroke width are set just
 * before use.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// The flash of a skill, big enough to read across the field: for a hero, golden rays and a brushed ring
/// drawn round the caster; for an enemy, dark red spikes and a violet ring.
/// </summary>
internal sealed class SkillBurstArt : EffectArt
{
    private readonly bool enemy;
    private readonly SKPaint rays, ring, brush, brushEdge, core, spark;
    private readonly SKPath ray;
    private readonly SparkSpray sparks = new(14, 1.0f, 0.22f, 0.3f);

    public SkillBurstArt(bool enemy)
    {
        this.enemy = enemy;
        var main = enemy ? new SKColor(0xc0, 0x20, 0x30) : new SKColor(0xff, 0xd0, 0x4a);
        var light = enemy ? new SKColor(0xff, 0x7a, 0x8a) : new SKColor(0xff, 0xf4, 0xc0);
        // Screen can only lighten, so the enemy's dark red needs plain blending to show as dark.
        rays = Paint(main.WithAlpha(0xd0), blend: enemy ? SKBlendMode.SrcOver : SKBlendMode.Screen);
        ring = Paint(enemy ? new SKColor(0xa0, 0x60, 0xe0) : light, SKPaintStyle.Stroke, 0.06f);
        brush = Paint(enemy ? new SKColor(0x2a, 0x0c, 0x18) : new SKColor(0xe9, 0xb9, 0x49), SKPaintStyle.Stroke, 0.1f);
        brushEdge = Paint(enemy ? new SKColor(0xd2, 0x4a, 0x36) : new SKColor(0x7a, 0x4d, 0x14), SKPaintStyle.Stroke, 0.14f);
        core = Glow(light);
        spark = Paint(light, SKPaintStyle.Stroke, 0.04f);
        // The ray stands on the origin with its tip one unit up, so turning it about the origin
        // fans the copies out. The enemy's has uneven shoulders and looks like a thorn.
        ray = Path(b =>
        {
            if (enemy)
            {
                b.MoveTo(-0.09f, 0);
                b.LineTo(-0.02f, -0.6f);
                b.LineTo(0, -1);
                b.LineTo(0.03f, -0.55f);
                b.LineTo(0.09f, 0);
            }
            else
            {
                b.MoveTo(-0.12f, 0);
                b.LineTo(0, -1);
                b.LineTo(0.12f, 0);
            }
            b.Close();
        });
    }

    public override float Life => 0.95f;

    public override bool HasBack => true;

    public override float Extent => 1.8f;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        // The rays reach full length and vanish at the same moment, t = 0.55.
        float rt = Ramp(t, 0, 0.55f);
        int n = enemy ? 11 : 16;
        for (int i = 0; i < n; i++)
        {
            float len = (1.0f + 0.5f * f.Rand(i)) * EaseOutCubic(rt);
            // The random turn is the same for all the rays, so the fan keeps its even spacing:
            // 22.5 degrees for a hero's 16, about 32.7 for an enemy's 11. It drifts 20 degrees as
            // t goes from 0 to 1.
            Shape(c, ray, Alpha(rays, a * (1 - rt) * 0.9f), 0, 0, 0.55f * len, i * 360f / n + f.Rand(50) * 20 + t * 20, len);
        }
        Blob(c, core, 0, 0, 0.5f + 0.6f * EaseOut(t), a * (1 - Ramp(t, 0.1f, 0.8f)));
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        // The brushed ring is drawn round in the first third, as a stroke of the brush.
        float bt = Ramp(t, 0.05f, 0.4f), fade = 1 - Ramp(t, 0.6f, 1);
        // Skia measures angles clockwise from +x, so the stroke starts just right of the top and,
        // at its full 330 degrees, leaves a 30 degree gap there.
        var oval = new SKRect(-0.62f, -0.62f, 0.62f, 0.62f);
        if (bt > 0)
        {
            // Both widths grow by the same factor. At the end they are 0.15 and 0.09, so 0.03 of
            // the edge shows on either side of the brush laid over it.
            brushEdge.StrokeWidth = 0.15f * (0.6f + 0.4f * bt);
            c.DrawArc(oval, -80, 330 * bt, false, Alpha(brushEdge, a * fade));
            brush.StrokeWidth = 0.09f * (0.6f + 0.4f * bt);
            c.DrawArc(oval, -80, 330 * bt, false, Alpha(brush, a * fade));
        }
        float rt = Ramp(t, 0.1f, 0.8f);
        // Skia draws a stroke of width zero as a hairline, but the opacity reaches zero together
        // with the width, so none shows.
        ring.StrokeWidth = 0.07f * (1 - rt);
        c.DrawCircle(0, 0, 0.3f + 0.9f * EaseOutCubic(rt), Alpha(ring, a * (1 - rt)));
        Alpha(spark, a * (1 - t));
        sparks.Draw(c, f, spark, t, 0.04f);
    }
}

/// <summary>
/// Words on the field: a skill's name on a lacquered board, a status text rising from a unit, or the
/// single combat's strike banner. Texts are drawn at device size so they stay sharp and legible.
/// </summary>
internal sealed class TextArt : EffectArt
{
    public enum Style
    {
        HeroSkill,
        EnemySkill,
        Good,
        Bad,
        Strike,
    }

    private readonly Style style;
    private readonly SKPaint board, rim, fill, outline, slash;
    /// <summary>
    /// Shared by all the texts this art draws; Measure sets its face and size, and Words draws with
    /// what Measure left.
    /// </summary>
    private readonly SKFont font = new() { Subpixel = true };

    public TextArt(Style style)
    {
        this.style = style;
        board = Paint(style == Style.EnemySkill ? new SKColor(0x3a, 0x10, 0x18, 0xe8) : new SKColor(0x2b, 0x17, 0x10, 0xe8));
        // Stroke widths in this class are in device pixels, as DrawFront divides the density out
        // before drawing.
        rim = Paint(style == Style.EnemySkill ? new SKColor(0xd2, 0x4a, 0x36) : new SKColor(0xe9, 0xb9, 0x49), SKPaintStyle.Stroke, 2);
        fill = Paint(style switch
        {
            Style.Good => new SKColor(0xff, 0xe0, 0x7a),
            Style.Bad => new SKColor(0xa8, 0xd0, 0xff),
            Style.Strike => new SKColor(0xff, 0x4a, 0x36),
            Style.EnemySkill => new SKColor(0xff, 0xd8, 0xd0),
            _ => new SKColor(0xff, 0xf6, 0xdf),
        });
        outline = Paint(style == Style.Strike ? SKColors.White : new SKColor(0x2a, 0x17, 0x12), SKPaintStyle.Stroke, 4);
        slash = Paint(new SKColor(0xff, 0xf0, 0xd0), SKPaintStyle.Stroke, 6);
    }

    public override float Life => style is Style.Good or Style.Bad ? 2f : 2.1f;

    public override float Extent => 1.5f;

    /// <summary>Above every unit, below the floating numbers.</summary>
    public override int? Order => 2_000_000;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        if (f.Fonts is not { } fonts || string.IsNullOrEmpty(f.Text)) return;
        // Words hold until four fifths of their life and then fade; for a skill name that begins
        // at age 1.68 of 2.1.
        float t = f.Age / Life, a = f.Fade * (1 - Ramp(t, 0.8f, 1));
        float density = f.Density;
        c.Save();
        // Mirrors a flipped frame back, so that the letters read the right way round.
        if (f.Flip) c.Scale(-1, 1);
        switch (style)
        {
            case Style.Good:
            case Style.Bad:
                {
                    // Stays where it was placed: texts shown together stack one step apart, and a rise
                    // would run an older text into the one above it.
                    c.Scale(1 / density);
                    Words(c, fonts.SansBold, 18, f.Text, a * Ramp(t, 0, 0.06f), 4);
                    break;
                }
            case Style.Strike:
                {
                    // Starts at 1.6 times the size and lands at 1 after a tenth of the life; at t
                    // = 0.05 it is 1.3.
                    float pop = t < 0.1f ? 1.6f - 0.6f * (t / 0.1f) : 1;
                    c.Scale(1 / density);
                    c.Scale(pop);
                    float w = Measure(fonts.Serif, 36, f.Text);
                    Alpha(slash, a * (1 - Ramp(t, 0.1f, 0.4f)));
                    // Drawn before the words to lie behind them, 1.4 times as wide as the text and
                    // rising to the right.
                    c.DrawLine(-w * 0.7f, 14, w * 0.7f, -22, slash);
                    Words(c, fonts.Serif, 36, f.Text, a, 7);
                    break;
                }
            default:
                {
                    // The board slides out from behind the unit and settles.
                    float slide = EaseOutCubic(Ramp(t, 0, 0.12f));
                    c.Scale(1 / density);
                    // Moves in from 30 pixels to the right for an enemy and to the left for a
                    // hero. This has to follow the density scaling to count in pixels.
                    c.Translate((1 - slide) * 30 * (style == Style.EnemySkill ? 1 : -1), 0);
                    // Leaves 14 pixels of board on either side of the text.
                    float w = Measure(fonts.SansBold, 19, f.Text) + 28, h = 34;
                    var r = SKRect.Create(-w / 2, -h / 2, w, h);
                    Alpha(board, a * slide * 0.92f);
                    c.DrawRoundRect(r, 8, 8, board);
                    Alpha(rim, a * slide);
                    c.DrawRoundRect(r, 8, 8, rim);
                    Words(c, fonts.SansBold, 19, f.Text, a * slide, 3.5f, 7);
                    break;
                }
        }
        c.Restore();
    }

    /// <summary>
    /// Besides returning the width, this leaves the font set up for the drawing that follows.
    /// </summary>
    private float Measure(SKTypeface face, float size, string text)
    {
        font.Typeface = face;
        font.Size = size;
        return font.MeasureText(text);
    }

    private void Words(SKCanvas c, SKTypeface face, float size, string text, float a, float stroke, float baseline = 0)
    {
        float w = Measure(face, size, text);
        outline.StrokeWidth = stroke;
        // The outline goes first and the fill covers its inner half, so a stroke of 4 shows as
        // about 2 around the letters.
        c.DrawText(text, -w / 2, baseline, SKTextAlign.Left, font, Alpha(outline, a));
        c.DrawText(text, -w / 2, baseline, SKTextAlign.Left, font, Alpha(fill, a));
    }

    public override void Dispose()
    {
        // The font is created directly by this class, so it is released here, ahead of the base
        // class's own clean-up.
        font.Dispose();
        base.Dispose();
    }
}
