/*
 * Pins the level rules and their texts with values on both sides of each edge: the cost bands, the
 * cap of a class and the wording at level 0 and at the cap.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class LevelRulesTests
{
    /// <summary>
    /// Level 10 costs 10 × 100 = 1,000, and the next band starts at level 11 with 1,500. Grade 8
    /// pays nine times grade 0: 660,000 × 9 = 5,940,000 at level 129.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100UL)]
    [InlineData(0, 10, 1_000UL)]
    [InlineData(0, 11, 1_500UL)]
    [InlineData(0, 129, 660_000UL)]
    [InlineData(0, 130, 1_000_000UL)]
    [InlineData(8, 129, 5_940_000UL)]
    [InlineData(8, 130, 9_000_000UL)]
    [InlineData(8, 150, 27_000_000UL)]
    [InlineData(8, 154, 37_800_000UL)]
    public void A_level_costs_its_band_times_the_grade_multiplier(int grade, int level, ulong gold) =>
        Assert.Equal(gold, LevelRules.LevelUpCost(grade, level));

    [Theory]
    [InlineData(0)]
    [InlineData(155)]
    public void No_level_up_exists_outside_the_bands(int level) => Assert.Null(LevelRules.LevelUpCost(3, level));

    /// <summary>
    /// The cap is 125 + 5 × class, so class 2 gives 135.
    /// </summary>
    [Theory]
    [InlineData(1, 130)]
    [InlineData(2, 135)]
    [InlineData(6, 155)]
    public void The_cap_is_five_levels_a_class_above_125(int classLevel, int cap) => Assert.Equal(cap, LevelRules.Cap(classLevel));

    /// <summary>
    /// Level 135 reads as the maximum only because class 2 ends there.
    /// </summary>
    [Theory]
    [InlineData(12, 2, "Lv.12", "Lv.12 / 135")]
    [InlineData(135, 2, "최대", "최대 / Lv. 135")]
    [InlineData(0, 1, "Lv.0", "미등용")]
    public void Levels_read_as_the_roster_and_the_detail_show_them(int level, int classLevel, string card, string detail)
    {
        Assert.Equal(card, RosterTexts.CardLevel(level, classLevel));
        Assert.Equal(detail, RosterTexts.DetailLevel(level, classLevel, "미등용"));
    }
}
