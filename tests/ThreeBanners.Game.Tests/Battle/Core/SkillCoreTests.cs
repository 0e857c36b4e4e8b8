/*
 * Tests the small rule objects behind skills and battle modes directly, without a world: the
 * choice of a skill slot, cool-downs and their boost, the gauge, the mode timer and the one-time
 * end of a battle. Time is passed in by hand, so each expected number follows from the arguments.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle.Core;

public class SkillCoreTests
{
    /// <summary>
    /// The walk goes left to right and keeps a slot whose cost is at least the highest so far. With
    /// 30, 20, 40 it keeps slot 0, skips 20, and keeps 40 without dropping slot 0. Equal costs both
    /// stay, and a cost of -1 is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 20, 40 }, new[] { 0, 2 })]
    [InlineData(new[] { 20, 30, 40 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 40, 30, 20 }, new[] { 0 })]
    [InlineData(new[] { 20, 40, 40 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { -1, 20, -1, 10 }, new[] { 1 })]
    [InlineData(new int[0], new int[0])]
    public void Candidates_keep_every_slot_that_was_a_maximum_when_it_was_walked(int[] costs, int[] expected)
    {
        var choice = new SkillChoice();
        choice.Walk(costs, Enumerable.Repeat(true, costs.Length).ToArray());
        Assert.Equal(expected, choice.Candidates);
    }

    [Fact]
    public void Ineligible_slots_are_skipped_and_the_draw_covers_every_candidate()
    {
        var choice = new SkillChoice();
        var random = new GameRandom(3);
        int[] costs = [30, 50, 20, 40];
        bool[] eligible = [true, false, true, true];
        // The ineligible 50 must not raise the maximum either, or 40 in slot 3 would be lost. The
        // fixed seed makes the 200 draws repeatable.
        var drawn = Enumerable.Range(0, 200).Select(_ => choice.Draw(random, costs, eligible)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 3 }, drawn);
        Assert.Equal(SkillChoice.None, choice.Draw(random, costs, [false, false, false, false]));
    }

    [Fact]
    public void A_slot_still_marked_cooling_with_nothing_left_is_released_on_the_first_step()
    {
        var slots = new SkillSlots();
        slots.StartCooldown(2, 5f);
        // Takes the time left away but not the cooling mark, which the next step has to lift.
        slots.ClearCooldownsLeft();
        slots.StepCooldowns(0.02f);
        Assert.True(slots.IsReady(2));
    }

    [Fact]
    public void Cooldowns_wait_while_dead_and_run_faster_under_a_boost_until_any_boost_ends()
    {
        var slots = new SkillSlots();
        slots.StartCooldown(0, 4f);
        slots.StartCooldown(1, 4f);
        slots.isDead[1] = true;
        slots.StartBoost(0.5f);
        // The two boosts do not add up: one second at 1 + 1 takes 4 down to 2, where a sum of both
        // would leave 1.5. A single EndBoost brings back normal speed.
        slots.StartBoost(1f);
        slots.StepCooldowns(1f);
        Assert.Equal(2f, slots.curCooltime[0], 3);
        Assert.Equal(4f, slots.curCooltime[1], 3);
        slots.EndBoost();
        slots.StepCooldowns(1f);
        Assert.Equal(1f, slots.curCooltime[0], 3);
        // Slot 1 is dead and kept its 4 seconds, yet its fill reads 0.
        Assert.Equal(0f, slots.CooldownFill(1), 3);
    }

    [Fact]
    public void A_gauge_fills_to_its_maximum_and_pays_for_skills()
    {
        var g = new SkillGauge { Speed = 2f };
        g.Reset(5);
        // Two seconds at speed 2 give 4; the next two would give 8 and are capped at 5.
        g.Fill(2f);
        Assert.Equal(4f, g.Value);
        g.Fill(2f);
        Assert.Equal(5f, g.Value);
        g.Spend(3);
        Assert.Equal(2, g.Whole);
    }

    /// <summary>
    /// At scale 1 the frame time counts in full and the share is ignored. At 1.5 the share applies,
    /// as in 0.15 * 0.66 = 0.099. Scales 0 and 2 count nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 0.66f, 0.1f)]
    [InlineData(1.5f, 0.15f, 0.66f, 0.099f)]
    [InlineData(1.5f, 0.15f, 0.75f, 0.1125f)]
    [InlineData(0f, 0f, 0.66f, 0f)]
    [InlineData(2f, 0.2f, 0.66f, 0f)]
    public void Mode_timers_count_by_the_game_speed(float scale, float frameDt, float share, float expected) =>
        Assert.Equal(expected, ModeTimer.Step(frameDt, scale, share), 4);

    [Fact]
    public void A_battle_ends_once_until_it_is_opened_again()
    {
        var end = new EndOnce();
        Assert.True(end.Claim());
        Assert.False(end.Claim());
        end.Open();
        Assert.True(end.Claim());
    }
}
