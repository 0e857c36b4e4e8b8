/*
 * Runs the defence battle on WarBattleCore, with the sides' parts turned round: attackers march at
 * once and the defenders wait in MoveHero. ButtonWarStart gathers the units from the field, counts
 * the attackers and fills the revival clocks. A fallen defender is marked by DeadHero, timed by
 * StepRevivals and put back by RevivalHero, so its death never ends the battle; DeadOther counts
 * the attackers down to the win, and CastleFallen gives the loss. HeroSlots.isDead,
 * heroCurRevivalTime, battleHeroes and Board.Heroes share one slot number and must change
 * together.
 */
using System.Globalization;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war defence: the city's required defenders, the wall archers and the player's castle hold against
/// its attackers and their troops. The last attacker's death wins; the castle's fall or a withdrawal loses.
/// Defenders who fall come back after the revival time.
/// </summary>
public sealed class WarDefenseBattleManager : WarBattleCore
{
    public const string ObjectName = "WarDefenseBattleManager";
    public const float HeroWaitSeconds = 4f;
    public const int RequiredSlots = 3;

    private static readonly string[] Tags = [UnitTags.WarHero, UnitTags.WarEnemy, UnitTags.WarHeroArcher];

    /// <summary>
    /// Asked again at each use, because the map clears and refills its list whenever a city is
    /// selected.
    /// </summary>
    private readonly Func<IReadOnlyList<int>> required;

    /// <param name="equipEssentialList">The city's required defenders, as the map chose them.</param>
    public WarDefenseBattleManager(WarBattleParts parts, Func<IReadOnlyList<int>> equipEssentialList) : base(parts)
    {
        // Must be set before the slot members are used: HeroSlotCount and HeroAt call it and would
        // throw on null.
        required = equipEssentialList;
        Register();
    }

    public override WarBattleBoard Board => setUp.DefenceBoard;

    /// <summary>Attackers, main and troops, still alive.</summary>
    public int enemyCount { get; private set; }

    /// <summary>
    /// Seconds left until each slot's defender returns; it runs down only while that slot is dead.
    /// </summary>
    public readonly float[] heroCurRevivalTime = new float[RequiredSlots];

    /// <summary>
    /// Full revival time taken at the start of the battle, the divisor for the mask's fill.
    /// </summary>
    public float heroMaxRevivalTime { get; private set; }

    public readonly List<GameObject> battleEnemies = [];

    private IReadOnlyList<int> Required => required();

    protected override BattleKind Kind => BattleKind.WarDefence;

    protected override int HeroSlotCount => Math.Min(RequiredSlots, Required.Count);

    protected override int EnemySlotCount => Math.Min(Battle.SkillSlots.Count, setUp.enemyIndexList.Count);

    /// <summary>
    /// A slot past the end of the list gives −1, which callers take as no hero.
    /// </summary>
    protected override int HeroAt(int slot) => slot < Required.Count ? Required[slot] : -1;

    private int Attacker(int slot) => setUp.enemyIndexList[slot];

    protected override int EnemyCost(int slot) => Game.Enemies.enemySkillPoint[Attacker(slot)];

    protected override float EnemyCooltime(int slot) => Game.Enemies.enemySkillCooltime[Attacker(slot)];

    protected override string[] FieldTags => Tags;

    protected override int Cycle => Game.Data.GetWarDefenseAllLevel();

    protected override int ClearLevel
    {
        get => Game.Data.GetWarDefenseClearLevel(City - 1);
        set => Game.Data.SetWarDefenseClearLevel(City - 1, value);
    }

    protected override void SaveClearLevels() => saves.SetWarDefenseClearLevelInfo();

    protected override int RewardAmount(int cycle) => WarRules.DefenceReward(cycle);

    protected override void LoadCheck(Action checkReward, Action failed) => saves.LoadCheckDefenseWar(checkReward, failed);

    protected override void StopCamera() => camera.warDefenseMoveStart = false;

    /// <summary>
    /// Worked out from the town's upgrade level at each read: once for the battle's start and again
    /// at each defender's fall.
    /// </summary>
    private float RevivalSeconds => WarRules.RevivalSeconds(Game.Town.GetDefenseLv((int)DefenseUpgrade.RevivalTime));

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void ButtonWarStart()
    {
        if (isBattleStart || !Board.StartShown) return;
        sounds.BattleStartSoundOn();
        isEnemySkillStart = false;
        // The loop below skips slots without a hero, so objects of an earlier battle would
        // otherwise stay in them.
        Array.Clear(battleHeroes);
        for (int s = 0; s < HeroSlotCount; s++)
        {
            int h = HeroAt(s);
            if (h < 0) continue;
            battleHeroes[s] = World.Find("MainHero_" + Num(h));
            battleHeroes[s]?.Get<HeroBase>()?.SetHeroStatement(h, s, (int)BattleSide.WarDefenceOwn, true);
        }
        // Counted by tag, so troops count along with the main attackers; DeadOther needs this
        // total to find the last death.
        enemyCount = 0;
        battleEnemies.Clear();
        foreach (var e in World.FindWithTag(UnitTags.WarEnemy))
        {
            battleEnemies.Add(e);
            enemyCount++;
            e.Get<EnemyBase>()?.StartMove();
        }
        StartSequence(MoveHero());
        foreach (var a in World.FindWithTag(UnitTags.WarHeroArcher)) a.Get<ArcherBase>()?.SetArcherStatement(2);
        camera.warDefenseMoveStart = true;
        camera.HideWarDefenseButton();
        ResetSlots(WarRules.EnemyGaugeMax(City), WarRules.EnemySkillSpeed(City));
        heroMaxRevivalTime = RevivalSeconds;
        Array.Fill(heroCurRevivalTime, heroMaxRevivalTime);
        OpenEnd();
        isBattleStart = true;
        // Attackers may use skills from the start, as they do not wait; in the attack battle
        // MoveEnemy turns this on later.
        isEnemySkillStart = true;
    }

