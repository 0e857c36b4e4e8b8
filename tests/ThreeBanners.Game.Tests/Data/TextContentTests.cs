/*
 * Checks the shipped text tables themselves, read through ContentTable without the classes that
 * use them. Index columns must run without gaps in row order, texts must be clean and unique, and
 * skill descriptions must have the shape their form asks for. A description is joined as before,
 * skill time and after, so the tests look closely at the edges where the number goes in. A few
 * texts are pinned word for word.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class TextContentTests
{
    private const string SkillInfo = "Texts/hero_skill_info.tsv";
    private const int HeroCount = 86;

    // The heroes whose description is one whole sentence, and those that open with the duration.
    private static readonly HashSet<int> Fixed = [1, 2, 4, 10, 14, 16, 20, 24, 27, 29, 45, 51, 52, 55, 63];
    private static readonly HashSet<int> TimeFirst = [0, 5, 38, 46, 53, 65, 69, 71, 73, 81];

    [Theory]
    [InlineData("Texts/hero_biography.tsv", 91)]
    [InlineData("Texts/treasure_lore.tsv", 65)]
    public void Indexed_texts_cover_every_index_once_and_are_all_different(string path, int count)
    {
        var table = ContentTable.Load(path);

        Assert.Equal(["index", "text"], table.Header);
        // Compares in row order, so it proves that the row number equals the index and not merely
        // that the indexes are all there.
        Assert.Equal(Enumerable.Range(0, count), Enumerable.Range(0, table.Count).Select(r => table.Int(r, "index")));
        var texts = Enumerable.Range(0, table.Count).Select(r => table.Text(r, "text")).ToList();
        Assert.All(texts, AssertCleanText);
        AssertNoDuplicates(texts);
    }

    [Fact]
    public void Skill_descriptions_cover_every_hero_in_its_form()
    {
        var table = ContentTable.Load(SkillInfo);

        Assert.Equal(["hero", "form", "before", "after"], table.Header);
        Assert.Equal(Enumerable.Range(0, HeroCount), Enumerable.Range(0, table.Count).Select(r => table.Int(r, "hero")));
        for (int r = 0; r < table.Count; r++)
        {
            int hero = table.Int(r, "hero");
            string before = table.Text(r, "before"), after = table.Text(r, "after");
            // A hero in neither set falls to time_middle, so a new hero with another form has to
            // be added to one of the sets.
            string expected = Fixed.Contains(hero) ? "fixed" : TimeFirst.Contains(hero) ? "time_first" : "time_middle";
            Assert.Equal(expected, table.Text(r, "form"));
            switch (expected)
            {
                case "fixed":
                    AssertCleanText(before);
                    // A fixed sentence sits wholly in the before column; text left in after would
                    // have no place to go.
                    Assert.Equal("", after);
                    Assert.EndsWith(".", before);
                    break;
                case "time_first":
                    Assert.Equal("", before);
                    AssertCleanText(after);
                    // The number comes right before this text, so it opens with the unit: hero 0
                    // becomes "6초 동안 ...".
                    Assert.StartsWith("초 동안 ", after);
                    break;
                default:
                    AssertCleanText(before);
                    AssertCleanText(after);
                    // The trailing space separates the sentence from the number, as in "만큼 " + 6 +
                    // "초간"; without it the two would run together.
                    Assert.EndsWith(" ", before);
                    Assert.StartsWith("초", after);
                    break;
            }
        }
        // Both halves are compared as one string, because heroes may share one half as long as the
        // whole differs.
        AssertNoDuplicates(Enumerable.Range(0, table.Count).Select(r => table.Text(r, "before") + "|" + table.Text(r, "after")).ToList());
    }

    [Fact]
    public void A_hero_without_a_skill_duration_has_a_fixed_description()
    {
        var heroes = ContentTable.Load("Heroes/heroes.tsv");
        var forms = ContentTable.Load(SkillInfo);

        for (int r = 0; r < heroes.Count; r++)
            if (heroes.Float(r, "skill_time") == 0)
                Assert.Equal("fixed", forms.Text(heroes.Int(r, "hero"), "form"));
    }

    /// <summary>
    /// The first lore text is a verbatim string, so its \n is a backslash and an n, as stored in
    /// the table, and not a line break that the clean-text rule would reject.
    /// </summary>
    [Theory]
    [InlineData(SkillInfo, 0, "after", "초 동안 모든 아군의 물리, 책략 공격력을 10% 상승시킨다.")]
    [InlineData(SkillInfo, 1, "before", "적군 1명에게 150% 공격력으로 타격을 가한다.")]
    [InlineData(SkillInfo, 3, "before", "모든 아군의 물리, 책략 방어력을 10% 만큼 ")]
    [InlineData(SkillInfo, 85, "after", "초간 90% 감소시키며 100% 확률로 혼란을 가한다.")]
    [InlineData("Texts/hero_biography.tsv", 2, "text", "유비가 도겸의 뒤를 이어 서주자사가 되었을 때 초빙을 받아 종사가 되었다. 이후 쭉 유비를 섬기며 두루 돌아다닌다.")]
    [InlineData("Texts/treasure_lore.tsv", 0, "text", @"손견이 썼다는 칼.\n명도의 고장인 하북 땅 고정진에서 나와 날카롭기로 소문났다고 한다.")]
    [InlineData("Texts/treasure_lore.tsv", 60, "text", "동탁의 애마로 하루에 천 리를 갈 수 있다고 한다. 여포가 사용했으나 이후 관우의 것이 된다.")]
    public void Texts_the_game_has_always_shown_stay_word_for_word(string path, int row, string column, string text) =>
        Assert.Equal(text, ContentTable.Load(path).Text(row, column));

    /// <summary>
    /// Tabs and line breaks are the separators of the table format, so one inside a text points to
    /// a damaged row. Single spaces at the ends are allowed, since the before column relies on one.
    /// </summary>
    private static void AssertCleanText(string text)
    {
        Assert.False(string.IsNullOrWhiteSpace(text), "empty text");
        Assert.DoesNotContain('\t', text);
        Assert.DoesNotContain('\r', text);
        Assert.DoesNotContain('\n', text);
        Assert.DoesNotContain("  ", text);
    }

    private static void AssertNoDuplicates(IReadOnlyList<string> texts)
    {
        // Collects the repeated texts first, so that a failure names them instead of giving only a
        // count.
        var twice = texts.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, "used twice: " + string.Join(" / ", twice));
    }
}
