/*
 * Checks the events and states of a Button through a press, and the value a Slider takes from the
 * pointer. Input goes through UiFixture in canvas coordinates, so the tests cover the way from
 * pointer to control as well.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class ButtonAndSliderTests
{
    [Fact]
    public void Press_and_hold_hears_down_then_up_and_a_release_off_the_button_is_no_click()
    {
        var ui = new UiFixture();
        var b = ui.Root.Add(new Button(Button.HandlerName("ButtonHeroSkill", 3, 1), "전법") { Bounds = SKRect.Create(100, 100, 200, 80) });
        var heard = new List<string>();
        b.PointerDown += _ => heard.Add("down");
        b.PointerUp += _ => heard.Add("up");
        b.Click += _ => heard.Add("click");

        ui.Send(InputEvent.Down(150, 140));
        var held = b.State;
        ui.Send(InputEvent.Up(150, 140));
        // The second point lies outside the button. The release is still heard as "up", so a hold
        // can end, but no "click" follows.
        ui.Send(InputEvent.Down(150, 140), InputEvent.Move(500, 600));
        var movedOff = b.State;
        ui.Send(InputEvent.Up(500, 600));

        Assert.Equal("ButtonHeroSkill:3:1", b.Name);
        Assert.Equal(["down", "up", "click", "down", "up"], heard);
        Assert.Equal(ButtonState.Pressed, held);
        Assert.Equal(ButtonState.Normal, movedOff);
    }

    // The thumb's centre runs from 18 px (its radius) to 382 px of a 400 px slider.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(200f, 50f)]
    [InlineData(400f, 100f)]
    [InlineData(-50f, 0f)]
    public void A_slider_takes_the_value_under_the_pointer_in_whole_steps(float x, float expected)
    {
        var ui = new UiFixture();
        var s = ui.Root.Add(new Slider("VolumeSlider") { Bounds = SKRect.Create(10, 10, 400, 40), Max = 100, WholeNumbers = true, Value = 30 });
        int changes = 0;
        // Subscribed after the starting value of 30 is set, so only changes made by the drag
        // count.
        s.ValueChanged += _ => changes++;

        // The slider starts at canvas x 10, so the drag ends at x within it. The thumb's centre
        // has 364 px to run: x = 200 gives (200 - 18) / 364 = 0.5, hence 50, and places beyond
        // either end are held to 0 or 100.
        ui.Drag(220, 30, x + 10 - 220, 0);

        Assert.Equal(expected, s.Value, 0);
        Assert.True(changes >= 1);
    }
}
