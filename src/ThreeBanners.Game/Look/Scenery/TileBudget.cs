namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The bytes every tile cache of a game shares. Each screen's scenery has a cache of its own, and a screen
/// not shown never draws, so a budget per cache would keep its tiles for good; here the tile drawn longest
/// ago goes first whichever cache holds it, and a tile not drawn for <see cref="IdleSeconds"/> goes anyway.
/// Tiles drawn within the last moment stay even past the budget: letting them go would rasterise them
/// again on the next frame.
/// </summary>
internal sealed class TileBudget
{
    public const long DefaultBytes = 64L * 1024 * 1024;

    /// <summary>Seconds of real time a tile may go undrawn before it is let go.</summary>
    public const double IdleSeconds = 10;

    /// <summary>Tiles drawn this recently count as on screen.</summary>
    public const double InUseSeconds = 1;

    /// <summary>The budget of the game's scenery.</summary>
    public static TileBudget Shared { get; } = new(DefaultBytes);

    private readonly List<TileCache> caches = new();
    private readonly Func<double>? clock;
    private double latest;
    private double lastSweep = double.NegativeInfinity;

    /// <param name="clock">
    /// Seconds of real time; when left out, the latest real time of the game the tiles were drawn at, so
    /// a slow frame never makes the tiles it draws look idle.
    /// </param>
    public TileBudget(long bytes, Func<double>? clock = null)
    {
        Bytes = bytes;
        this.clock = clock;
    }

    public long Bytes { get; }

    /// <summary>Bytes of the tiles every cache on this budget keeps.</summary>
    public long UsedBytes { get; private set; }

    internal object Gate { get; } = new();

    internal double Now(double? drawnAt)
    {
        if (drawnAt > latest) latest = drawnAt.Value;
        return clock?.Invoke() ?? latest;
    }

    internal void Join(TileCache cache)
    {
        lock (Gate) caches.Add(cache);
    }

    internal void Leave(TileCache cache)
    {
        lock (Gate) caches.Remove(cache);
    }

    internal void Add(long bytes) => UsedBytes += bytes;

    /// <summary>
    /// Lets idle tiles go, at most once a second, and after a new tile or such a look the oldest while over
    /// budget. Under <see cref="Gate"/>.
    /// </summary>
    internal void Trim(double now, bool grew)
    {
        bool swept = now - lastSweep >= 1;
        if (swept)
        {
            lastSweep = now;
            foreach (var c in caches) c.DropUnusedSince(now - IdleSeconds);
        }
        if (!grew && !swept) return;
        while (UsedBytes > Bytes)
        {
            TileCache? holder = null;
            double oldest = now - InUseSeconds;
            foreach (var c in caches)
                if (c.OldestUse is { } at && at < oldest)
                {
                    oldest = at;
                    holder = c;
                }
            if (holder is null) return;
            holder.DropOldest();
        }
    }
}
