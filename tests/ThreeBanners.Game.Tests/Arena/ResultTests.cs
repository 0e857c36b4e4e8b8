/*
 * Checks what a finished battle does to score, class, rewards, class boards and the next draw. A
 * test sets the player data, and for the two duel modes the side's Points, before it reports the
 * result: 1 for a win, 0 for a loss, or a score for a raid. The stored values are read before any
 * frame runs, so they cannot depend on a panel having been shown.
 */
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena;

public class ResultTests
{
    [Fact]
    public void A_promotion_stores_class_reward_and_boards_before_its_panels_show()
    {
        var f = new ArenaFixture();
        f.Data.SetPvpScore(201);
        f.Data.SetSpecial(0);
        f.Data.SetContri(0);
        f.Manager.Army.Points = new ArenaPoints(8, 5, 2);

        f.Manager.SetPvpResult(1);

        Assert.Equal((2, 2, 210), (f.Data.GetPvpClass(), f.Data.GetPvpHighestClass(), f.Data.GetPvpScore()));
        Assert.Equal("2", f.Store.Children["34_pvp_class"]);
        Assert.Equal("2", f.Store.Children["35_pvp_highest_class"]);
        Assert.Equal((100, 105), (f.Data.GetSpecial(), f.Data.GetContri()));
        Assert.Equal("100", f.Store.Children["26_special"]);
        Assert.Equal("210", f.Store.Team[(ArenaMode.Army, "11_pvpScore")]);
        int board = f.Store.Writes.IndexOf("board Army 2 210");
        // The new board entry must come before the old one is removed, so the player is never off
        // both boards. The check for zero or more is needed because a missing write gives -1,
        // which would pass the comparison.
        Assert.True(board >= 0 && f.Store.Writes.IndexOf("remove Army 1") > board);
        Assert.Equal(1, f.Data.GetMissionCurrentData(PvpManager.ArmyWinMission));
        Assert.Equal(ArenaPanelKind.ClassUp, f.Manager.Panels.Current!.Kind);
        // One frame as long as the class panel's time closes it and brings up the reward panel.
        f.Manager.FrameUpdate(ArenaPanels.ClassSeconds, 1f);
        Assert.Equal((ArenaPanelKind.ClassReward, 100), (f.Manager.Panels.Current!.Kind, f.Manager.Panels.Current.Amount));

        // Down and up again: the class was reached before, so nothing more is paid.
        f.Data.SetPvpScore(201);
        f.Manager.SetPvpResult(0);
        Assert.Equal((1, 100), (f.Data.GetPvpClass(), f.Data.GetPvpScore()));
        // The loss left 100 points, so the score is put back to make the next win a promotion
        // again.
        f.Data.SetPvpScore(201);
        f.Manager.SetPvpResult(1);
        Assert.Equal(100, f.Data.GetSpecial());
    }

    [Fact]
    public void A_player_without_a_class_writes_no_class_zero_entry()
    {
        var f = new ArenaFixture();
        f.Data.SetCombatClass(0);
        f.Manager.Combat.Points = new ArenaPoints(8, 4, 2);
        f.Manager.SetCombatResult(1);
        Assert.DoesNotContain(f.Store.Writes, w => w.StartsWith("board Combat 0", StringComparison.Ordinal));
        // The win still counts for the mission although no board entry is written for class 0.
        Assert.Equal(1, f.Data.GetMissionCurrentData(PvpManager.CombatWinMission));
    }

    [Fact]
    public void A_result_draws_the_next_opponent_and_shows_the_arena()
    {
        var f = new ArenaFixture();
        f.Store.AddArmy(1, 20, 0, 3);
        f.Manager.Army.Points = new ArenaPoints(8, 4, 2);
        f.Manager.SetPvpResult(0);
        // A loss must not push the score below 0.
        Assert.Equal(0, f.Data.GetPvpScore());
        Assert.Equal(20, f.Manager.Army.MatchIndex);
        Assert.True(f.Manager.PanelShown);
    }

    [Fact]
    public void A_raid_adds_to_the_season_total_and_pays_merit()
    {
        var f = new ArenaFixture();
        f.Data.SetRaidScore(1_000);
        f.Data.SetContri(0);
        f.Manager.SetRaidResult(9_999_999);
        // The stored and ranked value is the sum, 1,000 + 9,999,999 = 10,000,999, not the latest
        // raid alone.
        Assert.Equal(10_000_999, f.Data.GetRaidScore());
        Assert.Equal(100, f.Data.GetContri());
        Assert.Equal("10000999", f.Store.Children["57_raid_score"]);
        Assert.Contains("raid board 10000999", f.Store.Writes);
    }
}
