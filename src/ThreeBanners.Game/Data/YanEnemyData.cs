namespace ThreeBanners.Game.Data;

/// <summary>
/// The enemy side of a romance battle: the six kinds of one of the nine battles of a chapter, with the
/// battle's fixed level and class level, and the gauge maximum every romance battle shares.
/// </summary>
public sealed class YanEnemyData
{
    public const int Chapters = 16;
    public const int BattlesPerChapter = 9;
    public const int WavesPerScenario = 3;
    public const int SkillPoint = 55;

    private readonly YanEnemyLineUps lineUps;
    private readonly EnemyData enemies;

    public YanEnemyData(EnemyData enemies)
        : this(YanEnemyLineUps.Load(), enemies)
    {
    }

    public YanEnemyData(YanEnemyLineUps lineUps, EnemyData enemies)
    {
        this.lineUps = lineUps;
        this.enemies = enemies;
    }

    public YanEnemyLineUps LineUps => lineUps;

    /// <summary>The enemy kind of slots 0..5 of the romance wave last prepared.</summary>
    public readonly int[] enemyEquipArr = new int[StageEnemyDataTable.Slots];

    /// <summary>The enemy skill-gauge maximum; 0 until the first wave.</summary>
    public int enemySkillPoint { get; private set; }

    /// <summary>The battle 1..9 of a chapter for scenario 1..3 and wave 1..3.</summary>
    public static int BattleNumber(int scenario, int wave) => (scenario - 1) * WavesPerScenario + wave;

    /// <summary>Prepares battle 1..9 of chapter 1..16.</summary>
    public void SetEnemyByStage(int stageNum, int battleNum)
    {
        enemySkillPoint = SkillPoint;
        SetEnemyArr(stageNum, battleNum);
        SetEnemyLevel(stageNum, battleNum);
    }

    /// <summary>Writes the battle's six kinds; a battle that does not exist leaves the line-up as it was.</summary>
    public void SetEnemyArr(int sNum, int bNum)
    {
        if (lineUps.Find(sNum, bNum) is not { } battle) return;
        for (int i = 0; i < enemyEquipArr.Length; i++) enemyEquipArr[i] = battle.Kinds[i];
    }

    /// <summary>Gives every kind of the current line-up the battle's level and class level.</summary>
    public void SetEnemyLevel(int stageNum, int battleNum)
    {
        if (lineUps.Find(stageNum, battleNum) is not { } battle) return;
        foreach (int k in enemyEquipArr)
        {
            enemies.SetEnemyLevel(k, battle.Level);
            enemies.SetEnemyClassLevel(k, battle.ClassLevel);
        }
    }
}

/// <summary>One romance battle's enemies and their level.</summary>
public sealed record YanBattle(int Chapter, int Battle, int[] Kinds, int Level, int ClassLevel);

/// <summary>The nine battles of each romance chapter.</summary>
public sealed class YanEnemyLineUps
{
    private readonly YanBattle[] battles;

    private YanEnemyLineUps(YanBattle[] battles) => this.battles = battles;

    public IReadOnlyList<YanBattle> All => battles;

    public YanBattle? Find(int chapter, int battle)
    {
        if (chapter < 1 || chapter > YanEnemyData.Chapters || battle < 1 || battle > YanEnemyData.BattlesPerChapter) return null;
        return battles[(chapter - 1) * YanEnemyData.BattlesPerChapter + battle - 1];
    }

    public static YanEnemyLineUps Load() => FromTable(ContentTable.Load("Stages/romance_lineups.tsv"));

    internal static YanEnemyLineUps FromTable(ContentTable t)
    {
        const int count = YanEnemyData.Chapters * YanEnemyData.BattlesPerChapter;
        if (t.Count != count) throw new ContentException($"{t.Name}: {t.Count} battles where {count} belong.");
        var battles = new YanBattle[count];
        for (int r = 0; r < count; r++)
        {
            int chapter = r / YanEnemyData.BattlesPerChapter + 1, battle = r % YanEnemyData.BattlesPerChapter + 1;
            if (t.Int(r, "chapter") != chapter || t.Int(r, "battle") != battle)
                throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: chapter {chapter} battle {battle} belongs here.");
            var kinds = t.IntList(r, "kinds");
            if (kinds.Length != StageEnemyDataTable.Slots || !Array.TrueForAll(kinds, EnemyData.IsKind))
                throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: a line-up holds {StageEnemyDataTable.Slots} enemy kinds 0..{EnemyData.Count - 1}.");
            battles[r] = new YanBattle(chapter, battle, kinds, t.Int(r, "level"), t.Int(r, "class_level"));
        }
        return new YanEnemyLineUps(battles);
    }
}
