namespace ThreeBanners.Game.Look.Sound;

/// <summary>The pieces of music, by where they play.</summary>
internal static class MusicLibrary
{
    public static Score[] MainScreen(ulong seed) => [SpringCourt.Compose(seed), MoonPavilion.Compose(seed)];

    public static Score[] Battles(ulong seed) => [WarDrums.Compose(seed), BurningCliffs.Compose(seed)];
}
