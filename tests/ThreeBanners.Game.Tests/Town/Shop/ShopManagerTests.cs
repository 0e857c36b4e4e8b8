/*
 * Checks that the shop's buttons follow the package counters and that pages and window respond.
 * The tests write counters straight into the fixture's data, call SetShopItems to redraw and then
 * read labels and Interactable; no package is granted here. The redraw has to come after the
 * counters are set, because it is what turns them into button states.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class ShopManagerTests
{
    /// <summary>
    /// These must be constants, because attribute arguments accept nothing else.
    /// </summary>
    private const string Open = ShopManager.TakeLabel, Applied = ShopManager.AppliedLabel;

    [Theory]
    [InlineData(new int[0], new[] { Open, Open, Open, Open, Open }, new[] { true, true, true, true, true })]
    [InlineData(new[] { 2 }, new[] { ShopManager.ClosedLabel, Open, Applied, Open, Open }, new[] { false, true, false, true, true })]
    [InlineData(new[] { 1, 4 }, new[] { ShopManager.ClosedLabel, Applied, Open, Open, Applied }, new[] { false, false, true, true, false })]
    [InlineData(new[] { 0 }, new[] { ShopManager.TakenLabel, Applied, Applied, Applied, Applied }, new[] { false, false, false, false, false })]
    public void Normal_package_zero_and_the_four_small_ones_shut_each_other(int[] taken, string[] labels, bool[] on)
    {
        var f = new ShopFixture();
        // Taking 2 closes package 0 and marks 2 as applied, while 1, 3 and 4 stay open. Taking 0
        // marks the four small ones as applied although their own counters are still 0.
        foreach (int n in taken) f.Game.Data.SetNormalPackage(n, 1);
        f.Shop.SetShopItems();
        Assert.Equal(labels, f.Shop.normalPackageButtons.Select(b => b.Label));
        Assert.Equal(on, f.Shop.normalPackageButtons.Select(b => b.Interactable));
        // The redraw also opens the shop, without a call to ButtonShop.
        Assert.True(f.Shop.IsShown);
    }

    [Fact]
    public void Select_and_month_buttons_follow_their_counters()
    {
        var f = new ShopFixture();
        // 9 and 10 sit on either side of the limit of ten takes: the first keeps its button on,
        // the second turns it off.
        f.Game.Data.SetSelectPackage(1, 9);
        f.Game.Data.SetSelectPackage(4, 10);
        // A month package with days left shows the count and cannot be taken, while one at zero
        // offers the take label again.
        f.Game.Data.SetMonthPackage(2, 29);
        f.Shop.SetShopItems();

        Assert.Equal((true, false), (f.Shop.selectPackageButtons[1].Interactable, f.Shop.selectPackageButtons[4].Interactable));
        Assert.StartsWith("받은 횟수 10 / 10", f.Shop.selectPackageButtons[4].Label);
        Assert.Equal(("29회 남음", false), (f.Shop.monthPackageButtons[2].Label, f.Shop.monthPackageButtons[2].Interactable));
        Assert.Equal((Open, true), (f.Shop.monthPackageButtons[0].Label, f.Shop.monthPackageButtons[0].Interactable));
    }

    [Fact]
    public void Pages_switch_and_the_window_closes()
    {
        var f = new ShopFixture();
        f.Shop.ButtonShop();
        f.Shop.ButtonPackage(4);
        // 9 is not a page, so the call is ignored and page 4 stays.
        f.Shop.ButtonPackage(9);
        Assert.Equal(4, f.Shop.Page);
        f.Shop.ButtonCloseShop();
        Assert.False(f.Shop.IsShown);
    }
}
