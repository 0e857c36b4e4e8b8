/*
 * Checks the story screens by building them from the gallery, mounting the showcase's root and
 * driving its menus as a player would. The first test passes each gallery screen to a shared
 * drawing check; the others take the "story-stage-dialogue" showcase and look at visibility, hit
 * testing, pixels or bounds. A menu call changes state, and root.Update must then run before the
 * result is read, since layers switch and windows ease in during updates. The art fixture is
 * shared by the class, while each test builds its own screens.
 */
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
        // Tapping the middle of the button's laid-out bounds proves it is on top there, which
        // visibility alone would not: a covering element would be returned by HitTest instead.
        var next = new SkiaSharp.SKPoint(stage.StageNext.CanvasBounds.MidX, stage.StageNext.CanvasBounds.MidY);
        Assert.True(stage.IsVisibleInTree);
        Assert.False(s.Layer.Dialogue.IsVisibleInTree);
        Assert.Same(stage.StageNext, root.HitTest(next));

        // The romance menu opens over the field: the running scene neither shows through nor takes the tap.
        s.Modes.Menu.ButtonOpenYan();
        root.Update(1f / 30);
        Assert.False(s.Layer.Dialogue.IsVisibleInTree);
        // The same point is tapped again. A tap that hits nothing gives null, which is replaced by
        // the root; the root is not inside the stage, so a miss passes as well as a hit on the
        // menu.
        Assert.False(stage.Contains(root.HitTest(next) ?? root));

        s.Modes.Menu.HidePanels();
        s.Modes.YanStory.ShowStory(1);
        root.Update(1f / 30);
        Assert.False(stage.IsVisibleInTree);
        Assert.True(s.Layer.Dialogue.RomanceNext.IsVisibleInTree);
    }

    [Fact]
    public void The_chapter_list_hides_the_stage_strip_round_its_window_as_the_other_screens_do()
    {
        var s = StoryGallery.Screens(art.Icons, new FigureLibrary(art.Svg)).Single(x => x.Name == "story-stage-dialogue").Showcase;
        var root = art.Mount(s.Root);
        s.Modes.Menu.ButtonOpenYan();
        for (int i = 0; i < 40; i++) root.Update(1f / 30); // the window eases in
        var strip = s.Frame.Strip;
        // Nothing of the strip shows: the picture is the same with the strip there and with it gone.
        using var shown = Picture(root);
        // No update runs between the two pictures, so nothing else can move and a differing pixel
        // can come from the strip alone.
        strip.Visible = false;
        using var gone = Picture(root);
        var area = SkiaSharp.SKRectI.Round(strip.CanvasBounds);
        int differ = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (shown.GetPixel(x, y) != gone.GetPixel(x, y)) differ++;
        Assert.Equal(0, differ);
    }

    [Fact]
    public void No_chapter_card_lies_under_the_lists_corner_buttons()
    {
        var s = StoryGallery.Screens(art.Icons, new FigureLibrary(art.Svg)).Single(x => x.Name == "story-stage-dialogue").Showcase;
        var root = art.Mount(s.Root);
        s.Modes.Menu.ButtonOpenYan();
        for (int i = 0; i < 40; i++) root.Update(1f / 30);
        var corners = new[] { s.Layer.Menu.Window.CloseButton.CanvasBounds, s.Layer.Help.OpenButton.CanvasBounds };
        // A button that was not laid out has empty bounds, which could let the overlap check below
        // pass without testing anything.
        Assert.All(corners, c => Assert.False(c.IsEmpty));
        // Collects names rather than a yes or no, so a failure lists the cards that lie under a
        // button.
        var covered = s.Layer.Menu.Chapters.Where(b => corners.Any(c => c.IntersectsWith(b.CanvasBounds))).Select(b => b.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Draws the root on a black canvas of 720 by 1280 without updating it. The caller owns the
    /// bitmap and must dispose it.
    /// </summary>
    private static SkiaSharp.SKBitmap Picture(ThreeBanners.Engine.Ui.UiRoot root)
    {
        var bitmap = new SkiaSharp.SKBitmap(720, 1280);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        canvas.Clear(SkiaSharp.SKColors.Black);
        root.Draw(canvas);
        return bitmap;
    }
}
