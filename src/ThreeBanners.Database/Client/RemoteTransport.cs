/*
 * Keeps one hub connection alive from a background loop and sends each request over whichever
 * connection is current. The loop builds a connection, signs in again if an earlier sign-in
 * succeeded, publishes it, waits for it to close and starts over. Requests do not wait for a
 * connection: they fail at once with ConnectionLostException when there is none, so callers await
 * WaitConnectedAsync first. The lock guards the current connection and its signal, which change
 * together. Disposal stops the loop and waits for it to end.
 */
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

/// <summary>
/// A SignalR connection to a database server. When it drops, it connects again with a growing pause,
/// signs in again with the same credentials, and reports that it is back.
/// </summary>
internal sealed class RemoteTransport : IDatabaseTransport
{
    private readonly Uri hub;
    private readonly TimeSpan maxDelay;
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Guards current and connected; it is held only to read or swap them, never across an await.
    /// </summary>
    private readonly object gate = new();
    private readonly Task loop;
    /// <summary>
    /// Completed while a connection is up and replaced by a fresh signal when it drops, so later
    /// waiters wait for the next connection.
    /// </summary>
    private TaskCompletionSource connected = NewSignal();
    private HubConnection? current;
    /// <summary>
    /// The credentials of the last successful sign-in; null means a new connection is left
    /// unsigned.
    /// </summary>
    private SignInRequest? signedIn;

    public RemoteTransport(Uri server, TimeSpan maxDelay)
    {
        // Keeps scheme, host and path but drops query and fragment; trimming the slash makes a
        // base path of /db/ and one of /db give the same hub address.
        hub = new Uri(server.GetLeftPart(UriPartial.Path).TrimEnd('/') + ProtocolInfo.HubPath);
        this.maxDelay = maxDelay;
        // Started last, because the loop reads hub and maxDelay straight away.
        loop = Task.Run(ConnectLoopAsync);
    }

    public event Action<string, string?, long>? Value;

    public event Action? Reconnected;

    public event Action<string>? ConnectionLost;

    /// <summary>
    /// Continuations run asynchronously because connected is completed under the lock; otherwise a
    /// waiter's code could run while the lock is held.
    /// </summary>
    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private HubConnection Build()
    {
        var c = new HubConnectionBuilder()
            .WithUrl(hub, o =>
            {
                o.Transports = HttpTransportType.WebSockets;
                // SignalR allows skipping negotiation only when WebSockets is the sole transport,
                // so this depends on the line before it.
                o.SkipNegotiation = true;
            })
            .AddJsonProtocol(o => o.PayloadSerializerOptions.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping)
            .Build();
        // Registered before the connection starts, so no early value finds the handler missing.
        c.On<string, string?, long>("Value", (key, json, version) => Value?.Invoke(key, json, version));
        return c;
    }

    private async Task ConnectLoopAsync()
    {
        int failures = 0;
        bool wasConnected = false;
        while (!stop.IsCancellationRequested)
        {
            // A new connection is built for each attempt, as no automatic reconnect is configured
            // and a disposed one cannot be started again.
            var c = Build();
            var closed = NewSignal();
            // Hooked up before the start, so a drop during the sign-in below is remembered and
            // ends the wait further down at once.
            c.Closed += _ =>
            {
                closed.TrySetResult();
                return Task.CompletedTask;
            };
            try
            {
                await c.StartAsync(stop.Token).ConfigureAwait(false);
                if (signedIn is { } again)
                {
                    // Goes directly to this connection, because Invoke uses current, which is not
                    // set until the sign-in is over.
                    var reply = await c.InvokeAsync<SignInReply>("SignIn", again, stop.Token).ConfigureAwait(false);
                    if (reply.Status != ReplyStatus.Ok) ConnectionLost?.Invoke("signing in again was refused: " + reply.Reason);
                }
            }
            catch (Exception)
            {
                // A refused connection and a stop can arrive together: the stop wins, whatever the attempt threw.
                await DisposeQuietly(c).ConfigureAwait(false);
                if (stop.IsCancellationRequested) return;
                failures++;
                await Pause(failures).ConfigureAwait(false);
                continue;
            }
            failures = 0;
            lock (gate)
            {
                // Set before the signal completes, so whoever wakes from WaitConnectedAsync finds
                // a connection to use.
                current = c;
                connected.TrySetResult();
            }
            // Skipped for the first connection. It comes after the sign-in and after current is
            // set, so a handler can send requests at once.
            if (wasConnected) Reconnected?.Invoke();
            wasConnected = true;
            // WhenAny does not throw when the delay is cancelled, so a stop falls through to the
            // cleanup below just as a closed connection does.
            await Task.WhenAny(closed.Task, Task.Delay(Timeout.Infinite, stop.Token)).ConfigureAwait(false);
            lock (gate)
            {
                current = null;
                if (connected.Task.IsCompleted) connected = NewSignal();
            }
            if (!stop.IsCancellationRequested) ConnectionLost?.Invoke("the server closed the connection");
            await DisposeQuietly(c).ConfigureAwait(false);
        }
    }

