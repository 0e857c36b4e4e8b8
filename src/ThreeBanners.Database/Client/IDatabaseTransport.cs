using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

/// <summary>
/// How a client reaches a database: in the same process, or over the network. A transport that loses its
/// connection throws <see cref="ConnectionLostException"/>, connects again by itself, signs in again with
/// the credentials it last signed in with, and then raises <see cref="Reconnected"/>.
/// </summary>
internal interface IDatabaseTransport : IAsyncDisposable
{
    /// <summary>A value the database sends for a subscription: the key, its JSON (null: nothing there) and the commit version.</summary>
    event Action<string, string?, long>? Value;

    event Action? Reconnected;

    event Action<string>? ConnectionLost;

    Task WaitConnectedAsync(CancellationToken ct);

    Task<SignInReply> SignInAsync(SignInRequest request, CancellationToken ct);

    Task<ReadReply> ReadAsync(ReadRequest request, CancellationToken ct);

    Task<CommitReply> CommitAsync(CommitRequest request, CancellationToken ct);

    Task<SubscribeReply> SubscribeAsync(ReadRequest request, CancellationToken ct);

    Task UnsubscribeAsync(string key);

    Task<NameReply> ClaimNameAsync(string name, CancellationToken ct);

    Task<ChatReply> AppendChatAsync(ChatRequest request, CancellationToken ct);

    Task<CouponReply> CheckCouponAsync(string code, CancellationToken ct);
}

/// <summary>The connection dropped before the answer came; the request may or may not have been carried out.</summary>
public sealed class ConnectionLostException(string message, Exception? inner = null) : Exception(message, inner);
