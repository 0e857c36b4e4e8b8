using SkiaSharp;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// A retained user-interface node. Bounds are in the parent's coordinates (canvas pixels of the 720 × 1280
/// canvas). Only the topmost control under the pointer gets it.
/// </summary>
public class Control
{
    private readonly List<Control> children = new();
    private SKRect bounds;

    public Control(string name = "")
    {
        Name = name;
    }

    /// <summary>The name players' scripts tap by: a button's is its handler's, with its arguments.</summary>
    public string Name { get; set; }

    public Control? Parent { get; private set; }

    public IReadOnlyList<Control> Children => children;

    public SKRect Bounds
    {
        get => bounds;
        set
        {
            if (bounds == value) return;
            bool resized = bounds.Width != value.Width || bounds.Height != value.Height;
            bounds = value;
            if (resized) OnResized();
        }
    }

    public float X { get => bounds.Left; set => Bounds = SKRect.Create(value, bounds.Top, bounds.Width, bounds.Height); }

    public float Y { get => bounds.Top; set => Bounds = SKRect.Create(bounds.Left, value, bounds.Width, bounds.Height); }

    public float Width { get => bounds.Width; set => Bounds = SKRect.Create(bounds.Left, bounds.Top, value, bounds.Height); }

    public float Height { get => bounds.Height; set => Bounds = SKRect.Create(bounds.Left, bounds.Top, bounds.Width, value); }

    /// <summary>The size changed: composite controls lay out their parts here.</summary>
    protected virtual void OnResized() { }

    public bool Visible { get; set; } = true;

    /// <summary>A disabled control draws greyed and takes no pointer; its children are disabled with it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer can land on this control itself (children are tested regardless).</summary>
    public bool HitTestVisible { get; set; } = true;

    /// <summary>Clip children to the bounds when drawing and hit testing.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>Offset applied to the children (scrolling).</summary>
    public SKPoint ContentOffset { get; set; }

    /// <summary>While visible, nothing beneath it (earlier siblings and their ancestors' earlier siblings) gets the pointer.</summary>
    public bool IsModal { get; set; }

    /// <summary>The button the back key presses while this control shows: a window's close, a question's no.</summary>
    public Button? BackButton { get; set; }

    /// <summary>Multiplies the alpha of this control and its children (easing panels in).</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Scale about the centre, for panels that pop in.</summary>
    public float Scale { get; set; } = 1f;

    public UiRoot? Root => Parent is null ? this as UiRoot : Parent.Root;

    public bool IsVisibleInTree => Visible && (Parent is null || Parent.IsVisibleInTree);

    public bool IsEnabledInTree => Enabled && (Parent is null || Parent.IsEnabledInTree);

