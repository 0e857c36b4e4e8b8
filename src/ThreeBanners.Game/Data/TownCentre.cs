using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// The town centre's state: market and farm, the study centre with what it drives, the war-defence
/// upgrades and the leader with its nation's flag. Saves nothing; callers write the record. What a change
/// means to screens, castles, archers and the skill gauges is raised as an event for them to follow.
/// </summary>
public sealed partial class TownCentre
{
    public const int FlagCount = 4;
    public const int DefenseUpgradeCount = 8;
    public const int MaxDefenseLevel = 100;

    private readonly HeroDataCatalog catalog;
    private readonly HeroData heroData;
    private readonly ArcherData archerData;
    private readonly int[] defenseLv = new int[DefenseUpgradeCount];
    private int flagColor;
    private int mainCenterEquipHero;
    private int marketLv;
    private int farmLv;

    public TownCentre(HeroDataCatalog catalog, HeroData heroData, ArcherData archerData)
    {
        this.catalog = catalog;
        this.heroData = heroData;
        this.archerData = archerData;
    }

    /// <summary>The flag to show: hide them all, then show this one if it exists.</summary>
    public event Action<int>? FlagColorChanged;

    /// <summary>The leader's nation, whose name is shown in its colour.</summary>
    public event Action<Nation>? LeaderNationShown;

    /// <summary>The town centre redraws its leader and applies or clears the leader's bonus.</summary>
    public event Action<int>? MainCenterHeroChanged;

    public event Action<int>? MarketLevelChanged;

    public event Action<int>? FarmLevelChanged;

    /// <summary>"Lv." and the level, as the market and farm labels show it.</summary>
    public static string LevelText(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    public void SetFlagColor(int fIndex)
    {
        flagColor = fIndex;
        FlagColorChanged?.Invoke(fIndex);
        if (fIndex < 0 || fIndex >= FlagCount)
            throw new ArgumentOutOfRangeException(nameof(fIndex), fIndex, "There is no flag of that colour.");
    }

    public int GetFlagColor() => flagColor;

    /// <summary>Appoints the town-centre leader, or removes it with -1.</summary>
    public void SetMainCenterEquipHero(int hIndex)
    {
        mainCenterEquipHero = hIndex;
        MainCenterHeroChanged?.Invoke(hIndex);
        var nation = catalog.NationOf(hIndex);
        SetFlagColor(nation.Number);
        LeaderNationShown?.Invoke(nation);
    }

    public int GetMainCenterHeroEquip() => mainCenterEquipHero;

    /// <summary>The leader's nation; no leader counts as the first.</summary>
    public Nation GetLeaderNation() => catalog.NationOf(mainCenterEquipHero);

    public void SetMarketLv(int mLv)
    {
        marketLv = mLv;
        MarketLevelChanged?.Invoke(mLv);
    }

    public void SetFarmLv(int fLv)
    {
        farmLv = fLv;
        FarmLevelChanged?.Invoke(fLv);
    }

    public int GetMarketLv() => marketLv;

    public int GetFarmLv() => farmLv;

    public void SetDefenseLv(int dIndex, int dLv)
    {
        CheckDefenseIndex(dIndex);
        defenseLv[dIndex] = Math.Min(dLv, MaxDefenseLevel);
    }

    public int GetDefenseLv(int dIndex)
    {
        CheckDefenseIndex(dIndex);
        return defenseLv[dIndex];
    }

    private static void CheckDefenseIndex(int dIndex)
    {
        if (dIndex < 0 || dIndex >= DefenseUpgradeCount)
            throw new ArgumentOutOfRangeException(nameof(dIndex), dIndex, "There are eight war-defence upgrades.");
    }
}
