using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Story;

public class StoryScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, StoryGallery.Screens(art.Icons, new FigureLibrary(art.Svg)).Select(s => (s.Name, s.Root)));
    }
}
