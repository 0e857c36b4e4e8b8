/*
 * Follows a battle start through PvpManager, from the button to the hand-over to the battles
 * double. A start takes a play, or currency when forced, before the opponent's read has returned,
 * so each way it can fail afterwards must give that back. The tests break the chain at different
 * points by setting flags on the store, the battles or the fixture, then compare counts, saved
 * children and notices. An opponent has to be drawn before an army or single-combat start.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Arena;

public class BattleStartTests
{
    /// <summary>
    /// The opponent is stored before the draw, since SetMatchUserData reads the board of the
    /// player's class. Flags that tests set after this call affect the start and not the draw.
    /// </summary>
    private static ArenaFixture Drawn(params int[] own)
    {
        var f = new ArenaFixture();
        f.Formation.Load(FormationMode.Army, own);
        f.Store.AddArmy(1, 20, 0, 3, 8);
        f.Manager.SetMatchUserData();
        return f;
    }

    [Fact]
    public void The_last_play_starts_a_battle_and_then_the_forced_start_takes_over()
    {
        var f = Drawn(0, 1);
        // One play and just enough currency for one forced start, which costs 10.
        f.Data.SetPvpNumber(1);
        f.Data.SetSpecial(10);

        f.Manager.ButtonStartPvp(0);
        Assert.Equal("0", f.Store.Children["12_pvp_number"]);
        Assert.Same(f.Manager.matchUserInfo, Assert.Single(f.Battles.Started));
        Assert.False(f.Manager.PanelShown);

        // With no play left the button makes an offer and starts nothing; ButtonForcePvp then
        // accepts it. The play count stays at 0 and does not go negative.
        f.Manager.ButtonStartPvp(0);
        Assert.Equal(ArenaMode.Army, f.Manager.ForceOffer);
        Assert.Single(f.Battles.Started);
        f.Manager.ButtonForcePvp();
        Assert.Equal(0, f.Data.GetSpecial());
        Assert.Equal(0, f.Data.GetPvpNumber());
        Assert.Equal(2, f.Battles.Started.Count);
    }

    /// <summary>
    /// When both line-ups are empty the notice is about the player's own, so that check comes
    /// first.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 3 }, ArenaNotices.NoLineUp)]
    [InlineData(new int[0], new int[0], ArenaNotices.NoLineUp)]
    [InlineData(new[] { 0 }, new int[0], ArenaNotices.EmptyOpponent)]
    public void An_army_start_needs_both_line_ups(int[] own, int[] theirs, int notice)
    {
        var f = new ArenaFixture();
        f.Formation.Load(FormationMode.Army, own);
        f.Store.AddArmy(1, 20, 0, theirs);
        f.Manager.SetMatchUserData();
        f.Manager.ButtonStartPvp(0);
        Assert.Equal(notice, f.NoticeNumbers.Last());
        // The refusal costs nothing: the count is still the fixture's 15.
        Assert.Equal(15, f.Data.GetPvpNumber());
        Assert.Empty(f.Battles.Started);
    }

    [Fact]
    public void A_single_combat_start_without_an_own_hero_asks_for_one()
    {
        var f = new ArenaFixture();
        f.Store.AddCombat(1, 21, 0, 5);
        f.Manager.SetMatchCombatUserData();
        f.Manager.ButtonStartCombat(0);
        Assert.Equal(ArenaNotices.NoLineUp, f.NoticeNumbers.Last());
    }

    [Fact]
    public void A_start_while_the_stage_settles_uses_no_play()
    {
        var f = Drawn(0);
        // Set after the draw; the manager asks for it again when the button is pressed.
        f.Settling = true;
        f.Manager.ButtonStartPvp(0);
        Assert.Equal(ArenaNotices.StageSettling, f.NoticeNumbers.Last());
        Assert.Equal(15, f.Data.GetPvpNumber());
    }

    [Fact]
    public void A_failed_read_gives_the_play_back_and_leaves_the_loading_panel()
    {
        var f = Drawn(0);
        // The draw has already succeeded, so the read that fails is the one made by the start.
        f.Store.FailReads = true;
        f.Manager.ButtonStartPvp(0);
        Assert.Equal(15, f.Data.GetPvpNumber());
        // The returned play must also be saved, or the store would keep the lower count.
        Assert.Equal("15", f.Store.Children["12_pvp_number"]);
        Assert.False(f.Manager.Army.Loading);
        Assert.Equal(ArenaNotices.ReadFailed, f.NoticeNumbers.Last());
        Assert.Empty(f.Battles.Started);
    }

    [Fact]
    public void The_hand_over_tests_the_lock_again_and_refunds_a_forced_start()
    {
        var f = Drawn(0);
        f.Data.SetPvpNumber(0);
        f.Data.SetSpecial(25);
        // With no plays left, this press makes the offer that ButtonForcePvp needs.
        f.Manager.ButtonStartPvp(0);
        // Keeps the opponent's read open, so the state between payment and hand-over can be
        // examined: 25 less 10 is 15.
        f.Store.HoldReads = true;
        f.Manager.ButtonForcePvp();
        Assert.Equal(15, f.Data.GetSpecial());
        Assert.True(f.Manager.Army.Loading);
        // A second start while the first is loading does nothing.
        f.Manager.ButtonStartPvp(0);
        // The lock was open at the press and closes while the read waits. The hand-over has to
        // test it again and return the 10.
        f.Battles.IsBattleRunning = true;
        f.Store.Release();
        Assert.Equal(25, f.Data.GetSpecial());
        Assert.Empty(f.Battles.Started);
        Assert.Equal(ArenaNotices.BattleRunning, f.NoticeNumbers.Last());
    }

    [Fact]
    public void A_start_whose_read_returns_after_the_player_left_opens_nothing_and_gives_back()
    {
        var f = Drawn(0);
        f.Data.SetPvpNumber(0);
        f.Data.SetSpecial(25);
        f.Manager.ButtonStartPvp(0);
        f.Store.HoldReads = true;
        f.Manager.ButtonForcePvp();
        // Another tab while the opponent is read: there the player may start the romance.
        f.Manager.Hide();
        // The answer arrives after Hide, so it must start nothing, return the currency and clear
        // the loading state.
        f.Store.Release();
        Assert.Empty(f.Battles.Started);
        Assert.Equal(25, f.Data.GetSpecial());
        Assert.False(f.Manager.Army.Loading);
    }

    [Fact]
    public void A_start_the_field_refuses_gives_the_play_back()
    {
        var f = Drawn(0);
        // Here no lock is set beforehand; the battles double itself declines the start, and the
        // play is returned all the same.
        f.Battles.Refuse = true;
        f.Manager.ButtonStartPvp(0);
        Assert.Equal(15, f.Data.GetPvpNumber());
        Assert.Equal("15", f.Store.Children["12_pvp_number"]);
        Assert.False(f.Manager.Army.Loading);
        Assert.Equal(ArenaNotices.BattleRunning, f.NoticeNumbers.Last());
        Assert.Empty(f.Battles.Started);
    }

    [Fact]
    public void The_battle_takes_heroes_and_stats_from_the_same_read()
    {
        var f = Drawn(0);
        // A second store serves just to build a record. Swapping it in after the draw makes the
        // start's own read differ from the drawn team: hero 9 with 900 instead of heroes 3 and 8.
        // Mixing the two reads would give one team's heroes the other's stats.
        var changed = new FakeArenaStore();
        changed.AddArmy(1, 20, 0, 9);
        changed.Teams[(ArenaMode.Army, 20)]["17_heroBattleData_0"] = "900,40,30,20,10,1.5,1,5,150";
        f.Store.Teams[(ArenaMode.Army, 20)] = changed.Teams[(ArenaMode.Army, 20)];

        f.Manager.ButtonStartPvp(0);

        var fought = (PvpUserInfo)Assert.Single(f.Battles.Started);
        Assert.Equal([9, -1, -1, -1, -1, -1], fought.equipHeroArr);
        Assert.Equal(900f, fought.heroHp[0]);
    }

    [Fact]
    public void The_raid_tab_opens_at_lord_level_fifty()
    {
        var f = new ArenaFixture();
        // 49 is the last level refused and 50 the first let in.
        f.Data.SetUserLv(49);
        f.Manager.ButtonRaidInfo();
        Assert.Equal(ArenaNotices.LordLevel, f.NoticeNumbers.Last());
        Assert.NotEqual(ArenaTab.Raid, f.Manager.Tab);
        f.Data.SetUserLv(50);
        f.Manager.ButtonRaidInfo();
        Assert.Equal(ArenaTab.Raid, f.Manager.Tab);
        Assert.Equal("일일 횟수 5/5", f.Manager.RaidCountText(0));
    }

    [Fact]
    public void A_raid_uses_a_try_and_a_forced_raid_uses_currency()
    {
        var f = new ArenaFixture();
        f.Formation.Load(FormationMode.Raid, 0);
        // Raid 1 has a single try. The three raids are saved in one child, so using it gives
        // "5,0,5".
        f.Data.SetRaidNumber(1, 1);
        f.Manager.ButtonStartRaid(1);
        Assert.Equal("5,0,5", f.Store.Children["56_raid_number"]);
        // As with the army, a press without tries makes an offer; accepting it costs 30.
        f.Manager.ButtonStartRaid(1);
        Assert.Equal(1, f.Manager.RaidForceOffer);
        f.Data.SetSpecial(30);
        f.Manager.ButtonForceRaid();
        Assert.Equal(0, f.Data.GetSpecial());
        Assert.Equal(0, f.Data.GetRaidNumber(1));
        // For raids the list holds the raid's index, here once for the try and once for the forced
        // start.
        Assert.Equal([1, 1], f.Battles.Started);

        // Raid 0 still has its tries, so the notice comes from the running raid.
        f.Battles.IsRaidRunning = true;
        f.Manager.ButtonStartRaid(0);
        Assert.Equal(ArenaNotices.RaidRunning, f.NoticeNumbers.Last());
    }

    [Fact]
    public void A_raid_the_field_refuses_gives_its_try_or_its_currency_back()
    {
        var f = new ArenaFixture();
        f.Formation.Load(FormationMode.Raid, 0);
        f.Battles.Refuse = true;
        // The try is taken and then returned, and the saved child must show the full count again.
        f.Manager.ButtonStartRaid(2);
        Assert.Equal(5, f.Data.GetRaidNumber(2));
        Assert.Equal("5,5,5", f.Store.Children["56_raid_number"]);
        Assert.Equal(ArenaNotices.BattleRunning, f.NoticeNumbers.Last());

        // The same refusal on the paid path: the 30 must come back both in memory and in the
        // store.
        f.Data.SetRaidNumber(2, 0);
        f.Data.SetSpecial(30);
        f.Manager.ButtonStartRaid(2);
        f.Manager.ButtonForceRaid();
        Assert.Equal(30, f.Data.GetSpecial());
        Assert.Equal("30", f.Store.Children["26_special"]);
        Assert.Empty(f.Battles.Started);
    }
}
