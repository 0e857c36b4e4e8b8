using System.Globalization;

namespace ThreeBanners.Game.Online;

/// <summary>How ranks, stages and scores read on the boards.</summary>
public static class RankTexts
{
    public const string Unranked = "순위밖";
    public const string Points = "점";

    /// <summary>Arena rows carry a title only from this score on.</summary>
    public const long TitleScore = 1600;

    private const int Cycle = 1000;

    /// <summary>"523장", "[어]12장" in the second thousand, "[지]7장" in the third.</summary>
    public static string Stage(long stage) => stage switch
    {
        > 2 * Cycle and <= 3 * Cycle => "[지]" + Plain(stage - 2 * Cycle) + "장",
        > Cycle and <= 2 * Cycle => "[어]" + Plain(stage - Cycle) + "장",
        _ => Plain(stage) + "장",
    };

    public static string Score(BoardKind kind, long score) => kind switch
    {
        BoardKind.Stage => Stage(score),
        BoardKind.Raid => score.ToString("N0", CultureInfo.InvariantCulture),
        _ => Plain(score) + Points,
    };

    public static string Rank(int rank) => rank is >= 1 and <= BoardPaths.Listed ? Plain(rank) : Unranked;

    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);
}
