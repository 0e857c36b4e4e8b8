using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Server;

/// <summary>
/// The database over SignalR. Each method passes the request to the database with the connection's
/// caller; a missing or malformed request gets a refusal, never an exception that harms others. What
/// anyone could ask for without end (sign-ins, new accounts, chat, partner codes, reads) is rate limited
/// per connection and per address, and refused with its reason when asked too often; a connection that
/// goes on asking after many refusals is closed.
/// </summary>
internal sealed class DatabaseHub(DatabaseCore core, HubSessions sessions, HubLimiters limiters, ServerSettings settings) : Hub
{
    private const string PartnerCodes = "PartnerCoupon";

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

    private bool Allowed(Asked what) => limiters.TryTake(what, Session.Asker);

    /// <summary>
    /// The reason of a refusal for asking too often. A connection refused too often is closed: its last
    /// answer says so, and it is cut off a moment later, once that answer is on its way.
    /// </summary>
    private string Refused(string reason)
    {
        var session = Session;
        if (!session.Closing && limiters.MayGoOnAfterRefusal(session.Asker)) return reason;
        if (!session.Closing)
        {
            session.Closing = true;
            var context = Context;
            _ = Task.Delay(ClosingDelay).ContinueWith(_ => context.Abort(), TaskScheduler.Default);
        }
        return HubLimiters.Closing(reason);
    }

    private static readonly TimeSpan ClosingDelay = TimeSpan.FromMilliseconds(250);

    public async Task<SignInReply> SignIn(SignInRequest? request)
    {
        if (request is null) return new SignInReply(ReplyStatus.Invalid, null, null, 0, "a malformed sign-in");
        var session = Session;
        var what = request.AccountId is null ? Asked.Account : Asked.SignIn;
        if (!Allowed(what)) return new SignInReply(ReplyStatus.TooMany, null, null, 0, Refused(HubLimiters.Refusal(what)));
        var reply = await core.SignInAsync(request);
        if (reply.Status == ReplyStatus.Ok && reply.AccountId is not null) session.Caller = Caller.Player(reply.AccountId);
        return reply;
    }

    public async Task<ReadReply> Read(ReadRequest? request)
    {
        if (request?.Path is null) return new ReadReply(ReplyStatus.Invalid, null, 0, "a malformed read");
        if (ReadRefusal(request.Path) is { } refused) return new ReadReply(ReplyStatus.TooMany, null, 0, Refused(refused));
        var session = Session;
        var caller = session.Caller;
        var reply = await limiters.ReadingAsync(() => core.Read(caller, request));
        if (reply.Json is { } json) limiters.ChargeRead(session.Asker, json.Length);
        return reply;
    }

    private string? ReadRefusal(string path)
    {
        if (!Allowed(Asked.Read)) return HubLimiters.Refusal(Asked.Read);
        if (!limiters.HasReadBudget(Session.Asker)) return HubLimiters.ReadBytesRefusal;
        // Partner codes are guessed one read at a time: they have a limit of their own.
        if (path.StartsWith(PartnerCodes, StringComparison.Ordinal) && !Allowed(Asked.PartnerCode)) return HubLimiters.Refusal(Asked.PartnerCode);
        return null;
    }

    public Task<CommitReply> Commit(CommitRequest? request) =>
        request is null
            ? Task.FromResult(new CommitReply(ReplyStatus.Invalid, [], 0, "a malformed commit"))
            : core.CommitAsync(Session.Caller, request);

    public async Task<SubscribeReply> Subscribe(ReadRequest? request)
    {
        if (request?.Path is null) return new SubscribeReply(ReplyStatus.Invalid, "", "a malformed subscription");
        var session = Session;
        if (ReadRefusal(request.Path) is { } refused) return new SubscribeReply(ReplyStatus.TooMany, "", Refused(refused));
        int most = settings.Limits.SubscriptionsPerConnection;
        if (session.Listening.Count >= most)
            return new SubscribeReply(ReplyStatus.TooMany, "", Refused($"a connection listens to at most {most} values at once"));
        var reply = await limiters.ReadingAsync(() => core.Subscribe(session.Caller, request, session.Sink));
        if (reply.Status == ReplyStatus.Ok) session.Listening.Add(reply.Key);
        return reply;
    }

    public bool Unsubscribe(string? key)
    {
        if (key is null) return false;
        var session = Session;
        core.Unsubscribe(key, session.Sink);
        session.Listening.Remove(key);
        return true;
    }

    public Task<NameReply> ClaimName(string? name) => core.ClaimNameAsync(Session.Caller, name ?? "");

    public Task<ChatReply> AppendChat(ChatRequest? request)
    {
        if (request is null) return Task.FromResult(new ChatReply(ReplyStatus.Invalid, null, "a malformed chat line"));
        if (!Allowed(Asked.Chat)) return Task.FromResult(new ChatReply(ReplyStatus.TooMany, null, Refused(HubLimiters.Refusal(Asked.Chat))));
        return core.AppendChatAsync(Session.Caller, request);
    }

    // A coupon compared is guessed like a partner code: the two share a limit.
    public CouponReply CheckCoupon(string? code) =>
        Allowed(Asked.PartnerCode) ? core.CheckCoupon(Session.Caller, code) : new CouponReply(ReplyStatus.TooMany, false, Refused(HubLimiters.Refusal(Asked.PartnerCode)));
}
