using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>
/// Writes a picture of every screen and pop-up, reached by real taps, and the contact sheets of the art.
/// Fails on a text that spills out of its box or lacks a glyph, on any letter a player can type that
/// no face draws, and on a window's close or help button that another of its controls or texts runs under.
/// </summary>
public static class GalleryWriter
{
    public static int Run(string folder, TextWriter log)
    {
        Directory.CreateDirectory(folder);
        var problems = new List<string>();
        int pictures = 0;
        foreach (var stop in GalleryStops.All)
        {
            var runner = new ScriptRunner(TextWriter.Null, 1, startScene: stop.Scene);
            try
            {
                if (stop.Steps.FirstOrDefault()?.StartsWith("start", StringComparison.Ordinal) != true) runner.Execute("start 갤러리");
                foreach (var line in stop.Steps) runner.Execute(line);
                runner.Game.Run(1f); // let panels finish easing in
                var file = Path.Combine(folder, stop.Name + ".png");
                runner.Game.SavePng(file);
                pictures++;
                problems.AddRange(TextProblems(runner.Game.Ui).Select(p => $"{stop.Name}: {p}"));
                problems.AddRange(CoveredCloses(runner.Game.Ui).Select(p => $"{stop.Name}: {p}"));
            }
            catch (ScriptFailure e)
            {
                problems.Add($"{stop.Name}: could not be reached: {e.Message}");
            }
            finally
            {
                runner.Dispose();
            }
        }
        pictures += ArtSheets.Write(folder, log);
        pictures += ScreenSheets.Write(Path.Combine(folder, "town"), problems);
        using (var fonts = Fonts.Load()) problems.AddRange(TypedLetters.Problems(fonts));
        log.WriteLine($"gallery: {pictures} pictures in {folder}");
        foreach (var p in problems) log.WriteLine("  problem: " + p);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Controls and texts of a window that run under its corner buttons: the close button and the "?".</summary>
    public static IEnumerable<string> CoveredCloses(UiRoot root)
    {
        var found = new List<string>();
        ScreenReader.Walk(root, owner =>
        {
            var corners = new List<Control>();
            if (owner.BackButton is { } back) corners.Add(back);
            if (owner is Game.Look.WindowFrame frame)
                corners.AddRange(frame.Children.OfType<Button>().Where(b => b != frame.CloseButton && b != owner.BackButton));
            foreach (var corner in corners)
            {
                if (!corner.IsVisibleInTree || !ScreenReader.IsOnScreen(corner)) continue;
                var area = corner.CanvasBounds;
                ScreenReader.Walk(owner, c =>
                {
                    if (corners.Any(k => ScreenReader.IsSelfOrDescendant(c, k) || ScreenReader.IsSelfOrDescendant(k, c)) || !ScreenReader.IsOnScreen(c)) return;
                    bool overlaps = c switch
                    {
                        Label label => label.CanvasTextBounds.IntersectsWith(area),
                        Button button => button.CanvasBounds.IntersectsWith(area),
                        _ => false,
                    };
                    if (overlaps) found.Add($"{c} runs under the corner button {corner.Name}");
                });
            }
        });
        return found;
    }

    public static IEnumerable<string> TextProblems(UiRoot root)
    {
        var found = new List<string>();
        ScreenReader.Walk(root, c =>
        {
            if (c is ITextDiagnostics { TextProblem: { } p } && ScreenReader.IsOnScreen(c)) found.Add($"{c}: {p}");
        });
        return found;
    }
}
