namespace ThreeBanners.Engine.Scene;

/// <summary>Templates loaded by name and cloned: each one is a builder of a fresh object tree.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<World, GameObject>> builders = new(StringComparer.Ordinal);

    public void Register(string name, Func<World, GameObject> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    public GameObject Build(World world, string name) =>
        builders.TryGetValue(name, out var b)
            ? b(world)
            : throw new KeyNotFoundException($"No template named '{name}'.");
}
