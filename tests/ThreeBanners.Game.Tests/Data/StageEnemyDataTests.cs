/*
 * Tests how a battle's enemies are prepared, for the numbered stages and for the romance chapters.
 * StageEnemyData and YanEnemyData choose a line-up of enemy kinds and write levels into the
 * EnemyData they were given, so the tests call a setter and then read both objects. For stages,
 * the wall archers in EnemyArcherData are scaled by the same call. Edge cases cover later cycles,
 * stages outside the range, missing battles and a malformed line-up table.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class StageEnemyDataTests
{
    private readonly EnemyData enemies = new();
    private readonly EnemyArcherData archers = new();
    private readonly StageEnemyData stage;

    /// <summary>
    /// The enemy and archer tables are kept by the test because the stage object writes its results
    /// into them.
    /// </summary>
    public StageEnemyDataTests() => stage = new StageEnemyData(enemies, archers);

    /// <summary>
    /// The rows fit integer formulas: the gauge is 5 + s/10 up to 100, so 309 gives 35 and 310
    /// gives 36. The level is 1 + s/3 up to stage 1400 and 1 + s/2 from 1401, giving 467 and then
    /// 701. Archer attack goes from s/5 to s/4 after stage 1000 and s/3 after 2000.
    /// </summary>
    [Theory]
    // stage, gauge maximum, wall archers, level, class level, archer attack level, archer crit-chance level
    [InlineData(1, 5, 1, 1, 1, 0, 0)]
    [InlineData(10, 6, 1, 4, 1, 2, 0)]
    [InlineData(100, 15, 4, 34, 1, 20, 2)]
    [InlineData(101, 15, 4, 34, 2, 20, 2)]
    [InlineData(309, 35, 10, 104, 4, 61, 7)]
    [InlineData(310, 36, 10, 104, 4, 62, 7)]
    [InlineData(950, 100, 10, 317, 10, 190, 23)]
    [InlineData(1000, 100, 10, 334, 10, 200, 25)]
    [InlineData(1001, 100, 10, 334, 12, 250, 50)]
    [InlineData(1400, 100, 10, 467, 16, 350, 70)]
    [InlineData(1401, 100, 10, 701, 24, 350, 70)]
    [InlineData(1900, 100, 10, 951, 47, 475, 95)]
    [InlineData(2001, 100, 10, 1001, 60, 667, 200)]
    [InlineData(3000, 100, 10, 1501, 100, 1000, 300)]
    public void Stage_scales_its_enemies_and_wall_archers(int s, int gauge, int archerCount, int level, int classLevel, int archerAtk, int archerCrit)
    {
        stage.SetEnemyByStage(s);
        Assert.Equal(gauge, stage.enemySkillPoint);
        Assert.Equal(archerCount, stage.archerNum);
        // Only the kinds in the line-up are checked, because those are the ones this stage has to
        // scale.
        Assert.All(stage.enemyEquipArr, k =>
        {
            Assert.Equal(level, enemies.enemyLevel[k]);
            Assert.Equal(classLevel, enemies.enemyClassLevel[k]);
        });
        Assert.Equal(archerAtk, archers.archerAtkLevel);
        Assert.Equal(archerAtk, archers.archerCriticalDmgLevel);
        Assert.Equal(archerCrit, archers.archerCriticalPercentLevel);
    }

    [Fact]
    public void Stage_one_fields_six_swordsmen_against_the_weakest_archers()
    {
        stage.SetEnemyByStage(1);
        Assert.Equal([0, 0, 0, 0, 0, 0], stage.enemyEquipArr);
        Assert.Equal(5f, archers.archerAtk);
        Assert.Equal(220f, enemies.enemyHp[0]);
    }

    /// <summary>
    /// Line-ups repeat after 1000 stages: 2150 maps to (2150 - 1) % 1000 + 1 = 150, and 3000 maps
    /// to 1000 rather than 0.
    /// </summary>
    [Theory]
    [InlineData(1001, 1)]
    [InlineData(2001, 1)]
    [InlineData(2150, 150)]
    [InlineData(3000, 1000)]
    public void Later_cycles_share_the_first_cycles_line_ups(int s, int sameAs)
    {
        stage.SetEnemyArr(sameAs);
        // A copy, so that the calls below cannot alter the expected values. Going back to stage 1
        // in between keeps the line-up of the first call from passing as the result of the last.
        var expected = stage.enemyEquipArr.ToArray();
        stage.SetEnemyArr(1);
        stage.SetEnemyArr(s);
        Assert.Equal(expected, stage.enemyEquipArr);
    }

    [Fact]
    public void Past_the_last_stage_the_line_up_stays_and_the_scaling_drops_to_nothing()
    {
        stage.SetEnemyByStage(3000);
        var lineUp = stage.enemyEquipArr.ToArray();
        stage.SetEnemyByStage(3001);
        Assert.Equal(lineUp, stage.enemyEquipArr);
        Assert.Equal(100, stage.enemySkillPoint);
        Assert.Equal(10, stage.archerNum);
        // Stage 3001 has no scaling of its own: levels fall to 0 and class levels to 1, while the
        // line-up, gauge and archer count stay as stage 3000 left them.
        Assert.All(lineUp, k => Assert.Equal((0, 1), (enemies.enemyLevel[k], enemies.enemyClassLevel[k])));
        Assert.Equal((0, 0), (archers.archerAtkLevel, archers.archerCriticalPercentLevel));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-25)]
    public void Stage_below_one_takes_the_first_line_up_instead_of_failing(int s)
    {
        stage.SetEnemyArr(7);
        stage.SetEnemyByStage(s);
        Assert.Equal([0, 0, 0, 0, 0, 0], stage.enemyEquipArr);
    }

    [Fact]
    public void The_troop_bonus_follows_the_players_stage_not_the_stage_prepared()
    {
        // The player's stage is set before the enemies are prepared. Stage 200 accounts for the 20
        // on top of 25, although stage 1 is the one being prepared.
        enemies.SetPlayerStageNum(200);
        stage.SetEnemyByStage(1);
        Assert.Equal(25f + 20f, enemies.enemyLeaderShip[0]);
    }

    [Fact]
    public void Line_up_table_must_keep_the_block_shape()
    {
        // Shortens the block 4 to 6 so that it ends at 5. The leading line break ties the match to
        // the start of a row, and the error must name both the row and the range it expected.
        var rows = ContentTable.ReadText("Stages/stage_lineups.tsv").Replace("\n4\t6\t", "\n4\t5\t", StringComparison.Ordinal);
        var ex = Assert.Throws<ContentException>(() => StageEnemyDataTable.FromTables(
            ContentTable.Parse("lineups.tsv", rows), ContentTable.Load("Stages/class_levels.tsv")));
        Assert.Contains("lineups.tsv:3", ex.Message);
        Assert.Contains("4..6", ex.Message);
    }
}

public class YanEnemyDataTests
{
    private readonly EnemyData enemies = new();
    private readonly YanEnemyData romance;

    public YanEnemyDataTests() => romance = new YanEnemyData(enemies);

    [Theory]
    [InlineData(1, 1, new[] { 0, 0, 0, 1, 1, 1 }, 100, 1)]
    [InlineData(4, 7, new[] { 14, 14, 14, 15, 15, 15 }, 200, 11)]
    [InlineData(16, 9, new[] { 18, 18, 18, 87, 91, 90 }, 250, 10)]
    public void Romance_battle_fields_its_fixed_line_up_at_its_fixed_level(int chapter, int battle, int[] kinds, int level, int classLevel)
    {
        romance.SetEnemyByStage(chapter, battle);
        Assert.Equal(55, romance.enemySkillPoint);
        Assert.Equal(kinds, romance.enemyEquipArr);
        Assert.All(kinds, k => Assert.Equal((level, classLevel), (enemies.enemyLevel[k], enemies.enemyClassLevel[k])));
    }

    /// <summary>
    /// With three waves to a scenario, scenario 2 wave 3 is (2 - 1) * 3 + 3 = 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 3, 6)]
    [InlineData(3, 3, 9)]
    public void Battle_number_counts_waves_within_scenarios(int scenario, int wave, int battle) =>
        Assert.Equal(battle, YanEnemyData.BattleNumber(scenario, wave));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(17, 1)]
    [InlineData(1, 10)]
    public void A_battle_that_does_not_exist_changes_nothing(int chapter, int battle)
    {
        // A known battle goes in first, so its line-up and level 150 must survive the call with a
        // chapter or battle that is out of range.
        romance.SetEnemyByStage(2, 1);
        romance.SetEnemyByStage(chapter, battle);
        Assert.Equal([14, 14, 14, 13, 13, 13], romance.enemyEquipArr);
        Assert.Equal(150, enemies.enemyLevel[14]);
    }
}
