/*
 * Each sequence raises its flag, waits sTime seconds and clears the flag again, with no count of
 * how many runs are open. A mode started at 0 and again at 3, for 5 seconds each, is thus off at 5
 * and not at 8.
 */
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// Timed attack modes: plain flags the basic attack reads. Of overlapping starts the first end clears them.
public abstract partial class UnitBase
{
    public IEnumerator<Wait> SkillAttackShiled(float sTime)
    {
        isAttackShield = true;
        yield return Wait.For(sTime);
        isAttackShield = false;
    }

    public IEnumerator<Wait> SkillBreakDef(float sTime)
    {
        isBreakDef = true;
        yield return Wait.For(sTime);
        isBreakDef = false;
    }

    public void SkillBangduk(float sTime) => Start(SkillBangdukCo(sTime));

    public IEnumerator<Wait> SkillBangdukCo(float sTime)
    {
        isBangduk = true;
        yield return Wait.For(sTime);
        isBangduk = false;
    }

    public void SkillCastleAtkUp(float sTime) => Start(SkillCastleAtkUpCo(sTime));

    public IEnumerator<Wait> SkillCastleAtkUpCo(float sTime)
    {
        isCastleAtk = true;
        ShowStatusText(StatusTexts.CastleAtkUp);
        yield return Wait.For(sTime);
        isCastleAtk = false;
    }

    public void SkillSuckOn(float sEffect, float sTime) => Start(SkillSuckOnCo(sEffect, sTime));

    /// <summary>
    /// SuckingHp heals atk plus atk times this strength, so atk 100 with 0.5 gives 150. A second
    /// start overwrites the strength rather than adding to it.
    /// </summary>
    public IEnumerator<Wait> SkillSuckOnCo(float sEffect, float sTime)
    {
        suckHpEffect = sEffect;
        isSuck = true;
        yield return Wait.For(sTime);
        isSuck = false;
        suckHpEffect = 0;
    }
}
