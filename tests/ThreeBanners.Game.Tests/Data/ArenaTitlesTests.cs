/*
 * Checks the titles given for arena places on the army and combat boards, from the title table
 * through ClassManager to the stored names and the header counters. ClassManager writes into the
 * DataManager it was built with, so the tests act on the one and read the other. The last tests
 * load the real table and feed broken ones to the parser.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class ArenaTitlesTests
{
    [Theory]
    [InlineData(1, "황제")]
    [InlineData(2, "왕")]
    [InlineData(5, "대사마")]
    [InlineData(10, "대도독")]
    [InlineData(11, "")]
    [InlineData(0, "")]
    [InlineData(-1, "")]
    public void Army_title_goes_by_place_and_a_place_without_one_shows_an_empty_title(int place, string title)
    {
        var data = new DataManager();
        new ClassManager(data).SetClass(place);
        Assert.Equal(title, data.GetTitleName());
        Assert.Equal(title, data.Counters.Text(MainCounter.Title));
        // A place without a title still counts as visible, with empty text. The combat counter
        // reads null because nothing has set it yet, which differs from the false that a removal
        // leaves.
        Assert.True(data.Counters.IsVisible(MainCounter.Title));
        Assert.Null(data.Counters.IsVisible(MainCounter.CombatTitle));
    }

    [Theory]
    [InlineData(1, "무쌍")]
    [InlineData(3, "명장")]
    [InlineData(5, "특장")]
    [InlineData(6, "")]
    public void Combat_title_goes_by_place_among_five(int place, string title)
    {
        var data = new DataManager();
        new ClassManager(data).SetCombatClass(place);
        Assert.Equal(title, data.GetCombatTitleName());
        Assert.Equal(title, data.Counters.Text(MainCounter.CombatTitle));
        Assert.True(data.Counters.IsVisible(MainCounter.CombatTitle));
        // Setting the combat place must leave the army title alone.
        Assert.Equal("", data.GetTitleName());
    }

    [Fact]
    public void Removing_a_title_hides_it_and_empties_it_for_that_board_only()
    {
        var data = new DataManager();
        var classes = new ClassManager(data);
        classes.SetClass(3);
        classes.SetCombatClass(2);

        // Both boards are titled first, so removing one shows whether the other survives.
        classes.RemoveClass();
        Assert.Equal(("", false), (data.GetTitleName(), data.Counters.IsVisible(MainCounter.Title)));
        Assert.Equal(("호장", true), (data.GetCombatTitleName(), data.Counters.IsVisible(MainCounter.CombatTitle)));

        classes.RemoveCombatClass();
        Assert.Equal(("", false), (data.GetCombatTitleName(), data.Counters.IsVisible(MainCounter.CombatTitle)));
    }

    [Fact]
    public void The_header_shows_the_titles_on_show_and_nothing_for_a_hidden_or_empty_one()
    {
        var data = new DataManager();
        var classes = new ClassManager(data);
        Assert.Equal("", data.Counters.ShownTitles());

        classes.SetClass(1);
        classes.SetCombatClass(5);
        Assert.Equal("황제 · 특장", data.Counters.ShownTitles());

        classes.RemoveClass();
        Assert.Equal("특장", data.Counters.ShownTitles());

        // Places 11 and 6 lie just past the titled ones. Both counters are visible but empty, so
        // the header must drop them together with the separator.
        classes.SetClass(11);
        classes.SetCombatClass(6);
        Assert.Equal("", data.Counters.ShownTitles());
    }

    [Fact]
    public void The_boards_have_ten_and_five_titled_places()
    {
        var titles = ArenaTitles.Load();
        Assert.Equal((10, 5), (titles.ArmyCount, titles.CombatCount));
    }

    [Theory]
    [InlineData("mode\tplace\ttitle\narmy\t1\t황제\narmy\t3\t공\n", "titles.tsv:3: place 3 where 2 comes next")]
    [InlineData("mode\tplace\ttitle\nraid\t1\t황제\n", "titles.tsv:2: mode 'raid'")]
    [InlineData("mode\tplace\ttitle\ncombat\t1\t\n", "titles.tsv:2: empty title")]
    public void A_broken_title_table_is_refused_with_its_line(string tsv, string message)
    {
        var e = Assert.Throws<ContentException>(() => new ArenaTitles(ContentTable.Parse("titles.tsv", tsv)));
        // Only the start of the message is compared, so wording may follow it.
        Assert.StartsWith(message, e.Message);
    }
}
