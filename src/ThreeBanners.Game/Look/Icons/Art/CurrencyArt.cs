/*
 * Draws one currency icon and returns it as SVG text. Svg makes a fresh canvas, passes it to the
 * drawing method that matches the icon, and turns the canvas into a string once that method
 * returns. The drawing methods keep no state and only add shapes, with later shapes covering
 * earlier ones, so the order of calls is the layering. The coordinates are literals laid out
 * around a centre of (64, 64).
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Header chips and reward pictures: coin, rice sack, seal, medal, pearl, pieces and ticket.</summary>
internal static class CurrencyArt
{
    public static string Svg(CurrencyIcon icon)
    {
        var c = new SvgCanvas();
        switch (icon)
        {
            case CurrencyIcon.Gold: CoinParts.Coin(c, 64, 64, 52); break;
            case CurrencyIcon.Food: RiceSack(c); break;
            case CurrencyIcon.Premium: Seal(c); break;
            case CurrencyIcon.Merit: Medal(c); break;
            case CurrencyIcon.Experience: Pearl(c); break;
            // Both piece icons share one card. Only the paper, the border colour and the mark
            // passed in as a method differ.
            case CurrencyIcon.HeroPiece: Piece(c, "#f4d7b0", P.Red, HelmetMark); break;
            case CurrencyIcon.TreasurePiece: Piece(c, "#cfe4ff", P.Blue, ChestMark); break;
            // A value without its own case ends up here, so a newly added currency shows a ticket
            // until it gets a case above.
            default: Ticket(c); break;
        }
        return c.ToString();
    }

    private static void RiceSack(SvgCanvas c)
    {
        c.Path("M40 40Q14 64 16 92Q18 120 64 120Q110 120 112 92Q114 64 88 40Z", c.Linear("#f4e0b0", "#c9a660"));
        c.Path("M30 66Q26 88 34 106", "none", "#ffffff", 4, " opacity=\".45\" stroke-linecap=\"round\"");
        // The same path as the fill, now stroke only, so that the ink lies over the highlight.
        // Change both strings together.
        c.Path("M40 40Q14 64 16 92Q18 120 64 120Q110 120 112 92Q114 64 88 40Z", "none", P.Ink, 4);
        c.Path("M44 40Q30 20 40 10Q52 22 64 12Q76 22 88 10Q98 20 84 40Z", c.Linear("#f8ecc8", "#d8ba78"), P.Ink, 3.6);
        // The tie spans y 34 to 44 and so hides the seam at y = 40, where the neck meets the body.
        c.Rect(38, 34, 52, 10, 5, P.Red, P.Ink, 3);
        c.Circle(64, 84, 16, "none", P.RedDeep, 3.4, " opacity=\".8\"");
        c.Path("M64 72L64 96M52 84L76 84M56 76L72 92M72 76L56 92", "none", P.RedDeep, 3, " opacity=\".8\" stroke-linecap=\"round\"");
    }

    private static void Seal(SvgCanvas c)
    {
        c.Rect(18, 68, 92, 44, 8, c.Linear("#8ff0c0", P.JadeDeep), P.Ink, 4);
        c.Rect(18, 100, 92, 12, 6, P.JadeDeep, null, 0, " opacity=\".5\"");
        c.Path("M42 70Q40 40 64 36Q88 40 86 70Z", c.Linear("#c8ffe0", "#3fa074"), P.Ink, 4);
        c.Path("M52 60Q54 46 64 44", "none", "#ffffff", 3.4, " opacity=\".6\" stroke-linecap=\"round\"");
        // Two strokes on one circle make an outlined ring: ink 7 wide under violet 3.6 wide leaves
        // 1.7 of ink on each side, and the middle stays open.
        c.Circle(64, 30, 9, "none", P.Ink, 7);
        c.Circle(64, 30, 9, "none", P.Violet, 3.6);
        c.Path("M28 78L100 78", "none", "#ffffff", 3, " opacity=\".4\" stroke-linecap=\"round\"");
        // The cord of office, looped through the knob and hanging free.
        c.Path("M70 34Q104 40 108 70Q110 92 102 122", "none", P.Ink, 9, " stroke-linecap=\"round\"");
        c.Path("M70 34Q104 40 108 70Q110 92 102 122", "none", P.Violet, 5, " stroke-linecap=\"round\"");
        c.Path("M96 112L92 126L102 120L110 126L108 110Z", P.Violet, P.Ink, 2.4);
    }

    private static void Medal(SvgCanvas c)
    {
        // The ribbons come first so that the disc, which reaches down to y = 96, hides their upper
        // ends. The second ribbon is the first mirrored about x = 64 (each x becomes 128 - x).
        c.Path("M44 72L28 122L44 114L52 126L66 80Z", c.Linear(P.Red, P.RedDeep), P.Ink, 3.4);
        c.Path("M84 72L100 122L84 114L76 126L62 80Z", c.Linear(P.Red, P.RedDeep), P.Ink, 3.4);
        c.Circle(64, 52, 44, c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 4);
        c.Circle(64, 52, 34, c.Linear("#ffffff", "#b9c6cf"), P.Ink, 3);
        c.Path("M64 28L70 44L87 45L74 56L78 72L64 63L50 72L54 56L41 45L58 44Z", c.Linear(P.GoldLight, P.Gold), P.Ink, 2.6);
    }

    private static void Pearl(SvgCanvas c)
    {
        c.Circle(64, 64, 60, c.Glow("#9fe8ff", 0.8), null);
        c.Circle(64, 62, 40, c.Stops(true, (0, "#e8fbff", 1), (0.6, "#5ab8e8", 1), (1, "#1f4a8a", 1)), P.Ink, 4);
        // The rotation pivot repeats the ellipse's centre. Move one without the other and the
        // highlight swings away from its place.
        c.Ellipse(50, 46, 12, 8, "#ffffff", null, 0, " opacity=\".8\" transform=\"rotate(-30 50 46)\"");
        c.Path("M64 92L64 52M48 68L64 52L80 68", "none", P.Ink, 11, " stroke-linecap=\"round\"");
        c.Path("M64 92L64 52M48 68L64 52L80 68", "none", "#8ff0a0", 6, " stroke-linecap=\"round\"");
        TreasureFinish.Sparkle(c, 106, 24, 9);
        TreasureFinish.Sparkle(c, 22, 104, 6);
    }

    /// <summary>A torn corner of a card, with the mark of what it is a piece of.</summary>
    private static void Piece(SvgCanvas c, string paper, string border, Action<SvgCanvas> mark)
    {
        // The left and top edges are straight, and the tear runs from (118, 58) to (78, 118). The
        // border below repeats those steps 8 to 10 units further in, so a change to the tear needs
        // the same change there.
        const string Torn = "M14 20Q14 12 22 12L112 12Q118 12 118 20L118 58L104 66L110 78L94 86L98 100L80 104L78 118L22 118Q14 118 14 110Z";
        // Shade parses its argument as hex digits after the first character, so paper must be a
        // plain "#rrggbb" colour. For example, "#f4d7b0" gives "#928169".
        c.Path(Torn, c.Linear(paper, PolearmParts.Shade(paper)), P.Ink, 4);
        c.Path("M24 22L108 22L108 54L96 60L100 74L86 80L88 94L72 96L70 108L24 108Z", "none", border, 4);
        mark(c);
        TreasureFinish.Sparkle(c, 110, 96, 8);
    }

    private static void HelmetMark(SvgCanvas c)
    {
        c.Path("M30 86Q28 50 60 44Q86 44 92 72L78 72L78 86Z", P.SteelLight, P.Ink, 3.4);
        c.Path("M58 44Q56 26 74 22Q66 30 70 36Q80 28 90 34Q78 38 72 46Z", P.Red, P.Ink, 3);
        c.Rect(26, 84, 56, 10, 3, P.Gold, P.Ink, 2.6);
    }

    private static void ChestMark(SvgCanvas c)
    {
        c.Path("M28 62Q28 40 58 40Q88 40 88 62Z", P.Red, P.Ink, 3.4);
        c.Rect(28, 62, 60, 34, 3, P.RedDeep, P.Ink, 3.4);
        // The band covers the seam at y = 62 between lid and box, so it must follow both.
        c.Rect(28, 60, 60, 7, 2, P.Gold, P.Ink, 2.4);
        c.Rect(52, 60, 12, 16, 3, P.GoldLight, P.Ink, 2.4);
    }

    private static void Ticket(SvgCanvas c)
    {
        // Each arc joins points 20 apart with radius 10, which makes a half circle. Sweep flag 0
        // bends both of them inward, as notches in the short sides.
        const string Slip = "M10 36L118 36L118 54A10 10 0 0 0 118 74L118 92L10 92L10 74A10 10 0 0 0 10 54Z";
        // Shapes inside are laid out level, and the group tilts them together by 14 degrees
        // anticlockwise about the centre.
        c.Group("rotate(-14 64 64)", s =>
        {
            s.Path(Slip, s.Linear(P.Paper, P.PaperShade), P.Ink, 4);
            s.Path("M86 40L86 88", "none", P.Ink, 2.4, " stroke-dasharray=\"5 4\"");
            s.Rect(16, 42, 64, 44, 4, "none", P.Red, 2.4);
            s.Circle(102, 64, 10, P.Red, P.Ink, 2.4);
            s.Path("M30 76L60 50M34 50L64 76", "none", P.Ink, 7, " stroke-linecap=\"round\"");
            s.Path("M30 76L60 50M34 50L64 76", "none", P.Steel, 3.6, " stroke-linecap=\"round\"");
            s.Path("M30 68L38 76M56 68L48 76", "none", P.Gold, 3.4, " stroke-linecap=\"round\"");
        });
    }
}
