/*
 * Sets up and starts a raid, and holds the state that its frame step, unit reports and ending
 * share. Claim takes the field, SetStartSkillSlider resets scores, gauges and texts and runs the
 * count-down, and RaidBattleStart then binds the units and lets the fight begin. From there
 * isBattleStart gates the frame step until BattleEnd clears it. Per-slot arrays, the line-up and
 * the board's slots share the same index.
 */
using System.Globalization;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The raid: the raid line-up against one strong general for 60 seconds of clock. The score is the damage
/// dealt to the general; it keeps counting through the result, and the close hands it to the lobby.
/// </summary>
public sealed partial class RaidBattleManager : ArenaBattleBase, IBattleReports
{
    public const string ObjectName = "RaidBattleManager";
    public const int OwnSide = (int)BattleSide.Raid;
    public const int GeneralMode = (int)BattleMode.Raid;
    public const float RaidSeconds = 60f;
    /// <summary>
    /// Both the size of the general's gauge and the price of its skill.
    /// </summary>
    public const int GeneralGaugeMax = 20;
    public const float GeneralGaugeSpeed = 4f;
    public const float ResultSeconds = 2f;

    private const int General = 0;

    private readonly LineUpSkillChoice choice = new();
    /// <summary>
    /// Working arrays for CheckHeroSkill, kept as fields so that no new ones are made each frame.
    /// </summary>
    private readonly int[] costs = new int[Slots];
    private readonly bool[] eligible = new bool[Slots];
    /// <summary>
    /// Fixed when the fight starts; false for an empty slot, so a press there never looks up a hero
    /// with a negative index.
    /// </summary>
    private readonly bool[] buttonBound = new bool[Slots];

    /// <summary>
    /// Registers this battle with the field under the raid kind, so building the manager already
    /// changes the field.
    /// </summary>
    public RaidBattleManager(StageField stage, IArenaLobby lobby, IArenaBattleSounds sounds)
        : base(stage, lobby, sounds) => stage.Field.Battles.Register(BattleKind.Raid, this);

    public RaidBoard Board { get; } = new();

    public SkillSlots HeroSlots { get; } = new();

    /// <summary>Slot 0 is the general's cool-down.</summary>
    public SkillSlots EnemySlots { get; } = new();

    /// <summary>
    /// Units by slot, null where the slot is empty or no unit was found; filled by RaidBattleStart.
    /// </summary>
    public readonly GameObject?[] raidHeroes = new GameObject?[Slots];
    public GameObject? raidEnemy;
    public float raidTimer;
    /// <summary>
    /// Set just before BattleEnd by the clock or the last death; without it the result shows no
    /// score and works out no merit.
    /// </summary>
    public bool isEnd;
    /// <summary>
    /// Heroes still standing, though it stops at 1 when the last one falls.
    /// </summary>
    public int heroCount;
    public long totalRaidScore, currentRaidScore;
    public int raidContri, raidEnemyNum;

    /// <summary>A raid is set up or running: a second start is refused.</summary>
    public bool isRaid { get; private set; }

    public bool isHeroSkillBlock => HeroSlots.isSkillBlock;

    /// <summary>
    /// Hero indices by slot, negative where empty, fetched from the equip manager at each use.
    /// </summary>
    private int[] LineUp => Equip.raidHeroEquipArr;

    private int GeneralKind => LegendTemplates.Kind(raidEnemyNum);

    /// <summary>Takes the field for a raid; false while any arena battle holds it.</summary>
    internal bool Claim()
    {
        if (isRaid || !TakeField()) return false;
        isRaid = true;
        return true;
    }

    /// <summary>
    /// Prepares the raid and returns at once. isBattleStart stays false during the count-down, so
    /// neither gauges nor clock move until RaidBattleStart is called at its end.
    /// </summary>
    public void SetStartSkillSlider(int rNum)
    {
        Sounds.ChangeBattleSound();
        isRaid = IsBusy = true;
        isEnd = false;
        raidTimer = RaidSeconds;
        Board.TimeTxt = ArenaTexts.RaidClockStart;
        // Forgets the last raid's second, so the first step replaces the start text.
        shownSeconds = -1;
        raidEnemyNum = rNum;
        totalRaidScore = Game.Data.GetRaidScore();
        Board.TotalScoreTxt = ArenaTexts.N0(totalRaidScore);
        currentRaidScore = 0;
        Board.CurrentScoreTxt = "0";
        raidContri = 0;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        EnemyGauge.Reset(GeneralGaugeMax);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(GeneralGaugeMax);
        foreach (var card in Board.Slots) card.Skill.StunShown = false;
        // The block is cleared with the stuns: a block left from the last raid must not carry into this one.
        HeroSlots.ClearBlocks();
        Run(CountDownCo(ArenaTexts.RaidCountDown, v => Board.CountDownShown = v, t => Board.CountDownTxt = t, RaidBattleStart));
    }

    /// <summary>
    /// Looks the units up by tag and by name, so they must be in the world before the count-down
    /// ends.
    /// </summary>
    public void RaidBattleStart()
    {
        Sounds.BattleStartSoundOn();
        raidEnemy = World.FindWithTag(UnitTags.RaidEnemy).First;
        heroCount = 0;
        for (int i = 0; i < Slots; i++)
        {
            int h = LineUp[i];
            buttonBound[i] = h >= 0;
            if (h < 0)
            {
                raidHeroes[i] = null;
                continue;
            }
            heroCount++;
            raidHeroes[i] = World.Find("RaidHero_" + h.ToString(CultureInfo.InvariantCulture));
            raidHeroes[i]?.Get<HeroBase>()?.SetHeroStatement(h, i, OwnSide, false);
        }
        // A second loop, so that every hero has its slot and side set before the first one moves.
        foreach (var hero in raidHeroes) hero?.Get<HeroBase>()?.StartMove();
        var enemies = Game.Enemies;
        // The levels are written to the enemy data by kind, ahead of the SetEnemyState call for
        // that kind; keep this order.
        enemies.SetEnemyLevel(GeneralKind, RaidTables.GeneralLevel);
        enemies.SetEnemyClassLevel(GeneralKind, RaidTables.GeneralClassLevel);
        if (raidEnemy?.Get<EnemyBase>() is { } general)
        {
            general.SetEnemyState(GeneralKind, 0, GeneralMode);
            general.StartMove();
        }
        // Speeds are set here, while the gauges themselves were reset before the count-down.
        HeroGauge.Speed = Game.Town.GetSkillSpeed();
        EnemyGauge.Speed = GeneralGaugeSpeed;
        HeroSlots.EndBoost();
        EnemySlots.EndBoost();
        for (int i = 0; i < Slots; i++)
        {
            HeroSlots.isDead[i] = false;
            Board.Slots[i].Skill.MaskFill = 0;
            Board.Slots[i].Skill.Hp = 1f;
        }
        HeroSlots.ClearCooldownsLeft();
        EnemySlots.ClearCooldownsLeft();
        // Opens the claim that BattleEnd takes, once per raid. isBattleStart comes last, when
        // units, slots and gauges are ready for the frame step.
        end.Open();
        isBattleStart = true;
    }
}
