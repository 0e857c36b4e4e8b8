/*
 * Checks which tab is lit after a screen is opened and closed. The scripts tap a tab, shut its
 * screen by button or key, and read the Selected flag of the tab buttons.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class TabLightTests
{
    /// <summary>
    /// A button that is missing or of another type also counts as unlit.
    /// </summary>
    private static bool Lit(ScriptRunner runner, int tab) =>
        runner.Game.Ui.FindByName("ButtonUi:" + tab) is Button { Selected: true };

    // A tab's screen shut by its close button or the back key leaves the battle, whose tab lights again.
    [Theory]
    [InlineData(1, "ButtonCloseMainCenter")]
    [InlineData(2, "ButtonCloseHeroList")]
    [InlineData(3, "key escape")]
    [InlineData(4, "ButtonClosePvp")]
    [InlineData(7, "key escape")]
    public void Closing_a_tabs_screen_lights_the_battles_tab(int tab, string close)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        // Tab 4 waits for its lobby text to appear before going on; the other tabs need only a
        // second.
        string[] open = tab == 4 ? ["tap ButtonUi:4", "until 5 군단전 9품관", "wait 1"] : ["tap ButtonUi:" + tab, "wait 1"];
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", .. open]) == 0, output.ToString());
        Assert.True(Lit(runner, tab));

        // A case starting with "key" is already a full command, while a button name needs "tap "
        // in front.
        Assert.True(runner.Run([close.StartsWith("key", StringComparison.Ordinal) ? close : "tap " + close, "wait 1"]) == 0, output.ToString());

        Assert.True(Lit(runner, 0), "the battle's tab is not lit");
        Assert.False(Lit(runner, tab));
    }

    [Fact]
    public void A_roster_opened_from_the_town_centre_keeps_the_town_centres_tab_lit()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        // The roster is opened from within tab 1, so closing it returns to the town centre and
        // must not light tab 0.
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", "tap ButtonUi:1", "tap ButtonHeroList:1", "wait 1",
            "tap ButtonCloseHeroList", "wait 1"]) == 0, output.ToString());
        Assert.True(Lit(runner, 1));
    }
}
