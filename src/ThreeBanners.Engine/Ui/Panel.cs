using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

/// <summary>A box that holds other controls and takes the pointer where it is drawn.</summary>
public class Panel : Control
{
    private readonly BoxPainter painter = new();

    public Panel(string name = "", BoxStyle? style = null) : base(name)
    {
        Style = style ?? BoxStyle.Flat(SKColors.Transparent);
    }

    public BoxStyle Style { get; set; }

    protected override bool BlocksPointer => true;

    protected override void DrawSelf(SKCanvas canvas) =>
        painter.Draw(canvas, SKRect.Create(0, 0, Width, Height), Style);
}
