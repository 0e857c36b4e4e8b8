using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merit;

public class ContriScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        var problems = new List<string>();
        foreach (var screen in ContriGallery.Screens(art.Art))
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
    public void Tapping_an_offer_and_confirming_takes_it_and_marks_the_card()
    {
        var showcase = new ContriGallery.ContriShowcase(art.Art);
        showcase.Shop.ButtonOpenContri();
        var root = art.Mount(showcase.Root);
        var offer = showcase.Shop.HeroOffer(1)!;

        RosterArtFixture.Tap(root, offer.ButtonName);
        Assert.True(showcase.Layer.Buy.IsOpen);
        RosterArtFixture.Tap(root, "ButtonBuyConfirm");

        Assert.True(showcase.Shop.HeroOffer(1)!.Taken);
        Assert.False(showcase.Layer.Buy.IsOpen);
        Assert.NotNull(root.FindByName("ButtonCompleteContri:1"));
    }
}
