/*
 * Checks the rules of a romance battle: waves, the result, rewards, continuing and instant clears.
 * Most tests start a fight through RomanceFixture and then call the battle manager directly, with
 * DeadEnemy, DeadHero, BattleWin or BattleLose, so the outcome does not depend on how the units
 * fight. The result shows at once, but the return to the stage or the win notice comes only after
 * ResultSeconds, which tests run past by 0.1 s. Chapters are numbered from 1 in the menu and from
 * 0 in the stored data.
 */
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Story;

public class RomanceBattleTests
{
    /// <summary>
    /// Reports the death of all six slots without any damage being dealt. The sixth report ends the
    /// wave, so on return the next wave already stands in the slots, or the battle is won.
    /// </summary>
    private static void KillWave(RomanceFixture f)
    {
        for (int slot = 0; slot < 6; slot++) f.Battle.DeadEnemy(slot);
    }

    [Fact]
    public void Every_slot_of_either_side_stands_on_a_lane_of_its_own()
    {
        var f = new RomanceFixture();
        // Needs a scenario with six heroes, since an empty slot would fail the lane check.
        var full = f.Modes.Book.All.First(s => s.Heroes.Length == 6);
        f.Fight(full.Chapter, full.Part);
        var heroes = f.Battle.battleHeroes.Select(h => h!).ToArray();
        for (int wave = 1; wave <= 3; wave++)
        {
            var enemies = f.Battle.battleEnemies.Select(e => e!).ToArray();
            foreach (var side in new[] { heroes, enemies })
            {
                Assert.Equal(6, side.Select(u => u.Position.Y).Distinct().Count());
                // The back row stands between the front row's lanes.
                for (int i = 0; i < 3; i++)
                    Assert.InRange(side[i + 3].Position.Y, side[i].Position.Y - 0.2f, side[i].Position.Y - 0.1f);
            }
            // The third wave is left alive, because killing it would end the battle.
            if (wave < 3) KillWave(f);
        }
    }

    [Fact]
    public void The_last_enemy_of_a_wave_brings_the_next_and_the_third_wave_wins()
    {
        var f = new RomanceFixture();
        f.Fight(1, 3);
        // Counts down from 3 as waves fall, so the first wave leaves 2.
        Assert.Equal(3, f.Battle.battleCount);
        Assert.Equal(6, f.Battle.enemyCount);

        KillWave(f);
        Assert.Equal(2, f.Battle.battleCount);
        Assert.Equal(6, f.Battle.enemyCount);
        Assert.Equal(6, f.Battle.battleEnemies.Count(e => e?.Get<EnemyBase>() is { status: UnitStatus.Walk }));
        Assert.All(Enumerable.Range(0, 6), s => Assert.EndsWith("_" + s, f.Battle.battleEnemies[s]!.Name));

        KillWave(f);
        KillWave(f);
        Assert.True(f.Battle.battleEndLock);
        Assert.True(f.Battle.isWin);
        // Index 0 is chapter 1. This win of its third scenario raises both the chapter's count and
        // its clear flag, and the flag is saved once.
        Assert.Equal(1, f.Data.GetYanNumber(0));
        Assert.Equal(1, f.Data.GetYanClearNumber(0));
        Assert.Equal(1, f.Saves.Log.Count(s => s == "yan clear"));
        Assert.Contains("yan number", f.Saves.Log);
    }

    [Fact]
    public void A_later_win_of_the_third_scenario_does_not_save_the_clear_flag_again()
    {
        var f = new RomanceFixture();
        // Sets the flag straight in the data, which leaves no entry in the save log, so any "yan
        // clear" found later comes from the win itself.
        f.Data.SetYanClearNumber(0, 1);
        f.Heroes(60, 1);
        f.Select(1, 3);
        f.Menu.ButtonStartYan((int)RomanceStart.InstantClear);

        Assert.DoesNotContain("yan clear", f.Saves.Log);
        Assert.Equal(1, f.Data.GetYanNumber(0));
    }

    [Fact]
    public void A_loss_pays_nothing_and_the_stage_battle_comes_back_by_itself()
    {
        var f = new RomanceFixture();
        f.Fight(3, 1);
        // Read after the fight has begun, so the comparison below covers only what the loss does.
        int contri = f.Data.GetContri(), special = f.Data.GetSpecial();

        // DeadHero takes a hero's number, where DeadEnemy takes a slot. This one death is enough
        // to lose the scenario.
        f.Battle.DeadHero(60);
        Assert.True(f.Battle.battleEndLock);
        Assert.False(f.Battle.isWin);
        Assert.True(f.Battle.Board.ResultShown);
        Assert.True(f.Battle.Board.BlocksBeneath);
        Assert.False(f.StageBattle.isBattleStart);

        f.Run(YanBattleManager.ResultSeconds + 0.1f);
        Assert.True(f.StageBattle.isBattleStart);
        Assert.False(f.Battle.Board.BlocksBeneath);
        Assert.Equal(0, f.Data.GetYanNumber(2));
        Assert.Equal(contri, f.Data.GetContri());
        Assert.Equal(special, f.Data.GetSpecial());
        Assert.Equal(0, f.World.FindWithTag(UnitTags.YanHero).Count);
    }

