using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Client;

/// <summary>
/// A value read from the tree, with its children in order (by key, or by a query's order). Treat it as
/// read-only: listeners may share one.
/// </summary>
public sealed class DataSnapshot(string key, JsonNode? value)
{
    public string Key { get; } = key;

    public JsonNode? Value { get; } = value;

    public bool Exists => Value is not null;

    public IEnumerable<DataSnapshot> Children =>
        Value is JsonObject o ? o.Select(p => new DataSnapshot(p.Key, p.Value)) : [];

    public int ChildCount => Value is JsonObject o ? o.Count : 0;

    public DataSnapshot Child(string path)
    {
        var rel = TreePath.Parse(path);
        return new DataSnapshot(rel.Key, JsonTree.GetAt(Value, [.. rel.Segments]));
    }

    public bool HasChild(string path) => Child(path).Exists;

    /// <summary>The value as text: text as it is, numbers and truth values in JSON form, objects as JSON.</summary>
    public string? Text => Value switch
    {
        null => null,
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        _ => JsonText.Write(Value),
    };

    public string? ToJson() => JsonText.WriteOrNull(Value);

    public override string ToString() => $"{Key} = {ToJson() ?? "null"}";
}
