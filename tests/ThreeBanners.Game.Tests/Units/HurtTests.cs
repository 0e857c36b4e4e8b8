/*
 * Checks what Hurt makes of a hit: the loss of hit points or shield, the effects, damage numbers
 * and sounds, and the raid score. Most tests start from Pair, whose units have 5000 hit points and
 * no defence, so the expected loss can be worked out by hand. Plain amounts vary by ten percent
 * either way and are checked against a range, while fractions of the maximum hit points are
 * checked as near-exact values. Effects, numbers and sounds are read back from the field's
 * recorders after the hits.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class HurtTests
{
    /// <summary>
    /// Overwrites the values the units got when spawned, so a test has to set its own hit points or
    /// defence after this call. The field is returned too, because the recorders and the clock hang
    /// on it.
    /// </summary>
    private static (UnitField F, HeroBase Hero, EnemyBase Enemy) Pair()
    {
        var f = new UnitField();
        var hero = f.Hero(Troops.SwordHero, 1, 9f);
        var enemy = f.Enemy(Troops.SwordKind, 1, 12f);
        foreach (UnitBase u in new UnitBase[] { hero, enemy })
        {
            u.hp = u.maxHp = 5000;
            u.def = u.magicDef = 0;
        }
        return (f, hero, enemy);
    }

    [Fact]
    public void A_hit_of_nothing_still_takes_one_and_a_fraction_hit_has_no_spread()
    {
        // Zero is raised to one: 5000 - 1 = 4999. The fraction is taken of maxHp, so 0.1 of 5000
        // takes 500 and leaves 4500, with no random spread.
        var (_, hero, enemy) = Pair();
        hero.Hurt(0, 1, AttackKind.Physical, HitKind.Normal);
        Assert.Equal(4999, hero.hp);

        enemy.Hurt(0.1f, 0, AttackKind.True, HitKind.MaxHpFraction);
        Assert.Equal(4500, enemy.hp, 3);
    }

    /// <summary>
    /// Each row gives the target's class, the attacker's class and the factor on the damage. Class
    /// 4 gains against 1, 1 against 2 and 3 against 4, and the same pair turned round loses a
    /// quarter. Class 5 is neutral towards class 1. A fraction hit is used because it has no
    /// spread: 5000 - 500 * 1.25 = 4375.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1.25f)]
    [InlineData(1, 2, 0.75f)]
    [InlineData(2, 1, 1.25f)]
    [InlineData(3, 4, 0.75f)]
    [InlineData(4, 3, 1.25f)]
    [InlineData(4, 1, 0.75f)]
    [InlineData(1, 5, 1f)]
    [InlineData(5, 1, 1f)]
    public void Troop_classes_beat_each_other_in_a_ring(int target, int attacker, float factor)
    {
        var (_, hero, _) = Pair();
        hero.specialities = target;
        hero.Hurt(0.1f, attacker, AttackKind.True, HitKind.MaxHpFraction);
        Assert.Equal(5000 - 500 * factor, hero.hp, 2);
    }

    [Fact]
    public void Anti_ranged_hits_take_five_times_from_archers_and_strategists_only()
    {
        var (_, hero, _) = Pair();
        // The class is changed on the same hero, so only the target's class differs between the
        // two hits. Five times 100, give or take a tenth, is 450 to 550.
        hero.specialities = (int)TroopClass.Strategist;
        hero.Hurt(100, 1, AttackKind.True, HitKind.AntiRanged);
        Assert.InRange(5000 - hero.hp, 450, 550);

        // Hit points go back to 5000 so that the second loss can be measured alone. Cavalry gets
        // no fivefold damage here, just the class factor: 100 * 0.75 = 75, or 67.5 to 82.5 with
        // the spread.
        hero.hp = 5000;
        hero.specialities = (int)TroopClass.Cavalry;
        hero.Hurt(100, 1, AttackKind.True, HitKind.AntiRanged);
        Assert.InRange(5000 - hero.hp, 67.5f, 82.5f);
    }

    [Fact]
    public void A_defence_break_counts_a_tenth_of_the_defence_for_that_hit_only()
    {
        var (_, hero, _) = Pair();
        hero.def = 300;
        hero.Hurt(1000, 0, AttackKind.Physical, HitKind.BreakDefence);
        // 1000 ± 10 % less 30 / 130 of it, where full defence would leave 100 / 400.
        Assert.InRange(5000 - hero.hp, 692f, 847f);
        // The tenth is used in the sum alone; the hero's own defence has to stay at 300 for the
        // next hit.
        Assert.Equal(300, hero.def);
    }

    /// <summary>
    /// Damage is scaled by 100 / (100 + defence), which would divide by zero at -100 and turn
    /// negative below it. Counting such a defence as zero leaves the plain 100 with its spread, 90
    /// to 110.
    /// </summary>
    [Theory]
    [InlineData(-100f)]
    [InlineData(-150f)]
    [InlineData(-5000f)]
    public void Defence_below_zero_counts_as_none(float defence)
    {
        var (_, hero, _) = Pair();
        hero.def = defence;
        hero.Hurt(100, 0, AttackKind.Physical, HitKind.Normal);
        Assert.InRange(5000 - hero.hp, 90f, 110f);
    }

    [Fact]
    public void A_shield_takes_the_hit_and_what_it_cannot_hold_is_lost()
    {
        var (f, hero, _) = Pair();
        // The shield is a share of maxHp: 0.01 * 5000 = 50. A hit of 80 is at least 72 after the
        // spread, so it breaks the shield on every roll, and the rest must not reach the hit
        // points. The shield's effect has to stop together with it.
        hero.SkillCreateShield(0.01f, 10f);
        Assert.Equal(50, hero.shieldHp);
        hero.Hurt(80, 0, AttackKind.True, HitKind.Normal);
        Assert.Equal(0, hero.shieldHp);
        Assert.Equal(5000, hero.hp);
        Assert.Equal(0, f.Effects.LiveCount(EffectNames.Shield));
    }

    [Fact]
    public void A_shielded_hero_ignores_plain_hits_and_lets_piercing_ones_through_while_an_enemy_shield_takes_all()
    {
        var (_, hero, enemy) = Pair();
        // Both shields are set directly and are far larger than the hits, so none can break and
        // blur which pool was charged.
        hero.shieldHp = enemy.shieldHp = 1000;
        hero.Hurt(100, 0, AttackKind.True, HitKind.AntiRanged);
        Assert.Equal((1000f, 5000f), (hero.shieldHp, hero.hp));

        hero.Hurt(100, 0, AttackKind.True, HitKind.PierceShield);
        Assert.Equal(1000, hero.shieldHp);
        Assert.InRange(hero.hp, 4890f, 4910f);

        // Two hits of 90 to 110 each take 180 to 220 from the enemy's shield, which leaves 780 to
        // 820, and the piercing one gets no further than the shield either.
        enemy.Hurt(100, 0, AttackKind.True, HitKind.AntiRanged);
        enemy.Hurt(100, 0, AttackKind.True, HitKind.PierceShield);
        Assert.Equal(5000, enemy.hp);
        Assert.InRange(enemy.shieldHp, 780f, 820f);
    }

    /// <summary>
    /// The rows give the target's side, the hit kind, the start of the expected effect name (null
    /// for no effect) and whether a damage number appears. Fire and PierceShield show on heroes but
    /// not on enemies, so the side has to be part of the choice.
    /// </summary>
    [Theory]
    [InlineData(true, HitKind.Normal, "Effect_Hit_", true)]
    [InlineData(true, HitKind.Critical, EffectNames.CriticalHit, true)]
    [InlineData(true, HitKind.Fire, "Effect_Hit_Fire_", true)]
    [InlineData(true, HitKind.PierceShield, EffectNames.CriticalHit, true)]
    [InlineData(true, HitKind.Plain, null, false)]
    [InlineData(false, HitKind.Fire, null, false)]
    [InlineData(false, HitKind.PierceShield, null, false)]
    [InlineData(false, HitKind.Skill, EffectNames.CriticalHit, true)]
    [InlineData(false, HitKind.MaxHpFraction, "Effect_Hit_Fire_", true)]
    public void Each_hit_kind_shows_its_effect_and_number(bool onHero, HitKind kind, string? effect, bool number)
    {
        var (f, hero, enemy) = Pair();
        UnitBase target = onHero ? hero : enemy;
        // For MaxHpFraction the amount is a share, so 0.01 of 5000 makes the same 50 as the other
        // kinds. Passing 50 there would mean fifty times the maximum.
        target.Hurt(kind == HitKind.MaxHpFraction ? 0.01f : 50, 1, AttackKind.True, kind);
        var shown = f.Effects.All.Select(e => e.Request.Name).ToList();
        if (effect is null) Assert.Empty(shown);
        else Assert.Contains(shown, n => n.StartsWith(effect, StringComparison.Ordinal));
        Assert.Equal(number ? 1 : 0, f.Numbers.LiveCount);
    }

    /// <summary>
    /// Sends 25 hits at each unit, more than either cap, so the counters stop at 15 for the hero
    /// and 10 for the enemy.
    /// </summary>
    [Fact]
    public void Hit_sparks_are_capped_per_unit_and_each_class_has_its_own_caps()
    {
        var (f, hero, enemy) = Pair();
        for (int i = 0; i < 25; i++)
        {
            hero.Hurt(1, 1, AttackKind.True, HitKind.Normal);
            enemy.Hurt(1, 1, AttackKind.True, HitKind.Normal);
        }
        Assert.Equal(15, hero.effectCount);
        Assert.Equal(10, enemy.effectCount);
        // Criticals share the count but stop only at their own, higher cap on enemies.
        for (int i = 0; i < 25; i++) enemy.Hurt(1, 1, AttackKind.True, HitKind.Critical);
        // The count goes on from the 10 normal sparks up to 20, so only 10 of the 25 criticals get
        // an effect.
        Assert.Equal(20, enemy.effectCount);
        Assert.Equal(10, f.Effects.LiveCount(EffectNames.CriticalHit));
        // The sounds play for every hit, capped or not.
        Assert.Equal(50, f.Sounds.Played.Count(s => s == "sword"));
        // The counters fall back to zero once the sparks have run out, so the caps limit what
        // shows at one time and not the total over a battle.
        f.Run(1.1f);
        Assert.Equal((0, 0), (hero.effectCount, enemy.effectCount));
    }

    [Fact]
    public void War_heroes_show_no_hit_effects_while_the_player_turned_them_off_but_still_sound()
    {
        var settings = new MemorySettings();
        // The switch is stored before the field and its hero are built, so it is in force from the
        // start. The hit comes from class 2, which sounds as a bow.
        settings.SetInt(Battlefield.EffectSettingKey, 0);
        var f = new UnitField(settings: settings);
        var hero = f.Hero(Troops.SwordHero, 4, 9f);
        hero.Hurt(10, 2, AttackKind.True, HitKind.Normal);
        Assert.Empty(f.Effects.All);
        Assert.Contains("bow", f.Sounds.Played);
    }

    [Fact]
    public void Life_steal_heals_by_the_attack_whatever_the_hit_did()
    {
        var (_, hero, _) = Pair();
        hero.hp = 1000;
        hero.atk = 200;
        hero.suckHpEffect = 0.2f;
        // SuckingHp takes no damage figure; it heals from atk and the effect alone: 1000 + 200 *
        // (1 + 0.2) = 1240.
        hero.SuckingHp();
        Assert.Equal(1240, hero.hp);
    }

    [Fact]
    public void Every_hit_on_the_raid_general_scores_also_beyond_its_hit_points()
    {
        var f = new UnitField();
        var boss = f.Enemy(96, 4, 12f);
        boss.hp = 100;
        boss.maxHp = 7000;
        boss.def = 0;
        // A tenth of 7000 is 700, though just 100 hit points are left. The score gets the full
        // 700, so it must be taken from the damage before that is cut to what the boss had.
        boss.Hurt(0.1f, 0, AttackKind.True, HitKind.MaxHpFraction);
        Assert.Equal(700, f.Battles[BattleKind.Raid].RaidScore);
        Assert.True(boss.isDead);
    }
}
