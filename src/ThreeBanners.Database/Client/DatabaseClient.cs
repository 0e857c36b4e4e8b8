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

    // Callbacks made while the gate is held wait until it is let go, so none runs inside it.
    private readonly List<Action> deferred = [];

    /// <summary>Every callback leaves through the dispatcher.</summary>
    private void Post(Action callback)
    {
        if (Monitor.IsEntered(gate)) deferred.Add(callback);
        else dispatch(callback);
    }

    /// <summary>Hands on the callbacks made under the gate, in the order they were made.</summary>
    private void Flush()
    {
        List<Action> ready;
        lock (gate)
        {
            if (deferred.Count == 0) return;
            ready = [.. deferred];
            deferred.Clear();
            handingOver++;
        }
        try
        {
            foreach (var callback in ready) dispatch(callback);
        }
        finally
        {
            lock (gate)
            {
                handingOver--;
                SignalQuiet();
            }
        }
    }

    public void SignIn(Action<SignInResult> done) => Track(SignInAsync(done));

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

    public void ClaimName(string name, Action<NameResult> done) => Track(ClaimNameAsync(name, done));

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

    public void AppendChat(string text, Action<ChatResult> done) => Track(AppendChatAsync(text, done));

    private async Task AppendChatAsync(string text, Action<ChatResult> done)
    {
        var request = new ChatRequest(clientId, Interlocked.Increment(ref chatSeq), text);
        ChatResult result;
        try
        {
            var reply = await Request(ct => transport.AppendChatAsync(request, ct)).ConfigureAwait(false);
            result = new ChatResult(reply.Status, reply.Stored, reply.Reason);
        }
        catch (RequestFailedException e)
        {
            result = new ChatResult(e.Status, null, e.Message);
        }
        Post(() => done(result));
    }

    /// <summary>A request that is tried again after a lost connection until the time-out.</summary>
    private async Task<T> Request<T>(Func<CancellationToken, Task<T>> send)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        timeout.CancelAfter(Options.RequestTimeout);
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
