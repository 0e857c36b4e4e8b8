/*
 * Runs the operator commands against a real database core and reads each result back through the
 * commands' own Get, so the checks see what is stored. xUnit builds a new instance for each test,
 * which gives every test its own folder, database file and core. The constructor opens the core
 * with settlement switched off, and Dispose closes it when the test ends.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Operators;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Operators;

public sealed class OperatorCommandsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DatabaseCore core;

    public OperatorCommandsTests() => core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });

    public void Dispose()
    {
        // The core has its database file inside the folder, so it is closed before the folder is
        // disposed.
        core.Dispose();
        folder.Dispose();
    }

    private OperatorCommands Ops => core.Operator;

    [Fact]
    public async Task Old_accounts_are_only_listed_until_the_removal_is_confirmed()
    {
        // This account has no time_info at all, which puts it in the list without visits and keeps
        // it out of the list by exit time.
        await Ops.SetAsync("users/never", new JsonObject { ["username"] = new JsonObject { ["name"] = "a" } });
        // The cutoff is inclusive: an exit time equal to it is listed, and one a millisecond later
        // is not.
        await Ops.SetAsync("users/atCutoff/time_info/exit_time", OldAccounts.DefaultCutoffMs);
        await Ops.SetAsync("users/justAfter/time_info/exit_time", OldAccounts.DefaultCutoffMs + 1);
        // A login time without an exit time keeps the account out of both lists.
        await Ops.SetAsync("users/noExit/time_info/login_time", 5);
        // An exit time stored as text is still compared as a number, so "1000" counts as long
        // before the cutoff.
        await Ops.SetAsync("users/textExit/time_info/exit_time", "1000");

        Assert.Equal(["never"], Ops.AccountsWithoutVisits());
        Assert.Equal(["atCutoff", "textExit"], Ops.AccountsLeftBefore());
        Assert.NotNull(Ops.Get("users/atCutoff"));

        await Ops.RemoveAccountsAsync(Ops.AccountsLeftBefore());
        Assert.Null(Ops.Get("users/atCutoff"));
        Assert.Null(Ops.Get("users/textExit"));
        Assert.NotNull(Ops.Get("users/justAfter"));
        Assert.NotNull(Ops.Get("users/never"));
    }

    [Fact]
    public async Task Coupons_go_where_players_read_them()
    {
        await Ops.SetPublishedCouponAsync("SPRING2026");
        Assert.Equal("SPRING2026", Ops.Get("CouponCode/coupon_val")!.GetValue<string>());
        // Ten characters were accepted above; these eleven are refused.
        await Assert.ThrowsAsync<ArgumentException>(() => Ops.SetPublishedCouponAsync("ELEVENCHARS"));
        await Ops.AddPartnerCodesAsync(["PARTNER-000001", "PARTNER-000002"]);
        Assert.True(Ops.Get("PartnerCoupon/PARTNER-000002")!.GetValue<bool>());
        await Assert.ThrowsAsync<ArgumentException>(() => Ops.AddPartnerCodesAsync(["SHORT"]));
    }

    [Fact]
    public async Task An_arena_opponent_is_written_in_the_stored_form()
    {
        await Ops.AddArenaOpponentAsync(new ArenaOpponent
        {
            Index = 90001,
            Name = "허저",
            Score = 1250,
            ArenaClass = 3,
            Heroes = [0, 4, -1, -1, 5, -1],
            Levels = [10, 20, 0, 0, 30, 0],
            ClassLevels = [1, 2, 0, 0, 3, 0],
            SkillSpeed = 1.25f,
            BattleData = [[1, 2, 3, 4, 5, 6, 7, 8, 9.5f], [0, 0, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0, 0, 0], [1, 1, 1, 1, 1, 1, 1, 1, 1], [0, 0, 0, 0, 0, 0, 0, 0, 0]],
        });
        // The index is stored as text while the score stays a number, and the class entry is
        // repeated under all_rank.
        Assert.Equal("""{"score":1250,"userIndex":"90001","userName":"허저"}""", JsonText.Write(Ops.Get("PvpClass/3/90001")!));
        Assert.Equal(JsonText.Write(Ops.Get("PvpClass/3/90001")!), JsonText.Write(Ops.Get("PvpClass/all_rank/90001")!));
        var record = Ops.Get("PvpUsers/90001")!;
        // Arrays are stored as one comma-separated text, and each of the six battle rows gets its
        // own numbered key, 0 to 5.
        Assert.Equal("0,4,-1,-1,5,-1", record["12_heroEquipInfo"]!.GetValue<string>());
        Assert.Equal("1.25", record["16_skillSpeed"]!.GetValue<string>());
        Assert.Equal("1,2,3,4,5,6,7,8,9.5", record["17_heroBattleData_0"]!.GetValue<string>());
        Assert.Equal("0,0,0,0,0,0,0,0,0", record["17_heroBattleData_5"]!.GetValue<string>());
        await Assert.ThrowsAsync<ArgumentException>(() => Ops.AddArenaOpponentAsync(new ArenaOpponent { Index = 1, Name = "x", Score = 0, ArenaClass = 10 }));
    }

    [Fact]
    public async Task The_version_is_set_for_every_client()
    {
        await Ops.SetVersionAsync("2.0.1");
        Assert.Equal("2.0.1", Ops.Get("Version/current_version")!.GetValue<string>());
    }
}