    [Fact]
    public void A_death_after_the_end_changes_neither_the_result_nor_the_waves()
    {
        var f = new RomanceFixture();
        f.Fight(1, 2);
        f.Battle.BattleWin();
        int before = f.World.FindWithTag(UnitTags.YanEnemy).Count;

        // Without the end lock, these deaths could turn the win into a loss, and the six enemy
        // deaths could bring another wave.
        f.Battle.DeadHero(8);
        f.Battle.DeadHero(17);
        f.Battle.DeadHero(18);
        KillWave(f);

        Assert.True(f.Battle.isWin);
        Assert.Equal(3, f.Battle.battleCount);
        Assert.Equal(before, f.World.FindWithTag(UnitTags.YanEnemy).Count);
        f.Run(YanBattleManager.ResultSeconds + 0.1f);
        Assert.True(f.Battle.Board.WinNoticeShown);
        // Exactly 1 shows that the late deaths did not count the win a second time.
        Assert.Equal(1, f.Data.GetMissionCurrentData(YanBattleManager.WinMission));
    }

    [Fact]
    public void A_win_shows_its_effect_and_rewards_then_waits_on_the_win_notice()
    {
        var f = new RomanceFixture();
        f.Fight(2, 1);
        f.Battle.BattleWin();
        var b = f.Battle.Board;

        Assert.True(b.WinEffectShown);
        Assert.All(b.RewardShown, Assert.True);
        Assert.Equal(YanBattleManager.WinText, b.ResultTxt);
        Assert.Equal("1/4", b.YanNumberTxt);
        // Effects stay blocked while the result is up and are freed when it closes.
        Assert.True(f.Sounds.sfxBlock);

        f.Run(YanBattleManager.ResultSeconds + 0.1f);
        Assert.False(b.WinEffectShown);
        Assert.False(f.Sounds.sfxBlock);
        Assert.True(b.WinNoticeShown && b.BlocksBeneath);
        Assert.False(f.StageBattle.isBattleStart);

        f.Battle.ButtonCloseWin();
        Assert.False(b.BlocksBeneath);
        Assert.True(f.StageBattle.isBattleStart);
    }

    [Fact]
    public void Continue_clears_again_at_its_price_and_a_refusal_returns_to_the_stage()
    {
        var f = new RomanceFixture();
        f.Fight(2, 1);
        f.Battle.BattleWin();
        f.Run(YanBattleManager.ResultSeconds + 0.1f);
        // Read after the first win, so the difference below is the price of continuing alone.
        ulong food = f.Data.GetFood();

        // Continuing clears at once without a new fight: the count is already 2 before any frame
        // runs.
        f.Battle.ButtonGotoContinue();
        Assert.False(f.Menu.isScenarioOnOff);
        Assert.Equal(2, f.Data.GetYanNumber(1));
        Assert.Equal(food - 10_000, f.Data.GetFood());
        Assert.True(f.Battle.Board.ResultShown);
        f.Run(YanBattleManager.ResultSeconds + 0.1f);

        // With no food the price cannot be paid, so the count stays at 2 and the stage battle
        // resumes without waiting out a result.
        f.Data.SetFood(0);
        f.Battle.ButtonGotoContinue();
        Assert.Equal("군량이 부족합니다.", f.Notice.Text);
        Assert.Equal(2, f.Data.GetYanNumber(1));
        Assert.False(f.Battle.Board.BlocksBeneath);
        Assert.True(f.StageBattle.isBattleStart);
    }

    [Fact]
    public void An_instant_clear_makes_no_unit_and_shows_its_result_without_the_battle_panel()
    {
        var f = new RomanceFixture();
        // Index 5 is chapter 6; its clear flag is what this test relies on to have the instant
        // clear offered.
        f.Data.SetYanClearNumber(5, 1);
        f.Heroes(60, 1);
        f.Select(6, 1);

        Assert.True(f.Menu.Board.ClearInteractable);
        Assert.True(f.Menu.ButtonStartYan((int)RomanceStart.InstantClear));
        Assert.Equal(0, f.World.FindWithTag(UnitTags.YanHero).Count + f.World.FindWithTag(UnitTags.YanEnemy).Count);
        Assert.False(f.StageBattle.isBattleStart);
        Assert.False(f.Battle.Board.BattleUiShown);
        Assert.True(f.Battle.Board.ResultShown && f.Battle.Board.BlocksBeneath);
        Assert.Equal(1, f.Data.GetYanNumber(5));
        Assert.Contains("battle start", f.Sounds.Log);
    }

