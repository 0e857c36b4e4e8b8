using SkiaSharp;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Long strips of scenery rasterised in tiles at the density they are drawn, so a 13-unit ground is never
/// one giant image. A strip keeps the tiles of one density: a resize lets the old size go. Every cache
/// shares one <see cref="TileBudget"/>, which lets idle tiles go and, past it, those drawn longest ago.
/// </summary>
internal sealed class TileCache : IDisposable
{
    /// <summary>Device pixels across one tile.</summary>
    public const int TilePixels = 512;

    private readonly Dictionary<(string Key, int Tile, int Density), Entry> tiles = new();
    private readonly Dictionary<string, int> densities = new(StringComparer.Ordinal);
    private readonly TileBudget budget;
    private long used;
    private static long allUsed;

    public TileCache(TileBudget? budget = null)
    {
        this.budget = budget ?? TileBudget.Shared;
        this.budget.Join(this);
    }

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
        budget.Add(bytes);
        Interlocked.Add(ref allUsed, bytes);
    }

    /// <summary>The density key of a drawn size: device pixels per unit in quarter pixels.</summary>
    public static int DensityKey(float pixelsPerUnit) => Math.Max(4, (int)MathF.Round(pixelsPerUnit * 4));

    public static float Density(int key) => key / 4f;

    /// <summary>Tiles a strip of the given width in document pixels needs at a density.</summary>
    public static int TileCount(double documentWidth, int density) =>
        Math.Max(1, (int)Math.Ceiling(documentWidth * Scale(density) / TilePixels));

    public static double Scale(int density) => Density(density) / ScenerySizes.DocumentPixelsPerUnit;

    /// <summary>Tile i of the picture at a density, rasterised on first use; drawnAt is the game's real time.</summary>
    public SKImage Get(string key, SKPicture picture, int tile, int density, double? drawnAt = null)
    {
        lock (budget.Gate)
        {
            double now = budget.Now(drawnAt);
            if (tiles.TryGetValue((key, tile, density), out var e))
            {
                e.LastUse = now;
                budget.Trim(now, grew: false);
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
            budget.Trim(now, grew: true);
            return e.Image;
        }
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

    /// <summary>When the tile drawn longest ago here was drawn, or null with none kept.</summary>
    internal double? OldestUse
    {
        get
        {
            double? at = null;
            foreach (var e in tiles.Values)
                if (at is null || e.LastUse < at) at = e.LastUse;
            return at;
        }
    }

    internal void DropOldest()
    {
        (string, int, int)? oldest = null;
        double at = double.MaxValue;
        foreach (var (k, e) in tiles)
            if (e.LastUse < at)
            {
                at = e.LastUse;
                oldest = k;
            }
        if (oldest is { } key) Drop(key);
    }

    // Kept for the sweeps, so a frame that lets tiles go makes no garbage.
    private readonly List<(string, int, int)> dropping = new();

    internal void DropUnusedSince(double since)
    {
        dropping.Clear();
        foreach (var (k, e) in tiles)
            if (e.LastUse < since) dropping.Add(k);
        foreach (var k in dropping) Drop(k);
        dropping.Clear();
    }

    private void Drop((string, int, int) key)
    {
        var gone = tiles[key];
        tiles.Remove(key);
        Add(-gone.Bytes);
        gone.Image.Dispose();
    }

    /// <summary>Lets go of every tile of one strip, as when its background leaves the screen for good.</summary>
    public void Release(string key)
    {
        lock (budget.Gate)
        {
            densities.Remove(key);
            ReleaseOther(key, density: -1);
        }
    }

    private void ReleaseOther(string key, int density)
    {
        List<(string, int, int)>? drop = null;
        foreach (var k in tiles.Keys)
            if (k.Key == key && k.Density != density) (drop ??= new()).Add(k);
        if (drop is null) return;
        foreach (var k in drop) Drop(k);
    }

    public void Dispose()
    {
        lock (budget.Gate)
        {
            foreach (var e in tiles.Values) e.Image.Dispose();
            tiles.Clear();
            densities.Clear();
            Add(-used);
        }
        budget.Leave(this);
    }
}