    /// <summary>A connection that failed may fail again as it is let go; that changes nothing.</summary>
    private static async Task DisposeQuietly(HubConnection c)
    {
        try
        {
            await c.DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
        }
    }

    private async Task Pause(int failures)
    {
        // Doubles from 100 ms after the first failure to 200, 400 and so on; the exponent stops at
        // 10, which gives 51,200 ms, and maxDelay caps the result. With a maxDelay of 5 seconds,
        // the seventh failure (6,400 ms) is the first to be cut.
        var ms = Math.Min(maxDelay.TotalMilliseconds, 50 * Math.Pow(2, Math.Min(failures, 10)));
        try
        {
            await Task.Delay(TimeSpan.FromMilliseconds(ms), stop.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
    }

    public Task WaitConnectedAsync(CancellationToken ct)
    {
        Task t;
        lock (gate) t = connected.Task;
        // Waits outside the lock. The connection may have dropped again by the time the caller
        // goes on, so a request can still throw ConnectionLostException.
        return t.WaitAsync(ct);
    }

    /// <summary>
    /// Sorts failures for the caller: its own cancellation and a HubException, which is an error
    /// from the hub call and not a lost connection, pass unchanged. Everything else becomes
    /// ConnectionLostException, including a cancellation the caller's token did not ask for.
    /// </summary>
    private async Task<T> Invoke<T>(string method, object argument, CancellationToken ct)
    {
        HubConnection? c;
        lock (gate) c = current;
        if (c is null) throw new ConnectionLostException("not connected");
        try
        {
            return await c.InvokeAsync<T>(method, argument, ct).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            throw;
        }
        catch (HubException)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new ConnectionLostException(e.Message, e);
        }
    }

    public async Task<SignInReply> SignInAsync(SignInRequest request, CancellationToken ct)
    {
        var reply = await Invoke<SignInReply>("SignIn", request, ct).ConfigureAwait(false);
        if (reply.Status == ReplyStatus.Ok && reply.AccountId is not null)
            signedIn = new SignInRequest(reply.AccountId, reply.Secret ?? request.Secret);
        return reply;
    }

    public Task<ReadReply> ReadAsync(ReadRequest request, CancellationToken ct) => Invoke<ReadReply>("Read", request, ct);

    public Task<CommitReply> CommitAsync(CommitRequest request, CancellationToken ct) => Invoke<CommitReply>("Commit", request, ct);

    public Task<SubscribeReply> SubscribeAsync(ReadRequest request, CancellationToken ct) => Invoke<SubscribeReply>("Subscribe", request, ct);

    public async Task UnsubscribeAsync(string key)
    {
        try
        {
            // Uses the stop token, having none from the caller, so disposal also ends a pending
            // unsubscribe.
            await Invoke<bool>("Unsubscribe", key, stop.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is ConnectionLostException or OperationCanceledException or HubException)
        {
            // A connection that is gone has forgotten the subscription anyway.
        }
    }

    public Task<NameReply> ClaimNameAsync(string name, CancellationToken ct) => Invoke<NameReply>("ClaimName", name, ct);

    public Task<ChatReply> AppendChatAsync(ChatRequest request, CancellationToken ct) => Invoke<ChatReply>("AppendChat", request, ct);

    public Task<CouponReply> CheckCouponAsync(string code, CancellationToken ct) => Invoke<CouponReply>("CheckCoupon", code, ct);

    public async ValueTask DisposeAsync()
    {
        // Must come before the await: the cancellation is what ends a running start, pause or wait
        // in the loop, which then disposes its own connection.
        stop.Cancel();
        try
        {
            await loop.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        HubConnection? c;
        lock (gate) c = current;
        if (c is not null) await DisposeQuietly(c).ConfigureAwait(false);
    }
}
