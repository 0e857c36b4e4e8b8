namespace ThreeBanners.Game.Battle;

/// <summary>
/// Heroes that are versions of one person at different grades; two of one group never stand in one
/// six-slot formation. Every hero not listed is a group of its own.
/// </summary>
public static class SamePersonGroups
{
    private static readonly int[][] Groups =
    [
        [0, 8, 54],
        [4, 17, 73],
        [5, 18, 74],
        [6, 19, 75],
        [7, 20, 76],
        [9, 66],
        [10, 55],
        [11, 65],
        [12, 64],
        [13, 56],
    ];

    private static readonly int[] GroupOfHero = BuildLookup();

    /// <summary>True for the same hero and for two versions of one person.</summary>
    public static bool SamePerson(int a, int b)
    {
        if (a == b) return true;
        int ga = GroupOf(a);
        return ga >= 0 && ga == GroupOf(b);
    }

    /// <summary>The group of a hero, or -1 for a hero that is a group of its own.</summary>
    public static int GroupOf(int hIndex) =>
        hIndex >= 0 && hIndex < GroupOfHero.Length ? GroupOfHero[hIndex] : -1;

    private static int[] BuildLookup()
    {
        var lookup = Enumerable.Repeat(-1, Data.HeroData.Count).ToArray();
        for (int g = 0; g < Groups.Length; g++)
            foreach (int h in Groups[g]) lookup[h] = g;
        return lookup;
    }
}
