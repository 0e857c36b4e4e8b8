using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// What the arena's three battles share: the stage field they borrow, the lobby they report to, the two
/// skill gauges, the count-down and the one-second texts. Each battle keeps its own rules.
/// </summary>
public abstract class ArenaBattleBase : Component, IFrameUpdate
{
    public const float CountDownSeconds = 3f;
    public const float TextSeconds = 1f;
    public const int Slots = SkillSlots.Count;

    protected ArenaBattleBase(StageField stage, IArenaLobby lobby, IArenaBattleSounds sounds)
    {
        Stage = stage;
        Lobby = lobby;
        Sounds = sounds;
    }

    public StageField Stage { get; }

    public IArenaLobby Lobby { get; }

    public IArenaBattleSounds Sounds { get; }

    /// <summary>The battle ends once: the first end claims it.</summary>
    protected readonly EndOnce end = new();

    public SkillGauge HeroGauge { get; } = new();

    public SkillGauge EnemyGauge { get; } = new();

    /// <summary>Gauges, cool-downs, skill choices and clocks run only while it is set.</summary>
    public bool isBattleStart { get; protected set; }

    public bool isWin { get; protected set; }

    /// <summary>From set-up to the end of the result: the field is this battle's.</summary>
    public bool IsBusy { get; protected set; }

    /// <summary>True while another arena battle holds the field; a start is then refused.</summary>
    public Func<bool>? FieldTaken { get; set; }

    /// <summary>Takes the field for a new battle, unless one already holds it.</summary>
    protected bool TakeField()
    {
        if (IsBusy || FieldTaken?.Invoke() == true) return false;
        IsBusy = true;
        return true;
    }

    protected Battlefield Field => Stage.Field;

    protected GameData Game => Stage.Game;

    protected HeroData Heroes => Game.Heroes;

    protected BattleEquipManager Equip => Stage.Equip;

    protected CameraControl Camera => Stage.Camera;

    protected bool AutoSkill => Stage.Buffs.isBuff[BuffManager.AutoSkill];

    protected SequenceHandle Run(IEnumerator<Wait> routine) => World.StartSequence(Owner, routine);

    /// <summary>Each showing is its own: it shows at once and hides when its own time is up.</summary>
    protected void ShowFor(Action<bool> show, float seconds = TextSeconds) => Run(ShowForCo(show, seconds));

    private static IEnumerator<Wait> ShowForCo(Action<bool> show, float seconds)
    {
        show(true);
        yield return Wait.For(seconds);
        show(false);
    }

    /// <summary>The mode timers' step this frame: the game-speed rule, standing still while paused.</summary>
    protected float ModeStep => ModeTimer.Step(World.DeltaTime, World.TimeScale);

    /// <summary>Three seconds counted by the mode-timer rule, the text set on every frame that still has time.</summary>
    protected IEnumerator<Wait> CountDownCo(string prefix, Action<bool> shown, Action<string> text, Action done)
    {
        shown(true);
        float d = CountDownSeconds;
        while (d > 0)
        {
            text(ArenaTexts.CountDown(prefix, d));
            yield return Wait.NextFrame;
            d -= ModeStep;
        }
        shown(false);
        done();
    }

    public abstract void FrameUpdate(float dt);
}
