/*
 * Checks the season check that stands between the arena button and the open arena.
 * ArenaSeasonChain compares the player's season with the server's; for a new one it pays rank
 * rewards, resets scores and saves the season before any panel shows, then runs the day's
 * attendance and opens the arena. FakeSeasons answers inside the call and remembers what was
 * saved, so one instance can serve two managers in turn. Panels advance through FrameUpdate alone.
 */
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena;

public class SeasonChainTests
{
    /// <summary>
    /// Plays both the player's and the server's season record. SaveSeason writes back into Mine and
    /// Due, so a later check reads what an earlier one stored, while Saved keeps the order of the
    /// writes.
    /// </summary>
    private sealed class FakeSeasons : ISeasonStore
    {
        public int? Mine { get; set; } = 4;
        public int? Server { get; set; } = 4;
        public bool Due { get; set; }
        public bool Fail { get; set; }
        public Dictionary<RankList, List<RankRow>> Lists { get; } = new() { [RankList.Army] = [], [RankList.Combat] = [], [RankList.Raid] = [] };
        public List<(int Season, bool Due)> Saved { get; } = new();
        public int Attendances { get; private set; }

        public void ReadSeasons(Action<int?, int?, bool> done, Action failed)
        {
            if (Fail) failed();
            else done(Mine, Server, Due);
        }

        /// <summary>
        /// Fail does not reach this read; the lists always arrive.
        /// </summary>
        public void ReadRankList(RankList list, Action<IReadOnlyList<RankRow>> done, Action failed) => done(Lists[list]);

        public void SaveSeason(int season, bool attendanceDue)
        {
            Saved.Add((season, attendanceDue));
            Mine = season;
            Due = attendanceDue;
        }

        public void FirstConnect() => Attendances++;
    }

    private static (ArenaFixture F, FakeSeasons S) Make()
    {
        var f = new ArenaFixture();
        var s = new FakeSeasons();
        // The chain must be attached before the arena button is pressed. Both currencies start at
        // 0, so later totals are exactly what the season paid.
        f.Manager.AttachSeasonCheck(new ArenaSeasonChain(f.Manager, f.Store, s));
        f.Data.SetSpecial(0);
        f.Data.SetContri(0);
        return (f, s);
    }

    [Fact]
    public void A_current_season_opens_the_arena_at_once_and_pays_nothing()
    {
        var (f, s) = Make();
        // The player's season 4 is ahead of the server's 3, which must count as current rather
        // than as a change.
        s.Server = 3;
        f.Manager.ButtonPvp();
        Assert.True(f.Manager.PanelShown);
        Assert.Empty(s.Saved);
        Assert.Equal(0, s.Attendances);
        Assert.Empty(f.Store.Writes);
    }

    [Fact]
    public void A_new_season_stores_rewards_and_turn_before_any_panel_then_runs_the_day_and_opens()
    {
        var (f, s) = Make();
        s.Server = 6;
        // The row without a name and the one whose rank is not a number are passed over, so the
        // army rank is 4.
        s.Lists[RankList.Army].AddRange([new RankRow(null, "1"), new RankRow("조운", "x"), new RankRow("조운", "4")]);
        s.Lists[RankList.Combat].Add(new RankRow("조운", "12"));
        s.Lists[RankList.Raid].Add(new RankRow("조운", "101"));
        f.Data.SetPvpClass(9);
        f.Data.SetPvpScore(1800);
        f.Data.SetCombatClass(8);
        f.Data.SetCombatScore(1450);
        f.Data.SetRaidScore(5000);

        f.Manager.ButtonPvp();

        Assert.Equal((750, 750), (f.Data.GetSpecial(), f.Data.GetContri()));
        Assert.Equal("750", f.Store.Children["26_special"]);
        // Class 9 with 1800 points drops to class 8 with 1500, while class 8 with 1450 points
        // stays as it was.
        Assert.Equal((8, 1500), (f.Data.GetPvpClass(), f.Data.GetPvpScore()));
        Assert.Equal("1500", f.Store.Team[(ArenaMode.Army, "11_pvpScore")]);
        Assert.Equal((8, 1450), (f.Data.GetCombatClass(), f.Data.GetCombatScore()));
        Assert.Equal("5,5,5", f.Store.Children["56_raid_number"]);
        Assert.Equal("0", f.Store.Children["57_raid_score"]);
        Assert.Contains("board Army 8 1500", f.Store.Writes);
        Assert.Contains("remove Army 9", f.Store.Writes);
        // The first save already holds the new season with the day still owed. Saving it later
        // would let a quit during the panels collect the rewards again.
        Assert.Equal((6, true), s.Saved[0]);
        Assert.False(f.Manager.PanelShown);
        Assert.Equal(0, s.Attendances);

        var shown = new List<ArenaPanel>();
        // Steps one second at a time and notes a panel when it differs from the last one noted, so
        // a panel that stays for several frames is listed once. The limit of 20 ends the loop if a
        // panel never closes.
        for (int i = 0; i < 20 && f.Manager.Panels.Current is { } p; i++)
        {
            if (shown.LastOrDefault() != p) shown.Add(p);
            f.Manager.FrameUpdate(1f, 1f);
        }
        // The raid rank of 101 brings no reward panel, so two follow the notice.
        Assert.Equal([ArenaPanelKind.SeasonNotice, ArenaPanelKind.RankReward, ArenaPanelKind.RankReward], shown.Select(p => p.Kind));
        Assert.Equal(["군단전 4위", "일기토 12위"], shown.Skip(1).Select(p => p.Text));
        Assert.Equal(1, s.Attendances);
        // The day is run and its debt cleared after the last panel, and then the arena opens.
        Assert.Equal((6, false), s.Saved[^1]);
        Assert.True(f.Manager.PanelShown);
    }

