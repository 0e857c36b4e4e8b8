/*
 * Pins the arena's numbers: how a result moves score and class, what titles and draws go with a
 * class, and what raids and ranks pay. The rules are called directly, without lobby or store, and
 * the rows sit on both sides of each limit.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena;

public class ArenaRulesTests
{
    /// <summary>
    /// A change of class replaces the plain sum. From 1595 in class 8, 4 points give 1599 and no
    /// change, while 5 reach 1600 and set class 9 at 1605; from 201 in class 2, a loss of 2 sets
    /// class 1 at 100. Class 1 cannot fall and its score stops at 0, class 9 cannot rise, and class
    /// 0 gains points without a class.
    /// </summary>
    [Theory]
    [InlineData(1, 190, true, 11, 1, 201, ClassChange.None)]
    [InlineData(1, 201, true, 8, 2, 210, ClassChange.Up)]
    [InlineData(8, 1595, true, 4, 8, 1599, ClassChange.None)]
    [InlineData(8, 1595, true, 5, 9, 1605, ClassChange.Up)]
    [InlineData(9, 5000, true, 6, 9, 5006, ClassChange.None)]
    [InlineData(2, 201, false, 2, 1, 100, ClassChange.Down)]
    [InlineData(2, 202, false, 2, 2, 200, ClassChange.None)]
    [InlineData(9, 1604, false, 5, 8, 1505, ClassChange.Down)]
    [InlineData(1, 1, false, 3, 1, 0, ClassChange.None)]
    [InlineData(0, 0, true, 8, 0, 8, ClassChange.None)]
    public void A_result_moves_score_and_class_on_the_score_before_the_battle(int c, int before, bool win, int points,
        int newClass, int newScore, ClassChange change) =>
        Assert.Equal((newClass, newScore, change), ArenaClasses.After(c, before, win, new ArenaPoints(points, 5, points)));

    /// <summary>
    /// Titles count down as the class counts up: class 1 is the ninth rank, class 9 the first.
    /// Numbers outside the table give null.
    /// </summary>
    [Fact]
    public void Titles_and_prices_follow_the_class()
    {
        Assert.Equal("9품관", ArenaClasses.Title(1));
        Assert.Equal("1품관", ArenaClasses.Title(9));
        Assert.Null(ArenaClasses.Title(0));
        Assert.Equal(20, ArenaClasses.DrawPrice(9));
        Assert.Null(ArenaClasses.DrawPrice(10));
    }

    [Fact]
    public void The_point_table_fixes_by_band_and_by_the_opponents_score()
    {
        var random = new GameRandom(5);
        var last = new ArenaPoints(1, 1, 1);
        Assert.Equal(new ArenaPoints(9, 5, 3), ArenaPoints.Fix(5, 700, 700, last, random));
        // The win points are drawn at random within a range, hence the repeats; the other two are
        // fixed.
        for (int i = 0; i < 50; i++)
        {
            var above = ArenaPoints.Fix(2, 100, 150, last, random);
            Assert.InRange(above.Win, 8, 11);
            Assert.Equal((5, 2), (above.Contri, above.Loss));
            var below = ArenaPoints.Fix(9, 1700, 1650, last, random);
            Assert.InRange(below.Win, 3, 5);
            Assert.Equal((8, 6), (below.Contri, below.Loss));
        }
        // A class outside the table keeps the points passed in as last.
        Assert.Equal(last, ArenaPoints.Fix(10, 0, 0, last, random));
    }

    [Theory]
    [InlineData(999, 5)]
    [InlineData(1_000, 10)]
    [InlineData(9_999_999, 100)]
    [InlineData(10_000_000, 150)]
    public void A_raid_pays_merit_by_its_damage(long damage, int merit) => Assert.Equal(merit, ArenaRewards.ForRaid(damage));

    /// <summary>
    /// Rank 100 is the last that pays, and rank 0 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(RankList.Army, 1, 750)]
    [InlineData(RankList.Army, 4, 500)]
    [InlineData(RankList.Combat, 12, 250)]
    [InlineData(RankList.Raid, 1, 1000)]
    [InlineData(RankList.Army, 100, 150)]
    [InlineData(RankList.Army, 101, 0)]
    [InlineData(RankList.Raid, 0, 0)]
    public void Rank_rewards_go_by_bracket(RankList list, int rank, int amount) => Assert.Equal(amount, ArenaRewards.ForRank(list, rank));
}
