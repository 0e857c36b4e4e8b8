/*
 * Drives the war battles through WarFixture: attacks on a city, defences against its troops, and
 * the way each is decided, shown and paid. A test sets levels and formation first, starts the
 * battle, and then reports deaths, castle falls or button presses by hand instead of waiting for
 * the fight to produce them. The first result locks the battle; after ResultSeconds the field is
 * handed back, or a won attack goes on to its notice. City numbers start at 1, while the clear
 * levels are indexed from 0.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

public class WarBattleTests
{
    /// <summary>
    /// The cycle sets both the attack and the defence war level. A city counts as taken once its
    /// clear level has reached it, so tests choose the pair to decide whether a win pays.
    /// </summary>
    private static WarFixture Strong(int cycle = 1) => new(player: g =>
    {
        WarFixture.Roster(g, 30, 1);
        g.Data.SetWarAllLevel(cycle);
        g.Data.SetWarDefenseAllLevel(cycle);
    });

    [Fact]
    public void Defenders_stand_and_their_gauge_waits_two_seconds()
    {
        var f = Strong();
        f.Formation(0, 4, 5);
        f.StartAttack(12);
        var a = f.War.Attack;
        Assert.Equal((120f, 3.4f), (a.EnemyGauge.Max, a.EnemyGauge.Speed));
        var defender = f.Stage.World.Find("WarEnemy_61_0")!;
        float x = defender.Position.X;
        // The two runs straddle the two-second wait: at 1.9 s the gauge is still 0, at 2.4 s it
        // has begun to fill. The unchanged x shows that the defender has not walked.
        f.Run(1.9f);
        Assert.Equal((0f, x), (a.EnemyGauge.Value, defender.Position.X));
        f.Run(0.5f);
        Assert.True(a.isEnemySkillStart);
        Assert.True(a.EnemyGauge.Value > 0);
    }

    [Fact]
    public void The_last_attackers_death_loses_and_a_late_castle_fall_changes_nothing()
    {
        var f = Strong();
        f.Formation(0, 4, 5);
        f.StartAttack(1);
        var a = f.War.Attack;
        int count = a.heroCount;
        Assert.True(count > 3);
        // Hero 4 is second in the formation, hence board entry 1.
        a.DeadHero(4);
        Assert.True(a.Board.Heroes[1].DeadShown);
        // Together with hero 4 this makes exactly count deaths. Hero 85 is not in the formation,
        // so the end depends on the number of deaths reported, not on who died.
        for (int i = 1; i < count; i++) a.DeadHero(85);
        Assert.True(a.battleEndLock);
        Assert.False(a.isWin);
        // The loss is already locked, so neither the castle's fall nor a withdrawal may replace
        // it.
        a.CastleFallen(BattleCamp.Enemy);
        a.ButtonWithdraw();
        Assert.False(a.isWin);
        Assert.Equal(WarBattleBoard.LoseText, a.Board.ResultTxt);
        f.Run(WarBattleCore.ResultSeconds + 0.1f);
        Assert.False(f.War.BattleOnField);
        Assert.True(f.Map.Board.WindowShown);
        Assert.True(f.Stage.Battle.isBattleStart);
    }

    [Fact]
    public void Sub_heroes_keep_their_rows_but_neighbouring_columns_are_drawn_at_other_depths()
    {
        var f = Strong();
        f.Formation(0);
        f.StartAttack(1);
        var subs = new List<Engine.Scene.GameObject>();
        foreach (var o in f.Stage.World.FindWithTag(UnitTags.WarHero))
            if (o.Name.StartsWith("SubHero_", StringComparison.Ordinal)) subs.Add(o);
        // At least two full columns are needed, because the loop and the comparison after it reach
        // across both.
        Assert.True(subs.Count > 2 * WarField.Rows);
        for (int k = 0; k < 2 * WarField.Rows; k++)
        {
            // This relies on FindWithTag returning the sub heroes in the order of their places.
            Assert.Equal(WarField.SubHeroPlace(k).Y, subs[k].Position.Y, 4);
            Assert.Equal(WarField.SubDepth(k), subs[k].DrawOffset);
        }
        // The same row, one column apart.
        Assert.NotEqual(subs[0].DrawOffset, subs[WarField.Rows].DrawOffset);
    }

    [Fact]
    public void A_lost_result_stays_its_full_time_on_the_clock_at_one_and_a_half_speed()
    {
        var f = Strong();
        f.Formation(0);
        f.StartAttack(1);
        f.Stage.World.TimeScale = 1.5f;
        f.War.Attack.ButtonWithdraw();
        // A timer on scaled time would finish after two thirds of ResultSeconds, so a board still
        // up 0.1 s before the end shows that the speed does not shorten it.
        f.Run(WarBattleCore.ResultSeconds - 0.1f);
        Assert.True(f.War.Attack.Board.ResultShown);
        Assert.True(f.War.BattleOnField);
        f.Run(0.2f);
        Assert.False(f.War.BattleOnField);
        Assert.True(f.Map.Board.WindowShown);
    }

    [Fact]
    public void A_won_attack_pays_after_the_read_and_only_for_a_city_not_yet_taken()
    {
        var f = Strong(cycle: 3);
        f.Data.SetWarClearLevel(0, 2);
        f.Formation(0);
        f.StartAttack(1);
        // Read before the win, so the 12 added is exactly this battle's reward.
        int special = f.Data.GetSpecial();
        f.War.Attack.BattleWin();
        f.Run(WarBattleCore.ResultSeconds + 0.1f);
        Assert.True(f.War.Attack.Board.WinNoticeShown);
        Assert.Equal((special + 12, "12"), (f.Data.GetSpecial(), f.War.Attack.Board.SpecialRewardTxt));
        Assert.Equal(3, f.Data.GetWarClearLevel(0));
        Assert.Contains("war levels", f.Saves.Log);
        f.War.Attack.ButtonConfirmWin();
        Assert.False(f.War.BattleOnField);

        // The first win raised the clear level from 2 to 3, equal to the cycle. The second win
        // therefore closes without a notice and leaves the balance alone.
        f.StartAttack(1);
        f.War.Attack.BattleWin();
        f.Run(WarBattleCore.ResultSeconds + 0.1f);
        Assert.False(f.War.Attack.Board.WinNoticeShown);
        Assert.False(f.War.BattleOnField);
        Assert.Equal(special + 12, f.Data.GetSpecial());
    }

    [Fact]
    public void A_failed_read_after_a_win_offers_a_retry_and_pays_only_after_a_good_read()
    {
        var f = Strong();
        f.Formation(0);
        f.StartAttack(2);
        // With the read failing, the win is known but neither the clear level nor the notice may
        // follow.
        f.Saves.Fail = true;
        f.War.Attack.BattleWin();
        f.Run(WarBattleCore.ResultSeconds + 0.1f);
        var board = f.War.Attack.Board;
        Assert.True(board.RecheckFailedShown);
        Assert.Equal(0, f.Data.GetWarClearLevel(1));
        // Still failing, so the retry has to leave the offer open instead of paying or closing.
        f.War.Attack.ButtonRetryCheck();
        Assert.True(board.RecheckFailedShown);
        f.Saves.Fail = false;
        f.War.Attack.ButtonRetryCheck();
        Assert.False(board.RecheckFailedShown);
        Assert.True(board.WinNoticeShown);
        Assert.Equal(1, f.Data.GetWarClearLevel(1));

        // Leaving instead gives up the reward and hands the field back.
        var g = Strong();
        g.Formation(0);
        g.StartAttack(2);
        g.Saves.Fail = true;
        g.War.Attack.BattleWin();
        g.Run(WarBattleCore.ResultSeconds + 0.1f);
        g.War.Attack.ButtonLeaveUnchecked();
        Assert.False(g.War.BattleOnField);
        Assert.True(g.Stage.Battle.isBattleStart);
        Assert.Equal(0, g.Data.GetWarClearLevel(1));
    }

    [Fact]
    public void A_defence_is_won_at_the_last_attackers_death_whatever_its_kind()
    {
        var f = Strong(cycle: 2);
        // City 5 has index 4; its clear level of 1 is below the cycle of 2, so this win pays.
        f.Data.SetWarDefenseClearLevel(4, 1);
        f.StartDefence(5);
        var d = f.War.Defence;
        Assert.Equal(26, d.enemyCount);
        Assert.True(d.isEnemySkillStart);
        d.UnitDied(BattleCamp.Enemy, 38, 0);
        Assert.True(d.Board.Enemies[0].DeadShown);
        // This death counts like the others, but kind 3 does not mark slot 5 as dead on the board,
        // unlike kind 38 in slot 0 above.
        d.UnitDied(BattleCamp.Enemy, 3, 5);
        Assert.False(d.Board.Enemies[5].DeadShown);
        // Two deaths are already in and the loop adds 23, which makes 25 of 26; the single call
        // after it decides the battle.
        for (int i = 2; i < 25; i++) d.UnitDied(BattleCamp.Enemy, 4, 1);
        Assert.False(d.battleEndLock);
        d.UnitDied(BattleCamp.Enemy, 4, 1);
        Assert.True(d.isWin);
        int special = f.Data.GetSpecial();
        f.Run(WarBattleCore.ResultSeconds + 0.1f);
        Assert.Equal(special + 22, f.Data.GetSpecial());
        Assert.Equal(2, f.Data.GetWarDefenseClearLevel(4));
    }

    [Fact]
    public void A_fallen_defender_comes_back_on_time_without_its_stun()
    {
        var f = Strong();
        f.Game.Town.SetDefenseLv((int)ThreeBanners.Game.Data.DefenseUpgrade.RevivalTime, 40);
        f.StartDefence(1);
        var d = f.War.Defence;
        Assert.Equal(11f, d.heroMaxRevivalTime, 3);
        // Label and flag are both set before the death, so the check at the end proves that the
        // return clears them.
        d.SetStunLabel(BattleCamp.Hero, 0, true);
        d.SetStunFlag(BattleCamp.Hero, 0, true);
        // The object has to go before the death is reported, since the test later looks up the
        // returning hero under the same name.
        f.Stage.World.Find("MainHero_15")!.Destroy();
        d.DeadHero(15);
        Assert.True(d.Board.Heroes[0].DeadShown);
        // 10.9 s is just short of the 11 s revival time, and the next 0.2 s passes it.
        f.Run(10.9f);
        Assert.Null(f.Stage.World.Find("MainHero_15"));
        f.Run(0.2f);
        var back = f.Stage.World.Find("MainHero_15");
        Assert.NotNull(back);
        Assert.NotEqual(UnitStatus.Idle, back!.Get<HeroBase>()!.status);
        Assert.False(d.Board.Heroes[0].StunShown || d.HeroSlots.isStun[0] || d.Board.Heroes[0].DeadShown);
    }

    [Fact]
    public void The_castles_fall_loses_a_defence_while_its_defenders_live()
    {
        var f = Strong();
        f.StartDefence(1);
        var castle = f.War.Field.HeroCastle;
        // One hit point left lets a single blow bring the castle down. The fall is reported after
        // ReportDelay, so the lock is checked only once that has passed.
        castle.curHp = 1;
        castle.Hurt(10_000f, 0);
        f.Run(WarCastle.ReportDelay + 0.05f);
        Assert.True(f.War.Defence.battleEndLock);
        Assert.False(f.War.Defence.isWin);
    }

    [Fact]
    public void A_stunned_or_blocked_hero_is_refused_with_the_block_label()
    {
        var f = Strong();
        f.Formation(0);
        f.StartAttack(1);
        var a = f.War.Attack;
        a.SetStunFlag(BattleCamp.Hero, 0, true);
        // Kept to show that a refused skill spends nothing from the gauge.
        float gauge = a.HeroGauge.Value;
        a.ButtonHeroSkill(0, 0);
        Assert.True(a.Board.BlockShown);
        Assert.False(a.HeroSlots.isSkill[0]);
        Assert.Equal(gauge, a.HeroGauge.Value);
        f.Run(1.05f);
        Assert.False(a.Board.BlockShown);
    }

    [Fact]
    public void The_auto_skill_fires_a_lone_hero_in_the_last_slot()
    {
        var f = Strong();
        f.Stage.Stage.Buffs.isBuff[BuffManager.AutoSkill] = true;
        // The -1 entries leave the first five slots empty, so the auto skill must search past them
        // to slot 5.
        f.Formation(-1, -1, -1, -1, -1, 0);
        f.StartAttack(1);
        var a = f.War.Attack;
        int cost = f.Game.Heroes.heroSkillPoint[0];
        // Cost divided by gauge speed is the time needed to fill up to the cost; the extra second
        // allows for delay.
        Assert.True(f.RunUntil(() => a.HeroSlots.isSkill[5], cost / a.HeroGauge.Speed + 1f));
    }
}
