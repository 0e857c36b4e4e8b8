namespace ThreeBanners.Game.Town;

/// <summary>Saves nothing and confirms every claim at once: for screens shown without a record, such as the gallery.</summary>
public sealed class NoMissionSaves : IMissionSaves
{
    public static readonly NoMissionSaves Instance = new();

    public void SetMissionDataInfo() { }

    public void SetMissionInfo() { }

    public void SaveSpecial(string val) { }

    public void SetPlayerInfo() { }

    public void SaveMissionPvpNumber(string val) { }

    public void SaveMissionYanNumber(string val) { }

    public void SaveMissionScenarioNumber(string val) { }

    public void SaveMissionCombatNumber(string val) { }

    public void LoadRewardMission(Action checkReward) => checkReward();
}
