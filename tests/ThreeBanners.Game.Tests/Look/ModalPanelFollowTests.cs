/*
 * Checks that Follow brings a modal panel to the wanted state and returns true only when that call
 * opened it.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Tests.Look;

public class ModalPanelFollowTests
{
    [Fact]
    public void Follow_opens_and_closes_to_match_and_tells_only_of_a_fresh_opening()
    {
        var panel = new ModalPanel("Window");
        // Tuple items are evaluated from left to right, so IsOpen is read after Follow has run.
        Assert.Equal((true, true), (panel.Follow(true), panel.IsOpen));
        Assert.Equal((false, true), (panel.Follow(true), panel.IsOpen));
        Assert.Equal((false, false), (panel.Follow(false), panel.IsOpen));
    }
}
