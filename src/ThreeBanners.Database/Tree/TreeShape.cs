using System.Globalization;
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// Between a JSON value and the leaves that store it. Objects exist only through their leaves: null
/// children and empty objects vanish, and arrays are kept as objects keyed 0, 1, 2…
/// </summary>
public static class TreeShape
{
    /// <summary>The leaves of a validated value written at a path, server values filled with the given time.</summary>
    public static void Flatten(string path, JsonNode? value, long serverNowMs, List<(string Path, LeafValue Leaf)> into)
    {
        switch (value)
        {
            case null:
                return;
            case JsonObject o when ServerValue.IsTimestamp(o):
                into.Add((path, new LeafValue(LeafRank.Number, serverNowMs, null)));
                return;
            case JsonObject o:
                foreach (var (key, child) in o) Flatten(Join(path, key), child, serverNowMs, into);
                return;
            case JsonArray a:
                for (int i = 0; i < a.Count; i++) Flatten(Join(path, i.ToString(CultureInfo.InvariantCulture)), a[i], serverNowMs, into);
                return;
            case JsonValue v:
                if (!LeafValue.TryFrom(v, out var leaf, out var error)) throw new ArgumentException(error);
                into.Add((path, leaf));
                return;
        }
    }

    public static string Join(string path, string key) => path.Length == 0 ? key : string.Concat(path, "/", key);

    /// <summary>The value at a base path from its leaves (full paths), children in key order.</summary>
    public static JsonNode? Build(string basePath, IEnumerable<(string Path, LeafValue Leaf)> leaves)
    {
        object? root = null;
        foreach (var (path, leaf) in leaves)
        {
            if (path.Length == basePath.Length)
            {
                root = leaf;
                continue;
            }
            var rel = basePath.Length == 0 ? path : path[(basePath.Length + 1)..];
            if (root is not Branch) root = new Branch();
            var at = (Branch)root;
            var keys = rel.Split('/');
            for (int i = 0; i < keys.Length - 1; i++)
            {
                if (!at.Children.TryGetValue(keys[i], out var next) || next is not Branch b)
                    at.Children[keys[i]] = b = new Branch();
                at = b;
            }
            at.Children[keys[^1]] = leaf;
        }
        return ToJson(root);
    }

    private static JsonNode? ToJson(object? node) => node switch
    {
        LeafValue leaf => leaf.ToJson(),
        Branch b => ToJson(b),
        _ => null,
    };

    private static JsonObject ToJson(Branch b)
    {
        var o = new JsonObject();
        foreach (var (key, child) in b.Children) o[key] = ToJson(child);
        return o;
    }

    private sealed class Branch
    {
        public SortedDictionary<string, object> Children { get; } = new(KeyOrder.Instance);
    }
}
