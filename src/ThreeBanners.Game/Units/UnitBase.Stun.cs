using System.Numerics;
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// The stun and the status cure.
public abstract partial class UnitBase
{
    private static readonly Vector2 StunMarkerPlace = new(0, 0.16f);

    private int runningStuns;
    private float stunSavedAtkSpeed, stunSavedMoveSpeed;

    /// <summary>Labels this unit's stuns opened and have not closed yet.</summary>
    protected int openStunLabels;

    /// <summary>A stun with a chance in percent; immune heroes and raid generals are never stunned.</summary>
    public void SkillHurtStun(float sEffect, float sTime)
    {
        if (isEmun && Twin.CanBeImmune) return;
        if (!rules.Stunnable) return;
        float r = Twin.DrawPercent(Field.Random);
        if (r <= sEffect) Start(SkillHurtStunCo(sTime));
    }

    public IEnumerator<Wait> SkillHurtStunCo(float sTime)
    {
        // A stun that starts while an earlier one still runs (after a cure) keeps that one's speeds:
        // the current ones are its zeros.
        float savedAtk = runningStuns > 0 ? stunSavedAtkSpeed : atkSpeed;
        float savedMove = runningStuns > 0 ? stunSavedMoveSpeed : moveSpeed;
        if (isStun) yield break;
        stunSavedAtkSpeed = savedAtk;
        stunSavedMoveSpeed = savedMove;
        runningStuns++;
        var marker = ShowEffect(EffectNames.Stun, StunMarkerPlace, Vector2.One);
        stunMarkers.Add(marker);
        try
        {
            ShowStatusText(StatusTexts.Stun);
            atkSpeed = 0;
            moveSpeed = 0;
            moveLock = false;
            ReTargetting();
            isStun = true;
            ReportStun(true);
            yield return Wait.For(sTime);
            moveSpeed = savedMove;
            atkSpeed = savedAtk;
            moveLock = false;
            ReTargetting();
            isStun = false;
            stunMarkers.Stop(marker);
            ReportStun(false);
        }
        finally
        {
            runningStuns--;
            stunMarkers.Stop(marker);
        }
    }

    private bool ReportsStun => rules.StunReport == Presence.Always || rules.StunReport == Presence.MainOnly && isMainHero;

    private void ReportStun(bool stunned)
    {
        if (!ReportsStun) return;
        var battle = Field.Battles.For(rules.StunLabelBattle);
        openStunLabels += stunned ? 1 : -1;
        if (battle is null) return;
        battle.SetStunLabel(rules.Camp, slot, stunned);
        if (Twin.StunSetsFlag) battle.SetStunFlag(rules.Camp, slot, stunned);
    }

    /// <summary>The death's clean-up: the slot's label closes and its flag clears.</summary>
    private void CloseStunReports()
    {
        openStunLabels = 0;
        var battle = Field.Battles.For(rules.StunLabelBattle);
        if (battle is null) return;
        battle.SetStunLabel(rules.Camp, slot, false);
        if (Twin.StunSetsFlag) battle.SetStunFlag(rules.Camp, slot, false);
    }

    /// <summary>
    /// The status cure lifts only the unit's own stun test and marker: the running stun keeps the speeds
    /// at 0 and the battle's flag set until it ends.
    /// </summary>
    public void SkillRecovery()
    {
        Start(SkillRecoveryCo());
        ShowStatusText(StatusTexts.Cure, always: true);
        if (!isStun) return;
        isStun = false;
        stunMarkers.StopFirst();
        ReTargetting();
    }

    public IEnumerator<Wait> SkillRecoveryCo()
    {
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
}
