namespace ThreeBanners.Game.Arena;

/// <summary>What a new season pays in each list: the rank found and the amount (0 when not listed).</summary>
public readonly record struct SeasonReward(RankList List, int Rank, int Amount)
{
    public static readonly string[] RankPrefixes = ["군단전 ", "일기토 ", "포위전 "];

    /// <summary>"군단전 4위".</summary>
    public string Line => RankPrefixes[(int)List] + ArenaKeys.Text(Rank) + "위";

    /// <summary>
    /// The first row with the player's nickname and a rank of 1..100. Rows without a name or with a rank
    /// that is no number are passed over, so one bad row cannot hold back the rest.
    /// </summary>
    public static SeasonReward Find(RankList list, string nickname, IReadOnlyList<RankRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.UserName != nickname || !RecordText.TryInt(row.Rank, out int rank)) continue;
            if (ArenaRewards.Bracket(rank) == 0) continue;
            return new SeasonReward(list, rank, ArenaRewards.ForRank(list, rank));
        }
        return new SeasonReward(list, 0, 0);
    }
}
