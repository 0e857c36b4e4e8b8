/*
 * Checks when the two notes for a new player show on the main frame, and that they keep clear of
 * its buttons. Each test starts a new game through NewPlayer, then lets time pass or changes the
 * battle's state and looks at which notes are visible.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class StartPanelsTests
{
    /// <summary>
    /// The runner is returned undisposed because the scene lives in it; each caller has to dispose
    /// it.
    /// </summary>
    private static (ScriptRunner Runner, MainFrameScene Scene, StartPanelsView Notes) NewPlayer()
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 손건", "tap ButtonCloseDateReward", "tap ButtonCloseDate"]) == 0, output.ToString());
        var scene = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active);
        return (runner, scene, scene.Frame.Children.OfType<StartPanelsView>().Single());
    }

    private static IEnumerable<Panel> Shown(StartPanelsView v) =>
        new[] { v.TutoPanel, v.NoticePvp }.Where(p => p.IsVisibleInTree);

    [Fact]
    public void A_new_player_sees_one_note_at_a_time_and_neither_covers_a_control()
    {
        var (runner, scene, notes) = NewPlayer();
        using var _ = runner;
        Assert.Equal([notes.TutoPanel], Shown(notes));
        // Gathered once while the first note is up; the second note's bounds are checked against
        // the same buttons although it is still hidden.
        var controls = Tappables(scene.Frame);
        Assert.NotEmpty(controls);
        foreach (var note in new[] { notes.TutoPanel, notes.NoticePvp })
        {
            var box = note.CanvasBounds;
            Assert.DoesNotContain(controls, c => c.CanvasBounds.IntersectsWith(box));
        }

        // After eleven seconds the first note has given way to the second, and the exact list also
        // rules out both showing together.
        runner.Execute("wait 11");
        Assert.Equal([notes.NoticePvp], Shown(notes));
    }

    [Fact]
    public void The_notes_rest_while_the_stage_result_is_up_or_a_war_has_put_the_deck_away()
    {
        var (runner, scene, notes) = NewPlayer();
        using var _ = runner;
        var board = scene.Battle!.Stage.Battle.Board;

        board.ResultShown = true;
        runner.Execute("wait 0.1");
        Assert.Empty(Shown(notes));
        board.ResultShown = false;
        runner.Execute("wait 0.1");
        Assert.Single(Shown(notes));

        scene.Frame.Deck.Visible = false;
        // Updating the view directly with zero time shows that it reacts to the hidden deck
        // itself, without a frame of the whole game.
        notes.Update(0);
        Assert.Empty(Shown(notes));
    }

    // Everything on the frame that takes a tap, other than the notes' own view.
    private static List<Control> Tappables(Control frame)
    {
        var found = new List<Control>();
        void Walk(Control c)
        {
            // Returning here skips the whole branch, so buttons inside a hidden parent or inside
            // the notes are not counted.
            if (c is StartPanelsView || !c.IsVisibleInTree) return;
            if (c is Button) found.Add(c);
            foreach (var child in c.Children) Walk(child);
        }
        Walk(frame);
        return found;
    }
}
