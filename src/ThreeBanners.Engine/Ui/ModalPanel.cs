using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// A layer over all that lies beneath it: it dims what is behind, takes every pointer, and eases its
/// <see cref="Body"/> in. Opening and closing act at once; only the easing takes time.
/// </summary>
public class ModalPanel : Control
{
    private const float InSeconds = 0.22f, OutSeconds = 0.14f;
    private readonly Brush dim = new();
    private float t;
    private bool closing;

    public ModalPanel(string name, float width = 720, float height = 1280) : base(name)
    {
        IsModal = true;
        Visible = false;
        Bounds = SKRect.Create(0, 0, width, height);
        Body = Add(new Control(name + ".Body"));
    }

    /// <summary>Holds the pop-up's own controls; it scales and fades in.</summary>
    public Control Body { get; }

    public SKColor Backdrop { get; set; } = new(0x12, 0x08, 0x05, 165);

    /// <summary>A tap beside the body closes it.</summary>
    public bool CloseOnBackdrop { get; set; }

    public bool IsOpen => Visible && !closing;

    public event Action<ModalPanel>? Closed;

    public void Open()
    {
        Visible = true;
        IsModal = true;
        closing = false;
        t = 0;
        BringToFront();
        Apply();
    }

    public void Close()
    {
        if (!IsOpen) return;
        closing = true;
        IsModal = false;
        Closed?.Invoke(this);
    }

    protected override bool BlocksPointer => true;

    // While it eases out it is already closed, so it lets the pointer through.
    public override Control? HitTest(SKPoint parentPoint) => closing ? null : base.HitTest(parentPoint);

    public override void OnClick(PointerArgs e)
    {
        if (CloseOnBackdrop && !Body.Bounds.Contains(e.Local)) Close();
    }

    public override void Update(float realDt)
    {
        if (closing)
        {
            t -= realDt / OutSeconds;
            if (t <= 0)
            {
                t = 0;
                closing = false;
                Visible = false;
            }
        }
        else if (t < 1)
        {
            t = Math.Min(1, t + realDt / InSeconds);
        }
        Apply();
        base.Update(realDt);
    }

    private void Apply()
    {
        Body.Opacity = Ease.OutCubic(t);
        Body.Scale = closing ? 0.94f + 0.06f * t : 0.86f + 0.14f * Ease.OutBack(t);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var c = Backdrop.WithAlpha((byte)(Backdrop.Alpha * Ease.OutCubic(t)));
        canvas.DrawRect(SKRect.Create(0, 0, Width, Height), dim.Solid(c));
    }
}
