using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Drawing;

public class RasterCacheTests
{
    private static readonly BoxStyle Shadowed = new()
    {
        Top = new SKColor(0xf6, 0xec, 0xd2),
        Bottom = new SKColor(0xe4, 0xd2, 0xaa),
        Border = new SKColor(0x8a, 0x5a, 0x32),
        BorderWidth = 3,
        Radius = 12,
        Inner = new SKColor(0xff, 0xff, 0xff, 0x80),
        Shadow = new SKColor(0, 0, 0, 110),
        ShadowBlur = 5,
        ShadowOffset = new SKPoint(0, 4),
    };

    // A panel copied from its raster must look as the panel painted: shadow, border and scale included.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    public void A_box_copied_from_its_raster_matches_the_box_painted(float scale)
    {
        using var painted = Draw(scale, cache: null, frames: 1);
        using var cache = new RasterCache();
        using var copied = Draw(scale, cache, frames: 3);

        Assert.Equal(1, cache.Count);
        Assert.True(cache.UsedBytes > 0);
        int worst = 0;
        for (int y = 0; y < painted.Height; y++)
            for (int x = 0; x < painted.Width; x++)
            {
                SKColor a = painted.GetPixel(x, y), b = copied.GetPixel(x, y);
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        Assert.True(worst <= 8, $"the copy differs by up to {worst} in a channel");
    }

    private static SKBitmap Draw(float scale, RasterCache? cache, int frames)
    {
        var bitmap = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new BoxPainter();
        for (int i = 0; i < frames; i++)
        {
            canvas.Clear(SKColors.White);
            canvas.Save();
            canvas.Scale(scale);
            // Whole device pixels, as the window's letterbox puts them.
            var rect = SKRect.Create(20 / scale, 20 / scale, 120, 80);
            if (cache is null) painter.Draw(canvas, rect, Shadowed);
            else
            {
                using var frame = cache.Begin();
                painter.Draw(canvas, rect, Shadowed);
            }
            canvas.Restore();
        }
        return bitmap;
    }

    [Fact]
    public void Only_what_recent_frames_drew_is_kept()
    {
        using var cache = new RasterCache(budgetBytes: 3 * 10 * 10 * 4);
        int made = 0;
        SKImage? Ask(string key)
        {
            using var frame = cache.Begin();
            return cache.Get(key, new SKSizeI(10, 10), c =>
            {
                made++;
                c.Clear(SKColors.Red);
            });
        }

        Assert.Null(Ask("a")); // a first sight is drawn directly: it may never come again
        Assert.NotNull(Ask("a"));
        Assert.Same(Ask("a"), Ask("a"));
        Assert.Equal(1, made);

        for (int i = 0; i < RasterCache.KeepFrames + 1; i++)
        {
            Ask("b");
        }
        Assert.Equal(1, cache.Count); // "a" went undrawn for too long

        foreach (var key in new[] { "c", "d", "e" })
        {
            Ask(key);
            Ask(key);
        }
        Assert.True(cache.UsedBytes <= 3 * 10 * 10 * 4);
        Assert.Null(RasterCache.Current);
    }
}
