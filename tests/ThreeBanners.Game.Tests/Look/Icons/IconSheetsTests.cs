/*
 * Writes the icon sheets to a temporary folder of its own, then checks that the reported number
 * matches the files found and that each named set has a sheet in each size.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Tests.Look.Icons;

public class IconSheetsTests
{
    [Fact]
    public void Every_set_gets_a_sheet_at_each_size()
    {
        var folder = Path.Combine(Path.GetTempPath(), "icon-sheets-" + Guid.NewGuid().ToString("N"));
        try
        {
            int written = IconSheets.WriteAll(folder);
            var files = Directory.GetFiles(folder, "icons-*.png");
            // Compares the returned count with the disk, so a sheet written under another prefix,
            // or twice under one name, fails.
            Assert.Equal(written, files.Length);
            foreach (var set in new[] { "treasures", "grades", "troops", "flags", "currencies", "tabs", "studies", "buildings" })
                foreach (var size in IconSheets.Sizes)
                {
                    using var image = SKBitmap.Decode(Path.Combine(folder, $"icons-{set}-{size}.png"));
                    // A sheet must be larger both ways than a single icon of its size.
                    Assert.True(image.Width > size && image.Height > size, $"{set} at {size} px is too small");
                }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
