/*
 * Plays the stage selection with real taps on the main screen: opening it, choosing a move, being
 * refused while a battle settles, and going back to the highest stage. Tap, Open and Shows find
 * controls and texts by name or content, so the tests depend on the control names and on the
 * visible wording. The highest stage is set before the selection opens, because it decides which
 * entries can be tapped.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Battle.Presentation;

public class StageSelectFlowTests
{
    private static void Tap(HeadlessGame game, string name)
    {
        var c = game.Ui.FindByName(name) ?? throw new InvalidOperationException($"nothing is named {name}");
        // A tap goes to a point on the screen, so a hidden or disabled button would swallow it
        // without a sign; this check fails with the button's name instead.
        Assert.True(c.IsTappable, name + " cannot be tapped");
        var r = c.CanvasBounds;
        game.Tap(new SKPoint(r.MidX, r.MidY));
        game.Run(0.4f);
    }

    /// <summary>
    /// A name that is not found, or is not a ModalPanel, counts as closed.
    /// </summary>
    private static bool Open(HeadlessGame game, string name) => game.Ui.FindByName(name) is ModalPanel { IsOpen: true };

    private static bool Shows(HeadlessGame game, string text) =>
        ScreenShots.All(game.Ui).Any(c => c.IsVisibleInTree && c.VisibleText?.Contains(text, StringComparison.Ordinal) == true);

    [Fact]
    public void The_strip_opens_the_selection_whose_move_waits_out_a_settling_battle_then_restarts_there()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var stage = ((MainFrameScene)game.Host!.Scenes.Active!).Battle!.Stage;
        stage.Game.Data.SetHighestStageNum(250);

        Tap(game, "ButtonOpenSelectStage");
        Assert.True(Open(game, "StageSelect"));
        // Entry 2 leads to stage 200, which a highest stage of 250 covers; entry 3 lies beyond it.
        Assert.True(game.Ui.FindByName("ButtonMoveStage:2")!.IsTappable);
        Assert.False(game.Ui.FindByName("ButtonMoveStage:3")!.IsTappable);

        Tap(game, "ButtonMoveStage:2");
        // The lock stands for a battle that is settling. The move must then be refused with a
        // notice, the panel left open and the stage left at 1.
        stage.Battle.battleEndLock = true;
        Tap(game, "ButtonConfirmMove");
        Assert.True(Open(game, "StageMove"));
        Assert.True(Shows(game, StageManager.LockNotice));
        Assert.Equal(1, stage.Game.Data.GetStageNum());

        stage.Battle.battleEndLock = false;
        Tap(game, "ButtonConfirmMove");
        Assert.False(Open(game, "StageMove") || Open(game, "StageSelect"));
        Assert.Equal(200, stage.Game.Data.GetStageNum());
        Assert.True(Shows(game, "초후 시작"));
        // The count-down takes three seconds, so 3.2 s is enough for the battle to start and the
        // text to go.
        game.Run(3.2f);
        Assert.True(stage.Battle.isBattleStart);
        Assert.False(Shows(game, "초후 시작"));
    }

    [Fact]
    public void The_way_back_to_the_highest_stage_is_asked_from_the_selection_and_closes_it()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var stage = ((MainFrameScene)game.Host!.Scenes.Active!).Battle!.Stage;
        stage.Game.Data.SetHighestStageNum(130);

        Tap(game, "ButtonOpenSelectStage");
        Tap(game, "ButtonOpenCurrentScenario");
        Assert.True(Open(game, "StageHighest"));
        // Closing the question returns to the selection beneath it, whereas accepting it below
        // closes both.
        Tap(game, "ButtonCloseCurrentScenario");
        Assert.False(Open(game, "StageHighest"));
        Assert.True(Open(game, "StageSelect"));

        Tap(game, "ButtonOpenCurrentScenario");
        Tap(game, "ButtonGotoCurrentScenario");
        Assert.Equal(130, stage.Game.Data.GetStageNum());
        Assert.False(Open(game, "StageHighest") || Open(game, "StageSelect"));
    }
}
