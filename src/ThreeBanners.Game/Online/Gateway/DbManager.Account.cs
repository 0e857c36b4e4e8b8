using System.Globalization;
using System.Text.Json.Nodes;

namespace ThreeBanners.Game.Online;

// The account's nodes beside the record that a new game writes and the start reads.
public sealed partial class DbManager
{
    public const string NewCouponNumber = "-1";
    public const string NewPartnerCoupon = "0";

    public void SaveCouponInfo(string val) => SaveAccountNode("coupon_info/coupon_num", JsonValue.Create(val));

    public void SaveCouponYinfo(string val) => SaveAccountNode("coupon_info_y/coupon_num", JsonValue.Create(val));

    /// <summary>A new player starts in the current season, so the first arena visit pays no rank reward.</summary>
    public void NewSavePvpSeason() => Read("PvpSeason/season_val", snap =>
    {
        if (TryNumber(snap.Text, out int season)) SaveNewPvpSeason(season);
    });

    public void SaveNewPvpSeason(int season)
    {
        SaveAccountNode("pvp_season/season_val", JsonValue.Create(ListText.Of(season)));
        Game.Data.SetMyPvpSeason(season);
    }

    public void LoadCouponDbInfo() => Read(UserPath + "/coupon_info", snap =>
    {
        if (TryNumber(snap.Child("coupon_num").Text, out int number)) Game.Data.SetCouponNumber(number);
    });

    private static bool TryNumber(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
