namespace ThreeBanners.Game.Arena;

/// <summary>One row of a rank list as read: a nickname and its rank, both unchecked.</summary>
public readonly record struct RankRow(string? UserName, string? Rank);

/// <summary>What the season check reads and writes beside the arena's own store.</summary>
public interface ISeasonStore
{
    /// <summary>
    /// The player's settled season (null when none is stored), the server's season (null when unreadable)
    /// and whether the day's attendance of the last season turn is still owed.
    /// </summary>
    void ReadSeasons(Action<int?, int?, bool> done, Action failed);

    void ReadRankList(RankList list, Action<IReadOnlyList<RankRow>> done, Action failed);

    /// <summary>Stores the settled season, and whether its attendance is still owed.</summary>
    void SaveSeason(int season, bool attendanceDue);

    /// <summary>The day's attendance reward and daily resets.</summary>
    void FirstConnect();
}
