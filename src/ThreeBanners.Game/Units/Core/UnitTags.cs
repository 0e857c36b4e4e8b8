/*
 * Holds the tag strings by which scene objects are found and told apart by battle and side. Every
 * value is distinct and spelled like its constant, so a search for one tag never returns objects
 * that bear another.
 */
namespace ThreeBanners.Game.Units;

/// <summary>The tags units, castles and archers bear and search for.</summary>
public static class UnitTags
{
    public const string Untagged = "Untagged";
    public const string Hero = "Hero";
    public const string Enemy = "Enemy";
    public const string PvpHero = "PvpHero";
    public const string PvpEnemy = "PvpEnemy";
    public const string WarHero = "WarHero";
    public const string WarEnemy = "WarEnemy";
    public const string YanHero = "YanHero";
    public const string YanEnemy = "YanEnemy";
    public const string CombatHero = "CombatHero";
    public const string CombatEnemy = "CombatEnemy";
    public const string RaidHero = "RaidHero";
    public const string RaidEnemy = "RaidEnemy";
    public const string Leader = "Leader";

    /// <summary>
    /// A hero's castle skill looks its target up by tag and hurts just the first object found.
    /// </summary>
    public const string EnemyCastle = "EnemyCastle";
    public const string HeroCastle = "HeroCastle";
    public const string WarEnemyCastle = "WarEnemyCastle";
    public const string WarHeroCastle = "WarHeroCastle";

    public const string Archer = "Archer";
    public const string EnemyArcher = "EnemyArcher";
    public const string WarHeroArcher = "WarHeroArcher";
    public const string WarEnemyArcher = "WarEnemyArcher";
}
