namespace ThreeBanners.Game.Data;

/// <summary>The four base stats of a hero.</summary>
public enum HeroStat
{
    Leadership,
    Force,
    Intellect,
    Agility,
}

/// <summary>The groups of the twelve hero troop types.</summary>
public static class HeroTroops
{
    public const int First = 1;
    public const int Last = 12;

    public static bool IsSwordsman(int troopType) => troopType is >= 1 and <= 4;

    public static bool IsArcher(int troopType) => troopType is 5 or 6;

    /// <summary>Strategists are the only heroes with strategy attack.</summary>
    public static bool IsStrategist(int troopType) => troopType is >= 7 and <= 10;

    public static bool IsCavalry(int troopType) => troopType is 11 or 12;

    /// <summary>The stat a town-centre leader of this troop type shares with every hero; null for none.</summary>
    public static HeroStat? KeyStat(int troopType) =>
        IsSwordsman(troopType) ? HeroStat.Leadership
        : IsArcher(troopType) ? HeroStat.Agility
        : IsStrategist(troopType) ? HeroStat.Intellect
        : IsCavalry(troopType) ? HeroStat.Force
        : null;

    public static float BaseStat(this HeroRow hero, HeroStat stat) => stat switch
    {
        HeroStat.Leadership => hero.Leadership,
        HeroStat.Force => hero.Force,
        HeroStat.Intellect => hero.Intellect,
        _ => hero.Agility,
    };
}
