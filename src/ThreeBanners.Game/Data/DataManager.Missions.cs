namespace ThreeBanners.Game.Data;

// The ten mission rows and today's mission claim counters.
public sealed partial class DataManager
{
    public const int MissionCount = 10;

    private const int NoCap = int.MaxValue;

    // How often each row's reward can be claimed in all.
    private static ReadOnlySpan<int> MissionCaps => [100, 10, 10, 30, 10, NoCap, 10, 40, 10, NoCap];

    private readonly int[] missionLv = Filled(MissionCount, -1);
    private readonly int[] missionData = Filled(MissionCount, -1);
    private int missionPvpMaxNum;
    private int missionCombatMaxNum;
    private int missionYanMaxNum;
    private int missionScenarioMaxNum;

    /// <summary>
    /// A row's progress changed and is stored: the mission list redraws that row and saves the progress.
    /// </summary>
    public event Action<int>? MissionProgressed;

    /// <summary>The row's claim level, held at the row's cap.</summary>
    public void SetMissionLevel(int num, int mLv) => missionLv[num] = Math.Min(mLv, MissionCaps[num]);

    public int GetMissionLevel(int num) => missionLv[num];

    public void SetMissionCurrentData(int num, int mData)
    {
        missionData[num] = mData;
        MissionProgressed?.Invoke(num);
    }

    public int GetMissionCurrentData(int num) => missionData[num];

    public void SetMissionPvpMaxNum(int mNum) => missionPvpMaxNum = mNum;

    public int GetMissionPvpMaxNum() => missionPvpMaxNum;

    public void SetMissionCombatMaxNum(int mNum) => missionCombatMaxNum = mNum;

    public int GetMissionCombatMaxNum() => missionCombatMaxNum;

    public void SetMissionYanMaxNum(int mNum) => missionYanMaxNum = mNum;

    public int GetMissionYanMaxNum() => missionYanMaxNum;

    public void SetMissionScenarioMaxNum(int mNum) => missionScenarioMaxNum = mNum;

    public int GetMissionScenarioMaxNum() => missionScenarioMaxNum;
}
