using System.Text.Json.Nodes;

namespace ThreeBanners.Playtest.Script.Store;

/// <summary>
/// The store as an operator sees it, past the access rules: the game's own database file, or a server's.
/// Failures are script failures with a reason, never a crash.
/// </summary>
public interface IOperatorAccess
{
    JsonNode? Get(string path);

    void Set(string path, JsonNode? value);

    /// <summary>Runs the daily settlement now and says what it wrote.</summary>
    string Settle();
}
