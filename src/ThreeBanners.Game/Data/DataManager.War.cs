namespace ThreeBanners.Game.Data;

// Conquest war: the cycle of each side and the cycle in which each city was taken.
public sealed partial class DataManager
{
    public const int WarCityCount = 32;

    // Two spare entries past the 32 cities; nothing uses them, but the record may hold them.
    private const int WarCitySlots = WarCityCount + 2;

    private readonly int[] warClearLevel = Filled(WarCitySlots, -1);
    private readonly int[] warDefenseClearLevel = Filled(WarCitySlots, -1);
    private int warAllLevel = -1;
    private int warDefenseAllLevel = -1;

    public void SetWarAllLevel(int wLv) => warAllLevel = wLv;

    public int GetWarAllLevel() => warAllLevel;

    public void SetWarDefenseAllLevel(int wLv) => warDefenseAllLevel = wLv;

    public int GetWarDefenseAllLevel() => warDefenseAllLevel;

    /// <summary>The attack cycle in which city <paramref name="num"/> was taken, −1 for never.</summary>
    public void SetWarClearLevel(int num, int wLv) => warClearLevel[num] = wLv;

    public int GetWarClearLevel(int num) => warClearLevel[num];

    /// <summary>The defence cycle in which city <paramref name="num"/> was held, −1 for never.</summary>
    public void SetWarDefenseClearLevel(int num, int wLv) => warDefenseClearLevel[num] = wLv;

    public int GetWarDefenseClearLevel(int num) => warDefenseClearLevel[num];
}
