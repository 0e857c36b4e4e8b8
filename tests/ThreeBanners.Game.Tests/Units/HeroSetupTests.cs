/*
 * Checks the stats a unit holds right after it is placed, before any fight. A hero's side number
 * chooses the source: the player's own tables, the tables plus a single-combat bonus, or an
 * opponent's record from the field's Arena. Each starting value is also kept as an origin value,
 * which later buffs use as their base. Expected numbers are read from the game's tables instead of
 * being written out, so table changes do not break these tests.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class HeroSetupTests
{
    [Fact]
    public void An_own_hero_takes_the_tables_stats_as_current_and_origin_values_and_shows_them()
    {
        var f = new UnitField();
        var t = f.Game.Heroes;
        var h = f.Hero(Troops.StrategistHero, 1, 9f, slot: 2);
        int i = Troops.StrategistHero;
        Assert.Equal((t.heroHp[i], t.heroMagicAtk[i], t.heroDef[i], t.heroSkillTime[i]), (h.maxHp, h.magicAtk, h.def, h.skillTime));
        Assert.Equal((t.heroMagicAtk[i], t.heroCriticalDamage[i]), (h.originMagicAtk, h.originCriAtk));
        Assert.Equal((int)TroopClass.Strategist, h.specialities);
        Assert.Equal(h.hp, f.Stage.Hud[(BattleCamp.Hero, 2)]);
    }

    /// <summary>
    /// Side 4 follows the main argument, while a hero on side 9 is main even when it is false. Only
    /// main heroes add a bar to their battle's Hud.
    /// </summary>
    [Theory]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(9, false, true)]
    public void War_heroes_with_a_hud_bar_are_main_heroes(int side, bool main, bool expected)
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, side, 9f, main: main);
        Assert.Equal(expected, h.isMainHero);
        Assert.Equal(expected, f.Battles[SideTable.ForSide(side)!.Battle].Hud.Count == 1);
    }

    [Fact]
    public void Single_combat_adds_the_total_stat_bonus_and_the_bonus_is_the_base_for_buffs()
    {
        var f = new UnitField();
        var t = f.Game.Heroes;
        int i = Troops.SwordHero;
        var h = f.Hero(i, 7, 9f);
        // The bonus scales with the hero's total: a T of 0.1 would add 100 to attack and critical
        // damage and 50 to defence. The origin attack includes it, so a buff is a share of the
        // raised value.
        float T = t.heroTotalForce[i];
        Assert.Equal(t.heroAtk[i] + 1000 * T, h.atk);
        Assert.Equal(t.heroDef[i] + 500 * T, h.def);
        Assert.Equal(t.heroCriticalDamage[i] + 1000 * T, h.criticalDmg);
        Assert.Equal(h.atk, h.originAtk);
    }

    [Fact]
    public void Opponents_fight_with_their_stored_record_and_feel_buffs()
    {
        var f = new UnitField();
        // The Arena has to be set before the hero is placed, because its record supplies the
        // level, hit points and attack. The skill time still comes from the hero table.
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var h = f.Hero(Troops.SwordHero, 3, 9f);
        Assert.Equal((7, 1000f, 100f), (h.level, h.maxHp, h.atk));
        Assert.Equal(f.Game.Heroes.heroSkillTime[Troops.SwordHero], h.skillTime);
        h.SkillAtkUp(1, 5);
        Assert.Equal(200f, h.atk);
    }

    [Fact]
    public void War_attackers_reach_half_as_far_and_the_enemy_table_keeps_its_levels()
    {
        var f = new UnitField();
        f.Game.Data.SetWarDefenseAllLevel(3);
        int k = Troops.ArcherKind;
        // The level and distance are read before the enemy is placed, so a write to the shared
        // table while scaling the unit would show up in the checks below.
        int level = f.Game.Enemies.enemyLevel[k];
        float detect = f.Game.Enemies.enemyDetectDistance[k];
        var e = f.Enemy(k, 3, 12f);
        Assert.Equal(detect * 0.5f, e.detectDis);
        Assert.Equal(level, f.Game.Enemies.enemyLevel[k]);
        Assert.Equal(e.atk, e.originAtk);
        Assert.True(e.maxHp > f.Game.Enemies.enemyHp[k]);
    }

    [Fact]
    public void A_side_or_hero_no_battle_knows_leaves_the_unit_as_it_was()
    {
        var f = new UnitField();
        var obj = f.World.Instantiate(UnitTemplates.HeroTemplate(0), System.Numerics.Vector2.Zero);
        var h = obj.Get<HeroBase>()!;
        // Side 12 and hero 86 are both unknown. Each call must return without throwing and leave
        // the fields at their defaults.
        h.SetHeroStatement(0, 0, 12, false);
        h.SetHeroStatement(86, 0, 1, false);
        Assert.Equal((0, 0f), (h.battleNum, h.maxHp));
    }
}
