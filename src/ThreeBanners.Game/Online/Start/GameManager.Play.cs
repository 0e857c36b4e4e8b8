using ThreeBanners.Database.Tree;

namespace ThreeBanners.Game.Online;

// The start of play, its timed panels, and leaving and regaining the window.
public sealed partial class GameManager
{
    public const float NoticePvpSeconds = 30f;
    public const float TutoSeconds = 10f;
    public const float TempRewardSeconds = 3f;
    public const int StampLimit = PlayerRecord.MaxLoginStamp + 1;
    public const int LastTutorialStep = 8;

    private static readonly int[] StartMissions = [4, 6, 7, 8];

    public bool noticePvpShown { get; private set; }

    public bool tutoShown { get; private set; }

    /// <summary>The amount on the name-reward panel while it is up, else null.</summary>
    public int? rewardTempAmount { get; private set; }

    public void RealStartGame()
    {
        int stamp = random.Range(0, StampLimit);
        db.SaveRandomValue(ListText.Of(stamp));
        Data.SetRandomVal(stamp);
        Hooks.PlaceCamera();
        IsRunning = true;
        Hooks.StartListeners();
        Hooks.StartTownCentre();
        ShowNoticePvp();
        foreach (int row in StartMissions) Hooks.SetMission(row);
        Hooks.SetContriList();
        Hooks.SetBuff();
        if (isNewGame)
        {
            Hooks.FirstConnect(1);
            ShowTuto();
        }
        Hooks.StartStageBattle();
        SaveLoginTime();
        if (settings.HasKey(GameTutorialKey) && settings.GetInt(GameTutorialKey) <= LastTutorialStep) Hooks.ShowTutorial(0);
        curResetNum = Migrations.Run(db, this, curResetNum);
        Changed?.Invoke();
    }

    /// <summary>The stored name's one-time step: a reward for the names on the two lists.</summary>
    public void SetUserName(string uStr)
    {
        Data.SetUserName(uStr);
        db.AddStageScore();
        if (NameRewards.Step(Data, db) is int amount) ShowTempReward(amount);
    }

    public void ShowTempReward(int tReward)
    {
        Data.SetSpecial(Data.GetSpecial() + tReward);
        db.SaveSpecial(ListText.Of(Data.GetSpecial()));
        Data.SetContri(Data.GetContri() + tReward);
        db.SaveContri(ListText.Of(Data.GetContri()));
        rewardTempAmount = tReward;
        timers.After(TempRewardSeconds, () => rewardTempAmount = null);
    }

    private void ShowNoticePvp()
    {
        noticePvpShown = true;
        timers.After(NoticePvpSeconds, () => noticePvpShown = false);
    }

    private void ShowTuto()
    {
        tutoShown = true;
        timers.After(TutoSeconds, () => tutoShown = false);
    }

    public void SaveLoginTime() => db.SaveAccountNode("time_info/login_time", ServerValue.Timestamp);

    public void SaveExitTime() => db.SaveAccountNode("time_info/exit_time", ServerValue.Timestamp);

    /// <summary>
    /// Leaving stores the timers and the exit time; coming back saves the login time. The timers are not
    /// read back: the running game still holds them.
    /// </summary>
    public void OnFocus(bool focused)
    {
        if (!IsRunning) return;
        if (focused)
        {
            SaveLoginTime();
            return;
        }
        Hooks.StoreTimers();
        SaveExitTime();
    }

    /// <summary>
    /// Clears the device's stored settings and starts the play scene again. The account stays: its
    /// credentials are kept apart from the settings, and its id is written back.
    /// </summary>
    public void ButtonAllReset()
    {
        string id = db.userID;
        settings.DeleteAll();
        if (id.Length > 0) settings.SetString(UserIdKey, id);
        settings.Save();
        Hooks.ReloadScene();
    }
}
