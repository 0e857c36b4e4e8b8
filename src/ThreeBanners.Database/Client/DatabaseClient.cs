using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

/// <summary>
/// The client over either transport: pending writes and their local view, frames and their pump,
/// listeners, sign-in. The embedded and the remote client differ only in their transport.
/// </summary>
public abstract partial class DatabaseClient : IDatabaseClient
{
    private readonly IDatabaseTransport transport;
    private readonly ICredentialStore credentials;
    private readonly Action<Action> dispatch;
    private readonly object gate = new();
    private readonly CancellationTokenSource closing = new();
    private readonly string clientId = Guid.NewGuid().ToString("N");
    private long serverOffsetMs;
    private string? accountId;
    private long chatSeq;
    private Task chatTail = Task.CompletedTask;

    private protected DatabaseClient(IDatabaseTransport transport, ICredentialStore credentials, Action<Action> dispatcher, ClientOptions? options)
    {
        this.transport = transport;
        this.credentials = credentials;
        dispatch = dispatcher;
        Options = options ?? new ClientOptions();
        transport.Value += OnValue;
        transport.Reconnected += OnReconnected;
        transport.ConnectionLost += reason => Report(ReplyStatus.TimedOut, "The database connection was lost: " + reason);
        pump = Task.Run(PumpAsync);
    }

    public ClientOptions Options { get; }

    public string? AccountId
    {
        get
        {
            lock (gate) return accountId;
        }
    }

    public long ServerTimeMs => Options.Clock.GetUtcNow().ToUnixTimeMilliseconds() + Interlocked.Read(ref serverOffsetMs);

    public event Action<DatabaseProblem>? Problem;

    private void Report(ReplyStatus status, string message)
    {
        var problem = new DatabaseProblem(status, message);
        Post(() => Problem?.Invoke(problem));
    }

    // Callbacks wait in this queue and leave one thread at a time, so the dispatcher gets them in the
    // order they were made: two threads handing over side by side could let an older value overtake a newer.
    private readonly List<Action> deferred = [];
    private bool handingOver;

    /// <summary>Every callback leaves through the dispatcher.</summary>
    private void Post(Action callback)
    {
        bool inside = Monitor.IsEntered(gate);
        lock (gate) deferred.Add(callback);
        if (!inside) Flush();
    }

    /// <summary>
    /// Hands on the waiting callbacks in order. Called outside the gate; returns at once when another
    /// thread (or this one, from inside a callback) is already handing over, as that one takes these too.
    /// </summary>
    private void Flush()
    {
        lock (gate)
        {
            if (handingOver || deferred.Count == 0) return;
            handingOver = true;
        }
        while (true)
        {
            List<Action> ready;
            lock (gate)
            {
                if (deferred.Count == 0)
                {
                    handingOver = false;
                    SignalQuiet();
                    return;
                }
                ready = [.. deferred];
                deferred.Clear();
            }
            int sent = 0;
            try
            {
                for (; sent < ready.Count; sent++) dispatch(ready[sent]);
            }
            catch
            {
                // A dispatcher that throws loses none of the others: they wait for the next hand-over.
                lock (gate)
                {
                    deferred.InsertRange(0, ready.Skip(sent + 1));
                    handingOver = false;
                }
                throw;
            }
        }
    }

    public void SignIn(Action<SignInResult> done) => Track(SignInAsync(done), "the sign-in");

    private async Task SignInAsync(Action<SignInResult> done)
    {
        SignInResult result;
        try
        {
            var stored = credentials.Load();
            var reply = await Request(ct => transport.SignInAsync(new SignInRequest(stored?.AccountId, stored?.Secret), ct)).ConfigureAwait(false);
            if (reply.Status == ReplyStatus.Ok && reply.AccountId is not null)
            {
                if (reply.Secret is not null) credentials.Save(new Credentials(reply.AccountId, reply.Secret));
                Interlocked.Exchange(ref serverOffsetMs, reply.ServerTimeMs - Options.Clock.GetUtcNow().ToUnixTimeMilliseconds());
                lock (gate) accountId = reply.AccountId;
            }
            result = new SignInResult(reply.Status, reply.AccountId, reply.Secret is not null, reply.Reason);
        }
        catch (RequestFailedException e)
        {
            result = new SignInResult(e.Status, null, false, e.Message);
        }
        catch (IOException e)
        {
            result = new SignInResult(ReplyStatus.StoreFailure, null, false, e.Message);
        }
        Post(() => done(result));
    }

