/*
 * Checks how a stun takes and returns a unit's speeds, and what it reports to the battle managers.
 * The unit's own isStun, the battle's stun label and the battle's stun flag are separate states
 * that can end or be set independently. Units come from UnitField, whose recording battles show
 * both what the right manager received and that the others received nothing. Run times end 0.02 s
 * past a duration, one frame beyond the expected end.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class StunTests
{
    [Fact]
    public void A_stun_stops_the_unit_and_gives_its_speeds_back_at_its_own_end()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f, slot: 2);
        h.atkSpeed = 1.2f;
        h.moveSpeed = 1;
        h.SkillHurtStun(100, 3);
        Assert.Equal((0f, 0f, true), (h.atkSpeed, h.moveSpeed, h.isStun));
        Assert.Contains((BattleCamp.Hero, 2), f.Stage.StunFlags);
        f.Run(1f);
        // The second stun comes at 1 s and must be ignored: the speeds return by 3.02 s, whereas a
        // restart would hold them at zero until 11 s.
        h.SkillHurtStun(100, 10);
        f.Run(2.02f);
        Assert.Equal((1.2f, 1f, false), (h.atkSpeed, h.moveSpeed, h.isStun));
        Assert.Empty(f.Stage.StunFlags);
        Assert.Equal(0, f.Effects.LiveCount(EffectNames.Stun));
    }

    [Fact]
    public void A_cure_lifts_the_units_own_refusal_but_the_battle_flag_and_the_standstill_last_the_stun()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.moveSpeed = 1;
        h.SkillHurtStun(100, 5);
        f.Run(2f);
        // The cure at 2 s clears isStun and the effect at once, but the flag and the zero speed
        // stay until the stun's own end at 5 s.
        h.SkillRecovery();
        Assert.False(h.isStun);
        Assert.Equal(0, f.Effects.LiveCount(EffectNames.Stun));
        Assert.Contains((BattleCamp.Hero, 0), f.Stage.StunFlags);
        Assert.Equal(0, h.moveSpeed);
        f.Run(3.02f);
        Assert.Equal(1, h.moveSpeed);
        Assert.Empty(f.Stage.StunFlags);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stun_after_a_cure_keeps_the_speeds_from_before_the_first(bool hero)
    {
        var f = new UnitField();
        UnitBase u = hero ? f.Hero(Troops.SwordHero, 1, 9f) : f.Enemy(Troops.SwordKind, 1, 12f);
        u.atkSpeed = 1.2f;
        u.moveSpeed = 0.8f;
        u.SkillHurtStun(100, 2);
        f.Run(1f);
        u.SkillRecovery();
        // At 1 s the first stun still holds the speeds at zero. Saving them again here would make
        // zero the value to restore, and the unit would stand still for good. The new stun ends at
        // 4 s, the first would have ended at 2 s.
        u.SkillHurtStun(100, 3);
        f.Run(3.02f);
        Assert.False(u.isStun);
        Assert.Equal((1.2f, 0.8f), (u.atkSpeed, u.moveSpeed));
    }

    [Fact]
    public void The_chance_decides_immunity_refuses_and_raid_generals_are_never_stunned()
    {
        var f = new UnitField();
        var sure = f.Hero(Troops.SwordHero, 1, 9f);
        sure.SkillHurtStun(100, 1);
        var never = f.Hero(Troops.ArcherHero, 1, 9f, slot: 1);
        // Chances of 0 and 100 take the random roll out of the test.
        never.SkillHurtStun(0, 1);
        var immune = f.Hero(Troops.CavalryHero, 1, 9f, slot: 2);
        immune.StartSequence(immune.SkillCreateEmunCo(5));
        // No frame runs after StartSequence, so the immunity has to be in force by the time that
        // call returns.
        immune.SkillHurtStun(100, 1);
        var boss = f.Enemy(96, 4, 12f);
        boss.SkillHurtStun(100, 1);
        Assert.Equal((true, false, false, false), (sure.isStun, never.isStun, immune.isStun, boss.isStun));
    }

    [Theory]
    [InlineData(1, true, BattleKind.Stage)]
    [InlineData(3, true, BattleKind.Army)]
    [InlineData(4, false, null)]
    [InlineData(4, true, BattleKind.WarAttack)]
    [InlineData(5, true, null)]
    [InlineData(9, true, BattleKind.WarDefence)]
    [InlineData(11, true, BattleKind.Raid)]
    public void A_heros_stun_is_reported_to_its_battle_by_side(int side, bool main, BattleKind? told)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var h = f.Hero(Troops.SwordHero, side, 9f, slot: 1, main: main);
        h.SkillHurtStun(100, 1);
        var camp = SideTable.ForSide(side)!.Camp;
        // Every battle is checked, so a label sent to the wrong manager fails too. A null told
        // equals no kind and therefore demands that none has the label.
        foreach (var (kind, battle) in f.Battles)
            Assert.Equal(kind == told, battle.StunLabels.Contains((camp, 1)));
        bool texted = f.Effects.Texts(EffectNames.StatusText).Contains(StatusTexts.ForHero(StatusTexts.Stun));
        // Text and label are independent: side 5 reports to no battle but still shows its text,
        // and only the side 4 sub hero shows none.
        Assert.Equal(side != 4 || main, texted);
    }

    [Theory]
    [InlineData(1, BattleKind.Stage)]
    [InlineData(2, BattleKind.Romance)]
    [InlineData(3, BattleKind.Stage)]
    public void An_enemys_stun_shows_the_label_of_its_modes_battle_and_sets_no_flag(int mode, BattleKind told)
    {
        var f = new UnitField();
        var e = f.Enemy(Troops.SwordKind, mode, 12f, slot: 4);
        e.SkillHurtStun(100, 1);
        foreach (var (kind, battle) in f.Battles)
        {
            // Mode 3 is told to Stage here, while the block and boost of the same mode go to
            // WarDefence in the test below; the two routes must not be merged.
            Assert.Equal(kind == told, battle.StunLabels.Contains((BattleCamp.Enemy, 4)));
            Assert.Empty(battle.StunFlags);
        }
    }

    [Theory]
    [InlineData(1, BattleKind.Stage)]
    [InlineData(2, BattleKind.Romance)]
    [InlineData(3, BattleKind.WarDefence)]
    [InlineData(4, BattleKind.Raid)]
    public void An_enemys_block_and_boost_reach_only_the_battle_it_fights_in(int mode, BattleKind own)
    {
        var f = new UnitField();
        var e = f.Enemy(68, mode, 12f);
        e.SkillCooldown(0.5f, 3);
        e.SkillBlockAllSkill(3);
        foreach (var (kind, battle) in f.Battles)
        {
            Assert.Equal(kind == own ? 0.5f : 0f, battle.CoolDownBoost);
            Assert.Equal(kind == own, battle.Blocked.Contains(BattleCamp.Hero));
        }
        f.Run(3.02f);
        Assert.Equal(0f, f.Battles[own].CoolDownBoost);
        Assert.Empty(f.Battles[own].Blocked);
        // An empty log is stricter than the state checks above: the other battles may not even be
        // called.
        Assert.All(f.Battles.Where(b => b.Key != own), b => Assert.Empty(b.Value.Log));
    }
}
