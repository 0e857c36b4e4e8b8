using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>A lacquer button with a red dot at its corner when something waits there (a reward to take).</summary>
public class BadgeButton : Button
{
    private readonly Brush dot = new(), rim = new(SKPaintStyle.Stroke, 2);

    public BadgeButton(string name, string caption) : base(name, caption, new ThemeButtonLook(ButtonTone.Lacquer, 10))
    {
        CaptionLabel.FontSize = 21;
        CaptionLabel.OutlineWidth = 3;
        CaptionLabel.OutlineColor = new SKColor(0x12, 0x08, 0x05);
    }

    public bool HasBadge { get; set; }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        if (!HasBadge) return;
        canvas.DrawCircle(Width - 5, 5, 8, dot.Solid(new SKColor(0xf0, 0x4a, 0x3a)));
        canvas.DrawCircle(Width - 5, 5, 8, rim.Solid(ThemeColors.Cream));
    }
}
