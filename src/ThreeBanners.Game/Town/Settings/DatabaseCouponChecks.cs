using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Game.Town;

/// <summary>The coupon reads over the database: the account's two coupon nodes, and the published and partner codes, compared there.</summary>
public sealed class DatabaseCouponChecks(IDatabaseClient client) : ICouponChecks
{
    public const string PartnerNode = "PartnerCoupon";

    public void LoadCheckCoupon(Action<CouponRead> done) => ReadOwn("coupon_info/coupon_num", done);

    public void CompareCoupon(string code, Action<CouponMatch> done) =>
        client.CheckCoupon(code, r => done(!r.Ok ? CouponMatch.Failed : r.Match ? CouponMatch.Match : CouponMatch.NoMatch));

    public void LoadCheckYcoupon(Action<CouponRead> done) => ReadOwn("coupon_info_y/coupon_num", done);

    public void CheckPartnerCode(string code, Action<PartnerAnswer> done)
    {
        // A code that cannot be a key (a "/" or "." in it) is no partner code, and must not reach another path.
        if (!TreePath.IsValidKey(code, out _))
        {
            done(PartnerAnswer.Invalid);
            return;
        }
        client.Get(PartnerNode + "/" + code, r =>
            done(!r.Ok ? PartnerAnswer.Failed : r.Snapshot.Exists ? PartnerAnswer.Valid : PartnerAnswer.Invalid));
    }

    private void ReadOwn(string path, Action<CouponRead> done)
    {
        if (client.AccountId is not { Length: > 0 } id)
        {
            done(CouponRead.Failed);
            return;
        }
        Read("users/" + id + "/" + path, done);
    }

    private void Read(string path, Action<CouponRead> done) =>
        client.Get(path, r => done(!r.Ok ? CouponRead.Failed : r.Snapshot.Text is { } text ? CouponRead.Found(text) : CouponRead.Missing));
}
