/*
 * Runs the main screen in a headless game and checks its layout, its tap events, its pixel
 * density, its refusal of an unknown start scene and its allocations. Most tests launch a session
 * at "main" and take the active scene through the Scene helper. Taps go through the game at canvas
 * positions, so they also exercise hit testing, while the drawing tests call the host or the scene
 * on a surface of their own.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Look;

public class MainFrameTests
{
    /// <summary>
    /// The cast throws if another scene is active, so a wrong start fails at once.
    /// </summary>
    private static MainFrameScene Scene(HeadlessGame game) => (MainFrameScene)game.Host!.Scenes.Active!;

    [Fact]
    public void The_title_start_opens_the_frame_with_the_field_left_to_the_camera()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var scene = Scene(game);

        // SKRect takes left, top, right and bottom, so the field is 720 wide and 550 high.
        Assert.Equal(new SKRect(0, 170, 720, 720), scene.FieldCamera.Viewport);
        // This point lies inside the field, where no widget may claim the tap; the two buttons
        // after it show that hit testing does work.
        Assert.Null(game.Ui.HitTestCanvas(new SKPoint(300, 500)));
        Assert.Equal("ButtonMission", game.Ui.HitTestCanvas(new SKPoint(676, 205))?.Name);
        Assert.Equal("ButtonSetting", game.Ui.HitTestCanvas(new SKPoint(680, 56))?.Name);
        Assert.Equal(8, scene.Frame.Tabs.Tabs.Count);
    }

    [Fact]
    public void Tabs_buffs_and_cards_report_taps_by_number()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var frame = Scene(game).Frame;
        var seen = new List<string>();
        frame.Tabs.TabSelected += i => seen.Add("tab " + i);
        frame.Deck.Buffs.BuffClicked += i => seen.Add("buff " + i);
        frame.Deck.Heroes.CardClicked += i => seen.Add("card " + i);

        // The number after the colon is the one the event should report. ButtonAutoLoop carries
        // none, yet must arrive as buff 4.
        foreach (var name in new[] { "ButtonUi:4", "ButtonAutoLoop", "ButtonHeroSkill:2" })
        {
            var b = game.Ui.FindByName(name)!.CanvasBounds;
            game.Tap(new SKPoint(b.MidX, b.MidY));
        }

        // The list also fixes the order and shows that each tap raised exactly one of the three
        // events.
        Assert.Equal(["tab 4", "buff 4", "card 2"], seen);
        Assert.Equal(4, frame.Tabs.SelectedIndex);
        Assert.True(frame.Tabs.Tabs[4].Selected);
        Assert.False(frame.Tabs.Tabs[0].Selected);
    }

    [Fact]
    public void The_field_follows_the_window_s_pixel_density_after_a_resize()
    {
        using var session = ScreenShots.Launch("main");
        var host = session.Game.Host!;
        var scene = Scene(session.Game);
        using var surface = SKSurface.Create(new SKImageInfo(360, 640));

        // Two densities are drawn in turn, because a value picked up only at the first draw would
        // pass with one. At 1.5 the picture outgrows the surface, which does no harm as only the
        // density is read.
        foreach (float density in new[] { 0.5f, 1.5f })
        {
            host.DeviceScale = density;
            surface.Canvas.Save();
            surface.Canvas.Scale(density);
            host.Draw(surface.Canvas);
            surface.Canvas.Restore();

            Assert.Equal(density, scene.Field.DeviceScale);
        }
    }

    [Fact]
    public void An_unknown_start_scene_is_refused_with_the_names_that_work()
    {
        // The session is built directly, so that Launch itself runs inside the assertion.
        using var session = new ScreenShots.Session("nowhere");

        var e = Assert.Throws<ArgumentException>(session.Game.Launch);

        Assert.Contains("\"widgets\"", e.Message);
    }

    [Fact]
    public void Idle_frames_allocate_nothing()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var host = game.Host!;
        var scene = Scene(game);
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        // Thirty frames go by first, so that layout, caches and first-time compilation are paid
        // for before the allocation counter is read.
        for (int i = 0; i < 30; i++)
        {
            scene.Ui.Update(1f / 60);
            scene.Draw(surface.Canvas, host);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            scene.Ui.Update(1f / 60);
            scene.Draw(surface.Canvas, host);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
