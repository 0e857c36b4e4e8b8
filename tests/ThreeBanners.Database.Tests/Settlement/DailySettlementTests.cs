/*
 * Fills the score boards through the operator, settles by hand and compares the rank lists and
 * season that result. Each test gets its own database in a temporary folder, with the scheduled
 * settlement turned off so that nothing but the test's own call changes the ranks. Full
 * settlement, the army list alone and empty boards are covered.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Settlement;

public sealed class DailySettlementTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DatabaseCore core;

    public DailySettlementTests() => core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });

    public void Dispose()
    {
        // The core goes first because it holds the database file open inside the folder.
        core.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Writes a whole board at once, with entries u1 to u(count) named n1 to n(count); score gives
    /// the points for each index.
    /// </summary>
    private async Task Board(string board, int count, Func<int, long> score)
    {
        var entries = new JsonObject();
        for (int i = 1; i <= count; i++)
            entries["u" + i] = new JsonObject { ["userIndex"] = i.ToString(), ["userName"] = "n" + i, ["score"] = score(i) };
        await core.Operator.SetAsync(board + "/all_rank", entries);
    }

    [Fact]
    public async Task The_best_hundred_become_ranks_rows_of_earlier_days_stay_and_the_season_rises()
    {
        // The score equals the index, so n105 comes first and n6 is the hundredth; n1 to n5 get no
        // row.
        await Board("PvpClass", 105, i => i);
        // n3 leads with 10, while n1 and n2 tie at 7. The check below expects n1 in third place.
        await Board("CombatClass", 3, i => i == 3 ? 10 : 7);
        // These scores exceed the range of a 32-bit integer, so n2 comes first only if they are
        // compared as longer numbers.
        await Board("RaidClass", 2, i => 5_000_000_000L + i);
        await core.Operator.SetAsync("PvpSeason/season_val", "41");
        // A row beyond the three that this settlement writes to CombatRank, so it has to survive.
        await core.Operator.SetAsync("CombatRank/50", new JsonObject { ["UserName"] = "어제", ["Rank"] = "50" });

        var report = await core.Operator.SettleAsync();

        Assert.Equal((100, 3, 2, 42L), (report.ArmyRanks, report.CombatRanks, report.RaidRanks, report.Season));
        Assert.Equal("""{"Rank":"1","UserName":"n105"}""", core.Operator.Get("PvpRank/1")!.ToJsonString());
        Assert.Equal("n6", core.Operator.Get("PvpRank/100/UserName")!.GetValue<string>());
        Assert.Null(core.Operator.Get("PvpRank/101"));
        Assert.Equal("""{"Rank":"3","UserName":"n1"}""", core.Operator.Get("CombatRank/3")!.ToJsonString());
        Assert.Null(core.Operator.Get("CombatRank/4"));
        Assert.Equal("어제", core.Operator.Get("CombatRank/50/UserName")!.GetValue<string>());
        Assert.Equal("n2", core.Operator.Get("RaidRank/1/UserName")!.GetValue<string>());
        Assert.Equal("42", core.Operator.Get("PvpSeason/season_val")!.GetValue<string>());
    }

    [Fact]
    public async Task The_army_list_alone_leaves_the_season_and_the_other_lists()
    {
        await Board("PvpClass", 2, i => i);
        await core.Operator.SetAsync("RaidRank/1", new JsonObject { ["UserName"] = "남음", ["Rank"] = "1" });
        var report = await core.Operator.WriteArmyRankListAsync();
        // A null season in the report means that this call did not touch it; the stored value is
        // still the 1 of a new database.
        Assert.Equal((2, (long?)null), (report.ArmyRanks, report.Season));
        Assert.Equal("1", core.Operator.Get("PvpSeason/season_val")!.GetValue<string>());
        Assert.Equal("남음", core.Operator.Get("RaidRank/1/UserName")!.GetValue<string>());
        Assert.Equal("n2", core.Operator.Get("PvpRank/1/UserName")!.GetValue<string>());
    }

    [Fact]
    public async Task Empty_boards_give_empty_lists()
    {
        var report = await core.Operator.SettleAsync();
        // The season rises from 1 to 2 even with no scores, and no rank list is created.
        Assert.Equal((0, 0, 0, 2L), (report.ArmyRanks, report.CombatRanks, report.RaidRanks, report.Season));
        Assert.Null(core.Operator.Get("PvpRank"));
    }
}
