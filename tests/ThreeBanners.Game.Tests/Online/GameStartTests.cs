/*
 * Runs the session's start against the in-memory database and checks what it loads, repairs,
 * writes and refuses to write. Most tests seed an existing account, pump frames until the session
 * reaches a state, then compare the game data with the stored texts and the recorded writes.
 * Replies arrive only while frames run, so each request is followed by RunFrames or RunUntil
 * before its result is checked.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online;

public sealed class GameStartTests
{
    /// <summary>
    /// Returns only after loading has finished, so the writes recorded up to then include those of
    /// the start itself. The caller disposes the run.
    /// </summary>
    private static OnlineRun Running(IReadOnlyDictionary<string, string>? replace = null, RecordingStart? start = null)
    {
        var run = FakeRun.Make(db => FakeRun.ExistingAccount(db, replace));
        run.Start(start);
        run.RunUntil(SessionState.Running);
        return run;
    }

    /// <summary>
    /// Each step stores its own number, and steps at or below the stored one are skipped: from 62,
    /// the steps 51 and 56 do not run and 63, 65, 71 and 81 are written. A record already at 81
    /// writes nothing.
    /// </summary>
    [Theory]
    [InlineData(40, "51,56,63,65,71,81")]
    [InlineData(62, "63,65,71,81")]
    [InlineData(73, "81")]
    [InlineData(81, "")]
    public void Migrations_run_in_order_from_the_stored_reset_event(int stored, string written)
    {
        using var run = Running(new Dictionary<string, string> { [RecordKeys.ResetEvent] = stored.ToString() });
        Assert.Equal(written, string.Join(',', run.WritesOf(RecordKeys.ResetEvent)));
        Assert.Equal(Math.Max(stored, 81), run.Game.Data.GetResetEvent());
    }

    [Fact]
    public void The_migration_to_51_empties_the_raid_and_the_one_to_71_gives_five_plays()
    {
        // Starting from 40 puts both steps in the path. The raid values are set to something other
        // than empty so that the reset can be seen.
        using var run = Running(new Dictionary<string, string>
        {
            [RecordKeys.ResetEvent] = "40",
            [RecordKeys.HeroRaidEquipInfo] = "1,2,3,-1,-1,-1",
            [RecordKeys.RaidScore] = "9000000000",
        });
        Assert.All(run.Equip.raidHeroEquipArr, h => Assert.Equal(-1, h));
        Assert.Equal(0, run.Game.Data.GetRaidScore());
        // Read from the database rather than from memory, which proves that the plays were saved.
        Assert.Equal("5,5,5", FakeRun.Fake(run).TextAt(FakeRun.RecordPath(RecordKeys.RaidNumber)));
    }

    [Fact]
    public void A_failed_record_read_offers_a_retry_and_writes_nothing_meanwhile()
    {
        using var run = FakeRun.Make(db => FakeRun.ExistingAccount(db));
        var fake = FakeRun.Fake(run);
        // Failing reads match the exact path, so only the whole record fails while the name and
        // number still load.
        fake.FailingReads.Add($"users/{FakeRun.Account}/user_info");
        run.Start();
        run.RunUntil(SessionState.Failed);
        Assert.Contains("기록", run.Session.Message);
        Assert.DoesNotContain(fake.Writes, w => w.Path.Contains("/user_info/"));

        // From here the read succeeds, and the same session must recover without a new run being
        // made.
        fake.FailingReads.Clear();
        run.Session.Retry();
        run.RunUntil(SessionState.Running);
    }

    [Fact]
    public void Loading_row_by_row_writes_no_partial_mission_list()
    {
        const string Progress = "1,2,3,4,5,6,7,8,9,10";
        using var run = FakeRun.Make(db => FakeRun.ExistingAccount(db, new Dictionary<string, string> { [RecordKeys.MissionDataInfo] = Progress }));
        // The instance is not used directly; it only has to exist during loading, when setting the
        // rows one after another could trigger saves of a half-filled list.
        _ = new ThreeBanners.Game.Town.MissionManager(run.Game.Data, run.Db, ThreeBanners.Game.Town.NoTownSounds.Instance);
        run.Start();
        run.RunUntil(SessionState.Running);
        // Also passes when nothing was written, so saving the full list is allowed but not
        // required. The next line checks that the stored text survived.
        Assert.All(run.WritesOf(RecordKeys.MissionDataInfo), text => Assert.Equal(Progress, text));
        Assert.Equal(Progress, FakeRun.Fake(run).TextAt(FakeRun.RecordPath(RecordKeys.MissionDataInfo)));
    }

    [Fact]
    public void An_account_without_its_number_never_starts_as_number_zero()
    {
        // Leaves out only the account number. The start must fail instead of going on with 0, and
        // must not write its login stamp.
        using var run = FakeRun.Make(db => FakeRun.ExistingAccount(db, withIndex: false));
        run.Start();
        run.RunUntil(SessionState.Failed);
        Assert.Equal(0, run.Game.Data.GetUserIndex());
        Assert.Empty(run.WritesOf(RecordKeys.RandomValue));
    }

    [Fact]
    public void Another_start_of_the_account_stops_this_one_after_the_notice()
    {
        var start = new RecordingStart();
        using var run = Running(start: start);
        // The stored stamp is still the one this start wrote, so the first check must not raise
        // the notice.
        run.Db.LoadRandomValue();
        run.RunFrames(3);
        Assert.False(run.Db.stopNoticeShown);

        // Adding one guarantees a different stamp, and the remainder keeps it below a million:
        // 999,999 becomes 0.
        int other = (run.Game.Data.GetRandomVal() + 1) % 1_000_000;
        FakeRun.Fake(run).Put(FakeRun.RecordPath(RecordKeys.RandomValue), JsonValue.Create(other.ToString()));
        run.Db.LoadRandomValue();
        run.RunFrames(3);
        Assert.True(run.Db.stopNoticeShown);
        Assert.DoesNotContain(nameof(IPlayStart.Quit), start.Calls);
        // The notice appears within three frames but Quit must not have been called by then; it
        // has to follow within these 200.
        run.RunFrames(200);
        Assert.Contains(nameof(IPlayStart.Quit), start.Calls);
    }

    [Fact]
    public void Rechecks_put_stored_values_back_and_a_failed_one_gives_its_button_back()
    {
        var start = new RecordingStart();
        using var run = Running(new Dictionary<string, string> { [RecordKeys.HighestStageNum] = "20" }, start);
        // Memory now says 30 while the database still holds 20. The callback must already see 20,
        // so the stored value has to be put back before it runs.
        run.Game.Data.SetHighestStageNum(30);
        int seen = 0;
        run.Db.LoadRewardStage(() => seen = run.Game.Data.GetHighestStageNum());
        run.RunFrames(2);
        Assert.Equal(20, seen);

        run.Game.Data.SetWarAllLevel(4);
        bool checkedWar = false;
        run.Db.LoadCheckWar(() => checkedWar = true);
        run.RunFrames(2);
        Assert.True(checkedWar);
        Assert.Equal(1, run.Game.Data.GetWarAllLevel());

        FakeRun.Fake(run).FailingReads.Add(run.Db.RecordPath);
        bool paid = false, givenBack = false;
        string? reported = null;
        run.Db.RecheckFailed += why => reported = why;
        // Takes one callback for success and one for failure; with the read failing, only the
        // second may run, and the report must name the child concerned.
        run.Db.LoadRewardMission(() => paid = true, () => givenBack = true);
        run.RunFrames(2);
        Assert.False(paid);
        Assert.True(givenBack);
        Assert.Contains(RecordKeys.MissionInfo, reported);

        // Through the mission list's own saver interface, the rows are redrawn, which reopens them.
        start.Calls.Clear();
        ((ThreeBanners.Game.Town.IMissionSaves)run.Db).LoadRewardMission(() => paid = true);
        run.RunFrames(2);
        Assert.False(paid);
        // Rows count from 0, so row 9 is the last of the ten and shows that the redraw reached the
        // end.
        Assert.Contains("SetMission9", start.Calls);
    }

    [Fact]
    public void Leaving_stores_the_timers_and_exit_time_and_coming_back_saves_the_login_time()
    {
        var start = new RecordingStart();
        using var run = Running(start: start);
        var fake = FakeRun.Fake(run);
        // The start may already have saved a login time, so the test compares counts instead of
        // looking for any such write.
        int before = fake.Writes.Count(w => w.Path.EndsWith("/time_info/login_time"));
        run.Session.OnFocus(false);
        Assert.Contains(nameof(IPlayStart.StoreTimers), start.Calls);
        Assert.Contains(fake.Writes, w => w.Path == $"users/{FakeRun.Account}/time_info/exit_time");
        run.Session.OnFocus(true);
        Assert.Equal(before + 1, fake.Writes.Count(w => w.Path.EndsWith("/time_info/login_time")));
    }

    /// <summary>
    /// A name in both lists gets only the first list's 2000, and one in the second list alone gets
    /// 1000. A name in neither gets null, yet the event still rises to 74; at 74 nothing is paid or
    /// written.
    /// </summary>
    [Theory]
    [InlineData(73, "갑", 2000, "74")]
    [InlineData(73, "을", 1000, "74")]
    [InlineData(73, "병", null, "74")]
    [InlineData(74, "갑", null, "")]
    public void The_name_step_pays_the_first_list_once_and_raises_the_event_to_74(int stored, string name, int? reward, string written)
    {
        // Starting at 81 keeps the migrations from running. The event is then lowered in memory
        // only, and writes made before this point are skipped when comparing.
        using var run = Running(new Dictionary<string, string> { [RecordKeys.ResetEvent] = "81" });
        int before = run.WritesOf(RecordKeys.ResetEvent).Count;
        run.Game.Data.SetResetEvent(stored);
        run.Game.Data.SetUserName(name);
        Assert.Equal(reward, NameRewards.Step(run.Game.Data, run.Db, ["갑"], ["갑", "을"]));
        Assert.Equal(written, string.Join(',', run.WritesOf(RecordKeys.ResetEvent).Skip(before)));
        // The first call left the event at 74, so the same name is not paid again although it is
        // still listed.
        Assert.Null(NameRewards.Step(run.Game.Data, run.Db, ["갑"], ["을"]));
    }
}
