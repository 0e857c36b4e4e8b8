/*
 * Checks that a ScrollList of 200 items gets by with a handful of row controls, and that it tells
 * a drag from a tap. Make hands the list two callbacks: one creates a Row and notes it in made,
 * the other binds a row to an item by setting Index. Rows are bound again to other items as the
 * list scrolls, so made stays short while Index changes.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class ScrollListTests
{
    private sealed class Row : Button
    {
        /// <summary>
        /// Stays -1 until the list binds the row to an item.
        /// </summary>
        public int Index = -1;
        public int Draws;

        public Row(int place) : base("Row" + place) { }

        protected override void DrawSelf(SKCanvas canvas)
        {
            Draws++;
            base.DrawSelf(canvas);
        }
    }

    private static (UiFixture ui, ScrollList list, List<Row> made) Make(int count, int columns = 1)
    {
        var ui = new UiFixture();
        var made = new List<Row>();
        var list = ui.Root.Add(new ScrollList("List", place =>
        {
            var r = new Row(place);
            made.Add(r);
            return r;
        }, (c, i) => ((Row)c).Index = i)
        {
            Bounds = SKRect.Create(20, 100, 600, 600),
            ItemHeight = 80,
            Spacing = 8,
            Columns = columns,
            ItemWidth = columns > 1 ? 180 : 0,
        });
        // A row takes 80 + 8 = 88 px. A view of 600 px touches at most 8 of them, two cut at the
        // edges, which gives 24 controls with 3 columns.
        list.Count = count;
        return (ui, list, made);
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(3, 24)]
    public void Only_the_rows_that_fit_the_view_are_made_and_drawn_wherever_it_is_scrolled(int columns, int mostRows)
    {
        var (ui, list, made) = Make(200, columns);

        ui.DrawFrame();
        int madeAtTop = made.Count;
        // Enough wheel turns to reach the end, where the offset must stop at MaxScroll.
        for (int i = 0; i < 300; i++) ui.Send(InputEvent.Scroll(300, 400, -1));
        // Cleared so that the checks below count the last frame alone.
        foreach (var r in made) r.Draws = 0;
        ui.DrawFrame();

        Assert.InRange(madeAtTop, 1, mostRows);
        // Scrolling to the end made no new rows: those from the top were bound again.
        Assert.Equal(madeAtTop, made.Count);
        Assert.Equal(list.MaxScroll, list.ScrollOffset);
        Assert.Contains(made, r => r.Index == 199 && r.Visible);
        Assert.All(made.Where(r => r.Draws > 0), r => Assert.True(r.Bounds.Bottom > 0 && r.Bounds.Top < list.Height));
        Assert.InRange(made.Count(r => r.Draws > 0), 1, mostRows);
    }

    [Fact]
    public void A_drag_scrolls_and_is_no_click_while_a_short_tap_clicks_the_row()
    {
        var (ui, list, made) = Make(200);
        ui.DrawFrame();
        var clicked = new List<int>();
        var ups = 0;
        foreach (var r in made)
        {
            // Index is read at the moment of the click, since the row may have been bound to
            // another item after this handler was attached.
            r.Click += b => clicked.Add(((Row)b).Index);
            r.PointerUp += _ => ups++;
        }

        ui.Drag(300, 400, 0, -200);
        float afterDrag = list.ScrollOffset;
        // A move of 3 px each way is still a tap.
        ui.Send(InputEvent.Down(300, 140), InputEvent.Move(303, 143), InputEvent.Up(303, 143));

        Assert.InRange(afterDrag, 199.5f, 200.5f);
        Assert.Single(clicked);
        Assert.Equal(2, ups);
        // The tap at y 140 is 40 px below the list's top. With 200 px scrolled, (200 + 40 - 8) /
        // 88 is 2.6, so item 2 is hit.
        Assert.Equal((int)((200 + 40 - 8) / 88f), clicked[0]);
    }

    [Fact]
    public void Changing_the_count_clamps_the_offset_and_fills_the_rows_again()
    {
        var (ui, list, made) = Make(200);
        list.ScrollOffset = 5000;
        ui.DrawFrame();

        list.Count = 3;
        ui.DrawFrame();

        // Three items need 256 px and fit the view of 600, so there is nothing left to scroll.
        Assert.Equal(0, list.ScrollOffset);
        // Sorted because it doesn't matter which control shows which item. Left-over rows must be
        // hidden.
        Assert.Equal([0, 1, 2], made.Where(r => r.Visible).Select(r => r.Index).Order());
    }
}
