/*
 * Checks the hero connection groups, sets of heroes that grant stat bonuses together.
 * SetConnectionData writes the hero lists and stat categories, and SetStatData writes the values,
 * so the two can be tested apart. Values sit in one array per tier, N, R and S, with one, two and
 * three stats per group. The last test damages the row of group 34 and expects the load to refuse
 * it.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class HeroConnectionDataTests
{
    [Fact]
    public void BuildingTheGroupsWritesListAndCategoriesButNoValues()
    {
        var c = new HeroConnectionData();
        c.SetConnectionData();

        Assert.Equal(HeroConnectionData.GroupCount, c.connectionList.Count);
        Assert.Equal("3,4,5", c.connectionList[0]);
        Assert.Equal("72,79,77,73,74", c.connectionList[^1]);
        Assert.Equal((5, 28, 4), (c.stat_N.Length, c.stat_R.GetLength(0), c.stat_S.GetLength(0)));
        Assert.Equal(5, c.statCategory_N[0]);
        Assert.Equal((6, 7), (c.statCategory_R[26, 0], c.statCategory_R[26, 1]));
        Assert.Equal((2, 3, 4), (c.statCategory_S[3, 0], c.statCategory_S[3, 1], c.statCategory_S[3, 2]));
        // The values stay zero because building the groups does not compute them; that takes
        // SetStatData or a level set with isOpen false.
        Assert.All(c.stat_N, v => Assert.Equal(0f, v));
        Assert.All(c.stat_R.Cast<float>().Concat(c.stat_S.Cast<float>()), v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// A value is base + level × factor. Group 34 at level 2 gives 30 + 2 × 1.6 = 33.2 and 20 + 2 ×
    /// 1.6 = 23.2. Group 0 at level 5 goes from 5 to 7.
    /// </summary>
    [Fact]
    public void ValuesAreBasePlusLevelTimesFactor()
    {
        var c = new HeroConnectionData();
        c.SetStatData();
        Assert.Equal(5f, c.stat_N[0]);
        Assert.Equal((20f, 10f), (c.stat_R[0, 0], c.stat_R[0, 1]));
        Assert.Equal((30f, 15f, 15f), (c.stat_S[3, 0], c.stat_S[3, 1], c.stat_S[3, 2]));

        c.SetHeroConnectionLevel(34, 2, false);
        // With isOpen true the level is stored but the values wait, which suits loading many
        // levels before a single SetStatData call.
        c.SetHeroConnectionLevel(0, 5, true);
        Assert.Equal((33.2f, 23.2f), (c.stat_R[26, 0], c.stat_R[26, 1]));
        Assert.Equal(5f, c.stat_N[0]); // isOpen: not yet recomputed
        c.SetStatData();
        Assert.Equal(7f, c.stat_N[0]);
    }

    [Theory]
    [InlineData("34\t57,80\tR\t26\t6,7\t30,20\t1.6", "34\t57,80\tS\t26\t6,7\t30,20\t1.6", "tier")]
    [InlineData("34\t57,80\tR\t26\t6,7\t30,20\t1.6", "34\t57,86\tR\t26\t6,7\t30,20\t1.6", "heroes")]
    [InlineData("34\t57,80\tR\t26\t6,7\t30,20\t1.6", "34\t57,80\tR\t25\t6,7\t30,20\t1.6", "row")]
    [InlineData("34\t57,80\tR\t26\t6,7\t30,20\t1.6", "34\t57,80\tR\t26\t6,10\t30,20\t1.6", "category")]
    public void BrokenGroupsAreRefusedWithTheirLine(string row, string broken, string what)
    {
        var text = ContentTable.ReadText("Heroes/connections.tsv");
        // Guards the replace below: if the row's text changes in the content, the test fails here
        // and not with a missing exception.
        Assert.Contains(row, text);
        var e = Assert.Throws<ContentException>(() =>
            new HeroConnectionData(ContentTable.Parse("connections.tsv", text.Replace(row, broken))));
        Assert.Contains("connections.tsv:36:", e.Message);
        Assert.Contains(what, e.Message);
    }
}
