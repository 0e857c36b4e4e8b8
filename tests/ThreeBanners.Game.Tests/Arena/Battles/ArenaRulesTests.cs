/*
 * Checks the arena's small rules as plain calls, with no battle running: the skill choice over a
 * line-up, the clock and name texts, and the merit, nation and troop icon lookups. Most are
 * theories whose rows sit on the edges of a range, so a shifted boundary or a changed rounding
 * shows up as one failing row. The expected texts are the Korean strings the player sees.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>The arena battles' tables, texts and the player's skill choice over a line-up.</summary>
public class ArenaRulesTests
{
    /// <summary>
    /// For costs 3, 2, 5 the first sets the maximum, 2 falls below it and drops out, and 5 meets
    /// it, leaving slots 0 and 2. Equal costs all stay, as 3, 5, 5 shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5, 5 }, new[] { true, true, true }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 3, 2, 5 }, new[] { true, true, true }, new[] { 0, 2 })]
    // An empty slot that no eligible hero precedes is a candidate; one after a hero is not.
    [InlineData(new[] { -1, 4, -1 }, new[] { true, true, true }, new[] { 0, 1 })]
    [InlineData(new[] { 5, 9, 2 }, new[] { true, false, true }, new[] { 0 })]
    public void LineUpChoiceKeepsEveryCandidateTheRisingMaximumMet(int[] costs, bool[] eligible, int[] expected)
    {
        var choice = new LineUpSkillChoice();
        choice.Draw(new GameRandom(3), costs, eligible);
        Assert.Equal(expected, choice.Candidates);
    }

    [Fact]
    public void LineUpChoiceFindsNothingWithoutAnEligibleHero()
    {
        var choice = new LineUpSkillChoice();
        // Empty slots can be candidates, yet without an eligible hero the draw still answers None.
        Assert.Equal(LineUpSkillChoice.None, choice.Draw(new GameRandom(3), [-1, -1, 4], [true, true, false]));
    }

    [Theory]
    [InlineData(180f, "3:00")]
    [InlineData(179.9f, "2:59")]
    [InlineData(150f, "2:30")]
    [InlineData(60f, "1:00")]
    [InlineData(59.5f, "0:59")]
    [InlineData(-0.3f, "0:00")]
    public void ArmyClockRoundsDown(float left, string text) => Assert.Equal(text, ArenaTexts.Clock(left));

    /// <summary>
    /// Unlike the army clock this one rounds to the nearest second, so 59.98 reads 60, and it pads
    /// to two digits.
    /// </summary>
    [Theory]
    [InlineData(59.98f, "60초")]
    [InlineData(25.4f, "25초")]
    [InlineData(0.2f, "00초")]
    public void RaidClockShowsTheMinutesSeconds(float left, string text) => Assert.Equal(text, ArenaTexts.RaidClock(left));

    [Fact]
    public void CountDownRoundsToWholeSeconds() =>
        Assert.Equal("결투가 곧 시작됩니다.\n3초", ArenaTexts.CountDown(ArenaTexts.ArmyCountDown, 2.6f));

    /// <summary>
    /// Each band includes its lower bound: 999 still earns 5 and 1,000 already earns 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(999, 5)]
    [InlineData(1_000, 10)]
    [InlineData(9_999, 10)]
    [InlineData(10_000, 20)]
    [InlineData(499_999, 60)]
    [InlineData(9_999_999, 100)]
    [InlineData(10_000_000, 150)]
    public void RaidMeritByScoreBand(long score, int merit) => Assert.Equal(merit, RaidTables.Merit(score));

    /// <summary>
    /// Indexes outside the table must not throw: -1 gives 0 and 100 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(80, 3)]
    [InlineData(85, 3)]
    [InlineData(21, 3)]
    [InlineData(31, 1)]
    [InlineData(84, 2)]
    [InlineData(-1, 0)]
    [InlineData(100, 3)]
    public void CombatFlagsByHeroIndex(int hero, int nation) => Assert.Equal(nation, CombatNations.Of(hero));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 2)]
    [InlineData(12, 3)]
    [InlineData(13, 0)]
    public void RaidCardTroopIcon(int troopType, int icon) => Assert.Equal(icon, RaidTables.TroopIcon(troopType));

    /// <summary>
    /// Twelve characters are kept whole; a thirteenth is replaced by the ellipsis. Line breaks are
    /// dropped and null becomes empty text.
    /// </summary>
    [Theory]
    [InlineData("조조맹덕", "조조맹덕")]
    [InlineData("하후\n돈", "하후돈")]
    [InlineData("가나다라마바사아자차카타", "가나다라마바사아자차카타")]
    [InlineData("가나다라마바사아자차카타파", "가나다라마바사아자차카타…")]
    [InlineData(null, "")]
    public void OpponentNamesArePlainAndShort(string? name, string shown) => Assert.Equal(shown, ArenaTexts.PlainName(name));
}
