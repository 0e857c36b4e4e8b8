using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Town;

/// <summary>One grade of the merit shop's roll: drawn when the roll is at most its ceiling.</summary>
public sealed record ContriGrade(float Ceiling, int Grade, int HeroFrom, int HeroTo, int WeaponFrom, int WeaponTo);

/// <summary>The merit shop's odds per offer and its prices by grade, the same for heroes and treasures.</summary>
public static class ContriOdds
{
    public const float RollTop = 100f;

    // Highest grade first; an index is drawn from From up to, not including, To.
    public static readonly IReadOnlyList<ContriGrade> Grades =
    [
        new(0.01f, 7, 64, 72, 47, 52),
        new(0.1f, 6, 54, 63, 40, 46),
        new(1f, 5, 40, 53, 32, 39),
        new(2.5f, 4, 21, 39, 23, 31),
        new(10f, 3, 14, 20, 15, 22),
        new(20f, 2, 8, 13, 7, 14),
        new(30f, 1, 4, 7, 3, 6),
        new(RollTop, 0, 0, 3, 0, 2),
    ];

    private static readonly int[] Prices = [30, 150, 750, 3_000, 15_000, 75_000, 500_000, 3_500_000];

    /// <summary>The chance in percent that one offer is of the grade at this row of <see cref="Grades"/>.</summary>
    public static float Chance(int row) => Grades[row].Ceiling - (row == 0 ? 0 : Grades[row - 1].Ceiling);

    public static int Price(int grade) => Prices[Math.Clamp(grade, 0, Prices.Length - 1)];

    public static ContriGrade GradeOf(float roll)
    {
        foreach (var g in Grades)
            if (roll <= g.Ceiling) return g;
        return Grades[^1];
    }

    public static int RollHero(GameRandom random)
    {
        var g = GradeOf(random.Range(0f, RollTop));
        return random.Range(g.HeroFrom, g.HeroTo);
    }

    public static int RollWeapon(GameRandom random)
    {
        var g = GradeOf(random.Range(0f, RollTop));
        return random.Range(g.WeaponFrom, g.WeaponTo);
    }
}
