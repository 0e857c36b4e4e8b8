/*
 * Checks that the skill popup opened from the hero roster overlaps neither the stage result nor
 * the deck's hero cards. The result is forced on through the battle board, the popup is opened by
 * code, and the canvas bounds are compared after half a second.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Town;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class RosterSkillPanelTests
{
    [Fact]
    public void A_held_cards_skill_shows_clear_of_the_stage_result_and_of_the_cards()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate"]) == 0, output.ToString());
        var scene = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active);
        scene.Battle!.Stage.Battle.Board.ResultShown = true;
        new RosterSkillPanel(scene.Services!.Rosters.Heroes).ShowSkillInfo(0);
        runner.Execute("wait 0.5");

        var popup = Find<SkillInfoView>(scene.Services.Ui);
        var result = Find<StageResultView>(scene.Frame);
        // Both must be visible first, since bounds that do not meet prove nothing about a hidden
        // view.
        Assert.True(popup.IsVisibleInTree && result.IsVisibleInTree);
        Assert.False(popup.CanvasBounds.IntersectsWith(result.CanvasBounds));
        Assert.All(scene.Frame.Deck.Heroes.Cards, c => Assert.False(popup.CanvasBounds.IntersectsWith(c.CanvasBounds)));
    }

    private static T Find<T>(Control root) where T : Control =>
        FindOrNull<T>(root) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>
    /// Searches depth first and tests the root itself before its children, so the first match in
    /// child order wins.
    /// </summary>
    private static T? FindOrNull<T>(Control c) where T : Control
    {
        if (c is T t) return t;
        foreach (var child in c.Children)
            if (FindOrNull<T>(child) is { } f) return f;
        return null;
    }
}
