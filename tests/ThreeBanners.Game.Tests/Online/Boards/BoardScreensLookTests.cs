/*
 * Checks that the board screens draw with their texts inside their boxes, and that an overlong
 * player name is cut to one line. The fixture supplies the shared art and mounts the single views,
 * so that their labels have a layout to inspect.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Online.Boards;

public class BoardScreensLookTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, BoardsGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));
    }

    [Fact]
    public void A_long_name_stays_one_line_of_plain_text_cut_at_the_edge()
    {
        // The tags are part of the name and must appear as typed; 40 wide syllables make it too
        // long for either label.
        string name = "<b>" + new string('장', 40) + "</b>";
        var row = new RankRowView("Row") { Bounds = SkiaSharp.SKRect.Create(0, 0, 648, RankRowView.RowHeight) };
        row.Show(1, name, "1990점");
        var chat = new ChatLineView(0) { Line = "[" + name + "] : 안녕" };
        art.Mount(row);
        art.Mount(chat);

        foreach (var label in new[] { row.NameLabel, chat.CaptionLabel })
        {
            var layout = label.Layout;
            Assert.Single(layout.Lines);
            Assert.True(layout.IsCut);
            Assert.Contains("<b>장", layout.Lines[0], StringComparison.Ordinal);
            // The room for text is the label's width less the padding on both sides.
            Assert.InRange(layout.Width, 1, label.Width - label.Padding * 2);
        }
        Assert.Equal("1990점", row.ScoreLabel.Text);
    }
}
