/*
 * Turns a tab index into SVG text. Svg makes a fresh canvas, hands it to one private drawing
 * method and returns the canvas as a string, so nothing is shared between calls. The drawing
 * methods hold only shapes and colours, and because SVG paints in document order, the sequence of
 * calls inside them decides what covers what. Moving a line can hide a detail or bare a raw edge
 * even when its coordinates are unchanged.
 */
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The eight tab-bar pictures, bold and flat so they read on a 44 px button.</summary>
internal static class TabArt
{
    /// <summary>
    /// Index 7 and anything outside 0 to 6, negatives included, reach the shop picture, so no index
    /// is rejected. Swapping two cases swaps two tab pictures.
    /// </summary>
    public static string Svg(int index)
    {
        var c = new SvgCanvas();
        switch (index)
        {
            case 0: Battle(c); break;
            case 1: Hall(c); break;
            case 2: Helmet(c); break;
            case 3: Chest(c); break;
            case 4: Target(c); break;
            case 5: WarBanner(c); break;
            case 6: Scroll(c); break;
            default: Shop(c); break;
        }
        return c.ToString();
    }

    private static void Battle(SvgCanvas c)
    {
        // One upright sword on x = 64 is drawn twice and turned about the centre. Its tip at (64,
        // 2) lands near (20, 20) for -45 and near (108, 20) for 45; the second sword lies on top.
        foreach (var angle in new[] { -45, 45 })
            c.Group($"rotate({angle} 64 64)", s =>
            {
                s.Path("M64 2L73 14L73 84L55 84L55 14Z", s.Linear(P.SteelLight, P.SteelDeep, 0, 0, 1, 0), P.Ink, 4);
                s.Line("M64 12L64 80", P.SteelDeep, 2);
                s.Path("M44 82L84 82L82 92L46 92Z", P.Gold, P.Ink, 3.4);
                s.Rect(58, 92, 12, 22, 3, P.RedDeep, P.Ink, 3.4);
                s.Circle(64, 118, 6, P.Gold, P.Ink, 3);
            });
    }

    private static void Hall(SvgCanvas c)
    {
        c.Rect(28, 64, 72, 52, 2, c.Linear("#e0553e", P.RedDeep), P.Ink, 4);
        c.Rect(52, 80, 24, 36, 2, c.Linear(P.GoldLight, P.Gold), P.Ink, 3.4);
        c.Line("M64 82L64 114", P.GoldDeep, 2);
        c.Rect(34, 72, 12, 14, 1, "#f4ead2", P.Ink, 2.4);
        c.Rect(82, 72, 12, 14, 1, "#f4ead2", P.Ink, 2.4);
        c.Rect(20, 112, 88, 8, 2, "#9a8a7a", P.Ink, 3);
        // The roof follows the walls because its curved lower edge dips to about y = 70 and must
        // hide their top edge at 64.
        c.Path("M6 66Q30 58 40 34L88 34Q98 58 122 66Q64 74 6 66Z", c.Linear("#6fa8b8", "#2f5f6e"), P.Ink, 4);
        c.Path("M40 34Q64 20 88 34Z", "#3f7a8a", P.Ink, 3.4);
        c.Path("M20 62Q64 68 108 62", "none", "#9fd0dc", 2.4);
        c.Rect(58, 18, 12, 12, 2, P.Gold, P.Ink, 2.6);
    }

    private static void Helmet(SvgCanvas c)
    {
        c.Path("M46 36Q44 8 72 6Q62 16 66 24Q80 10 100 16Q82 22 76 36Z", c.Linear("#ff5a3a", P.RedDeep), P.Ink, 3.4);
        c.Path("M24 98Q16 52 48 36Q80 24 104 44Q114 56 110 72L92 72Q88 90 96 106Q70 112 50 100Q40 110 24 98Z", c.Linear(P.SteelLight, "#8c9ba6"), P.Ink, 4);
        c.Path("M40 56Q52 42 74 40", "none", "#ffffff", 4, " opacity=\".7\" stroke-linecap=\"round\"");
        c.Path("M60 40Q84 46 92 72", "none", P.Gold, 6, " stroke-linecap=\"round\"");
        // Repeats the gold curve with a thinner stroke, leaving 2.2 units of gold on either side
        // of a dark centre line.
        c.Path("M60 40Q84 46 92 72", "none", P.Ink, 1.6);
        c.Path("M70 42L78 32L86 44Z", P.Gold, P.Ink, 2.4);
    }

