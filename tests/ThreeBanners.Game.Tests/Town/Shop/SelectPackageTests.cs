/*
 * Checks the packages from which the player picks one hero or treasure. ButtonSelectPackage opens
 * a list, ButtonSelectBuyItem opens a confirmation for one item of it, and ShowRewardSelectPackage
 * grants only while that confirmation is open. Each test follows this order or breaks it at one
 * point, then reads the save log and the counters.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class SelectPackageTests
{
    [Fact]
    public void A_hero_not_owned_joins_with_eleven_pieces_and_an_owned_treasure_gains_twelve()
    {
        var f = new ShopFixture();
        f.Rewards.ButtonSelectPackage(2);
        f.Rewards.ButtonSelectBuyItem(66);
        Assert.Equal("- " + f.Game.HeroTexts.GetHeroName(66) + " 조각 12개 -", f.Rewards.SelectNoticeText);
        f.Rewards.ShowRewardSelectPackage();
        // Joining uses up one of the twelve pieces, which leaves 11 at level 1.
        Assert.Equal((1, 11), (f.Game.Heroes.heroLevel[66], f.Game.Heroes.heroPiece[66]));
        Assert.Equal(["hero levels", "hero pieces", "select packages"], f.Saves.Log);
        Assert.Equal(1, f.Game.Data.GetSelectPackage(2));

        // Already owned, so nothing is spent on joining: 3 + 12 = 15 pieces, and level 4 stays.
        f.Game.Weapons.SetWeaponLevel(50, 4, false);
        f.Game.Weapons.SetWeaponPiece(50, 3);
        f.Rewards.ButtonSelectPackage(5);
        f.Rewards.ButtonSelectBuyItem(50);
        Assert.Equal("- " + f.Game.WeaponTexts.GetWeaponName(50) + " 조각 12개 -", f.Rewards.SelectNoticeText);
        f.Rewards.ShowRewardSelectPackage();
        Assert.Equal((4, 15), (f.Game.Weapons.weaponLevel[50], f.Game.Weapons.weaponPiece[50]));
        Assert.True(f.Rewards.IsSelectShown);
    }

    [Fact]
    public void The_tenth_take_turns_the_button_off_and_an_eleventh_is_refused()
    {
        var f = new ShopFixture();
        f.Rewards.ButtonSelectPackage(0);
        // One round more than the limit of ten. The first take leaves 11 pieces and the next nine
        // add 12 each, 119 in all; the eleventh adds nothing.
        for (int i = 0; i < 11; i++)
        {
            f.Rewards.ButtonSelectBuyItem(45);
            f.Rewards.ShowRewardSelectPackage();
        }
        Assert.Equal((10, 1, 11 + 9 * 12), (f.Game.Data.GetSelectPackage(0), f.Game.Heroes.heroLevel[45], f.Game.Heroes.heroPiece[45]));
        // The results must run out so that the shop is redrawn before its button is read.
        f.WaitResult();
        Assert.False(f.Shop.selectPackageButtons[0].Interactable);
        Assert.StartsWith("받은 횟수 10 / 10", f.Shop.selectPackageButtons[0].Label);
    }

    [Fact]
    public void Only_an_open_confirmation_grants_and_only_items_of_the_open_list_are_chosen()
    {
        var f = new ShopFixture();
        f.Rewards.ButtonSelectPackage(3);
        // 60 is not in the list of package 3, so no confirmation opens and the grant call does
        // nothing. Next, 33 is chosen but its confirmation is closed again before the grant.
        f.Rewards.ButtonSelectBuyItem(60);
        Assert.False(f.Rewards.IsSelectNoticeShown);
        f.Rewards.ShowRewardSelectPackage();
        f.Rewards.ButtonSelectBuyItem(33);
        f.Rewards.ButtonCloseSelectBuyItem();
        f.Rewards.ShowRewardSelectPackage();
        Assert.Empty(f.Saves.Log);
        Assert.Equal(0, f.Game.Weapons.weaponLevel[33]);
    }

    [Fact]
    public void A_choice_left_open_in_a_hero_package_grants_nothing_from_a_treasure_package()
    {
        var f = new ShopFixture();
        f.Rewards.ButtonSelectPackage(2);
        f.Rewards.ButtonSelectBuyItem(70);
        // Opening another package has to drop the pending choice; otherwise the number of hero 70
        // could be granted from a treasure list.
        f.Rewards.ButtonSelectPackage(3);
        Assert.False(f.Rewards.IsSelectNoticeShown);
        f.Rewards.ShowRewardSelectPackage();
        Assert.Empty(f.Saves.Log);
        Assert.Equal((0, 0), (f.Game.Data.GetSelectPackage(2), f.Game.Data.GetSelectPackage(3)));
    }
}
