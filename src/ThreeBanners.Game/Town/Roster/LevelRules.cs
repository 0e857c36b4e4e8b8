namespace ThreeBanners.Game.Town;

/// <summary>The level cap and the level-up cost, shared by heroes and treasures.</summary>
public static class LevelRules
{
    public const int CapPerClass = 5;
    public const int CapBase = 125;

    // From level First on, raising one level costs Base + Step × (level − First), times the grade multiplier.
    private static readonly (int First, int Last, ulong Base, ulong Step)[] Bands =
    [
        (1, 10, 100, 100),
        (11, 20, 1_500, 250),
        (21, 30, 4_500, 500),
        (31, 40, 10_000, 750),
        (41, 50, 20_000, 1_000),
        (51, 60, 35_000, 1_500),
        (61, 70, 55_000, 2_000),
        (71, 80, 80_000, 2_500),
        (81, 90, 120_000, 3_000),
        (91, 100, 175_000, 4_000),
        (101, 110, 250_000, 5_000),
        (111, 120, 350_000, 10_000),
        (121, 129, 500_000, 20_000),
        (130, 134, 1_000_000, 100_000),
        (135, 139, 1_500_000, 150_000),
        (140, 144, 2_000_000, 200_000),
        (145, 149, 2_500_000, 250_000),
        (150, 154, 3_000_000, 300_000),
    ];

    /// <summary>130 at class 1 up to 155 at class 6.</summary>
    public static int Cap(int classLevel) => classLevel * CapPerClass + CapBase;

    public static bool IsAtCap(int level, int classLevel) => level >= Cap(classLevel);

    /// <summary>The gold to go from level to level + 1 at grade 0..8; null where no level-up exists (below 1, from 155).</summary>
    public static ulong? LevelUpCost(int grade, int level)
    {
        foreach (var (first, last, baseCost, step) in Bands)
            if (level >= first && level <= last)
                return (ulong)(grade + 1) * (baseCost + step * (ulong)(level - first));
        return null;
    }
}
