namespace ThreeBanners.Game.Town;

/// <summary>What a grade's pieces are worth: how many make a merge, what it gives, and the exchange price.</summary>
public static class MergeGrades
{
    /// <summary>Merge-all leaves L pieces alone.</summary>
    public const int LastMergeAllGrade = 7;

    private static ReadOnlySpan<int> Prices => [30, 50, 100, 200, 350, 500, 750, 1200, 2000];

    public static int PiecesPerMerge(int grade) => grade <= 4 ? 6 : grade <= 7 ? 3 : 2;

    /// <summary>L pieces give another L.</summary>
    public static int MergeGives(int grade) => Math.Min(grade + 1, PieceSide.TopGrade);

    public static int ExchangePrice(int grade) => Prices[grade];

    public static string Letter(int grade) => grade switch
    {
        0 => "N",
        1 => "N+",
        2 => "R",
        3 => "R+",
        4 => "S",
        5 => "S+",
        6 => "SS+",
        7 => "SSS+",
        _ => "L",
    };
}
