/*
 * Shows a stat going up or down as a glow and ring at the unit's feet, six running chevrons and an
 * emblem overhead. The constructor fixes the colours and the icon from the stat and direction;
 * DrawBack then draws the ground part and DrawFront the rest, both placed purely by the frame's
 * time. The glow paint serves both passes, and each sets its strength anew.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>Which stat a buff or debuff touches, for its emblem.</summary>
internal enum StatEmblem
{
    Attack,
    Defence,
    Speed,
    Critical,
}

/// <summary>
/// A stat raised or lowered: chevrons run up the unit in warm colours for a buff, down it in cold ones for a
/// debuff, and the stat's emblem (sword, shield, wing, star) shows over its head.
/// </summary>
internal sealed class StatArt : EffectArt
{
    private readonly bool up;
    private readonly SKPaint chevron, emblem, emblemEdge, ring, glow;
    private readonly SKPath mark, icon;

    public StatArt(StatEmblem stat, bool up)
    {
        this.up = up;
        // The last case is a lowered critical. A stat added to the enum would also land here, and
        // would get the star below, without any error.
        var (main, light) = (stat, up) switch
        {
            (StatEmblem.Attack, true) => (new SKColor(0xff, 0x5a, 0x3a), new SKColor(0xff, 0xc8, 0x8a)),
            (StatEmblem.Defence, true) => (new SKColor(0xe9, 0xb9, 0x49), new SKColor(0xff, 0xec, 0xa8)),
            (StatEmblem.Speed, true) => (new SKColor(0x52, 0xd0, 0x8f), new SKColor(0xc8, 0xff, 0xd8)),
            (StatEmblem.Critical, true) => (new SKColor(0xff, 0x8a, 0x2e), new SKColor(0xff, 0xe0, 0x7a)),
            (StatEmblem.Attack, false) => (new SKColor(0x6a, 0x5a, 0xd8), new SKColor(0xc0, 0xb8, 0xff)),
            (StatEmblem.Defence, false) => (new SKColor(0x3a, 0x7a, 0xd8), new SKColor(0xa8, 0xd0, 0xff)),
            (StatEmblem.Speed, false) => (new SKColor(0x3a, 0xa0, 0xc0), new SKColor(0xa8, 0xf0, 0xff)),
            _ => (new SKColor(0x70, 0x60, 0xb0), new SKColor(0xd0, 0xc8, 0xf0)),
        };
        chevron = Paint(light);
        emblem = Paint(light);
        emblemEdge = Paint(main, SKPaintStyle.Stroke, 0.06f);
        ring = Paint(main, SKPaintStyle.Stroke, 0.04f);
        glow = Glow(main.WithAlpha(0xc0));
        mark = Path(Shapes.Chevron);
        icon = stat switch
        {
            StatEmblem.Attack => Path(Shapes.Sword),
            StatEmblem.Defence => Path(Shapes.Shield),
            StatEmblem.Speed => Path(Shapes.Wing),
            _ => Path(b => Shapes.Star(b, 5, 0.55f, 0.24f)),
        };
    }

    public override float Life => 1.2f;

    public override bool HasBack => true;

    public override float Extent => 1.6f;

    public override void DrawBack(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade * Bell(t, 0.1f, 0.35f);
        c.Save();
        c.Scale(0.6f, 0.18f);
        Strength(glow, a * 0.7f);
        c.DrawCircle(0, 0, 1, glow);
        // Restored before the ring, whose line would otherwise be squashed along with the glow.
        c.Restore();
        ring.StrokeWidth = 0.04f;
        float r = 0.35f + 0.25f * EaseOut(t);
        c.DrawOval(new SKRect(-r, -r * 0.3f, r, r * 0.3f), Alpha(ring, a));
    }

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        for (int i = 0; i < 6; i++)
        {
            // Each chevron starts 0.07 after the one before; the last runs from 0.35 to 0.9.
            float lt = Ramp(t, i * 0.07f, 0.55f + i * 0.07f);
            // Three columns 0.28 apart, with the second three a row higher through the whole
            // division i / 3. A buff climbs from -0.15 to -1.05 and a debuff takes the same way
            // down.
            float x = (i % 3 - 1) * 0.28f, rise = up ? -0.15f - 0.9f * lt : -1.05f + 0.9f * lt;
            Shape(c, mark, Alpha(chevron, a * Bell(lt, 0.2f, 0.4f)), x, rise - (i / 3) * 0.12f, 0.16f, up ? 0 : 180);
        }
        // The emblem pops in over the head, sinks a touch for a debuff, and fades.
        float pop = t < 0.15f ? EaseOutCubic(t / 0.15f) * 1.15f : 1.15f - 0.15f * Ramp(t, 0.15f, 0.3f);
        // A buff's emblem ends at -1.33, a debuff's at -1.15.
        float ey = -1.25f + (up ? -0.08f : 0.1f) * Ramp(t, 0.3f, 1);
        float ea = a * (1 - Ramp(t, 0.7f, 1));
        Blob(c, glow, 0, ey, 0.3f * pop, ea * 0.8f);
        emblemEdge.StrokeWidth = 0.08f;
        // The edge is drawn first, so the fill hides its inner half and leaves a clean border.
        Shape(c, icon, Alpha(emblemEdge, ea), 0, ey, 0.3f * pop, up ? 0 : 12);
        Shape(c, icon, Alpha(emblem, ea), 0, ey, 0.3f * pop, up ? 0 : 12);
    }
}
