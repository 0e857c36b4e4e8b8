using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The unit of every computer-controlled enemy: the stage's six, the romance waves, the war defence's
/// attackers and the raid general. The battle prepares it with <see cref="SetEnemyState"/>.
/// </summary>
public sealed partial class EnemyBase : UnitBase
{
    public EnemyBase(Battlefield field, IUnitLook look, int templateKind)
        : base(field, look) => enemyIndex = templateKind;

    public int enemyIndex;

    /// <summary>The raid's manager, kept from set-up.</summary>
    public IBattleReports? raidBattleMgr;

    public int positionIndex
    {
        get => slot;
        set => slot = value;
    }

    public GameObject? targetHero
    {
        get => target;
        set => target = value;
    }

    public override int UnitIndex => enemyIndex;

    protected override SideRules DefaultRules => SideTable.ForMode((int)BattleMode.Stage)!;

    private bool IsGeneral => enemyIndex >= EnemyData.FirstGeneral;

    protected override int SortingBonus => IsGeneral ? 10 : 0;

    protected override bool BlinksOnHit => IsGeneral;

    protected override void OnRaidDamage(long damage) => raidBattleMgr?.AddRaidScore(damage);

    public void SetEnemyState(int eIndex, int ePosition, int bNum)
    {
        if (SideTable.ForMode(bNum) is not { } modeRules || !EnemyData.IsKind(eIndex)) return;
        enemyIndex = eIndex;
        Prepare(modeRules, bNum, ePosition);
        if (rules.ScoresRaid) raidBattleMgr = Field.Battles.For(BattleKind.Raid);
        SetOrder();
        if (rules.Setup == StatsSetup.EnemyWar) SetEnemyWarStatsData();
        else SetEnemyStatsData();
        // War attackers get origin values too, so enemy buffs work on them.
        TakeOrigins();
        ClearEffectLists();
    }

    private EnemyData Enemies => Field.Game.Enemies;

    private void SetEnemyStatsData()
    {
        level = Enemies.enemyLevel[enemyIndex];
        ReadTable();
    }

    private void ReadTable()
    {
        var t = Enemies;
        int e = enemyIndex;
        specialities = TroopClasses.FoldEnemy(t.enemySpecialities[e]);
        hp = maxHp = t.enemyHp[e];
        atk = t.enemyAtk[e];
        magicAtk = t.enemyMagicAtk[e];
        def = t.enemyDef[e];
        magicDef = t.enemyMagicDef[e];
        moveSpeed = t.enemyMoveSpeed[e];
        atkSpeed = t.enemyAtkSpeed[e];
        detectDis = t.enemyDetectDistance[e];
        attackDis = t.enemyAttackDistance[e];
        criticalChance = t.enemyCriticalChance[e];
        criticalDmg = t.enemyCriticalDamage[e];
    }

    /// <summary>War attackers fight at the defence cycle's level and reach half as far.</summary>
    private void SetEnemyWarStatsData()
    {
        var t = Enemies;
        int e = enemyIndex;
        int L = Field.Game.Data.GetWarDefenseAllLevel();
        int savedLevel = t.enemyLevel[e], savedClass = t.enemyClassLevel[e];
        t.SetEnemyLevel(e, L * 30);
        t.SetEnemyClassLevel(e, L);
        ReadTable();
        detectDis = 0.5f * t.enemyDetectDistance[e];
        attackDis = 0.5f * t.enemyAttackDistance[e];
        t.SetEnemyLevel(e, savedLevel);
        t.SetEnemyClassLevel(e, savedClass);
    }
}
