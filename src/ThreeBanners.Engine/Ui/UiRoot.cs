using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// The top of the control tree: routes the pointer to the topmost control under it, turns a press and
/// release into a click only when it was no drag, and sends keys and text to the focused control.
/// </summary>
public sealed class UiRoot : Control
{
    /// <summary>What a hit test returns where a modal panel blocks the pointer.</summary>
    public static readonly Control Blocked = new("(blocked)");

    /// <summary>Movement in canvas pixels after which a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private Control? pressed;
    private Control? dragTarget;
    private SKPoint pressPoint, lastPoint;
    private bool dragging;

    public UiRoot(float width = 720, float height = 1280) : base("Root")
    {
        Bounds = SKRect.Create(0, 0, width, height);
    }

    public Control? Focused { get; private set; }

    /// <summary>The faces labels draw with; set when the scene starts.</summary>
    public Fonts? Fonts { get; set; }

    public IClipboard? Clipboard { get; set; }

    /// <summary>Started while a text field has the focus, so the platform sends composed text.</summary>
    public ITextInput? TextInput { get; set; }

    /// <summary>Device pixels per canvas pixel, for art rasterised at the size it is drawn.</summary>
    public float DeviceScale { get; set; } = 1f;

    /// <summary>Real seconds since the controls were made, for blinking and easing.</summary>
    public double Time { get; private set; }

    /// <summary>Connects the controls to the game's faces and the machine's keyboard and clipboard.</summary>
    public void Connect(Fonts fonts, IPlatform? platform)
    {
        Fonts = fonts;
        Clipboard = platform?.Clipboard;
        TextInput = platform?.TextInput;
    }

    public override void Update(float realDt)
    {
        Time += realDt;
        base.Update(realDt);
    }

    public Control? Hovered { get; private set; }

    public Control? Pressed => pressed;

    public SKPoint PointerPosition => lastPoint;

    /// <summary>Escape that no focused control used: the back key.</summary>
    public event Action? BackPressed;

    /// <summary>Every click that reached a control, for tutorials and scripts.</summary>
    public event Action<Control>? Clicked;

    /// <summary>Every text field that was submitted, for scripts.</summary>
    public event Action<TextField>? Submitted;

    internal void OnSubmitted(TextField field) => Submitted?.Invoke(field);

    public void SetFocus(Control? control)
    {
        if (Focused == control) return;
        var old = Focused;
        Focused = control;
        old?.OnFocusChanged(false);
        control?.OnFocusChanged(true);
    }

    public Control? HitTestCanvas(SKPoint p)
    {
        var hit = HitTest(p);
        return hit == this ? null : hit;
    }

    public void Handle(in InputEvent e)
    {
        var p = new SKPoint(e.Position.X, e.Position.Y);
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                PointerDown(p);
                break;
            case InputKind.PointerMove:
                PointerMove(p);
                break;
            case InputKind.PointerUp:
                PointerUp(p);
                break;
            case InputKind.Wheel:
                for (var c = Usable(HitTestCanvas(p)); c is not null; c = c.Parent)
                    if (c.IsEnabledInTree && c.OnWheel(new PointerArgs(p, c.ToLocal(p)), e.WheelDelta)) break;
                break;
            case InputKind.KeyDown:
                if (Focused is { } f && f.IsVisibleInTree && f.OnKey(e.Key)) break;
                if (e.Key == Key.Escape && !PressBack(this)) BackPressed?.Invoke();
                break;
            case InputKind.TextInput:
                if (Focused is { } tf && tf.IsVisibleInTree) tf.OnText(e.Text ?? "");
                break;
            case InputKind.TextComposition:
                if (Focused is { } cf && cf.IsVisibleInTree) cf.OnComposition(e.Text ?? "");
                break;
            case InputKind.FocusLost:
                Focused?.OnWindowFocusLost();
                break;
        }
    }

    // The back key closes the topmost panel that shows, as its own button would; a modal panel without
    // one keeps the key from what lies beneath. False when no panel is open.
    private bool PressBack(Control c)
    {
        var children = c.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.Visible || child.Opacity <= 0 || child is ModalPanel { IsOpen: false }) continue;
            if (PressBack(child)) return true;
            if (child.BackButton is { } back && back.IsVisibleInTree && back.IsEnabledInTree)
            {
                var at = back.CanvasBounds;
                var p = new SKPoint(at.MidX, at.MidY);
                back.OnClick(new PointerArgs(p, back.ToLocal(p)));
                Clicked?.Invoke(back);
                return true;
            }
            if (child.IsModal) return true;
        }
        return false;
    }

    private static Control? Usable(Control? c) => c == Blocked ? null : c;

    private void PointerDown(SKPoint p)
    {
        lastPoint = pressPoint = p;
        dragging = false;
        var hit = Usable(HitTestCanvas(p));
        Hovered = hit;
        pressed = hit is not null && hit.IsEnabledInTree ? hit : null;
        dragTarget = null;
        for (var c = hit; c is not null; c = c.Parent)
            if (c.WantsDrag && c.IsEnabledInTree)
            {
                dragTarget = c;
                break;
            }
        if (Focused is not null && pressed != Focused && (pressed is null || !pressed.Focusable)) SetFocus(null);
        if (pressed is { Focusable: true }) SetFocus(pressed);
        pressed?.OnPointerDown(new PointerArgs(p, pressed.ToLocal(p)));
    }

    private void PointerMove(SKPoint p)
    {
        var delta = new SKPoint(p.X - lastPoint.X, p.Y - lastPoint.Y);
        lastPoint = p;
        Hovered = Usable(HitTestCanvas(p));
        if (pressed is null && dragTarget is null) return;
        if (!dragging && dragTarget is not null && SKPoint.Distance(p, pressPoint) > DragThreshold)
        {
            // A drag is no click: the pressed control lets go, the scroller takes over.
            dragging = true;
            var first = new SKPoint(p.X - pressPoint.X, p.Y - pressPoint.Y);
            // The pressed control hears the release now, or a held button would stay held.
            var released = pressed;
            pressed = null;
            if (released is not null && released != dragTarget) released.OnPointerUp(new PointerArgs(p, released.ToLocal(p)));
            dragTarget.OnDrag(new PointerArgs(p, dragTarget.ToLocal(p)), first);
            return;
        }
        if (dragging && dragTarget is not null)
        {
            dragTarget.OnDrag(new PointerArgs(p, dragTarget.ToLocal(p)), delta);
            return;
        }
        pressed?.OnPointerMove(new PointerArgs(p, pressed.ToLocal(p)));
    }

    private void PointerUp(SKPoint p)
    {
        lastPoint = p;
        if (dragging && dragTarget is not null)
        {
            dragTarget.OnDragEnd(new PointerArgs(p, dragTarget.ToLocal(p)));
        }
        else if (pressed is not null)
        {
            var target = pressed;
            target.OnPointerUp(new PointerArgs(p, target.ToLocal(p)));
            if (Usable(HitTestCanvas(p)) == target && target.IsEnabledInTree && target.IsVisibleInTree)
            {
                target.OnClick(new PointerArgs(p, target.ToLocal(p)));
                Clicked?.Invoke(target);
            }
        }
        pressed = null;
        dragTarget = null;
        dragging = false;
    }

    /// <summary>True when the press under way has not become a drag and is still over the control.</summary>
    public bool IsPressing(Control c) => pressed == c && !dragging;

    protected override bool BlocksPointer => false;
}
