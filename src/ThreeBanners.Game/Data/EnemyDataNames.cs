namespace ThreeBanners.Game.Data;

/// <summary>The name an enemy kind carries at a stage.</summary>
public interface IEnemyNames
{
    string GetEnemyName(int eNum, int sNum);
}

/// <summary>
/// Enemy names. A troop kind is named after the region of the campaign it fights in, a general keeps his
/// name everywhere, the romance battles name their own troops, and the raid generals go by their courtesy
/// names. Every name is built once at load, so a look-up returns a shared text. A look-up without a name
/// gives the empty text; a label, for what the field shows, falls back to the plain troop word.
/// </summary>
public sealed partial class EnemyDataNames : IEnemyNames
{
    public const int RomanceChapters = 16;
    public const int RomanceScenarios = 3;

    // Troop names by in-cycle stage 1..1000 and kind; null where the region does not name the kind.
    private readonly string?[,] stageNames;
    private readonly string[] plainWords;
    private readonly TroopWord[] troopWords;
    private readonly string[] generalNames;
    private readonly Dictionary<(int Chapter, int Scenario, int Kind), string> romanceNames;
    private readonly string[] legendNames;

    private EnemyDataNames(string?[,] stageNames, TroopWord[] troopWords, string[] plainWords, string[] generalNames,
        Dictionary<(int, int, int), string> romanceNames, string[] legendNames)
    {
        this.stageNames = stageNames;
        this.troopWords = troopWords;
        this.plainWords = plainWords;
        this.generalNames = generalNames;
        this.romanceNames = romanceNames;
        this.legendNames = legendNames;
    }

    /// <summary>The kind's name at a stage: the bare name for a general, the empty text without one.</summary>
    public string GetEnemyName(int eNum, int sNum)
    {
        if (EnemyData.IsGeneral(eNum)) return generalNames[eNum - EnemyData.FirstGeneral];
        if (!EnemyData.IsTroop(eNum) || sNum > StageHeader.LastStage) return "";
        return stageNames[StageNameRow(sNum), eNum] ?? "";
    }

    /// <summary>The kind's name in a romance battle; the names do not change with the wave.</summary>
    public string GetYanEnemyName(int eNum, int sNum, int cNum)
    {
        if (romanceNames.TryGetValue((sNum, cNum, eNum), out var name)) return name;
        return EnemyData.IsGeneral(eNum) ? generalNames[eNum - EnemyData.FirstGeneral] : "";
    }

    /// <summary>Raid general 0..2 by his name and courtesy name.</summary>
    public string GetLegendName(int hNum) => hNum >= 0 && hNum < legendNames.Length ? legendNames[hNum] : "";

    /// <summary>What a stage enemy's label shows: its name, or for an unnamed troop its plain troop word.</summary>
    public string GetEnemyLabel(int eNum, int sNum)
    {
        var name = GetEnemyName(eNum, sNum);
        if (name.Length > 0 || !EnemyData.IsTroop(eNum)) return name;
        return sNum > StageHeader.LastStage ? plainWords[eNum] : TroopWordAt(eNum, StageNameRow(sNum));
    }

    /// <summary>What a romance enemy's label shows: its name, or for an unnamed troop its plain troop word.</summary>
    public string GetYanEnemyLabel(int eNum, int sNum, int cNum)
    {
        var name = GetYanEnemyName(eNum, sNum, cNum);
        return name.Length > 0 || !EnemyData.IsTroop(eNum) ? name : plainWords[eNum];
    }

    /// <summary>The in-cycle stage as a row of the name table; 0 and below read as the first stage.</summary>
    private static int StageNameRow(int sNum) => Math.Max(1, StageHeader.InCycleStage(sNum));
}
