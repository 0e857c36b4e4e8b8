using ThreeBanners.Playtest.Gallery;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class CloseButtonClearTests
{
    // Tabs across the top of a window and a text from its first line run into the close button's corner.
    [Theory]
    [InlineData("arena lobby", new[] { "tap ButtonUi:4", "until 5 군단전 9품관", "wait 1" })]
    [InlineData("arena class info", new[] { "tap ButtonUi:4", "until 5 군단전 9품관", "wait 1", "tap ButtonOpenClassInfo", "wait 1" })]
    [InlineData("boards", new[] { "tap ButtonOpenRank", "wait 1" })]
    public void Nothing_of_a_window_runs_under_its_close_button(string screen, string[] steps)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", .. steps]) == 0, output.ToString());
        Assert.True(!GalleryWriter.CoveredCloses(runner.Game.Ui).Any(), screen + ": " + string.Join("; ", GalleryWriter.CoveredCloses(runner.Game.Ui)));
    }
}