    public void ClaimName(string name, Action<NameResult> done) => Track(ClaimNameAsync(name, done), "a name claim");

    private async Task ClaimNameAsync(string name, Action<NameResult> done)
    {
        NameResult result;
        try
        {
            var reply = await Request(ct => transport.ClaimNameAsync(name, ct)).ConfigureAwait(false);
            result = new NameResult(reply.Status, reply.Number, reply.Reason);
        }
        catch (RequestFailedException e)
        {
            result = new NameResult(e.Status, 0, e.Message);
        }
        Post(() => done(result));
    }

    public void AppendChat(string text, Action<ChatResult> done)
    {
        // Lines go one after another, each once the one before is answered: the database then gets them
        // in the order written, also when a lost connection makes the client send one again.
        var mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task before;
        ChatRequest request;
        lock (gate)
        {
            before = chatTail;
            chatTail = mine.Task;
            request = new ChatRequest(clientId, ++chatSeq, text);
        }
        Track(AppendChatAsync(request, before, mine, done), "a chat line");
    }

    private async Task AppendChatAsync(ChatRequest request, Task before, TaskCompletionSource mine, Action<ChatResult> done)
    {
        // The time-out runs from the call, so lines waiting behind one that gets no answer fail with it.
        using var timeout = StartTimeout();
        try
        {
            ChatResult result;
            try
            {
                await before.ConfigureAwait(false);
                var reply = await Request(ct => transport.AppendChatAsync(request, ct), timeout).ConfigureAwait(false);
                var status = reply.Status == ReplyStatus.AlreadyStored ? ReplyStatus.Ok : reply.Status;
                result = new ChatResult(status, reply.Stored, reply.Reason);
            }
            catch (RequestFailedException e)
            {
                result = new ChatResult(e.Status, null, e.Message);
            }
            Post(() => done(result));
        }
        finally
        {
            // The next line goes once this one's answer is on its way to the caller.
            mine.TrySetResult();
        }
    }

    private CancellationTokenSource StartTimeout()
    {
        var timeout = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        timeout.CancelAfter(Options.RequestTimeout);
        return timeout;
    }

    public void CheckCoupon(string code, Action<CouponResult> done) => Track(CheckCouponAsync(code, done), "a coupon check");

    private async Task CheckCouponAsync(string code, Action<CouponResult> done)
    {
        CouponResult result;
        try
        {
            var reply = await Request(ct => transport.CheckCouponAsync(code, ct)).ConfigureAwait(false);
            result = new CouponResult(reply.Status, reply.Status == ReplyStatus.Ok && reply.Match, reply.Reason);
        }
        catch (RequestFailedException e)
        {
            result = new CouponResult(e.Status, false, e.Message);
        }
        Post(() => done(result));
    }

    /// <summary>A request that is tried again after a lost connection until the time-out.</summary>
    private async Task<T> Request<T>(Func<CancellationToken, Task<T>> send, CancellationTokenSource? started = null)
    {
        using var own = started is null ? StartTimeout() : null;
        var timeout = started ?? own!;
        while (true)
        {
            try
            {
                await transport.WaitConnectedAsync(timeout.Token).ConfigureAwait(false);
                return await send(timeout.Token).ConfigureAwait(false);
            }
            catch (ConnectionLostException)
            {
                // Sent again once connected; what is sent is safe to send twice.
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                throw new RequestFailedException(ReplyStatus.Invalid, e.Message);
            }
            catch (OperationCanceledException) when (timeout.IsCancellationRequested)
            {
                throw closing.IsCancellationRequested
                    ? new RequestFailedException(ReplyStatus.Closing, "the client is closed")
                    : new RequestFailedException(ReplyStatus.TimedOut, $"no answer within {Options.RequestTimeout.TotalSeconds:0.#} s");
            }
        }
    }

    private sealed class RequestFailedException(ReplyStatus status, string message) : Exception(message)
    {
        public ReplyStatus Status { get; } = status;
    }
}
