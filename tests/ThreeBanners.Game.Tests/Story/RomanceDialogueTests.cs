/*
 * Checks the romance dialogue player and the panel it shares with the stage story. A scene is
 * opened by its key and moves one line for each ButtonNextStory, never by time. Since both players
 * write to one panel, opening either must stop the other, or a leftover timer could overwrite the
 * new line.
 */
using ThreeBanners.Game.Story;

namespace ThreeBanners.Game.Tests.Story;

public class RomanceDialogueTests
{
    [Fact]
    public void A_scene_advances_by_taps_only_and_its_last_tap_closes_it_silently()
    {
        var f = new RomanceFixture();
        var story = f.Modes.YanStory;
        story.ShowStory(48);
        Assert.True(f.Panel.Shown);
        Assert.Equal(DialogueKind.Romance, f.Panel.NextButton);

        // Half a minute of game time must not move the line; only a tap may.
        f.Run(30f);
        Assert.Equal(0, story.curStoryIndex);
        story.ButtonNextStory();
        Assert.Equal(1, story.curStoryIndex);
        Assert.Equal(1, f.Sounds.Clicks);
        // The second tap is past the last line, so it closes the panel and adds no click to the
        // one counted.
        story.ButtonNextStory();

        Assert.False(f.Panel.Shown);
        Assert.Equal(1, f.Sounds.Clicks);
        Assert.Equal(0, story.endStoryIndex);
    }

    [Fact]
    public void A_general_speaks_with_his_bare_name()
    {
        var f = new RomanceFixture();
        var story = f.Modes.YanStory;
        story.ShowStory(4);
        for (int i = 0; i < 5; i++) story.ButtonNextStory();

        Assert.Equal(StorySpeaker.General(26), f.Panel.Speaker);
        Assert.Equal(f.Game.HeroTexts.GetEnemyName(26, StorySpeaker.BareNameStage), f.Panel.Name);
        Assert.NotEqual("", f.Panel.Name);
    }

    /// <summary>
    /// The keys on either side of the valid range: 48 opens a scene in the test above, 49 does not.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(49)]
    public void A_key_outside_the_book_shows_nothing(int key)
    {
        var f = new RomanceFixture();
        f.Modes.YanStory.ShowStory(key);

        Assert.False(f.Panel.Shown);
    }

    [Fact]
    public void Opening_one_players_scene_drops_the_others_unseen()
    {
        // The start is held back so that the marker can be set first; StartGame is what opens the
        // stage scene.
        var f = new RomanceFixture(startStage: false, stage: 10);
        f.Settings.SetInt(StoryManager.MarkerKey, 1);
        f.Stage.StartGame();
        Assert.True(f.Modes.Story.IsPlaying);

        f.Modes.YanStory.ShowStory(1);
        Assert.False(f.Modes.Story.IsPlaying);
        Assert.Equal(DialogueKind.Romance, f.Panel.NextButton);

        // The stage scene's timer no longer writes over the romance line, nor marks the scene seen.
        f.Run(12f);
        Assert.True(f.Modes.YanStory.IsPlaying);
        Assert.Equal(0, f.Modes.YanStory.curStoryIndex);
        Assert.Equal(1, f.Settings.GetInt(StoryManager.MarkerKey, 0));

        // And the other way round: a stage scene takes the panel from an open romance scene.
        f.Modes.Story.ShowStory();
        Assert.False(f.Modes.YanStory.IsPlaying);
        Assert.Equal(0, f.Modes.YanStory.curStoryIndex);
        Assert.Equal(DialogueKind.Stage, f.Panel.NextButton);
    }
}
