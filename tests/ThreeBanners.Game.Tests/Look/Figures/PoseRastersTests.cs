/*
 * Checks how the pose raster cache lets images go, by budget and by idle time. The test passes the
 * time into each call, so it never waits, and a successful Find counts as a drawing that renews
 * the pose.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class PoseRastersTests(FigureFixture fixture) : IClassFixture<FigureFixture>
{
    /// <summary>
    /// The default colour type takes 4 bytes a pixel, so a side of 100 costs 40,000 bytes and the
    /// budget of 120,000 holds exactly three.
    /// </summary>
    private static SKImage Image(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        return surface.Snapshot();
    }

    private PoseKey Key(int frame) => new(fixture.Figures.Hero(0), 20, FigureClip.Walk, frame, false, false, true, 1.5f);

    [Fact]
    public void The_budget_lets_the_least_recently_drawn_go_and_undrawn_poses_go_after_a_while()
    {
        using var poses = new PoseRasters(budgetBytes: 3 * 100 * 100 * 4);
        for (int f = 0; f < 3; f++) poses.Add(Key(f), Image(100), default, now: 0.1 * f);
        Assert.NotNull(poses.Find(Key(0), 0.5)); // drawn again, so frame 1 is now the oldest
        poses.Add(Key(3), Image(100), default, 0.6);
        Assert.Equal(3, poses.Count);
        Assert.Equal(3L * 100 * 100 * 4, poses.UsedBytes);
        Assert.Null(poses.Find(Key(1), 0.7));
        Assert.NotNull(poses.Find(Key(0), 0.7));

        // This look-up renews frame 3, so at 4.8 s it has been idle for 1.3 s and stays, while
        // frame 0, last found at 0.7 s, has been idle for 4.1 s.
        Assert.NotNull(poses.Find(Key(3), 3.5));
        Assert.Null(poses.Find(Key(0), 4.8)); // undrawn for over three seconds
        Assert.Equal(1, poses.Count);
        Assert.Equal(100L * 100 * 4, poses.UsedBytes);
    }
}
