/*
 * Checks tab switching in the town and the random tips under the help panels. UIManager runs the
 * shared close actions first and then the opener registered for the tab. HelpManager opens a panel
 * by its index and has HelpMessageText draw a new tip at each opening. The GameRandom seeds are
 * fixed, so the draws repeat from run to run.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shell;

public class UIManagerTests
{
    [Fact]
    public void A_tab_closes_the_shared_panels_first_then_opens_its_screen_and_sets_the_title()
    {
        var sounds = new CountingSounds();
        var ui = new UIManager(sounds);
        var log = new List<string>();
        // Both actions write to one list, so the check below sees their order and not just that
        // they ran.
        ui.AddShared(() => log.Add("closed"));
        ui.SetScreen(5, n => log.Add("opened " + n));

        ui.ButtonUi(5);

        Assert.Equal(["closed", "opened 5"], log);
        Assert.Equal(("점령전", 5), (ui.uiTitleTxt, ui.CurrentTab));
        Assert.Equal(["click"], sounds.Played);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void A_tab_outside_the_eight_only_closes_and_keeps_the_title(int num)
    {
        // -1 and 8 lie just outside the valid 0 to 7. The close action runs twice, once for tab 6
        // and once for the bad number, while title and tab stay those of 6.
        var ui = new UIManager(new CountingSounds());
        int closed = 0;
        ui.AddShared(() => closed++);
        ui.ButtonUi(6);
        ui.ButtonUi(num);
        Assert.Equal((2, "삼국 연의", 6), (closed, ui.uiTitleTxt, ui.CurrentTab));
    }

    [Fact]
    public void The_tips_are_the_sixty_five_in_order_and_each_can_be_drawn()
    {
        Assert.Equal(65, HelpMessageText.Tips.Count);
        Assert.Equal("장수를 선택하고 상단의 배치창을 누르면 배치가 됩니다.", HelpMessageText.Tips[0]);
        Assert.Equal("포위전의 누적 피해량에 따라 순위가 정해집니다.", HelpMessageText.Tips[64]);

        var tip = new HelpMessageText(new GameRandom(11));
        var seen = new HashSet<string>();
        // With 65 tips, 2000 draws make it next to impossible to miss one by chance, so a lower
        // count means the draw cannot reach some tip.
        for (int i = 0; i < 2000; i++)
        {
            tip.SetHelpMessage();
            seen.Add(tip.helpTxt);
        }
        Assert.Equal(65, seen.Count);
    }

    [Fact]
    public void Every_help_panel_shows_a_fresh_tip_under_its_text_each_time_it_opens()
    {
        var help = new HelpManager(new CountingSounds(), new HelpMessageText(new GameRandom(5)));
        var panels = new[] { new HelpPanel("A", "가"), new HelpPanel("B", "나") };
        foreach (var p in panels) help.Add(p);
        // Added a second time on purpose: the Single check below fails if this attaches another
        // tip box.
        help.Add(panels[0]);

        var shown = new HashSet<string>();
        for (int i = 0; i < 6; i++)
        {
            // Opens through the panel's own button and closes through the manager, so each of the
            // six rounds is a fresh opening.
            panels[0].OpenButton.OnClick(default);
            Assert.True(panels[0].IsOpen);
            Assert.Contains(panels[0].Tip!.Text.Text, HelpMessageText.Tips);
            shown.Add(panels[0].Tip!.Text.Text);
            help.ButtonCloseHelp(0);
        }
        help.ButtonHelp(1);
        Assert.Contains(panels[1].Tip!.Text.Text, HelpMessageText.Tips);
        // A tip drawn once and then kept would leave exactly one entry here.
        Assert.True(shown.Count > 1);
        // One tip box each, however often a panel is added; it sits under the help text.
        Assert.Single(panels[0].Window.Content.Children.OfType<TipBoxView>());
        Assert.True(panels[0].Tip!.Bounds.Top >= panels[0].Message.Bounds.Bottom);
    }
}
