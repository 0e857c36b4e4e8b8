/*
 * Carries a settled battle from its result panel to the next start. ResultSequence, run by
 * BattleEnd, holds the panel, resets the field and starts one of two count-downs. When the
 * count-down runs out, or the player presses first, a button method settles the stage number, sets
 * up castle and enemies again and starts the battle. The count-downs and buttons share isNext and
 * isBefore: clearing them ends a waiting count-down without a second start. The repeat switch
 * lives in the settings and steers the count-down through NextButtonNum.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// The result panel, its count-downs and buttons, and the repeat switch.
public sealed partial class BattleManager
{
    public const float ResultSeconds = 2f;
    public const string AutoLoopKey = "AutoLoop";
    public const string ReviewUserKey = "ReviewUser";
    public const string ReviewStageKey = "ReviewStage";
    public const int ReviewEvery = 50;
    public const string LastStageNotice = "마지막 시나리오입니다.";
    public const float NoticeSeconds = 1f;

    /// <summary>What the next button does: 2 repeats the won stage, 3 goes on to the next.</summary>
    public int NextButtonNum => isAutoLoop ? 2 : 3;

    private IEnumerator<Wait> ResultSequence()
    {
        services.Sounds.sfxBlock = true;
        Board.ResultShown = true;
        yield return Wait.For(ResultSeconds);
        Board.WinEffectShown = false;
        camera.moveStart = false;
        camera.SetPosition();
        RemoveUnits();
        PlaceFormationAgain();
        ResetEnemySlots();
        // Empties the gauge but keeps its maximum; the next stage's maximum comes in with
        // SetSkillSlider.
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = MaxText(EnemyGauge.Max);
        services.Sounds.ChangeMainSound();
        services.Sounds.sfxBlock = false;
        if (isWin)
        {
            services.Sounds.GetRewardSoundOn();
            Board.LossNoticeShown = false;
            Board.WinNoticeShown = true;
            Data.SetMissionCurrentData(VictoryMission, Data.GetMissionCurrentData(VictoryMission) + 1);
            // Must be set before the count-down runs, since its loop and its final check both test
            // this flag and would otherwise end at once without pressing the button.
            isNext = true;
            Board.AutoNextShown = true;
            Run(NextCountDown());
        }
        else
        {
            isBefore = true;
            Board.WinNoticeShown = false;
            Board.LossNoticeShown = true;
            Board.AutoBeforeShown = true;
            Run(BeforeCountDown());
        }
        // After either outcome the hero slots go back to full bars without stun marks.
        for (int i = 0; i < Slots; i++)
        {
            Board.Heroes[i].Hp = 1f;
            Board.Heroes[i].StunShown = false;
        }
    }

    private IEnumerator<Wait> NextCountDown()
    {
        // The text is written before the wait and the time taken off after it, so the first frame
        // shows the full time.
        float left = CountDownSeconds;
        while (left > 0 && isNext)
        {
            Board.AutoNextTxt = ModeTimer.CountDownText(left);
            yield return Wait.NextFrame;
            left -= ModeTimer.Step(World.DeltaTime, World.TimeScale, ModeTimer.StageCountDownShare);
        }
        Board.AutoNextShown = false;
        // The loop ends on time or on a cleared flag. Only a flag still set means that time ran
        // out; a player who pressed first has already cleared it, and the button is not pressed
        // again.
        if (isNext) ButtonConfirmWin(NextButtonNum);
    }

    private IEnumerator<Wait> BeforeCountDown()
    {
        float left = CountDownSeconds;
        while (left > 0 && isBefore)
        {
            Board.AutoBeforeTxt = ModeTimer.CountDownText(left);
            yield return Wait.NextFrame;
            left -= ModeTimer.Step(World.DeltaTime, World.TimeScale, ModeTimer.StageCountDownShare);
        }
        Board.AutoBeforeShown = false;
        // As in NextCountDown, a flag still set means nobody pressed a button, so the step back
        // happens once.
        if (isBefore) ButtonBeforeStage();
    }

    /// <summary>The result's next button: 3 the next stage, 2 the same stage, 1 the next stage without a battle.</summary>
    public void ButtonConfirmWin(int num)
    {
        services.Sounds.ButtonClickSoundOn();
        Board.ResultShown = false;
        Board.WinNoticeShown = false;
        Board.AutoNextShown = false;
        isNext = isBefore = false;
        int stage = StageNum;
        if (num == 3 || num == 1)
        {
            // At the last stage the number stays: 3 fights that stage again, while 1, which starts
            // no battle, shows the notice instead.
            if (stage < LastStage)
            {
                Data.SetStageNum(stage + 1);
                services.Saves.SetPlayerInfo();
            }
            else if (num == 1) ShowNotice(LastStageNotice, NoticeSeconds);
        }
        // Comes after the stage number has moved, so castle and enemies are set up for the stage
        // now current.
        castles.Player.SetCastleInfo();
        stageMgr.SetStageEnemyInfo();
        if (num is 2 or 3) ButtonBattleStart();
        // Sees the new stage number: going on from a won stage 49 prompts on reaching 50, not on
        // winning it.
        CheckReview();
    }

    private void CheckReview()
    {
        var s = services.Settings;
        int stage = StageNum;
        // Passes only 50, 100, 150 and so on. The lower bound keeps out 0, whose remainder is 0 as
        // well, and a stored ReviewUser other than 0 ends the prompts.
        if (s.GetInt(ReviewUserKey, 0) != 0 || stage < ReviewEvery || stage % ReviewEvery != 0) return;
        // Keeps a repeated stage from prompting each time. Only the latest prompted stage is
        // stored, so a return to 50 after a prompt at 100 prompts again.
        if (s.GetInt(ReviewStageKey, 0) == stage) return;
        Board.ReviewShown = true;
        s.SetInt(ReviewStageKey, stage);
    }

    /// <summary>The review prompt's "later"; following the link is the settings' and closes it too.</summary>
    public void ButtonCloseReview()
    {
        if (!Board.ReviewShown) return;
        services.Sounds.ButtonCloseSoundOn();
        Board.ReviewShown = false;
    }

    /// <summary>The review link was followed from the prompt: it closes without a sound of its own.</summary>
    public void ReviewFollowed() => Board.ReviewShown = false;

    /// <summary>Back one stage (never below 1) and start.</summary>
    public void ButtonBeforeStage()
    {
        services.Sounds.ButtonClickSoundOn();
        // Ends a count-down still waiting, so that a press by hand does not lead to a second step
        // back when the time would have run out.
        isNext = isBefore = false;
        Data.SetStageNum(Math.Max(StageNum - 1, 1));
        castles.Player.SetCastleInfo();
        stageMgr.SetStageEnemyInfo();
        Board.ResultShown = false;
        Board.LossNoticeShown = false;
        Board.AutoBeforeShown = false;
        services.Saves.SetPlayerInfo();
        ButtonBattleStart();
    }

    /// <summary>The same stage again.</summary>
    public void ButtonContinueStage()
    {
        isNext = isBefore = false;
        services.Sounds.ButtonClickSoundOn();
        // The stage number does not change here, so unlike ButtonBeforeStage this method saves no
        // player info.
        castles.Player.SetCastleInfo();
        stageMgr.SetStageEnemyInfo();
        Board.ResultShown = false;
        Board.LossNoticeShown = false;
        Board.AutoBeforeShown = false;
        ButtonBattleStart();
    }

    /// <summary>Restores the repeat switch when the play scene starts.</summary>
    public void SetAutoLoop()
    {
        isAutoLoop = services.Settings.GetInt(AutoLoopKey, 0) != 0;
        ShowAutoLoop();
    }

    /// <summary>
    /// A flip during the count-down still counts, because NextCountDown reads NextButtonNum only
    /// when the time is up.
    /// </summary>
    public void ButtonAutoLoop()
    {
        services.Sounds.ButtonClickSoundOn();
        isAutoLoop = !isAutoLoop;
        ShowAutoLoop();
        services.Settings.SetInt(AutoLoopKey, isAutoLoop ? 1 : 0);
    }

    private void ShowAutoLoop()
    {
        Board.AutoLoopTxt = isAutoLoop ? "구간 반복 켜짐" : "구간 반복 꺼짐";
        Board.NextStageTxt = isAutoLoop ? "전투 반복" : "다음 전투";
    }

    /// <summary>A notice on the battle's panel; two quick ones share it and the first to end hides it.</summary>
    public void ShowNotice(string text, float seconds)
    {
        services.Sounds.NoticeSoundOn();
        Board.NoticeTxt = text;
        Run(ShowFor(v => Board.NoticeShown = v, seconds));
    }
}
