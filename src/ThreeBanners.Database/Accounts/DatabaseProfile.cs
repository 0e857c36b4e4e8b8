using System.Security.Cryptography;
using System.Text;

namespace ThreeBanners.Database.Accounts;

/// <summary>
/// The files a device keeps for one database: the embedded database itself, or one per server address.
/// Credentials and stored settings live per database, so trying a server leaves the local account alone.
/// </summary>
public sealed class DatabaseProfile
{
    private DatabaseProfile(string dataFolder, string name, Uri? server)
    {
        Name = name;
        Server = server;
        CredentialsFile = Path.Combine(dataFolder, "accounts", name + ".json");
        SettingsFile = Path.Combine(dataFolder, "settings", name + ".json");
        DatabaseFile = server is null ? Path.Combine(dataFolder, "database.sqlite") : null;
    }

    /// <summary>"local", or a name made of the server's host, port and a short hash of its address.</summary>
    public string Name { get; }

    public Uri? Server { get; }

    public string CredentialsFile { get; }

    public string SettingsFile { get; }

    /// <summary>The embedded database's file; null for a server.</summary>
    public string? DatabaseFile { get; }

    public CredentialStore Credentials => new(CredentialsFile);

    public static DatabaseProfile For(string dataFolder, string? serverUrl)
    {
        if (string.IsNullOrWhiteSpace(serverUrl)) return new DatabaseProfile(dataFolder, "local", null);
        var uri = new Uri(serverUrl, UriKind.Absolute);
        var canonical = uri.GetLeftPart(UriPartial.Path).TrimEnd('/').ToLowerInvariant();
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(canonical)))[..8].ToLowerInvariant();
        var host = new string(uri.Host.Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? c : '_').ToArray());
        return new DatabaseProfile(dataFolder, $"{host}-{uri.Port}-{hash}", uri);
    }
}
