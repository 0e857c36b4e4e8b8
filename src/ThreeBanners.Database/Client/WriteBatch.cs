using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Client;

/// <summary>Writes gathered by hand to be stored together, whatever frame they are made in.</summary>
public sealed class WriteBatch
{
    internal List<(string Path, JsonNode? Value)> Writes { get; } = [];

    public int Count => Writes.Count;

    public WriteBatch Set(string path, JsonNode? value)
    {
        Writes.Add((path, value));
        return this;
    }

    /// <summary>Sets each child; a key may be a path below <paramref name="path"/>.</summary>
    public WriteBatch Update(string path, IReadOnlyDictionary<string, JsonNode?> children)
    {
        foreach (var (key, value) in children) Writes.Add((Join(path, key), value));
        return this;
    }

    public WriteBatch Remove(string path) => Set(path, null);

    internal static string Join(string path, string key) => path.TrimEnd('/') + "/" + key.TrimStart('/');
}
