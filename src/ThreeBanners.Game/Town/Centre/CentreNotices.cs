/*
 * Gives each notice a number that callers pass to ShowNotice and that keys its text in Texts, and
 * lists the popups CentreLayer chooses from.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The town centre's numbered notices.</summary>
public static class CentreNotices
{
    public const int GoldShort = 1;
    public const int PointsShort = 2;
    /// <summary>
    /// The numbers skip 3, so indexing Texts with 3 would throw.
    /// </summary>
    public const int SpecialShort = 4;
    public const int FoodBought = 5;
    public const int GoldBought = 6;
    public const int FoodShort = 7;

    public const float Seconds = 1f;

    public static readonly IReadOnlyDictionary<int, string> Texts = new Dictionary<int, string>
    {
        [GoldShort] = "금화가 부족합니다.",
        [PointsShort] = "강화 점수가 부족합니다.",
        [SpecialShort] = "인수가 부족합니다.",
        [FoodBought] = "군량을 구매하였습니다.",
        [GoldBought] = "금화를 구매하였습니다.",
        [FoodShort] = "군량이 부족합니다.",
    };
}

/// <summary>What the town centre shows over its window, one at a time.</summary>
public enum CentrePopup
{
    /// <summary>
    /// Matches none of CentreLayer's comparisons, so a sync with this value closes an open reward
    /// popup and passes false to the other views.
    /// </summary>
    None,
    MarketBatch,
    FarmBatch,
    GoldReward,
    FoodReward,
    GoldExchange,
    FoodExchange,
}
