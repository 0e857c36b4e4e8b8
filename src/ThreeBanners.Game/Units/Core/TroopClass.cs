namespace ThreeBanners.Game.Units;

/// <summary>The troop class a troop type folds into; siege has no affinity.</summary>
public enum TroopClass
{
    Swordsman = 1,
    Archer = 2,
    Strategist = 3,
    Cavalry = 4,
    Siege = 5,
}

public static class TroopClasses
{
    /// <summary>Hero troop types 1..12; 0 or below is a swordsman, above 12 stays as it is.</summary>
    public static int FoldHero(int troopType) => troopType switch
    {
        <= 4 => (int)TroopClass.Swordsman,
        <= 6 => (int)TroopClass.Archer,
        <= 10 => (int)TroopClass.Strategist,
        <= 12 => (int)TroopClass.Cavalry,
        _ => troopType,
    };

    /// <summary>Enemies add 13 (swordsman) and 14 (siege); above 14 stays as it is.</summary>
    public static int FoldEnemy(int troopType) => troopType switch
    {
        <= 12 => FoldHero(troopType),
        13 => (int)TroopClass.Swordsman,
        14 => (int)TroopClass.Siege,
        _ => troopType,
    };

    /// <summary>The factor a hit of the attacker's class gets against the target's class.</summary>
    public static float Affinity(int target, int attacker) => (target, attacker) switch
    {
        (1, 2) or (1, 3) => 0.75f,
        (1, 4) => 1.25f,
        (2 or 3, 1) => 1.25f,
        (2 or 3, 4) => 0.75f,
        (4, 1) => 0.75f,
        (4, 2 or 3) => 1.25f,
        _ => 1f,
    };

    public static bool IsRanged(int troopClass) =>
        troopClass is (int)TroopClass.Archer or (int)TroopClass.Strategist;
}
