namespace ThreeBanners.Game.Online;

/// <summary>
/// The savers of the player record that the attendance and the daily reset call. The record's gateway
/// implements it; each writes one whole child and returns at once.
/// </summary>
public interface IAttendanceSaves
{
    void SaveSysTime(string val);

    void SaveSysDay(string val);

    void SaveSpecial(string val);

    void SaveContri(string val);

    void SetPlayerInfo();

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();

    void SetWeaponLevelInfo();

    void SetWeaponPieceInfo();

    void SaveAdsNum(string val);

    void SaveContriFreeNum(string val);

    void SaveMissionPvpNumber(string val);

    void SaveMissionCombatNumber(string val);

    void SaveMissionYanNumber(string val);

    void SaveMissionScenarioNumber(string val);

    void SetMissionInfo();

    void SetMissionDataInfo();

    void SetYanNumberInfo();

    void SavePvpNumberInfo(string val);

    void SaveCombatNumberInfo(string val);

    void SetMonthPackage();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoAttendanceSaves : IAttendanceSaves
{
    public static readonly NoAttendanceSaves Instance = new();

    public void SaveSysTime(string val) { }

    public void SaveSysDay(string val) { }

    public void SaveSpecial(string val) { }

    public void SaveContri(string val) { }

    public void SetPlayerInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetHeroPieceInfo() { }

    public void SetWeaponLevelInfo() { }

    public void SetWeaponPieceInfo() { }

    public void SaveAdsNum(string val) { }

    public void SaveContriFreeNum(string val) { }

    public void SaveMissionPvpNumber(string val) { }

    public void SaveMissionCombatNumber(string val) { }

    public void SaveMissionYanNumber(string val) { }

    public void SaveMissionScenarioNumber(string val) { }

    public void SetMissionInfo() { }

    public void SetMissionDataInfo() { }

    public void SetYanNumberInfo() { }

    public void SavePvpNumberInfo(string val) { }

    public void SaveCombatNumberInfo(string val) { }

    public void SetMonthPackage() { }
}
