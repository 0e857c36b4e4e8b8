namespace ThreeBanners.Game.Units;

/// <summary>A stored hero's combat stats, as another player's record holds them.</summary>
public readonly record struct StoredHeroStats(
    int Level,
    float Hp,
    float Atk,
    float MagicAtk,
    float Def,
    float MagicDef,
    float MoveSpeed,
    float AtkSpeed,
    float CriChance,
    float CriDmg);

/// <summary>The matched opponents of the arena, which the opponents' units copy at set-up.</summary>
public interface IArenaOpponents
{
    /// <summary>The army-battle opponent's hero in a slot 0..5, or none.</summary>
    StoredHeroStats? ArmyHero(int slot);

    /// <summary>The single-combat opponent's hero, or none.</summary>
    StoredHeroStats? CombatHero { get; }
}
