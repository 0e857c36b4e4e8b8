namespace ThreeBanners.Game.Town;

/// <summary>How a coupon read ended.</summary>
public enum CouponReadStatus
{
    /// <summary>The node was read; its text is given.</summary>
    Found,

    /// <summary>The read succeeded, but nothing is stored there.</summary>
    Missing,

    /// <summary>The read failed or was refused.</summary>
    Failed,
}

/// <summary>One coupon read: how it ended and the stored text when there is one.</summary>
public readonly record struct CouponRead(CouponReadStatus Status, string? Text = null)
{
    public static CouponRead Found(string text) => new(CouponReadStatus.Found, text);

    public static readonly CouponRead Missing = new(CouponReadStatus.Missing);

    public static readonly CouponRead Failed = new(CouponReadStatus.Failed);
}

/// <summary>The database's answer about a published coupon code.</summary>
public enum CouponMatch
{
    Match,
    NoMatch,

    /// <summary>The database could not be asked.</summary>
    Failed,
}

/// <summary>The partner service's answer about one code.</summary>
public enum PartnerAnswer
{
    Valid,
    Invalid,

    /// <summary>The service could not be asked.</summary>
    Failed,
}

/// <summary>
/// The coupon reads. Each answers once, on the main thread (at once when it cannot be asked); none of them writes.
/// </summary>
public interface ICouponChecks
{
    /// <summary>The account's last redeemed published coupon number, as stored.</summary>
    void LoadCheckCoupon(Action<CouponRead> done);

    /// <summary>Whether the code is the one the operators published; the published code is never read.</summary>
    void CompareCoupon(string code, Action<CouponMatch> done);

    /// <summary>The account's partner coupon state, as stored.</summary>
    void LoadCheckYcoupon(Action<CouponRead> done);

    /// <summary>Whether a long code is one the operators added; the codes themselves are never listed.</summary>
    void CheckPartnerCode(string code, Action<PartnerAnswer> done);
}
