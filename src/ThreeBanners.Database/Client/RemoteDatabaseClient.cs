using ThreeBanners.Database.Accounts;

namespace ThreeBanners.Database.Client;

/// <summary>A client of a database server (<c>--server URL</c>), with the same behaviour as the game's own database.</summary>
public sealed class RemoteDatabaseClient(Uri server, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options = null)
    : DatabaseClient(new RemoteTransport(server, (options ?? new ClientOptions()).MaxRetryDelay), credentials, dispatcher, options)
{
    /// <summary>A client whose credentials live in the data folder's file for this server.</summary>
    public static RemoteDatabaseClient Open(string dataFolder, Uri server, Action<Action> dispatcher, ClientOptions? options = null) =>
        new(server, DatabaseProfile.For(dataFolder, server.ToString()).Credentials, dispatcher, options);
}
