/*
 * Checks how a skill is started and what it shows and does over time. Tests enter at three depths:
 * UseSkill for the whole clip, ShowSkillEffect and ShowSkillEffectText for the looks alone, and
 * SkillInterpreter.Run for the effects of a row without any clip. Results are read from the unit's
 * buff lists, the field's recorders and the battles' logs, often at several moments of the field's
 * clock.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class SkillLaunchTests
{
    [Fact]
    public void A_stunned_hero_refuses_its_skill_and_only_some_battles_say_so()
    {
        var f = new UnitField();
        // The two heroes differ in side: 6 reports to the Romance battle and 1 to the stage. Both
        // refuse, but just the stage one sends a notice, so the Romance log must stay empty.
        var romance = f.Hero(6, 6, 9f);
        var stage = f.Hero(6, 1, 9f, slot: 1);
        romance.isStun = stage.isStun = true;
        romance.UseSkill(6);
        stage.UseSkill(6);
        Assert.DoesNotContain("skill start", f.Sounds.Played);
        Assert.Empty(f.Effects.All);
        Assert.Equal(UnitStatus.Idle, romance.status);
        Assert.Equal(["stunned notice Hero"], f.Stage.Log);
        Assert.Empty(f.Battles[BattleKind.Romance].Log);
    }

    [Fact]
    public void The_skill_clip_applies_the_row_half_way_and_the_unit_walks_on_after_it()
    {
        var f = new UnitField();
        var h = f.Hero(6, 1, 9f);
        // The hero is walking before it casts, and Walk is the state expected again after the
        // clip.
        h.StartMove();
        f.Run(0.1f);
        h.UseSkill(6);
        Assert.Equal(UnitStatus.Skill, h.status);
        Assert.Contains("skill start", f.Sounds.Played);
        // The clip is checked at three moments after the cast: at 0.4 seconds the speed buff is
        // not there yet, at 0.6 it is, and at 1.12 the hero walks again. The effect therefore
        // falls between the first two, and not at the press of the skill.
        f.Run(0.4f);
        Assert.Empty(h.skillMoveSpeedList);
        f.Run(0.2f);
        Assert.Single(h.skillMoveSpeedList);
        Assert.Contains("voice 2", f.Sounds.Played);
        f.Run(0.52f);
        Assert.Equal((UnitStatus.Walk, true), (h.status, h.skillLock));
        Assert.Contains(f.Game.HeroTexts.GetSkillName(6), f.Effects.Texts(EffectNames.SkillText));
    }

    [Theory]
    [InlineData(0, "Effect_Aura_Green", 3)]
    [InlineData(15, "Effect_Aura_Green", 1)]
    [InlineData(1, "Effect_Aura_Green_Attack", 1)]
    [InlineData(25, "Effect_Aura_Dark", 1)]
    public void Auras_dress_the_whole_side_one_class_or_the_caster(int row, string aura, int count)
    {
        // An archer casts beside a swordsman and a strategist, one of each class. An aura for the
        // whole side gives 3, and one for a single class or for the caster gives 1.
        var f = new UnitField();
        var caster = f.Hero(Troops.ArcherHero, 1, 9f);
        f.Hero(Troops.SwordHero, 1, 9f, slot: 1);
        f.Hero(Troops.StrategistHero, 1, 9f, slot: 2);
        caster.StartSequence(caster.ShowSkillEffect(row));
        Assert.Equal(count, f.Effects.LiveCount(aura));
        Assert.All(f.Effects.All, e => Assert.Equal((0f, -0.45f, -118f), (e.Request.Position.X, e.Request.Position.Y, e.Request.TiltX)));
        // The auras last two seconds and have to be stopped by the sequence itself, so none may be
        // live just after that.
        f.Run(2.02f);
        Assert.Equal(0, f.Effects.LiveCount(aura));
    }

    [Fact]
    public void Rows_beyond_the_roster_wear_the_aura_lower_and_have_no_voice()
    {
        var f = new UnitField();
        var caster = f.Hero(Troops.SwordHero, 1, 9f);
        caster.StartSequence(caster.ShowSkillEffect(86));
        // The aura sits at -0.65 here instead of the usual -0.45.
        Assert.All(f.Effects.All, e => Assert.Equal(-0.65f, e.Request.Position.Y));
        Assert.Equal(SkillLook.NoVoice, f.Field.SkillLooks.Hero(86).Voice);
    }

    /// <summary>
    /// Side 1 walks to the right, so the name stands on its left at -0.5; side 3 walks to the left
    /// and gets +0.5.
    /// </summary>
    [Theory]
    [InlineData(1, -0.5f)]
    [InlineData(3, 0.5f)]
    public void The_skill_name_pops_up_on_the_side_away_from_the_foes(int side, float x)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var h = f.Hero(Troops.SwordHero, side, 9f);
        h.StartSequence(h.ShowSkillEffectText(0));
        Assert.Equal(x, f.Effects.All.Single(e => e.Request.Name == EffectNames.SkillText).Request.Position.X);
    }

    [Fact]
    public void Enemy_skills_animate_and_name_themselves_even_without_an_aura()
    {
        var f = new UnitField();
        var boss = f.Enemy(97, 1, 12f);
        boss.UseSkill(97);
        Assert.Equal(UnitStatus.Skill, boss.status);
        // Assert.Single also proves that no aura was shown, since the name is the one effect in
        // the whole record. The start sound that a hero's skill makes stays silent here.
        Assert.Equal(EffectNames.SkillText, Assert.Single(f.Effects.All).Request.Name);
        Assert.DoesNotContain("skill start", f.Sounds.Played);
    }

    [Fact]
    public void A_cavalry_aura_dresses_only_the_cavalry_of_the_side()
    {
        var f = new UnitField();
        var rider = f.Enemy(65, 1, 12f);
        f.Enemy(Troops.SwordKind, 1, 12f, slot: 1);
        rider.StartSequence(rider.ShowSkillEffect(65));
        Assert.Equal(rider.Owner, Assert.Single(f.Effects.All).Request.Parent);
        // With its class changed the rider no longer fits the aura, and the side has no other
        // cavalry. The record keeps old effects, so still having just one means that the second
        // run added none.
        rider.specialities = (int)TroopClass.Swordsman;
        rider.StartSequence(rider.ShowSkillEffect(65));
        Assert.Single(f.Effects.All);
    }

    [Fact]
    public void Strategist_allies_keep_row_23s_magic_buff_five_seconds_longer_than_its_stun()
    {
        var f = new UnitField();
        var caster = f.Hero(Troops.SwordHero, 1, 9f);
        var sage = f.Hero(Troops.StrategistHero, 1, 9f, slot: 1);
        // The row is run with a time of 5. The strategist's buff is still there at 6 seconds and
        // gone at 10.1, which fits 5 + 5, and the swordsman who casts gets none.
        SkillInterpreter.Run(caster, f.Field.HeroSkills, 23, 5);
        Assert.Single(sage.skillMagicAtkList);
        Assert.Empty(caster.skillMagicAtkList);
        f.Run(6f);
        Assert.Single(sage.skillMagicAtkList);
        f.Run(4.1f);
        Assert.Empty(sage.skillMagicAtkList);
    }

    [Fact]
    public void A_strategists_castle_share_is_worked_out_before_its_hit_turns_its_attack()
    {
        var f = new UnitField();
        f.Game.Data.SetStageNum(1);
        var castles = new StageCastles(f.Field);
        castles.SetCastleInfo();
        var sage = f.Hero(Troops.StrategistHero, 1, 15f);
        f.Enemy(Troops.SwordKind, 1, 15.5f);
        // Read after SetCastleInfo, which fills in the castle, and before the row runs, so the
        // difference is what this skill took.
        float hp = castles.Enemy.curHp;
        SkillInterpreter.Run(sage, f.Field.HeroSkills, 10, 5);
        Assert.Equal(hp - 1, castles.Enemy.curHp);
        // The hit leaves atk equal to magicAtk. The castle loses just 1, so its share has to be
        // worked out while atk still has its earlier value; turning the two steps round would
        // change the loss.
        Assert.Equal(sage.magicAtk, sage.atk);
    }

    [Theory]
    [InlineData(6, null)]
    [InlineData(11, null)]
    [InlineData(1, BattleCamp.Hero)]
    [InlineData(3, BattleCamp.Enemy)]
    public void Row_63_lifts_the_casters_own_sides_skill_block(int side, BattleCamp? lifted)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var h = f.Hero(Troops.SwordHero, side, 9f);
        SkillInterpreter.Run(h, f.Field.HeroSkills, 63, 5);
        // Gathers the lines of all battles and not only the caster's, so a block lifted in the
        // wrong battle, or for a side that should lift none, is found as well.
        var lifts = f.Battles.Values.SelectMany(b => b.Log).Where(l => l.StartsWith("block", StringComparison.Ordinal)).ToList();
        Assert.Equal(lifted is { } c ? [$"block {c} False"] : [], lifts);
    }
}
