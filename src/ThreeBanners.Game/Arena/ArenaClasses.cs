namespace ThreeBanners.Game.Arena;

/// <summary>Arena classes 1..9 of both modes: titles, the paid-draw price and the class-change thresholds.</summary>
public static class ArenaClasses
{
    public const int First = 1;
    public const int Top = 9;

    private static readonly string[] Titles = ["9품관", "8품관", "7품관", "6품관", "5품관", "4품관", "3품관", "2품관", "1품관"];
    private static readonly int[] DrawPrices = [5, 7, 9, 11, 13, 15, 17, 19, 20];

    // Promotion from class c (index c - 1): the least score before the battle, then the new score.
    private static readonly int[] PromoteAt = [191, 391, 591, 792, 992, 1192, 1393, 1590];
    private static readonly int[] PromotedScore = [210, 410, 610, 810, 1010, 1210, 1410, 1605];

    // Demotion from class c (index c - 2): the highest score before the battle, then the new score.
    private static readonly int[] DemoteAt = [201, 401, 602, 802, 1002, 1203, 1403, 1604];
    private static readonly int[] DemotedScore = [100, 300, 500, 700, 900, 1100, 1300, 1505];

    /// <summary>The last step into the top class also needs the new score itself to reach this.</summary>
    public const int TopEntryScore = 1600;

    public static bool IsClass(int c) => c is >= First and <= Top;

    /// <summary>"9품관" for class 1 … "1품관" for class 9; null outside 1..9.</summary>
    public static string? Title(int c) => IsClass(c) ? Titles[c - 1] : null;

    /// <summary>The premium-currency price of a draw while the re-match timer runs; null outside 1..9.</summary>
    public static int? DrawPrice(int c) => IsClass(c) ? DrawPrices[c - 1] : null;

    /// <summary>The class and score after a battle, decided on the score before it.</summary>
    public static (int Class, int Score, ClassChange Change) After(int c, int before, bool win, ArenaPoints points)
    {
        if (win)
        {
            if (c is >= First and < Top && before >= PromoteAt[c - 1]
                && (c < Top - 1 || before + points.Win >= TopEntryScore))
                return (c + 1, PromotedScore[c - 1], ClassChange.Up);
            return (c, before + points.Win, ClassChange.None);
        }
        if (c is > First and <= Top && before <= DemoteAt[c - 2]) return (c - 1, DemotedScore[c - 2], ClassChange.Down);
        int score = before - points.Loss;
        if (c <= First && score < 0) score = 0;
        return (c, score, ClassChange.None);
    }
}

public enum ClassChange
{
    None,
    Up,
    Down,
}
