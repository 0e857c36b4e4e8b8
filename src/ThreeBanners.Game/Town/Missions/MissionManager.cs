using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>One row as drawn: goal text, reward, whether it can be claimed, and whether a claim is on its way.</summary>
public sealed record MissionRowState(string GoalText, int Reward, bool CanClaim, bool Pending);

/// <summary>
/// The mission list: ten rows of progress, each paying its reward when its goal is reached. A claim re-reads
/// the stored levels first and pays only if the row has not been claimed elsewhere. Each re-read answers for
/// its own row and only for that row's latest claim, and pays at once, so no claim pays twice or another row.
/// </summary>
public sealed class MissionManager
{
    public const string ObjectName = "MissionManager";
    public const float RewardSeconds = 2f;

    private readonly DataManager data;
    private readonly IMissionSaves saves;
    private readonly ITownSounds sounds;
    private readonly bool[] pending = new bool[DataManager.MissionCount];
    private readonly int[] claimSerial = new int[DataManager.MissionCount];
    private readonly bool[] claimable = new bool[DataManager.MissionCount];
    private readonly string[] goalTexts = new string[DataManager.MissionCount];

    public readonly int[] missionLv = new int[DataManager.MissionCount];
    public readonly int[] missionCurrentData = new int[DataManager.MissionCount];
    public readonly int[] missionReward = new int[DataManager.MissionCount];
    public readonly int[] mCompleteNum = new int[DataManager.MissionCount];

    public MissionManager(DataManager data, IMissionSaves saves, ITownSounds sounds)
    {
        this.data = data;
        this.saves = saves;
        this.sounds = sounds;
        Array.Fill(goalTexts, "");
        data.MissionProgressed += SetMission;
    }

    public bool IsOpen { get; private set; }

    /// <summary>Some row can be claimed: the list's button carries a mark.</summary>
    public bool noticeMark { get; private set; }

    /// <summary>Row 7's daily claims once its goal stops growing; null while hidden.</summary>
    public string? sceneDailyTxt { get; private set; }

    public MissionRowState Row(int num) => new(goalTexts[num], missionReward[num], claimable[num] && !pending[num], pending[num]);

    /// <summary>A row was redrawn.</summary>
    public event Action<int>? RowDrawn;

    /// <summary>The list opened or closed.</summary>
    public event Action? Changed;

    /// <summary>A row paid its reward (row, amount); row 0 pays gold, the others premium currency.</summary>
    public event Action<int, int>? RewardPaid;

    /// <summary>Recomputes and redraws a row from the player's state and saves the ten progress values.</summary>
    public void SetMission(int num)
    {
        int lv = missionLv[num] = data.GetMissionLevel(num);
        int c = missionCurrentData[num] = data.GetMissionCurrentData(num);
        int g = mCompleteNum[num] = MissionRows.Goal(num, lv);
        // A redraw opens the row again, as after a re-read that never came back.
        pending[num] = false;
        missionReward[num] = MissionRows.Reward(num, lv);
        goalTexts[num] = MissionRows.GoalText(num, lv, c) ?? goalTexts[num];
        if (num == MissionRows.StageWinRow)
            sceneDailyTxt = g >= 600 ? "일일 (" + MissionRows.N(data.GetMissionScenarioMaxNum()) + "/3회)" : null;
        claimable[num] = c >= g && num switch
        {
            MissionRows.StageMilestoneRow => lv <= MissionRows.MilestoneCap - 1,
            MissionRows.ArmyRow => data.GetMissionPvpMaxNum() == 0,
            MissionRows.RomanceRow => data.GetMissionYanMaxNum() == 0,
            MissionRows.StageWinRow => data.GetMissionScenarioMaxNum() <= MissionRows.StageWinDailyClaims - 1,
            MissionRows.CombatRow => data.GetMissionCombatMaxNum() == 0,
            _ => true,
        };
        UpdateMark();
        saves.SetMissionDataInfo();
        RowDrawn?.Invoke(num);
    }

    public void ButtonMission()
    {
        sounds.ButtonClickSoundOn();
        IsOpen = true;
        Changed?.Invoke();
    }

    public void ButtonCloseMission()
    {
        sounds.ButtonCloseSoundOn();
        IsOpen = false;
        Changed?.Invoke();
    }

    /// <summary>The claim button of a row: re-reads the stored levels, then pays that row if it is still unclaimed.</summary>
    public void ButtonGetReward(int num)
    {
        if (num < 0 || num >= DataManager.MissionCount || pending[num] || !claimable[num]) return;
        sounds.ButtonClickSoundOn();
        pending[num] = true;
        int serial = ++claimSerial[num];
        UpdateMark();
        RowDrawn?.Invoke(num);
        // A failed read never calls back: the row stays closed until its next redraw.
        saves.LoadRewardMission(() => CheckReward(num, serial));
    }

    /// <summary>The re-read's continuation; one of an older claim of the row does nothing.</summary>
    public void CheckReward(int num, int serial)
    {
        if (serial != claimSerial[num]) return;
        claimSerial[num]++;
        pending[num] = false;
        if (data.GetMissionLevel(num) == missionLv[num]) ShowRewardNotice(num);
        else SetMission(num);
    }

    // Paid at once and shown for a while after, so nothing can claim the row again in between.
    private void ShowRewardNotice(int num)
    {
        sounds.GetRewardSoundOn();
        int reward = missionReward[num];
        if (num == MissionRows.GoldRow)
        {
            data.SetGold(CentreRates.Add(data.GetGold(), (ulong)Math.Max(0, reward)));
            saves.SetPlayerInfo();
        }
        else
        {
            data.SetSpecial(CentreRates.Add(data.GetSpecial(), reward));
            saves.SaveSpecial(MissionRows.N(data.GetSpecial()));
        }
        int c = missionCurrentData[num];
        if (!MissionRows.KeepsProgress(num)) c = Math.Max(0, c - mCompleteNum[num]);
        int lv = missionLv[num] + 1;
        if (num == MissionRows.StageWinRow && lv >= MissionRows.StageWinCap)
        {
            lv = MissionRows.StageWinCap;
            data.SetMissionScenarioMaxNum(data.GetMissionScenarioMaxNum() + 1);
            saves.SaveMissionScenarioNumber(MissionRows.N(data.GetMissionScenarioMaxNum()));
        }
        if (lv >= MissionRows.DailyLevel)
        {
            switch (num)
            {
                case MissionRows.ArmyRow: data.SetMissionPvpMaxNum(1); saves.SaveMissionPvpNumber("1"); break;
                case MissionRows.CombatRow: data.SetMissionCombatMaxNum(1); saves.SaveMissionCombatNumber("1"); break;
                case MissionRows.RomanceRow: data.SetMissionYanMaxNum(1); saves.SaveMissionYanNumber("1"); break;
            }
        }
        // The player's state holds each row at its cap.
        data.SetMissionLevel(num, lv);
        data.SetMissionCurrentData(num, c);
        saves.SetMissionInfo();
        RewardPaid?.Invoke(num, reward);
    }

    private void UpdateMark()
    {
        bool any = false;
        for (int i = 0; i < claimable.Length; i++) any |= claimable[i] && !pending[i];
        noticeMark = any;
    }
}
