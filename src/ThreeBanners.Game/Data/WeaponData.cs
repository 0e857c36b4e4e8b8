namespace ThreeBanners.Game.Data;

/// <summary>
/// The 65 treasures: slot, stats of fixed categories and the player's progress. The stat arrays hold
/// final values outside a recompute; each recompute refills the base points first so nothing compounds.
/// </summary>
public sealed partial class WeaponData
{
    public const int Count = 65;

    /// <summary>Treasures 0..14 carry one stat, 15..39 two, 40..64 three.</summary>
    public const int FirstTwoStat = 15;
    public const int FirstThreeStat = 40;

    private readonly WeaponDataCatalog catalog;

    public WeaponData(WeaponDataCatalog catalog) => this.catalog = catalog;

    public WeaponDataCatalog Catalog => catalog;

    public readonly int[] weaponLevel = new int[Count];
    public readonly int[] weaponClassLevel = new int[Count];
    public readonly int[] weaponPiece = new int[Count];
    public readonly int[] weaponMaxPiece = new int[Count];
    public readonly int[] weaponSpecialities = new int[Count];

    public readonly float[] weaponStat_N = new float[FirstTwoStat];
    public readonly float[,] weaponStat_R = new float[FirstThreeStat - FirstTwoStat, 2];
    public readonly float[,] weaponStat_S = new float[Count - FirstThreeStat, 3];
    public readonly int[] weaponStatCategory_N = new int[FirstTwoStat];
    public readonly int[,] weaponStatCategory_R = new int[FirstThreeStat - FirstTwoStat, 2];
    public readonly int[,] weaponStatCategory_S = new int[Count - FirstThreeStat, 3];

    /// <summary>How many stats a treasure carries: 1, 2 or 3.</summary>
    public static int StatCount(int wIndex) => wIndex < FirstTwoStat ? 1 : wIndex < FirstThreeStat ? 2 : 3;

    /// <summary>The stat tier by index, "N", "R" or "S"; the grade players see is <see cref="GetGrade"/>.</summary>
    public static string TierOf(int wIndex) => wIndex < FirstTwoStat ? "N" : wIndex < FirstThreeStat ? "R" : "S";

    public Grade GetGrade(int wIndex) => catalog.GradeOf(wIndex);

    public WeaponSlot GetSlot(int wIndex) => (WeaponSlot)weaponSpecialities[wIndex];

    public void SetWeaponBaseInfo()
    {
        SetWeaponSpecialities();
        SetWeaponStatPoint();
    }

    public void SetWeaponLevel(int wIndex, int wLv, bool isOpen)
    {
        weaponLevel[wIndex] = wLv;
        if (!isOpen) Recompute();
    }

    public void SetWeaponClassLevel(int wIndex, int wLv, bool isOpen)
    {
        weaponClassLevel[wIndex] = wLv;
        if (!isOpen) Recompute();
        if (ClassPieces.Needed(wLv) is int need) weaponMaxPiece[wIndex] = need;
    }

    public void SetWeaponPiece(int wIndex, int pNum) => weaponPiece[wIndex] = pNum;

    private void Recompute()
    {
        SetWeaponSpecialities();
        SetWeaponStatPoint();
        SetWeaponFinalStatData();
    }
}
