using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Core;
using ThreeBanners.Server;

namespace ThreeBanners.Database.Tests.Support;

/// <summary>
/// A fresh database and a way to connect clients to it: in the same process, or through a server on
/// loopback. The contract tests run once with each.
/// </summary>
public abstract class DatabaseForm : IAsyncDisposable
{
    protected DatabaseForm(TimeProvider? time)
    {
        Core = DatabaseCore.Open(new DatabaseCoreOptions { File = Folder.File("db.sqlite"), Time = time ?? TimeProvider.System, RunSettlement = false });
    }

    public TempFolder Folder { get; } = new();

    public DatabaseCore Core { get; }

    private readonly List<DatabaseClient> clients = [];

    public DatabaseClient Connect(ICredentialStore? credentials = null, Action<Action>? dispatcher = null, ClientOptions? options = null)
    {
        var c = Make(credentials ?? new MemoryCredentialStore(), dispatcher ?? (a => a()), options);
        lock (clients) clients.Add(c);
        return c;
    }

    /// <summary>A client that is signed in and named.</summary>
    public async Task<DatabaseClient> PlayerAsync(string name, Action<Action>? dispatcher = null)
    {
        var c = Connect(dispatcher: dispatcher);
        Assert.True((await c.SignInAsync()).Ok);
        var claimed = await c.ClaimNameAsync(name);
        Assert.True(claimed.Ok, claimed.Error);
        return c;
    }

    protected abstract DatabaseClient Make(ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options);

    protected virtual ValueTask StopServingAsync() => ValueTask.CompletedTask;

    public async ValueTask DisposeAsync()
    {
        foreach (var c in clients) await c.DisposeAsync();
        await StopServingAsync();
        Core.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class EmbeddedForm(TimeProvider? time = null) : DatabaseForm(time)
{
    protected override DatabaseClient Make(ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options) =>
        EmbeddedDatabaseClient.Attach(Core, credentials, dispatcher, options);
}

/// <summary>A server in this process on a free loopback port.</summary>
public sealed class RemoteForm : DatabaseForm
{
    private readonly ServerSettings settings;
    private WebApplication app;

    public RemoteForm(TimeProvider? time = null, int maxUnsentValues = 512, ServerLimits? limits = null) : base(time)
    {
        settings = new ServerSettings { DataFolder = Folder.Path, MaxUnsentValues = maxUnsentValues, Limits = limits ?? OneAddressManyPlayers() };
        app = Serve("http://127.0.0.1:0");
        Address = new Uri(ServerHost.Addresses(app).First());
    }

    /// <summary>The server's limits, save that every client here shares the loopback address as many players would not.</summary>
    public static ServerLimits OneAddressManyPlayers() => new()
    {
        ConnectionsPerAddress = 10_000,
        SignInsPerMinutePerAddress = 100_000,
        AccountsPerHourPerAddress = 100_000,
        ChatLinesPerMinutePerAddress = 100_000,
        PartnerCodesPerMinutePerAddress = 100_000,
        ReadsPerSecondPerAddress = 100_000,
    };

    private WebApplication Serve(string url)
    {
        var a = ServerHost.Build(Core, settings, url, []);
        a.StartAsync().GetAwaiter().GetResult();
        return a;
    }

    public Uri Address { get; }

    /// <summary>Stops the web host (every connection drops), keeps it down for a while, and starts it again on the same port.</summary>
    public async Task RestartServerAsync(Func<Task> whileDown)
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await whileDown();
        app = Serve(Address.ToString());
    }

    internal HubSessions Sessions => app.Services.GetRequiredService<HubSessions>();

    protected override DatabaseClient Make(ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options) =>
        new RemoteDatabaseClient(Address, credentials, dispatcher, options);

    protected override async ValueTask StopServingAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
