using System.Text.Json;

namespace ThreeBanners.Database.Accounts;

/// <summary>Where a device keeps the credentials of its account on one database.</summary>
public interface ICredentialStore
{
    Credentials? Load();

    void Save(Credentials credentials);
}

/// <summary>
/// Credentials in a small file that only the user can read (mode 600 on Unix), replaced whole on every
/// save. Each database gets its own file, so signing in to another server never loses this account.
/// </summary>
public sealed class CredentialStore(string file) : ICredentialStore
{
    private sealed record Stored(string AccountId, string Secret);

    public string File { get; } = Path.GetFullPath(file);

    public Credentials? Load()
    {
        if (!System.IO.File.Exists(File)) return null;
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(System.IO.File.ReadAllText(File));
            return stored is { AccountId.Length: > 0, Secret.Length: > 0 } ? new Credentials(stored.AccountId, stored.Secret) : null;
        }
        catch (JsonException e)
        {
            throw new IOException($"The account file {File} cannot be read ({e.Message}); it was left as it is.", e);
        }
    }

    public void Save(Credentials credentials)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        var temp = File + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var fs = new FileStream(temp, options))
        {
            // A file left over from an earlier try keeps its old mode, so set it again.
            if (!OperatingSystem.IsWindows()) System.IO.File.SetUnixFileMode(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            JsonSerializer.Serialize(fs, new Stored(credentials.AccountId, credentials.Secret));
            fs.Flush(flushToDisk: true);
        }
        System.IO.File.Move(temp, File, overwrite: true);
    }
}

/// <summary>Credentials held in memory only (tests, tools, benchmarks).</summary>
public sealed class MemoryCredentialStore(Credentials? initial = null) : ICredentialStore
{
    private Credentials? held = initial;

    public Credentials? Load() => held;

    public void Save(Credentials credentials) => held = credentials;
}
