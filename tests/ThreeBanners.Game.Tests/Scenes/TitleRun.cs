using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Look.Sound;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Scenes;

/// <summary>A title scene on a host of its own, with settings in memory, stepped at 60 frames a second.</summary>
internal sealed class TitleRun : IDisposable
{
    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);
    private readonly float[] audio = new float[(AudioClip.SampleRate / 60 + 1) * AudioClip.Channels];

    public TitleRun(MemorySettings? settings = null, Func<GameScene>? playScene = null, ulong seed = 7)
    {
        Settings = settings ?? new MemorySettings();
        Host = new GameHost(new HeadlessPlatform(Settings), SharedFonts.Value, Mixer, TimeProvider.System, seed);
        Scene = new TitleScene(playScene ?? (() => new SteppedScene()));
        Host.Scenes.Start(Scene);
        Scene.Manager.Played += Plays.Add;
    }

    public MemorySettings Settings { get; }

    public Mixer Mixer { get; } = new();

    public GameHost Host { get; }

    public TitleScene Scene { get; }

    public List<SoundPlay> Plays { get; } = new();

    public double Time => Host.World.RealTime;

    public void Frame()
    {
        Host.Frame(1f / 60);
        Mixer.Mix(audio);
    }

    /// <summary>Runs frames until the clock reaches the given second of the run.</summary>
    public void RunTo(double seconds)
    {
        while (Time < seconds - 1e-6) Frame();
    }

    public void Dispose() => Host.World.Clear();
}

/// <summary>A play scene whose loading takes ten frames, reporting a tenth more each time.</summary>
internal sealed class SteppedScene : GameScene
{
    public override string Name => "stepped";

    public bool Entered { get; private set; }

    public override IEnumerable<float> Load(GameHost host)
    {
        for (int i = 1; i <= 10; i++)
        {
            // Longer than a frame's loading slice, so each step lands in a frame of its own.
            Thread.Sleep(12);
            yield return i / 10f;
        }
    }

    public override void Enter(GameHost host) => Entered = true;
}
