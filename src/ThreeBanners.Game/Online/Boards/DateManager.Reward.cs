/*
 * Pays one day of the attendance calendar and starts the player's new day. FirstConnect enters at
 * GetReward, which pays the table's reward, announces it, moves the stored day on, puts the daily
 * counters back and takes a day off the running month packages. RewardShown goes out before the
 * next day is set, while Changed comes last, so that its listeners read the finished state. Each
 * step changes the game data first and then calls the saver for it.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

// Paying a day, stepping the calendar, and the day's resets.
public sealed partial class DateManager
{
    public const int DailyArenaPlays = 15;
    public const int AdsAfterReset = 1;
    public const int NewPieces = 1;
    public const int OwnedPieces = 2;

    private static readonly int[] DailyMissions = [4, 6, 8];
    private const int DailyMissionLevel = 10;
    private const int StageMission = 7;
    private const int StageMissionLevel = 40;

    /// <summary>
    /// Nothing here checks whether the day was already paid: a second call pays and resets again,
    /// so the caller must hold it to once a day.
    /// </summary>
    public void GetReward(int day)
    {
        // Set before RewardShown goes out, because BoardScreens decides by it on that event
        // whether to raise the calendar.
        IsShown = true;
        Stamps = 0;
        var reward = Table.Day(day);
        // A day without a table entry pays and announces nothing, yet the calendar still moves on
        // and the resets still run.
        if (reward is not null) Pay(reward);
        Stamps = Math.Clamp(day, 0, AttendanceTable.Days);
        if (reward is not null) ShowRewardNotice(reward);
        // Day 27 leads to 28, and 28 wraps to 1.
        int next = day + 1 > AttendanceTable.Days ? FirstDay : day + 1;
        game.Data.SetSysDay(next);
        saves.SaveSysDay(Plain(next));
        ResetDay();
        LowerMonthPackages();
        Changed?.Invoke();
    }

    public void ShowRewardNotice(AttendanceReward reward)
    {
        sounds.GetRewardSoundOn();
        RewardShown?.Invoke(reward);
    }

    /// <summary>
    /// Adds the reward to what the player holds. A drawn number is kept in heroNum or
    /// selectWeaponNum, which must happen before RewardShown, as the pop-up takes its picture and
    /// name from there.
    /// </summary>
    private void Pay(AttendanceReward reward)
    {
        var data = game.Data;
        switch (reward.Kind)
        {
            case AttendanceKind.Gold:
                data.SetGold(data.GetGold() + (ulong)reward.Amount);
                saves.SetPlayerInfo();
                break;
            case AttendanceKind.Food:
                data.SetFood(data.GetFood() + (ulong)reward.Amount);
                saves.SetPlayerInfo();
                break;
            case AttendanceKind.Special:
                data.SetSpecial(data.GetSpecial() + reward.Amount);
                saves.SaveSpecial(Plain(data.GetSpecial()));
                break;
            case AttendanceKind.Contri:
                data.SetContri(data.GetContri() + reward.Amount);
                saves.SaveContri(Plain(data.GetContri()));
                break;
            case AttendanceKind.Hero:
                heroNum = Draw(reward);
                GiveHero(heroNum);
                break;
            case AttendanceKind.Treasure:
                selectWeaponNum = Draw(reward);
                GiveTreasure(selectWeaponNum);
                break;
        }
    }

    /// <summary>
    /// From and To are an inclusive pair, so the bound handed on is one past To: 3 to 5 becomes
    /// Range(3, 6).
    /// </summary>
    private int Draw(AttendanceReward reward) => random.Range(reward.From, reward.To + 1);

    private void GiveHero(int h)
    {
        var heroes = game.Heroes;
        // Read before the level is raised, or a new hero would count as owned and get two pieces.
        // New: level 1 and one piece more; owned with 5 pieces: 7, level untouched.
        bool owned = heroes.heroLevel[h] >= 1;
        if (!owned)
        {
            heroes.SetHeroLevel(h, 1, false);
            saves.SetHeroLevelInfo();
        }
        heroes.SetHeroPiece(h, heroes.heroPiece[h] + (owned ? OwnedPieces : NewPieces));
        saves.SetHeroPieceInfo();
    }

    private void GiveTreasure(int w)
    {
        var weapons = game.Weapons;
        bool owned = weapons.weaponLevel[w] >= 1;
        if (!owned)
        {
            weapons.SetWeaponLevel(w, 1, false);
            saves.SetWeaponLevelInfo();
        }
        weapons.SetWeaponPiece(w, weapons.weaponPiece[w] + (owned ? OwnedPieces : NewPieces));
        saves.SetWeaponPieceInfo();
    }

    private void ResetDay()
    {
        var data = game.Data;
        data.SetAdsNum(AdsAfterReset);
        saves.SaveAdsNum(Plain(AdsAfterReset));
        data.SetContriFree(0);
        saves.SaveContriFreeNum("0");
        data.SetMissionPvpMaxNum(0);
        saves.SaveMissionPvpNumber("0");
        data.SetMissionCombatMaxNum(0);
        saves.SaveMissionCombatNumber("0");
        data.SetMissionYanMaxNum(0);
        saves.SaveMissionYanNumber("0");
        data.SetMissionScenarioMaxNum(0);
        saves.SaveMissionScenarioNumber("0");
        // Below the level limit these missions keep their progress over the day change; from level
        // 10 on they start again at 0.
        foreach (int row in DailyMissions)
            if (data.GetMissionLevel(row) >= DailyMissionLevel) data.SetMissionCurrentData(row, 0);
        if (data.GetMissionLevel(StageMission) >= StageMissionLevel) data.SetMissionCurrentData(StageMission, 0);
        saves.SetMissionInfo();
        // The progress is saved here too, whether or not the mission list is there to save it.
        saves.SetMissionDataInfo();
        for (int i = 0; i < DataManager.RomanceChapterCount; i++) data.SetYanNumber(i, 0);
        saves.SetYanNumberInfo();
        data.SetPvpNumber(DailyArenaPlays);
        saves.SavePvpNumberInfo(Plain(DailyArenaPlays));
        data.SetCombatNumber(DailyArenaPlays);
        saves.SaveCombatNumberInfo(Plain(DailyArenaPlays));
    }

    private void LowerMonthPackages()
    {
        var data = game.Data;
        bool lowered = false;
        for (int i = 0; i < DataManager.MonthPackageCount; i++)
        {
            int days = data.GetMonthPackage(i);
            // A package at 0 has run out and stays there; one at 1 drops to 0 and still counts as
            // lowered.
            if (days <= 0) continue;
            data.SetMonthPackage(i, days - 1);
            lowered = true;
        }
        if (!lowered) return;
        saves.SetMonthPackage();
        ShopOpening?.Invoke();
    }
}
