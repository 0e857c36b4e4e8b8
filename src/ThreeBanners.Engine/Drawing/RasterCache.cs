using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Pictures that look the same frame after frame (a panel of one style and size), kept as rasters at the
/// device pixels they were drawn at and copied instead of painted again. Only what a recent frame drew is
/// kept, within a budget: a resize or a closed screen lets its rasters go.
/// </summary>
public sealed class RasterCache : IDisposable
{
    /// <summary>Frames a raster may go undrawn before it is let go: about two seconds.</summary>
    public const int KeepFrames = 120;

    public const long DefaultBudget = 32L * 1024 * 1024;

    [ThreadStatic]
    private static RasterCache? current;

    private readonly Dictionary<object, Entry> entries = new();
    private readonly List<object> dropping = new();
    private readonly long budget;
    private long frame;

    public RasterCache(long budgetBytes = DefaultBudget) => budget = budgetBytes;

    private sealed class Entry
    {
        public SKImage? Image;
        public long LastFrame;
        public long FirstFrame;
    }

    /// <summary>The cache of the frame being drawn on this thread, if any.</summary>
    public static RasterCache? Current => current;

    public int Count => entries.Count;

    public long UsedBytes { get; private set; }

    /// <summary>Makes this the current cache until the frame's drawing ends.</summary>
    public Frame Begin()
    {
        var previous = current;
        current = this;
        return new Frame(this, previous);
    }

    public readonly struct Frame(RasterCache cache, RasterCache? previous) : IDisposable
    {
        public void Dispose()
        {
            current = previous;
            cache.EndFrame();
        }
    }

    /// <summary>
    /// The raster for a key, made by <paramref name="paint"/> at the given pixel size. A key is only
    /// rasterised once it has been asked for in two frames running: something that changes every frame
    /// (a panel growing in) is drawn directly, as before, and costs no raster.
    /// </summary>
    public SKImage? Get(object key, SKSizeI size, Action<SKCanvas> paint)
    {
        if (size.Width <= 0 || size.Height <= 0) return null;
        if (!entries.TryGetValue(key, out var e))
        {
            entries[key] = new Entry { FirstFrame = frame, LastFrame = frame };
            return null;
        }
        e.LastFrame = frame;
        if (e.Image is null)
        {
            if (e.FirstFrame == frame) return null;
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            if (surface is null) return null;
            surface.Canvas.Clear(SKColors.Transparent);
            paint(surface.Canvas);
            e.Image = surface.Snapshot();
            UsedBytes += Bytes(e.Image);
        }
        return e.Image;
    }

    private static long Bytes(SKImage image) => (long)image.Width * image.Height * 4;

    private void EndFrame()
    {
        frame++;
        dropping.Clear();
        foreach (var (key, e) in entries)
            if (frame - e.LastFrame > KeepFrames) dropping.Add(key);
        foreach (var key in dropping) Drop(key);
        while (UsedBytes > budget && Oldest() is { } oldest) Drop(oldest);
    }

    private object? Oldest()
    {
        object? found = null;
        long at = long.MaxValue;
        foreach (var (key, e) in entries)
            if (e.Image is not null && e.LastFrame < at)
            {
                at = e.LastFrame;
                found = key;
            }
        return found;
    }

    private void Drop(object key)
    {
        var e = entries[key];
        entries.Remove(key);
        if (e.Image is null) return;
        UsedBytes -= Bytes(e.Image);
        e.Image.Dispose();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) e.Image?.Dispose();
        entries.Clear();
        UsedBytes = 0;
    }
}
