using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>The names the hero screens give nations and troop groups.</summary>
public static class HeroCatalogTexts
{
    private static readonly string[] NationNames = ["촉나라", "오나라", "위나라", "군웅"];
    private static readonly string[] GroupNames = ["검병", "궁병", "책사", "기병"];

    /// <summary>Nation 0..3 (촉, 오, 위, 군웅) as the catalogue numbers them.</summary>
    public static string Nation(int nation) => nation >= 0 && nation < NationNames.Length ? NationNames[nation] : "";

    /// <summary>Troop group 0 swordsmen (types 1-4), 1 archers (5-6), 2 strategists (7-10), 3 cavalry (11-12); -1 for another type.</summary>
    public static int TroopGroup(int troopType) =>
        HeroTroops.IsSwordsman(troopType) ? 0
        : HeroTroops.IsArcher(troopType) ? 1
        : HeroTroops.IsStrategist(troopType) ? 2
        : HeroTroops.IsCavalry(troopType) ? 3
        : -1;

    /// <summary>The troop icon of a type: its group, and the swordsman's for a type outside the groups.</summary>
    public static int TroopIcon(int troopType) => Math.Max(0, TroopGroup(troopType));

    public static string GroupName(int group) => group >= 0 && group < GroupNames.Length ? GroupNames[group] : "";

    /// <summary>"무기", "방어구", "특수" for treasure kind 1..3.</summary>
    public static string TreasureKind(int kind) => kind switch
    {
        1 => "무기",
        2 => "방어구",
        3 => "특수",
        _ => "",
    };
}
