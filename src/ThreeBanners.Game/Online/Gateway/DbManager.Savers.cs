/*
 * Stores text that the caller has already formed: a method binds one record key to Save, which
 * writes the child below RecordPath or, while writes are closed, drops it and raises
 * RefusedWrites. Neither GameData nor PlayerRecord is consulted here, unlike in the Set methods
 * that go through SaveBuilt. The caller must therefore update memory itself and form the text the
 * way the key's field in PlayerRecord parses it, usually with ListText. Text of another form is
 * still sent, and the mismatch shows only when a later read tries to parse it.
 */
using K = ThreeBanners.Game.Online.RecordKeys;

namespace ThreeBanners.Game.Online;

// One saver per child: it writes exactly the text given, unchecked.
public sealed partial class DbManager
{
    /// <summary>
    /// Expects eight numbers in the order of BuildPlayerInfo; a new game has "1,0,500,1,1,1,1,500".
    /// </summary>
    public void SavePlayerInfo(string val) => Save(K.PlayerInfo, val);

    public void SaveStudyCenterInfo(string val) => Save(K.StudyCenterInfo, val);

    public void SavePvpNumberInfo(string val) => Save(K.PvpNumber, val);

    public void SaveCombatNumberInfo(string val) => Save(K.CombatNumber, val);

    public void SaveHeroLevelInfo(string val) => Save(K.HeroLevelInfo, val);

    public void SaveHeroClassLevelInfo(string val) => Save(K.HeroClassLevelInfo, val);

    public void SaveHeroBattleEquipedInfo(string val) => Save(K.HeroBattleEquipInfo, val);

    public void SaveHeroPieceInfo(string val) => Save(K.HeroPieceInfo, val);

    public void SaveWeaponPieceInfo(string val) => Save(K.WeaponPieceInfo, val);

    public void SaveWeaponLevelInfo(string val) => Save(K.WeaponLevelInfo, val);

    public void SaveWeaponClassLevelInfo(string val) => Save(K.WeaponClassLevelInfo, val);

    /// <summary>
    /// One hero index, where -1 is also accepted, not a list.
    /// </summary>
    public void SaveHeroCenterEquipedInfo(string val) => Save(K.HeroCenterEquipInfo, val);

    public void SavePvpUserInfo(string val) => Save(K.PvpUser, val);

    public void SaveCombatUserInfo(string val) => Save(K.CombatUser, val);

    public void SaveHighestStageNum(string val) => Save(K.HighestStageNum, val);

    /// <summary>
    /// LoadSpecial shows the order to keep: it sets the new total in memory, then passes the same
    /// total here as text.
    /// </summary>
    public void SaveSpecial(string val) => Save(K.Special, val);

    public void SaveContri(string val) => Save(K.Contri, val);

    public void SaveMissionInfo(string val) => Save(K.MissionInfo, val);

    public void SaveMissionDataInfo(string val) => Save(K.MissionDataInfo, val);

    public void SaveWarClearLevel(string val) => Save(K.WarClearLevel, val);

    public void SaveWarAllLevel(string val) => Save(K.WarAllLevel, val);

    public void SaveWarDefenseClearLevel(string val) => Save(K.WarDefenseClearLevel, val);

    public void SaveWarDefenseAllLevel(string val) => Save(K.WarDefenseAllLevel, val);

    public void SaveWarDefenseUpgradeLevel(string val) => Save(K.WarUpgradeLevel, val);

    public void SavePvpHeroBattleEquipedInfo(string val) => Save(K.HeroPvpEquipInfo, val);

    /// <summary>
    /// Takes a single hero index, unlike the battle, PvP, war and raid formations, which are lists
    /// with one hero per slot.
    /// </summary>
    public void SaveCombatHeroBattleEquipedInfo(string val) => Save(K.HeroCombatEquipInfo, val);

    public void SaveWarHeroBattleEquipedInfo(string val) => Save(K.HeroWarEquipInfo, val);

    public void SaveResetEvent(string val) => Save(K.ResetEvent, val);

    public void SavePvpClass(string val) => Save(K.PvpClass, val);

    public void SaveCombatClass(string val) => Save(K.CombatClass, val);

    public void SavePvpHighestClass(string val) => Save(K.PvpHighestClass, val);

    public void SaveCombatHighestClass(string val) => Save(K.CombatHighestClass, val);

    /// <summary>
    /// The record's one free-text child: loading hands the stored string to SetSysTime as it is.
    /// </summary>
    public void SaveSysTime(string val) => Save(K.SysTime, val);

    public void SaveSysDay(string val) => Save(K.SysDay, val);

    public void SaveAdsNum(string val) => Save(K.AdsNum, val);

    public void SaveContriFreeNum(string val) => Save(K.ContriFree, val);

    public void SaveYanNumber(string val) => Save(K.YanNumber, val);

    public void SaveYanClearNumber(string val) => Save(K.YanClearNumber, val);

    public void SaveMissionPvpNumber(string val) => Save(K.MissionPvpNumber, val);

    public void SaveMissionCombatNumber(string val) => Save(K.MissionCombatNumber, val);

    public void SaveMissionYanNumber(string val) => Save(K.MissionYanNumber, val);

    public void SaveMissionScenarioNumber(string val) => Save(K.MissionSceneNumber, val);

    public void SaveNormalPackage(string val) => Save(K.NormalPackage, val);

    public void SaveSelectPackage(string val) => Save(K.SelectPackage, val);

    public void SaveRaidNumber(string val) => Save(K.RaidNumber, val);

    public void SaveRaidScore(string val) => Save(K.RaidScore, val);

    public void SaveRaidHeroBattleEquipedInfo(string val) => Save(K.HeroRaidEquipInfo, val);

    public void SaveMonthPackage(string val) => Save(K.MonthPackage, val);

    /// <summary>
    /// LoadRandomValue compares this child with the stamp in memory and shows the stop notice when
    /// they differ, so the text must be the number that GetRandomVal returns.
    /// </summary>
    public void SaveRandomValue(string val) => Save(K.RandomValue, val);

    /// <summary>Treasure slot 0, 1 or 2 of every hero; another slot writes nothing.</summary>
    public void SaveWeaponEquipInfo(string val, int wIndex)
    {
        if (K.WeaponEquip(wIndex) is { } key) Save(key, val);
    }
}
