/*
 * Plays the widget showcase scene in a headless game and checks what a player would see after
 * taps, typing and scrolling. Each test launches its own session, sends input at the centre of an
 * area the scene publishes, lets the game run where an animation or timer needs it, and then reads
 * the scene's widgets. Values that later steps would change are kept in locals at the moment they
 * matter and asserted at the end.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Look;

public class WidgetShowcaseTests
{
    private static SKPoint Centre(SKRect r) => new(r.MidX, r.MidY);

    /// <summary>
    /// The cast throws if another scene is active, so a wrong launch fails here and not in a later
    /// check.
    /// </summary>
    private static WidgetShowcaseScene Scene(HeadlessGame game) => (WidgetShowcaseScene)game.Host!.Scenes.Active!;

    [Fact]
    public void The_published_areas_hold_the_notice_button_and_the_name_field()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;

        var button = game.Ui.HitTestCanvas(Centre(WidgetShowcaseScene.NoticeButtonArea));
        var field = game.Ui.HitTestCanvas(Centre(WidgetShowcaseScene.NameFieldArea));

        Assert.Equal(WidgetShowcaseScene.NoticeButtonName, button?.Name);
        // The field must fill its published area exactly, while the button is only checked by name
        // at the area's centre.
        Assert.Equal(WidgetShowcaseScene.NameFieldArea, field?.CanvasBounds);
        Assert.IsType<TextField>(field);
    }

    [Fact]
    public void Tapping_the_notice_button_shows_the_notice_for_a_while_and_then_it_goes()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;
        var scene = Scene(game);

        game.Tap(Centre(WidgetShowcaseScene.NoticeButtonArea));
        // Read before the game runs on, because the notice has gone by the time of the asserts.
        // Its text outlives it and can still be checked then.
        bool shownAtOnce = scene.Notice.IsShowing;
        game.Run(3.6f);

        Assert.True(shownAtOnce);
        Assert.Equal(WidgetShowcaseScene.ClickedNotice, scene.Notice.Text);
        Assert.False(scene.Notice.Visible);
    }

    [Fact]
    public void Hangul_typed_into_the_name_field_shows_through_its_visible_text_and_enter_greets()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;
        var scene = Scene(game);

        game.Tap(Centre(WidgetShowcaseScene.NameFieldArea));
        game.Input(InputEvent.Typed("관"));
        // This syllable is still being composed: the visible text already shows it after the
        // committed one, but it is not yet part of the field's text.
        game.Input(InputEvent.Composing("우"));
        string composing = game.Ui.FindByName(WidgetShowcaseScene.NameFieldName)!.VisibleText!;
        // Enter during composition must not greet. Only after the syllable arrives as typed text
        // does the second Enter submit the full name.
        game.Input(InputEvent.KeyPress(Key.Enter));
        bool greetedWhileComposing = scene.Notice.IsShowing;
        game.Input(InputEvent.Typed("우"));
        game.Input(InputEvent.KeyPress(Key.Enter));
        ScreenShots.Save(game, "widgets-typed");

        Assert.Equal("관우", composing);
        Assert.False(greetedWhileComposing);
        Assert.Equal("관우", scene.NameField.Text);
        Assert.Equal("반갑습니다, 관우님!", scene.Notice.Text);
    }

    [Fact]
    public void The_confirmation_pop_up_blocks_the_screen_and_answers_at_once()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;
        var scene = Scene(game);

        game.Tap(Centre(WidgetShowcaseScene.ConfirmButtonArea));
        // Gives the pop-up time to open before the picture is taken and the next tap is sent.
        game.Run(0.4f);
        ScreenShots.Save(game, "widgets-confirm");
        game.Tap(Centre(WidgetShowcaseScene.NoticeButtonArea));
        // Must be read before the confirm tap, because confirming shows a notice of its own.
        bool blocked = !scene.Notice.IsShowing;
        game.Tap(Centre(scene.Confirm.ConfirmButton.CanvasBounds));

        Assert.True(blocked);
        Assert.False(scene.Confirm.IsOpen);
        Assert.Equal("강화했습니다.", scene.Notice.Text);
    }

    [Fact]
    public void The_reward_and_window_pop_ups_open_from_their_buttons_and_close()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;
        var scene = Scene(game);

        game.Tap(Centre(WidgetShowcaseScene.RewardButtonArea));
        game.Run(0.5f);
        ScreenShots.Save(game, "widgets-reward");
        // Counted while the pop-up is open, since the next tap closes it.
        int shownItems = scene.Reward.Slots.Count(s => s.Visible);
        game.Tap(Centre(scene.Reward.OkButton.CanvasBounds));
        game.Tap(Centre(WidgetShowcaseScene.WindowButtonArea));
        game.Run(0.5f);
        ScreenShots.Save(game, "widgets-window");
        bool windowOpen = scene.WindowPopup.IsOpen;
        game.Tap(Centre(game.Ui.FindByName("ButtonCloseHeroInfo")!.CanvasBounds));

        Assert.Equal(5, shownItems);
        Assert.False(scene.Reward.IsOpen);
        Assert.True(windowOpen);
        Assert.False(scene.WindowPopup.IsOpen);
    }

    [Fact]
    public void The_list_of_200_rows_scrolls_to_its_end_with_few_rows_made()
    {
        using var session = ScreenShots.Launch("widgets");
        var game = session.Game;
        var list = Scene(game).List;
        var at = Centre(list.CanvasBounds);

        // Far more scroll steps are queued than the list should need, so the offset must stop
        // exactly at MaxScroll.
        for (int i = 0; i < 300; i++) game.Host!.QueueInput(InputEvent.Scroll(at.X, at.Y, -1));
        game.Run(0.2f);
        // Rows are numbered from 0, so 199 is the last of 200. Finding it while at most 7 rows
        // were created shows that rows are reused.
        var last = game.Ui.FindByName(Button.HandlerName("ButtonShowcaseRow", 199));

        Assert.Equal(list.MaxScroll, list.ScrollOffset);
        Assert.NotNull(last);
        Assert.True(last!.IsVisibleInTree);
        Assert.InRange(list.CreatedRows, 1, 7);
    }
}
