/*
 * Checks which control gets a tap when several overlap: the topmost one, unless it is a label,
 * which lets the tap through. An open modal panel and a disabled control both swallow the tap
 * instead of passing it down. Setup gives each test a UiFixture and a list filled from Root's
 * Clicked event.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class HitTestingTests
{
    private static (UiFixture ui, List<string> clicks) Setup()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Root.Clicked += c =>
        {
            // Keeps the list to buttons, so a click reported for another kind of control, such as
            // a panel, doesn't show up in it.
            if (c is Button) clicks.Add(c.Name);
        };
        return (ui, clicks);
    }

    [Fact]
    public void Only_the_topmost_control_under_the_pointer_is_clicked_and_labels_let_it_through()
    {
        var (ui, clicks) = Setup();
        var lower = ui.Root.Add(new Button("ButtonLower") { Bounds = SKRect.Create(0, 0, 200, 100) });
        var upper = ui.Root.Add(new Button("ButtonUpper") { Bounds = SKRect.Create(100, 0, 200, 100) });
        upper.Add(new Label("Caption", "위") { Bounds = SKRect.Create(0, 0, 200, 100) });
        int upperClicks = 0, lowerClicks = 0;
        upper.Click += _ => upperClicks++;
        lower.Click += _ => lowerClicks++;

        // The buttons overlap from x 100 to 200, so 150 lies on both and 50 on the lower one
        // alone. The label covers the whole upper button, which gets its click all the same.
        ui.Tap(150, 50);
        ui.Tap(50, 50);
        lower.BringToFront();
        ui.Tap(150, 50);

        Assert.Equal(["ButtonUpper", "ButtonLower", "ButtonLower"], clicks);
        Assert.Equal((1, 2), (upperClicks, lowerClicks));
    }

    [Fact]
    public void An_open_modal_panel_blocks_all_beneath_it_and_stops_blocking_as_soon_as_it_closes()
    {
        var (ui, clicks) = Setup();
        ui.Root.Add(new Button("ButtonUnder") { Bounds = SKRect.Create(0, 0, 200, 100) });
        var modal = ui.Root.Add(new ModalPanel("Popup"));
        modal.Body.Bounds = SKRect.Create(200, 500, 320, 200);
        modal.Body.Add(new Button("ButtonInside") { Bounds = SKRect.Create(10, 10, 100, 60) });

        modal.Open();
        ui.Tap(50, 50);
        // The inner button is placed within the body at (200, 500), so on the canvas it spans 210
        // to 310 by 510 to 570.
        ui.Tap(250, 550);
        Assert.Equal(["ButtonInside"], clicks);
        // Outside its body the modal panel itself is what the pointer hits, which is how it
        // shields the button beneath.
        Assert.Same(modal, ui.Root.HitTestCanvas(new SKPoint(50, 50)));

        modal.Close();
        ui.Tap(50, 50);
        Assert.Equal(["ButtonInside", "ButtonUnder"], clicks);
    }

    [Fact]
    public void A_disabled_button_takes_no_click_and_does_not_pass_it_to_what_lies_beneath()
    {
        var (ui, clicks) = Setup();
        var beneath = ui.Root.Add(new Button("ButtonBeneath") { Bounds = SKRect.Create(0, 0, 300, 300) });
        var group = ui.Root.Add(new Panel("Group") { Bounds = SKRect.Create(0, 0, 300, 300) });
        var off = group.Add(new Button("ButtonOff") { Bounds = SKRect.Create(0, 0, 200, 100) });
        // Only the group is disabled. The button inside takes that over from its parent, in its
        // state as well as for taps.
        group.Enabled = false;
        int downs = 0;
        off.PointerDown += _ => downs++;

        ui.Tap(50, 50);

        Assert.Empty(clicks);
        Assert.Equal(0, downs);
        Assert.Equal(ButtonState.Disabled, off.State);
        Assert.False(off.IsTappable);
        // IsTappable tells whether a control would accept a tap, not whether something covers it:
        // this one lies under the group and still says true.
        Assert.True(beneath.IsTappable);
    }
}
