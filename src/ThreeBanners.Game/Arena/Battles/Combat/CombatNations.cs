namespace ThreeBanners.Game.Arena;

/// <summary>The nation flag a single-combat hero stands under, by hero index.</summary>
public static class CombatNations
{
    private static readonly (int From, int To)[][] Ranges =
    [
        [(-1, 20), (26, 30), (44, 46), (54, 56), (64, 66), (73, 76)],
        [(31, 34), (47, 49), (57, 59), (67, 69), (77, 79)],
        [(35, 38), (50, 53), (60, 63), (70, 72), (81, 84)],
    ];

    /// <summary>0..3; any hero outside the first three nations' lists stands under the fourth.</summary>
    public static int Of(int hIndex)
    {
        for (int n = 0; n < Ranges.Length; n++)
            foreach (var (from, to) in Ranges[n])
                if (hIndex >= from && hIndex <= to) return n;
        return 3;
    }
}
