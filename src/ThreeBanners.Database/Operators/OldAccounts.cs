/*
 * Sorts accounts by what their stored leaves show, for choosing which to remove. Find passes once
 * over the leaves under users and notes each account id, whether it has anything at time_info, and
 * its exit time if readable. The two lists are then filtered from those notes, in the order the
 * ids were found.
 */
using System.Globalization;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Operators;

/// <summary>The account nodes as the removal of old accounts sees them: visited or not, and when last left.</summary>
internal sealed class OldAccounts
{
    /// <summary>2020-01-07 13:00:05.447 UTC, the cut-off the operators have used.</summary>
    public const long DefaultCutoffMs = 1578402005447;

    public static readonly TreePath Users = TreePath.Parse("users");

    private readonly List<string> all = [];
    private readonly HashSet<string> visited = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ulong> exitTimes = new(StringComparer.Ordinal);

    public IReadOnlyList<string> WithoutVisits => [.. all.Where(id => !visited.Contains(id))];

    /// <summary>
    /// An account with no readable exit time is left out, and a negative cut-off counts as 0.
    /// </summary>
    public IReadOnlyList<string> LeftAtOrBefore(long cutoffMs) =>
        [.. all.Where(id => exitTimes.TryGetValue(id, out var t) && t <= (ulong)Math.Max(0, cutoffMs))];

    public static OldAccounts Find(IEnumerable<(string Path, LeafValue Leaf)> leavesUnderUsers)
    {
        var found = new OldAccounts();
        string? last = null;
        foreach (var (path, leaf) in leavesUnderUsers)
        {
            var keys = path.Split('/');
            if (keys.Length < 2) continue;
            var id = keys[1];
            // Comparing with the previous id is enough only while the leaves of one account arrive
            // together; otherwise its id would be listed twice.
            if (id != last)
            {
                found.all.Add(id);
                last = id;
            }
            if (keys.Length < 3 || keys[2] != "time_info") continue;
            found.visited.Add(id);
            // Only users/ID/time_info/exit_time itself gives a time; any other leaf under
            // time_info just marks a visit.
            if (keys.Length == 4 && keys[3] == "exit_time" && ExitTime(leaf) is ulong t) found.exitTimes[id] = t;
        }
        return found;
    }

    /// <summary>
    /// The exact text wins over the sortable value. A double loses its fraction, so 12.9 becomes
    /// 12, while negative numbers and text that is not all digits give null.
    /// </summary>
    private static ulong? ExitTime(LeafValue leaf) => leaf switch
    {
        { Exact: { } exact } => ulong.Parse(exact, CultureInfo.InvariantCulture),
        { Sortable: long l } when l >= 0 => (ulong)l,
        { Sortable: double d } when d >= 0 => (ulong)d,
        { Sortable: string s } when ulong.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var u) => u,
        _ => null,
    };
}
