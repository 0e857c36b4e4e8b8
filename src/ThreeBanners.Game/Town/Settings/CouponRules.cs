using ThreeBanners.Database.Operators;

namespace ThreeBanners.Game.Town;

/// <summary>The coupon constants shared by the redemption and its screens.</summary>
public static class CouponRules
{
    /// <summary>Goes up with each newly published code.</summary>
    public const int CurrentCouponNumber = 24;

    /// <summary>A code this long or shorter is the published one; a longer one is a partner's.</summary>
    public const int PublishedMaxLength = OperatorCommands.PublishedCouponMaxLength;

    /// <summary>The most letters the coupon field takes.</summary>
    public const int InputMaxLength = 32;

    public const int RewardSpecial = 2000;
    public const int RewardContri = 2000;
    public const int PartnerHero = 43;

    /// <summary>A stored partner state above this means the partner coupon was redeemed.</summary>
    public const int PartnerUnused = 1;
    public const string PartnerRedeemed = "2";

    public const float NoticeSeconds = SettingNotices.Seconds;
    public const float RewardSeconds = 2.5f;
    public const float PartnerRewardSeconds = 2f;
}

/// <summary>What the coupon part of the settings shows over the panel.</summary>
public enum CouponPopup
{
    None,
    Notice,
    Reward,
    PartnerReward,
}
