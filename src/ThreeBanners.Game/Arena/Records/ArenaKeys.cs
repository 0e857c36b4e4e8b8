/*
 * Gathers the database names the arena reads and writes, so that every user of a record builds the
 * same key. Names that differ by mode come from methods taking an ArenaMode, and there any value
 * other than Army yields the single-combat name. The strings identify stored data, so changing one
 * cuts the code off from what was saved under it.
 */
using System.Globalization;

namespace ThreeBanners.Game.Arena;

/// <summary>Where the arena lives in the database: records, boards and the player-record children.</summary>
public static class ArenaKeys
{
    public const string Name = "10_userName";
    public const string PvpScore = "11_pvpScore";
    public const string CombatScore = "11_combatScore";
    public const string HeroEquip = "12_heroEquipInfo";
    public const string HeroLevel = "13_heroEquipLevel";
    public const string HeroClassLevel = "14_heroEquipClassLevel";
    public const string SkillPoint = "15_skillPoint";
    public const string SkillSpeed = "16_skillSpeed";
    public const string CombatBattleData = "17_heroBattleData";

    /// <summary>
    /// Army teams store stats per slot under the single-combat key plus a suffix: slot 3 gives
    /// 17_heroBattleData_3, while single combat uses the bare key.
    /// </summary>
    public static string PvpBattleData(int slot) => CombatBattleData + "_" + slot.ToString(CultureInfo.InvariantCulture);

    public static string Score(ArenaMode mode) => mode == ArenaMode.Army ? PvpScore : CombatScore;

    /// <summary>The node of the players' stored teams of a mode.</summary>
    public static string Records(ArenaMode mode) => mode == ArenaMode.Army ? "PvpUsers" : "CombatUsers";

    /// <summary>The node of a mode's class boards (1..9 and all_rank).</summary>
    public static string Boards(ArenaMode mode) => mode == ArenaMode.Army ? "PvpClass" : "CombatClass";

    public const string RaidBoards = "RaidClass";
    public const string AllRank = "all_rank";

    // Player-record children of the arena.
    public static string UserFlag(ArenaMode mode) => mode == ArenaMode.Army ? "24_pvp_user" : "46_combat_user";

    public static string Class(ArenaMode mode) => mode == ArenaMode.Army ? "34_pvp_class" : "47_combat_class";

    public static string HighestClass(ArenaMode mode) => mode == ArenaMode.Army ? "35_pvp_highest_class" : "48_combat_highest_class";

    public static string Plays(ArenaMode mode) => mode == ArenaMode.Army ? "12_pvp_number" : "50_combat_number";

    public const string Special = "26_special";
    public const string Contri = "36_contri";
    public const string RaidNumber = "56_raid_number";
    public const string RaidScore = "57_raid_score";

    /// <summary>
    /// The invariant culture keeps stored numbers the same whatever the device's language; an empty
    /// hero index of -1 is written as -1.
    /// </summary>
    public static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    public static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);
}
