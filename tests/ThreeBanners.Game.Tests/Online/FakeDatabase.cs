/*
 * Stands in for the database client in tests, holding the data as one JSON tree that is read and
 * changed by slash-separated paths. Calls change or read the tree at once, but replies go through
 * the dispatch delegate, so a caller sees them only when the dispatcher runs. Tests seed data with
 * Put, make chosen reads fail, and inspect the recorded reads and writes afterwards.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Game.Tests.Online;

/// <summary>
/// A database in memory that answers through the dispatcher, as the real client does, and can be told to
/// fail reads of a path. It keeps every write in order.
/// </summary>
internal sealed class FakeDatabase(Action<Action> dispatch) : IDatabaseClient
{
    private readonly JsonObject root = new();
    /// <summary>
    /// The last account number given out; it is raised before use, so the first claimed name gets
    /// 1.
    /// </summary>
    private int stamp;

    /// <summary>
    /// Json is null for a removal. Only Set and the calls built on it are recorded; Put and
    /// ClaimName change the tree without leaving an entry here.
    /// </summary>
    public List<(string Path, string? Json)> Writes { get; } = new();

    /// <summary>Reads of exactly these paths fail while they are listed.</summary>
    public HashSet<string> FailingReads { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Holds each path passed to Get, including those whose read then fails.
    /// </summary>
    public List<string> Reads { get; } = new();

    /// <summary>
    /// Null until the first SignIn and kept from then on, so a later change of NextAccount has no
    /// effect.
    /// </summary>
    public string? AccountId { get; private set; }

    public string NextAccount { get; set; } = "acc-1";

    public int PendingFrames => 0;

    public long ServerTimeMs => 1_700_000_000_000;

    /// <summary>
    /// Empty accessors satisfy the interface: handlers are accepted and dropped, and the event is
    /// never raised.
    /// </summary>
    public event Action<DatabaseProblem>? Problem { add { } remove { } }

    public JsonNode? At(string path) => JsonTree.GetAt(root, [.. path.Split('/')]);

    public string? TextAt(string path) => new DataSnapshot("", At(path)?.DeepClone()).Text;

    /// <summary>
    /// Creates missing objects along the path and replaces a plain value that stands in the way:
    /// putting "a/b" while "a" is 5 turns "a" into an object. A null value removes the last child
    /// but leaves its parents. The clone is needed because a JsonNode can have only one parent.
    /// </summary>
    public void Put(string path, JsonNode? value)
    {
        var parts = path.Split('/');
        JsonObject node = root;
        foreach (var part in parts[..^1])
        {
            if (node[part] is not JsonObject next) node[part] = next = new JsonObject();
            node = next;
        }
        if (value is null) node.Remove(parts[^1]);
        else node[parts[^1]] = value.DeepClone();
    }

    public void SignIn(Action<SignInResult> done)
    {
        AccountId ??= NextAccount;
        dispatch(() => done(new SignInResult(ReplyStatus.Ok, AccountId, false, null)));
    }

    public void ClaimName(string name, Action<NameResult> done)
    {
        if (!ThreeBanners.Database.Accounts.NameRules.TryValidate(name, out var error))
        {
            dispatch(() => done(new NameResult(ReplyStatus.Invalid, 0, error)));
            return;
        }
        // Compares the exact text against the names of all accounts, the caller's own included, so
        // claiming the same name twice is refused.
        bool taken = root["users"] is JsonObject users && users.Any(u => u.Value?["username"]?["name"]?.GetValue<string>() == name);
        if (taken)
        {
            dispatch(() => done(new NameResult(ReplyStatus.NameTaken, 0, "taken")));
            return;
        }
        stamp++;
        Put($"users/{AccountId}/username/name", JsonValue.Create(name));
        Put($"users/{AccountId}/userIndex/index", JsonValue.Create(stamp));
        // The lambda runs later and would read the field as it is by then, so the number is copied
        // to a local first.
        int number = stamp;
        dispatch(() => done(new NameResult(ReplyStatus.Ok, number, null)));
    }

    public void Get(string path, Action<ReadResult> done)
    {
        Reads.Add(path);
        if (FailingReads.Contains(path))
        {
            dispatch(() => done(new ReadResult(ReplyStatus.TimedOut, new DataSnapshot(path, null), "no answer")));
            return;
        }
        // The value is copied when Get is called, not when the reply is delivered. A write made in
        // between does not show in this reply.
        var snap = new DataSnapshot(path.Split('/')[^1], At(path)?.DeepClone());
        dispatch(() => done(new ReadResult(ReplyStatus.Ok, snap, null)));
    }

    public void Get(ChildQuery query, Action<ReadResult> done) => throw new NotSupportedException();

    public IDisposable Listen(string path, Action<ReadResult> onValue) => throw new NotSupportedException();

    public IDisposable Listen(ChildQuery query, Action<ReadResult> onValue) => throw new NotSupportedException();

    public void Set(string path, JsonNode? value, Action<WriteResult>? done = null)
    {
        Writes.Add((path, value?.ToJsonString()));
        Put(path, value);
    }

    public void Update(string path, IReadOnlyDictionary<string, JsonNode?> children, Action<WriteResult>? done = null)
    {
        // Becomes one recorded write per child, in the dictionary's order; a null child is
        // removed.
        foreach (var (key, value) in children) Set(path + "/" + key, value);
    }

    public void Remove(string path, Action<WriteResult>? done = null) => Set(path, null);

    public void EndFrame() { }

    public void Commit(WriteBatch batch, Action<WriteResult>? done = null) => throw new NotSupportedException();

    public void AppendChat(string text, Action<ChatResult> done) => throw new NotSupportedException();

    public void CheckCoupon(string code, Action<CouponResult> done)
    {
        // Code and stored text must be equal. A missing or non-text value counts as no match, and
        // the reply status is still Ok.
        bool match = root["CouponCode"]?["coupon_val"] is JsonValue v && v.TryGetValue<string>(out var s) && s == code;
        dispatch(() => done(new CouponResult(ReplyStatus.Ok, match, null)));
    }

    /// <summary>
    /// Writes take effect immediately, so there is nothing to wait for.
    /// </summary>
    public Task<bool> FlushAsync(TimeSpan timeout) => Task.FromResult(true);

    public Task<bool> CloseAsync(TimeSpan timeout) => Task.FromResult(true);

    public void Dispose() { }

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;
}
