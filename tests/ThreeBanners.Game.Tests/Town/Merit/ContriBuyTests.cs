/*
 * Tests spending merit points on offers and gaining them by converting experience, gold or food.
 * An offer is bought in two steps: ButtonBuyNotice opens a window for an index, price and slot,
 * and ButtonBuyConfirm pays and grants. Offers are written into the settings and loaded with
 * SetContriList, so the tests know what each slot holds without rolling. The save log shows the
 * order of the writes, in which a purchase stores the new balance before the grant.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merit;

public class ContriBuyTests
{
    [Fact]
    public void Taking_a_hero_not_owned_unlocks_it_and_an_owned_one_gains_a_piece()
    {
        var f = new MeritFixture();
        // The key ends in the slot number and the value is the hero index. The reset key at 1
        // marks that a roll exists, so the list loads these offers.
        f.Formations.Settings.SetInt(ContriManager.HeroKey + "0", 30);
        f.Formations.Settings.SetInt(ContriManager.HeroKey + "1", 4);
        f.Formations.Settings.SetInt(ContriManager.IsResetKey, 1);
        // Hero 4 is owned in advance, so buying it must add a piece, while hero 30 must be
        // unlocked.
        f.Formations.Recruit(4);
        f.Shop.SetContriList();
        var s = f.Shop.HeroOffer(0)!;
        Assert.Equal((15_000, "1만5000"), (s.Price, s.PriceText));
        // The sum covers both prices exactly: 15,000 for hero 30 and 150 for hero 4. The balance
        // passes through 150 and ends at 0.
        f.Game.Data.SetContri(15_000 + 150);

        f.Shop.ButtonBuyNoticeHero(30, s.Price, 0);
        Assert.Equal(("15000", true), (f.Shop.BuyPriceText, f.Shop.IsBuyShown));
        f.Shop.ButtonBuyConfirm();
        f.Shop.ButtonBuyNoticeHero(4, f.Shop.HeroOffer(1)!.Price, 1);
        f.Shop.ButtonBuyConfirm();

        Assert.Equal((1, 1, 0), (f.Game.Heroes.heroLevel[30], f.Game.Heroes.heroPiece[4], f.Game.Data.GetContri()));
        Assert.Equal(["contri 150", "hero levels", "contri 0", "hero pieces"], f.Saves.Log);
        Assert.True(f.Shop.HeroOffer(0)!.Taken && f.Shop.HeroOffer(1)!.Taken);
        Assert.False(f.Shop.IsBuyShown);
    }

    [Fact]
    public void A_treasure_is_granted_the_same_way_and_too_few_points_change_nothing()
    {
        var f = new MeritFixture();
        f.Formations.Settings.SetInt(ContriManager.WeaponKey + "3", 40);
        f.Formations.Settings.SetInt(ContriManager.IsResetKey, 1);
        f.Shop.SetContriList();
        var offer = f.Shop.WeaponOffer(3)!;
        // One point below the price is the closest amount that must still be refused. The refusal
        // closes the window, so the purchase has to be opened again below.
        f.Game.Data.SetContri(offer.Price - 1);

        f.Shop.ButtonBuyNoticeWeapon(40, offer.Price, 3);
        f.Shop.ButtonBuyConfirm();
        Assert.Equal(("공적 점수가 부족합니다.", 0), (f.ShownNotice, f.Game.Weapons.weaponLevel[40]));
        Assert.Empty(f.Saves.Log);
        Assert.False(f.Shop.IsBuyShown);

        f.Game.Data.SetContri(offer.Price);
        f.Shop.ButtonBuyNoticeWeapon(40, offer.Price, 3);
        f.Shop.ButtonBuyConfirm();
        Assert.Equal((1, 0), (f.Game.Weapons.weaponLevel[40], f.Game.Data.GetContri()));
        Assert.Equal(["contri 0", "treasure levels"], f.Saves.Log);

        // A second confirm without the window open takes nothing more.
        f.Game.Data.SetContri(offer.Price);
        f.Shop.ButtonBuyConfirm();
        // The balance is enough for another purchase, so only the closed window stops this
        // confirm.
        Assert.Equal((offer.Price, 0), (f.Game.Data.GetContri(), f.Game.Weapons.weaponPiece[40]));
    }

    /// <summary>
    /// Experience needs both level 220 and 1,000,000 points: the first row fails on level despite
    /// having 5,000,000. Gold takes 100,000,000 and food 10,000,000, each tested one below and
    /// exactly at the limit. A null notice marks the rows that succeed.
    /// </summary>
    [Theory]
    [InlineData(1, 219, 5_000_000, 0UL, 0UL, "경험치가 부족합니다.")]
    [InlineData(1, 220, 999_999, 0UL, 0UL, "경험치가 부족합니다.")]
    [InlineData(1, 220, 1_000_000, 0UL, 0UL, null)]
    [InlineData(2, 1, 0, 99_999_999UL, 0UL, "금화가 부족합니다.")]
    [InlineData(2, 1, 0, 100_000_000UL, 0UL, null)]
    [InlineData(3, 1, 0, 0UL, 9_999_999UL, "군량이 부족합니다.")]
    [InlineData(3, 1, 0, 0UL, 10_000_000UL, null)]
    public void A_conversion_pays_one_hundred_points_for_exactly_enough(int num, int level, int exp, ulong gold, ulong food, string? notice)
    {
        var f = new MeritFixture();
        f.Game.Data.SetUserLv(level);
        f.Game.Data.SetUserExp(exp);
        f.Game.Data.SetGold(gold);
        f.Game.Data.SetFood(food);
        int rewards = 0;
        f.Shop.ContriRewarded += () => rewards++;

        f.Shop.ButtonBuyContri(num);

        Assert.Equal(notice, f.ShownNotice);
        if (notice is null)
        {
            // Passing rows hold exactly the cost, so the resource paid must fall to 0 in exchange
            // for 100 points.
            Assert.Equal((100, 0, 0UL, 0UL), (f.Game.Data.GetContri(), f.Game.Data.GetUserExp(), f.Game.Data.GetGold(), f.Game.Data.GetFood()));
            Assert.Equal(["player", "contri 100"], f.Saves.Log);
            Assert.Equal(1, rewards);
        }
        else
        {
            Assert.Equal((0, exp, gold, food), (f.Game.Data.GetContri(), f.Game.Data.GetUserExp(), f.Game.Data.GetGold(), f.Game.Data.GetFood()));
            Assert.Empty(f.Saves.Log);
        }
    }

    [Fact]
    public void Merit_points_stop_at_the_largest_count_instead_of_wrapping()
    {
        var f = new MeritFixture();
        f.Game.Data.SetGold(100_000_000);
        // Only 10 more points fit, while the conversion gives 100. Plain int addition would wrap
        // to a negative balance, so the total must stop at the maximum.
        f.Game.Data.SetContri(int.MaxValue - 10);
        f.Shop.ButtonBuyContri(2);
        Assert.Equal(int.MaxValue, f.Game.Data.GetContri());
    }
}
