/*
 * Tests how the merit shop fills its offers: the price of a roll, the grade odds, the prices by
 * grade, and the storage of offers between sessions. ButtonGetRandomContri rolls four heroes and
 * four treasures, free the first time and for special currency afterwards. The offers and their
 * taken marks live in the settings, so a second ContriManager built on the same settings can show
 * them again through SetContriList.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merit;

public class ContriRollTests
{
    [Fact]
    public void A_new_device_shows_the_roll_panel_and_the_days_first_roll_is_free_then_costs_thirty()
    {
        var f = new MeritFixture();
        f.Shop.SetContriList();
        Assert.True(f.Shop.IsResetPanelShown);
        // Loading the list on empty settings also creates the keys for the slots, the last
        // treasure slot included.
        Assert.True(f.Formations.Settings.HasKey("ContriWeaponBuy_3"));
        // 30 pays for one roll. The free roll must leave it whole, the second spends it, and the
        // third is refused.
        f.Game.Data.SetSpecial(30);
        f.Shop.ButtonOpenContri();
        Assert.True(f.Shop.IsFreeRoll);

        f.Shop.ButtonGetRandomContri();
        // The free counter at 1 records that the day's free roll is used, and it is the only thing
        // saved, because no currency was spent.
        Assert.Equal((false, false, 30, 1), (f.Shop.IsResetPanelShown, f.Shop.IsFreeRoll, f.Game.Data.GetSpecial(), f.Game.Data.GetContriFree()));
        Assert.Equal(["free 1"], f.Saves.Log);

        f.Clear();
        f.Shop.ButtonGetRandomContri();
        Assert.Equal(0, f.Game.Data.GetSpecial());
        Assert.Equal(["special 0"], f.Saves.Log);

        f.Clear();
        f.Shop.ButtonGetRandomContri();
        Assert.Equal("인수가 부족합니다.", f.ShownNotice);
        Assert.Empty(f.Saves.Log);
    }

    [Fact]
    public void Every_roll_offers_four_different_heroes_and_four_different_treasures_priced_by_grade()
    {
        var f = new MeritFixture(seed: 3);
        for (int roll = 0; roll < 200; roll++)
        {
            f.Shop.ButtonGetRandomContri();
            var heroes = Enumerable.Range(0, 4).Select(i => f.Shop.HeroOffer(i)!).ToList();
            var weapons = Enumerable.Range(0, 4).Select(i => f.Shop.WeaponOffer(i)!).ToList();
            // Heroes and treasures are checked apart, since both are numbered from 0 and the same
            // index may appear in each.
            Assert.Equal(4, heroes.Select(o => o.Index).Distinct().Count());
            Assert.Equal(4, weapons.Select(o => o.Index).Distinct().Count());
            Assert.All(heroes.Concat(weapons), o => Assert.Equal(ContriOdds.Price(o.Grade), o.Price));
            Assert.All(heroes.Concat(weapons), o => Assert.False(o.Taken));
        }
    }

    /// <summary>
    /// Ceilings are inclusive: 30 still gives grade 1, and 30.01 passes the last of them and gives
    /// grade 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 7)]
    [InlineData(0.01f, 7)]
    [InlineData(0.05f, 6)]
    [InlineData(1f, 5)]
    [InlineData(2.5f, 4)]
    [InlineData(10f, 3)]
    [InlineData(20f, 2)]
    [InlineData(30f, 1)]
    [InlineData(30.01f, 0)]
    [InlineData(100f, 0)]
    public void The_roll_picks_the_grade_by_its_ceiling(float roll, int grade) =>
        Assert.Equal(grade, ContriOdds.GradeOf(roll).Grade);

    [Fact]
    public void The_grades_of_the_odds_table_match_the_catalogue_so_the_prices_agree()
    {
        var f = new MeritFixture();
        foreach (var g in ContriOdds.Grades)
        {
            // HeroTo and WeaponTo are exclusive ends. Prices come from the odds table's grade, so
            // a range that disagreed with the catalogue would charge the wrong price for an item.
            for (int h = g.HeroFrom; h < g.HeroTo; h++) Assert.Equal(g.Grade, f.Game.HeroCatalog.GradeOf(h).Number);
            for (int w = g.WeaponFrom; w < g.WeaponTo; w++) Assert.Equal(g.Grade, f.Game.WeaponCatalog.GradeOf(w).Number);
        }
        Assert.Equal([30, 150, 750, 3_000, 15_000, 75_000, 500_000, 3_500_000], Enumerable.Range(0, 8).Select(ContriOdds.Price));
    }

    [Fact]
    public void The_offers_and_their_taken_marks_survive_a_restart()
    {
        var f = new MeritFixture();
        f.Shop.ButtonGetRandomContri();
        var offer = f.Shop.HeroOffer(2)!;
        f.Game.Data.SetContri(offer.Price);
        f.Shop.ButtonBuyNoticeHero(offer.Index, offer.Price, 2);
        f.Shop.ButtonBuyConfirm();

        // The new manager shares the game and settings but has another seed, so matching offers
        // can only have come from storage.
        var again = new ContriManager(f.Game, f.Saves, f.Sounds, f.Formations.Settings, f.Formations.Notice, new GameRandom(99));
        again.SetContriList();

        Assert.False(again.IsResetPanelShown);
        Assert.Equal((offer.Index, true), (again.HeroOffer(2)!.Index, again.HeroOffer(2)!.Taken));
        Assert.False(again.HeroOffer(1)!.Taken);
        // A taken offer changes its button name, which lets a view tell a finished card from one
        // that can be bought.
        Assert.Equal("ButtonCompleteContri:2", again.HeroOffer(2)!.ButtonName);

        // The free roll was used at the start, so this one needs exactly one roll's price. A new
        // roll must clear the taken marks along with the old offers.
        f.Game.Data.SetSpecial(ContriManager.RollPrice);
        again.ButtonGetRandomContri();
        Assert.DoesNotContain(Enumerable.Range(0, 4), i => again.HeroOffer(i)!.Taken);
    }
}
