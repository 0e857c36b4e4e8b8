using System.Globalization;
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The odds of one roll by grade, and the roll of ten: ten results drawn again, all of them, until no two
/// are the same. L is never drawn.
/// </summary>
public static class DrawOdds
{
    public const int Results = 10;

    /// <summary>Upper bounds of a roll of 0..100, highest grade first, with the grade each gives.</summary>
    public static readonly IReadOnlyList<(float Bound, int Grade)> Table =
    [
        (0.01f, 7), (0.1f, 6), (1f, 5), (5f, 4), (10f, 3), (30f, 2), (60f, 1), (100f, 0),
    ];

    /// <summary>The grade of a roll r in 0..100: the first row whose bound r does not exceed.</summary>
    public static int GradeOf(float r)
    {
        foreach (var (bound, grade) in Table)
            if (r <= bound) return grade;
        return 0;
    }

    /// <summary>Each grade's share of one roll, in percent, highest grade first.</summary>
    public static IEnumerable<(int Grade, string Share)> Shares()
    {
        float below = 0;
        foreach (var (bound, grade) in Table)
        {
            yield return (grade, (bound - below).ToString("0.##", CultureInfo.InvariantCulture) + "%");
            below = bound;
        }
    }

    /// <summary>Ten different indices; a loop, so many re-rolls never deepen the stack.</summary>
    public static int[] RollTen(PieceSide side, GameRandom random)
    {
        var slots = new int[Results];
        while (true)
        {
            Array.Fill(slots, -1);
            for (int s = 0; s < Results; s++)
                slots[s] = side.RandomOf(GradeOf(random.Range(0f, 100f)), random);
            if (AllDiffer(slots)) return slots;
        }
    }

    private static bool AllDiffer(int[] slots)
    {
        for (int a = 0; a < slots.Length; a++)
            for (int b = a + 1; b < slots.Length; b++)
                if (slots[a] == slots[b]) return false;
        return true;
    }
}
