using static ThreeBanners.Game.Look.Icons.Art.BuildingParts;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// The town centre's market and farm at their three stages, each a little richer than the last:
/// a stall, a shop and a market hall; a plot, paddies with a granary, a great farm with a water wheel.
/// </summary>
internal static class BuildingArt
{
    public const float Aspect = 4f / 3f;

    private const int W = 160, H = 120;

    public static string Market(int stage)
    {
        var c = new SvgCanvas(W, H);
        Ground(c, "#d8c08a", "#9a7a4a");
        if (stage == 0) MarketArt.Stall(c);
        else if (stage == 1) MarketArt.Shop(c);
        else MarketArt.Hall(c);
        return c.ToString();
    }

    public static string Farm(int stage)
    {
        var c = new SvgCanvas(W, H);
        Ground(c);
        if (stage == 0) FarmArt.Plot(c);
        else if (stage == 1) FarmArt.Paddies(c);
        else FarmArt.Estate(c);
        return c.ToString();
    }
}
