using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>The three tabs of the stage selection: normal, hard and hell.</summary>
public enum StageTab
{
    Normal = 0,
    Hard = 1,
    Hell = 2,
}

// The stage selection panel and the way back to the highest stage.
public sealed partial class StageManager
{
    public const int StageButtons = 30;
    public const int StagesPerButton = 100;

    public bool StagePanelShown { get; private set; }

    public bool MoveNoticeShown { get; private set; }

    public bool CurrentNoticeShown { get; private set; }

    public StageTab curIndex { get; private set; }

    public bool LeftShown { get; private set; }

    public bool RightShown { get; private set; }

    public string LeftTxt { get; private set; } = "";

    public string RightTxt { get; private set; } = "";

    public int moveStage { get; private set; }

    public bool[] StageButtonUsable { get; } = new bool[StageButtons];

    public void ButtonOpenSelectStage()
    {
        sounds.ButtonClickSoundOn();
        ShowTab(curIndex);
        int h = battlefield.Game.Data.GetHighestStageNum();
        for (int i = 0; i < StageButtons; i++) StageButtonUsable[i] = h >= StagesPerButton * (i + 1);
        StagePanelShown = true;
    }

    private void ShowTab(StageTab tab)
    {
        LeftShown = tab != StageTab.Normal;
        RightShown = tab != StageTab.Hell;
        if (tab == StageTab.Hell) LeftTxt = "어려움";
        if (tab == StageTab.Hard) (LeftTxt, RightTxt) = ("보통", "지옥");
        if (tab == StageTab.Normal) RightTxt = "어려움";
    }

    public void ButtonStageRight()
    {
        sounds.ButtonClickSoundOn();
        curIndex = (StageTab)Math.Min((int)curIndex + 1, 2);
        ShowTab(curIndex);
    }

    public void ButtonStageLeft()
    {
        sounds.ButtonClickSoundOn();
        curIndex = (StageTab)Math.Max((int)curIndex - 1, 0);
        ShowTab(curIndex);
    }

    public void ButtonCloseSelectStage()
    {
        sounds.ButtonCloseSoundOn();
        StagePanelShown = false;
    }

    /// <summary>Button i (1-based number) moves to stage 100 × number once confirmed; locked buttons do nothing.</summary>
    public void ButtonMoveStage(int num)
    {
        if (num < 1 || num > StageButtons || !StageButtonUsable[num - 1]) return;
        sounds.NoticeSoundOn();
        moveStage = num * StagesPerButton;
        MoveNoticeShown = true;
    }

    /// <summary>Refused with the lock notice while a battle is being settled, as the way back is.</summary>
    public void ButtonConfirmMove()
    {
        if (battle is { battleEndLock: true })
        {
            ShowLockNotice();
            return;
        }
        sounds.ButtonClickSoundOn();
        battlefield.Game.Data.SetStageNum(moveStage);
        saves.SetPlayerInfo();
        battle?.SetStageMove();
        MoveNoticeShown = false;
        StagePanelShown = false;
    }

    public void ButtonCloseMove()
    {
        sounds.ButtonCloseSoundOn();
        MoveNoticeShown = false;
    }

    public void ButtonOpenCurrentScenario()
    {
        sounds.NoticeSoundOn();
        CurrentNoticeShown = true;
    }

    public void ButtonGotoCurrentScenario()
    {
        if (battle is { battleEndLock: true })
        {
            ShowLockNotice();
            return;
        }
        sounds.ButtonClickSoundOn();
        var data = battlefield.Game.Data;
        // A new player has no highest stage yet; stage 0 does not exist.
        data.SetStageNum(Math.Max(1, data.GetHighestStageNum()));
        saves.SetPlayerInfo();
        var enemies = battlefield.World.FindWithTag(Units.UnitTags.Enemy).ToScratch(battlefield);
        foreach (var e in enemies) e.Destroy();
        battlefield.Return(enemies);
        CurrentNoticeShown = false;
        // Asked from inside the selection: the move is made, so the selection goes too.
        StagePanelShown = false;
        battle?.SetStageMove();
    }

    public void ButtonCloseCurrentScenario()
    {
        sounds.ButtonCloseSoundOn();
        CurrentNoticeShown = false;
    }
}
