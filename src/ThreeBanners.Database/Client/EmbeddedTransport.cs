/*
 * Carries a client's requests to a DatabaseCore by direct calls, passing the current caller with
 * each one that needs an identity. Sign-in replaces that caller, so requests made before it run as
 * guest. Subscriptions are registered with the transport itself as subscriber, and the core's
 * Deliver calls leave again through the Value event. SentBeforeAsync uses a short-lived second
 * subscriber to learn when earlier deliveries are out.
 */
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

/// <summary>Straight into a database in this process; it never loses its connection.</summary>
internal sealed class EmbeddedTransport(DatabaseCore core) : IDatabaseTransport, ISubscriber
{
    /// <summary>
    /// Volatile because sign-in may set it on one thread while a read on a pool thread uses it.
    /// </summary>
    private volatile Caller caller = Caller.Guest;

    public event Action<string, string?, long>? Value;

    /// <summary>
    /// Handlers are discarded, since nothing here ever raises this event or ConnectionLost.
    /// </summary>
    public event Action? Reconnected
    {
        add { }
        remove { }
    }

    public event Action<string>? ConnectionLost
    {
        add { }
        remove { }
    }

    public Task WaitConnectedAsync(CancellationToken ct) => Task.CompletedTask;

    public async Task<SignInReply> SignInAsync(SignInRequest request, CancellationToken ct)
    {
        var reply = await core.SignInAsync(request).ConfigureAwait(false);
        if (reply.Status == ReplyStatus.Ok && reply.AccountId is not null) caller = Caller.Player(reply.AccountId);
        return reply;
    }

    /// <summary>
    /// The core's read is synchronous, so it runs on the pool to keep the calling thread free; the
    /// token can only stop it before it starts.
    /// </summary>
    public Task<ReadReply> ReadAsync(ReadRequest request, CancellationToken ct) => Task.Run(() => core.Read(caller, request), ct);

    public Task<CommitReply> CommitAsync(CommitRequest request, CancellationToken ct) => core.CommitAsync(caller, request);

    public Task<SubscribeReply> SubscribeAsync(ReadRequest request, CancellationToken ct) => Task.FromResult(core.Subscribe(caller, request, this));

    public Task UnsubscribeAsync(string key)
    {
        core.Unsubscribe(key, this);
        return Task.CompletedTask;
    }

    public Task<NameReply> ClaimNameAsync(string name, CancellationToken ct) => core.ClaimNameAsync(caller, name);

    public Task<ChatReply> AppendChatAsync(ChatRequest request, CancellationToken ct) => core.AppendChatAsync(caller, request);

    public Task<CouponReply> CheckCouponAsync(string code, CancellationToken ct) => Task.Run(() => core.CheckCoupon(caller, code), ct);

    public void Deliver(string key, string? json, long version) => Value?.Invoke(key, json, version);

    private static readonly ReadRequest ProbeRequest = new("Version/probe", null, null);

    /// <summary>
    /// Done once the database has sent every value it owed this transport before the call: its publisher
    /// sends in order, so a probe listener's first value comes after all of them.
    /// </summary>
    public Task SentBeforeAsync()
    {
        var probe = new Probe(core);
        var reply = core.Subscribe(Caller.Operator, ProbeRequest, probe);
        return reply.Status == ReplyStatus.Ok ? probe.Sent : Task.CompletedTask;
    }

    /// <summary>
    /// Completes on its first delivery and then drops its own subscription; continuations run
    /// elsewhere, so a waiter never runs inside the core's Deliver call.
    /// </summary>
    private sealed class Probe(DatabaseCore core) : ISubscriber
    {
        private readonly TaskCompletionSource sent = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Sent => sent.Task;

        public void Deliver(string key, string? json, long version)
        {
            sent.TrySetResult();
            core.Drop(this);
        }
    }

    public ValueTask DisposeAsync()
    {
        // Ends the subscriptions only; closing the core is left to the client that owns it.
        core.Drop(this);
        return ValueTask.CompletedTask;
    }
}
