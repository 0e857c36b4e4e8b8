/*
 * Checks the archer stats that the player's study levels and the enemy's stage levels produce.
 * Each test sets levels on a fresh data object and reads the computed stats back, mostly through
 * AssertStats.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class ArcherDataTests
{
    /// <summary>
    /// Attack is 7.5 plus 56.25 a level, so level 10 gives 570. Chance is 1 plus 2 a level, and
    /// critical damage 11.25 plus 11.25 a level, which the attack level does not move.
    /// </summary>
    [Theory]
    // attack level, crit-chance level, crit-damage level, attack, crit chance, crit damage
    [InlineData(0, 0, 0, 7.5f, 1f, 11.25f)]
    [InlineData(1, 0, 0, 63.75f, 1f, 11.25f)]
    [InlineData(10, 10, 10, 570f, 21f, 123.75f)]
    public void Player_archers_grow_with_the_study_levels(int atk, int crit, int critDmg, float attack, float chance, float damage)
    {
        var archers = new ArcherData();
        archers.SetArcherAtkLevel(atk);
        archers.SetArcherCriticalChanceLevel(crit);
        archers.SetArcherCriticalDamageLevel(critDmg);
        AssertStats(archers, attack, chance, damage);
    }

    /// <summary>
    /// Attack is 5 plus 5 a level and critical damage 1.5 times that, as both get the same level
    /// here: 200 gives 1005 and 1507.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5f, 1f, 7.5f)]
    [InlineData(200, 25, 1005f, 26f, 1507.5f)]
    [InlineData(1000, 300, 5005f, 301f, 7507.5f)]
    public void Enemy_archers_grow_with_the_stage_levels(int atk, int crit, float attack, float chance, float damage)
    {
        var archers = new EnemyArcherData();
        archers.SetArcherAtkLevel(atk);
        archers.SetArcherCriticalDamageLevel(atk);
        archers.SetArcherCriticalChanceLevel(crit);
        AssertStats(archers, attack, chance, damage);
    }

    [Fact]
    public void Every_setter_recomputes_all_five_stats_from_every_level()
    {
        var archers = new ArcherData();
        // Stats stay at zero until a setter runs; only then does level 0 give its base attack of
        // 7.5.
        Assert.Equal(0f, archers.archerAtk);
        archers.SetArcherAtkLevel(1);
        archers.SetArcherCriticalChanceLevel(3);
        Assert.Equal(63.75f, archers.archerAtk);
        Assert.Equal(7f, archers.archerCriticalChance);

        archers.SetArcherDistanceLevel(5);
        archers.SetArcherAtkSpeedLevel(10);
        Assert.Equal(63.75f, archers.archerAtk);
        Assert.Equal(3f, archers.archerAttackDistance);
        Assert.Equal(2f, archers.archerAtkSpeed);
    }

    /// <summary>
    /// No caller sets the distance or speed level, so both must hold their base values, filled in
    /// by the other setters.
    /// </summary>
    private static void AssertStats(ArcherDataBase archers, float attack, float chance, float damage)
    {
        Assert.Equal(attack, archers.archerAtk);
        Assert.Equal(chance, archers.archerCriticalChance);
        Assert.Equal(damage, archers.archerCriticalDamage);
        Assert.Equal(2f, archers.archerAttackDistance);
        Assert.Equal(1f, archers.archerAtkSpeed);
    }
}
