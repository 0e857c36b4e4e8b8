/*
 * Checks the stats HeroData computes from a hero's base values, class, level and grade band. The
 * setters take an isOpen flag: true stores the value and leaves the stats alone, false recomputes
 * them. Tests use this to load several values and compute once, as a game load would. Most
 * expected values are compared exactly, so reordering the float arithmetic can fail them. Snapshot
 * copies the computed stats for before-and-after comparisons here and in HeroDataBonusTests.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class HeroDataStatTests
{
    // Exact single-precision results, except strategy defence: 48 × 0.3f rounds up, so the sum is the
    // float just above 15.9.
    public static TheoryData<string, float, int> FirstHeroStats => new()
    {
        { nameof(HeroData.heroHp), 572f, 0 },
        { nameof(HeroData.heroDef), 17f, 0 },
        { nameof(HeroData.heroMagicDef), 15.9f, 1 },
        { nameof(HeroData.heroCriticalChance), 1.23f, 0 },
        { nameof(HeroData.heroAtkSpeed), 1.0492f, 0 },
        { nameof(HeroData.heroAtk), 45.5f, 0 },
        { nameof(HeroData.heroCriticalDamage), 68.25f, 0 },
        { nameof(HeroData.heroMagicAtk), 0f, 0 },
        { nameof(HeroData.heroMoveSpeed), 1f, 0 },
        { nameof(HeroData.heroAttackDistance), 0.4f, 0 },
        { nameof(HeroData.heroDetectDistance), 4f, 0 },
    };

    [Theory]
    [MemberData(nameof(FirstHeroStats))]
    public void FirstHeroAtClassOneLevelOne(string field, float expected, int floatsAbove)
    {
        var heroes = new HeroTableFixture().Heroes;
        var values = (float[])typeof(HeroData).GetField(field)!.GetValue(heroes)!;
        // Moves the expected value up by whole float steps, so the rounding is pinned to one exact
        // float instead of being hidden by a tolerance.
        for (int i = 0; i < floatsAbove; i++) expected = MathF.BitIncrement(expected);
        Assert.Equal(expected, values[0]);
    }

    /// <summary>
    /// For hero 0 the level adds 40 × W × level to 532: W = 1 gives 572, and W = 1.5 gives 592.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 532f)] // level 0: totals alone
    [InlineData(0, 1, 1, 572f)]
    [InlineData(0, 2, 1, 592f)] // band 0 class 2: W = 1.5
    [InlineData(73, 1, 1, 6965f)] // class 1: W = 1 whatever the band
    [InlineData(73, 2, 1, 7280f)] // band 8 class 2: W = 4
    [InlineData(54, 1, 0, 3983.9248046875f)] // band 6 multiplies by 2.75
    [InlineData(54, 3, 20, 12151.42578125f)]
    public void HpFollowsClassLevelAndBand(int hero, int classLevel, int level, float expected)
    {
        var t = new HeroTableFixture();
        // Stored without a recompute; the level call on the next line passes false and brings both
        // into the stats at once.
        t.Heroes.SetHeroClassLevel(hero, classLevel, true);
        t.Heroes.SetHeroLevel(hero, level, false);
        Assert.Equal(expected, t.Heroes.heroHp[hero]);
    }

    [Fact]
    public void StudyHpIsAPercentageAfterTheGradeMultiplier()
    {
        var t = new HeroTableFixture();
        // With isOpen true the percentage is kept but hp stays at 572. The second call recomputes
        // it: 572 plus 10 percent is 629.2.
        t.Heroes.SetStudyPlusHp(10f, true);
        Assert.Equal(572f, t.Heroes.heroHp[0]);
        t.Heroes.SetStudyPlusHp(10f, false);
        Assert.Equal(629.2000122070312f, t.Heroes.heroHp[0]);
    }

    [Fact]
    public void StrategistsHaveOnlyStrategyAttackAndItDrivesCriticalDamage()
    {
        var h = new HeroTableFixture().Heroes;
        // Runs over the whole roster, so a hero whose troop type is changed must also swap which
        // of the two attacks is zero.
        for (int i = 0; i < HeroData.Count; i++)
        {
            if (HeroTroops.IsStrategist(h.heroSpecialities[i]))
            {
                Assert.Equal(0f, h.heroAtk[i]);
                Assert.True(h.heroMagicAtk[i] > 0f);
                Assert.Equal(h.heroMagicAtk[i] * 1.5f, h.heroCriticalDamage[i]);
            }
            else
            {
                Assert.Equal(0f, h.heroMagicAtk[i]);
                Assert.True(h.heroAtk[i] > 0f);
            }
        }
        Assert.Equal(49f, h.heroMagicAtk[3]); // 60 × 0.75 + 4 × 1
        // Critical damage follows the strategy attack: 49 × 1.5 = 73.5.
        Assert.Equal(73.5f, h.heroCriticalDamage[3]);
    }

    [Fact]
    public void WarLevelsThenOwnLevelsLeaveTheTableAsBefore()
    {
        var t = new HeroTableFixture(level: 40, classLevel: 3);
        // Must be a copy, because HeroData writes its results into the same arrays again.
        var before = Snapshot(t.Heroes);
        t.Heroes.SetWarHeroLevel(20, 150);
        t.Heroes.SetWarHeroClassLevel(20, 6);
        // Proves that the war levels really changed the stats; otherwise the final comparison
        // would pass without testing anything. Index 0 is hp, the first array in Snapshot.
        Assert.NotEqual(before[0][20], t.Heroes.heroHp[20]);
        // Class 3 asks for 6 pieces. Had the war class 6 been applied, the target would be 10.
        Assert.Equal(6, t.Heroes.heroMaxPiece[20]); // war set-up leaves the piece target alone
        // The war setters overwrite the shared stats, so the hero's own level and class have to be
        // set again to bring them back.
        t.Heroes.SetHeroLevel(20, 40, false);
        t.Heroes.SetHeroClassLevel(20, 3, false);
        Assert.Equal(before, Snapshot(t.Heroes));
    }

    /// <summary>
    /// The target is twice the class and stops at 10, so classes 5 and 6 ask for the same number.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    [InlineData(6, 10)] // loaded straight at the top class: the same target as one raised there
    public void PiecesNeededFollowTheClassEvenDuringALoad(int classLevel, int pieces)
    {
        var h = new HeroTableFixture().Heroes;
        // Even with isOpen true the piece target is written at once, unlike the stats, which wait
        // for a recompute.
        h.SetHeroClassLevel(7, classLevel, true);
        Assert.Equal(pieces, h.heroMaxPiece[7]);
        Assert.Equal(572f, h.heroHp[0]); // isOpen: nothing recomputed
    }

    [Fact]
    public void SkillConstantsAreFixedWhateverTheLevel()
    {
        var h = new HeroTableFixture().Heroes;
        Assert.Equal((2, 9f, 0f), (h.heroSkillPoint[1], h.heroSkillCooltime[1], h.heroSkillTime[1]));
        Assert.Equal(2, h.heroSkillPoint.Min());
        // Lists the exact heroes, so changing the skill points of one hero has to be matched here.
        Assert.Equal([74, 76, 79, 80, 83, 84], Enumerable.Range(0, HeroData.Count).Where(i => h.heroSkillPoint[i] == 14));
        Assert.Equal([1, 2, 4, 10, 14, 20, 24, 27, 29, 45, 51, 52, 55],
            Enumerable.Range(0, HeroData.Count).Where(i => h.heroSkillTime[i] == 0f));
        // Spread into new arrays because the originals are live; comparing an array with itself
        // would pass whatever the setters did.
        int[] points = [.. h.heroSkillPoint];
        float[] cooltimes = [.. h.heroSkillCooltime], times = [.. h.heroSkillTime];
        h.SetHeroLevel(85, 100, false);
        h.SetHeroClassLevel(85, 5, false);
        Assert.Equal(points, h.heroSkillPoint);
        Assert.Equal(cooltimes, h.heroSkillCooltime);
        Assert.Equal(times, h.heroSkillTime);
    }

    /// <summary>
    /// The order of the arrays matters to callers that pick one by position, as the war test does
    /// with hp at 0. A new computed stat is covered by the comparisons only once it is added here.
    /// </summary>
    internal static float[][] Snapshot(HeroData h) =>
    [
        [.. h.heroHp], [.. h.heroAtk], [.. h.heroMagicAtk], [.. h.heroDef], [.. h.heroMagicDef], [.. h.heroMoveSpeed],
        [.. h.heroAtkSpeed], [.. h.heroCriticalChance], [.. h.heroCriticalDamage], [.. h.heroTotalLeaderShip],
        [.. h.heroTotalForce], [.. h.heroTotalMental], [.. h.heroTotalAgility],
    ];
}
