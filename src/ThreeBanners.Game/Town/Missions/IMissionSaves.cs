namespace ThreeBanners.Game.Town;

/// <summary>The savers and the one re-read of the player record that the mission list calls. The record's gateway implements it.</summary>
public interface IMissionSaves
{
    /// <summary>The ten progress values.</summary>
    void SetMissionDataInfo();

    /// <summary>The ten mission levels.</summary>
    void SetMissionInfo();

    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);

    void SetPlayerInfo();

    void SaveMissionPvpNumber(string val);

    void SaveMissionYanNumber(string val);

    void SaveMissionScenarioNumber(string val);

    void SaveMissionCombatNumber(string val);

    /// <summary>Reads the stored mission levels into the player's state, then calls back; a failed read never calls back.</summary>
    void LoadRewardMission(Action checkReward);
}
