/*
 * Opens one window per case by script and checks that nothing in it lies under its corner buttons.
 * Every case begins with the same start and closes the two opening windows, then plays its own
 * steps.
 */
using ThreeBanners.Playtest.Gallery;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class CloseButtonClearTests
{
    // Tabs across the top of a window and a text from its first line run into the corners that hold the
    // close button and the "?".
    [Theory]
    [InlineData("arena lobby", new[] { "tap ButtonUi:4", "until 5 군단전 9품관", "wait 1" })]
    [InlineData("arena class info", new[] { "tap ButtonUi:4", "until 5 군단전 9품관", "wait 1", "tap ButtonOpenClassInfo", "wait 1" })]
    [InlineData("boards", new[] { "tap ButtonOpenRank", "wait 1" })]
    [InlineData("town centre", new[] { "tap ButtonUi:1", "wait 1" })]
    [InlineData("hero roster", new[] { "tap ButtonUi:2", "wait 1" })]
    [InlineData("treasure roster", new[] { "tap ButtonUi:3", "wait 1" })]
    [InlineData("recruit", new[] { "tap ButtonUi:2", "tap ButtonOpenRecruit", "wait 1" })]
    [InlineData("shop", new[] { "tap ButtonUi:7", "wait 1" })]
    public void Nothing_of_a_window_runs_under_its_corner_buttons(string screen, string[] steps)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        // A step that fails gives a nonzero result, so a window that never opened fails here and
        // cannot pass as uncovered. The script's output becomes the failure message.
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", .. steps]) == 0, output.ToString());
        // The covered buttons are listed a second time for the message, so a failure names them.
        Assert.True(!GalleryWriter.CoveredCloses(runner.Game.Ui).Any(), screen + ": " + string.Join("; ", GalleryWriter.CoveredCloses(runner.Game.Ui)));
    }
}
