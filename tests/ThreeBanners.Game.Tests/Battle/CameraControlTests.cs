/*
 * Places heroes and enemies by tag in a bare world and checks which one the stage camera picks and
 * where it comes to rest. The Camera helper positions the camera and switches its movement on; Run
 * then gives it time to travel before the position is read.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Battle;

public class CameraControlTests
{
    private static (World World, CameraControl Camera) Camera()
    {
        var world = new World(1);
        var camera = world.Create(CameraControl.ObjectName).Add(new CameraControl(NoStageServices.Instance));
        camera.SetPosition();
        camera.moveStart = true;
        return (world, camera);
    }

    private static void Run(World w, float seconds)
    {
        for (float t = 0; t < seconds; t += 0.02f) w.RunFrame(0.02f);
    }

    [Fact]
    public void The_stage_camera_follows_the_hero_furthest_ahead_within_its_range()
    {
        var (w, c) = Camera();
        w.Create("a", new Vector2(9.5f, 0), UnitTags.Hero);
        var front = w.Create("b", new Vector2(11.2f, 0), UnitTags.Hero);
        Run(w, 3f);
        // Both heroes are in range, and 11.2 is further ahead than 9.5.
        Assert.Equal(11.2f, c.Position.X, 2);
        Assert.Equal(1.48f, c.Position.Y, 3);
        front.LocalPosition = new Vector2(30f, 0);
        Run(w, 3f);
        // The hero stands at 30, but the camera stops at 15.64, the end of its travel.
        Assert.Equal(15.64f, c.Position.X, 2);
    }

    [Fact]
    public void With_every_hero_gone_it_follows_the_nearest_enemy_below_thirteen_or_keeps_its_target()
    {
        var (w, c) = Camera();
        var e1 = w.Create("e1", new Vector2(12f, 0), UnitTags.Enemy);
        w.Create("e2", new Vector2(14f, 0), UnitTags.Enemy);
        Run(w, 3f);
        Assert.Equal(12f, c.Position.X, 2);
        // At 13.5 this enemy has passed thirteen, as the one at 14 had from the start. No
        // candidate is left, so the old target must stay.
        e1.LocalPosition = new Vector2(13.5f, 0);
        Run(w, 0.1f);
        Assert.Same(e1, c.target);
    }

    [Fact]
    public void A_hero_behind_minus_three_is_no_target_and_a_fixed_view_keeps_the_range()
    {
        var (w, c) = Camera();
        w.Create("far", new Vector2(-5f, 0), UnitTags.Hero);
        Run(w, 0.5f);
        Assert.Null(c.target);
        c.moveStart = false;
        c.SetCombatPosition();
        c.SetPvpPosition();
        Assert.Equal((8.57f, 13.4f), (c.minX, c.maxX));
    }
}
