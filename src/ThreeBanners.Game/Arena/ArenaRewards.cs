namespace ThreeBanners.Game.Arena;

/// <summary>The arena's payouts: the first reach of a class, a raid's merit points and the season's rank brackets.</summary>
public static class ArenaRewards
{
    private static readonly int[] HighestClass = [100, 150, 200, 250, 350, 500, 750, 1000];

    /// <summary>Premium currency and merit points (each) for first reaching class 2..9; 0 for any other.</summary>
    public static int ForHighestClass(int c) => c is >= 2 and <= ArenaClasses.Top ? HighestClass[c - 2] : 0;

    private static readonly (long Below, int Merit)[] RaidMerit =
    [
        (1_000, 5), (10_000, 10), (25_000, 20), (50_000, 30), (100_000, 40), (250_000, 50),
        (500_000, 60), (1_000_000, 70), (2_500_000, 80), (5_000_000, 90), (10_000_000, 100),
    ];

    public const int RaidTopMerit = 150;

    /// <summary>Merit points for one raid's damage.</summary>
    public static int ForRaid(long score)
    {
        foreach (var (below, merit) in RaidMerit)
            if (score < below) return merit;
        return RaidTopMerit;
    }

    /// <summary>The bracket 1..8 of a listed rank 1..100, 0 for any other.</summary>
    public static int Bracket(int rank) => rank switch
    {
        1 => 1,
        2 => 2,
        3 => 3,
        >= 4 and <= 5 => 4,
        >= 6 and <= 10 => 5,
        >= 11 and <= 20 => 6,
        >= 21 and <= 50 => 7,
        >= 51 and <= 100 => 8,
        _ => 0,
    };

    private static readonly int[] ArenaBrackets = [0, 750, 650, 600, 500, 350, 250, 200, 150];
    private static readonly int[] RaidBrackets = [0, 1000, 900, 800, 750, 500, 300, 200, 150];

    /// <summary>A season's rank reward, paid as premium currency and the same in merit points.</summary>
    public static int ForRank(RankList list, int rank)
    {
        int b = Bracket(rank);
        return list == RankList.Raid ? RaidBrackets[b] : ArenaBrackets[b];
    }
}

/// <summary>The three lists the daily settlement writes, in the order a new season pays them.</summary>
public enum RankList
{
    Army,
    Combat,
    Raid,
}
