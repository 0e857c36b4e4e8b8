namespace ThreeBanners.Game.Data;

// Attendance, today's counters and the romance mode's chapter counters.
public sealed partial class DataManager
{
    public const int RomanceChapterCount = 16;

    private string sysString = "";
    private int sysDay;
    private int adsViewNum;
    private int contriFree;
    private readonly int[] yanNumberArr = Filled(RomanceChapterCount, -1);
    private readonly int[] yanClearNumberArr = Filled(RomanceChapterCount, -1);

    /// <summary>The date-time text of the last daily attendance.</summary>
    public void SetSysTime(string sTime) => sysString = sTime;

    public string GetSysTime() => sysString;

    /// <summary>The next attendance day, 1..28.</summary>
    public void SetSysDay(int sDay) => sysDay = sDay;

    public int GetSysDay() => sysDay;

    public void SetAdsNum(int aNum) => adsViewNum = aNum;

    public int GetAdsNum() => adsViewNum;

    /// <summary>1 once today's free merit-shop refresh is used, else 0.</summary>
    public void SetContriFree(int cNum) => contriFree = cNum;

    public int GetContriFree() => contriFree;

    /// <summary>Romance battles played today in chapter index <paramref name="index"/> (chapter − 1).</summary>
    public void SetYanNumber(int index, int val) => yanNumberArr[index] = val;

    public int GetYanNumber(int index) => yanNumberArr[index];

    /// <summary>1 once the chapter's third scenario has been won, else 0.</summary>
    public void SetYanClearNumber(int index, int val) => yanClearNumberArr[index] = val;

    public int GetYanClearNumber(int index) => yanClearNumberArr[index];
}
