/*
 * Writes the figure sheets to a temporary folder and checks that the expected names are there and
 * that each written image decodes to at least 600 by 300 pixels.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class FigureSheetsTests
{
    [Fact]
    public void Every_sheet_is_written_with_the_cast_on_it()
    {
        // A new GUID gives each run its own folder, so leftovers or parallel runs cannot satisfy
        // the checks; the finally block removes it even after a failure.
        var folder = Path.Combine(Path.GetTempPath(), "figure-sheets-" + Guid.NewGuid().ToString("N"));
        try
        {
            var written = FigureSheets.WriteAll(folder);
            var names = written.Select(Path.GetFileName).ToList();
            foreach (var sheet in new[] { "heroes", "generals", "troops-1", "troops-2", "archers", "faces-heroes", "faces-generals", "faces-troops", "bodies" })
                Assert.Contains(sheet + ".png", names);
            // The names come from the enum, so a new MotionKind fails here until it has a clip
            // sheet.
            foreach (var motion in Enum.GetValues<MotionKind>())
                Assert.Contains($"clips-{motion.ToString().ToLowerInvariant()}.png", names);
            foreach (var path in written)
            {
                using var image = SKBitmap.Decode(path);
                Assert.True(image.Width >= 600 && image.Height >= 300, path);
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
