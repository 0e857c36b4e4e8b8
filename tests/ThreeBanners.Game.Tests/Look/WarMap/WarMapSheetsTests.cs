/*
 * Writes the map sheets into a uniquely named temporary folder, decodes each expected PNG to check
 * its size, and deletes the folder even when a check fails.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.WarMap;

namespace ThreeBanners.Game.Tests.Look.WarMap;

public class WarMapSheetsTests
{
    [Fact]
    public void Both_maps_are_written_at_the_panel_s_width_and_at_twice_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), "warmap-sheets-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = WarMapSheets.WriteAll(folder);

            Assert.Equal(4, files.Count);
            foreach (var mode in new[] { "attack", "defence" })
                foreach (int width in WarMapSheets.Widths)
                {
                    using var image = SKBitmap.Decode(Path.Combine(folder, $"warmap-{mode}-{width}.png"));
                    Assert.Equal(width, image.Width);
                    // The map keeps a 720 by 900 shape, so a width of 1440 must give 1440 * 900 /
                    // 720 = 1800.
                    Assert.Equal(width * 900 / 720, image.Height);
                }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
