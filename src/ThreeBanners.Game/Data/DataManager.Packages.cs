namespace ThreeBanners.Game.Data;

// What the shop's packages have given the player, one counter per package.
public sealed partial class DataManager
{
    public const int NormalPackageCount = 5;
    public const int SelectPackageCount = 6;
    public const int MonthPackageCount = 3;

    private readonly int[] normalPackage = new int[NormalPackageCount];
    private readonly int[] selectPackage = new int[SelectPackageCount];
    private readonly int[] monthPackage = new int[MonthPackageCount];

    public void SetNormalPackage(int index, int value) => normalPackage[index] = value;

    public int GetNormalPackage(int index) => normalPackage[index];

    public void SetSelectPackage(int index, int value) => selectPackage[index] = value;

    public int GetSelectPackage(int index) => selectPackage[index];

    public void SetMonthPackage(int index, int value) => monthPackage[index] = value;

    public int GetMonthPackage(int index) => monthPackage[index];
}
