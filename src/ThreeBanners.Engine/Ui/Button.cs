/*
 * Draws a clickable face with an optional icon and a caption, both held as child controls, and
 * turns pointer calls into events. State is not stored: it is worked out on each read from the
 * enabled flags, the root's press and hover, and Selected. DrawSelf reads it for the face and
 * colours, and DrawChildren reads it again for the sink. Arrange sets the children's bounds and
 * runs by itself only on a resize.
 */
using System.Globalization;
using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

public enum IconPlacement : byte
{
    Left,
    Top,
}

/// <summary>
/// A button: a click for a press and release that was no drag, and pointer-down and pointer-up on their
/// own for press-and-hold. Its name is its handler's with the arguments, such as "ButtonUi:2".
/// </summary>
public class Button : Control
{

    public Button(string name, string caption = "", ButtonLook? look = null) : base(name)
    {
        Look = look ?? new FlatButtonLook(new SKColor(0x6b, 0x4a, 0x3a));
        Icon = Add(new ImageBox(name + ".Icon") { Visible = false });
        CaptionLabel = Add(new Label(name + ".Caption", caption) { Font = FontRole.SansBold, FontSize = 22, Padding = 6 });
    }

    /// <summary>"ButtonUi" and 2 give "ButtonUi:2".</summary>
    public static string HandlerName(string handler, params ReadOnlySpan<int> arguments)
    {
        var name = handler;
        foreach (var a in arguments) name += ":" + a.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    public ButtonLook Look { get; set; }

    public Label CaptionLabel { get; }

    /// <summary>Shown beside or above the caption once it has a picture.</summary>
    public ImageBox Icon { get; }

    public IconPlacement IconPlacement { get; set; } = IconPlacement.Top;

    public float IconSize { get; set; } = 40;

    /// <summary>
    /// Setting the text does not run Arrange. With the icon on top, a change between empty and
    /// non-empty alters the layout, so call Arrange afterwards.
    /// </summary>
    public string Caption
    {
        get => CaptionLabel.Text;
        set => CaptionLabel.Text = value;
    }

    public bool Selected { get; set; }

    public event Action<Button>? Click;

    public event Action<Button>? PointerDown;

    public event Action<Button>? PointerUp;

    public ButtonState State
    {
        // The order of the tests is the rule: disabled wins over a press, a press over selection,
        // and selection over hover. A press shows only while the pointer is still over the button,
        // so sliding off gives Selected or Normal until it returns.
        get
        {
            if (!IsEnabledInTree) return ButtonState.Disabled;
            var root = Root;
            if (root is not null && root.IsPressing(this) && root.Hovered == this) return ButtonState.Pressed;
            if (Selected) return ButtonState.Selected;
            if (root is not null && root.Hovered == this) return ButtonState.Hover;
            return ButtonState.Normal;
        }
    }

    public override string? VisibleText => Caption.Length == 0 ? null : Caption;

    public override bool IsTappable => IsEnabledInTree && IsVisibleInTree;

    protected override bool BlocksPointer => true;

    public override void OnPointerDown(PointerArgs e) => PointerDown?.Invoke(this);

    public override void OnPointerUp(PointerArgs e) => PointerUp?.Invoke(this);

    public override void OnClick(PointerArgs e) => Click?.Invoke(this);

    protected override void OnResized() => Arrange();

    /// <summary>Places the icon and caption; call after changing the icon's picture or placement.</summary>
    public virtual void Arrange()
    {
        bool icon = Icon.Sprite is not null || Icon.Image is not null || Icon.Drawer is not null;
        Icon.Visible = icon;
        if (!icon)
        {
            CaptionLabel.Bounds = SKRect.Create(0, 0, Width, Height);
            return;
        }
        float s = Math.Min(IconSize, Math.Min(Width, Height));
        if (IconPlacement == IconPlacement.Top)
        {
            bool caption = Caption.Length > 0;
            // In a button 100 wide and 60 high with IconSize 40, the caption takes 22.8, the icon
            // shrinks to 31.2 and top is 3, so the 6 spare pixels are split above and below.
            float captionH = caption ? Math.Min(26, Height * 0.38f) : 0;
            s = Math.Min(s, Height - captionH - 6);
            float top = (Height - s - captionH) / 2;
            Icon.Bounds = SKRect.Create((Width - s) / 2, top, s, s);
            CaptionLabel.Bounds = SKRect.Create(0, top + s, Width, Math.Max(captionH, TextLayout.MinimumSize + 6));
        }
        else
        {
            Icon.Bounds = SKRect.Create(8, (Height - s) / 2, s, s);
            CaptionLabel.Bounds = SKRect.Create(8 + s, 0, Width - s - 8, Height);
        }
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var state = State;
        float sink = state == ButtonState.Pressed ? Look.PressDepth : 0;
        Look.Draw(canvas, SKRect.Create(0, sink, Width, Height), state);
        // Control.Draw calls DrawSelf before the children, so colours set here show in the same
        // frame.
        CaptionLabel.Color = Look.CaptionColor(state);
        if (Icon.Visible) Icon.Color = state == ButtonState.Disabled ? new SKColor(0xb0, 0xb0, 0xb0) : SKColors.White;
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        bool sunk = State == ButtonState.Pressed;
        // Moves the icon and caption down with the face while their bounds stay put. The shift is
        // undone afterwards because DrawOverlay uses the same canvas next.
        if (sunk) canvas.Translate(0, Look.PressDepth);
        base.DrawChildren(canvas);
        if (sunk) canvas.Translate(0, -Look.PressDepth);
    }
}
