/*
 * Builds effects from timed parts in a small world and checks when each part's object is active
 * and when the whole effect is gone. The Effect helper makes one child object per part, each with
 * a single clip, and lists it in the controller. The tests then advance the world in small fixed
 * steps and read the objects' state between them.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using Part = ThreeBanners.Game.Battle.Animation;

namespace ThreeBanners.Game.Tests.Battle;

public class AnimationControllerTests
{
    private static (World world, GameObject effect, AnimationController controller) Effect(params (float delay, float length)[] parts)
    {
        var w = new World(1);
        var effect = w.Create("Effect");
        var controller = new AnimationController();
        int i = 0;
        foreach (var (delay, length) in parts)
        {
            var obj = w.Create("part" + i++, "Untagged", effect);
            obj.Add(new Animator()).AddNamed(new AnimationClip(AnimationController.AppearState, length, loop: false));
            controller.animations.Add(new Part { animationObject = obj, delay = delay });
        }
        // The controller joins the effect last, when its list of parts is already complete.
        effect.Add(controller);
        return (w, effect, controller);
    }

    private static void RunTo(World w, ref float now, float until)
    {
        // The margin absorbs rounding: adding 0.01 again and again can end a hair below the
        // target, which would otherwise cost one extra frame.
        while (now < until - 1e-4f)
        {
            w.RunFrame(0.01f);
            now += 0.01f;
        }
    }

    [Fact]
    public void Parts_show_after_their_delay_hide_after_one_run_and_the_last_one_ends_the_effect()
    {
        // The parts end at 0 + 1 = 1, 0.5 + 0.3 = 0.8 and 0.2 + 1 = 1.2, so the third one, not the
        // longest-delayed one, decides when the effect goes.
        var (w, effect, c) = Effect((0, 1), (0.5f, 0.3f), (0.2f, 1));
        var first = c.animations[0].animationObject!;
        var second = c.animations[1].animationObject!;
        var third = c.animations[2].animationObject!;
        float t = 0;

        RunTo(w, ref t, 0.15f);
        Assert.True(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Assert.False(third.ActiveSelf);
        RunTo(w, ref t, 0.55f);
        Assert.True(second.ActiveSelf);
        Assert.True(third.ActiveSelf);
        RunTo(w, ref t, 0.85f);
        Assert.False(second.ActiveSelf);
        RunTo(w, ref t, 1.05f);
        Assert.False(first.ActiveSelf);
        Assert.True(effect.Exists());
        RunTo(w, ref t, 1.25f);
        Assert.False(effect.Exists());
        Assert.Same(c.animations[2], c.maxAnimation);
    }

    [Fact]
    public void On_a_tie_the_earlier_part_ends_the_effect_and_a_negative_delay_plays_at_once()
    {
        // Parts 0 and 1 both end at 0.6, and part 2 has a negative delay.
        var (w, effect, c) = Effect((0, 0.6f), (0.3f, 0.3f), (-1, 0.2f));
        w.RunFrame(0.01f);
        Assert.Same(c.animations[0], c.maxAnimation);
        Assert.True(c.animations[2].animationObject!.ActiveSelf);
        Assert.False(c.animations[1].animationObject!.ActiveSelf);
        float t = 0.01f;
        RunTo(w, ref t, 0.65f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void An_effect_without_parts_is_never_destroyed()
    {
        var (w, effect, c) = Effect();
        // These frames add up to six seconds.
        for (int i = 0; i < 300; i++) w.RunFrame(0.02f);
        Assert.True(effect.Exists());
        Assert.NotNull(c.maxAnimation);
    }
}
