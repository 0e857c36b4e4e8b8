namespace ThreeBanners.Game.Data;

// Army battle, single combat and raid: records, scores, classes and today's plays.
public sealed partial class DataManager
{
    public const int RaidGeneralCount = 3;

    private int pvpUser;
    private int pvpScore;
    private int combatUser;
    private int combatScore;
    private int raidUser;
    private int myPvpSeason;
    private int pvpClass;
    private int pvpHighestClass;
    private int combatClass;
    private int combatHighestClass;
    private int pvpNumber;
    private int combatNumber;
    private readonly int[] raidNumberArr = Filled(RaidGeneralCount, -1);
    private long raidScore;

    /// <summary>1 once the player's army-battle record exists online, else 0.</summary>
    public void SetPvpUser(int pUser) => pvpUser = pUser;

    public int GetPvpUser() => pvpUser;

    public void SetPvpScore(int pScore) => pvpScore = pScore;

    public int GetPvpScore() => pvpScore;

    /// <summary>1 once the player's single-combat record exists online, else 0.</summary>
    public void SetCombatUser(int cUser) => combatUser = cUser;

    public int GetCombatUser() => combatUser;

    public void SetCombatScore(int cScore) => combatScore = cScore;

    public int GetCombatScore() => combatScore;

    public void SetRaidUser(int rUser) => raidUser = rUser;

    public int GetRaidUser() => raidUser;

    /// <summary>The arena season the player's scores belong to.</summary>
    public void SetMyPvpSeason(int pNum) => myPvpSeason = pNum;

    public int GetMyPvpSeason() => myPvpSeason;

    public void SetPvpClass(int cVal) => pvpClass = cVal;

    public int GetPvpClass() => pvpClass;

    public void SetPvpHighestClass(int cVal) => pvpHighestClass = cVal;

    public int GetPvpHighestClass() => pvpHighestClass;

    public void SetCombatClass(int cVal) => combatClass = cVal;

    public int GetCombatClass() => combatClass;

    public void SetCombatHighestClass(int cVal) => combatHighestClass = cVal;

    public int GetCombatHighestClass() => combatHighestClass;

    /// <summary>Army-battle plays left today.</summary>
    public void SetPvpNumber(int val)
    {
        pvpNumber = val;
        Counters.SetText(MainCounter.PvpNumber, Plain(val));
    }

    public int GetPvpNumber() => pvpNumber;

    /// <summary>Single-combat plays left today.</summary>
    public void SetCombatNumber(int val)
    {
        combatNumber = val;
        Counters.SetText(MainCounter.CombatNumber, Plain(val));
    }

    public int GetCombatNumber() => combatNumber;

    /// <summary>Raid tries left today against raid general <paramref name="index"/> (0..2).</summary>
    public void SetRaidNumber(int index, int val) => raidNumberArr[index] = val;

    public int GetRaidNumber(int index) => raidNumberArr[index];

    public void SetRaidScore(long rScore) => raidScore = rScore;

    public long GetRaidScore() => raidScore;
}
