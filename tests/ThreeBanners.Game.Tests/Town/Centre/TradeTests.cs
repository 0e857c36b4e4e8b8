/*
 * Covers the two kinds of trade in the town centre. A batch is bought with special currency in two
 * presses, one that opens the confirmation and one that buys, and its size and price follow the
 * payout drawn in the window. The exchange turns food into gold and back at fixed sizes in one
 * press. Both refuse a shortage with a notice and leave the amounts unchanged.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class TradeTests
{
    [Fact]
    public void A_batch_is_granted_and_saved_together_with_its_price()
    {
        var f = new CentreFixture(marketLv: 100);
        f.Game.Data.SetSpecial(23);
        // Drawing the window sets the payout to 2,300 by the panel table and the price to a
        // hundredth of it, 23, which is exactly what the player holds.
        f.Centre.ButtonCenter(0);
        Assert.Equal((2_300, 23), (f.Centre.marketGold, f.Centre.marketSpecial));
        f.Centre.ButtonMarketSpecial();
        f.Clear();

        f.Centre.ButtonBuyGoldSpecial();

        // A batch is worth 500 payouts: 500 × 2,300 = 1,150,000.
        Assert.Equal((0, 1_150_000UL), (f.Game.Data.GetSpecial(), f.Game.Data.GetGold()));
        // The price and the gold are saved in the same press, the spent currency first. Leaving
        // out either save would keep half of the trade.
        Assert.Equal(["special 0", "player"], f.Saves.Log);
        Assert.Equal(("1150000", CentrePopup.GoldReward), (f.Centre.RewardText, f.Centre.Popup));

        // The result closes; pressing buy again without the confirmation open buys nothing.
        f.Centre.ButtonCloseReward();
        f.Game.Data.SetSpecial(100);
        f.Centre.ButtonBuyGoldSpecial();
        Assert.Equal(100, f.Game.Data.GetSpecial());
    }

    [Fact]
    public void A_farm_batch_costs_a_hundredth_and_a_shortage_keeps_the_confirmation()
    {
        var f = new CentreFixture(farmLv: 100);
        // The level 100 farm pays 2,300 and its batch costs a tenth of that, 230, so 229 is one
        // short.
        f.Game.Data.SetSpecial(229);
        f.Centre.ButtonCenter(0);
        f.Centre.ButtonFarmSpecial();
        f.Clear();

        f.Centre.ButtonBuyFoodSpecial();
        Assert.Equal(("인수가 부족합니다.", 229, CentrePopup.FarmBatch), (f.ShownNotice, f.Game.Data.GetSpecial(), f.Centre.Popup));
        Assert.Empty(f.Saves.Log);

        f.Game.Data.SetSpecial(230);
        // The refusal left the confirmation open, so a second press buys without opening it again.
        f.Centre.ButtonBuyFoodSpecial();
        Assert.Equal((0, 1_150_000UL), (f.Game.Data.GetSpecial(), f.Game.Data.GetFood()));
    }

    [Theory]
    [InlineData(1, 10_000UL, 100_000UL)]
    [InlineData(4, 10_000_000UL, 100_000_000UL)]
    public void The_exchange_trades_at_ten_to_one_and_exactly_enough_is_enough(int n, ulong food, ulong gold)
    {
        var f = new CentreFixture();
        f.Game.Data.SetFood(food);
        // For size 1, 10,000 food becomes 100,000 gold, and the next press turns it back into
        // 10,000 food. Each holding is exactly the price, so a check that asked for more than the
        // price would fail.
        f.Centre.ButtonBuyGold(n);
        Assert.Equal((0UL, gold, "금화를 구매하였습니다."), (f.Game.Data.GetFood(), f.Game.Data.GetGold(), f.ShownNotice));

        f.Clear();
        f.Centre.ButtonBuyFood(n);
        Assert.Equal((food, 0UL, "군량을 구매하였습니다."), (f.Game.Data.GetFood(), f.Game.Data.GetGold(), f.ShownNotice));
        Assert.Equal(["player"], f.Saves.Log);

        f.Clear();
        f.Centre.ButtonBuyFood(n);
        Assert.Equal(("금화가 부족합니다.", food), (f.ShownNotice, f.Game.Data.GetFood()));
        // The reverse trade left no gold, so the second purchase above is refused. Here the food
        // is one below the price, and the gold must stay at 0.
        f.Game.Data.SetFood(food - 1);
        f.Centre.ButtonBuyGold(n);
        Assert.Equal(("군량이 부족합니다.", 0UL), (f.ShownNotice, f.Game.Data.GetGold()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_unknown_exchange_size_reports_no_purchase(int n)
    {
        var f = new CentreFixture();
        // Holds more than the size 4 trade costs on both sides, so nothing but the unknown size
        // can stop the purchase. It ends without a notice, neither of success nor of shortage.
        f.Game.Data.SetGold(1_000_000_000);
        f.Game.Data.SetFood(1_000_000_000);
        f.Centre.ButtonBuyGold(n);
        f.Centre.ButtonBuyFood(n);
        Assert.Null(f.ShownNotice);
        Assert.Empty(f.Saves.Log);
        Assert.Equal((1_000_000_000UL, 1_000_000_000UL), (f.Game.Data.GetGold(), f.Game.Data.GetFood()));
    }
}
