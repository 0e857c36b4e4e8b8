/*
 * Sorts a node's children in memory by one of their own child values; LeafQueries falls back on it
 * when its ordered statement cannot fill the limit. Apply compares the chosen field of each child
 * through CompareValues, breaks ties by key and copies the tail into a new object. CompareValues
 * goes by rank first and looks at the values only when the ranks match.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>The order of a query in memory, the same as the store's index gives.</summary>
public static class ChildOrder
{
    /// <summary>Children of a node value ordered by a child value, the last <paramref name="limit"/> kept.</summary>
    public static JsonObject? Apply(JsonNode? node, string orderByChild, int? limit)
    {
        if (node is not JsonObject o) return null;
        var children = o.Select(p => (p.Key, p.Value)).ToList();
        children.Sort((a, b) =>
        {
            // Keys in one object are distinct, so no two children compare equal and the unstable
            // List.Sort still gives one fixed result.
            int c = CompareValues(Field(a.Value, orderByChild), Field(b.Value, orderByChild));
            return c != 0 ? c : KeyOrder.Instance.Compare(a.Key, b.Key);
        });
        int skip = limit is int n && children.Count > n ? children.Count - n : 0;
        var result = new JsonObject();
        // A JsonNode can have only one parent, so the child is cloned rather than moved out of the
        // caller's tree.
        foreach (var (key, value) in children.Skip(skip)) result[key] = value?.DeepClone();
        return result.Count == 0 ? null : result;
    }

    private static JsonValue? Field(JsonNode? child, string name) =>
        child is JsonObject o && o.TryGetPropertyValue(name, out var v) ? v as JsonValue : null;

    public static int CompareValues(JsonValue? a, JsonValue? b)
    {
        int ra = Rank(a), rb = Rank(b);
        if (ra != rb) return ra.CompareTo(rb);
        if (a is null || b is null) return 0;
        if (ra == (int)LeafRank.Text) return KeyOrder.CompareCodePoints(a.GetValue<string>(), b.GetValue<string>());
        if (ra != (int)LeafRank.Number) return 0;
        LeafValue.TryFrom(a, out var la, out _);
        LeafValue.TryFrom(b, out var lb, out _);
        // Two longs are compared as longs because doubles merge large neighbours: 9007199254740993
        // and 9007199254740992 would tie.
        if (la.Sortable is long x && lb.Sortable is long y && la.Exact is null && lb.Exact is null) return x.CompareTo(y);
        return ToDouble(la).CompareTo(ToDouble(lb));
    }

    private static double ToDouble(LeafValue v) => v.Exact is not null ? (double)ulong.Parse(v.Exact, System.Globalization.CultureInfo.InvariantCulture) : Convert.ToDouble(v.Sortable, System.Globalization.CultureInfo.InvariantCulture);

    private static int Rank(JsonValue? v) => v?.GetValueKind() switch
    {
        JsonValueKind.False => (int)LeafRank.False,
        JsonValueKind.True => (int)LeafRank.True,
        JsonValueKind.Number => (int)LeafRank.Number,
        JsonValueKind.String => (int)LeafRank.Text,
        _ => 0,
    };
}
