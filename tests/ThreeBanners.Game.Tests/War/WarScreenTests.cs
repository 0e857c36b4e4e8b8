/*
 * Draws the war screens without a window and clicks through them as a player would. Mount puts a
 * screen under a UiRoot and lets it settle; the tests then look at drawn texts, hit tests,
 * captions and the renderer's layers. Game state reaches the controls on a UI update, so each test
 * calls root.Update after a press before it reads them.
 */
using SkiaSharp;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.War;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.War;

public class WarScreenTests
{
    /// <summary>
    /// Loaded on first use and then shared by every host and root of the class.
    /// </summary>
    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);

    /// <summary>
    /// Each host gets its own in-memory settings, so a switch turned in one test can't reach
    /// another.
    /// </summary>
    private static GameHost NewHost() =>
        new(new HeadlessPlatform(new Engine.Platform.MemorySettings()), SharedFonts.Value, new Mixer(), TimeProvider.System, 5);

    private static UiRoot Mount(Control screen)
    {
        var root = new UiRoot { Fonts = SharedFonts.Value };
        root.Add(screen);
        // Forty steps of a thirtieth give the screen about 1.3 seconds to settle before it is
        // drawn or clicked.
        for (int i = 0; i < 40; i++) root.Update(1f / 30);
        return root;
    }

    [Fact]
    public void Every_war_screen_draws_with_its_texts_inside_their_boxes()
    {
        var problems = new List<string>();
        foreach (var screen in WarGallery.Screens(NewHost))
        {
            var root = Mount(screen.Root);
            using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
            surface.Canvas.Clear(SKColors.Black);
            root.Draw(surface.Canvas);
            Save(surface, screen.Name);
            var shown = ScreenShots.All(root).Where(c => c.IsVisibleInTree).ToList();
            // Controls without a problem report null, which OfType drops. Problems from all
            // screens are gathered before the assert, so one failure lists them all.
            problems.AddRange(shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).OfType<string>().Select(p => $"{screen.Name}: {p}"));
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void A_war_battle_screen_covers_the_tabs_and_its_switch_labels_both_screens()
    {
        var s = new WarShowcase(NewHost());
        var root = Mount(s.Root);
        var tab = s.Frame.Tabs.Tabs[4];
        var at = new SKPoint(tab.CanvasBounds.MidX, tab.CanvasBounds.MidY);
        Assert.Same(tab, root.HitTest(at));
        // ToList takes a copy; the renderer's own lists change while the war holds the field.
        var stageLayers = s.Renderer.BackLayers.Concat(s.Renderer.FrontLayers).ToList();
        Assert.NotEmpty(stageLayers);
        s.War.Map.ButtonOpenWar();
        s.War.Map.ButtonSelectWar(3);
        s.War.Map.ButtonStartWar();
        root.Update(1f / 30);
        Assert.NotSame(tab, root.HitTest(at));
        Assert.False(s.Frame.Deck.Visible);
        // The stage's scenery, its weather too, is set aside while the war holds the field.
        Assert.NotEmpty(s.Renderer.BackLayers);
        Assert.Empty(s.Renderer.BackLayers.Concat(s.Renderer.FrontLayers).Intersect(stageLayers));
        s.Screens.AttackScreen.EffectButton.OnClick(default);
        root.Update(1f / 30);
        Assert.Equal(WarBattleBoard.EffectOffText, s.Screens.AttackScreen.EffectButton.Caption);
        // The defence screen isn't open, yet its label must follow the same switch.
        Assert.Equal(WarBattleBoard.EffectOffText, s.War.SetUp.DefenceBoard.EffectTxt);
        s.War.Attack.ButtonWarStart();
        s.War.Attack.ButtonOpenWithdraw();
        root.Update(1f / 30);
        s.Screens.AttackScreen.Withdraw.ConfirmButton.OnClick(default);
        // After a withdrawal no confirmation is pressed: the screen closes by itself once the
        // result time has passed.
        s.Run(WarBattleCore.ResultSeconds + 0.2f);
        root.Update(1f / 30);
        Assert.False(s.War.Attack.isWin);
        Assert.False(s.Screens.AttackScreen.Visible);
        Assert.Same(tab, root.HitTest(at));
        Assert.True(s.Frame.Deck.Visible);
        // The same layers must return in the same order, since Assert.Equal compares the sequences
        // item by item.
        Assert.Equal(stageLayers, s.Renderer.BackLayers.Concat(s.Renderer.FrontLayers));
    }

    [Fact]
    public void A_refused_skill_press_says_so_in_the_words_of_every_other_battle()
    {
        var s = new WarShowcase(NewHost());
        var root = Mount(s.Root);
        s.War.Map.ButtonOpenWar();
        s.War.Map.ButtonSelectWar(3);
        s.War.Map.ButtonStartWar();
        s.War.Attack.ButtonWarStart();
        // The block must be set before the press, as it is what makes the skill refuse.
        s.War.Attack.SetSkillBlock(Game.Units.BattleCamp.Hero, true);
        s.War.Attack.ButtonHeroSkill(0, 0);
        root.Update(1f / 30);
        var notice = s.Screens.AttackScreen.Notice;
        Assert.True(notice.IsVisibleInTree);
        Assert.Equal("전법이 봉인되었습니다!", notice.Text);
    }

    /// <summary>
    /// Writes the drawn screen as a PNG into a folder under the temp path, for viewing by eye.
    /// File.Create replaces the picture an earlier run left under the same name.
    /// </summary>
    private static void Save(SKSurface surface, string name)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.Combine(Path.GetTempPath(), "threebanners-screens");
        Directory.CreateDirectory(dir);
        using var f = File.Create(Path.Combine(dir, name + ".png"));
        data.SaveTo(f);
    }
}
