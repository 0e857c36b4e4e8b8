/*
 * Draws the market at three stages, one public method for each, onto the caller's canvas. Each
 * scene is layered by call order: supports and walls first, then openings, roofs and goods in
 * front. Buildings are centred on x = 80, with outlying poles, lanterns and sacks to either side.
 * Basket serves only the stall, while roofs, lanterns, sacks and coins come from shared helpers.
 */
using static ThreeBanners.Game.Look.Icons.Art.BuildingParts;
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The market's three stages.</summary>
internal static class MarketArt
{
    /// <summary>A trestle stall under a striped awning, a few baskets of produce.</summary>
    public static void Stall(SvgCanvas c)
    {
        c.Line("M46 100L46 40M114 100L114 40", P.Ink, 6);
        c.Line("M46 100L46 40M114 100L114 40", P.Wood, 3);
        c.Path("M36 44L124 44L116 24L44 24Z", P.Paper, P.Ink, 3);
        // Stripes widen with the awning, from 9 units at the top to 11 at the bottom. For k = 0
        // that is x 48 to 57 above and 44 to 55 below.
        for (int k = 0; k < 4; k++) c.Path(Inv($"M{F(48 + k * 18)} 24L{F(57 + k * 18)} 24L{F(55 + k * 20)} 44L{F(44 + k * 20)} 44Z"), P.Red, null);
        // Outlines the awning again, because the stripes have covered the inner half of its ink at
        // top and bottom.
        c.Path("M36 44L124 44L116 24L44 24Z", "none", P.Ink, 3);
        // Five scallops hang from the awning's lower edge. Their control points are at y = 52, so
        // the curves themselves dip only to 48.
        c.Path("M36 44Q45 52 54 44Q62 52 71 44Q80 52 89 44Q98 52 106 44Q115 52 124 44", P.Red, P.Ink, 2.4);
        c.Rect(40, 72, 80, 10, 2, c.Linear(P.Wood, P.WoodDeep), P.Ink, 3);
        c.Line("M48 82L48 100M112 82L112 100", P.Ink, 4);
        // The baskets take the table's top edge, y = 72, as their base line, so they must move
        // with the table.
        Basket(c, 58, 72, "#f05a3a");
        Basket(c, 80, 72, "#f2c94c");
        Basket(c, 102, 72, "#6ab84a");
        Sack(c, 130, 94, 0.9);
    }

    /// <summary>A shop house with a tiled roof, goods on show and a lantern.</summary>
    public static void Shop(SvgCanvas c)
    {
        c.Rect(34, 48, 92, 52, 2, c.Linear("#d8b07a", "#9a6a3a"), P.Ink, 3.4);
        c.Rect(44, 58, 72, 34, 2, "#4a2a1a", P.Ink, 3);
        // Goods: jars, bolts of cloth, a rack of coins.
        c.Path("M50 92Q46 80 52 74L60 74Q66 80 62 92Z", "#a0603a", P.Ink, 2.2);
        c.Rect(68, 78, 14, 14, 3, P.Blue, P.Ink, 2.2);
        c.Rect(70, 66, 14, 12, 3, P.Jade, P.Ink, 2.2);
        c.Rect(86, 78, 14, 14, 3, P.Red, P.Ink, 2.2);
        CoinParts.Coin(c, 108, 80, 8);
        // The counter is drawn after the goods and hides their feet, which end at y = 92.
        c.Rect(40, 90, 80, 8, 2, c.Linear(P.Wood, P.WoodDeep), P.Ink, 2.6);
        Roof(c, 34, 30, 92, 20, "#7a8a9a", "#3a4a5a");
        c.Rect(66, 52, 28, 10, 2, P.Gold, P.Ink, 2.4);
        Lantern(c, 30, 54);
        Lantern(c, 130, 54);
        Sack(c, 20, 94, 0.9);
        Sack(c, 142, 96, 0.8);
    }

    /// <summary>A two-storey market hall: red pillars, gold ridges, banners and lanterns, goods piled high.</summary>
    public static void Hall(SvgCanvas c)
    {
        foreach (var x in new[] { 8.0, 152.0 })
        {
            c.Line(Inv($"M{F(x)} 100L{F(x)} 20"), P.Ink, 5);
            c.Line(Inv($"M{F(x)} 100L{F(x)} 20"), P.WoodDeep, 2.6);
            // Pennants point towards the hall: the pole at 8 flies to 24, the one at 152 back to
            // 136.
            c.Path(Inv($"M{F(x)} 22L{F(x + (x < 80 ? 16 : -16))} 26L{F(x)} 48Z"), P.Red, P.Ink, 2.4);
        }
        c.Rect(26, 58, 108, 42, 2, c.Linear("#e8d4a6", "#b89a6a"), P.Ink, 3.4);
        foreach (var x in new[] { 32.0, 58.0, 96.0, 122.0 }) c.Rect(x, 60, 7, 40, 2, c.Linear("#e0553e", P.RedDeep), P.Ink, 2.4);
        c.Rect(64, 64, 32, 36, 2, "#4a2a1a", P.Ink, 3);
        Roof(c, 26, 44, 108, 16, "#4a7a8a", "#1f3f4a", true);
        // The upper storey reaches down to y = 46 and must follow the lower roof so that it stands
        // in front of it. Its own roof then goes over its top.
        c.Rect(44, 25, 72, 21, 2, c.Linear("#e8d4a6", "#b89a6a"), P.Ink, 3);
        c.Rect(64, 28, 32, 14, 2, P.Gold, P.Ink, 2.4);
        c.Path("M73 31L73 39M80 31L80 39M87 31L87 39", "none", P.RedDeep, 2.4);
        Roof(c, 44, 10, 72, 15, "#4a7a8a", "#1f3f4a", true);
        c.Path("M80 5L84 1L80 -3L76 1Z", P.Gold, P.Ink, 1.6);
        Lantern(c, 40, 62);
        Lantern(c, 120, 62);
        Lantern(c, 58, 28);
        Lantern(c, 102, 28);
        Sack(c, 30, 106, 0.9);
        Sack(c, 46, 108, 0.8);
        CoinParts.Coin(c, 118, 102, 9);
        CoinParts.Coin(c, 134, 104, 8);
        c.Path("M70 100L70 92L90 92L90 100Z", P.Gold, P.Ink, 2);
    }

    private static void Basket(SvgCanvas c, double x, double y, string produce)
    {
        c.Circle(x - 4, y - 4, 5, produce, P.Ink, 1.8);
        c.Circle(x + 4, y - 4, 5, produce, P.Ink, 1.8);
        c.Circle(x, y - 8, 5, produce, P.Ink, 1.8);
        // The body is drawn over the fruit, hiding the lower part of each so that they seem to lie
        // inside. It tapers from 20 units wide to 14.
        c.Path(Inv($"M{F(x - 10)} {F(y - 2)}L{F(x + 10)} {F(y - 2)}L{F(x + 7)} {F(y + 4)}L{F(x - 7)} {F(y + 4)}Z"), "#c9a050", P.Ink, 2);
    }
}
