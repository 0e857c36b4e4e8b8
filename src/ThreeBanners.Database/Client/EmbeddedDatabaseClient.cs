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

    private EmbeddedDatabaseClient(DatabaseCore core, bool ownsCore, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options)
        : base(new EmbeddedTransport(core), credentials, dispatcher, options)
    {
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
        return new EmbeddedDatabaseClient(core, ownsCore: true, profile.Credentials, dispatcher, options);
    }

    /// <summary>A client of a database that something else has opened and will close (tests, tools).</summary>
    public static EmbeddedDatabaseClient Attach(DatabaseCore core, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options = null) =>
        new(core, ownsCore: false, credentials, dispatcher, options);

    /// <summary>The operators' commands on this database (the playtest tool's get, set and settle).</summary>
    public OperatorCommands Operator => core.Operator;

    public DatabaseCore Core => core;

    private protected override ValueTask DisposeOwnedAsync()
    {
        if (ownsCore) core.Dispose();
        return ValueTask.CompletedTask;
    }
}
