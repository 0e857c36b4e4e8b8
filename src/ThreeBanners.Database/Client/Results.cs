using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

/// <summary>A value read once or delivered to a listener.</summary>
public sealed record ReadResult(ReplyStatus Status, DataSnapshot Snapshot, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;
}

/// <summary>The outcome of a write: Ok once it is stored on disk.</summary>
public sealed record WriteResult(ReplyStatus Status, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;

    internal static readonly WriteResult Stored = new(ReplyStatus.Ok, null);
}

public sealed record SignInResult(ReplyStatus Status, string? AccountId, bool IsNewAccount, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;
}

/// <summary>A claimed name's account number, or why the name was refused.</summary>
public sealed record NameResult(ReplyStatus Status, int Number, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;
}

/// <summary>The chat text as stored right after the line went in.</summary>
public sealed record ChatResult(ReplyStatus Status, string? Stored, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;
}

/// <summary>Whether a code matched the published coupon; <see cref="Match"/> means something only when Ok.</summary>
public sealed record CouponResult(ReplyStatus Status, bool Match, string? Error)
{
    public bool Ok => Status == ReplyStatus.Ok;
}

/// <summary>Something went wrong that no single call reports: a refused write, a lost connection, a full disk.</summary>
public sealed record DatabaseProblem(ReplyStatus Status, string Message);
