/*
 * Checks the shell's screens as they are drawn and tapped: the tutorial card with its reward, and
 * the quit question. ShellGallery provides named screens, each with a showcase holding the
 * managers behind it, and RosterArtFixture mounts the tree, sends taps by control name and saves
 * pictures. Timed or dependent changes need root.Update, so tests step frames before they look
 * again.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shell;

public class ShellScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_shell_screen_draws_with_its_texts_inside_their_boxes()
    {
        var problems = new List<string>();
        foreach (var screen in ShellGallery.Screens(art.Art))
        {
            var root = art.Mount(screen.Root);
            var path = RosterArtFixture.Save(root, screen.Name);
            var shown = ScreenShots.All(root).Where(c => c.IsVisibleInTree).ToList();
            // Only visible controls are asked, and null answers are dropped by OfType. Problems
            // are gathered over all screens, so one run reports them all with their screen's name.
            problems.AddRange(shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).OfType<string>().Select(p => $"{screen.Name}: {p}"));
            // A picture of 40,000 bytes or less is taken as a sign that the screen was not
            // properly drawn; the path is the failure message.
            Assert.True(new FileInfo(path).Length > 40_000, path);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void The_claim_button_works_only_once_the_step_is_cleared_and_the_reward_pop_up_closes_by_itself()
    {
        var s = ShellGallery.Screens(art.Art).Single(x => x.Name == "shell-tutorial").Showcase;
        var root = art.Mount(s.Root);
        // Step 1 is not cleared yet, so this tap must change nothing.
        RosterArtFixture.Tap(root, "ButtonGetReward");
        Assert.Equal(1, s.Tutorial.StoredStep);

        s.Tutorial.Clear(1);
        RosterArtFixture.Tap(root, "ButtonGetReward");
        Assert.Equal((2, 40), (s.Tutorial.StoredStep, s.Game.Data.GetSpecial()));
        Assert.True(s.Layer.Reward.IsOpen);
        // Seventy frames of a thirtieth of a second make about 2.3 seconds, enough for the pop-up
        // to close with no tap.
        for (int i = 0; i < 70; i++) root.Update(1f / 30);
        Assert.False(s.Layer.Reward.IsOpen);
        Assert.Equal("시장을 증축하시오.", ((Label)root.FindByName("TutorialGoal")!).Text);
    }

    [Fact]
    public void The_card_rests_while_a_war_battle_has_put_the_stage_deck_away()
    {
        var s = ShellGallery.Screens(art.Art).Single(x => x.Name == "shell-tutorial").Showcase;
        var frame = new ThreeBanners.Game.Look.MainScreen.MainFrameView();
        var card = frame.Add(new TutorialPanelView(s.Tutorial, art.Art));
        var root = art.Mount(frame);
        // The centre of the card, taken while it is shown, so the same point can be tried with the
        // card hidden and back again.
        var inside = new SkiaSharp.SKPoint(card.Card.CanvasBounds.MidX, card.Card.CanvasBounds.MidY);

        frame.Deck.Visible = false;
        // The card follows the deck's visibility during an update, so a frame has to pass before
        // either check.
        root.Update(1f / 30);
        Assert.False(card.Card.IsVisibleInTree);
        // HitTest may find nothing. Falling back to root, which lies outside the card, makes that
        // count as a miss too.
        Assert.False(card.Contains(root.HitTest(inside) ?? root));

        frame.Deck.Visible = true;
        root.Update(1f / 30);
        Assert.True(card.Card.IsVisibleInTree);
        Assert.True(card.Contains(root.HitTest(inside)!));
    }

    [Fact]
    public void The_quit_question_answers_from_its_buttons_and_shows_a_tip()
    {
        var s = ShellGallery.Screens(art.Art).Single(x => x.Name == "shell-exit").Showcase;
        var root = art.Mount(s.Root);
        Assert.True(s.Layer.Exit.IsOpen);
        // Any of the known tips will do, so the test does not depend on which one is picked.
        Assert.Contains(s.Layer.ExitTip.helpTxt, HelpMessageText.Tips);
        RosterArtFixture.Tap(root, "ButtonCloseExit");
        Assert.False(s.Exit.IsExitShown);
        Assert.False(s.Layer.Exit.IsOpen);
    }
}
