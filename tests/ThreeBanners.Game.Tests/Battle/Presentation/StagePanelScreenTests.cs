using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Battle.Presentation;

public class StagePanelScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    private FigureLibrary Figures => field ??= new FigureLibrary(art.Svg);

    [Fact]
    public void Every_panel_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        var problems = new List<string>();
        foreach (var screen in StageGallery.Screens(art.Icons, Figures))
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
}
