using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Server;

/// <summary>
/// The database over SignalR. Each method passes the request to the database with the connection's
/// caller; a missing or malformed request gets a refusal, never an exception that harms others.
/// </summary>
internal sealed class DatabaseHub(DatabaseCore core, HubSessions sessions) : Hub
{
    public override Task OnConnectedAsync()
    {
        sessions.Open(Context);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (sessions.Close(Context.ConnectionId) is { } session) core.Drop(session.Sink);
        return Task.CompletedTask;
    }

    private HubSession Session => sessions.Find(Context.ConnectionId) ?? throw new HubException("The connection is closing.");

    public async Task<SignInReply> SignIn(SignInRequest? request)
    {
        if (request is null) return new SignInReply(ReplyStatus.Invalid, null, null, 0, "a malformed sign-in");
        var session = Session;
        var reply = await core.SignInAsync(request);
        if (reply.Status == ReplyStatus.Ok && reply.AccountId is not null) session.Caller = Caller.Player(reply.AccountId);
        return reply;
    }

    public ReadReply Read(ReadRequest? request) =>
        request?.Path is null ? new ReadReply(ReplyStatus.Invalid, null, 0, "a malformed read") : core.Read(Session.Caller, request);

    public Task<CommitReply> Commit(CommitRequest? request) =>
        request is null
            ? Task.FromResult(new CommitReply(ReplyStatus.Invalid, [], 0, "a malformed commit"))
            : core.CommitAsync(Session.Caller, request);

    public SubscribeReply Subscribe(ReadRequest? request)
    {
        if (request?.Path is null) return new SubscribeReply(ReplyStatus.Invalid, "", "a malformed subscription");
        var session = Session;
        return core.Subscribe(session.Caller, request, session.Sink);
    }

    public bool Unsubscribe(string? key)
    {
        if (key is null) return false;
        core.Unsubscribe(key, Session.Sink);
        return true;
    }

    public Task<NameReply> ClaimName(string? name) => core.ClaimNameAsync(Session.Caller, name ?? "");

    public Task<ChatReply> AppendChat(ChatRequest? request) =>
        request is null
            ? Task.FromResult(new ChatReply(ReplyStatus.Invalid, null, "a malformed chat line"))
            : core.AppendChatAsync(Session.Caller, request);

    public CouponReply CheckCoupon(string? code) => core.CheckCoupon(Session.Caller, code);
}
