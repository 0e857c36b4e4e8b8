using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class ScreenStackTests
{
    private static List<string> Stack(ScriptRunner runner) => runner.Game.Ui.Children.Select(c => c.Name).ToList();

    // The leader is chosen from the roster over the town centre. Choosing one must leave the stack as it
    // was: the draws over the roster, and the mode screens, which block the tabs while they run, over the tabs.
    [Fact]
    public void Appointing_a_leader_from_the_town_centre_leaves_the_screens_stacked_as_before()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate"]) == 0, output.ToString());
        var before = Stack(runner);

        Assert.True(runner.Run(["tap ButtonUi:1", "tap ButtonHeroList:1", "tap ShowHeroInfo:0:1"]) == 0, output.ToString());
        var open = Stack(runner);
        Assert.True(open.IndexOf("RosterLayer") > open.IndexOf("CentreLayer"), string.Join(", ", open));
        Assert.True(open.IndexOf("RosterLayer") < open.IndexOf("TabBar"), string.Join(", ", open));

        Assert.True(runner.Run(["tap ButtonEquipCenterLeader", "wait 1", "tap ButtonUi:0", "wait 1"]) == 0, output.ToString());
        var after = Stack(runner);
        // The notice rises whenever it shows; everything else stands where it stood.
        Assert.Equal(before.Where(n => n != "Notice"), after.Where(n => n != "Notice"));
        Assert.True(after.IndexOf("TabBar") < after.IndexOf("ArenaLayer") && after.IndexOf("TabBar") < after.IndexOf("StoryLayer"));
    }

    // The calendar comes over every screen while it is open, and its boards go back once it closes.
    [Fact]
    public void The_calendar_opened_and_closed_leaves_the_screens_stacked_as_before()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", "wait 1"]) == 0, output.ToString());
        var before = Stack(runner);
        Assert.True(before.IndexOf("BoardsLayer") < before.IndexOf("StoryLayer"), string.Join(", ", before));

        Assert.True(runner.Run(["tap ButtonOpenDate", "wait 1"]) == 0, output.ToString());
        Assert.True(Stack(runner).IndexOf("BoardsLayer") > Stack(runner).IndexOf("StoryLayer"));
        Assert.True(runner.Run(["tap ButtonCloseDate", "wait 1"]) == 0, output.ToString());
        Assert.Equal(before.Where(n => n != "Notice"), Stack(runner).Where(n => n != "Notice"));
    }
}