    public T Add<T>(T child) where T : Control
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.OnAttached();
        return child;
    }

    public void Remove(Control child)
    {
        if (child.Parent != this) return;
        // A removed field must not keep the keyboard.
        if (Root is { Focused: { } focused } root && child.Contains(focused)) root.SetFocus(null);
        children.Remove(child);
        child.Parent = null;
        child.OnDetached();
    }

    public void RemoveAllChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) Remove(children[i]);
    }

    /// <summary>Draws above all siblings from now on.</summary>
    public void BringToFront()
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Draws just above a sibling from now on; beneath them all when it is null or no longer a sibling.</summary>
    public void PlaceAbove(Control? sibling)
    {
        if (Parent is null || sibling == this) return;
        Parent.children.Remove(this);
        int at = sibling is null || sibling.Parent != Parent ? 0 : Parent.children.IndexOf(sibling) + 1;
        Parent.children.Insert(at, this);
    }

    /// <summary>Draws just beneath a sibling from now on; above them all when it is no longer a sibling.</summary>
    public void PlaceBelow(Control sibling)
    {
        if (Parent is null || sibling == this) return;
        Parent.children.Remove(this);
        int at = sibling.Parent == Parent ? Parent.children.IndexOf(sibling) : -1;
        if (at < 0) Parent.children.Add(this);
        else Parent.children.Insert(at, this);
    }

    /// <summary>The sibling drawn just beneath this one, if any.</summary>
    public Control? PreviousSibling
    {
        get
        {
            if (Parent is null) return null;
            int i = Parent.children.IndexOf(this);
            return i > 0 ? Parent.children[i - 1] : null;
        }
    }

    protected virtual void OnAttached() { }

    protected virtual void OnDetached() { }

    /// <summary>The top-left corner in canvas coordinates.</summary>
    public SKPoint CanvasOrigin
    {
        get
        {
            if (Parent is null) return new SKPoint(bounds.Left, bounds.Top);
            var p = Parent.CanvasOrigin;
            return new SKPoint(p.X + Parent.ContentOffset.X + bounds.Left, p.Y + Parent.ContentOffset.Y + bounds.Top);
        }
    }

    public SKRect CanvasBounds
    {
        get
        {
            var o = CanvasOrigin;
            return SKRect.Create(o.X, o.Y, bounds.Width, bounds.Height);
        }
    }

    /// <summary>True for this control and every control below it.</summary>
    public bool Contains(Control other)
    {
        for (var c = other; c is not null; c = c.Parent)
            if (c == this) return true;
        return false;
    }

    /// <summary>Finds the named descendant, depth first.</summary>
    public Control? FindByName(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var found = c.FindByName(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Time passes for animated controls; real seconds, so panels move while the game is paused.</summary>
    public virtual void Update(float realDt)
    {
        for (int i = 0; i < children.Count; i++)
            if (children[i].Visible) children[i].Update(realDt);
    }

    public void Draw(SKCanvas canvas)
    {
        if (!Visible || Opacity <= 0) return;
        int save = canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        if (Scale != 1f)
        {
            canvas.Translate(bounds.Width / 2, bounds.Height / 2);
            canvas.Scale(Scale);
            canvas.Translate(-bounds.Width / 2, -bounds.Height / 2);
        }
        if (Opacity < 1f)
        {
            var paint = OpacityPaint((byte)(Opacity * 255));
            if (LayerBounds() is { } limit) canvas.SaveLayer(limit, paint);
            else canvas.SaveLayer(paint);
        }
        DrawSelf(canvas);
        if (ClipChildren) canvas.ClipRect(SKRect.Create(0, 0, bounds.Width, bounds.Height));
        canvas.Translate(ContentOffset.X, ContentOffset.Y);
        DrawChildren(canvas);
        canvas.Translate(-ContentOffset.X, -ContentOffset.Y);
        DrawOverlay(canvas);
        canvas.RestoreToCount(save);
    }

    // A layer as large as the window costs a window's worth of blending each frame, for every dimmed card;
    // this one reaches a whole size past the control on each side, for children that hang over its edge.
    private SKRect? LayerBounds()
    {
        if (!(Width > 0 && Height > 0)) return null;
        float m = Math.Max(Width, Height);
        return SKRect.Create(-m, -m, Width + 2 * m, Height + 2 * m);
    }

    private static readonly SKPaint[] OpacityPaints = new SKPaint[256];

    // One paint per alpha level, made once, so easing panels allocate nothing per frame.
    private static SKPaint OpacityPaint(byte alpha) =>
        OpacityPaints[alpha] ??= new SKPaint { Color = SKColors.White.WithAlpha(alpha) };

    protected virtual void DrawChildren(SKCanvas canvas)
    {
        for (int i = 0; i < children.Count; i++) children[i].Draw(canvas);
    }

    /// <summary>Draws the control itself in local coordinates (0,0 is its top-left).</summary>
    protected virtual void DrawSelf(SKCanvas canvas) { }

    /// <summary>Draws over the children (a frame, a scroll bar).</summary>
    protected virtual void DrawOverlay(SKCanvas canvas) { }

    /// <summary>The topmost visible control at a point given in the parent's coordinates.</summary>
    public virtual Control? HitTest(SKPoint parentPoint)
    {
        if (!Visible) return null;
        var local = new SKPoint(parentPoint.X - bounds.Left, parentPoint.Y - bounds.Top);
        bool inside = local.X >= 0 && local.Y >= 0 && local.X < bounds.Width && local.Y < bounds.Height;
        if (ClipChildren && !inside) return null;
        var content = new SKPoint(local.X - ContentOffset.X, local.Y - ContentOffset.Y);
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            var hit = child.HitTest(content);
            if (hit is not null) return hit;
            // A modal panel blocks everything that lies beneath it, wherever the pointer is.
            if (child.IsModal && child.Visible) return UiRoot.Blocked;
        }
        return inside && HitTestVisible && BlocksPointer ? this : null;
    }

    /// <summary>False for pure layout nodes that let the pointer through to what lies beneath.</summary>
    protected virtual bool BlocksPointer => false;

    public virtual void OnPointerDown(PointerArgs e) { }

    public virtual void OnPointerMove(PointerArgs e) { }

    public virtual void OnPointerUp(PointerArgs e) { }

    /// <summary>A press and release on this control that was no drag.</summary>
    public virtual void OnClick(PointerArgs e) { }

    /// <summary>Wheel over this control; return true when used, else it goes to the parent.</summary>
    public virtual bool OnWheel(PointerArgs e, float delta) => false;

    /// <summary>A drag that began on this control; a scrolling parent may take it over.</summary>
    public virtual bool WantsDrag => false;

    public virtual void OnDrag(PointerArgs e, SKPoint delta) { }

    public virtual void OnDragEnd(PointerArgs e) { }

    public virtual bool Focusable => false;

    public virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window lost the keyboard while this control had the focus; the focus stays.</summary>
    public virtual void OnWindowFocusLost() { }

    public virtual bool OnKey(Key key) => false;

    public virtual void OnText(string text) { }

    public virtual void OnComposition(string text) { }

    /// <summary>Texts this control shows, for scripts that look for a caption.</summary>
    public virtual string? VisibleText => null;

    /// <summary>Whether a tap here does something (for listing tappable controls).</summary>
    public virtual bool IsTappable => false;

    public SKPoint ToLocal(SKPoint canvasPoint)
    {
        var o = CanvasOrigin;
        return new SKPoint(canvasPoint.X - o.X, canvasPoint.Y - o.Y);
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

/// <summary>A pointer event with the point in canvas coordinates and in the receiving control's own.</summary>
public readonly record struct PointerArgs(SKPoint Canvas, SKPoint Local);
