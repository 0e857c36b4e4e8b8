using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Options;
using ThreeBanners.Database.Access;

namespace ThreeBanners.Server;

/// <summary>One connection: who it is signed in as, what it listens to, and where its listened values go.</summary>
internal sealed class HubSession(ConnectionSink sink, Asker asker, GuestAllowance? allowance)
{
    private volatile Caller caller = Caller.Guest;

    public Caller Caller
    {
        get => caller;
        set
        {
            caller = value;
            if (value.Kind == CallerKind.Player) allowance?.SignIn();
        }
    }

    public ConnectionSink Sink { get; } = sink;

    public Asker Asker { get; } = asker;

    /// <summary>Set once the connection has been refused too often: it is being closed, and asks for nothing more.</summary>
    public bool Closing
    {
        get => closing;
        set => closing = value;
    }

    private volatile bool closing;

    /// <summary>Keys listened to; the hub calls one at a time per connection, so no lock is needed.</summary>
    public HashSet<string> Listening { get; } = new(StringComparer.Ordinal);
}

/// <summary>The open connections. A connection starts as a guest and becomes a player by signing in.</summary>
/// <summary>A connection being closed for asking too often is answered nothing more: it is cut off at once.</summary>
internal sealed class ClosingFilter(HubSessions sessions) : IHubFilter
{
    public ValueTask<object?> InvokeMethodAsync(HubInvocationContext invocation, Func<HubInvocationContext, ValueTask<object?>> next)
    {
        if (sessions.Find(invocation.Context.ConnectionId) is not { Closing: true }) return next(invocation);
        invocation.Context.Abort();
        return ValueTask.FromResult<object?>(null);
    }
}

internal sealed class HubSessions(IHubContext<DatabaseHub> hub, IOptions<JsonHubProtocolOptions> protocol, ServerSettings settings)
{
    private readonly ValueEncoder encoder = new(protocol.Value.PayloadSerializerOptions);
    private readonly ConcurrentDictionary<string, HubSession> open = new(StringComparer.Ordinal);

    public int Count => open.Count;

    /// <summary>Connections dropped for not reading that have not finished closing yet.</summary>
    public int Dropping => open.Values.Count(s => s.Sink.Dropped);

    public void Open(HubCallerContext context)
    {
        var sink = new ConnectionSink(hub.Clients.Client(context.ConnectionId), encoder, context.Abort, settings.MaxUnsentValues, settings.Limits.UnsentBytesPerConnection);
        var http = context.GetHttpContext();
        var asker = new Asker(context.ConnectionId, Asker.AddressOf(http?.Connection.RemoteIpAddress));
        open[context.ConnectionId] = new HubSession(sink, asker, http?.Features.Get<GuestAllowance>());
    }

    public HubSession? Find(string connectionId) => open.GetValueOrDefault(connectionId);

    public HubSession? Close(string connectionId) => open.TryRemove(connectionId, out var s) ? s : null;
}
