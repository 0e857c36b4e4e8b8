/*
 * Mounts each gallery screen, saves it as a picture and checks the visible controls. Text and
 * naming problems are gathered over all screens and reported together at the end, while a picture
 * that is too small stops the run at once.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Tests.Look;

namespace ThreeBanners.Game.Tests.Town.Roster;

/// <summary>What every gallery screen of the town must pass: texts inside their boxes, buttons named once each, a real picture.</summary>
public static class GalleryScreenCheck
{
    public static void DrawsWell(RosterArtFixture art, IEnumerable<(string Name, Control Root)> screens)
    {
        var problems = new List<string>();
        foreach (var (name, screen) in screens)
        {
            var root = art.Mount(screen);
            var path = RosterArtFixture.Save(root, name);
            var shown = ScreenShots.All(root).Where(c => c.IsVisibleInTree).ToList();
            // TextProblem is null for a text that fits, and OfType<string> drops those nulls.
            problems.AddRange(shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).OfType<string>().Select(p => $"{name}: {p}"));
            var tappable = shown.Where(c => c.IsTappable).Select(c => c.Name).ToList();
            // Tests tap by name, so an empty or repeated name would leave a button that cannot be
            // picked out.
            if (tappable.Contains("") || tappable.Count != tappable.Distinct().Count()) problems.Add($"{name}: buttons without a name of their own");
            Assert.True(new FileInfo(path).Length > 40_000, path);
        }
        Assert.Empty(problems);
    }
}
