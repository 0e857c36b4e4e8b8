using System.Diagnostics;
using SkiaSharp;
using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Playtest.Headless;

/// <summary>
/// The real game without a window: real scenes and hit tests, on a simulated clock that starts at 09:00
/// Korean time, driven in frames of 1/60 s as fast as the machine allows. On the game's own database a run
/// repeats exactly: each frame waits until the database has answered what it was asked.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>09:00 in Seoul on a fixed day, so runs repeat exactly.</summary>
    public static readonly DateTimeOffset StartTime = new(2026, 3, 2, 9, 0, 0, TimeSpan.FromHours(9));

    private readonly float[] audioScratch = new float[(AudioClip.SampleRate / 60 + 1) * AudioClip.Channels];
    private readonly Lockstep? lockstep;
    private FileSettings? settings;

    /// <param name="lockstep">Other games to share the clock and every frame with; none when left out.</param>
    public HeadlessGame(string dataFolder, ulong seed, string? serverUrl = null, string startScene = "title", Lockstep? lockstep = null)
    {
        DataFolder = dataFolder;
        Seed = seed;
        ServerUrl = serverUrl;
        StartScene = startScene;
        Fonts = Fonts.Load();
        this.lockstep = lockstep;
        Clock = lockstep?.Clock ?? new SimulatedClock(StartTime);
        lockstep?.Join(this);
    }

    public string DataFolder { get; }

    public ulong Seed { get; }

    public string? ServerUrl { get; }

    public string StartScene { get; }

    public Fonts Fonts { get; }

    public SimulatedClock Clock { get; }

    public GameHost? Host { get; private set; }

    public HeadlessPlatform? Platform { get; private set; }

    public bool IsRunning => Host is not null;

    public UiRoot Ui => Host?.Ui ?? throw new InvalidOperationException("The game is not running.");

    public void Launch()
    {
        if (Host is not null) throw new InvalidOperationException("The game is already running.");
        Directory.CreateDirectory(DataFolder);
        settings = new FileSettings(Path.Combine(DataFolder, "settings.json"));
        Platform = new HeadlessPlatform(settings);
        Host = new GameHost(Platform, Fonts, new Mixer(), Clock, Seed);
        // Loading slices are measured in real milliseconds; whole loads keep the frame count the same each run.
        Host.Scenes.SliceMilliseconds = double.PositiveInfinity;
        // No network time: the attendance takes the database's clock, which follows the simulated one.
        GameBoot.Start(Host, new GameOptions { DataFolder = DataFolder, ServerUrl = ServerUrl, Seed = Seed, StartScene = StartScene, TimeServer = "" });
    }

    public void Frame()
    {
        if (Host is null) throw new InvalidOperationException("The game is not running.");
        if (lockstep is not null)
        {
            lockstep.Frame();
            return;
        }
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Step();
    }

    /// <summary>One frame on the clock as it stands.</summary>
    internal void Step()
    {
        var host = Host ?? throw new InvalidOperationException("The game is not running.");
        host.Frame(FrameSeconds);
        // Stand in for the audio device, so the mixer's queue drains as it would.
        host.Mixer.Mix(audioScratch);
        settings?.Save();
        AwaitAnswers();
    }

    /// <summary>Real time a frame may wait for the database before the run stops.</summary>
    public static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(30);

    /// <summary>The database client, once the main screen has opened it.</summary>
    private DatabaseClient? Client => Host?.Scenes.Active is MainFrameScene { Session.Client: DatabaseClient client } ? client : null;

    private EmbeddedDatabaseClient? EmbeddedClient => Client as EmbeddedDatabaseClient;

    /// <summary>
    /// The database answers on the machine's clock while these frames run as fast as they can: wait until
    /// it has answered everything asked so far, so each answer lands on the same frame in every run and a
    /// script means the same against the game's own database as against a server. Other players' changes
    /// reach a server's client whenever they come, and are not waited for. Once frames keep real time, as
    /// while a server is stopped and started, the answers come in that time.
    /// </summary>
    private void AwaitAnswers()
    {
        if (Client is not { } client) return;
        if (client is not EmbeddedDatabaseClient && lockstep is { KeepsRealTime: true }) return;
        var answered = client.WhenAnsweredAsync(AnswerLimit);
        if (!answered.Wait(AnswerLimit + AnswerLimit) || !answered.Result)
            throw new UnansweredException(
                $"{(client is EmbeddedDatabaseClient ? "the game's database" : "the database server")} did not answer within " +
                $"{AnswerLimit.TotalSeconds:0} s of real time: {client.Unanswered}");
    }

    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / FrameSeconds);
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>Closes as the window's close button does, waiting for what the game stores on the way out.</summary>
    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(10);

    public void Quit()
    {
        var host = Host ?? throw new InvalidOperationException("The game is not running.");
        bool embedded = EmbeddedClient is not null;
        var done = host.Quit();
        if (embedded)
        {
            // One frame, then the close on the real clock: the same frames, and so the same game time, each run.
            Frame();
            Task.WaitAny([done], QuitTimeout);
        }
        else
        {
            // A server's completions come on the machine's clock: give it up to ten real seconds, however
            // fast the frames run.
            var deadline = Stopwatch.StartNew();
            while (!done.IsCompleted && deadline.Elapsed < QuitTimeout)
            {
                Frame();
                if (!done.IsCompleted) Thread.Sleep(1);
            }
        }
        if (done.IsFaulted) throw done.Exception!.GetBaseException();
        settings?.Flush(TimeSpan.FromSeconds(5));
        host.World.Clear();
        Host = null;
        Platform = null;
    }

    public void Tap(SKPoint canvasPoint)
    {
        var host = Host ?? throw new InvalidOperationException("The game is not running.");
        host.QueueInput(InputEvent.Down(canvasPoint.X, canvasPoint.Y));
        Frame();
        host.QueueInput(InputEvent.Up(canvasPoint.X, canvasPoint.Y));
        Frame();
    }

    public void Input(InputEvent e)
    {
        var host = Host ?? throw new InvalidOperationException("The game is not running.");
        host.QueueInput(e);
        Frame();
    }

    /// <summary>The screen as a 720 × 1280 picture.</summary>
    public SKImage Snapshot()
    {
        var host = Host ?? throw new InvalidOperationException("The game is not running.");
        var info = new SKImageInfo((int)GameHost.CanvasWidth, (int)GameHost.CanvasHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        host.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        using var f = File.Create(path);
        data.SaveTo(f);
    }

    public void Dispose()
    {
        if (Host is not null) Quit();
        settings?.Dispose();
        Fonts.Dispose();
    }
}

/// <summary>The database left something unanswered past the wait's limit; the message says what.</summary>
public sealed class UnansweredException(string message) : TimeoutException(message);
