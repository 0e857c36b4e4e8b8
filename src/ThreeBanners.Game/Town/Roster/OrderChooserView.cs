/*
 * Draws a dropdown for the list order, whose open flag and chosen number live in the core. A click
 * only calls the toggle or choose callback; the view changes once the core raises OrderChanged and
 * Refresh reads both values back. The callbacks therefore have to reach the same core, or a click
 * changes nothing here.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The list order's button and the four orders it opens, for either roster.</summary>
public sealed class OrderChooserView : Control
{
    private const float ButtonW = 220, RowH = 50;
    private readonly RosterCore core;
    private readonly Button[] choices = new Button[4];
    private readonly SKPaint arrow = new() { IsAntialias = true, Color = ThemeColors.Cream };
    private readonly SKPath down = Triangle(pointsUp: false), up = Triangle(pointsUp: true);

    /// <param name="open">The toggle's handler name ("ButtonOpenSelectHeroList").</param>
    /// <param name="select">The orders' handler name ("ButtonSelectHeroListArray"), given 1..4.</param>
    public OrderChooserView(string name, RosterCore core, string open, string select, Action toggle, Action<int> choose) : base(name)
    {
        this.core = core;
        Toggle = Add(ThemeButton.Create(open, "", ButtonTone.Lacquer, SKRect.Create(0, 0, ButtonW, RowH), 20));
        Toggle.Click += _ => toggle();
        Menu = Add(new Panel(name + ".Menu", Styles.Lacquer) { Visible = false });
        for (int i = 0; i < choices.Length; i++)
        {
            // Each handler needs its own copy: i is shared by the whole loop and would be 4 by the
            // time of a click.
            int num = i + 1;
            var b = Menu.Add(ThemeButton.Create(Button.HandlerName(select, num), core.Wording.OrderName(num), ButtonTone.Lacquer,
                SKRect.Create(8, 8 + i * (RowH + 6), ButtonW - 16, RowH), 20));
            b.Click += _ => choose(num);
            choices[i] = b;
        }
        Menu.Bounds = SKRect.Create(0, RowH + 6, ButtonW, 8 + choices.Length * (RowH + 6) + 2);
        core.OrderChanged += Refresh;
        Refresh();
    }

    public Button Toggle { get; }

    public Panel Menu { get; }

    public void Refresh()
    {
        // An empty order name falls back to the first order's caption, but a choice is marked only
        // when the number itself is 1 to 4.
        Toggle.Caption = core.OrderName.Length > 0 ? core.OrderName : core.Wording.OrderName(1);
        Menu.Visible = core.isListOpen;
        for (int i = 0; i < choices.Length; i++) choices[i].Selected = core.OrderNumber == i + 1;
        if (Menu.Visible) BringToFront();
    }

    protected override void OnResized() { }

    // A small triangle at the toggle's right end: it points down, or up while the orders are open.
    protected override void DrawOverlay(SKCanvas canvas) => canvas.DrawPath(core.isListOpen ? up : down, arrow);

    private static SKPath Triangle(bool pointsUp)
    {
        // Pointing down, the base lies at y 21 and the tip at 30; s = −1 mirrors them about 25, to
        // 29 and 20.
        float x = ButtonW - 26, y = RowH / 2, s = pointsUp ? -1 : 1;
        var b = new SKPathBuilder();
        b.MoveTo(x - 7, y - 4 * s);
        b.LineTo(x + 7, y - 4 * s);
        b.LineTo(x, y + 5 * s);
        b.Close();
        return b.Snapshot();
    }
}
