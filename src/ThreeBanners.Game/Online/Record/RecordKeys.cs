/*
 * Fixed texts naming the children under a player's record node. A RecordField carries such a text
 * as its Key: GameManager.NewGame saves a first value under it, and loading looks the child up by
 * it in the snapshot before parsing and applying the value. Loading passes over a key with no
 * stored text without an error, so an altered constant would leave existing players' values unread
 * instead of stopping the start.
 */
namespace ThreeBanners.Game.Online;

/// <summary>The children of the player record, as stored. Two keys share the prefix 46; there is no 59.</summary>
public static class RecordKeys
{
    /// <summary>
    /// The prefixes all have two digits, so ordinal sorting of the texts follows their numbers; a
    /// prefix of 100 would sort ahead of this one.
    /// </summary>
    public const string PlayerInfo = "10_player_info";
    public const string StudyCenterInfo = "11_study_center_info";
    public const string PvpNumber = "12_pvp_number";
    public const string HeroLevelInfo = "13_hero_level_info";
    public const string HeroClassLevelInfo = "14_hero_class_level_info";
    public const string HeroBattleEquipInfo = "15_hero_battle_equip_info";
    public const string HeroPieceInfo = "16_hero_piece_info";
    public const string WeaponPieceInfo = "17_weapon_piece_info";
    public const string WeaponLevelInfo = "18_weapon_level_info";
    public const string WeaponClassLevelInfo = "19_weapon_class_level_info";
    /// <summary>
    /// The suffix counts from 1 while WeaponEquip counts slots from 0, so slot 0 gives
    /// "20_weapon_equip_info_1" and slot 2 gives "22_weapon_equip_info_3".
    /// </summary>
    public const string WeaponEquipInfo1 = "20_weapon_equip_info_1";
    public const string WeaponEquipInfo2 = "21_weapon_equip_info_2";
    public const string WeaponEquipInfo3 = "22_weapon_equip_info_3";
    public const string HeroCenterEquipInfo = "23_hero_center_equip_info";
    public const string PvpUser = "24_pvp_user";
    public const string HighestStageNum = "25_highest_stage_num";
    public const string Special = "26_special";
    public const string MissionInfo = "27_mission_info";
    public const string MissionDataInfo = "28_mission_data_info";
    public const string WarClearLevel = "29_war_clear_level";
    public const string WarAllLevel = "30_war_all_level";
    public const string HeroPvpEquipInfo = "31_hero_pvp_equip_info";
    public const string HeroWarEquipInfo = "32_hero_war_equip_info";
    public const string ResetEvent = "33_reset_event";
    public const string PvpClass = "34_pvp_class";
    public const string PvpHighestClass = "35_pvp_highest_class";
    public const string Contri = "36_contri";
    public const string SysTime = "37_sys_time";
    public const string SysDay = "38_sys_day";
    public const string AdsNum = "39_ads_num";
    public const string ContriFree = "40_contri_free";
    public const string YanNumber = "41_yan_number";
    public const string MissionPvpNumber = "42_mission_pvp_number";
    public const string MissionYanNumber = "43_mission_yan_number";
    public const string NormalPackage = "44_normal_package";
    public const string MissionSceneNumber = "45_mission_scene_number";
    /// <summary>
    /// The number alone does not identify this child; lookups need the whole text.
    /// </summary>
    public const string CombatUser = "46_combat_user";
    public const string RandomValue = "46_random_value";
    public const string CombatClass = "47_combat_class";
    public const string CombatHighestClass = "48_combat_highest_class";
    public const string HeroCombatEquipInfo = "49_hero_combat_equip_info";
    public const string CombatNumber = "50_combat_number";
    public const string MissionCombatNumber = "51_mission_combat_number";
    public const string SelectPackage = "52_select_package";
    /// <summary>
    /// Differs from WarClearLevel only in its number, 53 against 29, as WarDefenseAllLevel does
    /// from WarAllLevel with 54 against 30. Swapping them still compiles but reads the other mode's
    /// child.
    /// </summary>
    public const string WarDefenseClearLevel = "53_war_clear_level";
    public const string WarDefenseAllLevel = "54_war_all_level";
    public const string WarUpgradeLevel = "55_war_upgrade_level";
    public const string RaidNumber = "56_raid_number";
    public const string RaidScore = "57_raid_score";
    /// <summary>
    /// GameManager.SetRaidHeroBattleEquipInfo finds its field by this key, so a migration's text
    /// passes the same parsing as a loaded one.
    /// </summary>
    public const string HeroRaidEquipInfo = "58_hero_raid_equip_info";
    public const string MonthPackage = "60_month_package";
    public const string YanClearNumber = "61_yan_clear_number";

    /// <summary>The treasure-slot child of slot 0..2, or none for another slot.</summary>
    public static string? WeaponEquip(int slot) => slot switch
    {
        0 => WeaponEquipInfo1,
        1 => WeaponEquipInfo2,
        2 => WeaponEquipInfo3,
        _ => null,
    };
}
