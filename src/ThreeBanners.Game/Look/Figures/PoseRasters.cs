using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>One posed figure as the device shows it: what makes its raster differ from another's.</summary>
internal readonly record struct PoseKey(Figure Figure, int Step, FigureClip Clip, int Frame, bool EyesClosed, bool Flip, bool Shadow, float Density);

/// <summary>
/// Whole posed figures kept as rasters at device pixels, so a frame copies one image a figure instead of
/// filtering every bone. Many soldiers of one kind share a cycle, so poses repeat. Held within a budget,
/// least recently drawn first out; what went undrawn for a few seconds is let go.
/// </summary>
internal sealed class PoseRasters : IDisposable
{
    /// <summary>The stage battle's figures fit; a war's crowd of heroes partly draws bone by bone.</summary>
    public const long DefaultBudget = 24L * 1024 * 1024;

    public const double KeepSeconds = 3;

    private static long allUsedBytes;

    private readonly Dictionary<PoseKey, Entry> entries = new();
    private readonly List<PoseKey> dropping = new();
    private readonly long budget;
    private double lastSweep;
    private double evictedUse = double.NegativeInfinity;

    public PoseRasters(long budgetBytes = DefaultBudget) => budget = budgetBytes;

    // A library dropped with its scene (the title's) takes its images with it; the count must follow.
    ~PoseRasters() => Interlocked.Add(ref allUsedBytes, -UsedBytes);

    public sealed class Entry(SKImage image, SKPointI offset)
    {
        public SKImage Image { get; } = image;

        /// <summary>The raster's top left from the feet, in device pixels.</summary>
        public SKPointI Offset { get; } = offset;

        public double LastUse { get; set; }

        public long Bytes => (long)Image.Width * Image.Height * 4;
    }

    /// <summary>Bytes held by every game's poses, for the memory figures.</summary>
    public static long AllUsedBytes => Interlocked.Read(ref allUsedBytes);

    public long UsedBytes { get; private set; }

    public int Count => entries.Count;

    public Entry? Find(in PoseKey key, double now)
    {
        Sweep(now);
        if (!entries.TryGetValue(key, out var e)) return null;
        e.LastUse = now;
        return e;
    }

    /// <summary>
    /// False while the budget is letting go of poses drawn a moment ago: a crowd larger than the budget
    /// would make and drop a raster a figure each frame, dearer than drawing its bones.
    /// </summary>
    public bool Roomy(double now) => UsedBytes < budget || now - evictedUse > 1.0 || now < evictedUse;

    public Entry Add(in PoseKey key, SKImage image, SKPointI offset, double now)
    {
        var e = new Entry(image, offset) { LastUse = now };
        if (entries.Remove(key, out var old)) Forget(old);
        entries[key] = e;
        UsedBytes += e.Bytes;
        Interlocked.Add(ref allUsedBytes, e.Bytes);
        while (UsedBytes > budget && entries.Count > 1) DropOldest(e);
        return e;
    }

    private void Sweep(double now)
    {
        if (now - lastSweep < 1 && now >= lastSweep) return;
        lastSweep = now;
        foreach (var (key, e) in entries)
            if (now - e.LastUse > KeepSeconds) dropping.Add(key);
        foreach (var key in dropping)
            if (entries.Remove(key, out var e)) Forget(e);
        dropping.Clear();
    }

    private void DropOldest(Entry keep)
    {
        PoseKey? oldest = null;
        double at = double.MaxValue;
        foreach (var (key, e) in entries)
            if (!ReferenceEquals(e, keep) && e.LastUse < at)
            {
                at = e.LastUse;
                oldest = key;
            }
        if (oldest is { } k && entries.Remove(k, out var gone))
        {
            evictedUse = at;
            Forget(gone);
        }
    }

    private void Forget(Entry e)
    {
        UsedBytes -= e.Bytes;
        Interlocked.Add(ref allUsedBytes, -e.Bytes);
        e.Image.Dispose();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Forget(e);
        entries.Clear();
        GC.SuppressFinalize(this);
    }
}
