/*
 * Checks what a single Attack call does for each kind of unit. Each test builds a UnitField,
 * places units through its Hero and Enemy helpers, sets targetEnemy, targetHero or targetCastle by
 * hand, and calls Attack directly instead of letting the battle clock reach it. The outcome is
 * read from hit points, from projectiles parented to the shooter, or from the effects and damage
 * numbers the field records. No time is run, so a projectile is checked as launched, not as
 * landed.
 */
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class AttackTests
{
    /// <summary>
    /// A projectile counts while it is still a child of its shooter, so call this before any time
    /// passes.
    /// </summary>
    private static int Shots(GameObject shooter) => shooter.Children.Count(c => c.Get<Projectile>() is not null);

    [Fact]
    public void A_strategists_first_attack_keeps_its_magic_attack_as_its_attack()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.StrategistHero, 1, 9f);
        var e = f.Enemy(Troops.SwordKind, 1, 11f);
        // A strategist starts with atk at 0, and the first Attack fills it from magicAtk.
        // SetPvpChangeData then doubles the filled value, so the attack has to come first.
        Assert.Equal(0, h.atk);
        h.targetEnemy = e.Owner;
        h.Attack();
        Assert.Equal(h.magicAtk, h.atk);
        Assert.Equal(1, Shots(h.Owner));
        float magic = h.magicAtk;
        h.SetPvpChangeData();
        Assert.Equal(2 * magic, h.atk);
    }

    [Fact]
    public void A_hero_wearing_the_double_strike_treasure_in_any_column_strikes_and_shoots_twice()
    {
        var f = new UnitField();
        f.Slots.Wear(Troops.SwordHero, 2, HeroBase.DoubleStrikeTreasure);
        f.Slots.Wear(Troops.ArcherHero, 0, HeroBase.DoubleStrikeTreasure);
        var sword = f.Hero(Troops.SwordHero, 1, 9f);
        var archer = f.Hero(Troops.ArcherHero, 1, 9f, slot: 1);
        var e = f.Enemy(Troops.SwordKind, 1, 9.3f);
        // The large hit points keep the target alive, so the second strike still has something to
        // hit.
        e.hp = e.maxHp = 1e6f;
        Assert.True(sword.isDouble && archer.isDouble);
        sword.targetEnemy = archer.targetEnemy = e.Owner;
        sword.Attack();
        archer.Attack();
        // The sword hero's two blows show as two damage numbers, while the archer's two shots show
        // as two projectiles that have not landed yet.
        Assert.Equal(2, f.Numbers.LiveCount);
        Assert.Equal(2, Shots(archer.Owner));
    }

    [Fact]
    public void Castle_hits_are_single_and_doubled_only_by_the_castle_attack_mode()
    {
        var f = new UnitField();
        f.Slots.Wear(Troops.SwordHero, 0, HeroBase.DoubleStrikeTreasure);
        f.Game.Data.SetStageNum(1);
        var castles = new StageCastles(f.Field);
        castles.SetCastleInfo();
        // With no defence each hit takes the full attack of 10. The castle starts at 500, so one
        // hit leaves 490, where a doubled strike would leave 480. The castle attack mode then
        // takes 20, leaving 470.
        castles.Enemy.def = 0;
        var h = f.Hero(Troops.SwordHero, 1, 16.5f);
        h.atk = 10;
        h.targetCastle = castles.Enemy.tCastles[0];
        h.Attack();
        Assert.Equal(490, castles.Enemy.curHp);
        h.isCastleAtk = true;
        h.Attack();
        Assert.Equal(470, castles.Enemy.curHp);
    }

    [Fact]
    public void Siege_enemies_throw_rocks_and_troop_type_thirteen_fights_hand_to_hand()
    {
        var f = new UnitField();
        var siege = f.Enemy(Troops.SiegeKind, 1, 12f);
        var raider = f.Enemy(Troops.RaiderKind, 1, 12f, slot: 1);
        var h = f.Hero(Troops.SwordHero, 1, 11.8f);
        h.hp = h.maxHp = 1e6f;
        Assert.Equal(((int)TroopClass.Siege, (int)TroopClass.Swordsman), (siege.specialities, raider.specialities));
        siege.targetHero = raider.targetHero = h.Owner;
        siege.Attack();
        raider.Attack();
        // Single also fails if the siege unit threw more than one projectile.
        Assert.Equal(ProjectileNames.Rock, siege.Owner.Children.Single(c => c.Get<Projectile>() is not null).Name);
        Assert.Equal(0, Shots(raider.Owner));
        Assert.True(h.hp < 1e6f);
    }

    [Fact]
    public void War_attackers_hit_a_random_section_of_the_war_castle_whatever_their_slot()
    {
        var f = new UnitField();
        f.Game.Data.SetWarDefenseAllLevel(1);
        var part = RecordingCastlePart.Place(f.World, UnitTags.WarHeroCastle, new(7.4f, 0));
        var e = f.Enemy(Troops.SwordKind, 3, 8f, slot: 2);
        e.targetCastle = part.Owner;
        // The sections are drawn at random, so forty attacks are made to see at least three of the
        // six. An attacker tied to its slot would hit the same one each time.
        for (int i = 0; i < 40; i++) e.Attack();
        Assert.True(part.Hits.Select(h => h.Section).Distinct().Count() > 2);
        Assert.All(part.Hits, h => Assert.InRange(h.Section, 0, 5));
    }

    [Fact]
    public void An_enemy_without_a_target_does_nothing_in_the_romance_and_turns_back_at_a_stage_castle_gone()
    {
        var f = new UnitField();
        // Mode 2 is the romance, where the missing target leaves the status at Attack. The mode 1
        // enemy below goes back to Walk and locks its skill.
        var yan = f.Enemy(Troops.SwordKind, 2, 12f);
        yan.status = UnitStatus.Attack;
        yan.Attack();
        Assert.Equal(UnitStatus.Attack, yan.status);
        var stage = f.Enemy(Troops.SwordKind, 1, 12f, slot: 1);
        stage.status = UnitStatus.Attack;
        stage.Attack();
        Assert.Equal((UnitStatus.Walk, true), (stage.status, stage.skillLock));
    }

    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(21, 0.75f)]
    [InlineData(72, 2f)]
    [InlineData(85, 2.5f)]
    [InlineData(86, 0f)]
    public void The_super_strikes_tier_follows_the_grade_bands(int hero, float tier) =>
        Assert.Equal(tier, HeroBase.SuperStrikeTier(hero));

    [Fact]
    public void A_single_combat_super_strike_adds_two_defence_breaking_hits_of_the_critical_damage()
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        bool struck = false;
        // The super strike comes by chance, so up to fifty fresh pairs are tried until its text
        // appears. A critical chance of 0 keeps ordinary criticals out of the count, and filtering
        // by the foe's own object leaves out effects from earlier tries.
        for (int i = 0; i < 50 && !struck; i++)
        {
            var h = f.Hero(80, 7, 9f);
            var foe = f.Hero(Troops.SwordHero, 8, 9.2f);
            foe.hp = foe.maxHp = 1e9f;
            h.criticalChance = 0;
            h.targetEnemy = foe.Owner;
            h.Attack();
            struck = f.Effects.All.Any(e => e.Request.Name == EffectNames.SuperText);
            if (struck) Assert.Equal(2, f.Effects.All.Count(e => e.Request.Parent == foe.Owner && e.Request.Name == EffectNames.CriticalHit));
            h.Owner.Destroy();
            foe.Owner.Destroy();
        }
        Assert.True(struck);
    }
}
