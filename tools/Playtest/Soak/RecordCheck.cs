using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Playtest.Soak;

/// <summary>
/// The player record as memory holds it just before a quit, against what the store holds once the game
/// has closed: every child memory would write must be stored as written.
/// </summary>
public static class RecordCheck
{
    // Gold from the field's coins and the market, and food from the farm, reach the store in batches:
    // a quit between two saves leaves them short by design, never over.
    private static readonly int[] Income = [2, 7];

    public static Dictionary<string, string> FromMemory(RecordTargets targets) =>
        PlayerRecord.Fields.ToDictionary(f => f.Key, f => f.Build(targets), StringComparer.Ordinal);

    /// <summary>The children that differ, worded one a line; none when the record matches.</summary>
    /// <param name="before">Memory when the quit began.</param>
    /// <param name="after">Memory once the quit completed: the game runs on while it closes, and a save in
    /// that while may or may not reach the store.</param>
    /// <param name="loaded">Memory right after the record was loaded: a child never stored may still hold that.</param>
    public static List<string> Differences(IReadOnlyDictionary<string, string> before, IReadOnlyDictionary<string, string> after,
        IReadOnlyDictionary<string, string> loaded, JsonNode? stored)
    {
        var diffs = new List<string>();
        var record = stored as JsonObject;
        foreach (var (key, value) in before)
        {
            var later = after.GetValueOrDefault(key, value);
            var node = record?[key];
            if (node is null)
            {
                if (loaded.GetValueOrDefault(key) is not { } first || (first != value && first != later))
                    diffs.Add($"{key}: memory holds {Held(value, later)}, the store nothing");
                continue;
            }
            string? text = node is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
            if (text is null || !Matches(key == RecordKeys.PlayerInfo, value, later, text))
                diffs.Add($"{key}: memory holds {Held(value, later)}, the store {node.ToJsonString()}");
        }
        return diffs;
    }

    private static string Held(string before, string after) => before == after ? before : $"{before} (then {after})";

    /// <summary>
    /// Each value is memory's from before or after the closing while: a save in that while may be stored
    /// or dropped, one child's values each on their own. Income may lag behind both.
    /// </summary>
    internal static bool Matches(bool mainValues, string before, string after, string stored)
    {
        if (stored == before || stored == after) return true;
        var b = before.Split(',');
        var a = after.Split(',');
        var s = stored.Split(',');
        if (b.Length != s.Length || a.Length != s.Length) return false;
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == b[i] || s[i] == a[i]) continue;
            if (!mainValues || !Income.Contains(i) || !IncomeLags(s[i], b[i], a[i])) return false;
        }
        return true;
    }

    private static bool IncomeLags(string stored, string before, string after) =>
        ulong.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var kept)
        && (Parse(before, out var b) && kept <= b || Parse(after, out var a) && kept <= a);

    private static bool Parse(string text, out ulong value) => ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
