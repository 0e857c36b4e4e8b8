/*
 * Checks that the skill tables load in full and that faulty rows are refused with a useful
 * message. The shipped tables are read through LoadHeroes and LoadEnemies, while bad rows are
 * parsed from text in the test and passed to FromTable with the number of skills allowed.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class SkillContentTests
{
    /// <summary>
    /// The rows below have to keep this column order and one tab per column, empty ones included.
    /// </summary>
    private const string Header = "skill\tstep\twho\tclass\teffect\tbase\tamount\tatk_kind\thit_kind\ttime\twhen\n";

    [Fact]
    public void Both_skill_tables_load_every_index_and_the_skill_less_kinds_do_nothing()
    {
        var heroes = SkillBook.LoadHeroes();
        var enemies = SkillBook.LoadEnemies();
        Assert.Equal((91, 99), (heroes.Count, enemies.Count));
        Assert.All(Enumerable.Range(0, 91), i => Assert.NotNull(heroes.For(i)));
        // A kind without a skill gives null, and so does an index past the end, such as 91 in a
        // table of 0 to 90.
        Assert.Null(enemies.For(1));
        Assert.Null(enemies.For(6));
        Assert.Null(heroes.For(91));
        // Kinds 14 and 28 share their lines.
        Assert.Equal(enemies.For(14)![0].Lines, enemies.For(28)![0].Lines);
    }

    [Theory]
    [InlineData("0\t1\tcaster\t\tStun\t\t100\t\t\tT\t", "cannot reach")]
    [InlineData("0\t1\tallies\t\tAtkUp\t\t1\t\t\t\t", "needs a time")]
    [InlineData("0\t1\ttarget\t\tHit\t\t1\t1\t5\t\t", "a hit needs")]
    [InlineData("0\t1\tfoes\t\tDance\t\t\t\t\t\t", "effect 'Dance'")]
    [InlineData("91\t1\tcaster\t\tCure\t\t\t\t\t\t", "outside")]
    public void A_bad_line_names_its_file_and_line(string row, string problem)
    {
        var table = ContentTable.Parse("Units/test.tsv", Header + row + "\n");
        var e = Assert.Throws<ContentException>(() => SkillBook.FromTable(table, 91));
        Assert.Contains("Units/test.tsv:2", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void One_step_reaches_one_kind_of_receiver()
    {
        // Both rows belong to skill 0, step 1, but one names the caster and the other the allies,
        // and that mix must be refused.
        var table = ContentTable.Parse("t.tsv", Header + "0\t1\tcaster\t\tCure\t\t\t\t\t\t\n0\t1\tallies\t\tCure\t\t\t\t\t\t\n");
        Assert.Throws<ContentException>(() => SkillBook.FromTable(table, 1));
    }
}
