/*
 * Runs the attendance, boards, chat and arena scores against an embedded database and checks what
 * is really stored. A run is started with Started, work is given to its managers, and RunUntil or
 * RunFrames lets the pending reads and writes complete before anything is asserted. Tests about
 * restarts open a second run on the same folder and settings, which brings back the same player.
 * The operator handle reads stored values directly, without going through DbManager.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Online.Boards;

/// <summary>The boards, the chat and the attendance on the game's own database, through its access rules.</summary>
public sealed class BoardsOnlineTests : IDisposable
{
    /// <summary>
    /// Made per test and deleted after it. A run must be disposed before the next one opens the
    /// folder, which is why the restart tests close the first in a block.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("banners-boards-").FullName;
    private readonly MemorySettings settings = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Brings a run to the Running state. Pass a name for a new player, who is stopped at the name
    /// panel first; leave it null for a player already stored.
    /// </summary>
    private static OnlineRun Started(OnlineRun run, string? name = null)
    {
        run.Start();
        if (name is not null)
        {
            run.RunUntil(() => run.Session.State == SessionState.NeedsName, "the name panel");
            run.Session.SubmitName(name);
        }
        run.RunUntil(() => run.Session.State == SessionState.Running, "the game start");
        return run;
    }

    /// <summary>
    /// The clock answers through the main thread's queue, so its time arrives only while frames are
    /// run. The fixed zone and seed keep the outcome repeatable.
    /// </summary>
    private static DateManager Dates(OnlineRun run) =>
        new(run.Game, run.Db, new DatabaseClock(run.Client, run.Host.World.MainThread.Post), TimeZoneInfo.Utc, new GameRandom(3), NoBoardSounds.Instance);

    [Fact]
    public async Task The_first_attendance_is_stored_with_its_day_and_a_second_start_pays_it_no_more()
    {
        await using (var run = Started(OnlineRun.Embedded(folder, settings), "손권 중모"))
        {
            Dates(run).FirstConnect(true);
            // The time comes back after the reward is paid, so the run must wait for it, and then
            // run on a little for the saves, before it is closed.
            run.RunUntil(() => run.Game.Data.GetSysTime().Length > 0, "the kept time");
            run.RunFrames(2);
        }
        await using var again = Started(OnlineRun.Embedded(folder, settings));
        var stored = again.Embedded().Operator.Get(again.Db.RecordPath)!.AsObject();
        // Day 1 has been paid, so the stored calendar already points at day 2.
        Assert.Equal("2", stored[RecordKeys.SysDay]!.GetValue<string>());
        Assert.Equal("15", stored[RecordKeys.PvpNumber]!.GetValue<string>());
        Assert.StartsWith("1,0,100500,", stored[RecordKeys.PlayerInfo]!.GetValue<string>());
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", stored[RecordKeys.SysTime]!.GetValue<string>());

        // A repeated call after the restart must leave the gold at 100,500 and the day at 2.
        Dates(again).FirstConnect(true);
        Assert.Equal(100_500UL, again.Game.Data.GetGold());
        Assert.Equal(2, again.Game.Data.GetSysDay());
    }

    [Fact]
    public async Task The_stage_entry_lists_the_player_and_a_chat_line_goes_in_under_their_name()
    {
        await using var run = Started(OnlineRun.Embedded(folder, settings), "조운 자룡");
        var db = run.Db;
        db.WriteStageScore();
        db.SetStageLeaderBoard();
        run.RunUntil(() => db.GetStageLeaderBoard().Count == 1, "the stage board");
        Assert.Equal(new BoardEntry(db.userID, "조운 자룡", 1), db.GetStageLeaderBoard()[0]);
        Assert.Equal(new OwnLine("1", "1장", "조운 자룡"), db.Boards.Line(BoardKind.Stage));
        // No refused write means that the access rules accepted the entry just made.
        Assert.Equal(0, db.RefusedWrites);

        var chat = new ChatManager(run.Game.Data, db, NoScreenSounds.Instance);
        chat.SetChatBoardList();
        Assert.True(chat.EndChatMessage("백마는 어디에"));
        run.RunUntil(() => chat.Lines.Contains("[조운 자룡] : 백마는 어디에"), "the chat line");
        Assert.Equal("[조운 자룡] : 백마는 어디에", chat.CurrentLine);
        // Read from the database itself, to show that the line was stored and not merely shown
        // locally.
        Assert.Equal("[조운 자룡] : 백마는 어디에", run.Embedded().Operator.Get(DbManager.ChatPath)!.GetValue<string>());
    }

    [Fact]
    public async Task The_own_arena_scores_come_back_from_the_stored_teams_after_a_restart()
    {
        await using (var run = Started(OnlineRun.Embedded(folder, settings), "감녕 흥패"))
        {
            // Army battle visited and fought; single combat never opened.
            run.Db.Save(ArenaKeys.UserFlag(ArenaMode.Army), "1");
            run.Db.SaveTeam(ArenaMode.Army, ArenaKeys.PvpScore, "730");
            // No user flag is saved for single combat, so this 55 must not come back as a score.
            run.Db.SaveTeam(ArenaMode.Combat, ArenaKeys.CombatScore, "55");
            run.RunFrames(2);
        }
        await using var again = Started(OnlineRun.Embedded(folder, settings));
        var d = again.Game.Data;
        // A stale local score, set so that the load has something to put back to 0.
        d.SetCombatScore(9);
        again.Db.LoadArenaScores();
        again.RunUntil(() => d.GetPvpScore() == 730, "the army-battle score");
        Assert.Equal(0, d.GetCombatScore());

        // A result that lands before the read is newer than what the read brings.
        d.SetPvpScore(0);
        again.Db.LoadArenaScores();
        // Set after the read is asked for but before any frame delivers it. The stored 730 arrives
        // during the 30 frames and must not replace 745.
        d.SetPvpScore(745);
        again.RunFrames(30);
        Assert.Equal(745, d.GetPvpScore());
    }

    [Fact]
    public async Task A_board_entry_the_database_would_refuse_never_takes_the_record_saves_of_its_frame_with_it()
    {
        await using var run = Started(OnlineRun.Embedded(folder, settings), "방통 사원");
        var db = run.Db;
        var op = run.Embedded().Operator;
        // A player without a class yet: the class-0 entry is dropped here, the save beside it is stored.
        db.WriteBoard(ArenaMode.Army, 0, 50);
        db.RemoveBoard(ArenaMode.Combat, 0);
        db.Save(RecordKeys.PvpNumber, "7");
        // A class entry is written twice, under its own class and under all_rank, and both copies
        // are checked below.
        db.WriteBoard(ArenaMode.Army, 3, 420);
        db.Save(RecordKeys.SysDay, "9");
        // Waits for the last save asked for, so that the earlier ones have had their turn before
        // they are read.
        run.RunUntil(() => op.Get(db.RecordPath + "/" + RecordKeys.SysDay)?.GetValue<string>() == "9", "the second save");
        Assert.Equal("7", op.Get(db.RecordPath + "/" + RecordKeys.PvpNumber)!.GetValue<string>());
        Assert.Null(op.Get("PvpClass/0"));
        Assert.Equal(0, db.RefusedWrites);
        Assert.Equal(420, op.Get("PvpClass/3/" + db.userID + "/score")!.GetValue<long>());
        Assert.Equal(420, op.Get("PvpClass/all_rank/" + db.userID + "/score")!.GetValue<long>());
    }
}
