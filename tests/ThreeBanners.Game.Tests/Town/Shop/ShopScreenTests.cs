using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class ShopScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        var problems = new List<string>();
        foreach (var screen in ShopGallery.Screens(art.Art))
        {
            var root = art.Mount(screen.Root);
            var path = RosterArtFixture.Save(root, screen.Name);
            var shown = ScreenShots.All(root).Where(c => c.IsVisibleInTree).ToList();
            problems.AddRange(shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).OfType<string>().Select(p => $"{screen.Name}: {p}"));
            var tappable = shown.Where(c => c.IsTappable).Select(c => c.Name).ToList();
            if (tappable.Contains("") || tappable.Count != tappable.Distinct().Count()) problems.Add($"{screen.Name}: buttons without a name of their own");
            Assert.True(new FileInfo(path).Length > 40_000, path);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Tapping_through_a_select_package_grants_and_the_result_closes_itself()
    {
        var s = new ShopGallery.ShopShowcase(art.Art);
        s.OpenPage(5);
        var root = art.Mount(s.Root);

        RosterArtFixture.Tap(root, "ButtonSelectPackage:3");
        RosterArtFixture.Tap(root, "ButtonSelectBuyItem:35");
        Assert.True(s.Layer.Notice.IsOpen);
        RosterArtFixture.Tap(root, "ShowRewardSelectPackage");
        Assert.True(s.Layer.Result.IsOpen);
        Assert.Equal(1, s.Game.Data.GetSelectPackage(3));

        for (int i = 0; i < 100; i++) root.Update(1f / 30);
        Assert.False(s.Layer.Result.IsOpen);
        Assert.True(s.Layer.Select.IsOpen);
        Assert.StartsWith("받은 횟수 1 / 10", s.Shop.selectPackageButtons[3].Label);
    }

    [Fact]
    public void The_practice_video_pays_only_when_left_to_run_out()
    {
        var s = new ShopGallery.ShopShowcase(art.Art);
        int paid = 0;
        s.Advert.Rewarded += () => paid++;
        s.Advert.Load();
        s.Advert.Show();
        var root = art.Mount(s.Root);
        Assert.True(s.AdView.IsOpen);
        for (int i = 0; i < 120; i++) root.Update(1f / 30);
        Assert.Equal((1, false), (paid, s.AdView.IsOpen));

        s.Advert.Load();
        s.Advert.Show();
        for (int i = 0; i < 10; i++) root.Update(1f / 30);
        RosterArtFixture.Tap(root, "ButtonCloseAd");
        Assert.Equal((1, false), (paid, s.Advert.IsShowing));
    }
}
