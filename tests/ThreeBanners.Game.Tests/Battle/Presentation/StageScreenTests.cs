using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Battle.Presentation;

public class StageScreenTests
{
    [Fact]
    public void The_main_screen_runs_the_stage_battle_with_its_deck_bound()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var scene = (MainFrameScene)game.Host!.Scenes.Active!;
        var stage = scene.Battle!.Stage;
        game.Run(3f);

        Assert.True(stage.Battle.isBattleStart);
        Assert.Equal(3, game.Host.World.FindWithTag(UnitTags.Hero).Count);
        var deck = scene.Frame.Deck;
        Assert.Equal(stage.Game.HeroTexts.GetHeroName(0), deck.Heroes.Cards[0].HeroName);
        Assert.True(deck.Heroes.Cards[3].IsEmpty);
        Assert.Equal(stage.Stage.eGenerateMgr.Plates[0].Name, deck.Enemies.Plates[0].EnemyName);
        Assert.Equal(stage.Battle.Board.HeroSkillTxt, deck.Gauges.Own.Text);
        Assert.Equal(stage.Camera.Position, scene.FieldCamera.Position);

        var repeat = game.Ui.FindByName("ButtonAutoLoop")!.CanvasBounds;
        game.Tap(new SkiaSharp.SKPoint(repeat.MidX, repeat.MidY));
        Assert.True(stage.Battle.isAutoLoop);
    }

    private sealed class CountingStory : ThreeBanners.Game.Battle.IStoryDialogue
    {
        public int Asked;

        public void ShowStory() => Asked++;
    }

    [Fact]
    public void A_dialogue_plugged_in_after_the_screen_is_asked_for_the_story_of_a_new_stage()
    {
        using var session = ScreenShots.Launch("main");
        var battle = ((MainFrameScene)session.Game.Host!.Scenes.Active!).Battle!;
        var story = new CountingStory();
        battle.Story.Dialogue = story;
        battle.Stage.Battle.ButtonConfirmWin(3);
        Assert.Equal(1, story.Asked);
    }
}
