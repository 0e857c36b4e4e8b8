/*
 * Draws four short hit reactions for guarded or countered blows: a shield lighting up, an armour
 * plate breaking, a bubble pierced and an advantage strike. Each class builds its paints and paths
 * once in its constructor, and DrawFront then works out the whole picture from the frame's time,
 * fade and random numbers, so nothing is carried from one frame to the next. The paints are the
 * shared state: Alpha and StrokeWidth change them in place, so each must be set just before the
 * draw that uses it. Negative y is up.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>A hit taken on a shield: the bubble lights up in cells where it was struck, and a ripple runs out.</summary>
internal sealed class ShieldHitArt : EffectArt
{
    private readonly SKPaint cell, cellEdge, rim, ripple, flash;
    private readonly SKPath hex;

    public ShieldHitArt()
    {
        cell = Paint(new SKColor(0x6c, 0xd8, 0xff, 0xa0));
        cellEdge = Paint(new SKColor(0xe8, 0xfc, 0xff), SKPaintStyle.Stroke, 0.025f);
        rim = Paint(new SKColor(0x4c, 0xc0, 0xf0), SKPaintStyle.Stroke, 0.07f);
        ripple = Paint(new SKColor(0x3c, 0xb0, 0xf0), SKPaintStyle.Stroke, 0.04f);
        flash = Glow(new SKColor(0xc8, 0xf4, 0xff, 0xe0), 0.35f, SKBlendMode.SrcOver);
        hex = Path(b => Shapes.Hexagon(b));
    }

    public override float Life => 0.5f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        // One random number picks the struck side, and hx, the rim arc, the cells and the ripple
        // all follow from it, so they stay on the same side of the bubble.
        float t = f.T, a = f.Fade, side = f.Rand(0) < 0.5f ? -1 : 1;
        float hx = side * 0.35f, hy = -0.05f + (f.Rand(1) - 0.5f) * 0.3f;
        Blob(c, flash, hx, hy, 0.3f, a * (1 - t));
        // The struck cells, lit nearest first.
        for (int i = 0; i < 7; i++)
        {
            // Cell 0 sits on the struck point and cells 1 to 6 ring it at 60 degree steps. Without
            // the special case cell 0 would land at angle 0, right on top of cell 6 at a full
            // turn, and the middle would be empty.
            float ox = i == 0 ? 0 : MathF.Cos(i * MathF.PI / 3) * 0.11f, oy = i == 0 ? 0 : MathF.Sin(i * MathF.PI / 3) * 0.11f;
            // The middle cell begins to dim at 0.1 and its neighbours at 0.2, and all of them are
            // dark by 0.8.
            float light = 1 - Ramp(t, i == 0 ? 0.1f : 0.2f, 0.8f);
            Shape(c, hex, Alpha(cell, a * light * 0.8f), hx + ox, hy + oy, 0.12f);
            Shape(c, hex, Alpha(cellEdge, a * light), hx + ox, hy + oy, 0.12f);
        }
        // The returned paint is ignored here because Alpha changes rim itself, and the arc below
        // draws with it.
        Alpha(rim, a * (1 - t) * 0.8f);
        // Both arcs are 100 degrees long and centred on the struck side: -50 to 50 lies round the
        // right, 130 to 230 round the left.
        c.DrawArc(new SKRect(-0.6f, -0.62f, 0.6f, 0.62f), side > 0 ? -50 : 130, 100, false, rim);
        // Replaces the width given in the constructor. It reaches 0, which Skia draws as a
        // hairline, only when the opacity is 0 as well.
        ripple.StrokeWidth = 0.03f * (1 - t);
        c.DrawCircle(hx, hy, 0.06f + 0.3f * EaseOut(t), Alpha(ripple, a * (1 - t)));
    }
}

/// <summary>A hit that breaks defence: an armour plate cracks in four and flies apart, with a falling arrow.</summary>
internal sealed class DefenceBreakHitArt : EffectArt
{
    private readonly SKPaint plate, plateEdge, crack, arrow, flash;
    private readonly SKPath shield, shard, down;

    public DefenceBreakHitArt()
    {
        plate = Paint(new SKColor(0x8a, 0xa4, 0xc4));
        plateEdge = Paint(new SKColor(0x1c, 0x24, 0x3a), SKPaintStyle.Stroke, 0.07f);
        crack = Paint(new SKColor(0x1c, 0x24, 0x3a), SKPaintStyle.Stroke, 0.03f);
        arrow = Paint(new SKColor(0x5a, 0x9c, 0xff));
        flash = Glow(new SKColor(0xc8, 0xe0, 0xff));
        shield = Path(Shapes.Shield);
        // One triangle with a corner on the origin serves for all four broken pieces; DrawFront
        // turns and places it.
        shard = Path(b =>
        {
            b.MoveTo(0, 0);
            b.LineTo(0.5f, -0.1f);
            b.LineTo(0.3f, 0.45f);
            b.Close();
        });
        down = Path(b =>
        {
            b.MoveTo(-0.15f, -0.5f);
            b.LineTo(0.15f, -0.5f);
            b.LineTo(0.15f, 0);
            b.LineTo(0.4f, 0);
            b.LineTo(0, 0.5f);
            b.LineTo(-0.4f, 0);
            b.LineTo(-0.15f, 0);
            b.Close();
        });
    }

    public override float Life => 0.65f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, flash, 0, 0, 0.35f, a * (1 - t));
        // The whole plate shows up to 0.3 and the pieces after it. The pieces' clock s starts at
        // that same 0.3, so they leave from the centre with no jump; move both numbers together.
        if (t < 0.3f)
        {
            Shape(c, shield, Alpha(plateEdge, a), 0, 0, 0.55f);
            Shape(c, shield, Alpha(plate, a), 0, 0, 0.55f);
            // The crack is fully grown at 0.25, just before the plate gives way at 0.3.
            float k = Ramp(t, 0.05f, 0.25f);
            // Sets the crack's opacity for all three lines. The second line starts where this one
            // ends, at (0.05, 0.05) once k is 1, so the two read as one jagged crack.
            c.DrawLine(0, -0.22f, 0.05f * k, 0.05f * k, Alpha(crack, a));
            c.DrawLine(0.05f * k, 0.05f * k, -0.06f, 0.22f * k, crack);
            c.DrawLine(0.02f, 0, 0.17f * k, -0.05f, crack);
        }
        else
        {
            float s = Ramp(t, 0.3f, 1);
            for (int i = 0; i < 4; i++)
            {
                // The pieces leave 90 degrees apart, with 0.6 radians added so that none flies
                // straight along an axis.
                float ang = i * MathF.PI / 2 + 0.6f, d = 0.35f * EaseOut(s);
                // The fall grows with the square of s, 0.15 at half time and 0.6 at the end, so
                // the pieces first fly outwards and then drop. The edge goes under the fill, here
                // and for the plate and arrow, so only its outer part shows.
                Shape(c, shard, Alpha(plateEdge, a * (1 - s)), MathF.Cos(ang) * d, MathF.Sin(ang) * d + 0.6f * s * s, 0.4f, i * 90 + s * 200);
                Shape(c, shard, Alpha(plate, a * (1 - s)), MathF.Cos(ang) * d, MathF.Sin(ang) * d + 0.6f * s * s, 0.4f, i * 90 + s * 200);
            }
        }
        // Drawn outside the branch, so the arrow slides down from -0.1 to 0.2 without a break
        // while the plate splits.
        Shape(c, down, Alpha(plateEdge, a * Bell(t, 0.2f, 0.4f)), 0.42f, -0.1f + 0.3f * t, 0.3f);
        Shape(c, down, Alpha(arrow, a * Bell(t, 0.2f, 0.4f)), 0.42f, -0.1f + 0.3f * t, 0.3f);
    }
}

/// <summary>A hit that pierces a shield: a spear's streak through a cracking bubble.</summary>
internal sealed class ShieldPierceHitArt : EffectArt
{
    private readonly SKPaint bubble, crack, streak, tip, flash;
    private readonly SKPath point;

    public ShieldPierceHitArt()
    {
        bubble = Paint(new SKColor(0x4c, 0xc0, 0xf0), SKPaintStyle.Stroke, 0.07f);
        crack = Paint(new SKColor(0xe6, 0xfb, 0xff), SKPaintStyle.Stroke, 0.022f);
        streak = Paint(new SKColor(0xff, 0xf0, 0xc8), SKPaintStyle.Stroke, 0.07f);
        tip = Paint(new SKColor(0xe8, 0xee, 0xf4));
        flash = Glow(new SKColor(0xff, 0xff, 0xff));
        point = Path(b =>
        {
            b.MoveTo(0.5f, 0);
            b.LineTo(-0.2f, -0.22f);
            b.LineTo(-0.1f, 0);
            b.LineTo(-0.2f, 0.22f);
            b.Close();
        });
    }

    public override float Life => 0.5f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Alpha(bubble, a * (1 - t));
        // Runs from 100 to 260 degrees, the left half of the bubble, which is the side the spear
        // comes through.
        c.DrawArc(new SKRect(-0.55f, -0.58f, 0.55f, 0.58f), 100, 160, false, bubble);
        float k = Ramp(t, 0.1f, 0.4f);
        Alpha(crack, a * (1 - t));
        for (int i = 0; i < 5; i++)
        {
            // Five cracks fan out 0.45 radians apart round pi. Their cosines are negative, so the
            // -1 below turns them inwards: the middle one ends at (-0.25, 0) when k is 1, ahead of
            // the entry point at -0.5.
            float ang = MathF.PI + (i - 2) * 0.45f;
            c.DrawLine(-0.5f, 0, -0.5f + MathF.Cos(ang) * 0.25f * k * -1, MathF.Sin(ang) * 0.25f * k, crack);
        }
        // The tip travels from -0.9 to 0.4 by 0.35 of the life and then stays there, fading from
        // 0.5 on.
        float x = -0.9f + 1.3f * EaseOutCubic(Ramp(t, 0, 0.35f));
        streak.StrokeWidth = 0.05f * (1 - t);
        c.DrawLine(x - 0.5f, 0, x, 0, Alpha(streak, a * (1 - t)));
        Shape(c, point, Alpha(tip, a * (1 - Ramp(t, 0.5f, 1))), x, 0, 0.3f);
        Blob(c, flash, -0.5f, 0, 0.25f, a * Bell(t, 0.15f, 0.6f));
    }
}

/// <summary>A hit with the troop's advantage: golden chevrons leap upwards out of a ring.</summary>
internal sealed class AffinityHitArt : EffectArt
{
    private readonly SKPaint ring, chevron, chevronEdge, flash;
    private readonly SKPath mark;

    public AffinityHitArt()
    {
        ring = Paint(new SKColor(0xff, 0xc0, 0x2a), SKPaintStyle.Stroke, 0.04f);
        chevron = Paint(new SKColor(0xff, 0xe0, 0x6a));
        chevronEdge = Paint(new SKColor(0x8a, 0x52, 0x10), SKPaintStyle.Stroke, 0.12f);
        flash = Glow(new SKColor(0xb8, 0xff, 0x8a, 0xc0), 0.35f, SKBlendMode.SrcOver);
        mark = Path(Shapes.Chevron);
    }

    public override float Life => 0.6f;

    public override void DrawFront(SKCanvas c, in EffectFrame f)
    {
        float t = f.T, a = f.Fade;
        Blob(c, flash, 0, 0, 0.3f, a * (1 - t));
        ring.StrokeWidth = 0.05f * (1 - t);
        // The constants 0.05 and 0.02 keep the oval from being empty at the start; it spreads to
        // 0.45 by 0.16, flat like a ring on the ground.
        c.DrawOval(new SKRect(-0.4f * EaseOut(t) - 0.05f, -0.14f * EaseOut(t) - 0.02f, 0.4f * EaseOut(t) + 0.05f, 0.14f * EaseOut(t) + 0.02f), Alpha(ring, a * (1 - t)));
        for (int i = 0; i < 3; i++)
        {
            // Each chevron has its own clock, 0.6 long and started 0.12 after the one before. The
            // last runs from 0.24 to 0.84, so all three finish within the effect's life.
            float lt = Ramp(t, i * 0.12f, 0.6f + i * 0.12f);
            // Later chevrons start higher and smaller: the third begins at -0.22 with size 0.26,
            // against -0.1 and 0.36 for the first. Each climbs 0.55.
            float k = a * Bell(lt, 0.2f, 0.5f), cy = -0.1f - 0.55f * lt - i * 0.06f, cs = 0.36f - i * 0.05f;
            Shape(c, mark, Alpha(chevronEdge, k), 0, cy, cs);
            Shape(c, mark, Alpha(chevron, k), 0, cy, cs);
        }
    }
}
