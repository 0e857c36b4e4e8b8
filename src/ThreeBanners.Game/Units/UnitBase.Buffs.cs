/*
 * Raises stats for a time and takes the raise back. The void methods start a sequence on the unit,
 * while the Co methods hand the sequence to the caller and change nothing until it is stepped.
 * StatBuff and SpeedBuff add an amount to the live stat and file it in the stat's list, and after
 * the wait RemoveOldest undoes one entry. SkillHurtDebuff takes entries from the same lists early,
 * so a buff's own end must cope with a list that is already empty.
 */
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// Timed buffs add a share of the set-up value; each end takes the oldest amount of its list, whichever
// buff put it there. The buff strip takes the oldest of every list at once.
public abstract partial class UnitBase
{
    public IEnumerator<Wait> SkillAtkUpCo(float sEffect, float sTime) => StatBuff(StatKind.Atk, sEffect, sTime, StatusTexts.AtkUp);

    public IEnumerator<Wait> SkillMagicAtkUpCo(float sEffect, float sTime) => StatBuff(StatKind.MagicAtk, sEffect, sTime, StatusTexts.MagicAtkUp);

    public IEnumerator<Wait> SkillDefUpCo(float sEffect, float sTime) => StatBuff(StatKind.Def, sEffect, sTime, StatusTexts.DefUp);

    public IEnumerator<Wait> SkillMagicDefUpCo(float sEffect, float sTime) => StatBuff(StatKind.MagicDef, sEffect, sTime, StatusTexts.MagicDefUp);

    public IEnumerator<Wait> SkillCriPerUpCo(float sEffect, float sTime) => StatBuff(StatKind.CriChance, sEffect, sTime, StatusTexts.CriPerUp);

    public IEnumerator<Wait> SkillCriDmgUpCo(float sEffect, float sTime) => StatBuff(StatKind.CriDmg, sEffect, sTime, StatusTexts.CriDmgUp);

    public IEnumerator<Wait> SkillAtkSpeedUpCo(float sEffect, float sTime) => SpeedBuff(StatKind.AtkSpeed, sEffect, sTime);

    public IEnumerator<Wait> SkillMoveSpeedUpCo(float sEffect, float sTime) => SpeedBuff(StatKind.MoveSpeed, sEffect, sTime);

    public void SkillAtkUp(float sEffect, float sTime) => Start(SkillAtkUpCo(sEffect, sTime));

    public void SkillMagicAtkUp(float sEffect, float sTime) => Start(SkillMagicAtkUpCo(sEffect, sTime));

    public void SkillDefUp(float sEffect, float sTime) => Start(SkillDefUpCo(sEffect, sTime));

    public void SkillMagicDefUp(float sEffect, float sTime) => Start(SkillMagicDefUpCo(sEffect, sTime));

    public void SkillCriPerUp(float sEffect, float sTime) => Start(SkillCriPerUpCo(sEffect, sTime));

    public void SkillCriDmgUp(float sEffect, float sTime) => Start(SkillCriDmgUpCo(sEffect, sTime));

    public void SkillAtkSpeedUp(float sEffect, float sTime) => Start(SkillAtkSpeedUpCo(sEffect, sTime));

    public void SkillMoveSpeedUp(float sEffect, float sTime) => Start(SkillMoveSpeedUpCo(sEffect, sTime));

    private IEnumerator<Wait> StatBuff(StatKind kind, float e, float t, int text)
    {
        // The share is of the set-up value, so buffs add up without compounding: with an origin of
        // 100, two buffs of 0.2 give 140, not 144.
        float amount = Origin(kind) * e;
        Stat(kind) += amount;
        BuffList(kind).Add(amount);
        // Attack buffs raise the critical damage too, each into its own list.
        bool withCritical = kind is StatKind.Atk or StatKind.MagicAtk;
        if (withCritical)
        {
            float critical = originCriAtk * e;
            criticalDmg += critical;
            // The magicCritical flag must be the same here and at the removal below, or the end of
            // the buff would take its critical share from the other list.
            BuffList(StatKind.CriDmg, magicCritical: kind == StatKind.MagicAtk).Add(critical);
        }
        ShowStatusText(text);
        yield return Wait.For(t);
        // Overlapping buffs may swap amounts yet still balance. If A adds 20 for ten seconds and B
        // adds 30 for five, B's end takes 20 and A's end takes the remaining 30.
        RemoveOldest(BuffList(kind), kind);
        if (withCritical) RemoveOldest(BuffList(StatKind.CriDmg, magicCritical: kind == StatKind.MagicAtk), StatKind.CriDmg);
    }

    private IEnumerator<Wait> SpeedBuff(StatKind kind, float e, float t)
    {
        // Speeds neither start nor end their changes while the unit is stunned.
        if (isStun) yield break;
        bool move = kind == StatKind.MoveSpeed;
        float amount = Twin.SpeedBuffAmount(Origin(kind), e);
        Stat(kind) += amount;
        BuffList(kind).Add(amount);
        if (move)
        {
            // Only move speed has a ceiling: 1.5 plus 0.8 gives 2, not 2.3.
            if (moveSpeed >= 2f) moveSpeed = 2f;
            moveLock = false;
            // The && binds tighter than the ||, so Always retargets even during an attack on the
            // war castle; any value other than these two leaves the target alone.
            if (rules.MoveBuffRetarget == MoveBuffRetarget.Always
                || rules.MoveBuffRetarget == MoveBuffRetarget.UnlessAttackingWarCastle && !isWarCastleAttack)
                ReTargetting();
        }
        else
        {
            attackLock = false;
            ReTargetting();
        }
        ShowStatusText(move ? StatusTexts.MoveSpeedUp : StatusTexts.AtkSpeedUp);
        yield return Wait.For(t);
        // An end that falls into a stun skips the removal, the floor and the unlocking alike, and
        // the amount keeps its place in the list.
        if (isStun) yield break;
        RemoveOldest(BuffList(kind), kind);
        // The floor is needed because debuffs take a share of the raised speed. Speed 1 plus a
        // buff of 0.5 is 1.5; a debuff of 0.8 takes 1.2 and leaves 0.3, and removing the 0.5 would
        // then give -0.2.
        FloorSpeed(kind);
        if (move) moveLock = false;
        else attackLock = false;
        ReTargetting();
    }

    /// <summary>
    /// CriDmg needs its own step, since physical attack buffs file a critical share there that the
    /// Atk step does not remove.
    /// </summary>
    private static readonly StatKind[] StripOrder =
    [
        StatKind.Atk, StatKind.MagicAtk, StatKind.Def, StatKind.MagicDef,
        StatKind.AtkSpeed, StatKind.MoveSpeed, StatKind.CriChance, StatKind.CriDmg,
    ];

    /// <summary>Takes the oldest buff of every stat off at once; the magic buffs' critical share stays.</summary>
    public void SkillHurtDebuff()
    {
        ShowStatusText(StatusTexts.Strip, always: true);
        Start(ShowCriticalHurtEffect());
        foreach (var kind in StripOrder)
        {
            bool removed = RemoveOldest(BuffList(kind), kind);
            // The pattern is tested first and the bracket second: a speed is floored if an entry
            // was removed, or in any case when Twin does not limit the floor to removals.
            if (kind is StatKind.AtkSpeed or StatKind.MoveSpeed && (removed || !Twin.StripFloorsOnlyWhenRemoved))
                FloorSpeed(kind);
        }
        // One new search after the loop is enough, as both speeds have settled by then.
        ReTargetting();
    }
}
