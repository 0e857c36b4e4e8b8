/*
 * Checks which panel the Escape key reaches, and the sibling order that decides which one is on
 * top. Window builds a control whose BackButton hides it and notes its name, so the list of closed
 * names gives the order in which Escape worked through the panels. Root's BackPressed is raised
 * when no panel takes the key, and the tests count it as a request to quit. Later siblings lie
 * above earlier ones.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class BackKeyTests
{
    // A window whose close button hides it, as the game's windows do.
    private static Control Window(Control parent, string name, List<string> closed)
    {
        var window = parent.Add(new Control(name) { Bounds = SKRect.Create(0, 0, 400, 400) });
        var close = window.Add(new Button("ButtonClose" + name) { Bounds = SKRect.Create(340, 10, 50, 50) });
        close.Click += _ =>
        {
            closed.Add(name);
            window.Visible = false;
        };
        // Escape presses this button, so closing by key runs the same Click handler as closing by
        // pointer.
        window.BackButton = close;
        return window;
    }

    [Fact]
    public void Escape_closes_the_topmost_open_panel_first_and_asks_to_quit_only_when_none_is_open()
    {
        var ui = new UiFixture();
        var closed = new List<string>();
        int quitAsked = 0;
        ui.Root.BackPressed += () => quitAsked++;
        var lower = Window(ui.Root, "Lower", closed);
        var upper = Window(ui.Root, "Upper", closed);
        // A help panel inside the lower window, shown over it, goes before the window itself.
        var help = Window(lower, "Help", closed);
        var hidden = Window(ui.Root, "Hidden", closed);
        // Added last, it would be the topmost window, but an invisible one is passed over.
        hidden.Visible = false;
        var clicked = new List<string>();
        ui.Root.Clicked += c => clicked.Add(c.Name);

        // Three presses close the three open panels, and the fourth finds none and asks to quit.
        for (int i = 0; i < 4; i++) ui.Send(InputEvent.KeyPress(Key.Escape));

        Assert.Equal(["Upper", "Help", "Lower"], closed);
        // Root reports the close buttons as clicked, so listeners there see the key as they would
        // a tap.
        Assert.Equal(["ButtonCloseUpper", "ButtonCloseHelp", "ButtonCloseLower"], clicked);
        Assert.Equal(1, quitAsked);
        Assert.False(help.Visible || upper.Visible);
    }

    [Fact]
    public void A_modal_panel_without_a_way_back_keeps_the_key_from_what_lies_beneath()
    {
        var ui = new UiFixture();
        var closed = new List<string>();
        int quitAsked = 0;
        ui.Root.BackPressed += () => quitAsked++;
        Window(ui.Root, "Beneath", closed);
        var notice = ui.Root.Add(new ModalPanel("Notice"));
        notice.Open();
        // It lies above the notice, but its back button is disabled, so it neither closes nor
        // holds the key. That the key stops is the notice's doing.
        var disabled = Window(ui.Root, "Disabled", closed);
        disabled.BackButton!.Enabled = false;

        ui.Send(InputEvent.KeyPress(Key.Escape));
        Assert.Empty(closed);
        Assert.Equal(0, quitAsked);

        // Closing, it already lets the key through.
        notice.Close();
        ui.Send(InputEvent.KeyPress(Key.Escape));
        Assert.Equal(["Beneath"], closed);
    }

    [Fact]
    public void A_raised_control_goes_back_above_the_sibling_it_stood_on()
    {
        var root = new Control();
        var a = root.Add(new Control("a"));
        var b = root.Add(new Control("b"));
        var c = root.Add(new Control("c"));
        // This is "a". It is remembered before the order changes, because PreviousSibling follows
        // the current order.
        var below = b.PreviousSibling;
        b.BringToFront();
        c.BringToFront();
        b.PlaceAbove(below);
        Assert.Equal(["a", "b", "c"], root.Children.Select(x => x.Name));
        // No sibling to stand on means the bottom place, so "b" goes below "a".
        b.PlaceAbove(null);
        Assert.Equal(["b", "a", "c"], root.Children.Select(x => x.Name));
        Assert.Null(b.PreviousSibling);
    }
}
