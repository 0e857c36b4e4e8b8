/*
 * Chooses the painter for a theme by its index, 0 to 7, building a new one on each call; a further
 * background needs its own arm here, or For throws.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The painter of each background by its index.</summary>
internal static class Landscapes
{
    public static Landscape For(BackgroundTheme theme) => theme.Index switch
    {
        0 => new RedCliffs(theme),
        1 => new PalaceCity(theme),
        2 => new PeachPlains(theme),
        3 => new RiverFord(theme),
        4 => new ShuRoad(theme),
        5 => new NorthSnow(theme),
        6 => new NightCamp(theme),
        7 => new WestDesert(theme),
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme.Index, "No painter for this background."),
    };
}
