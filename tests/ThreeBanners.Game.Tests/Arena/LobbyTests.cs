/*
 * Exercises the arena lobby: registration on the first visit, free and paid opponent draws, and
 * the re-match timer. Each test builds an ArenaFixture, seeds the fake store's class boards
 * through AddArmy or AddCombat, then calls the manager's button methods and reads back the store,
 * the player data and the Army or Combat side. The boards must be seeded before the call that
 * draws, since the result is asserted straight after it with no frame run in between. Time passes
 * just in the timer tests, through FrameUpdate.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Arena;

public class LobbyTests
{
    [Fact]
    public void The_first_visit_registers_both_modes_and_draws_for_each()
    {
        var f = new ArenaFixture(registered: false);
        f.Store.AddArmy(1, 20, 0, 3);
        f.Store.AddCombat(1, 21, 0, 5);
        f.Manager.ButtonPvp();

        // Both modes must leave a user entry and a class entry, so a registration that stops after
        // the army half fails here.
        foreach (var key in new[] { "24_pvp_user", "46_combat_user", "34_pvp_class", "47_combat_class" })
            Assert.Equal("1", f.Store.Children[key]);
        Assert.Equal("조운", f.Store.Team[(ArenaMode.Army, "10_userName")]);
        Assert.Equal("0", f.Store.Team[(ArenaMode.Combat, "11_combatScore")]);
        // With no single combat hero placed beforehand, the visit places hero 0 and uploads that
        // same index.
        Assert.Equal(0, f.Formation.Equip.combatHeroEquipIndex);
        Assert.Equal("0", f.Store.Team[(ArenaMode.Combat, "12_heroEquipInfo")]);
        Assert.Equal(20, f.Manager.Army.MatchIndex);
        Assert.Equal(21, f.Manager.Combat.MatchIndex);
        Assert.Equal("9품관", PvpManager.ClassTitle(f.Manager.ClassOf(ArenaMode.Army)));
        Assert.Equal("9품관", PvpManager.ClassTitle(f.Manager.ClassOf(ArenaMode.Combat)));
        Assert.True(f.Manager.PanelShown);
        Assert.True(f.Manager.OpenUsable);
        // Nobody is put on a class board before a first result.
        Assert.DoesNotContain(f.Store.Writes, w => w.StartsWith("board", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_visit_keeps_a_single_combat_hero_already_placed()
    {
        var f = new ArenaFixture(registered: false);
        // Hero 2 is placed before the visit, so the default hero 0 must not replace it; the unit
        // log would show a swap even if the index were put back later.
        f.Formation.Equip.AddCombatHeroEquip(2, true);
        f.Store.AddCombat(1, 21, 0, 5);
        f.Manager.ButtonPvp();

        Assert.Equal(2, f.Formation.Equip.combatHeroEquipIndex);
        Assert.Equal("2", f.Store.Team[(ArenaMode.Combat, "12_heroEquipInfo")]);
        Assert.DoesNotContain("+combat 0", f.Formation.Units.Log);
    }

    [Fact]
    public void A_stored_class_of_zero_is_repaired_to_the_first_class()
    {
        var f = new ArenaFixture();
        f.Data.SetPvpClass(0);
        // The score of 40 makes the repair visible: it must go back to 0 together with the class,
        // in the player data and in the uploaded team.
        f.Data.SetPvpScore(40);
        f.Manager.StartPvp();
        Assert.Equal((1, 1, 0), (f.Data.GetPvpClass(), f.Data.GetPvpHighestClass(), f.Data.GetPvpScore()));
        Assert.Equal("1", f.Store.Children["35_pvp_highest_class"]);
        Assert.Equal("0", f.Store.Team[(ArenaMode.Army, "11_pvpScore")]);
    }

    [Fact]
    public void A_draw_passes_over_the_player_and_bad_records_and_tries_each_once()
    {
        var f = new ArenaFixture();
        // One usable team hides among the rest: 7 is the player, 20 has no heroes, 21 names hero 4
        // twice, one entry has no numeric id and 22 is listed twice. The draw must end on 22 in
        // whatever order it tries them.
        f.Store.AddArmy(1, 7, 0, 1);
        f.Store.AddArmy(1, 20, 0);
        f.Store.AddArmy(1, 21, 0, 4, 4);
        f.Store.AddArmy(1, 22, 0, 6);
        f.Store.Boards[(ArenaMode.Army, 1)].Add(new ClassBoardEntry("not a number", "?"));
        f.Store.Boards[(ArenaMode.Army, 1)].Add(new ClassBoardEntry("22", "again"));

        f.Manager.SetMatchUserData();

        Assert.Equal(22, f.Manager.Army.MatchIndex);
        Assert.Equal([6, -1, -1, -1, -1, -1], f.Manager.matchUserInfo!.equipHeroArr);
        Assert.DoesNotContain(f.Store.TeamReads, r => r.Index == 7);
        // A team read twice would make the full count larger than the distinct count.
        Assert.Equal(f.Store.TeamReads.Count, f.Store.TeamReads.Distinct().Count());
        // A draw that succeeds uses up the free turn and starts the timer at its full length.
        Assert.False(f.Manager.Army.IsFree);
        Assert.Equal(LobbySide.ResetSeconds, f.Manager.Army.ResetTimer);
    }

    [Fact]
    public void A_draw_that_finds_nobody_says_so_gives_the_button_back_and_charges_nothing()
    {
        var f = new ArenaFixture();
        f.Store.AddArmy(1, 7, 0, 1);
        // Without a free turn the next-opponent button leads to the paid offer, and the class 9
        // board holds nobody but the player.
        f.Manager.Army.IsFree = false;
        f.Data.SetPvpClass(9);
        f.Store.AddArmy(9, 7, 0, 1);
        f.Data.SetSpecial(50);

        f.Manager.ButtonNextMatchUser();
        f.Manager.ButtonGoldMatch();

        Assert.Equal(ArenaNotices.NoOpponent, f.NoticeNumbers.Last());
        // The player could afford the price of 20, so an unchanged 50 shows that an empty draw is
        // not charged.
        Assert.Equal(50, f.Data.GetSpecial());
        Assert.False(f.Manager.Army.Loading);
        Assert.True(f.Manager.Army.NextUsable);
        Assert.True(f.Manager.Army.CoverShown);
    }

    [Theory]
    [InlineData(20, 0, null)]
    [InlineData(19, 19, ArenaNotices.NoCurrency)]
    public void A_paid_draw_in_the_top_class_costs_twenty(int special, int left, int? notice)
    {
        // The two cases sit on either side of the price: 20 pays exactly and leaves 0, while 19 is
        // one short, keeps its 19 and draws nobody.
        var f = new ArenaFixture();
        f.Data.SetPvpClass(9);
        f.Store.AddArmy(9, 20, 0, 3);
        f.Manager.Army.IsFree = false;
        f.Manager.Army.ResetTimer = 42f;
        f.Data.SetSpecial(special);

        f.Manager.ButtonNextMatchUser();
        // The first button just makes the offer and the second one takes it. The offer is cleared
        // whether or not the player can pay.
        Assert.Equal(ArenaMode.Army, f.Manager.PaidDrawOffer);
        Assert.Equal(20, f.Manager.nextSpecial);
        f.Manager.ButtonGoldMatch();

        Assert.Equal(left, f.Data.GetSpecial());
        Assert.Null(f.Manager.PaidDrawOffer);
        // The cast to a nullable int makes an empty list give null, where plain ints would give 0
        // and look like a notice.
        Assert.Equal(notice, f.NoticeNumbers.Cast<int?>().LastOrDefault());
        Assert.Equal(notice is null ? 20 : -1, f.Manager.Army.MatchIndex);
    }

    [Fact]
    public void The_re_match_timer_follows_the_game_speed()
    {
        var f = new ArenaFixture();
        f.Store.AddArmy(1, 20, 0, 3);
        f.Manager.SetMatchUserData();
        // At speed 0 a hundred one-second frames take nothing off. At FastSpeed the timer outlasts
        // 239 such frames and ends on the 240th, which pins its rate to within one frame.
        for (int i = 0; i < 100; i++) f.Manager.FrameUpdate(1f, 0f);
        Assert.Equal(LobbySide.ResetSeconds, f.Manager.Army.ResetTimer);
        for (int i = 0; i < 239; i++) f.Manager.FrameUpdate(1f, ModeTimer.FastSpeed);
        Assert.False(f.Manager.Army.IsFree);
        f.Manager.FrameUpdate(1f, ModeTimer.FastSpeed);
        Assert.True(f.Manager.Army.IsFree);
        Assert.False(f.Manager.Army.TimerRunning);
    }

    [Fact]
    public void Timer_seconds_outlast_focus_loss_and_a_restart()
    {
        var f = new ArenaFixture();
        f.Store.AddArmy(1, 20, 0, 3);
        f.Manager.SetMatchUserData();
        // One frame of 80 seconds at normal speed leaves 100 on the army timer; losing focus must
        // already save it, before any quit.
        f.Manager.FrameUpdate(80f, 1f);
        f.Manager.OnFocusLost();
        Assert.Equal(100f, f.Formation.Settings.GetFloat(PvpManager.PvpTimerKey));
        Assert.Equal(0f, f.Formation.Settings.GetFloat(PvpManager.CombatTimerKey));
        f.Manager.OnQuit();

        // A second manager over the same settings plays the restart. The saved 100 seconds keep
        // the army side waiting, and the saved 0 leaves single combat free.
        var again = new PvpManager(new ArenaServices
        {
            Game = f.Formation.Game,
            Equip = f.Formation.Equip,
            Store = f.Store,
            Random = new ThreeBanners.Engine.Core.GameRandom(1),
            Settings = f.Formation.Settings,
        });
        Assert.False(again.Army.IsFree);
        Assert.True(again.Army.TimerRunning);
        Assert.Equal(100f, again.Army.ResetTimer);
        Assert.True(again.Combat.IsFree);
    }
}
