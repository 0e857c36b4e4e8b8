/*
 * Draws a row of up to six stars by stamping one shared unit-sized path, moved and scaled for each
 * star. DrawSelf works out size, alignment and colours anew on each call, so no layout is stored
 * between draws.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The class level as six stars, the first <see cref="Count"/> lit.</summary>
public class StarRow : Control
{
    public const int Max = 6;

    private static readonly SKPath Star = MakeStar();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public StarRow(string name) : base(name) => HitTestVisible = false;

    public int Count { get; set; }

    /// <summary>Unlit stars are drawn faintly; without it only the lit ones show.</summary>
    public bool ShowUnlit { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Left;

    protected override void DrawSelf(SKCanvas canvas)
    {
        // The tighter side decides: a 180 by 30 row gives stars of 30, and a narrower row shrinks
        // them so that six still fit.
        float size = Math.Min(Height, Width / Max);
        int shown = ShowUnlit ? Max : Math.Clamp(Count, 0, Max);
        float total = size * shown;
        float x0 = Align switch
        {
            TextAlign.Center => (Width - total) / 2,
            TextAlign.Right => Width - total,
            _ => 0,
        };
        float scale = size * 0.46f;
        // The canvas scale also multiplies the stroke, so the width is divided by it first. At
        // size 30 the scale is 13.8 and the rim 2.4 / 13.8, which comes out 2.4 wide.
        rim.StrokeWidth = Math.Max(1.2f, size * 0.08f) / scale;
        for (int i = 0; i < shown; i++)
        {
            bool lit = i < Count;
            fill.Color = lit ? ThemeColors.Gold : new SKColor(0x8a, 0x74, 0x52, 90);
            rim.Color = lit ? new SKColor(0x7a, 0x4e, 0x16) : new SKColor(0x6a, 0x54, 0x38, 120);
            int save = canvas.Save();
            canvas.Translate(x0 + size * (i + 0.5f), Height / 2);
            canvas.Scale(scale);
            canvas.DrawPath(Star, fill);
            canvas.DrawPath(Star, rim);
            canvas.RestoreToCount(save);
        }
    }

    private static SKPath MakeStar()
    {
        var b = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart from the top, alternate between tip and notch. The
            // 0.06 moves the shape down, since its top tip reaches 1 but its lowest tips only
            // about 0.81.
            float r = i % 2 == 0 ? 1f : 0.45f;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a) + 0.06f);
            if (i == 0) b.MoveTo(p);
            else b.LineTo(p);
        }
        b.Close();
        return b.Snapshot();
    }
}
