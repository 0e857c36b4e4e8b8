using SkiaSharp;
using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Online;

/// <summary>One start of the game on a database: a host, the game's tables, the formations and the session.</summary>
internal sealed class OnlineRun : IAsyncDisposable, IDisposable
{
    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);

    public OnlineRun(string folder, MemorySettings settings, Func<Action<Action>, IDatabaseClient> openClient, ulong seed = 11)
    {
        Settings = settings;
        Host = new GameHost(new HeadlessPlatform(settings), SharedFonts.Value, new Mixer(), TimeProvider.System, seed);
        Client = openClient(Host.World.MainThread.Post);
        Grid = new WeaponEquipGrid();
        Game = new GameData(Grid);
        Session = new GameSession(Host, new GameOptions { DataFolder = folder }, Game, Client, Version);
        Equip = new BattleEquipManager(Game, Grid, Session.Db, new FormationFixture.RecordingSounds(),
            new NoticeLayer("Notice", SKRect.Create(0, 0, 10, 10)));
    }

    public const string Version = "1.0.test";

    public MemorySettings Settings { get; }

    public GameHost Host { get; }

    public IDatabaseClient Client { get; }

    public WeaponEquipGrid Grid { get; }

    public GameData Game { get; }

    public GameSession Session { get; }

    public BattleEquipManager Equip { get; }

    public DbManager Db => Session.Db;

    // Other tests may keep the thread pool busy for seconds; a slow answer is not what these tests check.
    private static readonly ClientOptions Patient = new() { RequestTimeout = TimeSpan.FromSeconds(60) };

    public static OnlineRun Embedded(string folder, MemorySettings settings) =>
        new(folder, settings, post => EmbeddedDatabaseClient.Open(folder, Version, post, options: Patient));

    public EmbeddedDatabaseClient Embedded() => (EmbeddedDatabaseClient)Client;

    public void Start(IPlayStart? start = null) => Session.Start(Equip, start);

    /// <summary>Runs frames until the condition holds; completions of a real database arrive from other threads.</summary>
    public void RunUntil(Func<bool> condition, string what)
    {
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException($"Still waiting for {what}: {Session.State} \"{Session.Status}\"");
            Host.Frame(1f / 60);
            Thread.Sleep(1);
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) Host.Frame(1f / 60);
    }

    /// <summary>Every child of the record as its table builds it from memory.</summary>
    public Dictionary<string, string> Built() =>
        PlayerRecord.Fields.ToDictionary(f => f.Key, f => f.Build(Db.Targets));

    public void Dispose() => Client.Dispose();

    public async ValueTask DisposeAsync()
    {
        await Client.CloseAsync(TimeSpan.FromSeconds(5));
        await Client.DisposeAsync();
    }
}
