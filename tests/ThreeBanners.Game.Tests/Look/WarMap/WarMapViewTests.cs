/*
 * Drives the war map view through a real UI root: taps, locks, label fitting, painted rim colours
 * and memory use while idle. Each test takes a fresh root and view from the shared fixture and
 * sends its taps in canvas coordinates, so hit testing takes part in the result. The rim test
 * reads pixels back from an off-screen surface, and the last test counts the bytes allocated by
 * repeated frames.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.WarMap;

namespace ThreeBanners.Game.Tests.Look.WarMap;

public class WarMapViewTests(WarMapFixture fixture) : IClassFixture<WarMapFixture>
{
    [Theory]
    [InlineData(WarMapMode.Attack)]
    [InlineData(WarMapMode.Defence)]
    public void Every_city_is_tapped_by_name_on_its_marker_or_its_name(WarMapMode mode)
    {
        var (root, view) = fixture.Map(mode);
        var seen = new List<int>();
        view.CitySelected += seen.Add;

        for (int n = 1; n <= WarMapLayout.CityCount; n++)
        {
            var button = root.FindByName("ButtonWarCity:" + n)!;
            Assert.True(button.IsTappable);
            var marker = button.CanvasBounds;
            // The marker and the name are tapped in turn, so each city must report twice, giving
            // 1, 1, 2, 2 and so on up to the last city, which stays selected.
            WarMapFixture.Tap(root, new SKPoint(marker.MidX, marker.MidY));
            var name = WarMapLayout.LabelRect(n);
            WarMapFixture.Tap(root, new SKPoint(name.MidX, name.MidY));
        }

        Assert.Equal(Enumerable.Range(1, WarMapLayout.CityCount).SelectMany(n => new[] { n, n }), seen);
        Assert.Equal(WarMapLayout.CityCount, view.SelectedCity);
        Assert.Single(view.Cities, c => c.Selected);
    }

    [Fact]
    public void Locked_and_conquered_cities_take_no_tap_and_keep_the_selection()
    {
        var (root, view) = fixture.Map(WarMapMode.Attack);
        var seen = new List<int>();
        view.CitySelected += seen.Add;
        // Setting the selection from code raises no CitySelected, since the list expected at the
        // end holds only the tapped city 10.
        view.SelectedCity = 24;
        view.SetLocked(10, true);
        view.SetCleared(30, true);
        view.SetFlag(30, IconLibrary.FlagPicture(0));

        foreach (int n in new[] { 10, 30 })
        {
            Assert.False(view.City(n).IsTappable);
            var b = view.City(n).CanvasBounds;
            WarMapFixture.Tap(root, new SKPoint(b.MidX, b.MidY));
        }
        // The same tap on city 10 works once it is unlocked, which shows that the lock alone had
        // stopped it.
        view.SetLocked(10, false);
        var open = view.City(10).CanvasBounds;
        WarMapFixture.Tap(root, new SKPoint(open.MidX, open.MidY));

        Assert.Equal([10], seen);
        Assert.Equal(10, view.SelectedCity);
        Assert.Equal(5, view.City(30).FlagPicture);
    }

    [Fact]
    public void Names_and_levels_fit_their_tags_at_the_smallest_size_or_larger()
    {
        var (_, view) = fixture.Map(WarMapMode.Defence);
        foreach (var city in view.Cities)
        {
            // The level text is set before the checks so that both labels of the tag are measured
            // with content.
            city.LevelText = "★6";
            Assert.Null(city.NameLabel.TextProblem);
            Assert.Null(city.LevelLabel.TextProblem);
            Assert.True(city.NameLabel.FittedSize >= TextLayout.MinimumSize);
        }
        Assert.Null(view.ModeLabel.TextProblem);
        Assert.Equal("수성전", view.ModeLabel.Text);
    }

    [Theory]
    [InlineData(WarMapMode.Attack)]
    [InlineData(WarMapMode.Defence)]
    public void A_locked_rim_is_grey_and_a_conquered_rim_gold(WarMapMode mode)
    {
        var (root, view) = fixture.Map(mode);
        view.SetLocked(10, true);
        view.SetCleared(30, true);
        // At twice the size, so the three-pixel rim is sampled clear of its antialiased edges.
        root.DeviceScale = 2;
        using var surface = SKSurface.Create(new SKImageInfo((int)WarMapLayout.Width * 2, (int)WarMapLayout.Height * 2));
        // Scaling the canvas by 2 makes a pixel coordinate twice the map coordinate, which Rim
        // relies on.
        surface.Canvas.Scale(2);
        root.Draw(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());

        // A line of samples across the rim, straight above the plate's centre.
        List<SKColor> Rim(int city)
        {
            var at = WarMapLayout.MarkerRect(city);
            var samples = new List<SKColor>();
            // The plate's centre lies 22 units in from the marker's left and top. Reaches of 12.5
            // to 16.5 in quarter steps give 17 samples, from pixel row 2 * Top + 19 up to 2 * Top
            // + 11 when Top is a whole number.
            for (float reach = 12.5f; reach <= 16.5f; reach += 0.25f)
                samples.Add(pixels.GetPixel((int)(2 * (at.Left + 22)), (int)(2 * (at.Top + 22 - reach))));
            return samples;
        }
        // Grey means the strongest and weakest channels differ by less than 40, so black and white
        // pass as well.
        static bool Grey(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue)) < 40;
        static bool Gold(SKColor c) => c.Red > 180 && c.Red > c.Green && c.Green > c.Blue && c.Red - c.Blue > 70;

        Assert.All(Rim(10), c => Assert.True(Grey(c), $"locked rim {c}"));
        // Dark pixels alone would satisfy the grey check, so at least one sample must be bright
        // enough to be a visible rim.
        Assert.Contains(Rim(10), c => c.Red > 90);
        Assert.Contains(Rim(30), Gold);
        // City 31 is neither locked nor conquered and serves as the counterexample.
        Assert.DoesNotContain(Rim(31), Gold);
    }

    [Fact]
    public void A_still_map_draws_without_allocating()
    {
        var (root, view) = fixture.Map(WarMapMode.Attack);
        view.SelectedCity = 3;
        view.SetCleared(5, true);
        view.SetFlag(5, 2);
        view.SetLocked(6, true);
        view.SetLevelText(7, "★2");
        using var surface = SKSurface.Create(new SKImageInfo((int)WarMapLayout.Width, (int)WarMapLayout.Height));
        // A few frames run first, so that whatever is built on first drawing is not counted.
        for (int i = 0; i < 5; i++) Frame(root, surface);

        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) Frame(root, surface);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Frame(UiRoot root, SKSurface surface)
    {
        root.Update(1f / 60);
        root.Draw(surface.Canvas);
    }
}
