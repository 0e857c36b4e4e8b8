namespace ThreeBanners.Game.Data;

// The enemy names every battle, the stage header and the story dialogues show.
public sealed partial class HeroInfo : IEnemyNames
{
    private readonly EnemyDataNames enemyNames = EnemyDataNames.Load();

    public EnemyDataNames EnemyNames => enemyNames;

    /// <summary>The kind's name at a stage; stage 5000 gives a general's bare name, stage 0 the first region's.</summary>
    public string GetEnemyName(int eNum, int sNum) => enemyNames.GetEnemyName(eNum, sNum);

    /// <summary>The kind's name in scenario cNum of romance chapter sNum.</summary>
    public string GetYanEnemyName(int eNum, int sNum, int cNum) => enemyNames.GetYanEnemyName(eNum, sNum, cNum);

    /// <summary>Raid general 0..2 by name and courtesy name.</summary>
    public string GetLegendName(int hNum) => enemyNames.GetLegendName(hNum);

    /// <summary>The stage enemy's label: its name, or its plain troop word where it has none.</summary>
    public string GetEnemyLabel(int eNum, int sNum) => enemyNames.GetEnemyLabel(eNum, sNum);

    /// <summary>The romance enemy's label: its name, or its plain troop word where it has none.</summary>
    public string GetYanEnemyLabel(int eNum, int sNum, int cNum) => enemyNames.GetYanEnemyLabel(eNum, sNum, cNum);
}
