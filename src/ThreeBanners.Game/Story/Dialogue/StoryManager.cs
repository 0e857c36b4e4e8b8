using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The stage's dialogue: at a battle start the scene of the current stage plays over the running battle,
/// a line a tap or five seconds, and its end stores the scene's key as seen so it does not play again
/// while the player stays at that stage.
/// </summary>
public sealed class StoryManager : DialoguePlayer, IStoryDialogue
{
    public const string ObjectName = "StoryManager";
    public const string MarkerKey = BattleManager.StoryShowedKey;

    /// <summary>Seconds a line stays at speed 1; at the speed buff's 1.5 the wait is longer by as much.</summary>
    public const float AutoSeconds = 5f;

    private readonly DataManager data;
    private readonly IStoredSettings settings;
    private SequenceHandle? autoPass;

    public StoryManager(DialogueBoard board, StoryScript script, GameData game, IBattleSounds sounds, IStoredSettings settings)
        : base(DialogueKind.Stage, board, script, game.HeroTexts, sounds)
    {
        data = game.Data;
        this.settings = settings;
    }

    /// <summary>Set while the line on show may still be advanced by its timer.</summary>
    public bool isAuto { get; private set; }

    /// <summary>
    /// A battle start: the current stage's scene from its first line, or, at a stage without one, the
    /// panel closed. An unfinished scene is dropped unseen.
    /// </summary>
    public void ShowStory() => Open(data.GetStageNum());

    /// <summary>
    /// The stage battle gave up the field or left for another stage: its scene ends unseen, so it plays
    /// again from its first line when that stage next starts.
    /// </summary>
    public void CloseStory()
    {
        if (IsPlaying) Cancel();
    }

    protected override void OnLineShown()
    {
        autoPass?.Cancel();
        isAuto = true;
        autoPass = World.StartSequence(Owner, AutoPass(AutoWait(World.TimeScale)));
    }

    /// <summary>Game seconds a line waits: five real seconds at speed 1 or 1.5; a paused game waits too.</summary>
    public static float AutoWait(float timeScale) => timeScale == ModeTimer.FastSpeed ? AutoSeconds * ModeTimer.FastSpeed : AutoSeconds;

    private IEnumerator<Wait> AutoPass(float seconds)
    {
        yield return Wait.For(seconds);
        autoPass = null;
        if (isAuto) ButtonNextStory();
    }

    protected override void OnAdvance() => isAuto = false;

    protected override void OnFinished(int key) => settings.SetInt(MarkerKey, key);

    protected override void OnCancelled()
    {
        isAuto = false;
        autoPass?.Cancel();
        autoPass = null;
    }
}
