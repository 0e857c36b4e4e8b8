/*
 * Keeps the unit's shield and immunity, heals it and can kill it outright. A shield is a pool in
 * shieldHp plus a marker and a running sequence whose handle is kept, so that a later shield can
 * cancel it. Shield and immunity sequences put their marker up at the start and take it down in a
 * finally block, which also runs when a sequence is disposed before its time. Healing and the
 * instant kill write hp directly and then redraw both displays.
 */
using System.Numerics;
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// Shields, immunity, healing and the instant kill.
public abstract partial class UnitBase
{
    private static readonly Vector2 SmallMarker = new(0.75f, 0.75f);

    private readonly List<SequenceHandle> runningShields = [];

    /// <summary>A hero's new shield first ends the running one; an enemy's simply starts.</summary>
    public void SkillCreateShield(float sEffect, float sTime)
    {
        if (Twin.ShieldReplacesRunning && shieldCount > 0)
        {
            // The old sequences must be cancelled before the new one starts, or their timers would
            // run out later and empty the new shield.
            foreach (var run in runningShields) run.Cancel();
            runningShields.Clear();
            shieldCount = 0;
            if (shieldHp > 0)
            {
                shieldHp = 0;
                shieldMarkers.StopFirst();
            }
        }
        // Drops finished handles, so the list does not grow with each shield on units that never
        // take the replacing branch.
        runningShields.RemoveAll(static r => !r.IsRunning);
        runningShields.Add(Start(SkillCreateShieldCo(sEffect, sTime)));
    }

    public IEnumerator<Wait> SkillCreateShieldCo(float sEffect, float sTime)
    {
        shieldCount++;
        // The pool is set, not added to: maxHp 1000, effect 0.2 and a share of 0.5 give 100,
        // whatever was left of an earlier shield.
        shieldHp = maxHp * sEffect * rules.ShieldShare;
        var marker = ShowEffect(EffectNames.Shield, Vector2.Zero, rules.SmallShieldMarker ? SmallMarker : Vector2.One);
        shieldMarkers.Add(marker);
        ShowStatusText(StatusTexts.Shield);
        try
        {
            yield return Wait.For(sTime);
            // Stands outside the finally block, so only a shield that runs its full time empties
            // the pool; whoever cancels one has to clear shieldHp itself.
            shieldHp = 0;
        }
        finally
        {
            shieldMarkers.Stop(marker);
        }
    }

    /// <summary>Breaks the shield; the shield's own end later finds it empty.</summary>
    public void SkillHurtBreakShield()
    {
        // Without this check a break on an unshielded unit would still reach the marker list.
        if (shieldHp <= 0) return;
        shieldHp = 0;
        shieldMarkers.StopFirst();
    }

    public void SkillCreateEmun(float sTime) => Start(SkillCreateEmunCo(sTime));

    /// <summary>Immunity has no count: of two overlapping, the first end lifts it.</summary>
    public IEnumerator<Wait> SkillCreateEmunCo(float sTime)
    {
        isEmun = true;
        var marker = ShowEffect(EffectNames.Immunity, Vector2.Zero, rules.SmallImmunityMarker ? SmallMarker : Vector2.One);
        immunityMarkers.Add(marker);
        ShowStatusText(StatusTexts.Immunity);
        try
        {
            yield return Wait.For(sTime);
            isEmun = false;
        }
        finally
        {
            immunityMarkers.Stop(marker);
        }
    }

    public void SkillRecoveryHp(float sEffect) => Start(SkillRecoveryHpCo(sEffect));

    public IEnumerator<Wait> SkillRecoveryHpCo(float sEffect)
    {
        ShowStatusText(StatusTexts.Heal);
        // Heals a share of maxHp, not of the missing hp, and stops at full: 900 of 1000 with 0.2
        // gives 1000, not 1100.
        hp = Math.Min(maxHp, hp + maxHp * sEffect);
        RedrawHpBar();
        ShowHudHp();
        if (!Twin.HealShowsVisual)
        {
            // Even without a visual the sequence lasts a second, which matters to a caller that
            // waits for it.
            yield return Wait.For(1f);
            yield break;
        }
        // Passes null where ShowEffect passes Owner, and so needs the unit's drawn position in the
        // world instead of a zero offset.
        var heal = Field.Effects.Show(new EffectRequest(EffectNames.Heal, null, Owner.Position + Owner.DrawnOffset, Vector2.One));
        try
        {
            yield return Wait.For(1.5f);
        }
        finally
        {
            heal.Stop();
        }
    }

    /// <summary>Kills outright with a chance in percent, through shields and immunity.</summary>
    public void SkillHurtOneKill(float sEffect)
    {
        if (isDead) return;
        float r = Twin.DrawPercent(Field.Random);
        // A draw equal to the chance still kills: with 30, a draw of 30 is fatal and 31 is not.
        if (r > sEffect) return;
        hp = 0;
        RedrawHpBar();
        ShowHudHp();
        DieAnim();
    }
}
