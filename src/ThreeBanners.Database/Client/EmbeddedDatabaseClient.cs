using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Operators;

namespace ThreeBanners.Database.Client;

/// <summary>
/// The game's own database: one file in the data folder, nothing to set up. It keeps the stored version
/// equal to the game's, so an update never locks the player out, and runs the daily settlement itself.
/// </summary>
public sealed class EmbeddedDatabaseClient : DatabaseClient
{
    private readonly DatabaseCore core;
    private readonly bool ownsCore;
    private readonly EmbeddedTransport transport;

    private EmbeddedDatabaseClient(DatabaseCore core, bool ownsCore, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options)
        : this(new EmbeddedTransport(core), core, ownsCore, credentials, dispatcher, options)
    {
    }

    private EmbeddedDatabaseClient(EmbeddedTransport transport, DatabaseCore core, bool ownsCore, ICredentialStore credentials,
        Action<Action> dispatcher, ClientOptions? options)
        : base(transport, credentials, dispatcher, options)
    {
        this.transport = transport;
        this.core = core;
        this.ownsCore = ownsCore;
    }

    /// <summary>Opens (or makes) the database of a data folder. A damaged file throws <see cref="Tree.DamagedDatabaseException"/>.</summary>
    public static EmbeddedDatabaseClient Open(string dataFolder, string applicationVersion, Action<Action> dispatcher,
        TimeProvider? time = null, ClientOptions? options = null)
    {
        var profile = DatabaseProfile.For(dataFolder, null);
        var core = DatabaseCore.Open(new DatabaseCoreOptions
        {
            File = profile.DatabaseFile!,
            FollowVersion = applicationVersion,
            Time = time ?? TimeProvider.System,
        });
        // The server time it reports runs on the database's own clock, simulated or not.
        return new EmbeddedDatabaseClient(core, ownsCore: true, profile.Credentials, dispatcher, options ?? new ClientOptions { Clock = core.Time });
    }

    /// <summary>A client of a database that something else has opened and will close (tests, tools).</summary>
    public static EmbeddedDatabaseClient Attach(DatabaseCore core, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options = null) =>
        new(core, ownsCore: false, credentials, dispatcher, options);

    /// <summary>The operators' commands on this database (the playtest tool's get, set and settle).</summary>
    public OperatorCommands Operator => core.Operator;

    public DatabaseCore Core => core;

    /// <summary>
    /// Done, true, once every answer to what was asked so far is with the dispatcher: reads, writes, sign-in,
    /// the first value of each new listener and a settlement the database began by itself. False when that
    /// took longer than <paramref name="timeout"/> of real time. A game on a simulated clock waits for this
    /// after each frame, so that each answer arrives on the same frame in every run; the window's game never does.
    /// </summary>
    public override Task<bool> WhenAnsweredAsync(TimeSpan timeout) =>
        AnsweredNow && core.LastScheduledSettlement.IsCompleted ? AlreadyAnswered : AnsweredAsync(timeout);

    private async Task<bool> AnsweredAsync(TimeSpan timeout)
    {
        try
        {
            // The settlement reports its own failures and never throws.
            await core.LastScheduledSettlement.WaitAsync(timeout).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            return false;
        }
        return await WhenAnsweredAsync(timeout, transport.SentBeforeAsync).ConfigureAwait(false);
    }

    private protected override ValueTask DisposeOwnedAsync()
    {
        if (ownsCore) core.Dispose();
        return ValueTask.CompletedTask;
    }
}
