/*
 * Prepares a complete WeaponData and HeroData pair from the shipped catalogs, so tests can read
 * final stats at once. The weapon stats are finished first, because HeroData receives that table
 * along with the treasure columns.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

/// <summary>Builds the hero and treasure tables the way a game does, with treasure columns a test can fill.</summary>
internal sealed class HeroTableFixture
{
    /// <summary>
    /// Both catalogs are loaded once and shared by the fixtures, while the tables built from them
    /// belong to one fixture and may be changed.
    /// </summary>
    public static readonly HeroDataCatalog HeroCatalog = HeroDataCatalog.Load();
    public static readonly WeaponDataCatalog WeaponCatalog = WeaponDataCatalog.Load();

    public HeroTableFixture(int level = 1, int classLevel = 1)
    {
        Weapons = new WeaponData(WeaponCatalog);
        Weapons.SetWeaponBaseInfo();
        for (int w = 0; w < WeaponData.Count; w++) Weapons.SetWeaponClassLevel(w, 1, true);
        Weapons.SetWeaponFinalStatData();

        Heroes = new HeroData(HeroCatalog, Weapons, Slots);
        Heroes.SetHeroBaseInfo();
        for (int h = 0; h < HeroData.Count; h++)
        {
            Heroes.SetHeroLevel(h, level, true);
            Heroes.SetHeroClassLevel(h, classLevel, true);
        }
        // Levels and class levels go in before the final stats are computed from them.
        Heroes.SetHeroSkillInfo();
        Heroes.SetHeroFinalStatData();
    }

    public WeaponData Weapons { get; }

    public HeroData Heroes { get; }

    public Columns Slots { get; } = new();

    public sealed class Columns : IHeroWeaponSlots
    {
        private readonly Dictionary<(int, int), int> worn = [];

        public void Wear(int hero, int column, int weapon) => worn[(hero, column)] = weapon;

        /// <summary>
        /// A column nobody filled reads as Empty, so a new fixture has heroes without treasures.
        /// </summary>
        public int GetWeapon(int hIndex, int column) =>
            worn.TryGetValue((hIndex, column), out var w) ? w : IHeroWeaponSlots.Empty;
    }
}
