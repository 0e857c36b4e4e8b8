namespace ThreeBanners.Game.War;

/// <summary>The war's numbers: costs, rewards, upgrade prices and the gauges of the other side.</summary>
public static class WarRules
{
    public const int OpenLordLevel = 10;
    public const int MaxUpgradeLevel = 100;
    public const int UpgradeCount = 8;

    /// <summary>Upgrades from this index on cost ten times as much.</summary>
    public const int DearUpgradesFrom = 5;

    public static int AttackFood(int cycle) => cycle * 10_000;

    public static int AttackReward(int cycle) => cycle + 9;

    public static int DefenceFood(int cycle) => cycle * (cycle - 1) * 5_000 + 100_000;

    public static int DefenceReward(int cycle) => 2 * cycle + 18;

    /// <summary>Gold for the next level of upgrade <paramref name="d"/> at level <paramref name="level"/>.</summary>
    public static ulong UpgradePrice(int d, int level)
    {
        int bracket = level * (level - 1) * 5 + 100;
        return (ulong)bracket * (d < DearUpgradesFrom ? 10_000UL : 100_000UL);
    }

    /// <summary>The town centre's market and farm bonus of an attack cycle, in percent.</summary>
    public static int CycleBonus(int cycle) => 20 * cycle - 20;

    /// <summary>The other side's gauge maximum and fill rate in a city.</summary>
    public static int EnemyGaugeMax(int city) => city * 10;

    public static float EnemySkillSpeed(int city) => 1f + 0.2f * city;

    /// <summary>A dead required defender's wait, by the revival-time upgrade.</summary>
    public static float RevivalSeconds(int level) => 15f - 0.1f * level;

    /// <summary>The flag picture of the player's flag colour on a conquered city.</summary>
    public static int ConqueredFlag(int colour) => colour switch
    {
        0 => 5,
        1 => 3,
        2 => 0,
        3 => 1,
        _ => 0,
    };

    /// <summary>The troop icon 0..3 of a troop type.</summary>
    public static int TroopIcon(int speciality) => speciality switch
    {
        < 5 => 0,
        <= 6 => 1,
        <= 10 => 2,
        <= 12 => 3,
        _ => 0,
    };
}
