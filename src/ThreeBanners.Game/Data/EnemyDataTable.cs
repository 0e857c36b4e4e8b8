/*
 * Turns two content tables into typed enemy rows and refuses to build when either is malformed.
 * Load reads the tables and hands them to FromTables, which checks the row counts, reads the troop
 * types, then the kinds, and only at the end calls the private constructor. Each row's id must
 * match its position, so later lookups are plain array indexing: kinds from 0, troop types from 1.
 * A bad row throws a ContentException, so a partly filled table is never returned.
 */
namespace ThreeBanners.Game.Data;

/// <summary>One enemy kind's fixed constants; the four base stats are before the stage bonus.</summary>
public sealed record EnemyKindRow(
    int Kind,
    int TroopType,
    int SkillPoint,
    float SkillTime,
    float SkillCooltime,
    float LeaderShip,
    float Force,
    float Mental,
    float Agility);

/// <summary>
/// What a troop type gives an enemy: speed and ranges, and the four growth values as multiples of the
/// class level (hit points and defence, crit and attack speed, magic, physical attack).
/// </summary>
public sealed record EnemyTroopTypeRow(
    int TroopType,
    float MoveSpeed,
    float BaseDetection,
    float AttackRange,
    int HpGrowth,
    int CritGrowth,
    int MagicGrowth,
    int AtkGrowth);

/// <summary>The enemy kinds and the enemy troop types, immutable once loaded.</summary>
public sealed class EnemyDataTable
{
    public const int TroopTypeCount = 14;

    private readonly EnemyKindRow[] kinds;
    /// <summary>
    /// Zero-based storage for one-based numbers: type 1 sits at index 0 and type 14 at index 13.
    /// </summary>
    private readonly EnemyTroopTypeRow[] troopTypes;

    private EnemyDataTable(EnemyKindRow[] kinds, EnemyTroopTypeRow[] troopTypes)
    {
        this.kinds = kinds;
        this.troopTypes = troopTypes;
    }

    public IReadOnlyList<EnemyKindRow> Kinds => kinds;

    /// <summary>The row of troop type 1..14.</summary>
    public EnemyTroopTypeRow TroopType(int troopType) => troopTypes[troopType - 1];

    public static EnemyDataTable Load() => FromTables(
        ContentTable.Load("Enemies/enemy_kinds.tsv"),
        ContentTable.Load("Enemies/troop_types.tsv"));

    internal static EnemyDataTable FromTables(ContentTable kindTable, ContentTable typeTable)
    {
        // The counts are checked first because the arrays below have fixed sizes and are filled by
        // row: an extra row would overrun them and a missing one would leave a null entry.
        if (typeTable.Count != TroopTypeCount)
            throw new ContentException($"{typeTable.Name}: {typeTable.Count} troop types where {TroopTypeCount} belong.");
        if (kindTable.Count != EnemyData.Count)
            throw new ContentException($"{kindTable.Name}: {kindTable.Count} kinds where {EnemyData.Count} belong.");

        var types = new EnemyTroopTypeRow[TroopTypeCount];
        for (int r = 0; r < typeTable.Count; r++)
        {
            int t = typeTable.Int(r, "type");
            // Row 0 must hold type 1, row 1 type 2, and so on. This rules out gaps and duplicates,
            // which the subtraction in TroopType relies on.
            if (t != r + 1) throw Bad(typeTable, r, $"troop type {t} where {r + 1} belongs");
            types[r] = new EnemyTroopTypeRow(t,
                typeTable.Float(r, "move_speed"),
                typeTable.Float(r, "base_detection"),
                typeTable.Float(r, "attack_range"),
                typeTable.Int(r, "hp_growth"),
                typeTable.Int(r, "crit_growth"),
                typeTable.Int(r, "magic_growth"),
                typeTable.Int(r, "atk_growth"));
        }

        var kinds = new EnemyKindRow[EnemyData.Count];
        for (int r = 0; r < kindTable.Count; r++)
        {
            int k = kindTable.Int(r, "kind");
            // Kinds count from 0, unlike troop types, so here the id equals the row itself.
            if (k != r) throw Bad(kindTable, r, $"kind {k} where {r} belongs");
            int t = kindTable.Int(r, "speciality");
            // Checked here so that a kind's TroopType can be passed to the TroopType method
            // without leaving the array.
            if (t < 1 || t > TroopTypeCount) throw Bad(kindTable, r, $"troop type {t} is outside 1..{TroopTypeCount}");
            kinds[r] = new EnemyKindRow(k, t,
                kindTable.Int(r, "skill_point"),
                kindTable.Float(r, "skill_time"),
                kindTable.Float(r, "skill_cooltime"),
                kindTable.Float(r, "leadership"),
                kindTable.Float(r, "force"),
                kindTable.Float(r, "intellect"),
                kindTable.Float(r, "agility"));
        }
        return new EnemyDataTable(kinds, types);
    }

    private static ContentException Bad(ContentTable t, int row, string what) =>
        new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