    /// <summary>The defenders hold for four seconds while the attackers come on.</summary>
    public IEnumerator<Wait> MoveHero()
    {
        yield return Wait.For(HeroWaitSeconds);
        // A battle that ended within the four seconds must not set the defenders walking.
        if (!isBattleStart) yield break;
        foreach (var h in battleHeroes)
            if (h.Exists()) h!.Get<HeroBase>()?.StartMove();
    }

    protected override void StepRevivals(float dt)
    {
        for (int s = 0; s < HeroSlotCount; s++)
        {
            if (!HeroSlots.isDead[s]) continue;
            heroCurRevivalTime[s] -= dt;
            // With 10 seconds in full and 4 left the fill is 0.6, and it reaches 1 when none are
            // left. A full time of zero gives 1 directly, which avoids the division and revives on
            // the first step.
            float fill = heroMaxRevivalTime > 0 ? Math.Clamp(1f - heroCurRevivalTime[s] / heroMaxRevivalTime, 0f, 1f) : 1f;
            Board.Heroes[s].DeadMaskFill = fill;
            if (fill < 1f) continue;
            // Cleared before the revival, so the next step does not revive the same slot again.
            HeroSlots.isDead[s] = false;
            RevivalHero(HeroAt(s), s);
        }
    }

    public void RevivalHero(int heroIndex, int slot)
    {
        var b = Board.Heroes[slot];
        (b.Interactable, b.DeadShown, b.SkillMaskShown, b.SkillMaskFill, b.Hp) = (false, false, true, 1f, 1f);
        // A defender that fell stunned comes back without the stun.
        HeroSlots.isStun[slot] = false;
        b.StunShown = false;
        // Emptied first, so the slot holds no old object if the hero has no template and the
        // method returns below.
        battleHeroes[slot] = null;
        string template = UnitTemplates.HeroTemplate(heroIndex);
        if (!World.Templates.Has(template)) return;
        var obj = World.Instantiate(template, WarField.RevivalPlace(slot));
        obj.LocalScale = new System.Numerics.Vector2(WarField.MainScale, WarField.MainScale);
        // Keeps the name form that ButtonWarStart looks up, and the tag is one of those in
        // FieldTags.
        obj.Name = "MainHero_" + Num(heroIndex);
        obj.Tag = UnitTags.WarHero;
        battleHeroes[slot] = obj;
        var hero = obj.Get<HeroBase>();
        if (hero is null) return;
        hero.SetOrder();
        hero.SetHeroStatement(heroIndex, slot, (int)BattleSide.WarDefenceOwn, true);
        // A revived defender walks at once; the four-second hold applies only to the opening.
        hero.StartMove();
    }

    protected override void UseEnemySkillOn(int slot)
    {
        int kind = Attacker(slot);
        // A missing attacker costs nothing, as payment comes only after the skill is used.
        if (World.Find("WarEnemy_" + Num(kind) + "_" + Num(slot))?.Get<EnemyBase>() is not { } unit) return;
        unit.UseSkill(kind);
        PayEnemySkill(slot);
    }

    public override void DeadHero(int heroIndex)
    {
        int s = -1;
        for (int i = 0; i < HeroSlotCount; i++)
            if (HeroAt(i) == heroIndex) { s = i; break; }
        // A hero who is not a required defender has no slot and no revival.
        if (s < 0) return;
        HeroSlots.Die(s);
        var b = Board.Heroes[s];
        (b.Interactable, b.FaceWhite, b.DeadMaskFill, b.SkillMaskShown, b.DeadShown, b.Hp) = (false, false, 1f, false, true, 0f);
        // Starts the countdown that StepRevivals runs, now that Die has marked the slot.
        heroCurRevivalTime[s] = RevivalSeconds;
        battleHeroes[s] = null;
    }

    protected override void DeadOther(int unitIndex, int slot)
    {
        // Only indexes from FirstGeneral up can own a skill slot, found by their place in the
        // list; troops below it go straight to the count.
        if (unitIndex >= EnemyData.FirstGeneral)
        {
            int s = setUp.enemyIndexList.IndexOf(unitIndex);
            if (s >= 0 && s < EnemySlotCount)
            {
                EnemySlots.Die(s);
                Board.Enemies[s].DeadMaskFill = 1f;
                Board.Enemies[s].DeadShown = true;
            }
        }
        // Troops and generals weigh the same: with 2 alive the first death leaves 1 and the next
        // wins.
        if (enemyCount <= 1) EndWith(true);
        else enemyCount--;
    }

    public override void CastleFallen(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) BattleLose();
    }
}
