/*
 * Checks the player's main values in DataManager, namely level, experience, currencies and names,
 * together with the texts its Counters show for them. Tests set a value, then compare both the
 * stored number and the shown text, since the two can differ by a cap or a shortened form. Others
 * cover the change event and the state before anything is set.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class DataManagerTests
{
    /// <summary>
    /// The required experience is looked up by the level given, not the level stored: 261 is stored
    /// as 260 but needs 1,000,000,000 rather than 115,000,000. The need also drops at some steps,
    /// as from 425 at level 20 to 310 at 21, so do not assume that it only grows.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1", 50)]
    [InlineData(20, 20, "20", 425)]
    [InlineData(21, 21, "21", 310)]
    [InlineData(250, 250, "250", 100_000_000)]
    [InlineData(251, 251, "251", 25_000_000)]
    [InlineData(259, 259, "259", 105_000_000)]
    [InlineData(260, 260, "최대", 115_000_000)]
    [InlineData(261, 260, "최대", 1_000_000_000)]
    public void Level_is_held_at_the_top_but_its_experience_follows_the_level_given(
        int given, int stored, string shown, int maxExp)
    {
        var data = new DataManager();
        data.SetUserLv(given);
        Assert.Equal(stored, data.GetUserLv());
        Assert.Equal(shown, data.Counters.Text(MainCounter.Level));
        Assert.Equal(maxExp, data.GetUserMaxExp());
        Assert.Equal(maxExp, data.Counters.ExperienceBarMax);
    }

    /// <summary>
    /// Only the upper end is limited: one above a billion is cut back to it, while -5 is stored and
    /// put on the bar as it is.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, 999_999_999)]
    [InlineData(1_000_000_000, 1_000_000_000)]
    [InlineData(1_000_000_001, 1_000_000_000)]
    [InlineData(-5, -5)]
    public void Experience_is_held_at_one_billion(int given, int stored)
    {
        var data = new DataManager();
        data.SetUserExp(given);
        Assert.Equal(stored, data.GetUserExp());
        Assert.Equal(stored, data.Counters.ExperienceBarValue);
    }

    /// <summary>
    /// 12,345 keeps its remainder after the 10,000 unit, but 1,234,567 shows only 123 of that unit
    /// and drops 4,567.
    /// </summary>
    [Theory]
    [InlineData(12_345, "1만2345 / 5만5000")]
    [InlineData(1_234_567, "123만 / 5만5000")]
    public void Experience_text_uses_the_short_unit_form_of_both_amounts(int exp, string shown)
    {
        var data = new DataManager();
        data.SetUserLv(151); // needs 55,000
        data.SetUserExp(exp);
        Assert.Equal(shown, data.Counters.Text(MainCounter.Experience));
    }

    [Fact]
    public void A_level_change_leaves_the_experience_text_until_the_experience_is_set()
    {
        var data = new DataManager();
        data.SetUserLv(1);
        data.SetUserExp(10);
        data.SetUserLv(2);
        // The bar's maximum moves to 60 at once, but the text is built only when experience is
        // set, so it still reads 50.
        Assert.Equal("10 / 50", data.Counters.Text(MainCounter.Experience));
        Assert.Equal(60, data.Counters.ExperienceBarMax);
        data.SetUserExp(0);
        Assert.Equal("0 / 60", data.Counters.Text(MainCounter.Experience));
    }

    [Fact]
    public void Currencies_show_in_their_own_forms()
    {
        var data = new DataManager();
        data.SetGold(1_234_567);
        // The largest ulong tests the widest amount: its text stops at the unit of a hundred
        // million and drops the digits below.
        data.SetFood(ulong.MaxValue);
        data.SetSpecial(1_234_567);
        data.SetContri(-4_321);
        data.SetPvpNumber(-1);
        data.SetCombatNumber(12_345);

        Assert.Equal((1_234_567UL, ulong.MaxValue, 1_234_567, -4_321),
            (data.GetGold(), data.GetFood(), data.GetSpecial(), data.GetContri()));
        // Gold keeps the 4,567 that the experience text drops for the same number, so the two
        // formats are not interchangeable.
        Assert.Equal("123만4567", data.Counters.Text(MainCounter.Gold));
        Assert.Equal("1844경6744조737억", data.Counters.Text(MainCounter.Food));
        Assert.Equal("1,234,567", data.Counters.Text(MainCounter.Special));
        Assert.Equal("-4,321", data.Counters.Text(MainCounter.Contri));
        Assert.Equal("-1", data.Counters.Text(MainCounter.PvpNumber));
        Assert.Equal("12345", data.Counters.Text(MainCounter.CombatNumber));
    }

    [Fact]
    public void Each_shown_change_tells_the_screen_once_the_value_is_in()
    {
        var data = new DataManager();
        var seen = new List<(MainCounter, string?)>();
        // The handler reads the text while the event is raised, so an event sent before the text
        // is updated would record the old one.
        data.Counters.Changed += c => seen.Add((c, data.Counters.Text(c)));

        data.SetUserID("abc");
        data.SetUserName("유비");
        data.SetGold(5);
        data.SetUserSkillPoint(3); // shown nowhere

        Assert.Equal([(MainCounter.UserId, "abc"), (MainCounter.UserName, "유비"), (MainCounter.Gold, "5")], seen);
        Assert.Equal("유비", data.GetUserName());
    }

    [Fact]
    public void Before_the_record_arrives_the_defaults_hold_and_nothing_is_shown()
    {
        // Defaults are not uniform: -1 marks many values as not yet received, while packages, gold
        // and level start at 0 and texts start empty.
        var data = new DataManager();
        Assert.Equal(-1, data.GetWarAllLevel());
        Assert.Equal(-1, data.GetWarDefenseAllLevel());
        Assert.Equal(-1, data.GetResetEvent());
        Assert.Equal(-1, data.GetWarClearLevel(33));
        Assert.Equal(-1, data.GetWarDefenseClearLevel(0));
        for (int row = 0; row < DataManager.MissionCount; row++)
            Assert.Equal((-1, -1), (data.GetMissionLevel(row), data.GetMissionCurrentData(row)));
        Assert.Equal(-1, data.GetYanNumber(15));
        Assert.Equal(-1, data.GetYanClearNumber(0));
        Assert.Equal(-1, data.GetRaidNumber(2));
        Assert.Equal((0, 0, 0), (data.GetNormalPackage(4), data.GetSelectPackage(5), data.GetMonthPackage(2)));
        Assert.Equal((0UL, 0, "", ""), (data.GetGold(), data.GetUserLv(), data.GetUserName(), data.GetSysTime()));
        Assert.Equal(default, data.GetExitTime());
        // A counter's text is null until its value is first set, which tells it apart from one set
        // to an empty string.
        foreach (var counter in Enum.GetValues<MainCounter>())
            Assert.Null(data.Counters.Text(counter));
        Assert.Null(data.Counters.ExperienceBarMax);
    }
}
