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

    // Every key type has its own table, so a struct key is never boxed and a lookup allocates nothing.
    private static int tableTypes;

    private Table?[] tables = [];
    private readonly long budget;
    private long frame;

    public RasterCache(long budgetBytes = DefaultBudget) => budget = budgetBytes;

    private sealed class Entry
    {
        public SKImage? Image;
        public long LastFrame;
        public long FirstFrame;
    }

    private static class Slot<TKey>
    {
        public static readonly int Index = Interlocked.Increment(ref tableTypes) - 1;
    }

    private abstract class Table
    {
        public abstract int Count { get; }

        /// <summary>Lets go of what went undrawn too long; the bytes given back.</summary>
        public abstract long Sweep(long frame);

        public abstract Entry? Oldest();

        /// <summary>Lets go of the oldest raster kept; the bytes given back.</summary>
        public abstract long DropOldest();

        public abstract void Clear();
    }

    private sealed class Table<TKey> : Table
        where TKey : notnull, IEquatable<TKey>
    {
        public readonly Dictionary<TKey, Entry> Entries = new();
        private readonly List<TKey> dropping = new();

        public override int Count => Entries.Count;

        public override long Sweep(long frame)
        {
            dropping.Clear();
            foreach (var (key, e) in Entries)
                if (frame - e.LastFrame > KeepFrames) dropping.Add(key);
            long freed = 0;
            foreach (var key in dropping) freed += Drop(key);
            return freed;
        }

        public override Entry? Oldest()
        {
            Entry? found = null;
            foreach (var e in Entries.Values)
                if (e.Image is not null && (found is null || e.LastFrame < found.LastFrame)) found = e;
            return found;
        }

        public override long DropOldest()
        {
            var oldest = Oldest();
            foreach (var (key, e) in Entries)
                if (ReferenceEquals(e, oldest)) return Drop(key);
            return 0;
        }

        private long Drop(TKey key)
        {
            Entries.Remove(key, out var e);
            if (e?.Image is not { } image) return 0;
            long bytes = Bytes(image);
            image.Dispose();
            return bytes;
        }

        public override void Clear()
        {
            foreach (var e in Entries.Values) e.Image?.Dispose();
            Entries.Clear();
        }
    }

    /// <summary>The cache of the frame being drawn on this thread, if any.</summary>
    public static RasterCache? Current => current;

    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in tables) n += t?.Count ?? 0;
            return n;
        }
    }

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
    /// <param name="paint">Paints the raster from the state it is given; static, so a lookup allocates nothing.</param>
    public SKImage? Get<TKey, TState>(TKey key, SKSizeI size, TState state, Action<SKCanvas, TState> paint)
        where TKey : notnull, IEquatable<TKey>
    {
        if (size.Width <= 0 || size.Height <= 0) return null;
        var entries = TableFor<TKey>().Entries;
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
            paint(surface.Canvas, state);
            e.Image = surface.Snapshot();
            UsedBytes += Bytes(e.Image);
        }
        return e.Image;
    }

    private Table<TKey> TableFor<TKey>()
        where TKey : notnull, IEquatable<TKey>
    {
        int slot = Slot<TKey>.Index;
        if (slot >= tables.Length) Array.Resize(ref tables, Math.Max(slot + 1, tables.Length * 2));
        return (Table<TKey>)(tables[slot] ??= new Table<TKey>());
    }

    private static long Bytes(SKImage image) => (long)image.Width * image.Height * 4;

    private void EndFrame()
    {
        frame++;
        foreach (var t in tables)
            if (t is not null) UsedBytes -= t.Sweep(frame);
        while (UsedBytes > budget && Oldest() is { } oldest) UsedBytes -= oldest.DropOldest();
    }

    private Table? Oldest()
    {
        Table? found = null;
        long at = long.MaxValue;
        foreach (var t in tables)
            if (t?.Oldest() is { } e && e.LastFrame < at)
            {
                at = e.LastFrame;
                found = t;
            }
        return found;
    }

    public void Dispose()
    {
        foreach (var t in tables) t?.Clear();
        UsedBytes = 0;
    }
}
