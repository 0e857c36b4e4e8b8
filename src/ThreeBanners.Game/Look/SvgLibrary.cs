using SkiaSharp;
using Svg.Skia;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The game's SVG art, read from Content/ on first use and rasterised at the size it is drawn,
/// so it stays sharp at any window scale and costs nothing until a screen needs it.
/// </summary>
public sealed class SvgLibrary : IDisposable
{
    private readonly Dictionary<string, SKPicture> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int, int), Entry> rasters = new();
    private long requests;

    /// <summary>The vector picture of Content/&lt;path&gt; (an SVG document).</summary>
    public SKPicture Picture(string path)
    {
        if (pictures.TryGetValue(path, out var p)) return p;
        p = FromText(ContentTable.ReadText(path), path);
        pictures[path] = p;
        return p;
    }

    /// <summary>Parses SVG text given in code (generated art) into a picture, cached by key.</summary>
    public SKPicture Picture(string key, Func<string> svgText)
    {
        if (pictures.TryGetValue(key, out var p)) return p;
        p = FromText(svgText(), key);
        pictures[key] = p;
        return p;
    }

    private static SKPicture FromText(string text, string name)
    {
        using var svg = new SKSvg();
        var pic = svg.FromSvg(text) ?? throw new ContentException($"{name} is not a drawable SVG document.");
        // The SKSvg owns its picture; keep a copy that outlives it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(pic.CullRect);
        canvas.DrawPicture(pic);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The picture rasterised to a pixel size, made once per size and kept while it is drawn. Use it at
    /// once: a raster not asked for in the last <see cref="KeepRequests"/> requests goes when another is
    /// made, so a resize or a closed screen does not keep its sizes for ever. Counting requests instead of
    /// time ages nothing while nothing is drawn, and repeats exactly.
    /// </summary>
    public SKImage Raster(string key, SKPicture picture, int pixelWidth, int pixelHeight)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        var k = (key, pixelWidth, pixelHeight);
        long now = ++requests;
        if (rasters.TryGetValue(k, out var found))
        {
            found.LastUse = now;
            return found.Image;
        }
        var img = Rasterise(picture, pixelWidth, pixelHeight);
        rasters[k] = new Entry(img) { LastUse = now };
        UsedBytes += Bytes(img);
        if (now - lastSweep >= SweepRequests || UsedBytes > budget) Sweep(now);
        return img;
    }

    /// <summary>A raster the caller owns and disposes, outside the kept ones.</summary>
    public SKImage RasterOwned(SKPicture picture, int pixelWidth, int pixelHeight) =>
        Rasterise(picture, Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    private static SKImage Rasterise(SKPicture picture, int pixelWidth, int pixelHeight)
    {
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        var cull = picture.CullRect;
        c.Scale(pixelWidth / cull.Width, pixelHeight / cull.Height);
        c.Translate(-cull.Left, -cull.Top);
        c.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>About ten seconds of frames of a busy screen.</summary>
    public const long KeepRequests = 50_000;
    private const long SweepRequests = 1_000;
    private const long DefaultBudget = 64L * 1024 * 1024;

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long LastUse;
    }

    private readonly long budget = DefaultBudget;
    private long lastSweep;
    private readonly List<(string, int, int)> dropping = new();

    /// <summary>Bytes of the rasters kept now.</summary>
    public long UsedBytes
    {
        get => used;
        private set
        {
            Interlocked.Add(ref allUsed, value - used);
            used = value;
        }
    }

    private long used;
    private static long allUsed;

    /// <summary>Bytes of the rasters every library keeps now, for the memory figures.</summary>
    public static long AllUsedBytes => Interlocked.Read(ref allUsed);

    private static long Bytes(SKImage image) => (long)image.Width * image.Height * 4;

    // What has not been drawn for a while goes; over the budget, the longest unused go too, but never
    // one drawn in this very moment, which a caller may still hold.
    private void Sweep(long now)
    {
        lastSweep = now;
        dropping.Clear();
        foreach (var (k, e) in rasters)
            if (now - e.LastUse >= KeepRequests) dropping.Add(k);
        foreach (var k in dropping) Drop(k);
        while (UsedBytes > budget)
        {
            (string, int, int)? oldest = null;
            long at = long.MaxValue;
            foreach (var (k, e) in rasters)
                if (e.LastUse < now && e.LastUse < at)
                {
                    at = e.LastUse;
                    oldest = k;
                }
            if (oldest is not { } key) return;
            Drop(key);
        }
    }

    private void Drop((string, int, int) key)
    {
        var e = rasters[key];
        rasters.Remove(key);
        UsedBytes -= Bytes(e.Image);
        e.Image.Dispose();
    }

    public int RasterCount => rasters.Count;

    public void Dispose()
    {
        foreach (var p in pictures.Values) p.Dispose();
        foreach (var r in rasters.Values) r.Image.Dispose();
        pictures.Clear();
        rasters.Clear();
        UsedBytes = 0;
    }
}
