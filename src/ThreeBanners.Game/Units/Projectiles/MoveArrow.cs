namespace ThreeBanners.Game.Units;

/// <summary>Arrows of archer units and wall archers: the hit and the arrow's end come at once.</summary>
public sealed class MoveArrow : Projectile
{
    public const float ArrowSpeed = 4.5f;

    public MoveArrow(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    protected override float Speed => ArrowSpeed;

    /// <summary>Arrows flying towards the player's side are drawn mirrored; a mirror is never undone.</summary>
    public override void Launch(Engine.Scene.GameObject targetEnemy, float atkDmg, float criDmg, float criChance,
        ProjectileType projectileType)
    {
        if (projectileType is ProjectileType.AtHeroUnit or ProjectileType.AtPlayerCastle or ProjectileType.AtOwnHero
            or ProjectileType.AtRomanceHero or ProjectileType.AtPlayerWarCastle)
            look.FlipX = true;
        base.Launch(targetEnemy, atkDmg, criDmg, criChance, projectileType);
    }

    public void SetArrow(Engine.Scene.GameObject targetEnemy, float atkDmg, float criDmg, float criChance, ProjectileType arrowType) =>
        Launch(targetEnemy, atkDmg, criDmg, criChance, arrowType);

    protected override void Arrive() => HitArrow();

    public void HitArrow()
    {
        var (damage, kind) = Roll();
        Deliver(damage, (int)TroopClass.Archer, AttackKind.Physical, kind);
        Owner.Destroy();
    }
}
