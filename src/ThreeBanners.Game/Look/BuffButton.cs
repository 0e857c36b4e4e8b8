using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// A battle buff's switch: gold while it runs, lacquer while off, a small status text (such as "적용" or a
/// time left) under the caption, and a dark clock hand while it is locked.
/// </summary>
public class BuffButton : Button
{
    private readonly ThemeButtonLook on = new(ButtonTone.Gold), off = new(ButtonTone.Lacquer);

    public BuffButton(string name, string caption) : base(name, caption)
    {
        Look = off;
        CaptionLabel.FontSize = 22;
        Status = Add(new Label(name + ".Status") { Font = FontRole.SansBold, FontSize = 16, Visible = false });
        LockMask = Add(new ImageBox(name + ".Lock") { Color = new SKColor(0x10, 0x08, 0x05, 150), FillMethod = FillMethod.Radial, FillAmount = 0, CornerRadius = 12 });
        IsOn = false;
    }

    public Label Status { get; }

    /// <summary>Its fill amount is the share of the lock still to run, 0..1.</summary>
    public ImageBox LockMask { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Look = value ? on : off;
            CaptionLabel.OutlineWidth = value ? 0 : 3;
            Status.Color = value ? ThemeColors.RedDark : ThemeColors.Gold;
        }
    }

    public string StatusText
    {
        get => Status.Text;
        set
        {
            Status.Text = value;
            Status.Visible = value.Length > 0;
            Arrange();
        }
    }

    protected override void OnResized()
    {
        base.OnResized();
        LockMask.Bounds = SKRect.Create(0, 0, Width, Height);
    }

    public override void Arrange()
    {
        base.Arrange();
        // The base constructor lays out before the status exists.
        if (Status is null || !Status.Visible) return;
        CaptionLabel.Bounds = SKRect.Create(0, 2, Width, Height * 0.62f);
        Status.Bounds = SKRect.Create(4, Height * 0.56f, Width - 8, Height * 0.42f);
    }
}
