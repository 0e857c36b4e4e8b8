namespace ThreeBanners.Game.Data;

/// <summary>
/// The player's state and every game table of one running game, created together and linked once.
/// Several games fit in one process: each has its own.
/// </summary>
public sealed class GameData
{
    public GameData(IHeroWeaponSlots weaponSlots)
    {
        Data = new DataManager();
        Classes = new ClassManager(Data);
        HeroCatalog = HeroDataCatalog.Load();
        WeaponCatalog = WeaponDataCatalog.Load();
        Weapons = new WeaponData(WeaponCatalog);
        Heroes = new HeroData(HeroCatalog, Weapons, weaponSlots);
        HeroTexts = new HeroInfo(HeroCatalog);
        WeaponTexts = new WeaponInfo(WeaponCatalog);
        Connections = new HeroConnectionData();
        Archers = new ArcherData();
        Town = new TownCentre(HeroCatalog, Heroes, Archers);
        Enemies = new EnemyData();
        EnemyArchers = new EnemyArcherData();
        StageLineUp = new StageEnemyData(Enemies, EnemyArchers);
        RomanceLineUp = new YanEnemyData(Enemies);
        Stage = new StageHeader(HeroTexts, Enemies, StageLineUp);
        Data.AttachStageHeader(Stage);
    }

    public DataManager Data { get; }

    public ClassManager Classes { get; }

    public HeroDataCatalog HeroCatalog { get; }

    public WeaponDataCatalog WeaponCatalog { get; }

    public HeroData Heroes { get; }

    public WeaponData Weapons { get; }

    public HeroInfo HeroTexts { get; }

    public WeaponInfo WeaponTexts { get; }

    public HeroConnectionData Connections { get; }

    public TownCentre Town { get; }

    public EnemyData Enemies { get; }

    public ArcherData Archers { get; }

    public EnemyArcherData EnemyArchers { get; }

    public StageEnemyData StageLineUp { get; }

    public YanEnemyData RomanceLineUp { get; }

    public StageHeader Stage { get; }

    /// <summary>Checks every table against the others; throws one message that lists every problem.</summary>
    public static void Validate() => EnemyDataCheck.Validate();
}
