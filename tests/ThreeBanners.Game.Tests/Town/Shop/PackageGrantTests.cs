/*
 * Checks what each shop package pays, what it saves in which order, and when its result closes.
 * The tests call the Show methods of PackageRewardManager directly; these grant and save at once
 * and then open a timed result. Tick runs that time down, and the end of a normal or month result
 * redraws the shop. A new ShopFixture holds 30 premium currency, so the expected balances include
 * it.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class PackageGrantTests
{
    [Fact]
    public void A_normal_package_pays_saves_its_counter_at_once_and_redraws_after_the_result()
    {
        var f = new ShopFixture();
        f.Rewards.ShowRewardNormalNotice(2);

        // 30 + 50 = 80. The balance is saved before the package counter.
        Assert.Equal(["special 80", "normal packages"], f.Saves.Log);
        Assert.Equal((1, "50", PackageKind.Normal), (f.Game.Data.GetNormalPackage(2), f.Rewards.RewardSpecialText, f.Rewards.ResultShown));
        Assert.False(f.Shop.IsShown);

        f.Rewards.Tick(2.9f);
        Assert.True(f.Rewards.BackdropShown);
        // This brings the time to the full three seconds. Taking small package 2 also shuts
        // package 0, which is why button 0 shows the closed label after the redraw.
        f.Rewards.Tick(0.1f);
        Assert.Equal((false, (PackageKind?)null, 1), (f.Rewards.BackdropShown, f.Rewards.ResultShown, f.Buffs.Count));
        Assert.Equal(ShopManager.ClosedLabel, f.Shop.normalPackageButtons[0].Label);
    }

    [Fact]
    public void The_grant_itself_refuses_a_normal_package_the_buttons_have_not_yet_turned_off()
    {
        var f = new ShopFixture();
        // No Tick runs between these calls, so the shop is not redrawn and the grant has to check
        // the counters itself. Only the first call pays: 30 + 50 = 80. The repeat is refused, and
        // so is package 0, because a small one is taken.
        f.Rewards.ShowRewardNormalNotice(3);
        f.Rewards.ShowRewardNormalNotice(3);
        f.Rewards.ShowRewardNormalNotice(0);
        Assert.Equal(80, f.Game.Data.GetSpecial());
        Assert.Equal([0, 0, 0, 1, 0], Enumerable.Range(0, 5).Select(f.Game.Data.GetNormalPackage));

        // The same exclusion the other way round: package 0 pays 300, after which package 1 is
        // refused and its counter stays 0.
        var g = new ShopFixture();
        g.Rewards.ShowRewardNormalNotice(0);
        g.Rewards.ShowRewardNormalNotice(1);
        Assert.Equal((330, 0), (g.Game.Data.GetSpecial(), g.Game.Data.GetNormalPackage(1)));
    }

    [Theory]
    [InlineData(int.MaxValue - 100, 4, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue)]
    [InlineData(5, 4, 10_005)]
    public void Premium_currency_stops_at_the_largest_value_instead_of_wrapping(int held, int special, int expected)
    {
        // Item 4 adds 10,000, so 5 becomes 10,005, while a balance 100 below the largest int is
        // held at that limit.
        var f = new ShopFixture();
        f.Game.Data.SetSpecial(held);
        f.Rewards.ShowRewardSpeicalNotice(special);
        Assert.Equal(expected, f.Game.Data.GetSpecial());
        Assert.Equal("special " + expected, f.Saves.Log.Single());
    }

    [Theory]
    [InlineData(2, 64, 73, 47, 53, 2_030)]
    [InlineData(0, 40, 54, 32, 40, 230)]
    public void A_hero_package_unlocks_its_draws_and_a_repeat_becomes_a_piece(int num, int hFrom, int hTo, int wFrom, int wTo, int special)
    {
        // Seeds that draw some hero twice, so the repeat case is met.
        for (ulong seed = 1; seed < 40; seed++)
        {
            var f = new ShopFixture(seed);
            // The lowest hero of the range is owned beforehand at level 3, so each draw of it must
            // become a piece and leave the level alone.
            f.Game.Heroes.SetHeroLevel(hFrom, 3, false);
            f.Rewards.ShowRewardHeroPackage(num);
            var heroes = f.Rewards.heroResult;
            var weapons = f.Rewards.weaponResult;
            Assert.Equal((6, 6), (heroes.Length, weapons.Length));
            Assert.All(heroes, h => Assert.InRange(h, hFrom, hTo - 1));
            Assert.All(weapons, w => Assert.InRange(w, wFrom, wTo - 1));
            // Only the first draw of a hero not owned before joins; every later one is a piece.
            Assert.Equal(heroes.Select((h, i) => h != hFrom && Array.IndexOf(heroes, h) == i), f.Rewards.heroJoined);
            // A hero drawn three times ends at level 1 with 2 pieces if new, or at level 3 with 3
            // pieces if owned before.
            foreach (var g in heroes.GroupBy(h => h))
            {
                bool ownedBefore = g.Key == hFrom;
                Assert.Equal(ownedBefore ? 3 : 1, f.Game.Heroes.heroLevel[g.Key]);
                Assert.Equal(ownedBefore ? g.Count() : g.Count() - 1, f.Game.Heroes.heroPiece[g.Key]);
            }
            // No treasure is owned beforehand, so the first draw always unlocks it and only the
            // repeats count as pieces.
            foreach (var g in weapons.GroupBy(w => w))
                Assert.Equal((1, g.Count() - 1), (f.Game.Weapons.weaponLevel[g.Key], f.Game.Weapons.weaponPiece[g.Key]));
            Assert.Equal(special, f.Game.Data.GetSpecial());
            // Twelve draws still give one save per table, after the balance.
            Assert.Equal(["special " + special, "hero levels", "hero pieces", "treasure levels", "treasure pieces"], f.Saves.Log);
            // Six different heroes have not tested the repeat, so the next seed is tried.
            if (heroes.Distinct().Count() < 6) return;
        }
        Assert.Fail("no seed drew a hero twice");
    }

    [Fact]
    public void Month_package_zero_adds_plays_and_cannot_be_taken_again_while_running()
    {
        var f = new ShopFixture();
        var data = f.Game.Data;
        data.SetPvpNumber(2);
        data.SetCombatNumber(0);
        // The raid counts start at 0, 1 and 2, so the gain of 2 shows separately on each.
        for (int r = 0; r < 3; r++) data.SetRaidNumber(r, r);
        f.Rewards.ShowRewardMonthNotice(0);
        f.Rewards.ShowRewardMonthNotice(0);

        // One grant adds 1,200 currency, 5 pvp and 5 combat plays. The second call must add and
        // save nothing, since the package is already running.
        Assert.Equal((1_230, 7, 5), (data.GetSpecial(), data.GetPvpNumber(), data.GetCombatNumber()));
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 3).Select(data.GetRaidNumber));
        Assert.Equal(["special 1230", "month packages", "pvp 7", "combat 5", "raids"], f.Saves.Log);
        f.WaitResult();
        Assert.Equal(("30회 남음", false), (f.Shop.monthPackageButtons[0].Label, f.Shop.monthPackageButtons[0].Interactable));

        // The daily attendance counts the days down and redraws.
        data.SetMonthPackage(0, data.GetMonthPackage(0) - 1);
        f.Shop.SetShopItems();
        Assert.Equal("29회 남음", f.Shop.monthPackageButtons[0].Label);
    }

    [Fact]
    public void Month_package_one_gives_back_a_romance_win_only_where_four_or_more_were_played()
    {
        var f = new ShopFixture();
        // The remainder spreads the counts 0 to 5 over the sixteen entries: 4 becomes 3, 5 becomes
        // 4, and 0 to 3 stay.
        for (int c = 0; c < 16; c++) f.Game.Data.SetYanNumber(c, c % 6);
        f.Rewards.ShowRewardMonthNotice(1);
        Assert.Equal(Enumerable.Range(0, 16).Select(c => c % 6 >= 4 ? c % 6 - 1 : c % 6), Enumerable.Range(0, 16).Select(f.Game.Data.GetYanNumber));
        Assert.Contains("romance", f.Saves.Log);

        var g = new ShopFixture();
        // With 3 everywhere no count changes, so the romance table must not be saved.
        for (int c = 0; c < 16; c++) g.Game.Data.SetYanNumber(c, 3);
        g.Rewards.ShowRewardMonthNotice(1);
        Assert.DoesNotContain("romance", g.Saves.Log);
    }

    [Fact]
    public void Two_results_share_the_panels_and_the_first_to_end_closes_them()
    {
        var f = new ShopFixture();
        // The first result starts at 0 seconds and the month result at 1. At 3 seconds the first
        // ends and closes the shared panels, though the month result has a second left. That one
        // keeps running unseen and brings the shop back at 4 seconds.
        f.Rewards.ShowRewardSpeicalNotice(0);
        f.Rewards.Tick(1f);
        f.Rewards.ShowRewardMonthNotice(2);
        Assert.Equal(PackageKind.Month, f.Rewards.ResultShown);
        f.Rewards.Tick(2f);
        Assert.False(f.Rewards.BackdropShown);
        Assert.False(f.Shop.IsShown);
        f.Rewards.Tick(1f);
        Assert.True(f.Shop.IsShown);
    }
}
