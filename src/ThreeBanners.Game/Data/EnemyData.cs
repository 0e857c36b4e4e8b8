namespace ThreeBanners.Game.Data;

/// <summary>
/// The 99 enemy kinds side by side: 0..19 troop kinds, 20..95 named generals, 96..98 the raid generals.
/// Each kind has one level and one class level at a time, so a kind standing in several slots has the
/// same stats in all of them. Every level change rebuilds the whole table from the fixed values, the
/// levels and the player's current stage.
/// </summary>
public sealed partial class EnemyData
{
    public const int Count = 99;
    public const int FirstGeneral = 20;
    public const int FirstRaidGeneral = 96;

    // Troop kinds grow with the player's stage: a tenth of it, from stage 10, up to 50 from stage 500.
    public const int StageBonusFrom = 10;
    public const int StageBonusCapStage = 500;
    public const int StageBonusCap = 50;

    private readonly EnemyDataTable table;
    private int playerStageNum;

    public EnemyData()
        : this(EnemyDataTable.Load())
    {
    }

    public EnemyData(EnemyDataTable table) => this.table = table;

    public EnemyDataTable Table => table;

    public readonly int[] enemySpecialities = new int[Count];
    public readonly int[] enemyLevel = new int[Count];
    public readonly int[] enemyClassLevel = new int[Count];
    public readonly int[] enemySkillPoint = new int[Count];
    public readonly float[] enemySkillTime = new float[Count];
    public readonly float[] enemySkillCooltime = new float[Count];
    public readonly float[] enemyLeaderShip = new float[Count];
    public readonly float[] enemyForce = new float[Count];
    public readonly float[] enemyMental = new float[Count];
    public readonly float[] enemyAgility = new float[Count];
    public readonly float[] enemyHp = new float[Count];
    public readonly float[] enemyAtk = new float[Count];
    public readonly float[] enemyMagicAtk = new float[Count];
    public readonly float[] enemyDef = new float[Count];
    public readonly float[] enemyMagicDef = new float[Count];
    public readonly float[] enemyMoveSpeed = new float[Count];
    public readonly float[] enemyAtkSpeed = new float[Count];
    public readonly float[] enemyCriticalChance = new float[Count];
    public readonly float[] enemyCriticalDamage = new float[Count];
    public readonly float[] enemyAttackDistance = new float[Count];
    public readonly float[] enemyDetectDistance = new float[Count];

    public static bool IsKind(int eIndex) => eIndex >= 0 && eIndex < Count;

    public static bool IsTroop(int eIndex) => eIndex >= 0 && eIndex < FirstGeneral;

    public static bool IsGeneral(int eIndex) => eIndex >= FirstGeneral && eIndex < FirstRaidGeneral;

    public static bool IsRaidGeneral(int eIndex) => eIndex >= FirstRaidGeneral && eIndex < Count;

    /// <summary>
    /// The player's current stage, which the troop kinds' bonus follows whatever battle is being
    /// prepared. The stage header keeps it in step with every change of stage.
    /// </summary>
    public void SetPlayerStageNum(int stageNum) => playerStageNum = stageNum;

    public int GetPlayerStageNum() => playerStageNum;

    /// <summary>A kind outside 0..98 is ignored.</summary>
    public void SetEnemyLevel(int eIndex, int eLv)
    {
        if (!IsKind(eIndex)) return;
        enemyLevel[eIndex] = eLv;
        Rebuild();
    }

    /// <summary>A kind outside 0..98 is ignored.</summary>
    public void SetEnemyClassLevel(int eIndex, int eLv)
    {
        if (!IsKind(eIndex)) return;
        enemyClassLevel[eIndex] = eLv;
        Rebuild();
    }

    /// <summary>What every troop kind adds to its four base stats at this stage.</summary>
    public static int StageBonus(int stageNum)
    {
        if (stageNum < StageBonusFrom) return 0;
        return stageNum < StageBonusCapStage ? stageNum / 10 : StageBonusCap;
    }

    private void Rebuild()
    {
        SetEnemySpecialities();
        SetEnemySkillInfo();
        SetEnemyNormalStatPoint();
        SetEnemyFinalStatData();
    }

    public void SetEnemySpecialities()
    {
        for (int k = 0; k < Count; k++) enemySpecialities[k] = table.Kinds[k].TroopType;
    }

    public void SetEnemySkillInfo()
    {
        for (int k = 0; k < Count; k++)
        {
            var row = table.Kinds[k];
            enemySkillPoint[k] = row.SkillPoint;
            enemySkillTime[k] = row.SkillTime;
            enemySkillCooltime[k] = row.SkillCooltime;
        }
    }

    /// <summary>The base stats start from the fixed values every time, so the bonus never piles up.</summary>
    public void SetEnemyNormalStatPoint()
    {
        float bonus = StageBonus(playerStageNum);
        for (int k = 0; k < Count; k++)
        {
            var row = table.Kinds[k];
            float extra = IsTroop(k) ? bonus : 0f;
            enemyLeaderShip[k] = row.LeaderShip + extra;
            enemyForce[k] = row.Force + extra;
            enemyMental[k] = row.Mental + extra;
            enemyAgility[k] = row.Agility + extra;
        }
    }
}
