using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// An archer on a castle wall: it cannot be hurt and does not move; it shoots arrows at the last unit
/// in range in its target list and keeps that target until it is gone or a re-target call comes.
/// </summary>
public abstract class WallArcher : Component, IFrameUpdate
{
    public const string AttackEvent = "Attack";

    protected readonly Battlefield Field;

    protected WallArcher(Battlefield field, IUnitLook look)
    {
        Field = field;
        this.look = look;
    }

    public IUnitLook look { get; }

    /// <summary>0 idle, 1 searching the stage's units, 2 attacking, 3 searching the war's (enemy archers).</summary>
    public int status;
    public bool attackLock;
    public float attackDis, atk, atkSpeed, criticalChance, criticalDmg;
    public Animator? anim;

    protected GameObject? target;

    /// <summary>The status the archer searches in: where it goes back to after an engagement.</summary>
    protected virtual int SearchStatus => 1;

    protected abstract ProjectileType ArrowType { get; }

    /// <summary>The tag this archer searches in a status, or none.</summary>
    protected abstract string? TargetTag(int searchStatus);

    /// <summary>Even places stand in front, in increasing order; odd ones behind.</summary>
    public static int SortingFor(int posNum) => posNum is 0 or 2 or 4 or 6 or 8 ? 23000 + 10 * posNum : 23000 - 10 * posNum;

    public void SetOrder(int posNum) => look.SortingOrder = SortingFor(posNum);

    protected void TakeAnimator()
    {
        anim = Owner.Get<Animator>();
        if (anim is not null) anim.EventHandler = name => { if (name == AttackEvent) Attack(); };
    }

    public void FrameUpdate(float dt)
    {
        switch (status)
        {
            case 2:
                if (!attackLock)
                {
                    PlayAttackAnim();
                    attackLock = true;
                }
                break;
            case 1:
            case 3:
                SearchTarget(status);
                break;
        }
    }

    protected void SearchTarget(int searchStatus)
    {
        if (TargetTag(searchStatus) is not { } tag) return;
        var here = Owner.Position;
        foreach (var unit in Field.World.FindWithTag(tag))
        {
            if (Vector2.Distance(here, unit.Position) > attackDis) continue;
            status = 2;
            target = unit;
        }
    }

    public void PlayAttackAnim() => anim?.SetFloat("Attack", atkSpeed);

    /// <summary>At each shot of the clip: shoot while the target lives, else end the engagement.</summary>
    public void Attack()
    {
        if (target.Exists()) ShootArrow();
        else EndAttack();
    }

    public void ShootArrow()
    {
        if (Projectiles.Create(Field, ProjectileNames.Arrow, Owner) is MoveArrow arrow)
            arrow.SetArrow(target!, atk, criticalDmg, criticalChance, ArrowType);
    }

    /// <summary>Back to the archer's own search, ready to start a new engagement.</summary>
    public void EndAttack()
    {
        status = SearchStatus;
        anim?.SetFloat("Attack", -1);
        attackLock = false;
    }

    public void ReTargetting()
    {
        status = 1;
        attackLock = false;
    }

    public virtual void WarRetargetting() => ReTargetting();
}
