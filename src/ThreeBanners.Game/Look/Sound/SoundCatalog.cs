using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Every clip of the game, made here from code. The clips exist at once; their samples arrive as they
/// are rendered, so nothing waits: effects come first in one background task, and each piece of music
/// streams into its clip from a task of its own and can start playing while the rest is rendered.
/// </summary>
public sealed class SoundCatalog
{
    public const ulong DefaultSeed = 0x5EED_B0A7;

    private readonly List<(EffectRecipe Recipe, AudioClip Clip)> effects = new();
    private readonly List<(Score Score, AudioClip Clip)> music = new();

    private SoundCatalog(ulong seed)
    {
        Seed = seed;
        ButtonClick = Effect(InterfaceSounds.Click);
        ButtonClose = Effect(InterfaceSounds.Close);
        Notice = Effect(InterfaceSounds.Notice);
        Equip = Effect(InterfaceSounds.Equip);
        SwordHits = HitSounds.Sword.Select(Effect).ToArray();
        BowHits = HitSounds.Bow.Select(Effect).ToArray();
        MagicHit = Effect(HitSounds.Magic);
        SwordCritical = Effect(HitSounds.Critical);
        SkillVoices = Sound.SkillVoices.All.Select(Effect).ToArray();
        SkillStart = Effect(BattleEventSounds.SkillStart);
        CastleHit = Effect(BattleEventSounds.CastleHit);
        CastleBreak = Effect(BattleEventSounds.CastleBreak);
        BattleStart = Effect(BattleEventSounds.BattleStart);
        LevelUp = Effect(RewardSounds.LevelUp);
        Construct = Effect(RewardSounds.Construct);
        Gold = Effect(RewardSounds.Gold);
        Food = Effect(RewardSounds.Food);
        Reward = Effect(RewardSounds.Reward);
        DrawResult = Effect(RewardSounds.DrawResult);
        MainMusic = MusicLibrary.MainScreen(seed).Select(Music).ToArray();
        BattleMusic = MusicLibrary.Battles(seed).Select(Music).ToArray();
    }

    /// <summary>Creates the clips and renders them on the thread pool; start-up does not wait.</summary>
    public static SoundCatalog StartRendering(ulong seed = DefaultSeed)
    {
        var catalog = new SoundCatalog(seed);
        var tasks = new List<Task> { Task.Run(catalog.RenderEffects) };
        foreach (var (score, clip) in catalog.music) tasks.Add(Task.Run(() => MusicRenderer.Render(score, clip, seed)));
        catalog.Completion = Task.WhenAll(tasks);
        // The renders leave tens of megabytes of mixing buffers behind in the large-object heap, which only
        // a full collection gives back; one in the background once they are done, so the game never waits.
        catalog.Completion.ContinueWith(_ => GC.Collect(2, GCCollectionMode.Forced, blocking: false), TaskScheduler.Default);
        return catalog;
    }

    /// <summary>Creates and renders every clip before returning, for tools and checks.</summary>
    public static SoundCatalog RenderNow(ulong seed = DefaultSeed)
    {
        var catalog = new SoundCatalog(seed);
        catalog.RenderEffects();
        foreach (var (score, clip) in catalog.music) MusicRenderer.Render(score, clip, seed);
        return catalog;
    }

    public ulong Seed { get; }

    /// <summary>Done when every clip is rendered; faulted if a render failed (that clip then stays silent).</summary>
    public Task Completion { get; private set; } = Task.CompletedTask;

    public IReadOnlyList<AudioClip> MainMusic { get; }
    public IReadOnlyList<AudioClip> BattleMusic { get; }

    public AudioClip ButtonClick { get; }
    public AudioClip ButtonClose { get; }
    public AudioClip LevelUp { get; }
    public AudioClip Construct { get; }
    public AudioClip Gold { get; }
    public AudioClip Food { get; }
    public IReadOnlyList<AudioClip> SwordHits { get; }
    public IReadOnlyList<AudioClip> BowHits { get; }
    public AudioClip MagicHit { get; }

    /// <summary>Skill shouts by voice number.</summary>
    public IReadOnlyList<AudioClip> SkillVoices { get; }
    public AudioClip CastleHit { get; }
    public AudioClip CastleBreak { get; }
    public AudioClip SwordCritical { get; }
    public AudioClip SkillStart { get; }
    public AudioClip Notice { get; }
    public AudioClip Reward { get; }
    public AudioClip DrawResult { get; }
    public AudioClip Equip { get; }
    public AudioClip BattleStart { get; }

    /// <summary>The effect clips, in the order they render.</summary>
    public IReadOnlyList<AudioClip> Effects => effects.Select(e => e.Clip).ToArray();

    /// <summary>Every clip: the effects, then the main and the battle music.</summary>
    public IReadOnlyList<AudioClip> All => [.. Effects, .. MainMusic, .. BattleMusic];

    private AudioClip Effect(EffectRecipe recipe)
    {
        var clip = new AudioClip(recipe.Name, recipe.Frames);
        effects.Add((recipe, clip));
        return clip;
    }

    private AudioClip Music(Score score)
    {
        var clip = MusicRenderer.NewClip(score);
        music.Add((score, clip));
        return clip;
    }

    private void RenderEffects()
    {
        foreach (var (recipe, clip) in effects)
        {
            clip.Fill(recipe.Render(Seed));
        }
    }
}
