using SkiaSharp;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Long strips of scenery rasterised in tiles at the density they are drawn, so a 13-unit ground is never
/// one giant image. A strip keeps the tiles of one density: a resize lets the old size go. Within the
/// budget other strips' tiles stay; past it those drawn longest ago go first.
/// </summary>
internal sealed class TileCache : IDisposable
{
    /// <summary>Device pixels across one tile.</summary>
    public const int TilePixels = 512;

    private const long DefaultBudget = 48L * 1024 * 1024;

    private readonly Dictionary<(string Key, int Tile, int Density), Entry> tiles = new();
    private readonly Dictionary<string, int> densities = new(StringComparer.Ordinal);
    private readonly long budget;
    private long used;
    private static long allUsed;

    public TileCache(long budgetBytes = DefaultBudget) => budget = budgetBytes;

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public double LastUse;
        public long Bytes => (long)Image.Width * Image.Height * 4;
    }

    public int Count => tiles.Count;

    public long UsedBytes => used;

    /// <summary>Bytes of the tiles every cache keeps now, for the memory figures.</summary>
    public static long AllUsedBytes => Interlocked.Read(ref allUsed);

    private void Add(long bytes)
    {
        used += bytes;
        Interlocked.Add(ref allUsed, bytes);
    }

    /// <summary>The density key of a drawn size: device pixels per unit in quarter pixels.</summary>
    public static int DensityKey(float pixelsPerUnit) => Math.Max(4, (int)MathF.Round(pixelsPerUnit * 4));

    public static float Density(int key) => key / 4f;

    /// <summary>Tiles a strip of the given width in document pixels needs at a density.</summary>
    public static int TileCount(double documentWidth, int density) =>
        Math.Max(1, (int)Math.Ceiling(documentWidth * Scale(density) / TilePixels));

    public static double Scale(int density) => Density(density) / ScenerySizes.DocumentPixelsPerUnit;

    /// <summary>Tile i of the picture at a density, rasterised on first use.</summary>
    public SKImage Get(string key, SKPicture picture, int tile, int density, double now)
    {
        if (tiles.TryGetValue((key, tile, density), out var e))
        {
            e.LastUse = now;
            return e.Image;
        }
        e = new Entry(Render(picture, tile, density)) { LastUse = now };
        if (!densities.TryGetValue(key, out int was) || was != density)
        {
            if (densities.ContainsKey(key)) ReleaseOther(key, density);
            densities[key] = density;
        }
        tiles[(key, tile, density)] = e;
        Add(e.Bytes);
        if (used > budget) Evict(now);
        return e.Image;
    }

    private static SKImage Render(SKPicture picture, int tile, int density)
    {
        double s = Scale(density);
        var cull = picture.CullRect;
        int total = (int)Math.Ceiling(cull.Width * s);
        int w = Math.Clamp(total - tile * TilePixels, 1, TilePixels);
        int h = Math.Max(1, (int)Math.Ceiling(cull.Height * s));
        var info = new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Translate(-tile * TilePixels, 0);
        c.Scale((float)s);
        c.Translate(-cull.Left, -cull.Top);
        c.DrawPicture(picture);
        return surface.Snapshot();
    }

    private void Evict(double now)
    {
        while (used > budget)
        {
            (string, int, int)? oldest = null;
            double at = double.MaxValue;
            foreach (var (k, e) in tiles)
                if (e.LastUse < now && e.LastUse < at)
                {
                    at = e.LastUse;
                    oldest = k;
                }
            if (oldest is not { } key) return;
            var gone = tiles[key];
            tiles.Remove(key);
            Add(-gone.Bytes);
            gone.Image.Dispose();
        }
    }

    /// <summary>Lets go of every tile of one strip, as when its background leaves the screen for good.</summary>
    public void Release(string key)
    {
        densities.Remove(key);
        ReleaseOther(key, density: -1);
    }

    private void ReleaseOther(string key, int density)
    {
        List<(string, int, int)>? drop = null;
        foreach (var k in tiles.Keys)
            if (k.Key == key && k.Density != density) (drop ??= new()).Add(k);
        if (drop is null) return;
        foreach (var k in drop)
        {
            Add(-tiles[k].Bytes);
            tiles[k].Image.Dispose();
            tiles.Remove(k);
        }
    }

    public void Dispose()
    {
        foreach (var e in tiles.Values) e.Image.Dispose();
        tiles.Clear();
        densities.Clear();
        Add(-used);
    }
}
