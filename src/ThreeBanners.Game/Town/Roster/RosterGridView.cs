using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The scrolling grid of a roster. Only the cards in view exist: the pool is made once and each card is
/// filled with the item at its place in the list as it scrolls.
/// </summary>
public sealed class RosterGridView : Control
{
    public const int Columns = 4;
    public const float CardWidth = 150, CardHeight = 214;

    private readonly Func<int, RosterCard> make;
    private readonly Action<RosterCard, int> bind;
    private IReadOnlyList<int> items = [];

    /// <param name="make">Makes a pooled card.</param>
    /// <param name="bind">Fills a card with an item index (not a list position).</param>
    public RosterGridView(string name, Func<int, RosterCard> make, Action<RosterCard, int> bind) : base(name)
    {
        this.make = make;
        this.bind = bind;
        List = Add(new GridList(name + ".List", i => this.make(i), (row, index) => this.bind((RosterCard)row, items[index]))
        {
            Columns = Columns,
            ItemWidth = CardWidth,
            ItemHeight = CardHeight,
            Spacing = 10,
            PaddingTop = 6,
        });
    }

    public ScrollList List { get; }

    /// <summary>Shows these items in this order and fills every card in view again.</summary>
    public void Show(IReadOnlyList<int> shown)
    {
        bool changed = !ReferenceEquals(items, shown) && !items.SequenceEqual(shown);
        items = shown;
        List.Count = shown.Count;
        if (changed) List.ScrollOffset = Math.Min(List.ScrollOffset, List.MaxScroll);
        List.Refresh();
        List.Arrange();
    }

    protected override void OnResized() => List.Bounds = SKRect.Create(0, 0, Width, Height);

    /// <summary>The list with its scroll bar drawn from one kept shape, so a scroll makes no garbage.</summary>
    private sealed class GridList(string name, Func<int, Control> make, Action<Control, int> bind) : ScrollList(name, make, bind)
    {
        private readonly SKRoundRect bar = new();
        private readonly SKPaint paint = new() { IsAntialias = true };

        protected override void DrawOverlay(SKCanvas canvas)
        {
            if (MaxScroll <= 0) return;
            float h = Math.Max(40, Height * Height / ContentHeight);
            float y = (Height - h) * (ScrollOffset / MaxScroll);
            bar.SetRect(SKRect.Create(Width - 7, y + 2, 4, h - 4), 2, 2);
            paint.Color = BarColor;
            canvas.DrawRoundRect(bar, paint);
        }
    }
}
