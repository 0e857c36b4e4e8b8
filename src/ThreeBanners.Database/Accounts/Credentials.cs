using System.Security.Cryptography;

namespace ThreeBanners.Database.Accounts;

/// <summary>What opens an account: its public id and a random secret that only the device knows.</summary>
public sealed record Credentials(string AccountId, string Secret)
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdLength = 24;
    private const int SecretBytes = 32;

    internal static Credentials CreateNew() =>
        new(RandomNumberGenerator.GetString(IdAlphabet, IdLength), Base64Url(RandomNumberGenerator.GetBytes(SecretBytes)));

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>Keeps the secret out of logs and exception texts.</summary>
    public override string ToString() => $"Credentials {{ AccountId = {AccountId} }}";
}

/// <summary>The database keeps only this hash of a secret.</summary>
internal static class SecretHash
{
    public static byte[] Of(string secret) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(secret));

    public static bool Matches(string secret, byte[] hash) => CryptographicOperations.FixedTimeEquals(Of(secret), hash);
}
