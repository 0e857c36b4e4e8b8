/*
 * Plays complete starts on the embedded database, usually two in a row on one folder, to show what
 * survives from one to the next. FirstRun creates and names an account, lets a test alter it while
 * running, and closes the database; the test then opens a second run on the same folder and
 * settings. The operator access reads and changes stored data without going through the game, so a
 * test can compare what is really stored.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Online;

/// <summary>Whole starts on the game's own database in a fresh folder.</summary>
public sealed class NewAccountTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder and
    /// settings, while the runs inside one test share them.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("banners-online-").FullName;
    private readonly MemorySettings settings = new();

    /// <summary>
    /// The runs are declared with await using inside the tests, so they are closed before the
    /// folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private async Task<(Dictionary<string, string> Built, string Account, int Number)> FirstRun(Action<OnlineRun>? whileRunning = null)
    {
        await using var run = OnlineRun.Embedded(folder, settings);
        // A save before the record is loaded must be refused and counted, not thrown; otherwise
        // default values could overwrite a stored record.
        int before = run.Db.RefusedWrites;
        run.Db.SetPlayerInfo();
        Assert.Equal(before + 1, run.Db.RefusedWrites);
        run.Start();
        run.RunUntil(() => run.Session.State == SessionState.NeedsName, "the name panel");
        run.Session.SubmitName("관우 운장");
        run.RunUntil(() => run.Session.State == SessionState.Running, "the game start");
        Assert.True(run.Session.Game.isNewGame);
        // Changes made here are followed by two more frames, and the run is closed on return. The
        // results are collected before that, while the game data is still there.
        whileRunning?.Invoke(run);
        run.RunFrames(2);
        return (run.Built(), run.Db.userID, run.Game.Data.GetUserIndex());
    }

    [Fact]
    public async Task A_new_account_is_written_and_loads_back_equal_in_a_second_run()
    {
        // The built texts of the first run are the yardstick for the second: whatever is not
        // stored or not read back shows up as a difference in some key.
        var (first, account, number) = await FirstRun();
        Assert.Equal("81", first[RecordKeys.ResetEvent]);
        Assert.Equal("0", first[RecordKeys.RaidScore]);
        Assert.Equal("0,4,5,-1,-1,-1", first[RecordKeys.HeroBattleEquipInfo]);
        Assert.True(number >= 1);

        await using var run = OnlineRun.Embedded(folder, settings);
        run.Start();
        run.RunUntil(() => run.Session.State == SessionState.Running, "the second start");
        Assert.False(run.Session.Game.isNewGame);
        Assert.Equal(account, run.Db.userID);
        Assert.Equal(number, run.Game.Data.GetUserIndex());
        Assert.Equal("관우 운장", run.Game.Data.GetUserName());
        var second = run.Built();
        // The random value is left out because each start writes a new one.
        foreach (var (key, text) in first)
            if (key != RecordKeys.RandomValue) Assert.True(text == second[key], $"{key}: \"{text}\" then \"{second[key]}\"");

        // Bypasses the game's own copy and checks that the second start's stamp reached the
        // database.
        var stored = run.Embedded().Operator.Get(run.Db.RecordPath)!.AsObject();
        Assert.Equal(int.Parse(second[RecordKeys.RandomValue]), int.Parse(stored[RecordKeys.RandomValue]!.GetValue<string>()));
        Assert.True(run.Game.Data.GetRandomVal() < 1_000_000);
        // A new record holds the keys with a default, the login stamp, and nothing else.
        var expected = PlayerRecord.Fields.Where(f => f.NewGame is not null).Select(f => f.Key).Append(RecordKeys.RandomValue).Order(StringComparer.Ordinal);
        Assert.Equal(expected, stored.Select(p => p.Key).Order(StringComparer.Ordinal));
        Assert.Equal("-1", run.Embedded().Operator.Get(run.Db.UserPath + "/coupon_info/coupon_num")!.GetValue<string>());
        Assert.Equal("0", run.Embedded().Operator.Get(run.Db.UserPath + "/coupon_info_y/coupon_num")!.GetValue<string>());
        Assert.Equal("1", run.Embedded().Operator.Get(run.Db.UserPath + "/pvp_season/season_val")!.GetValue<string>());
    }

    [Fact]
    public async Task A_damaged_child_stops_the_loading_by_name_and_leaves_the_record_alone()
    {
        // The third value is not a number. It is saved after the account is complete, so only the
        // next start meets it.
        await FirstRun(run => run.Db.Save(RecordKeys.HeroClassLevelInfo, "1,1,x"));

        await using var run = OnlineRun.Embedded(folder, settings);
        // Covers all of the users data, not just the record, so a write anywhere below it during
        // the failed start would show up in the comparison.
        var before = run.Embedded().Operator.Get("users")!.ToJsonString();
        run.Start();
        run.RunUntil(() => run.Session.State == SessionState.Failed, "the failure");
        Assert.Contains(RecordKeys.HeroClassLevelInfo, run.Session.Message);
        // The first value of the damaged text is a readable 1, yet the level must stay 0: nothing
        // from the broken child may be applied.
        Assert.Equal(0, run.Game.Heroes.heroLevel[0]);
        Assert.Equal(0, run.Game.Data.GetUserIndex());
        // Frames and a flush give a wrongly queued write the time to arrive before the data is
        // compared.
        run.RunFrames(5);
        await run.Client.FlushAsync(TimeSpan.FromSeconds(5));
        Assert.Equal(before, run.Embedded().Operator.Get("users")!.ToJsonString());

        // Mended outside the game, the same session loads on the retry button.
        await run.Embedded().Operator.SetAsync(run.Db.RecordPath + "/" + RecordKeys.HeroClassLevelInfo, JsonValue.Create("1"));
        run.Session.Retry();
        run.RunUntil(() => run.Session.State == SessionState.Running, "the retried start");
        Assert.Equal(1, run.Game.Heroes.heroLevel[0]);
    }

    [Fact]
    public async Task Nothing_is_saved_while_the_record_is_half_loaded()
    {
        await FirstRun(run =>
        {
            // Stores the values 1 to 10, so a partly loaded list would be easy to tell from the
            // full one.
            for (int i = 0; i < 10; i++) run.Game.Data.SetMissionCurrentData(i, i + 1);
            run.Db.SetMissionDataInfo();
        });

        await using var run = OnlineRun.Embedded(folder, settings);
        // The mission list saves its ten values whenever a row's progress is set, as loading does row by row.
        _ = new MissionManager(run.Game.Data, run.Db, NoTownSounds.Instance);
        var seen = new List<string?>();
        run.Start();
        // The path to listen on contains the account, so the listener can be added only once the
        // user ID is known, and it must be in place before loading ends.
        run.RunUntil(() => run.Db.userID.Length > 0, "the hand-over");
        using var listen = run.Client.Listen(run.Db.RecordPath + "/" + RecordKeys.MissionDataInfo, r => seen.Add(r.Snapshot.Text));
        run.RunUntil(() => run.Session.State == SessionState.Running, "the start");
        // Assert.All passes on an empty list, so at least one value must have arrived for the
        // check to mean anything.
        run.RunUntil(() => seen.Count > 0, "the listener");
        run.RunFrames(3);
        // Setting each of the ten rows during loading tries to save the list, and each of those
        // attempts must have been refused.
        Assert.True(run.Db.RefusedWrites >= 10);
        Assert.All(seen, text => Assert.Equal("1,2,3,4,5,6,7,8,9,10", text));
    }

    [Fact]
    public async Task The_all_reset_keeps_the_account()
    {
        string account = "";
        // Notes the account before the reset is pressed, for comparison with the next start.
        await FirstRun(run =>
        {
            account = run.Db.userID;
            run.Session.Game.ButtonAllReset();
        });
        Assert.False(settings.HasKey(GameManager.GameTutorialKey));

        await using var run = OnlineRun.Embedded(folder, settings);
        run.Start();
        // No name is submitted here, so reaching Running means that the stored name was found
        // again.
        run.RunUntil(() => run.Session.State == SessionState.Running, "the start after the reset");
        Assert.Equal(account, run.Db.userID);
    }
}
