/*
 * Checks the life of stage battles: how they start, end once, count down to the next, stop, move
 * to another stage and revive the fallen. Most tests start the field, bring about an end or a stop
 * by direct calls and then run game time past a known delay to see what did or did not happen. The
 * time margins are deliberate, placed just before and just after the moment under test.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Battle.Stage;

public class StageLoopTests
{
    [Fact]
    public void Ten_stages_from_a_new_player_each_end_once_with_results_and_progression()
    {
        // The seed is fixed, so the ten battles play out the same way on each run.
        var f = new StageFixture(seed: 5);
        f.Stage.StartGame();
        int won = 0, lost = 0;
        ulong gold = f.Data.GetGold();
        for (int battle = 1; battle <= 10; battle++)
        {
            // Allows 600 s of game time, not real time, for each battle to end.
            Assert.True(f.RunUntil(() => f.Battle.BattlesEnded == battle, 600f), $"battle {battle} did not end");
            Assert.Equal(battle, f.Battle.BattlesEnded);
            // The lock is already on when the result appears and keeps stage moves out while the
            // battle settles.
            Assert.True(f.Battle.battleEndLock);
            Assert.Equal(f.Battle.isWin ? BattleManager.WinText : BattleManager.LossText, f.Battle.Board.ResultTxt);
            if (f.Battle.isWin) won++;
            else lost++;
            // The count-down starts the next battle by itself.
            Assert.True(f.RunUntil(() => f.Battle.isBattleStart, 10f));
            Assert.Equal(battle + 1, f.Battle.BattlesStarted);
        }
        Assert.Equal(10, won + lost);
        Assert.True(won > 0);
        // A lower bound and not an equality, because a defeat at stage 1 cannot lead below it: a
        // defeat and then a win end at stage 2, while 1 + 1 - 1 is only 1.
        Assert.True(f.Data.GetStageNum() >= 1 + won - lost);
        Assert.True(f.Data.GetGold() > gold);
        // A level-up takes experience away, so either a rest of experience or a higher level
        // proves the gain.
        Assert.True(f.Data.GetUserExp() > 0 || f.Data.GetUserLv() > 1);
        Assert.Equal(won, f.Data.GetMissionCurrentData(BattleManager.VictoryMission));
        Assert.Contains("player", f.Saves.Log);
    }

    [Fact]
    public void A_castle_that_falls_twice_or_after_a_stop_ends_the_battle_once()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        f.Run(1f);
        f.Battle.CastleFallen(BattleCamp.Enemy);
        // The first castle to fall decides the battle; the second fall must neither count another
        // end nor turn the win into a loss.
        f.Battle.CastleFallen(BattleCamp.Hero);
        Assert.Equal(1, f.Battle.BattlesEnded);
        Assert.True(f.Battle.isWin);

        f.Battle.BattleStop(0);
        // After a stop no battle is running, so a late defeat changes nothing.
        f.Battle.BattleLose();
        Assert.Equal(1, f.Battle.BattlesEnded);
    }

    [Fact]
    public void A_stop_during_the_next_count_down_starts_no_battle()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        f.Battle.BattleWin();
        // Half a second past the result time lies inside the count-down, which isNext confirms
        // before the stop.
        f.Run(BattleManager.ResultSeconds + 0.5f);
        Assert.True(f.Battle.isNext);
        f.Battle.BattleStop(0);
        f.Run(5f);
        Assert.False(f.Battle.isBattleStart);
        Assert.Equal(1, f.Battle.BattlesStarted);
        // The step to stage 2 comes with the end of the count-down, so a stop before it leaves the
        // won stage in place.
        Assert.Equal(1, f.Data.GetStageNum());
    }

    [Fact]
    public void A_stop_cancels_a_stage_move_count_down()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        Assert.True(f.Battle.SetStageMove());
        f.Run(1f);
        Assert.True(f.Battle.Board.RestartShown);
        f.Battle.BattleStop(0);
        // One second ran before the stop and four more run now, well past the three seconds a move
        // waits.
        f.Run(4f);
        Assert.False(f.Battle.isBattleStart);
        Assert.False(f.Battle.Board.RestartShown);
    }

    [Fact]
    public void A_stage_move_restarts_after_three_seconds_and_is_refused_while_a_battle_settles()
    {
        // A highest stage of 300 opens entries 2 and 3, so the refusal further down comes from the
        // lock alone.
        var f = new StageFixture(player: g => g.Data.SetHighestStageNum(300));
        f.Stage.StartGame();
        f.Stage.Stage.ButtonOpenSelectStage();
        f.Stage.Stage.ButtonMoveStage(2);
        f.Stage.Stage.ButtonConfirmMove();
        Assert.Equal(200, f.Data.GetStageNum());
        // 2.9 s is just short of the three-second wait, and the 0.2 s that follow pass it.
        f.Run(2.9f);
        Assert.False(f.Battle.isBattleStart);
        f.Run(0.2f);
        Assert.True(f.Battle.isBattleStart);

        // The victory sets the settling lock, so both the chosen move and the way back to the
        // highest stage are refused and the stage stays at 200.
        f.Battle.BattleWin();
        f.Stage.Stage.ButtonMoveStage(3);
        f.Stage.Stage.ButtonConfirmMove();
        f.Stage.Stage.ButtonGotoCurrentScenario();
        Assert.Equal(200, f.Data.GetStageNum());
        Assert.True(f.Stage.Stage.LockNoticeShown);
        Assert.Equal(StageManager.LockNotice, f.Stage.Stage.NoticeTxt);
    }

    [Fact]
    public void The_way_back_to_the_highest_stage_never_leads_to_stage_zero()
    {
        var f = new StageFixture(player: g => g.Data.SetHighestStageNum(0));
        f.Stage.StartGame();
        f.Battle.BattleStop(0);
        f.Stage.Stage.ButtonGotoCurrentScenario();
        Assert.Equal(1, f.Data.GetStageNum());
    }

    [Fact]
    public void The_battle_starts_with_the_formation_the_player_set_while_no_battle_ran()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        f.Battle.BattleStop(0);
        f.Game.Heroes.SetHeroLevel(9, 1, true);
        // Written straight into the array, past the usual placement call, so hero 9 can appear
        // only if the battle reads the formation anew at its start.
        f.Stage.Equip.heroEquipArr[3] = 9;
        f.Battle.ButtonBattleStart();
        Assert.NotNull(f.Battle.battleHeroes[3]);
        Assert.Equal("Hero_9", f.Battle.battleHeroes[3]!.Name);
        Assert.Equal(4, f.World.FindWithTag(UnitTags.Hero).Count);
    }

    [Theory]
    [InlineData(10, 18f, 4.5f)]
    [InlineData(0, 20f, 5f)]
    public void A_dead_hero_revives_after_its_count_down_and_its_mask_fills_only_at_the_end(int revivalLv, float revives, float emptyFor)
    {
        var f = new StageFixture(player: g => g.Town.SetStudyHeroRevivalTimeLv(revivalLv));
        f.Stage.StartGame();
        var first = f.Battle.battleHeroes[0]!;
        // An empty field, so that no castle falls while the count-down runs.
        foreach (var tag in new[] { UnitTags.Hero, UnitTags.Enemy })
            foreach (var o in f.World.FindWithTag(tag).ToScratch(f.Stage.Field)) o.Destroy();
        f.Battle.DeadHero(0);
        f.Run(emptyFor - 0.1f);
        Assert.Equal(0f, f.Battle.Board.Heroes[0].DeadMaskFill, 3);
        // Together with the run above this makes 0.3 s less than the revival time, 17.7 s of 18,
        // so the hero is still dead; the 0.4 s after it bring the total to 18.1 s.
        f.Run(revives - emptyFor - 0.2f);
        Assert.True(f.Battle.HeroSlots.isDead[0]);
        f.Run(0.4f);
        Assert.False(f.Battle.HeroSlots.isDead[0]);
        // Revival puts a new object into the slot, so references taken before the death are stale.
        Assert.NotSame(first, f.Battle.battleHeroes[0]);
        Assert.True(f.Battle.HeroSlots.IsReady(0));
    }

    [Theory]
    [InlineData(1, 0.505f, 19.99f)]
    [InlineData(400, 2.5f, 16f)]
    [InlineData(1900, 2.5f, 1f)]
    public void Enemy_gauge_speed_and_revival_grow_with_the_stage(int stage, float speed, float revival)
    {
        Assert.Equal(speed, BattleManager.EnemySkillSpeed(stage), 4);
        Assert.Equal(revival, BattleManager.EnemyRevivalTime(stage), 3);
    }

    [Fact]
    public void A_block_aimed_at_the_stopped_battle_is_gone_when_it_starts_again()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        f.Battle.BattleStop(0);
        // Enemies of another mode send their blocks here while this battle stands stopped.
        f.Battle.SetSkillBlock(BattleCamp.Hero, true);
        f.Battle.SetSkillBlock(BattleCamp.Enemy, true);
        f.Battle.ButtonBattleStart();
        // Blocks set during the stop must not survive the start, or both sides would begin the
        // battle unable to use skills.
        Assert.False(f.Battle.HeroSlots.isSkillBlock);
        Assert.False(f.Battle.EnemySlots.isSkillBlock);
    }
}
