namespace ThreeBanners.Game.Data;

/// <summary>
/// The 86 heroes side by side: fixed constants, the player's progress and the derived combat stats every
/// battle copies. Any change that feeds the stats recomputes the whole table; loaders pass isOpen to put
/// that off until the last value is in.
/// </summary>
public sealed partial class HeroData
{
    public const int Count = HeroDataCatalog.HeroCount;

    private readonly HeroDataCatalog catalog;
    private readonly WeaponData weapons;
    private readonly IHeroWeaponSlots weaponSlots;

    public HeroData(HeroDataCatalog catalog, WeaponData weapons, IHeroWeaponSlots weaponSlots)
    {
        this.catalog = catalog;
        this.weapons = weapons;
        this.weaponSlots = weaponSlots;
    }

    public HeroDataCatalog Catalog => catalog;

    // Fixed constants, written by SetHeroBaseInfo.
    public readonly int[] heroSpecialities = new int[Count];
    public readonly float[] heroOriginLeaderShip = new float[Count];
    public readonly float[] heroOriginForce = new float[Count];
    public readonly float[] heroOriginMental = new float[Count];
    public readonly float[] heroOriginAgility = new float[Count];

    // Progress.
    public readonly int[] heroLevel = new int[Count];
    public readonly int[] heroClassLevel = new int[Count];
    public readonly int[] heroPiece = new int[Count];
    public readonly int[] heroMaxPiece = new int[Count];

    public int GetGradeBand(int hIndex) => catalog.Heroes[hIndex].GradeBand;

    /// <summary>The grade and letter the roster shows for a hero.</summary>
    public Grade GetGrade(int hIndex) => catalog.GradeOf(hIndex);

    public void SetHeroBaseInfo()
    {
        SetHeroSpecialities();
        SetHeroNormalStatPoint();
    }

    public void SetHeroSpecialities()
    {
        for (int i = 0; i < Count; i++) heroSpecialities[i] = catalog.Heroes[i].TroopType;
    }

    public void SetHeroNormalStatPoint()
    {
        for (int i = 0; i < Count; i++)
        {
            var h = catalog.Heroes[i];
            heroOriginLeaderShip[i] = h.Leadership;
            heroOriginForce[i] = h.Force;
            heroOriginMental[i] = h.Intellect;
            heroOriginAgility[i] = h.Agility;
        }
    }

    public void SetHeroLevel(int hIndex, int hLv, bool isOpen)
    {
        heroLevel[hIndex] = hLv;
        if (!isOpen) Recompute();
    }

    public void SetHeroClassLevel(int hIndex, int cLv, bool isOpen)
    {
        heroClassLevel[hIndex] = cLv;
        if (ClassPieces.Needed(cLv) is int need) heroMaxPiece[hIndex] = need;
        if (!isOpen) Recompute();
    }

    /// <summary>For the war defender set-up: always recomputes and leaves the piece target alone.</summary>
    public void SetWarHeroLevel(int hIndex, int hLv)
    {
        heroLevel[hIndex] = hLv;
        Recompute();
    }

    public void SetWarHeroClassLevel(int hIndex, int cLv)
    {
        heroClassLevel[hIndex] = cLv;
        Recompute();
    }

    public void SetHeroPiece(int hIndex, int pNum) => heroPiece[hIndex] = pNum;

    public void SetStudyPlusHp(float pHp, bool isOpen)
    {
        heroStudyPlusHp = pHp;
        if (!isOpen) SetHeroFinalStatData();
    }

    private void Recompute()
    {
        SetHeroSkillInfo();
        SetHeroFinalStatData();
    }
}
