/*
 * Drives an Animator through its parameters (Move, Attack, Skill, Die) and through Advance, then
 * reads the state, the times and the clip events it raised. Unit builds the animator that the
 * tests share in shape, with one clip for each of four states and a handler that records event
 * names in order.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Tests.Animation;

public class AnimatorTests
{
    private static (Animator anim, List<string> events) Unit()
    {
        var w = new World(1);
        var anim = w.Create("u").Add(new Animator());
        anim.SetClip(UnitState.Move, new AnimationClip("walk", 0.6f, loop: true));
        // EndAttack sits at the very end of a looping clip, so wrapping round must not skip it.
        anim.SetClip(UnitState.Attack, new AnimationClip("attack", 1f, loop: true, new ClipEvent(0.5f, "Attack"), new ClipEvent(1f, "EndAttack")));
        anim.SetClip(UnitState.Skill, new AnimationClip("skill", 1f, loop: false, new ClipEvent(0.5f, "SkillEffect")));
        anim.SetClip(UnitState.Die, new AnimationClip("death", 0.5f, loop: false));
        var events = new List<string>();
        anim.EventHandler = events.Add;
        return (anim, events);
    }

    [Fact]
    public void Ranks_die_over_skill_over_attack_over_move_and_switches_at_once()
    {
        var (anim, _) = Unit();
        // Each parameter stays set while the next is raised, so the state follows rank and not
        // merely the latest call.
        anim.SetFloat("Move", 1);
        Assert.Equal(UnitState.Move, anim.State);
        anim.SetFloat("Attack", 1);
        Assert.Equal(UnitState.Attack, anim.State);
        anim.SetBool("Skill", true);
        Assert.Equal(UnitState.Skill, anim.State);
        anim.SetTrigger("Die");
        Assert.Equal(UnitState.Die, anim.State);
        // Move and Attack are still set here, yet death must not give way to them.
        anim.SetBool("Skill", false);
        Assert.Equal(UnitState.Die, anim.State);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3.7f)]
    [InlineData(40f)]
    public void Every_event_crossed_fires_once_in_order_at_any_speed(float speed)
    {
        var (anim, events) = Unit();
        anim.SetFloat("Attack", speed);
        // Enough steps for three rounds of the one-second clip, and one to spare. At speed 40 that
        // is 0.075 s, or 4 steps and 1 more. Each step then covers 0.8 of the clip, so the second,
        // from 0.8 to 1.6, crosses both EndAttack at 1 and the next Attack at 1.5.
        int steps = (int)MathF.Ceiling(3f / speed / 0.02f) + 1;
        for (int i = 0; i < steps; i++) anim.Advance(0.02f);
        Assert.Equal(["Attack", "EndAttack", "Attack", "EndAttack", "Attack", "EndAttack"], events.Take(6));
    }

    [Fact]
    public void Leaving_a_clip_cancels_its_events_and_reentering_restarts_it()
    {
        var (anim, events) = Unit();
        anim.SetFloat("Attack", 1);
        anim.Advance(0.4f);
        anim.SetBool("Skill", true); // interrupts before the hit
        anim.Advance(0.4f);
        anim.SetBool("Skill", false);
        Assert.Equal(UnitState.Attack, anim.State);
        Assert.Equal(0f, anim.StateTime);
        // Had the attack resumed where it was left, 0.4 + 0.4 would have passed its event at 0.5.
        // The skill also ran for only 0.4, short of its own event.
        anim.Advance(0.4f);
        Assert.Empty(events);
    }

    [Fact]
    public void Death_is_held_on_its_last_frame()
    {
        var (anim, _) = Unit();
        anim.SetTrigger("Die");
        anim.Advance(2f);
        // Two seconds on a half-second clip that does not loop must stop at its length.
        Assert.Equal(0.5f, anim.StateTime);
        Assert.Equal(1f, anim.NormalizedTime);
    }
}