    private static void Chest(SvgCanvas c)
    {
        c.Path("M14 62Q14 24 64 24Q114 24 114 62Z", c.Linear("#e8553e", P.RedDeep), P.Ink, 4);
        c.Path("M30 56Q32 36 60 32", "none", "#ffffff", 3.4, " opacity=\".45\" stroke-linecap=\"round\"");
        c.Rect(14, 62, 100, 50, 5, c.Linear("#c83a2a", "#7a1a10"), P.Ink, 4);
        // The gold band spans y 58 to 68 and hides the seam where lid and box meet at 62.
        c.Rect(14, 58, 100, 10, 3, c.Linear(P.GoldLight, P.Gold), P.Ink, 3);
        c.Path("M30 26L30 112M98 26L98 112", "none", P.Ink, 2, " opacity=\".35\"");
        c.Ellipse(64, 74, 10, 14, c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
        c.Circle(64, 72, 3, P.Ink, null);
    }

    private static void Target(SvgCanvas c)
    {
        c.Circle(64, 64, 56, c.Linear("#e0553e", P.RedDeep), P.Ink, 4);
        // Discs go from largest to smallest, each hiding the middle of the one before; reversed,
        // the big disc would cover them all.
        c.Circle(64, 64, 40, P.Paper, P.Ink, 3);
        c.Circle(64, 64, 27, c.Linear("#e0553e", P.RedDeep), P.Ink, 3);
        c.Circle(64, 64, 13, P.Paper, P.Ink, 3);
        c.Circle(64, 64, 5, P.RedDeep, null);
    }

    private static void WarBanner(SvgCanvas c)
    {
        c.Rect(22, 6, 8, 120, 3, c.Linear(P.GoldLight, P.GoldDeep, 0, 0, 1, 0), P.Ink, 3);
        c.Path("M30 14C56 6 76 24 106 12L92 40L114 64C86 74 60 58 30 68Z", c.Linear("#5a9ae8", P.BlueDeep, 0, 0, 0.3, 1), P.Ink, 4);
        c.Path("M40 20C56 16 70 26 88 22", "none", "#ffffff", 3, " opacity=\".5\" stroke-linecap=\"round\"");
        c.Path("M26 0L32 8L26 12L20 8Z", P.Gold, P.Ink, 2.4);
    }

    private static void Scroll(SvgCanvas c)
    {
        c.Rect(30, 18, 68, 92, 2, c.Linear(P.Paper, P.PaperShade), P.Ink, 4);
        // Columns alternate in length: 60 and 80 divide by 20 and stop at y = 84, while 50 and 70
        // run on to 96.
        foreach (var x in new[] { 50.0, 60.0, 70.0, 80.0 })
            c.Line(SvgCanvas.Inv($"M{SvgCanvas.F(x)} 32L{SvgCanvas.F(x)} {SvgCanvas.F(x % 20 == 0 ? 84 : 96)}"), P.Ink, 4);
        c.Rect(16, 10, 16, 108, 4, c.Linear("#e0553e", P.RedDeep, 0, 0, 1, 0), P.Ink, 4);
        c.Rect(96, 10, 16, 108, 4, c.Linear("#e0553e", P.RedDeep, 0, 0, 1, 0), P.Ink, 4);
        c.Rect(18, 4, 12, 8, 2, P.Gold, P.Ink, 2.4);
        c.Rect(98, 116, 12, 8, 2, P.Gold, P.Ink, 2.4);
    }

    private static void Shop(SvgCanvas c)
    {
        // A stroke has no outline of its own, so an 8-wide ink line goes under the 4-wide red one
        // and shows 2 units on each side.
        c.Path("M64 118L64 100", "none", P.Ink, 8, " stroke-linecap=\"round\"");
        c.Path("M64 118L64 100", "none", P.Red, 4, " stroke-linecap=\"round\"");
        CoinParts.Coin(c, 64, 60, 48);
        c.Path("M58 118L70 118L72 128L56 128Z", P.Red, P.Ink, 2.4);
    }
}
