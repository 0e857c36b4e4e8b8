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

    [Fact]
    public void A_stage_scene_lies_on_the_stage_field_under_every_other_screen_and_a_romance_scene_over_its_battle()
    {
        var s = StoryGallery.Screens(art.Icons, new FigureLibrary(art.Svg)).Single(x => x.Name == "story-stage-dialogue").Showcase;
        var root = art.Mount(s.Root);
        var stage = s.Layer.StageDialogue!;
        var next = new SkiaSharp.SKPoint(stage.StageNext.CanvasBounds.MidX, stage.StageNext.CanvasBounds.MidY);
        Assert.True(stage.IsVisibleInTree);
        Assert.False(s.Layer.Dialogue.IsVisibleInTree);
        Assert.Same(stage.StageNext, root.HitTest(next));

        // The romance menu opens over the field: the running scene neither shows through nor takes the tap.
        s.Modes.Menu.ButtonOpenYan();
        root.Update(1f / 30);
        Assert.False(s.Layer.Dialogue.IsVisibleInTree);
        Assert.False(stage.Contains(root.HitTest(next) ?? root));

        s.Modes.Menu.HidePanels();
        s.Modes.YanStory.ShowStory(1);
        root.Update(1f / 30);
        Assert.False(stage.IsVisibleInTree);
        Assert.True(s.Layer.Dialogue.RomanceNext.IsVisibleInTree);
    }
}
