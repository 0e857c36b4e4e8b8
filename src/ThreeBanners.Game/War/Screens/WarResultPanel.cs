using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war battle's result over the field: the outcome in large letters on a dark glow, so it reads over
/// a crowd of figures, and for a loss a paper slip that says what was lost.
/// </summary>
public sealed class WarResultPanel : Control
{
    private readonly BoxPainter box = new();
    private readonly Brush glow = new();

    public WarResultPanel(string name) : base(name)
    {
        Bounds = SKRect.Create(60, 300, 600, 300);
        HitTestVisible = false;
        Visible = false;
        Outcome = Add(new Label(name + ".Outcome")
        {
            Bounds = SKRect.Create(0, 30, 600, 120),
            Font = FontRole.Serif,
            FontSize = 84,
            OutlineWidth = 6,
            ShadowColor = new SKColor(0, 0, 0, 140),
        });
        Slip = Add(new Control(name + ".Slip") { Bounds = SKRect.Create(70, 170, 460, 100) });
        Message = Slip.Add(new Label(name + ".Message")
        {
            Bounds = SKRect.Create(0, 0, 460, 100),
            FontSize = 23,
            Color = ThemeColors.Ink,
            Wrap = true,
            Padding = 12,
            LineSpacing = 1.3f,
        });
    }

    public Label Outcome { get; }

    public Control Slip { get; }

    public Label Message { get; }

    /// <summary>Shows an outcome; a message puts the slip under it.</summary>
    public void Set(string outcome, SKColor colour, string? message)
    {
        Outcome.Text = outcome;
        Outcome.Color = colour;
        Slip.Visible = message is not null;
        Message.Text = message ?? "";
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        canvas.DrawOval(new SKPoint(Width / 2, 90), new SKSize(270, 88), glow.Blurred(22).Solid(new SKColor(0x10, 0x05, 0x03, 235)));
        if (Slip.Visible) box.Draw(canvas, Slip.Bounds, Styles.Paper);
    }
}
