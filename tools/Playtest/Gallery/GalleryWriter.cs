using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>
/// Writes a picture of every screen and pop-up, reached by real taps, and the contact sheets of the art.
/// Fails on a text that spills out of its box or lacks a glyph, and on any letter a player can type that
/// no face draws.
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
