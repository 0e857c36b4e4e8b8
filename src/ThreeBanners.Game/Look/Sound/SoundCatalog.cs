using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Every clip of the game, made here from code. The clips exist at once; their samples arrive as they
/// are rendered, so nothing waits: the effects in one background task as the catalogue is made, and a
/// piece of music when it is to play, streaming into its clip from a task of its own so that it can start
/// at once. A piece runs to about ten megabytes, so by default only the one that plays keeps its samples,
/// with those drawn to play next, which are rendered ahead so that the music changes with the screen at
/// once. The game keeps every piece instead, and renders those not yet asked for after the ones that
/// were: the music changes with every battle, and rendering a piece costs seconds of processor time,
/// which is better spent once at the start than in the middle of play or while the window is minimised.
/// </summary>
public sealed class SoundCatalog
{
    public const ulong DefaultSeed = 0x5EED_B0A7;

    private readonly List<(EffectRecipe Recipe, AudioClip Clip)> effects = new();
    private readonly List<Piece> music = new();
    private readonly Lock musicGate = new();
    private readonly bool keepEveryPiece;
    private readonly bool keepRendered;

    private sealed class Piece(Score score, AudioClip clip)
    {
        public Score Score { get; } = score;
        public AudioClip Clip { get; } = clip;
        public Task? Rendering;
        public bool Kept;
    }

    private SoundCatalog(ulong seed, bool keepEveryPiece, bool keepRendered = false)
    {
        Seed = seed;
        this.keepEveryPiece = keepEveryPiece;
        this.keepRendered = keepRendered;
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

    /// <summary>
    /// Creates the clips and renders the effects on the thread pool; start-up does not wait. A piece of
    /// music renders when <see cref="KeepMusic"/> asks for it, unless <paramref name="keepEveryPiece"/>
    /// renders and keeps them all now, for checks that read every piece. With <paramref name="keepRendered"/>
    /// the first pieces asked for render first, every other piece after them, and all keep their samples.
    /// </summary>
    public static SoundCatalog StartRendering(ulong seed = DefaultSeed, bool keepEveryPiece = false, bool keepRendered = false)
    {
        var catalog = new SoundCatalog(seed, keepEveryPiece, keepRendered);
        var tasks = new List<Task> { Task.Run(catalog.RenderEffects) };
        if (keepEveryPiece)
            foreach (var piece in catalog.music) tasks.Add(catalog.StartPiece(piece));
        catalog.Completion = Task.WhenAll(tasks);
        return catalog;
    }

    /// <summary>Creates and renders every clip before returning, for tools and checks; every piece is kept.</summary>
    public static SoundCatalog RenderNow(ulong seed = DefaultSeed)
    {
        var catalog = new SoundCatalog(seed, keepEveryPiece: true);
        catalog.RenderEffects();
        foreach (var piece in catalog.music)
        {
            piece.Clip.Reserve();
            MusicRenderer.Render(piece.Score, piece.Clip, seed);
        }
        return catalog;
    }

    /// <summary>
    /// Keeps the samples of the piece about to play and of those drawn to play next, rendering those that
    /// have none, one at a time and the playing piece first, and lets every other piece's go (one still
    /// rendering goes once it is done). The task ends when the playing piece is rendered.
    /// </summary>
    public Task KeepMusic(AudioClip playing, params AudioClip?[] next)
    {
        Task ready = Task.CompletedTask;
        lock (musicGate)
        {
            foreach (var piece in music)
            {
                piece.Kept = keepEveryPiece || (keepRendered && piece.Clip.HasSamples) || piece.Clip == playing || next.Contains(piece.Clip);
                if (!piece.Kept && piece.Rendering is null) piece.Clip.Release();
            }
            foreach (var clip in next.Prepend(playing))
            {
                if (music.Find(p => p.Clip == clip) is not { } piece) continue;
                if (!piece.Clip.HasSamples) StartPiece(piece);
                if (clip == playing && piece.Rendering is { } rendering) ready = rendering;
            }
            if (keepRendered)
                foreach (var piece in music)
                    if (!piece.Clip.HasSamples) StartPiece(piece);
        }
        return ready;
    }

    /// <summary>Pieces of music holding their samples now.</summary>
    public int MusicHeld
    {
        get
        {
            lock (musicGate) return music.Count(p => p.Clip.HasSamples);
        }
    }

    // Renders run one after another: each holds a mix of the whole piece while it works.
    private Task renders = Task.CompletedTask;

    private Task StartPiece(Piece piece)
    {
        lock (musicGate)
        {
            piece.Kept = true;
            piece.Clip.Reserve();
            return piece.Rendering = renders = renders.ContinueWith(_ => RenderPiece(piece), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    private void RenderPiece(Piece piece)
    {
        try
        {
            MusicRenderer.Render(piece.Score, piece.Clip, Seed);
        }
        finally
        {
            lock (musicGate)
            {
                piece.Rendering = null;
                if (!piece.Kept) piece.Clip.Release();
            }
            // A render leaves its mixing buffers, tens of megabytes, in the large-object heap, which only a
            // full collection gives back; one in the background, so the game never waits for it.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
    }

    public ulong Seed { get; }

    /// <summary>Done when every effect (and every kept piece, if all are) is rendered; faulted if a render failed (that clip then stays silent).</summary>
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
        var clip = AudioClip.Unreserved(score.Name, MusicRenderer.FramesOf(score));
        music.Add(new Piece(score, clip));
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
