/*
 * Draws a rounded band with one centred-in-bounds label over it. It starts hidden and lets the
 * pointer through; the owning screen switches Visible and may change the text.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>A short line on a dark lacquer band over the field: a stun, a block or the period's notice.</summary>
public sealed class ArenaBanner : Control
{
    private readonly BoxPainter box = new();
    private readonly BoxStyle style;

    public ArenaBanner(string name, string text, SKRect bounds, SKColor rim, float fontSize = 24) : base(name)
    {
        Bounds = bounds;
        HitTestVisible = false;
        Visible = false;
        // Half the height as radius makes the ends full half circles: 25 for a band 50 high.
        style = Styles.Notice with { Border = rim, Radius = bounds.Height / 2 };
        Text = Add(new Label(name + ".Text", text)
        {
            Bounds = SKRect.Create(12, 0, bounds.Width - 24, bounds.Height),
            Font = FontRole.SansBold,
            FontSize = fontSize,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = ThemeColors.Ink,
            Wrap = true,
        });
    }

    public Label Text { get; }

    protected override void DrawSelf(SKCanvas canvas) => box.Draw(canvas, SKRect.Create(0, 0, Width, Height), style);
}
