/*
 * Builds six child panels once and then drives them by polling: each frame the layer's update
 * calls every child's follow method before the normal control update. The children get the battle,
 * its board, the stage manager or delegates into them, so their state is read from the rules
 * rather than pushed here. Button answers go straight back to the manager's handlers, and a
 * question closes only once its flag drops.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage battle's panels over the main screen: the stage selection with its two questions, the
/// restart count-down, the level-up tip and the review prompt. Each follows the rules' flags every frame.
/// </summary>
public sealed class StagePanels : Control
{
    public StagePanels(StageField stage, SpriteManager sprites) : base("StagePanels")
    {
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        var manager = stage.Stage;
        var game = stage.Game;
        var lord = sprites.GetHeroFaceSprite(0);
        Restart = Add(new RestartBanner(stage.Battle.Board));
        LevelTip = Add(new LevelTipView(() => stage.Battle.Board.LvTutoShown, lord));
        Select = Add(new StageSelectView(manager, game, sprites));
        // The text delegate runs only when the question opens, so a later change of moveStage
        // leaves an open question's wording as it was.
        Move = Add(new StageQuestionView("StageMove", "시나리오 이동", "이동", () => manager.MoveNoticeShown, () => MoveQuestion(game, manager.moveStage))
            .Answers("ButtonConfirmMove", manager.ButtonConfirmMove, "ButtonCloseMove", manager.ButtonCloseMove));
        Highest = Add(new StageQuestionView("StageHighest", "시나리오 이동", "이동", () => manager.CurrentNoticeShown, () => HighestQuestion(game.Data.GetHighestStageNum()))
            .Answers("ButtonGotoCurrentScenario", manager.ButtonGotoCurrentScenario, "ButtonCloseCurrentScenario", manager.ButtonCloseCurrentScenario));
        // Passed as a method, not a number, so the prompt names the stage reached when it opens.
        Review = Add(new StageReviewView(stage.Battle, game.Data.GetStageNum, lord));
    }

    public const string GotoHighestQuestion = "가장 높은 시나리오로 이동하시겠습니까?";

    public RestartBanner Restart { get; }
    public LevelTipView LevelTip { get; }
    public StageSelectView Select { get; }
    public StageQuestionView Move { get; }
    public StageQuestionView Highest { get; }
    public StageReviewView Review { get; }

    /// <summary>
    /// Only the chapter lookup is clamped to at least 1: stage 0 looks up the chapter of stage 1.
    /// </summary>
    public static string MoveQuestion(GameData game, int stage) =>
        StageSelectView.StageName(stage) + " " + game.Stage.Table.ChapterName(StageHeader.InCycleStage(Math.Max(1, stage)))
        + "\n이 시나리오로 이동하시겠습니까? 지금 전투는 멈추고 3초 뒤에 새로 시작합니다.";

    /// <summary>
    /// With no stage recorded (0), the second line falls back to the first chapter's name.
    /// </summary>
    public static string HighestQuestion(int highest) =>
        GotoHighestQuestion + "\n" + (highest > 0 ? StageSelectView.StageName(highest) : "제 1 장");

    public override void Update(float realDt)
    {
        // These calls must come from here, because a closed panel gets no updates and could not
        // open itself.
        Restart.Follow();
        LevelTip.Follow(realDt);
        Select.Follow();
        Move.Follow();
        Highest.Follow();
        Review.Follow();
        base.Update(realDt);
    }
}
