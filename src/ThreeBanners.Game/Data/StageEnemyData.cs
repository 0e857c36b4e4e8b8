namespace ThreeBanners.Game.Data;

/// <summary>
/// The enemy side of the stage battle: the six kinds of the current stage, scaled to the stage in the
/// enemy table, the enemy skill-gauge maximum, the number of enemy wall archers and their levels. The
/// line-ups are shared by the three cycles while the scaling uses the full stage number.
/// </summary>
public sealed class StageEnemyData
{
    public const int MaxSkillPoint = 100;
    public const int MaxArchers = 10;
    public const int ArcherCapStage = 310;
    public const int HalfLevelFromStage = 1400;

    private readonly StageEnemyDataTable table;
    private readonly EnemyData enemies;
    private readonly EnemyArcherData archers;

    public StageEnemyData(EnemyData enemies, EnemyArcherData archers)
        : this(StageEnemyDataTable.Load(), enemies, archers)
    {
    }

    public StageEnemyData(StageEnemyDataTable table, EnemyData enemies, EnemyArcherData archers)
    {
        this.table = table;
        this.enemies = enemies;
        this.archers = archers;
    }

    public StageEnemyDataTable Table => table;

    /// <summary>The enemy kind of slots 0..5 of the stage last prepared.</summary>
    public readonly int[] enemyEquipArr = new int[StageEnemyDataTable.Slots];

    /// <summary>The enemy skill-gauge maximum.</summary>
    public int enemySkillPoint { get; private set; }

    /// <summary>How many enemy wall archers stand on the castle.</summary>
    public int archerNum { get; private set; }

    public void SetEnemyByStage(int stageNum)
    {
        SetEnemyArr(stageNum);
        enemySkillPoint = SkillPointFor(stageNum);
        archerNum = ArcherNumFor(stageNum);
        int level = LevelFor(stageNum), classLevel = ClassLevelFor(stageNum);
        foreach (int k in enemyEquipArr)
        {
            enemies.SetEnemyLevel(k, level);
            enemies.SetEnemyClassLevel(k, classLevel);
        }
        var (atk, crit) = ArcherLevelsFor(stageNum);
        archers.SetArcherAtkLevel(atk);
        archers.SetArcherCriticalDamageLevel(atk);
        archers.SetArcherCriticalChanceLevel(crit);
    }

    /// <summary>
    /// Writes the stage's six kinds. Past the last stage the previous line-up stays; a stage of 0 or
    /// below takes the first stage's, as the header takes its first block.
    /// </summary>
    public void SetEnemyArr(int sNum)
    {
        if (sNum > StageHeader.LastStage) return;
        var kinds = table.LineUp(Math.Max(1, StageHeader.InCycleStage(sNum)));
        for (int i = 0; i < enemyEquipArr.Length; i++) enemyEquipArr[i] = kinds[i];
    }

    public static int SkillPointFor(int sNum) => Math.Min(sNum / 10 + 5, MaxSkillPoint);

    public static int ArcherNumFor(int sNum) => sNum < ArcherCapStage ? sNum / 31 + 1 : MaxArchers;

    public static int LevelFor(int sNum)
    {
        if (sNum <= HalfLevelFromStage) return sNum / 3 + 1;
        return sNum <= StageHeader.LastStage ? sNum / 2 + 1 : 0;
    }

    public int ClassLevelFor(int sNum) => sNum <= StageHeader.LastStage ? table.ClassLevel(sNum) : 1;

    /// <summary>The enemy archers' attack (and critical-damage) level and critical-chance level.</summary>
    public static (int Atk, int CriticalChance) ArcherLevelsFor(int sNum)
    {
        if (sNum > StageHeader.LastStage) return (0, 0);
        return StageHeader.Cycle(sNum) switch
        {
            1 => (sNum / 5, sNum / 40),
            2 => (sNum / 4, sNum / 20),
            _ => (sNum / 3, sNum / 10),
        };
    }
}
