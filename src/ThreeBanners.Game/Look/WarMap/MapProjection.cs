using SkiaSharp;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Degrees of longitude and latitude to map pixels. North is stretched a little against east, as painted maps
/// do, so the crowded plain between the rivers has room for its cities.
/// </summary>
internal static class MapProjection
{
    public const float Width = 720, Height = 900;

    private const double West = 99.3, North = 42.5, PixelsPerLon = 30.5, PixelsPerLat = 40;

    public static SKPoint ToMap(double lon, double lat) =>
        new((float)((lon - West) * PixelsPerLon), (float)((North - lat) * PixelsPerLat));
}
