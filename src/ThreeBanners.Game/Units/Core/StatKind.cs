namespace ThreeBanners.Game.Units;

/// <summary>The eight combat stats timed effects change.</summary>
public enum StatKind
{
    Atk,
    MagicAtk,
    Def,
    MagicDef,
    MoveSpeed,
    AtkSpeed,
    CriChance,
    CriDmg,
}
