/*
 * Opens a database, wires its parts together, and answers sign-ins, reads, coupon checks and
 * subscriptions. Reads borrow a reader from the pool on the caller's thread, after the request is
 * parsed and the access rules agree; whatever changes the store goes through Enqueue to the
 * committer's single thread, which hands each commit's changes to the publisher for the listeners.
 * Open builds the core and then runs Start, which may itself write the version and begin the
 * settlement schedule. Dispose takes the parts down in an order that lets queued writes finish
 * first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Operators;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Settlement;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// One open database: the store, its writer and publisher, the accounts and the rules. The game's own
/// database and the server both run one; every request passes the same checks here.
/// </summary>
public sealed partial class DatabaseCore : IDisposable
{
    private readonly TreeStore store;
    private readonly ReaderPool readers;
    private readonly Publisher publisher;
    private readonly GroupCommitter committer;
    private readonly AccountDirectory accounts;
    private readonly AccessRules rules;
    private readonly StorageQuotas quotas;
    /// <summary>
    /// Stays null when settlement is turned off, and until Start has reached it.
    /// </summary>
    private SettlementScheduler? scheduler;
    /// <summary>
    /// Set by Dispose on one thread and read by requests on others, hence volatile.
    /// </summary>
    private volatile bool closing;

    /// <summary>
    /// The order matters: the directory needs the readers, the rules need the directory, and the
    /// committer needs the publisher because it starts its thread at once. The operator commands
    /// come last, as they are given this whole object.
    /// </summary>
    private DatabaseCore(DatabaseCoreOptions options, TreeStore store)
    {
        Options = options;
        Time = options.Time;
        this.store = store;
        readers = new ReaderPool(store);
        accounts = new AccountDirectory(readers.Rent, readers.Return);
        rules = new AccessRules(accounts.Profile);
        quotas = new StorageQuotas(options.MaxAccountBytes, options.MaxArenaRecordBytes);
        publisher = new Publisher(store, options.MaxAnswerBytes, Report);
        committer = new GroupCommitter(store, publisher, Time, Report);
        Operator = new OperatorCommands(this);
    }

    public DatabaseCoreOptions Options { get; }

    public TimeProvider Time { get; }

    public long NowMs => Time.GetUtcNow().ToUnixTimeMilliseconds();

    public string File => store.File;

    public OperatorCommands Operator { get; }

    /// <summary>Failures nobody asked about directly (a commit that could not be stored, a listener that failed).</summary>
    public event Action<string>? Problem;

    /// <summary>The settlement started last by the schedule (tests wait on it).</summary>
    internal Task LastScheduledSettlement => scheduler?.LastRun ?? Task.CompletedTask;

    /// <summary>
    /// Runs on whichever thread met the problem, the writer's included, so a handler should be
    /// quick and must not throw. Without a handler the message is dropped.
    /// </summary>
    private void Report(string message) => Problem?.Invoke(message);

    /// <summary>Opens the file, or makes a new database there. A damaged file throws and stays as it was.</summary>
    public static DatabaseCore Open(DatabaseCoreOptions options)
    {
        long now = options.Time.GetUtcNow().ToUnixTimeMilliseconds();
        // A new database is seeded with the latest due time as well as the present, so that the
        // schedule has a point to go on from.
        long settled = options.Settlement.LastDue(options.Time.GetUtcNow()).ToUnixTimeMilliseconds();
        // The version to follow wins; with none set, a new database gets the initial one, "1.0.0"
        // by default.
        var version = options.FollowVersion ?? options.InitialVersion;
        var store = TreeStore.Open(options.File, w => SeedData.Write(w, version, now, settled), options.MaxPageCount);
        var core = new DatabaseCore(options, store);
        try
        {
            core.Start();
        }
        catch
        {
            // The writer thread is already running and the file is open, so a failed start must
            // close both before the error goes on to the caller.
            core.Dispose();
            throw;
        }
        return core;
    }

    private void Start()
    {
        if (Options.FollowVersion is { } version)
        {
            // Writes only when the stored version differs, so reopening with the same version
            // makes no commit. A missing or non-text value counts as different.
            var stored = readers.With(r => r.Read(SeedData.VersionPath)).Value;
            if (stored is not JsonValue v || !v.TryGetValue<string>(out var s) || s != version)
                Operator.SetVersion(version);
        }
        if (!Options.RunSettlement) return;
        // A missing mark reads as 0, which becomes the start of 1970.
        var settledMs = readers.With(r => MetaTable.Read(r, MetaTable.SettledDue)) ?? 0;
        // The schedule only decides when; the work itself is queued for the writer through
        // SettleAsync.
        scheduler = new SettlementScheduler(Options.Settlement, Time, DateTimeOffset.FromUnixTimeMilliseconds(settledMs),
            due => SettleAsync(armyOnly: false, due), Report);
        scheduler.Start();
    }

    /// <summary>
    /// Without an account id this creates an account, which is a write and goes through the queue.
    /// With one it only reads the stored row and compares the secret with its hash.
    /// </summary>
    public async Task<SignInReply> SignInAsync(SignInRequest request)
    {
        if (closing) return new SignInReply(ReplyStatus.Closing, null, null, 0, "the database is closing");
        if (request.AccountId is null)
        {
            var job = new CreateAccountJob(accounts);
            return Enqueue(job) ? await job.Task.ConfigureAwait(false) : new SignInReply(ReplyStatus.Closing, null, null, 0, "closing");
        }
        AccountRow? row;
        try
        {
            // An empty or overlong id is not looked up; it falls through as an unknown account.
            row = request.AccountId.Length is > 0 and <= 64 ? accounts.Find(request.AccountId) : null;
        }
        catch (StoreFailureException e)
        {
            return new SignInReply(ReplyStatus.StoreFailure, null, null, 0, e.Message);
        }
        // An unknown id, a missing secret and a wrong one get the same answer, so the reply does
        // not tell which ids exist.
        if (row is null || request.Secret is null || !SecretHash.Matches(request.Secret, row.SecretHash))
            return new SignInReply(ReplyStatus.WrongCredentials, null, null, 0, "the account id or its secret is wrong");
        return new SignInReply(ReplyStatus.Ok, row.Id, null, NowMs, null);
    }

    /// <summary>
    /// Parsing and the access rules come before the store is touched. An answer that is too large
    /// is told to the caller alone, while a store failure is also reported as a problem.
    /// </summary>
    public ReadReply Read(Caller caller, ReadRequest request)
    {
        if (!TryParse(request, out var target, out var error)) return new ReadReply(ReplyStatus.Invalid, null, 0, error);
        if (!rules.CanRead(caller, target.Path, target.Query, out error)) return new ReadReply(ReplyStatus.Denied, null, 0, error);
        try
        {
            var read = ReadSized(target);
            return new ReadReply(ReplyStatus.Ok, JsonText.WriteOrNull(read.Value), read.Version, null);
        }
        catch (AnswerTooLargeException e)
        {
            return new ReadReply(ReplyStatus.TooLarge, null, 0, e.Message);
        }
        catch (StoreFailureException e)
        {
            Report(e.Message);
            return new ReadReply(ReplyStatus.StoreFailure, null, 0, e.Message);
        }
    }

    /// <summary>
    /// Compares a code with the published coupon, exactly. The published code is a secret that no
    /// player reads: the database compares, as it does for a name.
    /// </summary>
    public CouponReply CheckCoupon(Caller caller, string? code)
    {
        if (caller.Kind != CallerKind.Player || caller.AccountId is null) return new CouponReply(ReplyStatus.NotSignedIn, false, "sign in first");
        if (code is null) return new CouponReply(ReplyStatus.Invalid, false, "a missing code");
        // No published code has more letters; a longer one needs no reading to know.
        if (code.Length == 0 || code.Length > OperatorCommands.PublishedCouponMaxLength) return new CouponReply(ReplyStatus.Ok, false, null);
        try
        {
            var published = readers.With(r => r.Read(PublishedCouponPath)).Value;
            // Ordinal comparison: "ABC" does not match "abc". With nothing published, or a value
            // that is not text, the answer is a plain false, not an error.
            bool match = published is JsonValue v && v.TryGetValue<string>(out var s) && string.Equals(s, code, StringComparison.Ordinal);
            return new CouponReply(ReplyStatus.Ok, match, null);
        }
        catch (StoreFailureException e)
        {
            Report(e.Message);
            return new CouponReply(ReplyStatus.StoreFailure, false, e.Message);
        }
    }

    internal static TreePath PublishedCouponPath { get; } = TreePath.Parse("CouponCode/coupon_val");

    /// <summary>Starts sending the value of a path or query to a listener: at once, then after each change.</summary>
    public SubscribeReply Subscribe(Caller caller, ReadRequest request, ISubscriber sink)
    {
        // The key is empty here because no target was parsed; later refusals carry the target's
        // key.
        if (!TryParse(request, out var target, out var error)) return new SubscribeReply(ReplyStatus.Invalid, "", error);
        if (!rules.CanRead(caller, target.Path, target.Query, out error)) return new SubscribeReply(ReplyStatus.Denied, target.Key, error);
        try
        {
            // Refused here rather than found out on the publisher's thread, where nobody could be told.
            ReadSized(target);
        }
        catch (AnswerTooLargeException e)
        {
            return new SubscribeReply(ReplyStatus.TooLarge, target.Key, e.Message);
        }
        catch (StoreFailureException e)
        {
            Report(e.Message);
            return new SubscribeReply(ReplyStatus.StoreFailure, target.Key, e.Message);
        }
        // The value just read was a trial and is dropped. The caller keeps the returned key, since
        // Unsubscribe asks for it.
        publisher.Subscribe(target, sink);
        return new SubscribeReply(ReplyStatus.Ok, target.Key, null);
    }

    /// <summary>
    /// Used by both Read and Subscribe, so a value too large to read is also too large to listen
    /// to. Past the limit it throws AnswerTooLargeException.
    /// </summary>
    private VersionedValue ReadSized(ListenTarget target) =>
        readers.With(r => target.Query is { } q ? r.Query(q, Options.MaxAnswerBytes) : r.Read(target.Path, Options.MaxAnswerBytes));

    public void Unsubscribe(string key, ISubscriber sink) => publisher.Unsubscribe(key, sink);

    /// <summary>Stops everything a listener listened to.</summary>
    public void Drop(ISubscriber sink) => publisher.Drop(sink);

    internal static bool TryParse(ReadRequest request, out ListenTarget target, out string error)
    {
        // A placeholder, since the out value must be set on failure too; callers must not use it
        // when the result is false.
        target = new ListenTarget(TreePath.Root, null);
        if (!TreePath.TryParse(request.Path, out var path, out error)) return false;
        // Without an order the request is for the whole path, and LimitToLast is ignored.
        if (request.OrderByChild is null)
        {
            target = new ListenTarget(path, null);
            return true;
        }
        // ChildQuery checks its own arguments and throws; here that becomes an ordinary refusal
        // with its message.
        try
        {
            target = new ListenTarget(path, new ChildQuery(path, request.OrderByChild, request.LimitToLast));
            return true;
        }
        catch (ArgumentException e)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// The flag gives an early no. A call that slips past it while Dispose runs is still turned
    /// away by the committer once its queue is closed.
    /// </summary>
    private bool Enqueue(WriteJob job) => !closing && committer.TryEnqueue(job);

    public void Dispose()
    {
        // New requests are turned away first and the schedule stopped. The committer then stores
        // what is queued, and its commits still publish, so the publisher must outlive it. The
        // store closes last because the other parts work on it.
        closing = true;
        scheduler?.Dispose();
        committer.Dispose();
        publisher.Dispose();
        readers.Dispose();
        store.Dispose();
    }
}
