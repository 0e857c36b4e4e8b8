namespace ThreeBanners.Game.Units;

/// <summary>A hero unit's battle and side in one number, with the stored values.</summary>
public enum BattleSide
{
    Stage = 1,
    ArmyOwn = 2,
    ArmyOpponent = 3,
    WarAttackOwn = 4,
    WarAttackDefender = 5,
    Romance = 6,
    CombatOwn = 7,
    CombatOpponent = 8,
    WarDefenceOwn = 9,
    WarDefenceAttacker = 10,
    Raid = 11,
}

/// <summary>An enemy unit's battle, with the stored values.</summary>
public enum BattleMode
{
    Stage = 1,
    Romance = 2,
    War = 3,
    Raid = 4,
}

public enum UnitStatus
{
    /// <summary>Prepared but not started, or dead.</summary>
    Idle = 0,
    Walk = 1,
    Attack = 2,
    Skill = 3,
}

/// <summary>How a hit is reduced by defence.</summary>
public enum AttackKind
{
    /// <summary>Not reduced by defence.</summary>
    True = 0,
    Physical = 1,
    Magic = 2,
}

/// <summary>What a hit does beyond its damage, and how it shows.</summary>
public enum HitKind
{
    Normal = 1,
    Critical = 2,
    Shield = 3,

    /// <summary>The target's defence counts a tenth for this hit.</summary>
    BreakDefence = 4,
    Skill = 5,

    /// <summary>The damage is a fraction of the target's full hit points, with no spread.</summary>
    MaxHpFraction = 6,
    Fire = 7,

    /// <summary>Passes a hero's shield.</summary>
    PierceShield = 8,
    Plain = 9,

    /// <summary>Five times against archers and strategists.</summary>
    AntiRanged = 10,
}

/// <summary>Which component a projectile's target carries, and so which damage it calls.</summary>
public enum ProjectileType
{
    None = 0,
    AtEnemyUnit = 1,
    AtHeroUnit = 2,
    AtEnemyCastle = 3,
    AtPlayerCastle = 4,
    AtOpponentHero = 5,
    AtOwnHero = 6,
    AtEnemyWarCastle = 7,
    AtEnemyUnitFar = 8,
    AtRomanceHero = 9,
    AtPlayerWarCastle = 10,
}
