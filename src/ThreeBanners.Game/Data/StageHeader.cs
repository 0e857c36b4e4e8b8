using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// The current stage and the band of the main screen that describes it: stage text with its difficulty,
/// chapter, position in the ten-stage block, the block's guarding general and boss stage, and the
/// first-clear bonus with its marker. Setting the stage is the one way to change it, and it prepares the
/// enemy side of that stage at the same time. Nothing here saves; the callers write the player record.
/// </summary>
public sealed class StageHeader
{
    public const int CycleLength = 1000;
    public const int LastStage = 3000;
    public const int BlockLength = 10;

    /// <summary>Premium currency paid for the first win at a block's boss stage.</summary>
    public const int FirstClearBonus = 10;

    /// <summary>A stage past every troop name, which gives a general's bare name.</summary>
    public const int BareNameStage = 5000;

    private static readonly string[] CycleSuffix = ["", "(어려움)", "(지옥)"];

    private readonly StageHeaderTable table;
    private readonly IEnemyNames names;
    private readonly EnemyData enemies;
    private readonly StageEnemyData lineUp;

    private int stageNum;
    private int highestStageNum;
    private int bossStageSpecial;

    public StageHeader(IEnemyNames names, EnemyData enemies, StageEnemyData lineUp)
        : this(StageHeaderTable.Load(), names, enemies, lineUp)
    {
    }

    public StageHeader(StageHeaderTable table, IEnemyNames names, EnemyData enemies, StageEnemyData lineUp)
    {
        this.table = table;
        this.names = names;
        this.enemies = enemies;
        this.lineUp = lineUp;
    }

    public StageHeaderTable Table => table;

    /// <summary>True while the current stage is above the highest cleared stage: named generals then drop premium currency.</summary>
    public bool isEnemySpecial { get; private set; }

    // What the header's controls show; null until the first SetStageNum, so the layout's own content stays.
    public string? StageNumText { get; private set; }
    public string? StageNameText { get; private set; }
    public int? StageSlider { get; private set; }
    public string? BossNameText { get; private set; }

    /// <summary>The enemy kind of the block's guarding general, for its portrait; -1 before the first stage.</summary>
    public int BossKind { get; private set; } = -1;
    public string? BossStageText { get; private set; }
    public string? BossSpecialText { get; private set; }
    public bool? BossSpecialShown { get; private set; }

    /// <summary>The header was drawn anew.</summary>
    public event Action? Changed;

    public int GetStageNum() => stageNum;

    public int GetHighestStageNum() => highestStageNum;

    public int GetBossSpecial() => bossStageSpecial;

    /// <summary>Stores the stage, redraws the header and prepares the stage's line-up, even when the stage is unchanged.</summary>
    public void SetStageNum(int sNum)
    {
        stageNum = sNum;
        enemies.SetPlayerStageNum(sNum);
        StageSlider = SliderPosition(sNum);
        int n = InCycleStage(sNum);
        bool inPlay = sNum <= LastStage;
        if (inPlay)
        {
            int block = Block(n);
            StageNameText = table.ChapterName(n);
            BossKind = table.BossKind(block);
            BossNameText = names.GetEnemyName(BossKind, BareNameStage);
            BossStageText = Plain(block * BlockLength) + "장";
        }
        bossStageSpecial = FirstClearBonus;
        isEnemySpecial = stageNum > highestStageNum;
        BossSpecialShown = isEnemySpecial;
        BossSpecialText = Plain(bossStageSpecial);
        if (inPlay) StageNumText = "제 " + Plain(n) + " 장" + CycleSuffix[Cycle(sNum) - 1];
        lineUp.SetEnemyByStage(stageNum);
        Changed?.Invoke();
    }

    /// <summary>Stores the highest cleared stage and redraws the header for the current stage.</summary>
    public void SetHighestStageNum(int sNum)
    {
        highestStageNum = sNum;
        SetStageNum(stageNum);
    }

    /// <summary>The difficulty cycle 1..3 of a stage up to 3000; stages of 0 and below count as the first.</summary>
    public static int Cycle(int sNum) => sNum <= CycleLength ? 1 : sNum <= 2 * CycleLength ? 2 : 3;

    /// <summary>The stage within its cycle, which the three cycles share names, bosses and line-ups by.</summary>
    public static int InCycleStage(int sNum) => sNum - (Cycle(sNum) - 1) * CycleLength;

    /// <summary>The ten-stage block 1..100 of an in-cycle stage; its last stage is the boss stage.</summary>
    public static int Block(int n) => n <= 0 ? 1 : (n + BlockLength - 1) / BlockLength;

    /// <summary>1..10 within the block, so that a boss stage shows a full bar.</summary>
    public static int SliderPosition(int sNum)
    {
        if (sNum <= BlockLength) return sNum;
        int rest = sNum % BlockLength;
        return rest == 0 ? BlockLength : rest;
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
