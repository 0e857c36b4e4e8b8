using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Story;

namespace ThreeBanners.Game.Tests.Story;

public class StageDialogueTests
{
    private const string Marker = StoryManager.MarkerKey;

    private static RomanceFixture AtStage(int stage, int? marker)
    {
        var f = new RomanceFixture(startStage: false, stage: stage);
        if (marker is { } m) f.Settings.SetInt(Marker, m);
        f.Stage.StartGame();
        return f;
    }

    [Theory]
    [InlineData(1, null, false, 1)] // a new player's first battle sets the marker and shows nothing
    [InlineData(10, 1, true, 1)]
    [InlineData(10, 10, false, 10)] // back at a stage whose scene was finished
    [InlineData(12, 11, false, 11)] // a stage without a scene leaves the marker
    [InlineData(1, 11, true, 11)] // stage 1's scene only after a later one
    [InlineData(1001, 5, false, 5)] // the harder cycles have no scenes
    public void A_battle_start_shows_the_stage_scene_unless_it_was_finished_there(int stage, int? marker, bool shown, int markerAfter)
    {
        var f = AtStage(stage, marker);

        Assert.True(f.StageBattle.isBattleStart);
        Assert.Equal(shown, f.Panel.Shown);
        Assert.Equal(markerAfter, f.Settings.GetInt(Marker, 0));
        if (shown)
        {
            Assert.Equal(DialogueKind.Stage, f.Panel.NextButton);
            Assert.Equal(0, f.Modes.Story.curStoryIndex);
        }
    }

    [Fact]
    public void Lines_change_every_five_seconds_with_a_click_and_the_end_stores_the_stage()
    {
        var f = AtStage(10, 1);
        var story = f.Modes.Story;
        Assert.Equal(f.Game.HeroTexts.GetHeroName(5), f.Panel.Name);
        Assert.Equal(2, story.endStoryIndex);

        f.Run(4.9f);
        Assert.Equal(0, story.curStoryIndex);
        f.Run(0.2f);
        Assert.Equal(1, story.curStoryIndex);
        Assert.Equal(f.Game.HeroTexts.GetEnemyName(20, StorySpeaker.BareNameStage), f.Panel.Name);
        f.Run(5f);
        Assert.Equal(2, story.curStoryIndex);
        f.Run(5f);

        Assert.False(f.Panel.Shown);
        Assert.Equal(10, f.Settings.GetInt(Marker, 0));
        Assert.Equal(2, f.Sounds.Clicks);
        Assert.True(f.StageBattle.isBattleStart);
    }

    /// <summary>A battle start at stage 10 under a time scale; the stage's own start would reset it.</summary>
    private static RomanceFixture RestartAtTenUnder(float timeScale)
    {
        var f = AtStage(1, 1);
        f.World.TimeScale = timeScale;
        f.Data.SetStageNum(10);
        f.StageBattle.BattleStop(0);
        f.StageBattle.ButtonBattleStart();
        return f;
    }

    [Fact]
    public void Under_the_speed_buff_a_line_stays_seven_and_a_half_seconds_of_game_time()
    {
        var f = RestartAtTenUnder(ModeTimer.FastSpeed);

        // Five real seconds are seven and a half of game time.
        f.Run(4.9f);
        Assert.Equal(0, f.Modes.Story.curStoryIndex);
        f.Run(0.2f);
        Assert.Equal(1, f.Modes.Story.curStoryIndex);
    }

    [Fact]
    public void A_tap_shows_the_next_line_at_once_and_its_timer_starts_from_the_tap()
    {
        var f = AtStage(10, 1);
        var story = f.Modes.Story;
        f.Run(3f);
        story.ButtonNextStory();
        Assert.Equal(1, story.curStoryIndex);
        Assert.Equal(1, f.Sounds.Clicks);

        f.Run(4.9f);
        Assert.Equal(1, story.curStoryIndex);
        f.Run(0.2f);
        Assert.Equal(2, story.curStoryIndex);

        // A tap on the last line closes at once and silently; the timer pending then does nothing.
        story.ButtonNextStory();
        Assert.False(f.Panel.Shown);
        Assert.Equal(2, f.Sounds.Clicks);
        Assert.Equal(10, f.Settings.GetInt(Marker, 0));
        f.Run(6f);
        Assert.False(f.Panel.Shown);
    }

