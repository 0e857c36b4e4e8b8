/*
 * Checks that the first frame drawn under the start notice already shows the sky without a
 * vertical seam. The game is launched a second time after a scripted quit, stepped frame by frame
 * to that moment, and two strips of the picture are compared.
 */
using SkiaSharp;
using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class StartGateFirstFramesTests
{
    [Fact]
    public void The_first_frame_under_the_start_notice_draws_the_field_from_the_battle_camera()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 유비", "tap ButtonCloseDateReward", "tap ButtonCloseDate", "quit"]) == 0, output.ToString());
        var game = runner.Game;
        game.Launch();
        SKBitmap? first = null;
        // The loop ends at the first captured frame, since a later one could hide the fault; after
        // 600 frames without one, the null check below fails.
        for (int i = 0; i < 60 * 10 && first is null; i++)
        {
            game.Frame();
            var host = game.Host!;
            // While no scene is active or one is still loading there is nothing to tap or capture.
            if (host.Scenes.Active is null || host.Scenes.Loading is not null) continue;
            if (host.Ui!.FindByName("ButtonStart") is { IsTappable: true, IsVisibleInTree: true } start)
                game.Tap(new SKPoint(start.CanvasBounds.MidX, start.CanvasBounds.MidY));
            else if (host.Ui.FindByName("StartGate") is { IsVisibleInTree: true })
                first = Pixels(game);
        }
        Assert.NotNull(first);
        using var _ = first;

        // The sky shades top to bottom only: a hard step across it is scenery drawn from the wrong camera.
        var left = SKRectI.Create(279, 172, 6, 56);
        // The strips cover x 279 to 284 and 290 to 295 over the same rows, so the top-to-bottom
        // shading cancels out and only a step between them counts.
        var right = SKRectI.Create(290, 172, 6, 56);
        double step = MeanDifference(first, left, right);
        Assert.True(step < 8, $"the sky steps by {step:0.0} a channel at x 287 on the first frame");
    }

    private static SKBitmap Pixels(HeadlessGame game)
    {
        using var image = game.Snapshot();
        return SKBitmap.FromImage(image);
    }

    // Mean of a channel's difference between two areas of the same size.
    private static double MeanDifference(SKBitmap a, SKRectI one, SKRectI other)
    {
        long sum = 0;
        for (int y = 0; y < one.Height; y++)
            for (int x = 0; x < one.Width; x++)
            {
                SKColor p = a.GetPixel(one.Left + x, one.Top + y), q = a.GetPixel(other.Left + x, other.Top + y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        // Three channels times 6 by 56 pixels divide the sum by 1008, giving a mean on the 0 to
        // 255 scale.
        return sum / (3.0 * one.Width * one.Height);
    }
}
