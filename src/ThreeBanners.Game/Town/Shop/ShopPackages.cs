namespace ThreeBanners.Game.Town;

public enum PackageKind
{
    Normal,
    Hero,
    Special,
    Month,
    Select,
}

/// <summary>What each package holds. Hero and treasure ranges run from the first index up to, not including, the second.</summary>
public static class ShopPackages
{
    public const int NormalCount = 5, HeroCount = 3, SpecialCount = 5, MonthCount = 3, SelectCount = 6;
    public const int SelectLimit = 10;
    public const int MonthDays = 30;
    public const int MonthSpecial = 1_200;
    public const int SelectPieces = 12;
    public const int HeroPackageDraws = 6;
    public const int PvpPlaysGiven = 5, CombatPlaysGiven = 5, RaidTriesGiven = 2;
    /// <summary>A romance chapter with this many wins today or more gives one back.</summary>
    public const int RomanceWinsForRefund = 4;
    /// <summary>Select packages below this number offer a hero, the rest a treasure.</summary>
    public const int FirstTreasureSelect = 3;
    public const float ResultSeconds = 3f;

    public static readonly int[] NormalSpecial = [300, 50, 50, 50, 50];
    public static readonly int[] HeroSpecial = [200, 1_000, 2_000];
    public static readonly (int From, int To)[] HeroPackageHeroes = [(40, 54), (54, 64), (64, 73)];
    public static readonly (int From, int To)[] HeroPackageWeapons = [(32, 40), (40, 47), (47, 53)];
    public static readonly int[] SpecialSpecial = [40, 600, 2_400, 4_000, 10_000];

    /// <summary>The heroes of select packages 0..2 and the treasures of 3..5.</summary>
    public static readonly (int From, int To)[] SelectItems = [(40, 54), (54, 64), (64, 73), (32, 40), (40, 47), (47, 53)];

    public static bool SelectIsTreasure(int num) => num >= FirstTreasureSelect;

    public static IEnumerable<int> SelectList(int num)
    {
        var (from, to) = SelectItems[num];
        for (int i = from; i < to; i++) yield return i;
    }
}
