namespace ThreeBanners.Game.Data;

/// <summary>Stat category codes shared by treasures and hero connections; the stored values are fixed.</summary>
public enum StatCategory
{
    None = 0,
    PhysicalAttack = 1,
    StrategyAttack = 2,
    PhysicalDefence = 3,
    StrategyDefence = 4,
    MaxHp = 5,
    AttackSpeed = 6,
    MoveSpeed = 7,
    CriticalChance = 8,
    CriticalDamage = 9,
}

/// <summary>A treasure's slot; the hero's treasure column is the slot minus one.</summary>
public enum WeaponSlot
{
    Weapon = 1,
    Armour = 2,
    Special = 3,
}

/// <summary>The fixed data of one treasure; one base point per stat.</summary>
public sealed record WeaponRow(
    int Index,
    string Name,
    int GradeBand,
    WeaponSlot Slot,
    IReadOnlyList<StatCategory> Categories,
    IReadOnlyList<float> BasePoints);

/// <summary>A treasure grade band with its level factor.</summary>
public sealed record WeaponGradeBand(int Band, int FirstTreasure, int LastTreasure, float LevelFactor);
