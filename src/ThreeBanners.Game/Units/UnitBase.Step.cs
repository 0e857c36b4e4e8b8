namespace ThreeBanners.Game.Units;

// The physics step and the state changes others call.
public abstract partial class UnitBase
{
    public void FixedStep(float dt)
    {
        if (status <= UnitStatus.Idle) return;
        if (status == UnitStatus.Attack && !attackLock)
        {
            PlayAnim(2);
            attackLock = true;
        }
        else if (status == UnitStatus.Walk)
        {
            if (!moveLock)
            {
                PlayAnim(1);
                moveLock = true;
            }
            if (!searchLock)
            {
                if (skillLock)
                {
                    if (!Twin.SkillLockStays) skillLock = false;
                }
                else
                {
                    WalkStraight(dt);
                }
            }
            SearchTarget(dt);
        }
        SetOrder();
    }

    /// <summary>1 plays the walk, 2 the attack; nothing on a dead unit.</summary>
    public void PlayAnim(int num)
    {
        if (isDead || anim is null) return;
        if (num == 2)
        {
            if (anim.GetFloat("Move") > 0) anim.SetFloat("Move", -1);
            anim.SetFloat("Attack", atkSpeed);
        }
        else if (num == 1)
        {
            if (anim.GetFloat("Attack") > 0) anim.SetFloat("Attack", -1);
            anim.SetFloat("Move", moveSpeed);
        }
    }

    // A dead unit stays idle whatever sequence or call comes after its death.
    private void SetStatus(UnitStatus value)
    {
        if (!isDead) status = value;
    }

    public void StartMove()
    {
        SetStatus(UnitStatus.Walk);
        searchLock = false;
    }

    /// <summary>Drops the target and looks again; a running skill goes on.</summary>
    public void ReTargetting()
    {
        target = null;
        if (status != UnitStatus.Skill) SetStatus(UnitStatus.Walk);
        moveLock = searchLock = attackLock = false;
    }

    /// <summary>Walks on after a won battle, keeping the target.</summary>
    public void GotoClear()
    {
        moveLock = searchLock = attackLock = false;
        SetStatus(UnitStatus.Walk);
    }

    /// <summary>The end of an attack or a skill: one step of standing, then the walk and search again.</summary>
    public void EndAttack()
    {
        moveLock = searchLock = attackLock = false;
        SetStatus(UnitStatus.Walk);
        skillLock = rules.StandsAfterAttack;
    }
}