    [Fact]
    public void A_quit_during_the_panels_owes_only_the_day_and_pays_nothing_twice()
    {
        var (f, s) = Make();
        s.Server = 5;
        s.Lists[RankList.Army].Add(new RankRow("조운", "1"));
        f.Manager.ButtonPvp();
        Assert.Equal(750, f.Data.GetSpecial());

        // The next start finds the season settled and the day still owed.
        var again = new ArenaFixture();
        // The new fixture starts with its own player data, so the 750 is carried over by hand; the
        // season record comes along in s. The rank 1 row is still listed, so a second payment
        // would show.
        again.Data.SetSpecial(750);
        again.Manager.AttachSeasonCheck(new ArenaSeasonChain(again.Manager, again.Store, s));
        again.Manager.ButtonPvp();
        Assert.Equal(750, again.Data.GetSpecial());
        Assert.Equal(1, s.Attendances);
        Assert.False(s.Due);
        Assert.True(again.Manager.PanelShown);
    }

    [Fact]
    public void A_failed_check_gives_the_arena_button_back()
    {
        var (f, s) = Make();
        s.Fail = true;
        f.Manager.ButtonPvp();
        Assert.True(f.Manager.OpenUsable);
        Assert.False(f.Manager.LoadingTextShown);
        Assert.False(f.Manager.PanelShown);
        Assert.Equal(ArenaNotices.SeasonFailed, f.NoticeNumbers.Last());
    }

    [Fact]
    public void A_player_without_a_stored_season_joins_the_current_one()
    {
        var (f, s) = Make();
        s.Mine = null;
        s.Server = 9;
        f.Manager.ButtonPvp();
        // The missing season is filled with the server's 9 in a single save, with no day owed and
        // no reward.
        Assert.Equal((9, false), Assert.Single(s.Saved));
        Assert.True(f.Manager.PanelShown);
        Assert.Equal(0, f.Data.GetSpecial());
    }

    /// <summary>
    /// Keeps the open callback instead of calling it, so the test decides when the check ends.
    /// </summary>
    private sealed class HeldCheck : IArenaSeasonCheck
    {
        public Action? Open { get; private set; }

        public void Check(Action open, Action failed) => Open = open;
    }

    [Fact]
    public void A_check_that_ends_after_the_player_left_does_not_pull_the_arena_over_another_screen()
    {
        var f = new ArenaFixture();
        var check = new HeldCheck();
        f.Manager.AttachSeasonCheck(check);
        f.Manager.Open();
        // A second press while the check is pending must leave the button off.
        f.Manager.Open();
        Assert.False(f.Manager.OpenUsable);
        f.Manager.Hide();
        // The check ends after Hide, so its callback must not show the arena. A fresh Open then
        // has to work as usual.
        check.Open!();
        Assert.False(f.Manager.PanelShown);
        Assert.True(f.Manager.OpenUsable);
        f.Manager.Open();
        check.Open!();
        Assert.True(f.Manager.PanelShown);
    }
}
