using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The fight of one romance scenario: its required heroes against three waves of six enemies, a gauge
/// for each side, cool-downs and no revival. A win counts for the chapter, marks it cleared at its third
/// scenario and pays merit points, premium currency, a hero and a treasure; a loss pays nothing. Either
/// way the stage battle takes the field again after the result.
/// </summary>
public sealed partial class YanBattleManager : Component, IFrameUpdate, ILateStep, IBattleReports
{
    public const string ObjectName = "YanBattleManager";
    public const int Slots = SkillSlots.Count;
    public const int Waves = YanEnemyData.WavesPerScenario;
    public const int HeroSide = (int)BattleSide.Romance;
    public const int EnemyMode = (int)BattleMode.Romance;
    public const float EnemyGaugeSpeed = 2.5f;
    public const int WinMission = 6;
    public const string WinText = "승 리";
    public const string LossText = "패 배";

    private readonly StageField stage;
    private readonly YanManager yanMgr;
    private readonly YanStoryManager storyMgr;
    private readonly YanEnemyGenerateManager eGenerateMgr;
    private readonly IRomanceSaves saves;
    private readonly IRomanceSounds sounds;
    private readonly SkillChoice choice = new();
    private readonly EndOnce end = new();
    private readonly int[] costs = new int[Slots];
    private readonly bool[] eligible = new bool[Slots];

    public YanBattleManager(StageField stage, YanManager yanMgr, YanStoryManager storyMgr, YanEnemyGenerateManager eGenerateMgr,
        IRomanceSaves saves, IRomanceSounds sounds)
    {
        this.stage = stage;
        this.yanMgr = yanMgr;
        this.storyMgr = storyMgr;
        this.eGenerateMgr = eGenerateMgr;
        this.saves = saves;
        this.sounds = sounds;
        yanMgr.yanBattleMgr = this;
        stage.Field.Battles.Register(BattleKind.Romance, this);
    }

    public YanBattleBoard Board { get; } = new();

    public YanEnemyGenerateManager Spawner => eGenerateMgr;

    public SkillGauge HeroGauge { get; } = new();

    public SkillGauge EnemyGauge { get; } = new();

    public SkillSlots HeroSlots { get; } = new();

    public SkillSlots EnemySlots { get; } = new();

    public bool isHeroSkillBlock { get => HeroSlots.isSkillBlock; set => HeroSlots.isSkillBlock = value; }

    public bool isEnemySkillBlock { get => EnemySlots.isSkillBlock; set => EnemySlots.isSkillBlock = value; }

    public bool isBattleStart { get; private set; }

    public bool isWin { get; private set; }

    /// <summary>The end is settled; later end requests are ignored until the next start.</summary>
    public bool battleEndLock => end.Ended;

    public readonly GameObject?[] battleHeroes = new GameObject?[Slots];
    public readonly GameObject?[] battleEnemies = new GameObject?[Slots];

    public int heroCount { get; private set; }

    public int enemyCount { get; private set; }

    public int battleCount { get; private set; }

    public int currentStageNum { get; private set; }

    public int currentScenarioNum { get; private set; }

    /// <summary>Romance battles settled since the game began, fought or cleared.</summary>
    public int BattlesEnded { get; private set; }

    public GameData Game => stage.Game;

    private DataManager Data => stage.Game.Data;

    private YanEnemyData LineUp => stage.Game.RomanceLineUp;

    private List<int> Team => yanMgr.equipEssentialList;

    private SequenceHandle Run(IEnumerator<Wait> routine) => World.StartSequence(Owner, routine);

    private IEnumerator<Wait> ShowFor(Action<bool> show, float seconds)
    {
        show(true);
        yield return Wait.For(seconds);
        show(false);
    }

    public void ShowBlockTextCo() => Run(ShowFor(v => Board.BlockShown = v, LabelSeconds));

    public void ShowStunText() => Run(ShowFor(v => Board.StunShown = v, LabelSeconds));

    public const float LabelSeconds = 1f;
}
