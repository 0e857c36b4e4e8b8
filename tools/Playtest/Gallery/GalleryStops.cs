namespace ThreeBanners.Playtest.Gallery;

/// <summary>One picture of the gallery: the scene to start in and the taps that reach it.</summary>
public sealed record GalleryStop(string Name, string Scene, params string[] Steps);

public static class GalleryStops
{
    public static readonly IReadOnlyList<GalleryStop> All =
    [
        new("main-frame", "title"),
        new("widgets", "widgets"),
    ];
}
