/*
 * Launches a scene without a window, saves its picture, then walks the tree of controls for layout
 * faults: text that does not fit, labels or buttons outside the 720 × 1280 canvas, and tappable
 * controls with empty or repeated names. Hidden controls are left out.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Tests.Look;

public class ScreenRenderTests
{
    [Theory]
    [InlineData("title")]
    [InlineData("widgets")]
    public void Every_text_fits_its_box_and_every_tappable_control_has_its_own_name(string scene)
    {
        using var session = ScreenShots.Launch(scene);
        var game = session.Game;
        var path = ScreenShots.Save(game, scene);

        var shown = ScreenShots.All(game.Ui).Where(c => c.IsVisibleInTree).ToList();
        var problems = shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).Where(p => p is not null).ToList();
        var tappable = shown.Where(c => c.IsTappable).Select(c => c.Name).ToList();
        var canvas = SKRect.Create(0, 0, 720, 1280);
        var outside = shown.Where(c => c is Label or Button && !canvas.Contains(c.CanvasBounds)).Select(c => c.Name).ToList();

        // A picture this small in bytes would be nearly blank.
        Assert.True(new FileInfo(path).Length > 20_000, path);
        Assert.Empty(problems);
        Assert.Empty(outside);
        Assert.DoesNotContain("", tappable);
        Assert.Equal(tappable.Count, tappable.Distinct().Count());
    }
}
