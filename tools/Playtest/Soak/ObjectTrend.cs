namespace ThreeBanners.Playtest.Soak;

/// <summary>
/// Live world objects, sampled at each stage battle's start. A screen opened for the first time may add
/// its objects once and keep them; a leak adds some at battle after battle and never gives them back.
/// </summary>
public sealed class ObjectTrend
{
    public const int Window = 32;
    private const int MinRises = 10;
    private const int MinGrowth = 30;
    private readonly List<int> samples = [];

    public IReadOnlyList<int> Samples => samples;

    /// <summary>A new game in the same run starts its counts afresh.</summary>
    public void Reset() => samples.Clear();

    /// <summary>Adds a sample; says why when the window climbs steadily.</summary>
    public string? Add(int count)
    {
        samples.Add(count);
        if (samples.Count < Window) return null;
        var w = samples.GetRange(samples.Count - Window, Window);
        int rises = 0;
        for (int i = 1; i < w.Count; i++)
        {
            if (w[i] < w[i - 1]) return null;
            if (w[i] > w[i - 1]) rises++;
        }
        if (rises < MinRises || w[^1] - w[0] < MinGrowth) return null;
        return $"live objects keep growing at each stage battle: {string.Join(", ", w)}";
    }
}
