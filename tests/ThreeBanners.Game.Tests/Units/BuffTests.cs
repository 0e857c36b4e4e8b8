/*
 * Applies timed stat effects to a hero or an enemy and advances the field's clock past their ends.
 * Each effect records the amount it changed in a list per stat, and an ending effect takes the
 * oldest entry, which need not be its own. Floors and caps limit the stat but not the recorded
 * amount, so a stat can end above or below where it began. Runs last slightly longer than the
 * effect, such as 2.02 seconds for 2, so that the end has surely been processed.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>Stacking, first-in-first-out ends, floors and caps of timed stat effects on both unit classes.</summary>
public class BuffTests
{
    private static (UnitField F, HeroBase Hero) Hero()
    {
        var f = new UnitField();
        return (f, f.Hero(Troops.SwordHero, 1, 9f));
    }

    private static (UnitField F, EnemyBase Enemy) Enemy(int mode = 1)
    {
        var f = new UnitField();
        return (f, f.Enemy(Troops.SwordKind, mode, 12f));
    }

    [Fact]
    public void Attack_buffs_stack_and_each_end_takes_the_oldest_amount()
    {
        var (f, h) = Hero();
        // Current and origin values are set together because a buff's amount is a share of the
        // origin, while the sum is added to the current value.
        h.originAtk = h.atk = 100;
        h.SkillAtkUp(0.1f, 10);
        h.SkillAtkUp(0.5f, 2);
        // The buffs add 10 and 50. At 2 seconds the shorter one ends but removes the oldest entry,
        // 10, leaving 150. At 10 seconds the longer one removes the 50.
        Assert.Equal(160, h.atk, 3);
        f.Run(2.02f);
        Assert.Equal(150, h.atk, 3);
        f.Run(8f);
        Assert.Equal(100, h.atk, 3);
        Assert.Empty(h.skillCriAtkList);
    }

    [Fact]
    public void A_buff_ending_under_a_debuff_takes_its_whole_amount_and_the_debuff_gives_its_own_back()
    {
        var (f, h) = Hero();
        h.originDef = h.def = 100;
        h.SkillDefUp(1, 5);
        f.Run(1f);
        // The debuff takes half of the buffed 200, which is 100. The buff's end then removes its
        // own 100 and leaves 0, and the debuff's end at 11 seconds returns 100.
        h.SkillHurtDefDown(0.5f, 10);
        Assert.Equal(100, h.def, 3);
        f.Run(4.02f);
        Assert.Equal(0, h.def, 3);
        f.Run(6f);
        Assert.Equal(100, h.def, 3);
    }

    /// <summary>
    /// The amount returned is the one calculated before the floor. Defence 1.5 loses 1.35 and stops
    /// at 1, then rises to 2.35. Attack speed 1 loses 1, stops at 0.1 and ends at 1.1.
    /// </summary>
    [Theory]
    [InlineData(StatKind.Def, 1.5f, 0.9f, 1f, 2.35f)]
    [InlineData(StatKind.AtkSpeed, 1f, 1f, 0.1f, 1.1f)]
    [InlineData(StatKind.Atk, 100f, 0.5f, 50f, 100f)]
    public void A_hero_debuff_floors_at_the_start_and_gives_back_all_it_took(StatKind stat, float start, float share, float during, float after)
    {
        var (f, h) = Hero();
        // Stat returns a reference, so this assignment writes the hero's own field.
        h.Stat(stat) = start;
        switch (stat)
        {
            case StatKind.Def: h.SkillHurtDefDown(share, 3); break;
            case StatKind.AtkSpeed: h.SkillHurtAtkSpeed(share, 3); break;
            default: h.SkillHurtAttackDown(share, 3); break;
        }
        Assert.Equal(during, h.Stat(stat), 3);
        f.Run(3.02f);
        Assert.Equal(after, h.Stat(stat), 3);
    }

    /// <summary>
    /// The hero gains half of 1.8, and 2.7 is cut to 2. Taking the full 0.9 back leaves 1.1. The
    /// enemy gains three quarters of 1.5, so 2 less 1.125 leaves 0.875.
    /// </summary>
    [Theory]
    [InlineData(true, 1.8f, 1f, 2f, 1.1f)]
    [InlineData(false, 1.5f, 1f, 2f, 0.875f)]
    public void A_move_speed_buff_is_capped_at_two_but_takes_its_whole_amount_at_the_end(bool hero, float origin, float e,
        float during, float after)
    {
        var f = new UnitField();
        UnitBase u = hero ? f.Hero(Troops.SwordHero, 1, 9f) : f.Enemy(Troops.SwordKind, 1, 12f);
        u.originMoveSpeed = u.moveSpeed = origin;
        u.SkillMoveSpeedUp(e, 2);
        Assert.Equal(during, u.moveSpeed, 3);
        f.Run(2.02f);
        Assert.Equal(after, u.moveSpeed, 3);
    }

    [Fact]
    public void The_buff_strip_takes_the_oldest_of_each_list_and_later_ends_find_less()
    {
        var (f, h) = Hero();
        h.originAtk = h.atk = 100;
        h.SkillAtkUp(0.1f, 10);
        h.SkillAtkUp(0.5f, 2);
        f.Run(1f);
        // The strip removes the oldest entry, 10, and leaves 50 in the list. The 2-second buff's
        // end takes that 50, so the 10-second buff's end finds an empty list and changes nothing.
        h.SkillHurtDebuff();
        Assert.Equal(150, h.atk, 3);
        Assert.Equal([50f], h.skillAtkList);
        f.Run(1.02f);
        Assert.Equal(100, h.atk, 3);
        f.Run(8f);
        Assert.Equal(100, h.atk, 3);
        Assert.Contains(StatusTexts.ForHero(StatusTexts.Strip), f.Effects.Texts(EffectNames.StatusText));
    }

    [Fact]
    public void Speed_effects_neither_start_nor_end_during_a_stun()
    {
        var (f, h) = Hero();
        h.originAtkSpeed = h.atkSpeed = 1;
        h.SkillAtkSpeedUp(1, 2);
        // The stun outlasts the 2-second attack-speed buff, so that buff's end falls inside it.
        // The move-speed buff is tried while the stun is on and leaves neither an entry nor a
        // text.
        h.SkillHurtStun(100, 5);
        h.SkillMoveSpeedUp(1, 1);
        Assert.Empty(h.skillMoveSpeedList);
        f.Run(6f);
        // The attack-speed buff ran out during the stun: its entry and its amount stay.
        Assert.Single(h.skillAtkSpeedList);
        Assert.Equal(1.5f, h.atkSpeed, 3);
        Assert.DoesNotContain(StatusTexts.ForHero(StatusTexts.MoveSpeedUp), f.Effects.Texts(EffectNames.StatusText));
    }

    [Fact]
    public void An_immune_hero_takes_no_debuff_but_still_loses_its_buffs_to_a_strip()
    {
        var (f, h) = Hero();
        h.StartSequence(h.SkillCreateEmunCo(5));
        float def = h.def;
        h.SkillHurtDefDown(0.5f, 3);
        h.SkillHurtAtkSpeed(0.5f, 3);
        Assert.Equal(def, h.def);
        Assert.DoesNotContain(StatusTexts.ForHero(StatusTexts.DefDown), f.Effects.Texts(EffectNames.StatusText));
        h.SkillDefUp(1, 10);
        // No time has run, so the immunity is still on when the strip empties the defence list.
        h.SkillHurtDebuff();
        Assert.Empty(h.skillDefList);
    }

    [Fact]
    public void Enemy_downs_floor_at_ten_and_each_expiry_gives_back_the_oldest_recorded_amount()
    {
        var (f, e) = Enemy();
        e.atk = 500;
        e.def = 12;
        // Attack would fall by 495 to 5 and stops at 10, so the return gives 505. Defence 12 loses
        // 10.8, stops at 10 and ends at 20.8.
        e.SkillHurtAttackDown(0.99f, 2);
        e.SkillHurtDefDown(0.9f, 2);
        Assert.Equal((10f, 10f), (e.atk, e.def));
        f.Run(2.02f);
        Assert.Equal(505, e.atk, 3);
        Assert.Equal(20.8f, e.def, 3);
    }

    [Fact]
    public void Enemy_speed_buffs_add_three_quarters_where_a_hero_adds_half()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        var e = f.Enemy(Troops.SwordKind, 1, 12f);
        h.originAtkSpeed = h.atkSpeed = e.originAtkSpeed = e.atkSpeed = 1;
        h.SkillAtkSpeedUp(1, 2);
        e.SkillAtkSpeedUp(1, 2);
        Assert.Equal((1.5f, 1.75f), (h.atkSpeed, e.atkSpeed));
    }

    [Fact]
    public void An_enemy_strip_floors_both_speeds_even_without_an_entry_where_a_hero_strip_does_not()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        var e = f.Enemy(Troops.SwordKind, 1, 12f);
        // Neither unit has a buff to lose. The enemy's strip still lifts its attack speed to the
        // floor of 1, while the hero stays at 0.1.
        h.atkSpeed = e.atkSpeed = 0.1f;
        h.SkillHurtDebuff();
        e.SkillHurtDebuff();
        Assert.Equal((0.1f, 1f), (h.atkSpeed, e.atkSpeed));
        Assert.Contains(StatusTexts.EnemyStrip, f.Effects.Texts(EffectNames.StatusText));
    }

    [Fact]
    public void A_critical_chance_buff_keeps_one_entry_and_its_expiry_removes_one()
    {
        var (f, e) = Enemy();
        e.SkillCriPerUp(1, 2);
        Assert.Single(e.skillCriChanceList);
        f.Run(2.02f);
        Assert.Empty(e.skillCriChanceList);
        Assert.Equal(e.originCriChance, e.criticalChance, 3);
    }
}
