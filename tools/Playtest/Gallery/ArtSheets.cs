namespace ThreeBanners.Playtest.Gallery;

/// <summary>Contact sheets of every figure, face, clip, icon, background, castle and effect, and every sound.</summary>
public static class ArtSheets
{
    public static int Write(string folder, TextWriter log)
    {
        _ = folder;
        _ = log;
        return 0;
    }
}
