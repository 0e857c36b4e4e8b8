using SkiaSharp;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Tests.Look;

/// <summary>A resize or a screen left behind must not keep its rasters for ever.</summary>
public class RasterLifetimeTests
{
    private static SKPicture Square()
    {
        using var recorder = new SKPictureRecorder();
        var c = recorder.BeginRecording(SKRect.Create(0, 0, 100, 100));
        using var paint = new SKPaint { Color = SKColors.Red };
        c.DrawRect(10, 10, 80, 80, paint);
        return recorder.EndRecording();
    }

    [Fact]
    public void Picture_sizes_no_longer_drawn_are_let_go_and_those_drawn_stay()
    {
        using var svg = new SvgLibrary();
        using var picture = Square();
        var old = svg.Raster("square", picture, 300, 300);
        long oldBytes = svg.UsedBytes;

        // The window is resized: from now on only the new size is drawn, frame after frame.
        SKImage? now = null;
        for (long i = 0; i <= SvgLibrary.KeepRequests; i++) now = svg.Raster("square", picture, 120, 120);
        svg.Raster("other", picture, 10, 10); // a new raster is when the old ones are looked over

        Assert.Equal(2, svg.RasterCount);
        Assert.Same(now, svg.Raster("square", picture, 120, 120));
        Assert.True(svg.UsedBytes < oldBytes);
        Assert.Equal(IntPtr.Zero, old.Handle); // disposed, not merely forgotten
    }

    /// <summary>A budget on a clock the test moves, so no test shares the game's budget or waits.</summary>
    private sealed class Clock
    {
        public double Now;
        public TileBudget Budget(long bytes) => new(bytes, () => Now);
    }

    // At this density a tile of the square is drawn as painted: 100 × 100 pixels.
    private static readonly int Density = TileCache.DensityKey(200);
    private const long TileBytes = 100 * 100 * 4;

    [Fact]
    public void A_strip_keeps_the_tiles_of_one_density()
    {
        var clock = new Clock();
        using var cache = new TileCache(clock.Budget(1L << 30));
        using var picture = Square();
        int big = TileCache.DensityKey(400), small = TileCache.DensityKey(200);
        cache.Get("strip", picture, 0, big);
        cache.Get("other", picture, 0, big);
        long before = cache.UsedBytes;

        clock.Now = 2;
        cache.Get("strip", picture, 0, small);

        Assert.Equal(2, cache.Count); // the strip's old tile went; the other strip's stays
        Assert.True(cache.UsedBytes < before);
    }

    [Fact]
    public void Caches_share_one_budget_and_the_tile_drawn_longest_ago_goes_whichever_holds_it()
    {
        var clock = new Clock();
        var budget = clock.Budget(2 * TileBytes);
        using var shown = new TileCache(budget);
        using var hidden = new TileCache(budget);
        using var picture = Square();

        var left = hidden.Get("war", picture, 0, Density); // a screen drawn once, then left
        clock.Now = 2;
        shown.Get("stage", picture, 0, Density);
        clock.Now = 4;
        shown.Get("arena", picture, 0, Density); // over budget: the war tile is the oldest

        Assert.Equal(0, hidden.Count);
        Assert.Equal(IntPtr.Zero, left.Handle);
        Assert.Equal(2, shown.Count);
        Assert.Equal(2 * TileBytes, budget.UsedBytes);
    }

    [Fact]
    public void Tiles_not_drawn_for_a_while_go_and_those_drawn_every_frame_stay_even_past_the_budget()
    {
        var clock = new Clock();
        var budget = clock.Budget(TileBytes); // room for one tile only
        using var shown = new TileCache(budget);
        using var hidden = new TileCache(budget);
        using var picture = Square();

        hidden.Get("war", picture, 0, Density);
        var stage = shown.Get("stage", picture, 0, Density);
        var arena = shown.Get("arena", picture, 0, Density);

        // Both of the shown screen's tiles are drawn frame after frame: over budget, yet neither is rasterised again.
        for (int frame = 1; frame <= 60 * 15; frame++)
        {
            clock.Now = frame / 60.0;
            Assert.Same(stage, shown.Get("stage", picture, 0, Density));
            Assert.Same(arena, shown.Get("arena", picture, 0, Density));
        }

        Assert.True(clock.Now > TileBudget.IdleSeconds);
        Assert.Equal(0, hidden.Count); // never drawn again: let go though nothing of its own was drawn
        Assert.Equal(2 * TileBytes, budget.UsedBytes);

        // The shown screen changes: after a while its old tiles go too, without a new tile asking for room.
        clock.Now += TileBudget.IdleSeconds + 1;
        hidden.Get("war", picture, 0, Density);
        Assert.Equal(0, shown.Count);
        Assert.Equal(TileBytes, budget.UsedBytes);
        Assert.Equal(IntPtr.Zero, stage.Handle);
    }
}
