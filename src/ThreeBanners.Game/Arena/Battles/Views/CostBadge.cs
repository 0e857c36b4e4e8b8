/*
 * Draws a small pill-shaped seal behind a cost text, and nothing at all while that text is empty,
 * so the owner shows or hides the badge just by setting Text.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>A skill's cost in gauge points on a small gold seal.</summary>
public sealed class CostBadge : Control
{
    private readonly Brush fill = new(), rim = new(SKPaintStyle.Stroke, 2);

    public CostBadge(string name, SKRect bounds) : base(name)
    {
        Bounds = bounds;
        HitTestVisible = false;
        // The label takes its size from the constructor's bounds, while the seal is drawn from the
        // current size; resizing the badge later means resizing Text too.
        Text = Add(new Label(name + ".Text")
        {
            Bounds = SKRect.Create(0, 0, bounds.Width, bounds.Height),
            Font = FontRole.SansBold,
            FontSize = 17,
            Color = ThemeColors.Ink,
        });
    }

    public Label Text { get; }

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (Text.Text.Length == 0) return;
        var r = SKRect.Create(0, 0, Width, Height);
        // A corner radius of half the height makes the ends round: 12 for a badge 24 high.
        canvas.DrawRoundRect(r, Height / 2, Height / 2, fill.Vertical(r, ThemeColors.GoldLight, ThemeColors.Gold));
        canvas.DrawRoundRect(r, Height / 2, Height / 2, rim.Solid(ThemeColors.Ink));
    }
}
