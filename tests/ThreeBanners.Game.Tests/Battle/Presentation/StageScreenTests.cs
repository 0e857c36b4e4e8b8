/*
 * Launches the main screen without a window and checks that the deck, the strip and the marks
 * follow the stage battle behind them. The tests reach the battle through the active
 * MainFrameScene, change its state by direct calls or a tap, run at least a frame and then read
 * the controls. That frame is needed because the screen picks up battle state as it runs, not at
 * the moment of the change. Each session is disposed at the end of its test.
 */
using ThreeBanners.Engine.Ui;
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
        // A new player has three heroes placed, which is also why the fourth card, index 3, is
        // empty below.
        Assert.Equal(3, game.Host.World.FindWithTag(UnitTags.Hero).Count);
        var deck = scene.Frame.Deck;
        Assert.Equal(stage.Game.HeroTexts.GetHeroName(0), deck.Heroes.Cards[0].HeroName);
        Assert.True(deck.Heroes.Cards[3].IsEmpty);
        Assert.Equal(stage.Stage.eGenerateMgr.Plates[0].Name, deck.Enemies.Plates[0].EnemyName);
        Assert.Equal(stage.Battle.Board.HeroSkillTxt, deck.Gauges.Own.Text);
        // The field is drawn through the scene's own camera, which has to stand where the battle's
        // camera stands.
        Assert.Equal(stage.Camera.Position, scene.FieldCamera.Position);

        var repeat = game.Ui.FindByName("ButtonAutoLoop")!.CanvasBounds;
        Assert.Equal(("구간 반복", "꺼짐"), (deck.Buffs.Repeat.Caption, deck.Buffs.Repeat.StatusText));
        game.Tap(new SkiaSharp.SKPoint(repeat.MidX, repeat.MidY));
        // The switch turns in the battle as soon as it is tapped, while its text changes only
        // after the frames that follow.
        Assert.True(stage.Battle.isAutoLoop);
        game.Run(0.1f);
        Assert.Equal("켜짐", deck.Buffs.Repeat.StatusText);
    }

    [Fact]
    public void The_strip_names_the_blocks_boss_and_shows_the_first_clear_bonus_until_it_is_won()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var scene = (MainFrameScene)game.Host!.Scenes.Active!;
        var data = scene.Battle!.Stage.Game.Data;
        var strip = scene.Frame.Strip;
        data.SetHighestStageNum(10);
        // Stage 1015 reads as chapter 15 on hard. Its block of ten ends at chapter 20, so the
        // strip names that boss, and with a highest stage of 10 its bonus is still to be won.
        data.SetStageNum(1015);
        game.Run(0.1f);
        Assert.Equal("제 15 장(어려움) 황건적의 난", strip.Title);
        Assert.Equal("20장 장량", strip.BossLabel.Text);
        Assert.Equal("10", strip.BonusLabel.Text);
        Assert.True(strip.BonusLabel.Visible && strip.BonusIcon.Visible && strip.BonusCaption.Visible);

        // Stage 10 is its own block's boss and equals the highest stage, so the bonus is already
        // won and all three of its controls hide.
        data.SetStageNum(10);
        game.Run(0.1f);
        Assert.Equal("10장 장보", strip.BossLabel.Text);
        Assert.False(strip.BonusLabel.Visible || strip.BonusIcon.Visible || strip.BonusCaption.Visible);
    }

    [Fact]
    public void Stuns_fallen_enemies_and_refused_skills_are_marked_on_the_deck()
    {
        using var session = ScreenShots.Launch("main");
        var game = session.Game;
        var scene = (MainFrameScene)game.Host!.Scenes.Active!;
        var battle = scene.Battle!.Stage.Battle;
        game.Run(1f);
        Control Shown(string name) => game.Ui.FindByName(name)!;
        Assert.False(Shown("StageHeroStun1").IsVisibleInTree);

        battle.SetStunLabel(BattleCamp.Hero, 1, true);
        battle.SetStunLabel(BattleCamp.Enemy, 4, true);
        // The stun flag on slot 0 makes the skill press on the next line a refused one, which
        // brings up the block text. It is separate from the stun label, set for slot 1 above.
        battle.SetStunFlag(BattleCamp.Hero, 0, true);
        battle.ButtonHeroSkill(battle.battleEquipArr[0], 0);
        battle.DeadEnemy(2);
        game.Run(0.1f);
        Assert.True(Shown("StageHeroStun1").IsVisibleInTree);
        Assert.True(Shown("StageEnemyStun4").IsVisibleInTree);
        Assert.True(Shown("StageBlockText").IsVisibleInTree);
        var dead = (ImageBox)Shown("StageEnemyDead2");
        Assert.True(dead.IsVisibleInTree);
        // Only 0.1 s has passed since the death, so the mask must still be almost full.
        Assert.True(dead.FillAmount > 0.9f);
        Assert.True(scene.Frame.Deck.Enemies.Plates[2].Opacity < 1f);
        ScreenShots.Save(game, "stage-marks");

        // The marks belong to a running battle; a stop takes them all away.
        battle.BattleStop(0);
        game.Run(0.1f);
        Assert.False(Shown("StageHeroStun1").IsVisibleInTree);
        Assert.False(Shown("StageEnemyDead2").IsVisibleInTree);
        Assert.Equal(1f, scene.Frame.Deck.Enemies.Plates[2].Opacity);
    }

    /// <summary>
    /// Counts the requests, so that a story asked for twice would show as well as one not asked
    /// for.
    /// </summary>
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
        // The dialogue is set after the screen was built, so the battle has to look it up when the
        // story is due and not keep an earlier one.
        battle.Story.Dialogue = story;
        battle.Stage.Battle.ButtonConfirmWin(3);
        Assert.Equal(1, story.Asked);
    }
}
