using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Access;

/// <summary>
/// Who may read and write where. Everything is refused unless a rule here allows it: a player owns their
/// account node, their own board entries (under their own name and number) and their own arena records;
/// players read one board or one record at a time, never a whole root; version, season, rank lists and
/// chat are read-only. Before signing in, only the version can be read. The published coupon is read by
/// nobody but the database itself, which compares a code sent to it.
/// </summary>
public sealed class AccessRules(Func<string, AccountProfile?> profiles)
{
    /// <summary>Small nodes the game reads whole.</summary>
    private static readonly HashSet<string> PublicToRead = new(StringComparer.Ordinal)
    {
        "Version", "PvpSeason", "PvpRank", "CombatRank", "RaidRank", "Chat",
    };

    /// <summary>Roots of one entry or record per player: read below the root only.</summary>
    private static readonly HashSet<string> ReadOneAtATime = new(StringComparer.Ordinal)
    {
        "PvpClass", "CombatClass", "RaidClass", "PvpUsers", "CombatUsers",
    };

    /// <summary>Account children that only the name claim writes.</summary>
    private static readonly HashSet<string> ClaimedNodes = new(StringComparer.Ordinal) { "username", "userIndex" };

    public bool CanRead(Caller caller, TreePath path, out string reason) => CanRead(caller, path, null, out reason);

    /// <summary>A read of a path, or with <paramref name="query"/> a query of its children.</summary>
    public bool CanRead(Caller caller, TreePath path, ChildQuery? query, out string reason)
    {
        reason = "";
        if (caller.Kind == CallerKind.Operator) return true;
        var s = path.Segments;
        bool player = caller.Kind == CallerKind.Player;
        bool allowed = s.Count switch
        {
            0 => false,
            _ when s[0] == "Version" => true,
            _ when !player => false,
            _ when s[0] == "users" => s.Count >= 2 && s[1] == caller.AccountId,
            // A single code can be asked about; the list cannot be read.
            _ when s[0] == "PartnerCoupon" => s.Count == 2,
            // The stage board is one node: its best are listed, never the whole.
            _ when s[0] == "Leaders" => s.Count >= 2 || query?.LimitToLast is not null,
            _ when ReadOneAtATime.Contains(s[0]) => s.Count >= 2,
            _ => PublicToRead.Contains(s[0]),
        };
        if (!allowed) reason = player || s.Count == 0 || s[0] == "Version" ? $"reading {path} is not allowed" : $"sign in before reading {path}";
        return allowed;
    }

    public bool CanWrite(Caller caller, TreePath path, JsonNode? value, out string reason)
    {
        reason = "";
        if (caller.Kind == CallerKind.Operator) return true;
        if (caller.Kind != CallerKind.Player || profiles(caller.AccountId!) is not { } me)
        {
            reason = "only a signed-in player writes";
            return false;
        }
        var s = path.Segments;
        bool allowed = s.Count >= 1 && s[0] switch
        {
            "users" => s.Count >= 3 && s[1] == me.Id && !ClaimedNodes.Contains(s[2]),
            "Leaders" => s.Count >= 2 && s[1] == me.Id && BoardEntry(me, path, 2, value, StageFields, StageEntry),
            "PvpClass" or "CombatClass" => s.Count >= 3 && IsArenaClass(s[1]) && s[2] == me.Id && BoardEntry(me, path, 3, value, ArenaFields, ArenaEntry),
            "RaidClass" => s.Count >= 3 && s[1] == "all_rank" && s[2] == me.Id && BoardEntry(me, path, 3, value, ArenaFields, ArenaEntry),
            "PvpUsers" or "CombatUsers" => s.Count >= 2 && me.Number is int n && s[1] == Decimal(n) && ArenaRecord(me, path, value),
            _ => false,
        };
        if (!allowed) reason = $"writing {path} is not allowed";
        return allowed;
    }

    private static bool IsArenaClass(string key) => key == "all_rank" || (key.Length == 1 && key[0] is >= '1' and <= '9');

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    private delegate bool FieldCheck(AccountProfile me, string field, JsonNode value);

    private static bool StageFields(AccountProfile me, string field, JsonNode value) => field switch
    {
        "userid" => IsText(value, me.Name),
        "score" => IsNumber(value),
        _ => false,
    };

    private static bool ArenaFields(AccountProfile me, string field, JsonNode value) => field switch
    {
        "userIndex" => me.Number is int n && IsText(value, Decimal(n)),
        "userName" => IsText(value, me.Name),
        "score" => IsNumber(value),
        _ => false,
    };

    /// <summary>
    /// An entry at <paramref name="entryDepth"/>: written whole with every field, or removed. The ranking
    /// lists every entry it finds, so one without its score or name would be ranked all the same.
    /// </summary>
    private static bool BoardEntry(AccountProfile me, TreePath path, int entryDepth, JsonNode? value, FieldCheck fields, string[] required)
    {
        if (path.Depth != entryDepth) return false;
        if (value is null) return true;
        if (value is not JsonObject o) return false;
        foreach (var (key, child) in o)
            if (child is null || !fields(me, key, child)) return false;
        return required.All(o.ContainsKey);
    }

    private static readonly string[] StageEntry = ["userid", "score"];

    private static readonly string[] ArenaEntry = ["userIndex", "userName", "score"];

    /// <summary>The record's name is the owner's own.</summary>
    private static bool ArenaRecord(AccountProfile me, TreePath path, JsonNode? value)
    {
        const string NameKey = "10_userName";
        if (path.Depth == 2)
            return value is not JsonObject o || !o.TryGetPropertyValue(NameKey, out var name) || name is null || IsText(name, me.Name);
        if (path.Depth == 3 && path.Key == NameKey) return value is null || IsText(value, me.Name);
        return true;
    }

    private static bool IsText(JsonNode value, string? expected) =>
        expected is not null && value is JsonValue v && v.TryGetValue<string>(out var s) && s == expected;

    private static bool IsNumber(JsonNode value) =>
        value is JsonValue v && v.GetValueKind() == System.Text.Json.JsonValueKind.Number;
}
