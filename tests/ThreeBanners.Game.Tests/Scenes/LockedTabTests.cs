using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class LockedTabTests
{
    // A new lord is below the level of the war and the romance: their tabs refuse and give the light back.
    [Theory]
    [InlineData(5, "주군 레벨 10을 달성해주세요.")]
    [InlineData(6, "주군 레벨 10을 달성해주세요.")]
    public void A_tab_that_refuses_leaves_the_battles_tab_lit(int tab, string notice)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", $"tap ButtonUi:{tab}", $"expect {notice}"]) == 0, output.ToString());
        var tabs = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active).Frame.Tabs;
        Assert.Equal(0, tabs.SelectedIndex);
        Assert.True(tabs.Tabs[0].Selected && !tabs.Tabs[tab].Selected);
    }
}
