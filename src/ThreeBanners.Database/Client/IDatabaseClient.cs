using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Client;

/// <summary>
/// The game's way into the database, the same for its own database and for a server. Call it from one
/// thread (the game's main thread). Every completion and every listener call arrives through the
/// dispatcher given to the client, never from inside these methods.
/// </summary>
/// <remarks>
/// Writes go into the current frame and are visible to this client's reads and listeners at once.
/// <see cref="EndFrame"/> seals the frame: its writes are stored together, in order, off the calling
/// thread, and sent again after a lost connection until they are in (stored once).
/// </remarks>
public interface IDatabaseClient : IDisposable, IAsyncDisposable
{
    /// <summary>The signed-in account; null before <see cref="SignIn"/> succeeds.</summary>
    string? AccountId { get; }

    /// <summary>Frames written but not yet stored, the open one included.</summary>
    int PendingFrames { get; }

    /// <summary>The database's clock as far as this client can tell, in ms since 1970 UTC.</summary>
    long ServerTimeMs { get; }

    event Action<DatabaseProblem>? Problem;

    /// <summary>Signs in with the device's stored credentials, or makes a new account and stores its credentials.</summary>
    void SignIn(Action<SignInResult> done);

    /// <summary>Claims a name and the next account number together; no two accounts get the same of either.</summary>
    void ClaimName(string name, Action<NameResult> done);

    void Get(string path, Action<ReadResult> done);

    void Get(ChildQuery query, Action<ReadResult> done);

    /// <summary>Calls back with the value now and after every change, until the handle is disposed.</summary>
    IDisposable Listen(string path, Action<ReadResult> onValue);

    IDisposable Listen(ChildQuery query, Action<ReadResult> onValue);

    void Set(string path, JsonNode? value, Action<WriteResult>? done = null);

    /// <summary>Sets each child; a key may be a path below <paramref name="path"/>.</summary>
    void Update(string path, IReadOnlyDictionary<string, JsonNode?> children, Action<WriteResult>? done = null);

    void Remove(string path, Action<WriteResult>? done = null);

    /// <summary>Seals the current frame; call once a frame.</summary>
    void EndFrame();

    /// <summary>Stores a batch on its own, after what was written before it.</summary>
    void Commit(WriteBatch batch, Action<WriteResult>? done = null);

    /// <summary>Adds a line to the shared chat under the player's own name.</summary>
    void AppendChat(string text, Action<ChatResult> done);

    /// <summary>Asks whether a code is the published coupon; the published code itself cannot be read.</summary>
    void CheckCoupon(string code, Action<CouponResult> done);

    /// <summary>Seals the frame and waits, at most <paramref name="timeout"/>, until everything written so far is stored.</summary>
    Task<bool> FlushAsync(TimeSpan timeout);

    /// <summary>Seals the frame and waits, at most <paramref name="timeout"/>, until everything is stored; then closes.</summary>
    Task<bool> CloseAsync(TimeSpan timeout);
}
