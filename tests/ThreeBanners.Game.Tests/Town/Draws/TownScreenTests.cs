/*
 * Runs the town screens as mounted control trees, using the art shared through RosterArtFixture.
 * One test checks the layout of the gallery screens, and the others build a TownShowcase, open the
 * recruit screen through its manager, mount the root and then tap or read controls. Mounting has
 * to come before tapping, because taps go through the mounted root.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Draws;

public class TownScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_draw_piece_and_mission_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, DrawGallery.Screens(art.Art).Concat(PieceGallery.Screens(art.Art)).Concat(MissionGallery.Screens(art.Art)).Select(s => (s.Name, s.Root)));
    }

    [Fact]
    public void The_reveal_turns_cards_a_quarter_second_apart_and_a_tap_turns_the_rest()
    {
        var s = new TownShowcase(art.Art);
        s.Recruit.ButtonOpenRecruit();
        var root = art.Mount(s.Root);
        RosterArtFixture.Tap(root, "ButtonGetSpecialRecruit:2");
        var reveal = s.RecruitView.Reveal;

        // The results are already granted before a single card is up.
        Assert.All(s.Recruit.Core.Results, r => Assert.True(s.Game.Heroes.heroLevel[r.Index] >= 1));
        Assert.True(reveal.IsRevealing);
        Assert.False(reveal.CloseButton.IsVisibleInTree);
        int up = reveal.Cards.Count(c => c.Turn >= 1);
        // Some cards are up but not all ten, which proves that the reveal is staggered and gives
        // the next tap something to finish.
        Assert.InRange(up, 1, 9);

        var r = reveal.CanvasBounds;
        // This presses and releases at one point near the top of the canvas, away from any named
        // button. A single update then brings the remaining cards to a full turn.
        root.Handle(Engine.Platform.InputEvent.Down(r.MidX, 150));
        root.Handle(Engine.Platform.InputEvent.Up(r.MidX, 150));
        root.Update(1f / 30);
        Assert.All(reveal.Cards, c => Assert.Equal(1, c.Turn));
        // The close button was hidden while cards were turning, so this tap works only after the
        // reveal has ended.
        RosterArtFixture.Tap(root, "ButtonCloseHeroEngage");
        Assert.False(s.Recruit.Core.IsResultShown);
    }

    [Fact]
    public void The_odds_panel_gives_every_grade_and_says_ten_never_repeat()
    {
        var s = new TownShowcase(art.Art);
        s.Recruit.ButtonOpenRecruit();
        s.Recruit.Core.ShowOdds(true);
        var root = art.Mount(s.Root);
        // Only labels visible in the tree count, so a text left in a hidden panel cannot satisfy
        // the checks.
        var texts = ScreenShots.All(root).Where(c => c.IsVisibleInTree).OfType<Label>().Select(l => l.Text).ToList();
        // The shares are the gaps between the roll's bounds, for example 100 - 60 = 40% and 60 -
        // 30 = 30%, and together they make 100%.
        foreach (var share in new[] { "0.01%", "0.09%", "0.9%", "4%", "5%", "20%", "30%", "40%" }) Assert.Contains(share, texts);
        Assert.Contains(texts, t => t.Contains("서로 절대 겹치지 않습니다"));
    }
}
