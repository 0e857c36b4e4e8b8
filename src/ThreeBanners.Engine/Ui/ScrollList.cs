using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// A scrolling list (one column) or grid (several) of many items that makes only the rows it can show:
/// a row factory builds them once, and a binder fills a row with the item it shows now. Scrolls by wheel
/// and by drag; a drag is no click.
/// </summary>
public class ScrollList : Control, IScrollHost
{
    private const float Friction = 5f;
    private const float WheelStep = 72f;
    private readonly Func<int, Control> rowFactory;
    private readonly Action<Control, int> bind;
    private readonly List<Control> rows = new();
    private readonly List<int> boundIndex = new();
    private readonly Brush bar = new();
    private int count;
    private float offset, velocity;
    private bool dragging, rebind = true;

    /// <param name="rowFactory">Makes the row control for a place in the pool (0, 1, 2 …).</param>
    /// <param name="bind">Shows item index in a row made by the factory.</param>
    public ScrollList(string name, Func<int, Control> rowFactory, Action<Control, int> bind) : base(name)
    {
        this.rowFactory = rowFactory;
        this.bind = bind;
        ClipChildren = true;
    }

    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            rebind = true;
            offset = Math.Clamp(offset, 0, MaxScroll);
        }
    }

    public float ItemHeight { get; set; } = 80;

    /// <summary>Item width in a grid; a list's items are as wide as the list.</summary>
    public float ItemWidth { get; set; }

    public int Columns { get; set; } = 1;

    public float Spacing { get; set; } = 8;

    public float PaddingTop { get; set; } = 8;

    public SKColor BarColor { get; set; } = new(0xe9, 0xb9, 0x49, 160);

    private float Pitch => ItemHeight + Spacing;

    private int RowCount => (count + Columns - 1) / Math.Max(1, Columns);

    public float ContentHeight => RowCount == 0 ? 0 : PaddingTop * 2 + RowCount * Pitch - Spacing;

    public float MaxScroll => Math.Max(0, ContentHeight - Height);

    public float ScrollOffset
    {
        get => offset;
        set => offset = Math.Clamp(value, 0, MaxScroll);
    }

    /// <summary>Row controls made so far; never more than fill the view once and one row more.</summary>
    public int CreatedRows => rows.Count;

    /// <summary>Items placed in view at the last layout.</summary>
    public int ShownItems { get; private set; }

    public override bool WantsDrag => true;

    protected override bool BlocksPointer => true;

    /// <summary>Fills every shown row again, after the items changed.</summary>
    public void Refresh() => rebind = true;

    public void ScrollToIndex(int index)
    {
        float top = PaddingTop + index / Math.Max(1, Columns) * Pitch;
        if (top < offset) ScrollOffset = top - PaddingTop;
        else if (top + ItemHeight > offset + Height) ScrollOffset = top + ItemHeight + PaddingTop - Height;
        velocity = 0;
        Arrange();
    }

    public void ScrollIntoView(Control descendant)
    {
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Contains(descendant) && boundIndex[i] >= 0)
            {
                ScrollToIndex(boundIndex[i]);
                return;
            }
    }

    public override bool OnWheel(PointerArgs e, float delta)
    {
        if (MaxScroll <= 0) return false;
        ScrollOffset -= delta * WheelStep;
        velocity = 0;
        Arrange();
        return true;
    }

    public override void OnDrag(PointerArgs e, SKPoint delta)
    {
        dragging = true;
        ScrollOffset -= delta.Y;
        velocity = -delta.Y * 60;
        Arrange();
    }

    public override void OnDragEnd(PointerArgs e) => dragging = false;

    public override void Update(float realDt)
    {
        if (!dragging && velocity != 0)
        {
            ScrollOffset += velocity * realDt;
            velocity *= MathF.Max(0, 1 - Friction * realDt);
            if (MathF.Abs(velocity) < 20 || offset <= 0 || offset >= MaxScroll) velocity = 0;
        }
        Arrange();
        base.Update(realDt);
    }

    protected override void OnResized() => Arrange();

    /// <summary>Gives each pooled row the item at its place, making rows only while the pool is short.</summary>
    public void Arrange()
    {
        int cols = Math.Max(1, Columns);
        int needed = Math.Min(count, ((int)MathF.Ceiling(Height / Pitch) + 1) * cols);
        while (rows.Count < needed)
        {
            var row = Add(rowFactory(rows.Count));
            rows.Add(row);
            boundIndex.Add(-1);
        }
        int first = Math.Max(0, (int)((offset - PaddingTop) / Pitch)) * cols;
        float cellW = ItemWidth > 0 ? ItemWidth : (Width - Spacing * (cols + 1)) / cols;
        float gap = cols == 1 ? 0 : (Width - cellW * cols) / (cols + 1);
        int shown = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            int index = first + i;
            var row = rows[i];
            if (index >= count)
            {
                row.Visible = false;
                boundIndex[i] = -1;
                continue;
            }
            int r = index / cols, c = index % cols;
            float x = cols == 1 ? 0 : gap + c * (cellW + gap);
            row.Bounds = SKRect.Create(x, PaddingTop + r * Pitch - offset, cols == 1 ? Width : cellW, ItemHeight);
            row.Visible = row.Bounds.Bottom > 0 && row.Bounds.Top < Height;
            if (row.Visible) shown++;
            if (boundIndex[i] != index || rebind)
            {
                boundIndex[i] = index;
                bind(row, index);
            }
        }
        rebind = false;
        ShownItems = shown;
    }

    protected override void DrawSelf(SKCanvas canvas) => Arrange();

    protected override void DrawOverlay(SKCanvas canvas)
    {
        if (MaxScroll <= 0) return;
        float h = Math.Max(40, Height * Height / ContentHeight);
        float y = (Height - h) * (offset / MaxScroll);
        canvas.DrawRoundRect(SKRect.Create(Width - 7, y + 2, 4, h - 4), 2, 2, bar.Solid(BarColor));
    }
}
