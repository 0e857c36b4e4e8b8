/*
 * Gives magic balls and rocks their speed, hit and ending on top of the shared flight. Reaching
 * the target calls Arrive, which starts the hit's sequence on the projectile's owner; the damage
 * is dealt first, then Linger waits and destroys the owner.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>Magic balls and rocks stay on the target a moment after their hit.</summary>
public abstract class LingeringProjectile : Projectile
{
    public const float LingerSeconds = 0.2f;

    protected LingeringProjectile(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    /// <summary>
    /// No second hit can land during the wait, because FrameUpdate clears isMove before it calls
    /// Arrive.
    /// </summary>
    protected IEnumerator<Wait> Linger()
    {
        yield return Wait.For(LingerSeconds);
        Owner.Destroy();
    }
}

/// <summary>The magic balls of strategists.</summary>
public sealed class MoveMagic : LingeringProjectile
{
    public const float MagicSpeed = 4.5f;

    public MoveMagic(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    protected override float Speed => MagicSpeed;

    public void SetMagic(GameObject targetEnemy, float atkDmg, float criDmg, float criChance, ProjectileType tNum) =>
        Launch(targetEnemy, atkDmg, criDmg, criChance, tNum);

    protected override void Arrive() => World.StartSequence(Owner, HitMagic());

    /// <summary>
    /// Not an iterator itself: the roll and the damage run as soon as it is called, and only the
    /// wait is left to the sequence. A yield in here would put off the hit.
    /// </summary>
    public IEnumerator<Wait> HitMagic()
    {
        var (damage, kind) = Roll();
        Deliver(damage, (int)TroopClass.Strategist, AttackKind.Magic, kind);
        return Linger();
    }
}

/// <summary>The rocks of siege enemies: always a fire hit, a critical one only hits harder.</summary>
public sealed class MoveRock : LingeringProjectile
{
    public const float RockSpeed = 2.5f;

    public MoveRock(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    protected override float Speed => RockSpeed;

    public void SetRock(GameObject targetEnemy, float atkDmg, float criDmg, float criChance, ProjectileType tNum) =>
        Launch(targetEnemy, atkDmg, criDmg, criChance, tNum);

    protected override void Arrive() => World.StartSequence(Owner, HitRock());

    public IEnumerator<Wait> HitRock()
    {
        // The rolled kind is dropped but its damage kept, so a critical rock deals cri and still
        // reports Fire.
        var (damage, _) = Roll();
        Deliver(damage, (int)TroopClass.Siege, AttackKind.Physical, HitKind.Fire);
        return Linger();
    }
}
