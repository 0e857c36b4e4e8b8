namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// The colours of a city's holder by its banner letter: P 촉 green, B 위 blue, R 오 red, Y amber for the yellow
/// banners, G 군 grey. The markers wear them as their coloured band.
/// </summary>
internal static class BannerLook
{
    public const string Letters = "P, B, R, Y, G";

    public static bool IsBanner(char letter) => letter is 'P' or 'B' or 'R' or 'Y' or 'G';

    public static (string Light, string Deep) Colours(char letter) => letter switch
    {
        'P' => ("#74c77e", "#1d6432"),
        'B' => ("#6b9fe2", "#1d3f80"),
        'R' => ("#ec7356", "#8e2319"),
        'Y' => ("#f0ac3c", "#8f4f0b"),
        _ => ("#b9bcbf", "#4f545a"),
    };
}
