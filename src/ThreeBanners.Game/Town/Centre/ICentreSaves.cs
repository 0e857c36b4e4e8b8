namespace ThreeBanners.Game.Town;

/// <summary>
/// The savers of the player record that the town centre and the study centre call; each writes one whole
/// child from the values in memory and returns at once. The record's gateway implements it.
/// </summary>
public interface ICentreSaves
{
    /// <summary>Level, experience, gold, stage, upgrade points, market and farm levels, food.</summary>
    void SetPlayerInfo();

    /// <summary>The twelve study levels.</summary>
    void SetStudySkillInfo();

    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoCentreSaves : ICentreSaves
{
    public static readonly NoCentreSaves Instance = new();

    public void SetPlayerInfo() { }

    public void SetStudySkillInfo() { }

    public void SaveSpecial(string val) { }
}
