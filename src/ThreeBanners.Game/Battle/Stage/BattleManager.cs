using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage battle that always runs on the main screen: the formation against the stage's six enemies.
/// It starts the battle, advances the gauges, cool-downs and revivals every frame, hears the units'
/// reports, settles the end and starts the next battle. Other modes stop it with <see cref="BattleStop"/>
/// and hand the field back with <see cref="ButtonBattleStart"/>.
/// </summary>
public sealed partial class BattleManager : Component, IFrameUpdate, IBattleReports
{
    public const string ObjectName = "BattleManager";
    public const int Slots = SkillSlots.Count;
    public const int HeroSide = (int)BattleSide.Stage;
    public const int EnemyMode = (int)BattleMode.Stage;
    public const int LastStage = StageHeader.LastStage;

    private readonly Battlefield battlefield;
    private readonly StageBattleServices services;
    private readonly SkillChoice choice = new();
    private readonly EndOnce end = new();
    private readonly int[] costs = new int[Slots];
    private readonly bool[] eligible = new bool[Slots];
    private SequenceHandle? moveCountDown;

    public BattleManager(Battlefield battlefield, BattleEquipManager equip, HeroGenManager heroGen, StageCastles castles,
        StageManager stage, BuffManager buffs, CameraControl camera, StageBattleServices services)
    {
        this.battlefield = battlefield;
        battleEquipMgr = equip;
        heroGenMgr = heroGen;
        this.castles = castles;
        stageMgr = stage;
        buffMgr = buffs;
        this.camera = camera;
        this.services = services;
        battlefield.Battles.Register(BattleKind.Stage, this);
    }

    public readonly BattleEquipManager battleEquipMgr;
    public readonly HeroGenManager heroGenMgr;
    public readonly StageManager stageMgr;
    public readonly BuffManager buffMgr;
    private readonly StageCastles castles;
    private readonly CameraControl camera;

    public StageBoard Board { get; } = new();

    public SkillGauge HeroGauge { get; } = new();

    public SkillGauge EnemyGauge { get; } = new();

    public SkillSlots HeroSlots { get; } = new();

    public SkillSlots EnemySlots { get; } = new();

    public bool isBattleStart { get; private set; }

    public bool isWin { get; private set; }

    /// <summary>The battle is ending or about to: other modes and stage moves refuse to start.</summary>
    public bool battleEndLock { get; set; }

    public readonly GameObject?[] battleHeroes = new GameObject?[Slots];
    public readonly GameObject?[] battleEnemies = new GameObject?[Slots];
    public readonly int[] battleEquipArr = [-1, -1, -1, -1, -1, -1];
    public readonly float[] heroCurRevivalTime = new float[Slots];
    public readonly float[] enemyCurRevivalTime = new float[Slots];
    public float heroMaxRevivalTime, enemyMaxRevivalTime;

    public int stageGold, goldCount, realGoldSum;

    public bool isNext, isBefore, isAutoLoop;

    /// <summary>Battles started since the game began, for the results' count.</summary>
    public int BattlesStarted { get; private set; }

    /// <summary>Battles settled since the game began, won or lost.</summary>
    public int BattlesEnded { get; private set; }

    private GameData Game => battlefield.Game;

    private DataManager Data => battlefield.Game.Data;

    private int StageNum => Data.GetStageNum();

    private int[] EnemyKinds => Game.StageLineUp.enemyEquipArr;

    /// <summary>Runs a timed sequence that ends with the manager.</summary>
    private SequenceHandle Run(IEnumerator<Wait> routine) => World.StartSequence(Owner, routine);

    private IEnumerator<Wait> ShowFor(Action<bool> show, float seconds)
    {
        show(true);
        yield return Wait.For(seconds);
        show(false);
    }
}
