/*
 * Plays the title from launch to loading and judges it by the pixels of four screenshots: before
 * the strike, just after it, with the start button up, and while loading. The pictures are taken
 * in order on one running game, so each Run length builds on the time already passed. The checks
 * come after the last picture.
 */
using SkiaSharp;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Scenes;

public class TitleLookTests
{
    [Fact]
    public void The_title_is_painted_at_every_moment_and_the_strike_lights_up_the_blow()
    {
        using var screen = new ScreenShots.Session("title");
        var game = screen.Game;
        game.Launch();
        var title = (TitleScene)game.Host!.Scenes.Active!;

        game.Run(0.3f);
        var before = Shot(game, "title-before-strike");
        // 0.3 s have already run, so this stops 0.05 s after the moment of the strike.
        game.Run(TitleStrike.HitTime - 0.3f + 0.05f);
        var hit = Shot(game, "title-hit");
        game.Run(1.6f);
        var ready = Shot(game, "title-button");
        var b = title.View.StartButton.CanvasBounds;
        game.Tap(new SKPoint(b.MidX, b.MidY));
        game.Run(0.3f);
        var loading = Shot(game, "title-loading");

        // The blow brightens the scene where the glaive lands.
        var tip = title.Camera.WorldToCanvas(title.Hero.Owner.TransformPoint(TitleLayout.BladeTip));
        // A rise of 0.15 is about 38 of 255 on every channel.
        Assert.True(Brightness(hit, tip) > Brightness(before, tip) + 0.15f, $"no flash at {tip}");
        // The red button stands on the dark ground, and the gold fill of the bar takes its place.
        var centre = new SKPoint(b.MidX, b.MidY);
        // The spot must be dark before the button appears, or the red found there later would
        // prove little.
        Assert.True(Brightness(before, centre) < 0.3f);
        var button = ready.GetPixel((int)centre.X, (int)centre.Y + 30);
        Assert.True(button.Red > 150 && button.Green < 110, $"the button shows {button}");
        var bar = title.View.Loading.Fill.CanvasBounds;
        // Read 30 px in from the fill's left edge, halfway down its height.
        var fill = loading.GetPixel((int)bar.Left + 30, (int)bar.MidY);
        Assert.True(fill.Red > 190 && fill.Green > 140 && fill.Blue < fill.Green - 40, $"the bar shows {fill}");
        foreach (var image in new[] { before, hit, ready, loading }) image.Dispose();
    }

    /// <summary>
    /// Reads the picture back from the saved file, so the checks see the same image that is kept on
    /// disk; the caller disposes the bitmap.
    /// </summary>
    private static SKBitmap Shot(HeadlessGame game, string name)
    {
        var path = ScreenShots.Save(game, name);
        return SKBitmap.Decode(path);
    }

    /// <summary>Mean lightness 0..1 of a 40 px square.</summary>
    private static float Brightness(SKBitmap image, SKPoint at)
    {
        float sum = 0;
        int n = 0;
        for (int y = (int)at.Y - 20; y < at.Y + 20; y++)
            for (int x = (int)at.X - 20; x < at.X + 20; x++)
            {
                // Pixels outside the image are left out of both sum and count, so a square cut by
                // the edge is not darkened; one wholly outside gives 0.
                if (x < 0 || y < 0 || x >= image.Width || y >= image.Height) continue;
                var c = image.GetPixel(x, y);
                sum += (c.Red + c.Green + c.Blue) / (3 * 255f);
                n++;
            }
        return n == 0 ? 0 : sum / n;
    }
}
