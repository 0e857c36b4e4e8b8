/*
 * Checks that a timed close acts once per Start: time stepped after the panel has closed must not
 * shut a later opening.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Tests.Look;

public class AutoCloseTests
{
    [Fact]
    public void The_panel_closes_when_its_time_runs_out_and_a_later_opening_stays_until_started_again()
    {
        var panel = new ModalPanel("Reward");
        var close = new AutoClose();
        panel.Open();
        close.Start(2f);
        close.Step(1.5f, panel);
        Assert.True(panel.IsOpen);
        // Only 0.5 of the 2 seconds is left after the first step, so 0.6 runs past the end and
        // closes the panel.
        close.Step(0.6f, panel);
        Assert.False(panel.IsOpen);

        panel.Open();
        close.Step(5f, panel);
        Assert.True(panel.IsOpen);
    }
}
