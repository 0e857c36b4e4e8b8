/*
 * Checks the World's rules for objects and time: lookup by tag and name, destruction, fixed steps
 * against frames, and positions between steps. Tests build a small World, hang counting components
 * on its objects and drive it with RunFrame. A fixed step lasts 0.02 s, so RunFrame(0.02f) runs
 * exactly one, while frames of 1/60 s have to add up before a step is due.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Tests.Scene;

public class WorldTests
{
    /// <summary>
    /// Counts fixed steps and frames separately and sums the frame time it is given, so a test can
    /// compare the two clocks.
    /// </summary>
    private sealed class StepCounter : Component, IFixedStep, IFrameUpdate
    {
        public int Steps;
        public int Frames;
        public float FrameTime;

        public void FixedStep(float dt) => Steps++;

        public void FrameUpdate(float dt)
        {
            Frames++;
            FrameTime += dt;
        }
    }

    [Fact]
    public void Tag_lookup_gives_active_objects_in_creation_order_and_retagging_keeps_the_place()
    {
        var w = new World(1);
        var a = w.Create("a", "Enemy");
        var b = w.Create("b", "Hero");
        var c = w.Create("c", "Enemy");
        // Retagged after "c" was made, "b" still comes before it: the order is that of creation,
        // not of tagging.
        b.Tag = "Enemy";
        var hidden = w.Create("d", "Enemy");
        // An inactive object keeps its tag but is left out of the listing and of Count.
        hidden.SetActive(false);

        var names = new List<string>();
        foreach (var o in w.FindWithTag("Enemy")) names.Add(o.Name);

        Assert.Equal(["a", "b", "c"], names);
        Assert.Equal(3, w.FindWithTag("Enemy").Count);
        Assert.Same(c, w.FindWithTag("Enemy").ElementAtOrNone(2));
        Assert.Null(w.FindWithTag("Enemy").ElementAtOrNone(3));
        Assert.Equal(0, w.FindWithTag("Nobody").Count);
        _ = a;
    }

    [Fact]
    public void Destroyed_object_and_its_children_leave_every_lookup_at_once()
    {
        var w = new World(1);
        var parent = w.Create("Castle", "EnemyCastle");
        var child = w.Create("Proxy", "EnemyCastle", parent);

        parent.Destroy();
        parent.Destroy(); // harmless

        // The lookups are checked before another frame runs, so a destroyed object must vanish
        // from them at once. ObjectCount is read only after the next frame.
        Assert.False(parent.Exists());
        Assert.False(child.Exists());
        Assert.Equal(0, w.FindWithTag("EnemyCastle").Count);
        Assert.Null(w.Find("Proxy"));
        w.RunFrame(0.02f);
        Assert.Equal(0, w.ObjectCount);
    }

    private sealed class Arrow : Component, IFixedStep
    {
        public int Steps;

        public void FixedStep(float dt)
        {
            Steps++;
            Owner.Destroy(); // lands on its first step
        }
    }

    [Fact]
    public void Objects_destroyed_during_a_step_do_not_make_the_next_ones_miss_it()
    {
        var w = new World(1);
        // ToList matters here: the query is lazy, so without it no arrow would exist before the
        // first frame, and each later pass would create thirty new ones.
        var arrows = Enumerable.Range(0, 30).Select(i => w.Create("Arrow" + i).Add(new Arrow())).ToList();
        w.RunFrame(0.02f);
        Assert.All(arrows, a => Assert.Equal(1, a.Steps));
        // A second frame shows that arrows already destroyed take no further step.
        w.RunFrame(0.02f);
        Assert.All(arrows, a => Assert.Equal(1, a.Steps));
        Assert.Equal(0, w.ObjectCount);
    }

    [Fact]
    public void Find_by_name_gives_the_newest_active_match()
    {
        var w = new World(1);
        var corpse = w.Create("Hero_3");
        var fresh = w.Create("Hero_3");
        Assert.Same(fresh, w.Find("Hero_3"));
        fresh.SetActive(false);
        Assert.Same(corpse, w.Find("Hero_3"));
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(1.5f, 75)]
    [InlineData(0f, 0)]
    public void Time_scale_changes_the_number_of_fixed_steps_not_their_length(float scale, int expectedSteps)
    {
        var w = new World(1) { TimeScale = scale };
        var counter = w.Create("c").Add(new StepCounter());
        // Sixty frames make one second. At scale 1 that holds 1 / 0.02 = 50 steps, at 1.5 it holds
        // 75, and at 0 none.
        for (int i = 0; i < 60; i++) w.RunFrame(1f / 60);

        Assert.Equal(expectedSteps, counter.Steps);
        Assert.Equal(60, counter.Frames); // frames still run at scale 0
        // The dt given to FrameUpdate is scaled too, so one real second sums to the scale itself.
        Assert.Equal(scale, counter.FrameTime, 3);
    }

    [Fact]
    public void Speeds_other_than_0_1_and_1_5_are_refused()
    {
        var w = new World(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => w.TimeScale = 2f);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var w = new World(1);
        var counter = w.Create("c").Add(new StepCounter());
        w.RunFrame(30f); // the machine slept
        // Thirty seconds would be 1500 steps of 0.02 s. At most 13 may run, about a quarter of a
        // second, and the rest is dropped.
        Assert.True(counter.Steps <= 13, $"{counter.Steps} steps after a stall");
    }

    [Fact]
    public void Child_position_follows_the_parent_and_interpolates_between_steps()
    {
        var w = new World(1);
        var parent = w.Create("p", new Vector2(10, 0));
        var child = w.Create("c", "Untagged", parent);
        child.LocalPosition = new Vector2(1, 2);
        w.RunFrame(0.02f); // one step: positions settle
        Assert.Equal(new Vector2(11, 2), child.Position);

        parent.LocalPosition = new Vector2(12, 0);
        // The child stood at 11 after the last step and stands at 13 now that its parent has moved
        // from 10 to 12. Halfway between is 12.
        Assert.Equal(new Vector2(12, 2), child.InterpolatedPosition(0.5f));
        Assert.Equal(new Vector2(13, 2), child.InterpolatedPosition(1f));
    }

    [Fact]
    public void An_idle_frame_and_a_tag_search_allocate_nothing()
    {
        var w = new World(1);
        for (int i = 0; i < 20; i++) w.Create("Enemy_" + i, "Enemy").Add(new StepCounter());
        // Lets first-time allocations happen before the measuring starts.
        for (int i = 0; i < 10; i++) w.RunFrame(1f / 60); // warm up

        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = 0;
        for (int i = 0; i < 100; i++)
        {
            w.RunFrame(1f / 60);
            foreach (var _ in w.FindWithTag("Enemy")) found++;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 20 objects found in each of 100 searches, proof that the measured loop really did its
        // work.
        Assert.Equal(2000, found);
        Assert.Equal(0, allocated);
    }
}
