namespace ThreeBanners.Game.Data;

/// <summary>The twelve study-centre levels, in their stored order.</summary>
public enum StudyLevel
{
    CastleHp,
    CastleDef,
    HeroHp,
    HeroRevivalTime,
    ArcherNum,
    ArcherAtk,
    ArcherCriChance,
    ArcherCriDmg,
    SkillSpeed,
    SkillPoint,
    Gold,
    Exp,
}

/// <summary>The eight war-defence upgrades.</summary>
public enum DefenseUpgrade
{
    CastleHp,
    CastleDef,
    Archer1,
    Archer2,
    Archer3,
    Archer4,
    Archer5,
    RevivalTime,
}
