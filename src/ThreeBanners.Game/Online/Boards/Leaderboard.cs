using System.Globalization;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Game.Online;

/// <summary>One listed player: the entry's key (the account id), name and score.</summary>
public sealed record BoardEntry(string Key, string Name, long Score);

/// <summary>
/// One board as its listener last delivered it: at most the best 100, best first, equal scores in the
/// reverse of the delivered order. A delivery with nothing in it keeps what was there.
/// </summary>
public sealed class Leaderboard(BoardKind kind)
{
    private readonly List<BoardEntry> rows = new();

    public BoardKind Kind => kind;

    public IReadOnlyList<BoardEntry> Rows => rows;

    public bool HasDelivered { get; private set; }

    /// <summary>Rebuilds the list from a delivery in ascending order of score; false when it kept the old one.</summary>
    public bool Deliver(ReadResult result)
    {
        if (!result.Ok || result.Snapshot.ChildCount == 0) return false;
        rows.Clear();
        string nameKey = BoardPaths.NameKey(kind);
        foreach (var child in result.Snapshot.Children)
        {
            // An entry without a score cannot be placed; it must not hide the others.
            if (!TryScore(child.Child(BoardPaths.ScoreKey).Text, out long score)) continue;
            rows.Insert(0, new BoardEntry(child.Key, child.Child(nameKey).Text ?? "", score));
            if (rows.Count > BoardPaths.Listed) rows.RemoveAt(rows.Count - 1);
        }
        HasDelivered = true;
        return true;
    }

    /// <summary>
    /// The counter the own line is read from: 1, plus one for every listed entry at or above the player's
    /// stage, or strictly above the player's arena score, so ties share the better arena rank.
    /// </summary>
    public int Counter(long own)
    {
        int counter = 1;
        foreach (var row in rows)
            if (kind == BoardKind.Stage ? row.Score >= own : row.Score > own) counter++;
        return counter;
    }

    /// <summary>
    /// The player's place. On the stage board a listed player counts themself among those at their stage;
    /// one not listed comes after them. On a board with nobody listed there is no place to hold.
    /// </summary>
    public int Rank(long own, string ownKey)
    {
        if (rows.Count == 0) return BoardPaths.Listed + 1;
        int counter = Counter(own);
        if (kind != BoardKind.Stage) return counter;
        return rows.Any(r => r.Key == ownKey) ? counter - 1 : counter;
    }

    private static bool TryScore(string? text, out long score)
    {
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out score)) return true;
        // A score stored as a whole number in floating form, such as 12.0.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && d == Math.Floor(d)
            && d >= long.MinValue && d <= long.MaxValue)
        {
            score = (long)d;
            return true;
        }
        return false;
    }
}
