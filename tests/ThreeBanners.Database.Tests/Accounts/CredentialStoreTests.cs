/*
 * Checks how sign-in secrets are kept on both sides. On the client, CredentialStore saves and
 * loads one file, and DatabaseProfile decides which files belong to which database. On the server,
 * a real DatabaseCore creates an account and its files are then searched for the secret. Each test
 * that touches the disk works in a temporary folder of its own.
 */
using System.Text;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Accounts;

public sealed class CredentialStoreTests
{
    [Fact]
    public void Credentials_are_kept_in_a_file_only_the_user_can_read()
    {
        using var folder = new TempFolder();
        var file = folder.File("accounts/local.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file + ".tmp", "left over");
        // The bits are octal 644, readable by group and others. A leftover temporary file with
        // that mode must not pass it on to the saved credentials, which are checked below to be
        // owner-only. Unix modes do not exist on Windows, hence the guards.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file + ".tmp", (UnixFileMode)0b110_100_100);
        var store = new CredentialStore(file);
        Assert.Null(store.Load());
        store.Save(new Credentials("abc", "s3cret"));
        Assert.Equal(new Credentials("abc", "s3cret"), new CredentialStore(file).Load());
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // The text form of either type can end up in a log or an error message, so the secret must
        // not appear in it.
        Assert.DoesNotContain("s3cret", new Credentials("abc", "s3cret").ToString());
        Assert.DoesNotContain("s3cret", new SignInRequest("abc", "s3cret").ToString());
    }

    [Fact]
    public void A_damaged_credentials_file_is_reported_not_replaced()
    {
        using var folder = new TempFolder();
        var file = folder.File("c.json");
        File.WriteAllText(file, "{not json");
        // Damage must be told apart from a missing file, for which Load gives null. The text is
        // compared afterwards because overwriting it would destroy what is left of the player's
        // only secret.
        Assert.Throws<IOException>(() => new CredentialStore(file).Load());
        Assert.Equal("{not json", File.ReadAllText(file));
    }

    [Fact]
    public void Each_database_has_its_own_files()
    {
        var local = DatabaseProfile.For("/data", null);
        var one = DatabaseProfile.For("/data", "https://play.example:8443/");
        // Differs from the address above only in the case of the host and the final slash, so both
        // must lead to the same credentials file; otherwise a player would seem to have no account
        // after typing the address another way.
        var same = DatabaseProfile.For("/data", "https://PLAY.example:8443");
        var other = DatabaseProfile.For("/data", "http://127.0.0.1:5080");
        Assert.Equal("local", local.Name);
        Assert.NotNull(local.DatabaseFile);
        Assert.Null(one.DatabaseFile);
        Assert.Equal(one.CredentialsFile, same.CredentialsFile);
        Assert.Distinct(new[] { local.CredentialsFile, one.CredentialsFile, other.CredentialsFile });
        Assert.Distinct(new[] { local.SettingsFile, one.SettingsFile, other.SettingsFile });
    }

    [Fact]
    public async Task The_database_keeps_only_a_hash_of_the_secret()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        string secret;
        using (var core = DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false }))
        {
            // A request with neither id nor secret creates an account, and the reply carries the
            // new secret in plain form.
            var made = await core.SignInAsync(new SignInRequest(null, null));
            secret = made.Secret!;
            Assert.True(secret.Length >= 40);
            Assert.Equal(ReplyStatus.Ok, (await core.SignInAsync(new SignInRequest(made.AccountId, secret))).Status);
            Assert.Equal(ReplyStatus.WrongCredentials, (await core.SignInAsync(new SignInRequest(made.AccountId, secret + "x"))).Status);
            // An unknown account gets the same status as a wrong secret, so the reply does not
            // tell whether an id exists.
            Assert.Equal(ReplyStatus.WrongCredentials, (await core.SignInAsync(new SignInRequest("nobody", secret))).Status);
        }
        // Read after the core is disposed, and over every file in the folder, not just the main
        // one. Latin-1 maps each byte to one character, so a secret stored as plain ASCII would be
        // found even amid binary data.
        var bytes = string.Concat(Directory.GetFiles(folder.Path).Select(f => Encoding.Latin1.GetString(File.ReadAllBytes(f))));
        Assert.DoesNotContain(secret, bytes);
    }
}
