using System.Globalization;
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>Writes applied to a value in memory, with the store's shape: the client's view of its pending writes.</summary>
public static class JsonTree
{
    /// <summary>The value as the store would give it back: nulls and empty objects gone, arrays as objects, keys in order.</summary>
    public static JsonNode? Normalize(JsonNode? value, long serverNowMs)
    {
        switch (value)
        {
            case null:
                return null;
            case JsonObject o when ServerValue.IsTimestamp(o):
                return JsonValue.Create(serverNowMs);
            case JsonObject o:
                return NormalizeChildren(o.Select(p => (p.Key, p.Value)), serverNowMs);
            case JsonArray a:
                return NormalizeChildren(a.Select((v, i) => (i.ToString(CultureInfo.InvariantCulture), v)), serverNowMs);
            default:
                return value.DeepClone();
        }
    }

    private static JsonObject? NormalizeChildren(IEnumerable<(string Key, JsonNode? Value)> children, long now)
    {
        var sorted = new SortedDictionary<string, JsonNode>(KeyOrder.Instance);
        foreach (var (key, child) in children)
        {
            var n = Normalize(child, now);
            if (n is not null) sorted[key] = n;
        }
        if (sorted.Count == 0) return null;
        var o = new JsonObject();
        foreach (var (key, child) in sorted) o[key] = child;
        return o;
    }

    public static JsonNode? GetAt(JsonNode? root, ReadOnlySpan<string> keys)
    {
        var at = root;
        foreach (var key in keys)
        {
            if (at is not JsonObject o || !o.TryGetPropertyValue(key, out at)) return null;
        }
        return at;
    }

    /// <summary>Sets a normalized value below a root and returns the new root (null once nothing is left).</summary>
    public static JsonNode? SetAt(JsonNode? root, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.Length == 0) return value?.DeepClone();
        var obj = root as JsonObject ?? new JsonObject();
        var child = obj.TryGetPropertyValue(keys[0], out var existing) ? existing : null;
        if (child is not null) obj.Remove(keys[0]);
        var updated = SetAt(child, keys[1..], value);
        if (updated is not null) InsertInOrder(obj, keys[0], updated);
        return obj.Count == 0 ? null : obj;
    }

    private static void InsertInOrder(JsonObject obj, string key, JsonNode value)
    {
        int index = 0;
        foreach (var (k, _) in obj)
        {
            if (KeyOrder.Instance.Compare(k, key) > 0) break;
            index++;
        }
        obj.Insert(index, key, value);
    }
}
