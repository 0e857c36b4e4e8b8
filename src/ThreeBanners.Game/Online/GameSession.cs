using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Game.Online;

/// <summary>What the title and loading view shows.</summary>
public enum SessionState
{
    SigningIn,
    NeedsUpdate,
    NeedsName,
    Loading,
    Failed,
    Running,
}

/// <summary>
/// One game's way online: the database client, the gateway, the sign-in and the game start, made together
/// for a play scene. Make it, hand <see cref="Db"/> to the managers that save, then <see cref="Start"/>.
/// </summary>
public sealed class GameSession : IAsyncDisposable
{
    public static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(5);

    private readonly bool ownsClient;

    public GameSession(GameHost host, GameOptions options, GameData game, IDatabaseClient? client = null, string? appVersion = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        var world = host.World;
        Options = options;
        AppVersion = appVersion ?? DefaultVersion;
        ownsClient = client is null;
        Client = client ?? OpenClient(options, AppVersion, world.MainThread.Post, host.Clock);
        var owner = world.Create(nameof(GameManager));
        owner.Add(new OnlineFrame(Client));
        var timers = new OnlineTimers(owner);
        Db = new DbManager(game, Client);
        Db.AttachTimers(timers);
        var settings = host.Platform.Settings;
        Game = new GameManager(Db, settings, world.Random, timers);
        Login = new LoginManager(Client, Db, settings, timers, AppVersion);
    }

    /// <summary>How this run was started: its data folder, server and outside addresses.</summary>
    public GameOptions Options { get; }

    /// <summary>The version the database must ask for: this build's.</summary>
    public static string DefaultVersion => typeof(GameSession).Assembly.GetName().Version?.ToString() ?? "1.0.0.0";

    public string AppVersion { get; }

    public IDatabaseClient Client { get; }

    public DbManager Db { get; }

    public GameManager Game { get; }

    public LoginManager Login { get; }

    public SessionState State =>
        Game.IsRunning ? SessionState.Running
        : Game.Failure is not null ? SessionState.Failed
        : Game.IsLoading ? SessionState.Loading
        : Login.Step switch
        {
            SignInStep.NeedsName or SignInStep.CheckingName => SessionState.NeedsName,
            SignInStep.NeedsUpdate => SessionState.NeedsUpdate,
            SignInStep.Failed => SessionState.Failed,
            SignInStep.HandedOver => SessionState.Loading,
            _ => SessionState.SigningIn,
        };

    /// <summary>Why it stopped, when <see cref="State"/> is Failed.</summary>
    public string? Message => Game.Failure ?? (Login.Step == SignInStep.Failed ? Login.debugTxt : null);

    /// <summary>The one-line status of the loading panel.</summary>
    public string Status => Login.Step == SignInStep.HandedOver ? Game.debugTxt : Login.debugTxt;

    /// <summary>The formations join (they save through <see cref="Db"/>) and the sign-in begins.</summary>
    public void Start(BattleEquipManager equip, IPlayStart? start = null)
    {
        Db.Attach(equip, start);
        Login.Start();
    }

    public void SubmitName(string name) => Login.ButtonCreateUser(name);

    /// <summary>The failed view's retry button.</summary>
    public void Retry()
    {
        if (Game.Failure is not null) Game.Retry();
        else Login.Retry();
    }

    public void OnFocus(bool focused) => Game.OnFocus(focused);

    /// <summary>Stores what is still on its way, then closes the client.</summary>
    public async Task<bool> CloseAsync()
    {
        if (Game.IsRunning) Game.SaveExitTime();
        return await Client.CloseAsync(CloseTimeout).ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        if (ownsClient) await Client.DisposeAsync().ConfigureAwait(false);
    }

    private static IDatabaseClient OpenClient(GameOptions options, string version, Action<Action> dispatcher, TimeProvider clock) =>
        string.IsNullOrWhiteSpace(options.ServerUrl)
            ? EmbeddedDatabaseClient.Open(options.DataFolder, version, dispatcher, clock)
            : RemoteDatabaseClient.Open(options.DataFolder, new Uri(options.ServerUrl, UriKind.Absolute), dispatcher);

    /// <summary>Seals the frame's writes once a frame.</summary>
    private sealed class OnlineFrame(IDatabaseClient client) : Component, IFrameUpdate
    {
        public void FrameUpdate(float dt) => client.EndFrame();
    }
}
