/*
 * Checks the icon library: that its sets draw, refuse bad indexes and agree with the game's data
 * tables, and that levels and flag colours pick the right picture. The theories take set names
 * from IconFixture.Sets and find the look-up again through SetNamed. Where looks matter, Render
 * draws a sprite into a small bitmap, and CoveredFraction or Difference turns the pixels into one
 * number to hold against a threshold.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.Icons.Art;

namespace ThreeBanners.Game.Tests.Look.Icons;

public class IconLibraryTests(IconFixture fixture) : IClassFixture<IconFixture>
{
    /// <summary>
    /// Only the name is passed as theory data, which keeps the test cases readable and free of
    /// delegates.
    /// </summary>
    public static TheoryData<string> SetNames()
    {
        var data = new TheoryData<string>();
        foreach (var s in IconFixture.Sets) data.Add(s.Set);
        return data;
    }

    /// <summary>
    /// Single throws when a name is missing or appears twice, so set names must be unique.
    /// </summary>
    private static (string Set, int Count, Func<IconLibrary, int, ISprite> Get) SetNamed(string name) =>
        IconFixture.Sets.Single(s => s.Set == name);

    [Theory]
    [MemberData(nameof(SetNames))]
    public void Every_icon_of_a_set_parses_and_draws_something(string set)
    {
        var (_, count, get) = SetNamed(set);
        for (int i = 0; i < count; i++)
        {
            var sprite = get(fixture.Icons, i);
            var size = sprite.Size;
            Assert.True(size.Width > 0 && size.Height > 0, $"{set} {i} has no size");
            // At 48 pixels square the bitmap has 2304 pixels, so more than 115 of them must be
            // covered.
            using var pixels = Render(sprite, 48);
            Assert.True(CoveredFraction(pixels) > 0.05, $"{set} {i} draws almost nothing");
        }
    }

    [Theory]
    [MemberData(nameof(SetNames))]
    public void An_index_outside_a_set_throws_and_names_the_set(string set)
    {
        var (_, count, get) = SetNamed(set);
        // These are the nearest bad indexes on either side of the valid range, 0 to count - 1.
        foreach (var bad in new[] { -1, count })
        {
            var e = Assert.Throws<ArgumentOutOfRangeException>(() => get(fixture.Icons, bad));
            Assert.Contains(set, e.Message);
        }
    }

    [Fact]
    public void An_undefined_currency_throws()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => fixture.Icons.Currency((CurrencyIcon)99));
    }

    [Fact]
    public void No_two_treasures_look_alike()
    {
        // Each treasure is rendered once and kept, because the loops below compare each pair. The
        // bitmaps hold native memory, so they are released in the finally block even when a pair
        // fails.
        var images = Enumerable.Range(0, IconLibrary.TreasureCount).Select(i => Render(fixture.Icons.Treasure(i), 32)).ToList();
        try
        {
            for (int a = 0; a < images.Count; a++)
                for (int b = a + 1; b < images.Count; b++)
                    Assert.True(Difference(images[a], images[b]) > 0.03, $"treasures {a} and {b} look alike");
        }
        finally
        {
            foreach (var i in images) i.Dispose();
        }
    }

    /// <summary>
    /// The art code keeps its own band starts and grade letters, and this test ties them to the
    /// loaded catalogue, order included. A change to one side alone fails here.
    /// </summary>
    [Fact]
    public void Grade_bands_and_letters_agree_with_the_tables()
    {
        var catalog = WeaponDataCatalog.Load();
        Assert.Equal(catalog.Bands.Select(b => b.FirstTreasure), TreasureArt.BandStarts);
        Assert.Equal(catalog.Grades.Select(g => g.Letter), GradeFrameArt.Letters);
        for (int w = 0; w < IconLibrary.TreasureCount; w++)
            Assert.Equal(catalog.Weapons[w].GradeBand, TreasureArt.BandOf(w));
    }

    /// <summary>
    /// Colours 2, 4 and -1 all lead to picture 0, so the mapping cannot be turned round, and -1 is
    /// accepted and does not throw.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void A_flag_colour_picks_the_war_map_picture(int flagColor, int picture)
    {
        Assert.Equal(picture, IconLibrary.FlagPicture(flagColor));
        // Same asks for the identical object, so both look-ups must end at one cached sprite.
        Assert.Same(fixture.Icons.Flag(picture), fixture.Icons.NationFlag(flagColor));
    }

    /// <summary>
    /// The cases sit on both sides of the steps at 50 and 100; level 200 shows that the last
    /// picture holds beyond them.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(200, 2)]
    public void A_building_level_picks_its_picture(int level, int stage)
    {
        Assert.Equal(stage, IconLibrary.BuildingStage(level));
    }

    [Fact]
    public void A_sprite_is_rasterised_at_the_size_it_is_drawn()
    {
        var sprite = (IconSprite)fixture.Icons.Tab(3);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        // The target is half a unit wide and the last argument is 200 pixels to a unit, so the
        // raster should be 0.5 × 200 = 100 pixels wide.
        sprite.Draw(surface.Canvas, new SKRect(0, 0, 0.5f, 0.5f), null, 200);
        int before = fixture.Svg.RasterCount;
        // The same size again comes from the cache; the drawn size was 100 px.
        fixture.Svg.Raster(sprite.Key, sprite.Picture, 100, 100);
        Assert.Equal(before, fixture.Svg.RasterCount);
    }

    /// <summary>
    /// Fits the sprite to the bitmap's width and takes the height from its aspect: a 2:1 sprite at
    /// 48 pixels fills 48 by 24, and the rest stays transparent. The caller disposes the bitmap.
    /// </summary>
    internal static SKBitmap Render(ISprite sprite, int px)
    {
        var bitmap = new SKBitmap(new SKImageInfo(px, px, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float aspect = sprite.Size.Width / sprite.Size.Height;
        sprite.Draw(canvas, new SKRect(0, 0, px, px / aspect), null, 1);
        return bitmap;
    }

    private static double CoveredFraction(SKBitmap b)
    {
        int covered = 0;
        // Only pixels more than half opaque count, so faint shadows and soft edges do not help an
        // icon pass.
        foreach (var p in b.Pixels) if (p.Alpha > 128) covered++;
        return covered / (double)b.Pixels.Length;
    }

    /// <summary>Mean difference of the premultiplied channels, 0 for the same picture and 1 for opposites.</summary>
    private static double Difference(SKBitmap a, SKBitmap b)
    {
        // Averages over four channels and the whole bitmap, empty areas included. Two pictures
        // that differ by 255 in one channel at every pixel score 0.25. Both bitmaps must have the
        // same size.
        var pa = a.Pixels;
        var pb = b.Pixels;
        double sum = 0;
        for (int i = 0; i < pa.Length; i++)
            sum += Math.Abs(pa[i].Red - pb[i].Red) + Math.Abs(pa[i].Green - pb[i].Green) + Math.Abs(pa[i].Blue - pb[i].Blue) + Math.Abs(pa[i].Alpha - pb[i].Alpha);
        return sum / (pa.Length * 4 * 255.0);
    }
}
