/*
 * Runs the shared drawing check over each screen of the stage gallery, passing its name with its
 * root, on art and figures that come from one class fixture.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Battle.Presentation;

public class StagePanelScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    private FigureLibrary Figures => field ??= new FigureLibrary(art.Svg);

    [Fact]
    public void Every_panel_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, StageGallery.Screens(art.Icons, Figures).Select(s => (s.Name, s.Root)));
    }
}
