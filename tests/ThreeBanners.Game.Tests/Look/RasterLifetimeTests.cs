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

    [Fact]
    public void A_strip_keeps_the_tiles_of_one_density()
    {
        using var cache = new TileCache();
        using var picture = Square();
        int big = TileCache.DensityKey(400), small = TileCache.DensityKey(200);
        cache.Get("strip", picture, 0, big, now: 1);
        cache.Get("other", picture, 0, big, now: 1);
        long before = cache.UsedBytes;

        cache.Get("strip", picture, 0, small, now: 2);

        Assert.Equal(2, cache.Count); // the strip's old tile went; the other strip's stays
        Assert.True(cache.UsedBytes < before);
    }
}
