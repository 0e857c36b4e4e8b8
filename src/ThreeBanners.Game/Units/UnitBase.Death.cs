using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

// Death: out of every search at once, the other side looks again, side-wide effects end, the battle hears.
public abstract partial class UnitBase
{
    public const float CorpseSeconds = 2f;

    public void DieAnim()
    {
        if (isDead) return;
        isDead = true;
        status = UnitStatus.Idle;
        Owner.Tag = UnitTags.Untagged;

        DropAsTarget();
        EndSideWideEffects();
        bool cleanStun = rules.DeathStunCleanup == Presence.Always
            || rules.DeathStunCleanup == Presence.MainOnly && isMainHero;
        if (cleanStun && IsHero) CloseStunReports();

        if (anim is not null)
        {
            if (anim.GetFloat("Attack") > 0) anim.SetFloat("Attack", -1);
            else if (anim.GetBool("Skill")) anim.SetBool("Skill", false);
            else if (anim.GetFloat("Move") > 0) anim.SetFloat("Move", -1);
            anim.SetBool("Die", true);
        }

        if (rules.ReportsDeath) Field.Battles.For(rules.Battle)?.UnitDied(rules.Camp, UnitIndex, slot);
        // An enemy's battle hears of the death before its slot's stun label closes.
        if (cleanStun && !IsHero) CloseStunReports();
        AfterDeath();
        Start(RemoveCorpse());
    }

    /// <summary>What only one kind of unit does at its death (the stage enemies' loot).</summary>
    protected virtual void AfterDeath() { }

    private IEnumerator<Wait> RemoveCorpse()
    {
        yield return Wait.For(CorpseSeconds);
        Owner.Destroy();
    }

    private void DropAsTarget()
    {
        foreach (var foe in world.FindWithTag(rules.FoeTag)) FoeUnit(foe)?.ReTargetting();
        if (rules.FoeArcherTag is not { } archerTag) return;
        foreach (var archer in world.FindWithTag(archerTag))
        {
            if (archer.Get<WallArcher>() is not { } a) continue;
            if (rules.FoeArcherCall == ArcherRetarget.War) a.WarRetargetting();
            else a.ReTargetting();
        }
    }

    protected override void OnDestroy()
    {
        // A battle that clears the field cuts every sequence short: a boost or block must not outlast
        // its caster, nor an enemy's stun label its battle.
        EndSideWideEffects();
        if (!IsHero && openStunLabels > 0) CloseStunReports();
    }
}