    [Fact]
    public void A_line_shown_while_the_game_stands_still_waits_its_time_after()
    {
        var f = RestartAtTenUnder(0f);
        f.Run(3f);
        Assert.Equal(0, f.Modes.Story.curStoryIndex);

        f.World.TimeScale = 1f;
        f.Run(4.9f);
        Assert.Equal(0, f.Modes.Story.curStoryIndex);
        f.Run(0.2f);
        Assert.Equal(1, f.Modes.Story.curStoryIndex);
    }

    [Fact]
    public void A_battle_start_drops_an_unfinished_scene_and_begins_again_at_its_first_line()
    {
        var f = AtStage(10, 1);
        f.Modes.Story.ButtonNextStory();
        Assert.Equal(1, f.Modes.Story.curStoryIndex);

        f.StageBattle.BattleStop(0);
        f.StageBattle.ButtonBattleStart();

        Assert.True(f.Panel.Shown);
        Assert.Equal(0, f.Modes.Story.curStoryIndex);
        Assert.Equal(1, f.Settings.GetInt(Marker, 0));
    }

    [Theory]
    [InlineData(0)] // the arena, the raid and the war
    [InlineData(1)] // the romance mode
    public void Another_mode_taking_the_field_ends_the_scene_unseen_and_it_plays_again_on_return(int isYan)
    {
        var f = AtStage(10, 1);
        f.Modes.Story.ButtonNextStory();
        int clicks = f.Sounds.Clicks;

        f.StageBattle.BattleStop(isYan);
        Assert.False(f.Panel.Shown);
        Assert.False(f.Modes.Story.isAuto);
        // Its timer, pending at the stop, says nothing over the other mode.
        f.Run(6f);
        Assert.False(f.Panel.Shown);
        Assert.Equal(clicks, f.Sounds.Clicks);
        Assert.Equal(1, f.Settings.GetInt(Marker, 0));

        f.StageBattle.ButtonBattleStart();
        Assert.True(f.Panel.Shown);
        Assert.Equal(0, f.Modes.Story.curStoryIndex);
    }

    [Theory]
    [InlineData(true)] // chosen from the stage list: the battle stops and counts down
    [InlineData(false)] // a win moves on and starts at once
    public void A_move_to_a_stage_whose_scene_was_seen_closes_the_scene_of_the_stage_left(bool fromTheList)
    {
        var f = AtStage(10, 300);
        Assert.True(f.Panel.Shown);

        f.Data.SetStageNum(300);
        if (fromTheList)
        {
            Assert.True(f.StageBattle.SetStageMove());
            Assert.False(f.Panel.Shown);
            f.Run(BattleManager.CountDownSeconds + 0.5f);
        }
        else f.StageBattle.ButtonBattleStart();

        Assert.True(f.StageBattle.isBattleStart);
        Assert.False(f.Panel.Shown);
        f.Run(6f);
        Assert.False(f.Panel.Shown);
        Assert.Equal(300, f.Settings.GetInt(Marker, 0));
    }

    [Fact]
    public void The_marker_stores_the_scene_that_was_played_even_if_the_stage_moved_meanwhile()
    {
        var f = AtStage(10, 1);
        f.Data.SetStageNum(11);
        for (int i = 0; i < 3; i++) f.Modes.Story.ButtonNextStory();

        Assert.False(f.Panel.Shown);
        Assert.Equal(10, f.Settings.GetInt(Marker, 0));
    }

    [Fact]
    public void Stage_850_plays_the_scene_of_stage_841()
    {
        var f = AtStage(850, 1);
        var scene = f.Modes.Story.Script.Scene(841)!;

        Assert.True(f.Panel.Shown);
        Assert.Equal(scene[0].Text, f.Panel.Text);
        Assert.Equal(scene.Count - 1, f.Modes.Story.endStoryIndex);
    }
}
