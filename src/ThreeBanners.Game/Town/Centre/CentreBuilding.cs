using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

public enum CentreKind
{
    Market,
    Farm,
}

/// <summary>
/// The market or the farm as the town centre last worked it out: its payout, the cost of its next level,
/// the price of its batch, its bar and the texts its card shows. Written once for both.
/// </summary>
public sealed class CentreBuilding(CentreKind kind)
{
    public const string Undeveloped = "미개발";
    public const string Impossible = "불가";
    public const string TopText = "최대 / Lv.200";
    public const string PerBar = " / 10초";

    public CentreKind Kind { get; } = kind;

    /// <summary>What each full bar pays.</summary>
    public int Payout { get; internal set; }

    /// <summary>The gold cost of the next level, as last drawn.</summary>
    public int UpgradeCost { get; internal set; }

    /// <summary>The premium price of a batch, as last drawn.</summary>
    public int BatchPrice { get; internal set; }

    /// <summary>Seconds filled, 0..<see cref="CentreRates.BarSeconds"/>.</summary>
    public float Bar { get; internal set; }

    public bool Running { get; internal set; }

    public int Level { get; internal set; }

    public string LevelText { get; internal set; } = Undeveloped;

    public string CostText { get; internal set; } = "";

    public string PayoutText { get; internal set; } = "";

    public string PriceText { get; internal set; } = "";

    public bool CanUpgrade { get; internal set; }

    /// <summary>The building's picture 0..2 by level band.</summary>
    public int Picture { get; internal set; }

    public static string LevelTextOf(int level) =>
        level <= 0 ? Undeveloped
        : level >= CentreRates.MaxLevel ? TopText
        : TownCentre.LevelText(level) + " / Lv.200";

    public static string PayoutTextOf(int payout) => payout.ToString("N0", CultureInfo.InvariantCulture) + PerBar;

    public int Cost(int level) => Kind == CentreKind.Market ? CentreRates.MarketCost(level) : CentreRates.FarmCost(level);

    public int PriceOf(int payout) =>
        Kind == CentreKind.Market ? CentreRates.MarketBatchPrice(payout) : CentreRates.FarmBatchPrice(payout);
}
