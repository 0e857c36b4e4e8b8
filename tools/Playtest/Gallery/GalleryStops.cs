namespace ThreeBanners.Playtest.Gallery;

/// <summary>One picture of the gallery: the scene to start in and the taps that reach it.</summary>
public sealed record GalleryStop(string Name, string Scene, params string[] Steps);

public static class GalleryStops
{
    public static readonly IReadOnlyList<GalleryStop> All =
    [
        new("main-frame", "title"),
        new("name-entry", "title", "start"),
        new("name-entry-typed", "title", "start", "tap UserNameInput", "type 조맹덕"),
        new("widgets", "widgets"),
        new("widgets-notice", "widgets", "tap ButtonShowNotice"),
        new("widgets-confirm", "widgets", "tap ButtonShowConfirm"),
        new("widgets-reward", "widgets", "tap ButtonShowReward"),
        new("widgets-window", "widgets", "tap ButtonShowWindow"),
        new("widgets-typed", "widgets", "tap NameField", "type 관운장", "key enter"),
        // Syllables some faces leave empty, a Hanja from the candidate list, and one still being composed.
        new("widgets-typed-rare", "widgets", "tap NameField", "type 캍컾韓劉", "compose 쳬"),
    ];
}
