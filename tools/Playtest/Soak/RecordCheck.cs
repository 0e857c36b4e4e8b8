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
            if (text is not null && Matches(key, value, text) || text is not null && Matches(key, later, text)) continue;
            diffs.Add($"{key}: memory holds {Held(value, later)}, the store {node.ToJsonString()}");
        }
        return diffs;
    }

    private static string Held(string before, string after) => before == after ? before : $"{before} (then {after})";

    private static bool Matches(string key, string memory, string stored) =>
        memory == stored || key == RecordKeys.PlayerInfo && IncomeStillToSave(memory, stored);

    /// <summary>The main values agree but for gold and food the store has not had yet.</summary>
    internal static bool IncomeStillToSave(string memory, string stored)
    {
        var m = memory.Split(',');
        var s = stored.Split(',');
        if (m.Length != s.Length) return false;
        for (int i = 0; i < m.Length; i++)
        {
            if (m[i] == s[i]) continue;
            if (!Income.Contains(i) || !ulong.TryParse(m[i], NumberStyles.None, CultureInfo.InvariantCulture, out var held)
                || !ulong.TryParse(s[i], NumberStyles.None, CultureInfo.InvariantCulture, out var kept) || kept > held) return false;
        }
        return true;
    }
}
