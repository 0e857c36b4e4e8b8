namespace ThreeBanners.Database.Protocol;

// The messages between a client and the database, the same whether the database runs in the game or
// behind a server. Values travel as JSON text so that whole numbers keep all 64 bits.

/// <summary>One write: the JSON text of the new value, or null to remove it.</summary>
public sealed record WriteDto(string Path, string? Json);

/// <summary>The writes of one frame, stored together. Sequence numbers of one client rise by one.</summary>
public sealed record FrameDto(long Seq, IReadOnlyList<WriteDto> Writes);

public sealed record CommitRequest(string ClientId, IReadOnlyList<FrameDto> Frames);

public sealed record FrameReply(long Seq, ReplyStatus Status, string? Reason);

/// <summary>Every frame's answer; <see cref="Version"/> is the commit that holds the accepted ones.</summary>
public sealed record CommitReply(ReplyStatus Status, IReadOnlyList<FrameReply> Frames, long Version, string? Reason);

/// <summary>A read of a path, or with <see cref="OrderByChild"/> a query of its children.</summary>
public sealed record ReadRequest(string Path, string? OrderByChild = null, int? LimitToLast = null);

public sealed record ReadReply(ReplyStatus Status, string? Json, long Version, string? Reason);

/// <summary>Signs in with an account, or with no id makes a new one. Its text form never shows the secret.</summary>
public sealed record SignInRequest(string? AccountId, string? Secret)
{
    public override string ToString() => $"SignInRequest {{ AccountId = {AccountId} }}";
}

/// <summary>The secret comes back only when the account was just made.</summary>
public sealed record SignInReply(ReplyStatus Status, string? AccountId, string? Secret, long ServerTimeMs, string? Reason)
{
    public override string ToString() => $"SignInReply {{ Status = {Status}, AccountId = {AccountId}, Reason = {Reason} }}";
}

public sealed record NameReply(ReplyStatus Status, int Number, string? Reason);

/// <summary>A chat line; like a frame, numbered so that sending it again after a lost connection adds it once.</summary>
public sealed record ChatRequest(string ClientId, long Seq, string Text);

/// <summary>The chat text as stored right after the line was added.</summary>
public sealed record ChatReply(ReplyStatus Status, string? Stored, string? Reason);

/// <summary>Whether a code is the published coupon; the code itself never leaves the database.</summary>
public sealed record CouponReply(ReplyStatus Status, bool Match, string? Reason);

public sealed record SubscribeReply(ReplyStatus Status, string Key, string? Reason);

public static class ProtocolInfo
{
    /// <summary>The hub's address below the server's base address.</summary>
    public const string HubPath = "/db";

    /// <summary>Largest message a server accepts: a request of the largest size a client sends, even with every character escaped.</summary>
    public const int MaxMessageBytes = 16 * 1024 * 1024;

    /// <summary>JSON text of the values one commit request carries at most (one larger frame still goes alone).</summary>
    public const int MaxRequestValueBytes = 2 * 1024 * 1024;
}
