/*
 * Checks that panels and pictures drawn through a RasterCache look as they do when painted
 * directly, and that the cache stays small and allocates nothing once warm. The Draw and DrawBox
 * helpers render the same scene with or without a cache and return the bitmap for a pixel
 * comparison. No cache is passed to the drawing calls: cache.Begin opens a frame, and whatever is
 * drawn before that frame is disposed can use it. A key's first sight is painted directly and its
 * second makes the raster, so tests run three frames to be sure the last one is a copy.
 */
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

        // Without this the comparison could pass with nothing kept, by painting directly in both
        // runs.
        Assert.Equal(1, cache.Count);
        Assert.True(cache.UsedBytes > 0);
        int worst = 0;
        for (int y = 0; y < painted.Height; y++)
            for (int x = 0; x < painted.Width; x++)
            {
                SKColor a = painted.GetPixel(x, y), b = copied.GetPixel(x, y);
                // Subtracting bytes gives an int in C#, so a negative difference doesn't wrap
                // round and Math.Abs sees its true size.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        Assert.True(worst <= 8, $"the copy differs by up to {worst} in a channel");
    }

    /// <summary>
    /// Gives the largest difference found in one colour or alpha channel. The loops run over the
    /// size of a, so b must be at least as large.
    /// </summary>
    private static int Worst(SKBitmap a, SKBitmap b)
    {
        int worst = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                worst = Math.Max(worst, new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue, p.Alpha - q.Alpha }.Max(Math.Abs));
            }
        return worst;
    }

    private static void Ring(SKCanvas c, SKRect r)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0x8a, 0x20, 0x18) };
        // The 6 wide stroke reaches 3 outside the oval's edge, so drawing it 4 inside the
        // rectangle leaves 1 spare and nothing is cut off at the raster's border.
        c.DrawOval(SKRect.Inflate(r, -4, -4), paint);
    }

    // A picture kept as a raster looks as the picture painted, at the letterbox's scale too.
    [Theory]
    [InlineData("image", 1f)]
    [InlineData("image", 1.5f)]
    [InlineData("still drawer", 1f)]
    [InlineData("still drawer", 0.8f)]
    public void A_picture_copied_from_its_raster_matches_the_picture_painted(string kind, float scale)
    {
        using var source = new SKBitmap(64, 64);
        using (var c = new SKCanvas(source))
        {
            c.Clear(SKColors.Transparent);
            Ring(c, SKRect.Create(0, 0, 64, 64));
        }
        using var image = SKImage.FromBitmap(source);
        ImageBox Box()
        {
            // Dividing by the scale cancels canvas.Scale, so the corner lands on device pixel (24,
            // 16) at each scale. At 0.8 that is 30 and 20 before scaling. A corner between pixels
            // would blur the two pictures differently.
            var box = new ImageBox { Bounds = SKRect.Create(24 / scale, 16 / scale, 90, 90) };
            // The picture is either an image or a drawer declared still, the two kinds of content
            // this test expects to be kept.
            if (kind == "image") box.Image = image;
            else (box.Drawer, box.StillDrawer) = (Ring, true);
            return box;
        }

        using var painted = DrawBox(Box(), scale, cache: null, frames: 1);
        using var cache = new RasterCache();
        using var copied = DrawBox(Box(), scale, cache, frames: 3);

        Assert.Equal(1, cache.Count);
        int worst = Worst(painted, copied);
        Assert.True(worst <= 8, $"the copy differs by up to {worst} in a channel");
    }

    // A drawer that may change from frame to frame is never kept: the next frame shows what it draws now.
    [Fact]
    public void A_drawer_not_said_to_be_still_is_painted_every_frame()
    {
        var colour = SKColors.Red;
        var box = new ImageBox { Bounds = SKRect.Create(10, 10, 40, 40) };
        // The lambda reads the variable colour when it runs, so the assignment further down
        // changes what the same drawer paints.
        box.Drawer = (c, r) =>
        {
            using var paint = new SKPaint { Color = colour };
            c.DrawRect(r, paint);
        };
        using var cache = new RasterCache();
        // Three frames are enough for a raster to be made and copied, so a wrongly kept one would
        // still show red in the later frame.
        using var first = DrawBox(box, 1f, cache, frames: 3);
        colour = SKColors.Blue;
        using var later = DrawBox(box, 1f, cache, frames: 1);

        Assert.Equal(SKColors.Red, first.GetPixel(30, 30));
        Assert.Equal(SKColors.Blue, later.GetPixel(30, 30));
    }

    /// <summary>
    /// Draws the box the given number of times and returns the last frame. The caller owns the
    /// bitmap and disposes it.
    /// </summary>
    private static SKBitmap DrawBox(ImageBox box, float scale, RasterCache? cache, int frames)
    {
        var bitmap = new SKBitmap(160, 140);
        using var canvas = new SKCanvas(bitmap);
        for (int i = 0; i < frames; i++)
        {
            canvas.Clear(SKColors.White);
            canvas.Save();
            canvas.Scale(scale);
            if (cache is null) box.Draw(canvas);
            else
            {
                // Disposed at the end of this block, so the cache's frame closes before the next
                // one begins.
                using var frame = cache.Begin();
                box.Draw(canvas);
            }
            canvas.Restore();
        }
        return bitmap;
    }

    /// <summary>
    /// Does for a BoxPainter panel what DrawBox does for a picture. One painter serves all the
    /// frames, and the caller disposes the bitmap.
    /// </summary>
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

    // Dozens of panels and pictures are copied every frame: the lookup must not feed the collector.
    [Fact]
    public void Copying_kept_rasters_allocates_nothing()
    {
        using var source = new SKBitmap(16, 16);
        using var image = SKImage.FromBitmap(source);
        var boxes = new[]
        {
            new ImageBox { Bounds = SKRect.Create(4, 4, 40, 40), Image = image },
            new ImageBox { Bounds = SKRect.Create(50, 4, 40, 40), Drawer = Ring, StillDrawer = true },
        };
        using var bitmap = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new BoxPainter();
        using var cache = new RasterCache();
        void Frame()
        {
            using var frame = cache.Begin();
            canvas.Save();
            canvas.Scale(1.5f);
            painter.Draw(canvas, SKRect.Create(20, 60, 120, 60), Shadowed);
            foreach (var box in boxes) box.Draw(canvas);
            canvas.Restore();
        }

        // First sight, making and first copy are over after three frames, so the measured ones
        // find their rasters ready.
        for (int i = 0; i < 3; i++) Frame();
        // One raster each for the panel, the image and the still drawer. If one were missing, the
        // loop below would measure painting instead of copying.
        Assert.Equal(3, cache.Count);
        // The counter covers this thread alone, so tests running in parallel on other threads
        // don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Only_what_recent_frames_drew_is_kept()
    {
        // Room for three rasters of 10 × 10 pixels at 4 bytes each, 1200 bytes.
        using var cache = new RasterCache(budgetBytes: 3 * 10 * 10 * 4);
        int made = 0;
        // Every call is a frame of its own, so asking twice means drawing the key in two
        // successive frames. The callback counts how often a raster is really painted.
        SKImage? Ask(string key)
        {
            using var frame = cache.Begin();
            return cache.Get(key, new SKSizeI(10, 10), 0, (c, _) =>
            {
                made++;
                c.Clear(SKColors.Red);
            });
        }

        Assert.Null(Ask("a")); // a first sight is drawn directly: it may never come again
        Assert.NotNull(Ask("a"));
        Assert.Same(Ask("a"), Ask("a"));
        Assert.Equal(1, made);

        // One frame more than the cache keeps an undrawn raster. Only "b" is asked for meanwhile,
        // so "a" grows too old while "b" stays.
        for (int i = 0; i < RasterCache.KeepFrames + 1; i++)
        {
            Ask("b");
        }
        Assert.Equal(1, cache.Count); // "a" went undrawn for too long

        // Asking twice gets each key past its first sight. Together with "b" they would need four
        // rasters, 1600 bytes, so the budget forces something out.
        foreach (var key in new[] { "c", "d", "e" })
        {
            Ask(key);
            Ask(key);
        }
        Assert.True(cache.UsedBytes <= 3 * 10 * 10 * 4);
        // With each frame disposed no cache is current, so later drawing can't reach this one by
        // accident.
        Assert.Null(RasterCache.Current);
    }
}
