/*
 * Draws each screen of the town centre gallery through the shared check, with the art fixture
 * loaded once for the class.
 */
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class CentreScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, CentreGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));
    }
}
