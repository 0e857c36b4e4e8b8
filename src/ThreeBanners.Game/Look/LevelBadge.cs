/*
 * Draws a round two-tone badge with a dark rim, and a child label on top carries the text. The
 * disc goes through CachedPaint, keyed by its two colours along with the area passed in, while the
 * text stays outside that key.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>A level number on a round enamel badge.</summary>
public class LevelBadge : Control
{
    private readonly Brush face = new(), rim = new(SKPaintStyle.Stroke, 2.5f), shade = new();

    public LevelBadge(string name) : base(name)
    {
        Number = Add(new Label(name + ".Number") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Padding = 1 });
        HitTestVisible = false;
    }

    public Label Number { get; }

    public string Text
    {
        get => Number.Text;
        set => Number.Text = value;
    }

    public SKColor Top { get; set; } = new(0x2f, 0x7a, 0x6a);

    public SKColor Bottom { get; set; } = new(0x14, 0x3e, 0x36);

    protected override void OnResized() => Number.Bounds = SKRect.Create(0, 0, Width, Height);

    /// <summary>
    /// Paint reads only these two colours and the rectangle. Anything else it comes to depend on
    /// must join the key, or badges that differ would share one picture.
    /// </summary>
    private readonly record struct BadgeKey(SKColor Top, SKColor Bottom);

    // Every badge of one colour and size looks the same, and its blurred shade is dear to paint each frame.
    protected override void DrawSelf(SKCanvas canvas) =>
        CachedPaint.Draw(canvas, new BadgeKey(Top, Bottom), SKRect.Create(0, 0, Width, Height), 8, this, static (c, r, s) => s.Paint(c, r));

    private void Paint(SKCanvas canvas, SKRect r)
    {
        // The 1.5 inset leaves room for half the 2.5 rim: a 40 by 40 badge gets radius 18.5, and
        // its rim ends at 19.75.
        float rad = Math.Min(r.Width, r.Height) / 2 - 1.5f, cx = r.MidX, cy = r.MidY;
        canvas.DrawCircle(cx, cy + 2, rad, shade.Blurred(2).Solid(new SKColor(0, 0, 0, 110)));
        canvas.DrawCircle(cx, cy, rad, face.Vertical(r, Top, Bottom));
        canvas.DrawCircle(cx, cy, rad, rim.Solid(ThemeColors.Ink));
    }
}
