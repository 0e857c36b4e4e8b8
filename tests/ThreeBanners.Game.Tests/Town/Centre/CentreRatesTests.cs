/*
 * Pins the pure arithmetic of CentreRates at the levels where its tables change: payouts, upgrade
 * costs, batch prices and capped addition. The other centre tests rely on these numbers, for
 * example 2,400 and 2,300 for a level 100 market.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class CentreRatesTests
{
    /// <summary>
    /// The two tables agree at some levels and part at others: both pay 2,270 at level 99, but
    /// 2,400 and 2,300 at level 100. Cycle 3 pays 1.4 times cycle 1, so 6,000 becomes 8,400 and
    /// 5,750 becomes 8,050.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20, 20)]
    [InlineData(1, 1, 30, 30)]
    [InlineData(99, 1, 2_270, 2_270)]
    [InlineData(100, 1, 2_400, 2_300)]
    [InlineData(149, 1, 4_360, 3_770)]
    [InlineData(150, 1, 4_000, 4_000)]
    [InlineData(175, 1, 5_000, 4_750)]
    [InlineData(176, 1, 5_040, 5_030)]
    [InlineData(200, 1, 6_000, 5_750)]
    [InlineData(200, 3, 8_400, 8_050)]
    public void The_payout_follows_its_table_and_the_conquest_cycle(int level, int cycle, int startUp, int panel)
    {
        Assert.Equal(startUp, CentreRates.Payout(level, cycle, RateTable.StartUp));
        Assert.Equal(panel, CentreRates.Payout(level, cycle, RateTable.Panel));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 250)]
    [InlineData(24, 3_700)]
    [InlineData(25, 4_000)]
    [InlineData(50, 20_000)]
    [InlineData(99, 69_000)]
    [InlineData(100, 250_000)]
    [InlineData(150, 3_000_000)]
    [InlineData(175, 5_500_000)]
    [InlineData(176, 6_250_000)]
    [InlineData(199, 12_000_000)]
    public void The_farm_costs_ten_times_the_market(int level, int market)
    {
        Assert.Equal(market, CentreRates.MarketCost(level));
        Assert.Equal(10 * market, CentreRates.FarmCost(level));
    }

    /// <summary>
    /// The market price is a hundredth of the payout and the farm price a tenth, both rounded down:
    /// 199 gives 1 and 19. A payout of 30 would give a market price of 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 3)]
    [InlineData(150, 1, 15)]
    [InlineData(199, 1, 19)]
    [InlineData(2_300, 23, 230)]
    public void A_batch_price_is_never_below_one(int payout, int market, int farm)
    {
        Assert.Equal(market, CentreRates.MarketBatchPrice(payout));
        Assert.Equal(farm, CentreRates.FarmBatchPrice(payout));
    }

    [Fact]
    public void Adding_stops_at_the_largest_amount_rather_than_wrapping()
    {
        Assert.Equal(int.MaxValue, CentreRates.Add(int.MaxValue - 40, 100));
        Assert.Equal(ulong.MaxValue, CentreRates.Add(ulong.MaxValue - 5, 10UL));
        Assert.Equal(130, CentreRates.Add(30, 100));
    }
}
