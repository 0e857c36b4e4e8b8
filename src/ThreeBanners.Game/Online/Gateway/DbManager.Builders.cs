/*
 * Saves a part of the game state without the caller handling text: a method names its record key
 * to SaveBuilt, which finds the key's field in PlayerRecord, runs its Build over the attached
 * targets and passes the result to Save. Memory must therefore be changed first and the method
 * called afterwards. While writes are closed nothing is built, and the call only raises
 * RefusedWrites.
 */
using K = ThreeBanners.Game.Online.RecordKeys;

namespace ThreeBanners.Game.Online;

// Builders: read the values in memory at the call and save the whole child.
public sealed partial class DbManager
{
    public void SetPlayerInfo() => SaveBuilt(K.PlayerInfo);

    public void SetStudySkillInfo() => SaveBuilt(K.StudyCenterInfo);

    public void SetHeroLevelInfo() => SaveBuilt(K.HeroLevelInfo);

    public void SetHeroClassLevelInfo() => SaveBuilt(K.HeroClassLevelInfo);

    public void SetHeroPieceInfo() => SaveBuilt(K.HeroPieceInfo);

    public void SetWeaponLevelInfo() => SaveBuilt(K.WeaponLevelInfo);

    public void SetWeaponClassLevelInfo() => SaveBuilt(K.WeaponClassLevelInfo);

    public void SetWeaponPieceInfo() => SaveBuilt(K.WeaponPieceInfo);

    public void SetHeroBattleEquipInfo() => SaveBuilt(K.HeroBattleEquipInfo);

    public void SetPvpHeroBattleEquipInfo() => SaveBuilt(K.HeroPvpEquipInfo);

    public void SetWarHeroBattleEquipInfo() => SaveBuilt(K.HeroWarEquipInfo);

    public void SetRaidHeroBattleEquipInfo() => SaveBuilt(K.HeroRaidEquipInfo);

    public void SetHeroCenterEquipInfo() => SaveBuilt(K.HeroCenterEquipInfo);

    public void SetMissionInfo() => SaveBuilt(K.MissionInfo);

    public void SetMissionDataInfo() => SaveBuilt(K.MissionDataInfo);

    public void SetYanNumberInfo() => SaveBuilt(K.YanNumber);

    public void SetYanClearNumberInfo() => SaveBuilt(K.YanClearNumber);

    public void SetWarClearLevelInfo() => SaveBuilt(K.WarClearLevel);

    public void SetWarDefenseClearLevelInfo() => SaveBuilt(K.WarDefenseClearLevel);

    /// <summary>
    /// The child holds the town's defence upgrade levels, not the clear levels.
    /// </summary>
    public void SetWarDefenseInfo() => SaveBuilt(K.WarUpgradeLevel);

    public void SetRaidNumberInfo() => SaveBuilt(K.RaidNumber);

    public void SetNormalPackage() => SaveBuilt(K.NormalPackage);

    public void SetSelectPackage() => SaveBuilt(K.SelectPackage);

    public void SetMonthPackage() => SaveBuilt(K.MonthPackage);

    /// <summary>
    /// A number without a key gives null from K.WeaponEquip; nothing is then written, and
    /// RefusedWrites does not move.
    /// </summary>
    public void SetWeaponEquipInfo(int num)
    {
        if (K.WeaponEquip(num) is { } key) SaveBuilt(key);
    }
}
