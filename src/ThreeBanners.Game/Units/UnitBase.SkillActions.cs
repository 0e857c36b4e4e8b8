/*
 * Carries a caster's skill over to the foes and the castle parts. Single-target skills go through
 * SkillTarget and the wide ones through ForEachFoe; both end in a method of the foe itself, which
 * is where defence and the stun chance are worked out. The rules object decides whether stuns,
 * one-kills, strips and castle skills reach anything. With no foe or castle part found, the call
 * does nothing to the other side.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

// What a skill does to the other side and to the castles.
public abstract partial class UnitBase
{
    public Battlefield Battlefield => Field;

    public SequenceHandle StartSequence(IEnumerator<Wait> routine) => Start(routine);

    /// <summary>The caster's target, or the first foe, which then becomes its target.</summary>
    private UnitBase? SkillTarget()
    {
        // An existing target is kept. A replacement is stored in the field, so the target search
        // and later skills work with it too.
        if (!target.Exists()) target = world.FindWithTag(rules.FoeTag).First;
        return FoeUnit(target);
    }

    /// <summary>
    /// The stat itself changes, not just this hit: SuckingHp then heals from the magic value, while
    /// the damage d, already passed in, stays as it is.
    /// </summary>
    private void TurnStrategistAtk()
    {
        if (specialities == (int)TroopClass.Strategist) atk = magicAtk;
    }

    public void SkillAttackEnemy(float d, AttackKind a, HitKind h)
    {
        TurnStrategistAtk();
        SkillTarget()?.Hurt(d, specialities, a, h);
    }

    public void SkillAttackAllEnemies(float d, AttackKind a, HitKind h)
    {
        if (Twin.AllHitsTurnStrategistAtk) TurnStrategistAtk();
        ForEachFoe(f => f.Hurt(d, specialities, a, h));
    }

    public void SkillStunEnemy(float c, float sTime)
    {
        if (rules.StunsReach) SkillTarget()?.SkillHurtStun(c, sTime);
    }

    /// <summary>
    /// Each foe makes its own draw against c in SkillHurtStun, so one call can stun some and miss
    /// others.
    /// </summary>
    public void SkillStunAllEnemies(float c, float sTime)
    {
        if (rules.StunsReach) ForEachFoe(f => f.SkillHurtStun(c, sTime));
    }

    public void SkillOneKill(float c)
    {
        if (rules.OneKillReaches) SkillTarget()?.SkillHurtOneKill(c);
    }

    public void SkillDefDown(float e, float sTime) => SkillTarget()?.SkillHurtDefDown(e, sTime);

    public void SkillAtkSpeedDown(float e, float sTime) => SkillTarget()?.SkillHurtAtkSpeed(e, sTime);

    public void SkillDefDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtDefDown(e, sTime));

    public void SkillMagicDefDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtMagicDefDown(e, sTime));

    public void SkillAttackDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtAttackDown(e, sTime));

    public void SkillMagicAttackDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtMagicAttackDown(e, sTime));

    public void SkillAtkSpeedDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtAtkSpeed(e, sTime));

    public void SkillMoveSpeedDownAll(float e, float sTime) => ForEachFoe(f => f.SkillHurtMoveSpeed(e, sTime));

    public void SkillBreakShield() => ForEachFoe(static f => f.SkillHurtBreakShield());

    /// <summary>The buff strip on every foe; nothing on sides it cannot reach.</summary>
    public void SkillAttackDebuff()
    {
        if (rules.StripReaches) ForEachFoe(static f => f.SkillHurtDebuff());
    }

    /// <summary>Hits the first proxy of the castle the side's skills reach, with the side's share.</summary>
    public void SkillAttackCastle(float d)
    {
        if (rules.SkillCastleTag is not { } tag) return;
        // With a share of 0.5, a d of 200 reaches the castle as 100.
        world.FindWithTag(tag).First?.Get<ICastlePart>()?.Hurt(d * rules.SkillCastleShare, slot);
    }

    public void SkillRecoveryCastle()
    {
        if (rules.HealCastleTag is not { } tag) return;
        world.FindWithTag(tag).First?.Get<ICastlePart>()?.RecoverHp();
    }

    /// <summary>The own side's skills are free again (the status-cure skills).</summary>
    public void LiftOwnSkillBlock()
    {
        // This clears the battle's block and cancels no sequence: a SkillBlockAllSkill still
        // waiting on its caster runs on to its own end.
        if (rules.LiftsOwnBlock) Field.Battles.For(rules.Battle)?.SetSkillBlock(rules.Camp, false);
    }

    /// <summary>
    /// Walks a scratch list instead of the tagged set, since act can kill a foe through Hurt while
    /// the loop runs. The finally hands the list back to Field even when act throws.
    /// </summary>
    private void ForEachFoe(Action<UnitBase> act)
    {
        var foes = world.FindWithTag(rules.FoeTag).ToScratch(Field);
        try
        {
            foreach (var obj in foes)
                if (FoeUnit(obj) is { } foe) act(foe);
        }
        finally
        {
            Field.Return(foes);
        }
    }
}
