/*
 * Checks that scenery backgrounds cover the view, repaint identically and give back what they
 * hold. Coverage is measured in pixels: a set's layers go on a fresh renderer, an empty world is
 * drawn through a camera placed along the set's travel, and the sampled picture is searched for
 * see-through spots. Other tests compare strip widths with the distance the camera moves, or
 * follow a set through warming, release and redraw. Each test gets its own libraries, because
 * xUnit builds a new instance per test.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Tests.Look.Scenery;

public sealed class BackgroundTests : IDisposable
{
    private readonly SvgLibrary svg = new();
    private readonly SceneryLibrary scenery;

    public BackgroundTests() => scenery = new SceneryLibrary(svg);

    /// <summary>
    /// The scenery was built on the SVG library, so it goes first, while that library is still
    /// alive.
    /// </summary>
    public void Dispose()
    {
        scenery.Dispose();
        svg.Dispose();
    }

    public static TheoryData<int> Indices() => new(Enumerable.Range(0, SceneryLibrary.BackgroundCount));

    /// <summary>Draws a set through a camera at a share of its travel; returns the share of the view left uncovered.</summary>
    private static double Uncovered(BackgroundSet set, float share)
    {
        using var surface = SKSurface.Create(new SKImageInfo(360, 275, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // Pixels no layer paints keep alpha 0, which is how a hole is told from scenery.
        canvas.Clear(SKColors.Transparent);
        // Half size: 100 px to a unit keeps the test quick while every strip is still drawn.
        var camera = new Camera(SKRect.Create(0, 0, 360, 275), 100) { Position = set.Frame.CameraAt(share) };
        var renderer = new WorldRenderer();
        set.AddTo(renderer);
        // The world has no objects, so whatever covers the view comes from the set's layers.
        renderer.Draw(canvas, new World(1), camera);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        int holes = 0;
        // Samples every third pixel each way; alpha below 250 counts as a hole, so slight blending
        // at an edge passes.
        for (int y = 0; y < pixels.Height; y += 3)
            for (int x = 0; x < pixels.Width; x += 3)
                if (pixels.GetPixel(x, y).Alpha < 250) holes++;
        return holes / (double)(pixels.Height / 3 * (pixels.Width / 3));
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void EveryBackgroundCoversTheStageViewAtBothEndsAndBetween(int index)
    {
        var set = scenery.Background(index, FieldFrame.Stage);
        Assert.Contains(set.Back, l => l is SkyLayer);
        foreach (var share in new[] { 0f, 0.5f, 1f })
            Assert.Equal(0, Uncovered(set, share));
    }

    [Fact]
    public void StripsAreWideEnoughForTheLongestTravelOfEveryField()
    {
        // The war and romance fields travel furthest; a strip too short leaves the view's far side bare.
        foreach (var frame in FieldFrame.All)
        {
            // Army and raid have sets of their own; the other frames borrow background 5.
            var set = frame == FieldFrame.Army ? scenery.ArmyField() : frame == FieldFrame.Raid ? scenery.RaidField() : scenery.Background(5, frame);
            Assert.Equal(0, Uncovered(set, 1f));
            foreach (var strip in set.Back.Concat(set.Front).OfType<StripLayer>())
            {
                // A strip shifts by travel times parallax while the view crosses the field. With a
                // view of 4 units, travel 10 and parallax 0.5 it must be at least 4 + 5 = 9 units
                // wide.
                Assert.True(strip.WidthUnits >= FieldFrame.ViewWidth + frame.Travel * strip.Parallax, $"{frame.Name} {strip.Key}");
                var cull = strip.Picture.CullRect;
                // Pictures are recorded at 200 px to a unit, give or take one pixel.
                Assert.InRange(cull.Width, strip.WidthUnits * 200 - 1, strip.WidthUnits * 200 + 1);
            }
        }
    }

    [Fact]
    public void TheSameBackgroundIsPaintedTheSameEveryTime()
    {
        // Each call builds new libraries, so the second picture cannot come from the first one's
        // cache.
        string Paint()
        {
            using var lib = new SvgLibrary();
            using var other = new SceneryLibrary(lib);
            var strip = other.Background(3, FieldFrame.Stage).Back.OfType<StripLayer>().Last();
            using var image = lib.Raster(strip.Key, strip.Picture, 300, 60);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            return Convert.ToBase64String(data.ToArray());
        }
        Assert.Equal(Paint(), Paint());
    }

    [Fact]
    public void AnIndexOutsideTheEightIsRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => scenery.Background(-1, FieldFrame.Stage));
        Assert.Throws<ArgumentOutOfRangeException>(() => scenery.Background(SceneryLibrary.BackgroundCount, FieldFrame.Stage));
    }

    [Fact]
    public void ReleasingABackgroundLetsGoOfItsTilesAndItDrawsAgainAfter()
    {
        var set = scenery.Background(1, FieldFrame.Stage);
        set.Warm(100);
        int warmed = scenery.Tiles.Count;
        Assert.True(warmed > 0);
        // Release must empty the tile cache without spoiling the set, which the draw below proves
        // by covering the view again.
        scenery.Release(set);
        Assert.Equal(0, scenery.Tiles.Count);
        Assert.Equal(0, Uncovered(set, 0.3f));
    }

    [Fact]
    public void LayersGoOnAndOffAWorldRendererOnce()
    {
        var set = scenery.Background(0, FieldFrame.Stage);
        var renderer = new WorldRenderer();
        set.AddTo(renderer);
        // The second add must change nothing, or the counts below would double.
        set.AddTo(renderer);
        Assert.Equal(set.Back.Count, renderer.BackLayers.Count);
        Assert.Equal(set.Front.Count, renderer.FrontLayers.Count);
        set.RemoveFrom(renderer);
        Assert.Empty(renderer.BackLayers);
        Assert.Empty(renderer.FrontLayers);
    }
}
