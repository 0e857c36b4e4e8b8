/*
 * Checks one pass of HeroSkillCheck over six skill buttons: how it redraws each button from the
 * gauge, the hero's cost and the cool-down, and which slot it fires when the automatic skill is
 * on. The slot array names the hero in each slot, with -1 for an empty one, and the hero number
 * indexes the cost table.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle.Core;

public class HeroSkillCheckTests
{
    // Hero 0 costs 10, hero 1 costs 50.
    private static readonly int[] SkillPoints = [10, 50];

    private static HeroSlotBoard[] Buttons() => [new(), new(), new(), new(), new(), new()];

    [Fact]
    public void Each_filled_button_follows_the_gauge_and_its_cool_down_and_an_empty_one_is_left_alone()
    {
        var slots = new SkillSlots();
        slots.StartCooldown(2, 5f);
        var b = Buttons();
        // The buttons start in states the check has to change, so an untouched button cannot pass
        // by luck. The empty one gets an unusual mask of 0.7 to show that it was left alone.
        b[0].Interactable = false;
        (b[1].Interactable, b[1].SkillMaskFill, b[1].FaceWhite) = (true, 1f, true);
        (b[2].Interactable, b[2].SkillMaskFill, b[2].FaceWhite) = (true, 0.4f, true);
        (b[3].Interactable, b[3].SkillMaskFill) = (true, 0.7f);

        // A gauge of 20 pays for hero 0 in slots 0 and 2 but not for hero 1 in slot 1; slot 2 is
        // still cooling.
        new HeroSkillCheck().Check(20, [0, 1, 0, -1, -1, -1], SkillPoints, slots, b, auto: false, new GameRandom(1));

        Assert.Equal((true, 1f, true), (b[0].Interactable, b[0].SkillMaskFill, b[0].FaceWhite));
        Assert.Equal((false, 0f, false), (b[1].Interactable, b[1].SkillMaskFill, b[1].FaceWhite));
        // A cooling button keeps the mask its cool-down drew.
        Assert.Equal((false, 0.4f, false), (b[2].Interactable, b[2].SkillMaskFill, b[2].FaceWhite));
        Assert.Equal((true, 0.7f), (b[3].Interactable, b[3].SkillMaskFill));
    }

    [Theory]
    [InlineData(true, false, false, 20f, 1)]
    [InlineData(false, false, false, 20f, SkillChoice.None)]
    [InlineData(true, true, false, 20f, SkillChoice.None)]
    [InlineData(true, false, true, 20f, SkillChoice.None)]
    [InlineData(true, false, false, 9f, SkillChoice.None)]
    public void The_automatic_skill_fires_only_a_ready_slot_it_can_pay_for_while_nothing_stops_it(
        bool auto, bool blocked, bool stunned, float gauge, int expected)
    {
        var slots = new SkillSlots { isSkillBlock = blocked };
        slots.isStun[1] = stunned;
        var check = new HeroSkillCheck();
        // Only slot 1 is filled, so the random draw has a single possible result. Its hero costs
        // 10, which makes a gauge of 9 too little.
        int fired = check.Check(gauge, [-1, 0, -1, -1, -1, -1], SkillPoints, slots, Buttons(), auto, new GameRandom(1));
        Assert.Equal(expected, fired);
    }
}
