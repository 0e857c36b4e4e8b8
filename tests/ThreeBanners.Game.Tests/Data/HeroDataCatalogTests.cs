/*
 * Checks the hero catalogue: which nation, grade and troop type belong to a hero index, and what
 * happens when the tables disagree. Heroes, bands and nations describe the same index ranges from
 * different sides, so the catalogue compares them when it is built. The last test breaks one row
 * at a time and expects an error that names the table, the place and the cause.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class HeroDataCatalogTests
{
    /// <summary>
    /// An index below the first hero answers the first nation, and 86, one past hero 85, answers
    /// the last. Callers therefore get a nation even for the no-leader index.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "촉")]
    [InlineData(76, 0, "촉")]
    [InlineData(80, 1, "오")]
    [InlineData(81, 2, "위")]
    [InlineData(85, 3, "군")]
    [InlineData(86, 3, "군")]
    [InlineData(21, 3, "군")]
    [InlineData(44, 0, "촉")]
    public void NationsByHeroIndex(int hero, int nation, string name)
    {
        var n = HeroTableFixture.HeroCatalog.NationOf(hero);
        Assert.Equal((nation, name), (n.Number, n.Name));
    }

    /// <summary>
    /// Grades are compared as number and letter together, so a shifted number or a renamed letter
    /// fails alike.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "N")]
    [InlineData(7, 1, "N+")]
    [InlineData(20, 3, "R+")]
    [InlineData(54, 6, "SS+")]
    [InlineData(72, 7, "SSS+")]
    [InlineData(85, 8, "L")]
    public void GradeShownByHeroIndex(int hero, int grade, string letter) =>
        Assert.Equal(new Grade(grade, letter), HeroTableFixture.HeroCatalog.GradeOf(hero));

    [Fact]
    public void HeroRowsMatchTheirBandsNationsAndTroopTypes()
    {
        var c = HeroTableFixture.HeroCatalog;
        Assert.Equal(HeroDataCatalog.HeroCount, c.Heroes.Count);
        Assert.Equal(("유비", "유비 현덕"), (c.Heroes[0].Name, c.Heroes[0].FullName));
        Assert.Equal(("여포", "여포 봉선"), (c.Heroes[85].Name, c.Heroes[85].FullName));
        // Written as the exact float the table yields; 58.3f would be a different float and the
        // comparison has no tolerance.
        Assert.Equal(58.300003f, c.Heroes[4].Intellect);
        Assert.Equal(2.75f, c.Bands[6].GradeMultiplier);
        Assert.Equal(1.25f, c.TroopType(12)!.MoveSpeed);
        // An unknown troop type answers null here, while a hero row that uses type 13 is refused
        // at load.
        Assert.Null(c.TroopType(13));
    }

    [Theory]
    [InlineData("Heroes/heroes.tsv", "80\t육손\t육손 백언\t8\t1\t9", "80\t육손\t육손 백언\t8\t2\t9", ":82:", "nation")]
    [InlineData("Heroes/heroes.tsv", "80\t육손\t육손 백언\t8\t1\t9", "80\t육손\t육손 백언\t7\t1\t9", ":82:", "band")]
    [InlineData("Heroes/heroes.tsv", "80\t육손\t육손 백언\t8\t1\t9", "80\t육손\t육손 백언\t8\t1\t13", ":82:", "troop type")]
    [InlineData("Heroes/heroes.tsv", "80\t육손\t육손 백언\t8\t1\t9", "79\t육손\t육손 백언\t8\t1\t9", ":82:", "twice")]
    [InlineData("Heroes/nations.tsv", "77-80", "77-79", "hero 80", "no nation")]
    [InlineData("Heroes/grade_bands.tsv", "6\t54\t63", "6\t55\t63", ":8:", "bands")]
    public void BrokenContentIsRefusedWithItsPlace(string file, string row, string broken, string where, string what)
    {
        var texts = new[] { "Heroes/heroes.tsv", "Heroes/troop_types.tsv", "Heroes/grade_bands.tsv", "Heroes/nations.tsv", "Heroes/grades.tsv" }
            .ToDictionary(p => p, ContentTable.ReadText);
        // Makes sure the row to break is really there, since a replace that finds nothing would
        // leave the content valid.
        Assert.Contains(row, texts[file]);
        texts[file] = texts[file].Replace(row, broken);
        // Each table is parsed under its own path, which is how the message can be checked for the
        // file name.
        var tables = texts.ToDictionary(p => p.Key, p => ContentTable.Parse(p.Key, p.Value));
        var e = Assert.Throws<ContentException>(() => HeroDataCatalog.FromTables(tables["Heroes/heroes.tsv"],
            tables["Heroes/troop_types.tsv"], tables["Heroes/grade_bands.tsv"], tables["Heroes/nations.tsv"], tables["Heroes/grades.tsv"]));
        Assert.Contains(file, e.Message);
        Assert.Contains(where, e.Message);
        Assert.Contains(what, e.Message);
    }
}
