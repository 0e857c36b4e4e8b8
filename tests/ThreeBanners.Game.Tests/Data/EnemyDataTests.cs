/*
 * Pins the combat stats EnemyData computes for a kind from the stage, its level and its class
 * level. Most tests go through Prepared, which sets those three in that order, and then read the
 * public arrays by kind. Expected numbers are worked out by hand, so a changed coefficient shows
 * up as a failed row. The last test feeds EnemyDataTable a damaged first row and checks the
 * reported place.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class EnemyDataTests
{
    /// <summary>
    /// The stage goes in first, so its bonus is already known when the level and class calls build
    /// the stats.
    /// </summary>
    private static EnemyData Prepared(int stage, int kind, int level, int classLevel)
    {
        var data = new EnemyData();
        data.SetPlayerStageNum(stage);
        data.SetEnemyLevel(kind, level);
        data.SetEnemyClassLevel(kind, classLevel);
        return data;
    }

    /// <summary>
    /// The tolerance is a millionth of the expected value plus a millionth. For 12069 that allows
    /// about 0.012, while an expected 0 still gets a small margin.
    /// </summary>
    internal static void Close(float expected, float actual) =>
        Assert.Equal(expected, actual, Math.Abs(expected) * 1e-6f + 1e-6f);

    /// <summary>
    /// In the first row hp is 25 × 5 + 30 × 2.5 = 200 from the base stats plus 20 for level 1. In
    /// both rows critical damage is 1.5 times the attack (16.8 × 1.5 = 25.2), and attack speed is 1
    /// plus a hundredth of the crit chance.
    /// </summary>
    [Theory]
    // stage, kind, level, class, hp, attack, magic attack, defence, magic defence, crit chance, attack speed, crit damage
    [InlineData(1, 0, 1, 1, 220f, 16.8f, 0f, 8.3f, 6.6f, 1.82f, 1.0182f, 25.2f)]
    [InlineData(150, 2, 51, 2, 1897.5f, 390.7f, 0f, 76.2f, 52.5f, 7.56f, 1.0756f, 586.05f)]
    public void Worked_stats_come_out_of_the_formulas(int stage, int kind, int level, int classLevel,
        float hp, float atk, float magicAtk, float def, float magicDef, float crit, float atkSpeed, float critDmg)
    {
        var data = Prepared(stage, kind, level, classLevel);
        Close(hp, data.enemyHp[kind]);
        Close(atk, data.enemyAtk[kind]);
        Close(magicAtk, data.enemyMagicAtk[kind]);
        Close(def, data.enemyDef[kind]);
        Close(magicDef, data.enemyMagicDef[kind]);
        Close(crit, data.enemyCriticalChance[kind]);
        Close(atkSpeed, data.enemyAtkSpeed[kind]);
        Close(critDmg, data.enemyCriticalDamage[kind]);
    }

    [Fact]
    public void Strategist_troop_fights_with_magic_and_keeps_no_physical_attack()
    {
        var data = Prepared(1000, 3, 334, 10);
        Close(12069f, data.enemyMagicAtk[3]);
        // For a strategist the 1.5 factor applies to the magic attack: 12069 × 1.5 = 18103.5.
        Close(18103.5f, data.enemyCriticalDamage[3]);
        Close(74.9f, data.enemyCriticalChance[3]);
        Assert.Equal(0f, data.enemyAtk[3]);
    }

    [Fact]
    public void Stage_one_troop_moves_and_sees_by_its_troop_type()
    {
        var data = Prepared(1, 0, 1, 1);
        Assert.Equal(2, data.enemySpecialities[0]);
        Assert.Equal(1f, data.enemyMoveSpeed[0]);
        Assert.Equal(0.4f, data.enemyAttackDistance[0]);
        Assert.Equal(4f, data.enemyDetectDistance[0]);
        // Kind 19 was never given a level; its fixed values are there because the first level call
        // fills the table for other kinds too.
        Assert.Equal(12f, data.enemyDetectDistance[19]);
    }

    [Fact]
    public void Stage_bonus_raises_troop_base_stats_but_not_a_generals()
    {
        var data = Prepared(150, 2, 51, 2);
        Assert.Equal([50f, 47f, 39f, 45f], new[] { data.enemyLeaderShip[2], data.enemyForce[2], data.enemyMental[2], data.enemyAgility[2] });

        // Same stage, level and class as the troop above, so the difference comes from the kind.
        // Stage 150 gives a troop 15 points, while the general keeps its plain leadership of 90.
        data.SetEnemyLevel(25, 51);
        data.SetEnemyClassLevel(25, 2);
        Assert.Equal(90f, data.enemyLeaderShip[25]);
        Close(6652.5f, data.enemyHp[25]); // 2217.5 for a troop, three times for a general
        Close(322.9f, data.enemyAtk[25]);
    }

    /// <summary>
    /// The bonus is the stage divided by 10, rounded down and held at 50: 499 gives 49, and 2999
    /// still gives 50. Kind 0 starts from leadership 25, which makes the bonus readable in the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(499, 49)]
    [InlineData(500, 50)]
    [InlineData(2999, 50)]
    [InlineData(0, 0)]
    public void Stage_bonus_steps_with_the_tens_and_stops_at_fifty(int stage, int bonus)
    {
        Assert.Equal(bonus, EnemyData.StageBonus(stage));
        var data = Prepared(stage, 0, 1, 1);
        Assert.Equal(25f + bonus, data.enemyLeaderShip[0]);
    }

    [Fact]
    public void Rebuilds_start_from_the_fixed_values_so_the_bonus_never_piles_up()
    {
        var data = Prepared(400, 0, 10, 1);
        for (int i = 0; i < 5; i++) data.SetEnemyLevel(0, 10);
        // Stage 400 adds 40 to the fixed 25. If a rebuild started from the previous result, each
        // of the repeated calls would add another 40.
        Assert.Equal(65f, data.enemyLeaderShip[0]);
    }

    [Fact]
    public void Raid_general_cannot_be_worn_down_and_crits_on_every_hit()
    {
        var data = Prepared(1, 96, 1000, 20);
        // Compared exactly, because this hp is a set amount and not the sum of rounded terms.
        Assert.Equal(1e13f, data.enemyHp[96]);
        Close(361375f, data.enemyAtk[96]); // five times 550 × 0.5 + 80 × 1000 × 0.9
        // The attack before the five times is 275 + 72000 = 72275, and 72275 × 1.5 = 108412.5.
        Close(108412.5f, data.enemyCriticalDamage[96]); // from the attack before the five times
        Close(807500f, data.enemyDef[96]);
        Close(205700f, data.enemyMagicDef[96]);
        Close(630f, data.enemyCriticalChance[96]);
    }

    [Fact]
    public void A_kind_in_two_slots_has_one_set_of_stats()
    {
        var data = Prepared(40, 1, 14, 1);
        float hp = data.enemyHp[1];
        // A line-up can hold the same kind in several slots, so the same level and class may be
        // set again for it. The second pass must give the same hp, not add to it.
        data.SetEnemyLevel(1, 14);
        data.SetEnemyClassLevel(1, 1);
        Assert.Equal(hp, data.enemyHp[1]);
    }

    [Fact]
    public void Table_is_empty_until_the_first_level_and_unknown_kinds_are_ignored()
    {
        var data = new EnemyData();
        Assert.All(data.enemyHp, hp => Assert.Equal(0f, hp));
        // Kinds outside the table, above or below, must neither throw nor trigger the first fill,
        // so the troop types are still 0 afterwards.
        data.SetEnemyLevel(99, 5);
        data.SetEnemyClassLevel(-1, 5);
        Assert.All(data.enemySpecialities, t => Assert.Equal(0, t));

        data.SetEnemyLevel(0, 0);
        // Setting kind 0 also filled kind 1, which shows that the first valid level call loads
        // more than the kind it names.
        Assert.Equal(5, data.enemySpecialities[1]);
        Assert.Equal(25f * 5f + 30f * 2.5f, data.enemyHp[0]); // level 0 leaves the base part
    }

    [Theory]
    [InlineData("kind\tspeciality\tskill_point\tskill_time\tskill_cooltime\tleadership\tforce\tintellect\tagility\n0\t15\t2\t0\t7\t25\t30\t20\t18\n", "troop type 15")]
    [InlineData("kind\tspeciality\tskill_point\tskill_time\tskill_cooltime\tleadership\tforce\tintellect\tagility\n1\t2\t2\t0\t7\t25\t30\t20\t18\n", "kind 1 where 0 belongs")]
    public void Load_reports_a_bad_kind_row(string kindsHead, string message)
    {
        // One bad first row, then the game's rows 1..98.
        var game = ContentTable.ReadText("Enemies/enemy_kinds.tsv").Split('\n', 3)[2];
        var kinds = ContentTable.Parse("kinds.tsv", kindsHead + game);
        var ex = Assert.ThrowsAny<ContentException>(() => EnemyDataTable.FromTables(kinds, ContentTable.Load("Enemies/troop_types.tsv")));
        Assert.Contains(message, ex.Message);
        Assert.Contains("kinds.tsv:2", ex.Message);
    }
}
