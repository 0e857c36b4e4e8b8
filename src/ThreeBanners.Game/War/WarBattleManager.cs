/*
 * Runs the attack battle by filling in the hooks of WarBattleCore with the formation, the
 * defenders and the attack records. ButtonWarStart picks up the units already standing on the
 * field by tag and name, numbers them by slot and sets isBattleStart last; MoveEnemy releases the
 * defenders after their wait. From then on DeadHero counts the attackers down to a loss, DeadOther
 * only marks a fallen defender, and CastleFallen brings the win. Slot numbers are indexes into
 * setUp.warHeroEquipArr and setUp.enemyIndexList, so both must keep their order while a battle
 * runs.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war attack: the formation and every admitted sub hero storm a city held by its heroes. Only the
/// castle's fall wins; the last attacker's death or a withdrawal loses. Heroes do not come back.
/// </summary>
public sealed class WarBattleManager : WarBattleCore
{
    public const string ObjectName = "WarBattleManager";
    public const float EnemyWaitSeconds = 2f;
    public const int EnemySlotsUsed = 3;

    private static readonly string[] Tags = [UnitTags.WarHero, UnitTags.WarEnemy, UnitTags.WarEnemyArcher];

    public WarBattleManager(WarBattleParts parts) : base(parts) => Register();

    public override WarBattleBoard Board => setUp.AttackBoard;

    /// <summary>Attacking heroes, main and sub, still alive.</summary>
    public int heroCount { get; private set; }

    public readonly List<GameObject> battleEnemies = [];

    protected override BattleKind Kind => BattleKind.WarAttack;

    protected override int HeroSlotCount => SkillSlotsCount;

    private const int SkillSlotsCount = 6;

    /// <summary>
    /// Five listed defenders give 3 slots and two give 2, so a slot below this count is a valid
    /// index into the list.
    /// </summary>
    protected override int EnemySlotCount => Math.Min(EnemySlotsUsed, setUp.enemyIndexList.Count);

    /// <summary>
    /// A negative value marks an empty formation slot.
    /// </summary>
    protected override int HeroAt(int slot) => setUp.warHeroEquipArr[slot];

    private int Defender(int slot) => setUp.enemyIndexList[slot];

    protected override int EnemyCost(int slot) => Game.Heroes.heroSkillPoint[Defender(slot)];

    protected override float EnemyCooltime(int slot) => Game.Heroes.heroSkillCooltime[Defender(slot)];

    protected override string[] FieldTags => Tags;

    protected override int Cycle => Game.Data.GetWarAllLevel();

    protected override int ClearLevel
    {
        // Cities count from 1 and the stored levels from 0, so city 1 reads index 0.
        get => Game.Data.GetWarClearLevel(City - 1);
        set => Game.Data.SetWarClearLevel(City - 1, value);
    }

    protected override void SaveClearLevels() => saves.SetWarClearLevelInfo();

    protected override int RewardAmount(int cycle) => WarRules.AttackReward(cycle);

    protected override void LoadCheck(Action checkReward, Action failed) => saves.LoadCheckWar(checkReward, failed);

    protected override void StopCamera() => camera.warMoveStart = false;

    public void ButtonWarStart()
    {
        // A press during a battle is dropped, or the counts and lists below would be rebuilt under
        // it.
        if (isBattleStart || !Board.StartShown) return;
        sounds.BattleStartSoundOn();
        isEnemySkillStart = false;
        battleEnemies.Clear();
        foreach (var e in World.FindWithTag(UnitTags.WarEnemy)) battleEnemies.Add(e);
        for (int s = 0; s < SkillSlotsCount; s++)
        {
            int h = HeroAt(s);
            // The lookup goes by exact name, "MainHero_7" for hero 7. An empty slot is set to
            // null, which also drops the object of an earlier battle.
            battleHeroes[s] = h < 0 ? null : World.Find("MainHero_" + h.ToString(System.Globalization.CultureInfo.InvariantCulture));
            battleHeroes[s]?.Get<HeroBase>()?.SetHeroStatement(h, s, (int)BattleSide.WarAttackOwn, true);
            Board.Heroes[s].StunShown = false;
        }
        // Counted afresh by tag, so sub heroes count as well as the six of the formation.
        heroCount = 0;
        foreach (var hero in World.FindWithTag(UnitTags.WarHero))
        {
            heroCount++;
            hero.Get<HeroBase>()?.StartMove();
        }
        // Runs over the whole list, not just EnemySlotCount: a fourth defender gets its statement
        // too, though it has no skill slot.
        for (int s = 0; s < setUp.enemyIndexList.Count; s++)
            FindDefender(s)?.SetHeroStatement(Defender(s), s, (int)BattleSide.WarAttackDefender, false);
        StartSequence(MoveEnemy());
        foreach (var a in World.FindWithTag(UnitTags.WarEnemyArcher))
            a.Get<EnemyArcherBase>()?.SetWarArcherStatement(City, Cycle);
        camera.warMoveStart = true;
        camera.HideWarButton();
        ResetSlots(WarRules.EnemyGaugeMax(City), WarRules.EnemySkillSpeed(City));
        OpenEnd();
        isBattleStart = true;
    }

    /// <summary>
    /// The name joins hero and slot, as in "WarEnemy_12_1" for hero 12 in slot 1. Gives null once
    /// that object is gone.
    /// </summary>
    private HeroBase? FindDefender(int s) =>
        World.Find("WarEnemy_" + Defender(s).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + s.ToString(System.Globalization.CultureInfo.InvariantCulture))?.Get<HeroBase>();

    /// <summary>The defenders stand for two seconds, then their gauge and their feet start.</summary>
    public IEnumerator<Wait> MoveEnemy()
    {
        yield return Wait.For(EnemyWaitSeconds);
        // The battle can end during the wait; the defenders' skills then stay off.
        if (!isBattleStart) yield break;
        isEnemySkillStart = true;
        // The list was filled before the wait, so a defender in it may have gone since.
        foreach (var e in battleEnemies)
            if (e.Exists()) e.Get<HeroBase>()?.StartMove();
    }

    protected override void UseEnemySkillOn(int slot)
    {
        // With no unit to act, the method leaves before PayEnemySkill and nothing is spent.
        if (FindDefender(slot) is not { } unit) return;
        unit.UseSkill(Defender(slot));
        PayEnemySkill(slot);
    }

    public override void DeadHero(int heroIndex)
    {
        // A hero outside the formation gives −1: the board is left alone, but the death still
        // counts below.
        int s = Array.IndexOf(setUp.warHeroEquipArr, heroIndex);
        if (s >= 0)
        {
            HeroSlots.Die(s);
            var b = Board.Heroes[s];
            (b.Interactable, b.FaceWhite, b.DeadMaskFill, b.SkillMaskShown, b.DeadShown, b.Hp) = (false, false, 1f, false, true, 0f);
            battleHeroes[s] = null;
        }
        if (!isBattleStart) return;
        // With 3 alive, two deaths bring the count to 1 and the third ends the battle as lost,
        // leaving the count at 1.
        if (heroCount <= 1) EndWith(false);
        else heroCount--;
    }

    protected override void DeadOther(int unitIndex, int slot)
    {
        // Defenders beyond the skill slots have no place on the board. Their deaths change nothing
        // here, since killing defenders does not win.
        if (slot < 0 || slot >= EnemySlotCount) return;
        EnemySlots.Die(slot);
        Board.Enemies[slot].DeadMaskFill = 1f;
        Board.Enemies[slot].DeadShown = true;
    }

    public override void CastleFallen(BattleCamp camp)
    {
        if (camp == BattleCamp.Enemy) BattleWin();
    }
}
