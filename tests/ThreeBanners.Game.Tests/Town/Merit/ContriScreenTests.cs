/*
 * Checks the merit shop's gallery screens for layout and plays one purchase through taps: the
 * offer's button opens the buy window, and the confirm button takes the offer.
 */
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merit;

public class ContriScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named() =>
        GalleryScreenCheck.DrawsWell(art, ContriGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));

    [Fact]
    public void Tapping_an_offer_and_confirming_takes_it_and_marks_the_card()
    {
        var showcase = new ContriGallery.ContriShowcase(art.Art);
        showcase.Shop.ButtonOpenContri();
        var root = art.Mount(showcase.Root);
        var offer = showcase.Shop.HeroOffer(1)!;

        RosterArtFixture.Tap(root, offer.ButtonName);
        Assert.True(showcase.Layer.Buy.IsOpen);
        RosterArtFixture.Tap(root, "ButtonBuyConfirm");

        Assert.True(showcase.Shop.HeroOffer(1)!.Taken);
        Assert.False(showcase.Layer.Buy.IsOpen);
        // The card is found under its completed name, so the view has followed the change in the
        // shop without being mounted again.
        Assert.NotNull(root.FindByName("ButtonCompleteContri:1"));
    }
}
