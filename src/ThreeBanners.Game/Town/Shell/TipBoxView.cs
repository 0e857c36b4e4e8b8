/*
 * Draws one tip in a paper panel and keeps it in step with its source. The constructor builds the
 * panel and both labels, subscribes Refresh to the tip's Changed event and fills the text once;
 * after that the text follows the event, while OnResized fits the parts to the control's size.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A tip box: a small "도움말" heading over the tip its <see cref="HelpMessageText"/> shows.</summary>
public sealed class TipBoxView : Control
{
    private readonly HelpMessageText tip;

    public TipBoxView(string name, HelpMessageText tip) : base(name)
    {
        this.tip = tip;
        Box = Add(new Panel(name + ".Box", Styles.PaperInset));
        Heading = Box.Add(new Label(name + ".Heading", "도움말") { Font = FontRole.SansBold, FontSize = 17, Color = ThemeColors.RedDark, Align = TextAlign.Left });
        Text = Box.Add(new Label(name + ".Text")
        {
            Font = FontRole.Sans,
            FontSize = 19,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.3f,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
        });
        tip.Changed += Refresh;
        // Changed reports only later changes, so the text already held at construction has to be
        // copied here.
        Refresh();
    }

    public Panel Box { get; }
    public Label Heading { get; }
    public Label Text { get; }

    public void Refresh() => Text.Text = tip.helpTxt;

    protected override void OnResized()
    {
        Box.Bounds = SKRect.Create(0, 0, Width, Height);
        Heading.Bounds = SKRect.Create(12, 6, Width - 24, 22);
        // The text starts at 28, where the heading ends (6 + 22), and stops 4 short of the bottom
        // edge.
        Text.Bounds = SKRect.Create(12, 28, Width - 24, Height - 32);
    }
}
