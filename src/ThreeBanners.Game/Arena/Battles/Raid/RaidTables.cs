namespace ThreeBanners.Game.Arena;

/// <summary>The three raids by number, and the merit points a raid's score earns.</summary>
public static class RaidTables
{
    public const int Count = 3;

    /// <summary>Who every raid general fights as.</summary>
    public const int GeneralLevel = 1000;
    public const int GeneralClassLevel = 20;

    public static readonly string[] Titles = ["여포 토벌전", "군신 포위망", "소패왕 손책"];

    /// <summary>The troop icon of each general: 3 cavalry, 0 swordsman.</summary>
    public static readonly int[] TroopIcons = [3, 3, 0];

    private static readonly (long Below, int Merit)[] MeritBands =
    [
        (1_000, 5), (10_000, 10), (25_000, 20), (50_000, 30), (100_000, 40), (250_000, 50),
        (500_000, 60), (1_000_000, 70), (2_500_000, 80), (5_000_000, 90), (10_000_000, 100),
    ];

    public const int TopMerit = 150;

    public static int Merit(long score)
    {
        foreach (var (below, merit) in MeritBands)
            if (score < below) return merit;
        return TopMerit;
    }

    /// <summary>The troop icon of a hero's troop type: 0 swordsman, 1 archer, 2 strategist, 3 cavalry.</summary>
    public static int TroopIcon(int troopType) => troopType switch
    {
        < 5 => 0,
        <= 6 => 1,
        <= 10 => 2,
        <= 12 => 3,
        _ => 0,
    };
}