    [Fact]
    public void An_owned_reward_hero_gains_a_piece_and_a_new_one_joins_at_level_one()
    {
        var f = new RomanceFixture();
        // Every hero is owned at level 1, so whichever one is drawn, the reward has to be a piece.
        f.Heroes(1, 1);
        // A copy, since the live counts change when the reward is paid.
        int[] pieces = f.Game.Heroes.heroPiece.ToArray();
        f.Select(1, 1);
        f.Menu.ButtonStartYan((int)RomanceStart.Fight);
        f.Battle.BattleWin();

        int h = f.Battle.Board.RewardHero;
        Assert.Equal(pieces[h] + 1, f.Game.Heroes.heroPiece[h]);
        Assert.Equal(1, f.Game.Heroes.heroLevel[h]);
        Assert.Contains("hero pieces", f.Saves.Log);
        Assert.DoesNotContain("hero levels", f.Saves.Log);
    }

    /// <summary>
    /// A roll exactly on an edge belongs to the band below that edge: in scenario 1, a roll of 1
    /// gives 14 to 21, while 1.01 already gives 8 to 14. The edges move with the scenario, as
    /// scenario 2 still gives 14 to 21 at a roll of 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 14, 21)]
    [InlineData(1, 1.01f, 8, 14)]
    [InlineData(2, 10f, 14, 21)]
    [InlineData(3, 0.1f, 40, 54)]
    [InlineData(3, 100f, 14, 21)]
    public void Hero_bands_take_their_edges_inclusive(int scenario, float roll, int from, int to) =>
        Assert.Equal((from, to), RomanceRewards.HeroBand(scenario, roll));

    /// <summary>
    /// The edge depends on the scenario: 2.5 in the third and 2 in the second both still reach 23
    /// to 32.
    /// </summary>
    [Theory]
    [InlineData(3, 2.5f, 23, 32)]
    [InlineData(2, 2f, 23, 32)]
    [InlineData(1, 0f, 15, 23)]
    public void Treasure_bands_take_their_edges_inclusive(int scenario, float roll, int from, int to) =>
        Assert.Equal((from, to), RomanceRewards.TreasureBand(scenario, roll));

    [Fact]
    public void Enemy_stun_labels_of_one_battle_do_not_stand_over_the_next()
    {
        var f = new RomanceFixture();
        f.Fight(2, 1);
        // The label is switched on and never off by the test, so only the battle's own clean-up
        // can hide it before the next fight.
        f.Battle.SetStunLabel(BattleCamp.Enemy, 3, true);
        f.Battle.BattleLose();
        f.Run(YanBattleManager.ResultSeconds + 0.1f);

        f.Select(2, 1);
        f.Menu.ButtonStartYan((int)RomanceStart.Fight);
        Assert.False(f.Battle.Board.Enemies[3].StunShown);
    }

    [Fact]
    public void A_cool_down_boost_started_and_ended_changes_only_the_recorded_lengths()
    {
        var f = new RomanceFixture();
        f.Fight(1, 1);
        f.Battle.HeroSlots.StartCooldown(0, 10f);
        // Starting and ending the boost does not cancel out: the recorded length ends at 7.5,
        // which is 10 × 0.5 × 1.5, while the time still to wait keeps its 10.
        f.Battle.StartSkillCoolTime(BattleCamp.Hero, 0.5f);
        f.Battle.EndSkillCoolTime(BattleCamp.Hero, 0.5f);

        Assert.Equal(7.5f, f.Battle.HeroSlots.maxCooltime[0]);
        Assert.Equal(10f, f.Battle.HeroSlots.curCooltime[0]);
    }

    [Fact]
    public void With_the_dialogue_switch_on_the_fight_runs_under_the_scene()
    {
        var f = new RomanceFixture();
        f.Fight(1, 1);

        Assert.True(f.Modes.YanStory.IsPlaying);
        Assert.Equal(1, f.Modes.YanStory.SceneKey);
        Assert.True(f.Battle.isBattleStart);
        // The gauge can rise above zero only if the fight goes on while the scene is still open.
        f.Run(2f);
        Assert.True(f.Battle.HeroGauge.Value > 0);
    }
}
