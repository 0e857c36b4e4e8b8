/*
 * Shows an amount on a rounded pill, with a round well and an icon at its left end. OnResized
 * places the icon and the right-aligned label from the control's size, DrawSelf paints the pill
 * and the well, and Amount passes its text straight to the label.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>An amount on a dark pill with its currency's picture at the left; the text is given ready to show.</summary>
public class CurrencyChip : Control
{
    private readonly BoxPainter pill = new();
    private readonly Brush well = new();
    private static readonly BoxStyle Pill = new()
    {
        Top = new SKColor(0x14, 0x0a, 0x07),
        Bottom = new SKColor(0x2a, 0x17, 0x11),
        Radius = 19,
        Border = new SKColor(0x6b, 0x47, 0x2a),
        BorderWidth = 1.5f,
        Inner = new SKColor(0, 0, 0, 90),
        InnerWidth = 2,
        Pill = true,
    };

    public CurrencyChip(string name, DrawInto icon) : base(name)
    {
        Icon = Add(new ImageBox(name + ".Icon") { Drawer = icon, StillDrawer = true });
        AmountLabel = Add(new Label(name + ".Amount") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Cream, Align = TextAlign.Right, Padding = 14 });
    }

    public ImageBox Icon { get; }

    public Label AmountLabel { get; }

    public string Amount
    {
        get => AmountLabel.Text;
        set => AmountLabel.Text = value;
    }

    protected override void OnResized()
    {
        // At height 40, s is 42: the icon is 38 square and ends at x 42, where the label begins
        // and takes the rest of the width.
        float s = Height + 2;
        Icon.Bounds = SKRect.Create(4, -1, s - 4, s - 4);
        // Replaces the -1 above with the centred position, 1 at height 40.
        Icon.Y = (Height - Icon.Height) / 2;
        AmountLabel.Bounds = SKRect.Create(s, 0, Width - s, Height);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        pill.Draw(canvas, r, Pill);
        float cr = Height / 2 - 1;
        canvas.DrawCircle(Height / 2 + 1, Height / 2, cr, well.Solid(new SKColor(0x3a, 0x22, 0x18)));
    }
}
