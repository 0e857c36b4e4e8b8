namespace ThreeBanners.Game.Data;

/// <summary>The fixed constants of one hero.</summary>
public sealed record HeroRow(
    int Index,
    string Name,
    string FullName,
    int GradeBand,
    int Nation,
    int TroopType,
    float Leadership,
    float Force,
    float Intellect,
    float Agility,
    int SkillPoint,
    float SkillCooltime,
    float SkillTime);

/// <summary>What a troop type contributes to the stat formula.</summary>
public sealed record TroopTypeRow(
    int TroopType,
    float HpMultiplier,
    float MagicMultiplier,
    float SpeedMultiplier,
    float AttackMultiplier,
    float MoveSpeed,
    float AttackDistance,
    float DetectDistance);

/// <summary>A hero grade band: the heroes it covers, its class rate and its grade multiplier.</summary>
public sealed record HeroGradeBand(int Band, int FirstHero, int LastHero, float ClassRate, float GradeMultiplier);

/// <summary>A nation; its number is also the flag colour of the main screen.</summary>
public sealed record Nation(int Number, string Name, float Red, float Green, float Blue);

/// <summary>The grade shown to players, 0..8, with its letter.</summary>
public sealed record Grade(int Number, string Letter);
