using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// Gives the field's objects their drawing when their templates are built: the figure and the hp bar
/// of units, the wall archers, the projectiles and the castles. The figure drawing satisfies it.
/// </summary>
public interface IUnitLookFactory
{
    /// <summary>A hero's figure and its hp bar (the unit's child "HpBar" with its child "Hp").</summary>
    IUnitLook CreateHero(GameObject unit, int heroIndex);

    IUnitLook CreateEnemy(GameObject unit, int enemyKind);

    /// <summary>A wall archer by its template name, e.g. "Archer_1_G" or "EnemyArcher".</summary>
    IUnitLook CreateArcher(GameObject archer, string templateName);

    /// <summary>An arrow, a rock or a magic ball by the name of the object it copies.</summary>
    IUnitLook CreateProjectile(GameObject projectile, string name);

    ICastleLook CreateCastle(GameObject castle, BattleCamp owner);
}

/// <summary>Plain looks that draw nothing, for tests and headless runs.</summary>
public sealed class PlainLooks : IUnitLookFactory
{
    public static readonly PlainLooks Instance = new();

    public IUnitLook CreateHero(GameObject unit, int heroIndex) => new PlainLook();

    public IUnitLook CreateEnemy(GameObject unit, int enemyKind) => new PlainLook();

    public IUnitLook CreateArcher(GameObject archer, string templateName) => new PlainLook();

    public IUnitLook CreateProjectile(GameObject projectile, string name) => new PlainLook();

    public ICastleLook CreateCastle(GameObject castle, BattleCamp owner) => new PlainLook();
}
