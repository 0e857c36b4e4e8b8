/*
 * Lays out one switch row and shows the state it is given; its owner must handle the click on
 * Toggle and call Show with the result.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>One sound switch: its name on the left, an on/off button on the right.</summary>
public sealed class SwitchRowView : Panel
{
    public SwitchRowView(string name, string title, string buttonName, SKRect bounds) : base(name, Styles.PaperInset with { Radius = 12 })
    {
        Bounds = bounds;
        Add(new Label(name + ".Title", title)
        {
            Font = FontRole.SansBold,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Align = TextAlign.Left,
            Padding = 22,
            Bounds = SKRect.Create(0, 0, bounds.Width - 170, bounds.Height),
        });
        // Centred by height: in a row of 84 the button starts at 16. It ends 12 short of the right
        // edge.
        Toggle = Add(ThemeButton.Create(buttonName, "켜짐", ButtonTone.Jade, SKRect.Create(bounds.Width - 158, (bounds.Height - 52) / 2, 146, 52), 22));
    }

    /// <summary>
    /// Both looks are made once and reused at every Show.
    /// </summary>
    private readonly ThemeButtonLook onLook = new(ButtonTone.Jade), offLook = new(ButtonTone.Lacquer);

    public Button Toggle { get; }

    public void Show(bool on)
    {
        Toggle.Caption = on ? "켜짐" : "꺼짐";
        Toggle.Look = on ? onLook : offLook;
        Toggle.Selected = on;
    }
}
