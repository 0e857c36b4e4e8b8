using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// A shot that flies to its target every frame and deals its damage on arrival; the critical roll
/// happens then. A child of its shooter, so it goes when the shooter goes.
/// </summary>
public abstract class Projectile : Component, IFrameUpdate
{
    public const float ArrivalDistance = 0.1f;

    protected readonly Battlefield Field;

    protected Projectile(Battlefield field, IUnitLook look)
    {
        Field = field;
        this.look = look;
    }

    public IUnitLook look { get; }

    public bool isMove;
    public GameObject? target;
    public float atk, cri, criPer;
    public ProjectileType type;

    /// <summary>World units per second of game time.</summary>
    protected abstract float Speed { get; }

    /// <summary>Starts the flight at the target with the damage of a normal and of a critical hit.</summary>
    public virtual void Launch(GameObject targetEnemy, float atkDmg, float criDmg, float criChance, ProjectileType projectileType)
    {
        type = projectileType;
        target = targetEnemy;
        atk = atkDmg;
        cri = criDmg;
        criPer = criChance;
        isMove = true;
        flight = Vector2.Distance(Owner.Position, targetEnemy.Position);
    }

    private float flight;

    public void FrameUpdate(float dt)
    {
        if (!isMove) return;
        if (!target.Exists())
        {
            isMove = false;
            Owner.Destroy();
            return;
        }
        var here = Owner.Position;
        var to = target!.Position;
        var d = to - here;
        float len = d.Length();
        float step = Speed * dt;
        Owner.Position = len <= step ? to : here + d / len * step;
        FollowDrawnDepth(Vector2.Distance(Owner.Position, to));
        if (Vector2.Distance(Owner.Position, to) <= ArrivalDistance)
        {
            isMove = false;
            Arrive();
        }
    }

    protected abstract void Arrive();

    // Drawing only: the shot leaves the shooter's drawn figure and lands on the target's.
    private void FollowDrawnDepth(float left)
    {
        var from = Owner.Parent?.DrawnOffset ?? Vector2.Zero;
        float done = flight > 0 ? Math.Clamp(1 - left / flight, 0f, 1f) : 1f;
        Owner.DrawOffset = (target!.DrawnOffset - from) * done;
    }

    /// <summary>The arrival's roll: the critical damage with hit kind 2, or the normal with kind 1.</summary>
    protected (float Damage, HitKind Kind) Roll()
    {
        float roll = Field.Random.Range(0f, 100f);
        return roll < criPer ? (cri, HitKind.Critical) : (atk, HitKind.Normal);
    }

    /// <summary>Hands the damage to what the projectile type says the target is.</summary>
    protected void Deliver(float damage, int troopClass, AttackKind kind, HitKind hit)
    {
        if (!target.Exists()) return;
        switch (type)
        {
            case ProjectileType.AtEnemyUnit or ProjectileType.AtEnemyUnitFar:
                target!.Get<EnemyBase>()?.Hurt(damage, troopClass, kind, hit);
                break;
            case ProjectileType.AtHeroUnit or ProjectileType.AtOpponentHero or ProjectileType.AtOwnHero
                or ProjectileType.AtRomanceHero:
                target!.Get<HeroBase>()?.Hurt(damage, troopClass, kind, hit);
                break;
            case ProjectileType.AtEnemyCastle or ProjectileType.AtPlayerCastle:
                target!.Get<ICastlePart>()?.Hurt(damage, 0);
                break;
            case ProjectileType.AtEnemyWarCastle or ProjectileType.AtPlayerWarCastle:
                target!.Get<ICastlePart>()?.Hurt(damage, Field.Random.Range(0, 6));
                break;
        }
    }
}
