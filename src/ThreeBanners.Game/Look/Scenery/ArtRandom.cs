using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The scenery's own seeded source: a picture is laid out from its name, so it is the same at every
/// start and never touches the rules' random numbers.
/// </summary>
internal sealed class ArtRandom
{
    private readonly GameRandom random;

    public ArtRandom(string key) => random = new GameRandom(Hash(key));

    public static ulong Hash(string key)
    {
        // FNV-1a: stable across runs, unlike string.GetHashCode.
        ulong h = 14695981039346656037UL;
        foreach (char c in key)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return h;
    }

    public double Next(double min, double max) => random.Range((float)min, (float)max);

    public int Int(int min, int maxExclusive) => random.Range(min, maxExclusive);

    public bool Chance(double p) => random.Range(0f, 1f) < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    /// <summary>Positions from start to end, spaced by a gap that wanders between two bounds.</summary>
    public List<double> Spread(double start, double end, double minGap, double maxGap)
    {
        var list = new List<double>();
        for (double x = start + Next(0, maxGap); x < end; x += Next(minGap, maxGap)) list.Add(x);
        return list;
    }
}
