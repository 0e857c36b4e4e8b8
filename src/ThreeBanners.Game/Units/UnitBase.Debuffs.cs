/*
 * Lowers stats for a time and then restores them. The void methods go through StartDebuff, which
 * turns immune units away, while a caller that runs a Co sequence itself skips that check. Debuff
 * measures the loss, lets Lower apply it with a floor, waits, and gives back either its own amount
 * or the oldest entry of the stat's DownList, as Twin decides. Speed debuffs also unlock the unit
 * and make it search again at both ends.
 */
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// Timed debuffs take a share of the present value. A hero's debuff gives back what it took; an enemy's
// expiry gives back the oldest amount of its list.
public abstract partial class UnitBase
{
    public void SkillHurtAttackDown(float sEffect, float sTime) => StartDebuff(SkillHurtAttackDownCo(sEffect, sTime));

    public void SkillHurtMagicAttackDown(float sEffect, float sTime) => StartDebuff(SkillHurtMagicAttackDownCo(sEffect, sTime));

    public void SkillHurtDefDown(float sEffect, float sTime) => StartDebuff(SkillHurtDefDownCo(sEffect, sTime));

    public void SkillHurtMagicDefDown(float sEffect, float sTime) => StartDebuff(SkillHurtMagicDefDownCo(sEffect, sTime));

    public void SkillHurtAtkSpeed(float sEffect, float sTime) => StartDebuff(SkillHurtAtkSpeedCo(sEffect, sTime));

    public void SkillHurtMoveSpeed(float sEffect, float sTime) => StartDebuff(SkillHurtMoveSpeedCo(sEffect, sTime));

    public IEnumerator<Wait> SkillHurtAttackDownCo(float sEffect, float sTime) => Debuff(StatKind.Atk, sEffect, sTime, StatusTexts.AtkDown);

    public IEnumerator<Wait> SkillHurtMagicAttackDownCo(float sEffect, float sTime) => Debuff(StatKind.MagicAtk, sEffect, sTime, StatusTexts.MagicAtkDown);

    public IEnumerator<Wait> SkillHurtDefDownCo(float sEffect, float sTime) => Debuff(StatKind.Def, sEffect, sTime, StatusTexts.DefDown);

    public IEnumerator<Wait> SkillHurtMagicDefDownCo(float sEffect, float sTime) => Debuff(StatKind.MagicDef, sEffect, sTime, StatusTexts.MagicDefDown);

    public IEnumerator<Wait> SkillHurtAtkSpeedCo(float sEffect, float sTime) => Debuff(StatKind.AtkSpeed, sEffect, sTime, StatusTexts.AtkSpeedDown);

    public IEnumerator<Wait> SkillHurtMoveSpeedCo(float sEffect, float sTime) => Debuff(StatKind.MoveSpeed, sEffect, sTime, StatusTexts.MoveSpeedDown);

    /// <summary>Immune units take no debuff at all, not even its text.</summary>
    private void StartDebuff(IEnumerator<Wait> routine)
    {
        if (Twin.CanBeImmune && isEmun)
        {
            // The sequence has not taken its first step yet, so disposing of it leaves no stat,
            // text or effect to undo.
            routine.Dispose();
            return;
        }
        Start(routine);
    }

    /// <summary>
    /// The default arm serves both speeds and the critical chance. For a speed, 0.1 keeps the unit
    /// from standing at zero.
    /// </summary>
    private float FloorAtStart(StatKind kind) => kind switch
    {
        StatKind.Def or StatKind.MagicDef => Twin.DefenceFloor,
        StatKind.Atk or StatKind.MagicAtk or StatKind.CriDmg => Twin.AttackFloor,
        _ => 0.1f,
    };

    private void Lower(StatKind kind, float taken)
    {
        ref float s = ref Stat(kind);
        s -= taken;
        bool speed = kind is StatKind.AtkSpeed or StatKind.MoveSpeed;
        float floor = FloorAtStart(kind);
        // Speeds jump to the floor only from zero or below, so 0.5 less 0.45 stays at 0.05 while
        // 0.5 less 0.5 becomes 0.1. Other stats are held at the floor as soon as they reach it.
        if (speed ? s <= 0f : s <= floor) s = floor;
    }

    private IEnumerator<Wait> Debuff(StatKind kind, float e, float t, int text)
    {
        bool speed = kind is StatKind.AtkSpeed or StatKind.MoveSpeed;
        // Checked before the flash and the text, so a speed debuff on a stunned unit leaves no
        // trace.
        if (speed && isStun) yield break;
        Start(ShowDefDownEffect());
        ShowStatusText(text);

        // The share is of the present value, so repeated debuffs shrink: 100 with 0.3 loses 30,
        // and a second one loses 21 and leaves 49. It must be read before Lower changes the stat.
        float taken = Stat(kind) * e;
        Lower(kind, taken);
        // Attack debuffs lower the critical damage by the same share.
        bool withCritical = kind is StatKind.Atk or StatKind.MagicAtk;
        bool magic = kind == StatKind.MagicAtk;
        float takenCritical = withCritical ? criticalDmg * e : 0f;
        if (withCritical) Lower(StatKind.CriDmg, takenCritical);
        // The lists are filled only when the expiry reads them. This test and the one after the
        // wait must agree, or entries would pile up or be missing.
        if (!Twin.DebuffReturnsOwnAmount)
        {
            DownList(kind).Add(taken);
            if (withCritical) DownList(StatKind.CriDmg, magic).Add(takenCritical);
        }
        if (speed) ResumeAfterSpeedChange(kind);

        yield return Wait.For(t);

        // As with speed buffs, an end during a stun changes neither stat, list nor locks.
        if (speed && isStun) yield break;
        if (Twin.DebuffReturnsOwnAmount)
        {
            Stat(kind) += taken;
            if (withCritical) criticalDmg += takenCritical;
        }
        else
        {
            // The sign of 1 makes the removal add to the stat. If debuffs took 30 and then 21 and
            // the second ends first, it returns 30 and the other returns 21, so the sum is right
            // once both are over.
            RemoveOldest(DownList(kind), kind, sign: 1f);
            if (withCritical) RemoveOldest(DownList(StatKind.CriDmg, magic), StatKind.CriDmg, sign: 1f);
        }
        if (speed)
        {
            FloorSpeed(kind);
            ResumeAfterSpeedChange(kind);
        }
    }

    /// <summary>
    /// Callers must pass one of the two speeds, as anything but MoveSpeed opens the attack lock.
    /// The lock opens before the new search.
    /// </summary>
    private void ResumeAfterSpeedChange(StatKind kind)
    {
        if (kind == StatKind.MoveSpeed) moveLock = false;
        else attackLock = false;
        ReTargetting();
    }
}
