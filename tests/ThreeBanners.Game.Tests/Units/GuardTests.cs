/*
 * Applies each protection or timed mode to a unit, runs the field's clock to chosen moments and
 * compares the unit's flags with the live effects on show. The two can differ, because a unit
 * holds one shield value and one immunity flag while each enemy shield or immunity brings its own
 * marker. Heroes and enemies treat a second shield differently, so changing one class must not be
 * assumed to cover the other.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>Shields, immunity, healing, the instant kill and the timed attack modes.</summary>
public class GuardTests
{
    /// <summary>
    /// The share is of maxHp, so 1.5 of 1000 gives 1500. On side 7 the same call gives a twentieth
    /// of that, 75.
    /// </summary>
    [Theory]
    [InlineData(1, 1500f)]
    [InlineData(7, 75f)]
    public void A_shield_holds_a_share_of_the_full_hit_points_smaller_in_single_combat(int side, float expected)
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, side, 9f);
        h.maxHp = 1000;
        h.SkillCreateShield(1.5f, 10);
        Assert.Equal(expected, h.shieldHp, 3);
    }

    [Fact]
    public void A_new_shield_ends_the_running_one_so_an_old_end_cannot_empty_it()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.maxHp = 1000;
        h.SkillCreateShield(0.3f, 10);
        f.Run(4f);
        // The first shield would have ended at 10 seconds. The check at 10.5 finds the second
        // still full, and the one at 14.5 finds it gone on its own time.
        h.SkillCreateShield(1, 10);
        Assert.Equal(1000, h.shieldHp);
        Assert.Equal(1, f.Effects.LiveCount(EffectNames.Shield));
        f.Run(6.5f);
        Assert.Equal(1000, h.shieldHp);
        f.Run(4f);
        Assert.Equal(0, h.shieldHp);
        Assert.Equal(0, f.Effects.LiveCount(EffectNames.Shield));
    }

    [Fact]
    public void Enemy_shields_overlap_and_the_older_end_empties_the_newer()
    {
        var f = new UnitField();
        var e = f.Enemy(Troops.SwordKind, 1, 12f);
        e.SkillCreateShield(0.5f, 2);
        f.Run(1f);
        e.SkillCreateShield(1f, 5);
        // At 2 seconds the first shield's end sets shieldHp to 0 although the second has about
        // four seconds left. The second's effect stays visible.
        f.Run(1.02f);
        Assert.Equal(0, e.shieldHp);
        Assert.Equal(1, f.Effects.LiveCount(EffectNames.Shield));
    }

    [Fact]
    public void Overlapping_immunities_end_with_the_first_while_the_second_marker_stays()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.SkillCreateEmun(5);
        f.Run(3f);
        h.SkillCreateEmun(5);
        // The first immunity ends at 5 seconds and clears the shared flag. The second marker is
        // due to stay until 8.
        f.Run(2.02f);
        Assert.False(h.isEmun);
        Assert.Equal(1, f.Effects.LiveCount(EffectNames.Immunity));
    }

    [Fact]
    public void Healing_stops_at_full_and_the_battle_shows_it()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f, slot: 3);
        h.maxHp = 1000;
        h.hp = 900;
        // Half of 1000 would raise 900 to 1400, so the gain is cut at maxHp, and the stage's bar
        // gets the capped value.
        h.SkillRecoveryHp(0.5f);
        Assert.Equal(1000, h.hp);
        Assert.Equal(1000, f.Stage.Hud[(BattleCamp.Hero, 3)]);
    }

    [Fact]
    public void An_instant_kill_of_full_chance_goes_through_shields_and_immunity()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.SkillCreateShield(5, 10);
        h.SkillCreateEmun(10);
        h.SkillHurtOneKill(100);
        Assert.True(h.isDead);
        var e = f.Enemy(Troops.SwordKind, 1, 12f);
        e.SkillHurtOneKill(0);
        Assert.False(e.isDead);
    }

    [Theory]
    [InlineData("bangduk", HitKind.AntiRanged)]
    [InlineData("breakDef", HitKind.BreakDefence)]
    [InlineData("pierce", HitKind.PierceShield)]
    [InlineData("", HitKind.Normal)]
    public void Attack_modes_change_the_melee_hit_and_the_anti_ranged_mode_wins(string mode, HitKind expected)
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 2, 9f);
        var foe = f.Hero(Troops.SwordHero + 2, 3, 9.1f, tag: UnitTags.PvpEnemy);
        foe.hp = foe.maxHp = 1e6f;
        foe.def = 0;
        h.criticalChance = 0;
        h.atk = 100;
        // The anti-ranged row turns on all three modes, which proves its priority. The
        // defence-breaking row also has the shield-piercing flag set.
        h.isBangduk = mode == "bangduk";
        h.isBreakDef = mode is "bangduk" or "breakDef";
        h.isAttackShield = mode != "";
        h.targetEnemy = foe.Owner;
        h.Attack();
        float lost = 1e6f - foe.hp;
        // An attack of 100 against no defence may vary by a tenth either way, and breaking defence
        // multiplies it by ten. Piercing and normal hits take the same amount, so the critical-hit
        // effect below is what tells them apart.
        switch (expected)
        {
            case HitKind.AntiRanged: Assert.InRange(lost, 90, 110); Assert.Empty(f.Effects.All); break;
            case HitKind.BreakDefence: Assert.InRange(lost, 900, 1100); break;
            default: Assert.InRange(lost, 90, 110); break;
        }
        bool criticalShown = f.Effects.LiveCount(EffectNames.CriticalHit) > 0;
        Assert.Equal(expected is HitKind.BreakDefence or HitKind.PierceShield, criticalShown);
    }

    [Fact]
    public void Life_steal_and_castle_attack_modes_switch_off_at_their_end()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.SkillSuckOn(0.25f, 2);
        h.SkillCastleAtkUp(2);
        Assert.Equal((true, 0.25f, true), (h.isSuck, h.suckHpEffect, h.isCastleAtk));
        f.Run(2.02f);
        Assert.Equal((false, 0f, false), (h.isSuck, h.suckHpEffect, h.isCastleAtk));
    }
}
