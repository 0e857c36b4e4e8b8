using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>Contact sheets of every figure, face, clip, icon, background, castle and effect, and every sound.</summary>
public static class ArtSheets
{
    public static int Write(string folder, TextWriter log)
    {
        int written = IconSheets.WriteAll(Path.Combine(folder, "icons"));
        log.WriteLine($"gallery: {written} icon sheets");
        return written;
    }
}
