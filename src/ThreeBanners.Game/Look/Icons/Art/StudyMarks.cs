/*
 * Supplies the drawings that StudyArt combines into its tiles. Subjects such as the castle or the
 * bow have fixed places on the tile, while Heart, Shield, Again and Up are marks placed around a
 * given (x, y). StudyArt draws the subject first and the mark after it, near the lower right, so
 * the mark covers part of the subject. Every method only adds shapes to the canvas it is given,
 * and the order of calls decides what lies on top.
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The subjects and marks the study tiles are built from.</summary>
internal static class StudyMarks
{
    public static void Castle(SvgCanvas c)
    {
        c.Path("M22 104L22 48L30 48L30 40L40 40L40 48L50 48L50 40L60 40L60 48L70 48L70 40L80 40L80 48L88 48L88 104Z", c.Linear("#d8d2c4", "#8a8478"), P.Ink, 4);
        c.Path("M30 60L42 60M54 60L66 60M30 74L48 74M60 74L80 74M36 88L52 88", "none", "#8a8478", 2.4);
        c.Path("M42 104L42 84Q55 70 68 84L68 104Z", c.Linear(P.RedDeep, "#4a1010"), P.Ink, 3.4);
        // The path is left open: its first leg, from y = 40 to 22, is the staff above the
        // battlement, and the rest is the pennant.
        c.Path("M30 40L30 22L56 28L30 34", "#e8503a", P.Ink, 2.6);
    }

    public static void Helmet(SvgCanvas c) =>
        c.Group("translate(0 0)", s =>
        {
            // The plume comes first so that the helmet's bowl hides its root.
            s.Path("M44 40Q42 16 64 12Q58 22 62 28Q74 16 90 22Q76 28 72 40Z", P.Red, P.Ink, 3.4);
            s.Path("M24 96Q18 54 50 40Q78 32 96 50Q104 60 100 74L86 74Q84 90 90 104Q66 108 48 98Q38 106 24 96Z", s.Linear(P.SteelLight, "#8c9ba6"), P.Ink, 4);
            s.Path("M58 42Q80 48 86 74", "none", P.Gold, 5, " stroke-linecap=\"round\"");
        });

    public static void Heart(SvgCanvas c, double x, double y)
    {
        // The point (x, y) lies inside the heart, not at its tip. At (94, 94) the notch is at y =
        // 84 and the tip at y = 110.
        c.Path(Inv($"M{F(x)} {F(y + 16)}C{F(x - 30)} {F(y - 2)} {F(x - 14)} {F(y - 24)} {F(x)} {F(y - 10)}C{F(x + 14)} {F(y - 24)} {F(x + 30)} {F(y - 2)} {F(x)} {F(y + 16)}Z"),
            c.Linear("#ff7a6a", P.RedDeep), P.Ink, 3.4);
        c.Path(Inv($"M{F(x - 12)} {F(y - 6)}Q{F(x - 10)} {F(y - 12)} {F(x - 4)} {F(y - 11)}"), "none", "#ffffff", 2.6, " opacity=\".8\" stroke-linecap=\"round\"");
    }

    public static void Shield(SvgCanvas c, double x, double y)
    {
        // Reaches 20 to each side, 22 up and 24 down, so at (94, 92) it fills x 74 to 114 and y 70
        // to 116.
        c.Path(Inv($"M{F(x)} {F(y - 22)}L{F(x + 20)} {F(y - 14)}Q{F(x + 20)} {F(y + 12)} {F(x)} {F(y + 24)}Q{F(x - 20)} {F(y + 12)} {F(x - 20)} {F(y - 14)}Z"),
            c.Linear("#8cc4ff", P.BlueDeep), P.Ink, 3.4);
        c.Path(Inv($"M{F(x)} {F(y - 14)}L{F(x)} {F(y + 16)}M{F(x - 12)} {F(y - 4)}L{F(x + 12)} {F(y - 4)}"), "none", P.GoldLight, 3, " stroke-linecap=\"round\"");
    }

    public static void Hourglass(SvgCanvas c)
    {
        c.Rect(28, 16, 56, 10, 3, P.Wood, P.Ink, 3);
        c.Rect(28, 100, 56, 10, 3, P.Wood, P.Ink, 3);
        c.Path("M34 26Q34 52 54 63Q34 74 34 100L78 100Q78 74 58 63Q78 52 78 26Z", "#eaf6ff", P.Ink, 3.4);
        c.Path("M40 34Q46 50 56 58Q66 50 72 34Z", "#f2c94c", null);
        // One path holds both the falling sand and the heap. The fall is a bare line with no area
        // to fill, so only the stroke makes it visible.
        c.Path("M56 66L56 88M40 100Q56 82 72 100Z", "#f2c94c", P.GoldDeep, 1.6);
    }

    public static void Quiver(SvgCanvas c)
    {
        foreach (var (x, tip) in new[] { (46.0, 14.0), (62.0, 8.0), (78.0, 14.0) })
        {
            // Shafts lean 6 units to the right as they go down: the middle one runs from (62, 18)
            // to (68, 70). Their lower ends vanish behind the quiver, which is drawn next and
            // starts at y = 58.
            c.Line(Inv($"M{F(x)} {F(tip + 10)}L{F(x + 6)} 70"), P.Ink, 6);
            c.Line(Inv($"M{F(x)} {F(tip + 10)}L{F(x + 6)} 70"), P.Wood, 3);
            c.Path(Inv($"M{F(x - 1)} {F(tip)}L{F(x + 6)} {F(tip + 14)}L{F(x - 6)} {F(tip + 14)}Z"), P.SteelLight, P.Ink, 2.4);
        }
        c.Path("M36 58L92 58L84 114L44 114Z", c.Linear("#b07a48", "#5a3418"), P.Ink, 4);
        c.Rect(34, 54, 60, 10, 3, P.Gold, P.Ink, 3);
        c.Path("M44 76L86 76M46 96L82 96", "none", P.Gold, 2.4);
        // The plus badge belongs to this drawing, as StudyArt adds no mark to the quiver tile.
        c.Circle(98, 96, 13, P.Jade, P.Ink, 3);
        c.Path("M98 88L98 104M90 96L106 96", "none", "#ffffff", 4, " stroke-linecap=\"round\"");
    }

    /// <summary>
    /// Laid out with the arrow pointing left, then turned 135 degrees clockwise about (60, 60), so
    /// it points to the upper right. The tip at (12, 60) lands near (94, 26).
    /// </summary>
    public static void Bow(SvgCanvas c) => c.Group("rotate(135 60 60)", s =>
    {
        s.Line("M84 14L84 106", "#f4ead2", 2);
        s.Line("M82 16C40 28 40 92 82 104", P.Ink, 12);
        s.Line("M82 16C40 28 40 92 82 104", P.Wood, 7);
        s.Line("M88 60L20 60", P.Ink, 6);
        s.Line("M88 60L24 60", P.Wood, 3);
        s.Path("M12 60L28 51L25 60L28 69Z", P.SteelLight, P.Ink, 2.6);
    });

    public static void Target(SvgCanvas c)
    {
        // Rings go from largest to smallest, since each disc is filled and would hide any smaller
        // one drawn before it.
        c.Circle(58, 66, 44, P.Red, P.Ink, 4);
        c.Circle(58, 66, 31, P.Paper, P.Ink, 3);
        c.Circle(58, 66, 18, P.Red, P.Ink, 3);
        c.Circle(58, 66, 7, P.GoldLight, P.Ink, 2.4);
        c.Line("M60 64L112 18", P.Ink, 6);
        c.Line("M60 64L112 18", P.Wood, 3);
        c.Path("M104 16L118 6L116 14L124 14L112 26Z", P.White, P.Ink, 2.2);
        TreasureFinish.Sparkle(c, 80, 50, 9);
    }

    public static void Burst(SvgCanvas c)
    {
        var pts = new System.Text.StringBuilder();
        for (int k = 0; k < 16; k++)
        {
            // Sixteen points, 22.5 degrees apart, alternate between radius 50 and 26, giving eight
            // spikes around (70, 58). For k = 0 the point is (120, 58), and for k = 4 it is (70,
            // 108).
            double a = k * Math.PI / 8, r = k % 2 == 0 ? 50 : 26;
            pts.Append(k == 0 ? 'M' : 'L').Append(F(70 + Math.Cos(a) * r)).Append(' ').Append(F(58 + Math.Sin(a) * r));
        }
        // The closing Z joins the last inner point back to the first spike.
        c.Path(pts.Append('Z').ToString(), c.Stops(true, (0, "#fff6c0", 1), (0.5, "#ffb040", 1), (1, "#e8501f", 1)), P.Ink, 3.4);
        c.Line("M14 114L62 66", P.Ink, 7);
        c.Line("M14 114L62 66", P.Wood, 3.6);
        c.Path("M74 54L54 62L60 68L66 74Z", P.SteelLight, P.Ink, 2.6);
        c.Path("M14 114L6 110L10 102L18 106Z", P.White, P.Ink, 2);
    }

    /// <summary>A skill gauge with the given number of its five cells filled.</summary>
    public static void Gauge(SvgCanvas c, int filled)
    {
        c.Rect(14, 52, 100, 30, 12, P.LacquerDeep, P.Ink, 4);
        // Cells are 15 wide and 18.4 apart, so the last ends at 108.6, inside the trough's 114.
        // With 3 filled, cells 0 to 2 light up; zero or less lights none, and five or more lights
        // all.
        for (int k = 0; k < 5; k++)
            c.Rect(20 + k * 18.4, 58, 15, 18, 5, k < filled ? c.Linear("#9fe8ff", "#2d78b8") : "#4a3a32", P.Ink, 2);
    }

    public static void Bolt(SvgCanvas c) =>
        c.Path("M70 8L40 62L60 62L48 118L92 52L70 52L86 8Z", c.Linear("#fff6a0", "#f0a020"), P.Ink, 4);

    public static void Coins(SvgCanvas c)
    {
        for (int k = 0; k < 4; k++)
        {
            // The pile is built from the bottom up, at y = 100, 88, 76 and 64, so each coin
            // overlaps the one beneath.
            double y = 100 - k * 12;
            c.Ellipse(54, y, 34, 10, c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3.4);
        }
        CoinParts.Coin(c, 58, 44, 30);
    }

    public static void Book(SvgCanvas c)
    {
        // The cover is larger than the pages and comes first, so that it shows as a border around
        // them.
        c.Path("M60 106Q38 96 12 100L14 42Q38 38 60 52Q82 38 106 42L108 100Q82 96 60 106Z", P.BlueDeep);
        c.Path("M60 100Q38 90 18 94L20 46Q40 42 60 56Z", c.Linear(P.Paper, P.PaperShade), P.Ink, 3);
        c.Path("M60 100Q82 90 102 94L100 46Q80 42 60 56Z", c.Linear(P.Paper, P.PaperShade), P.Ink, 3);
        TreasureFinish.Sparkle(c, 60, 28, 12);
    }

    /// <summary>A round badge with a turning arrow: back to the field sooner.</summary>
    public static void Again(SvgCanvas c, double x, double y)
    {
        c.Circle(x, y, 18, c.Linear(P.Jade, P.JadeDeep), P.Ink, 3.4);
        // The large-arc flag with sweep 0 goes the long way round, about 283 degrees, leaving the
        // gap on the right. The arrowhead below sits at the arc's start, so the arrow reads as
        // turning clockwise.
        c.Path(Inv($"M{F(x + 9)} {F(y - 4)}A10 10 0 1 0 {F(x + 6)} {F(y + 8)}"), "none", "#ffffff", 4, " stroke-linecap=\"round\"");
        c.Path(Inv($"M{F(x + 3)} {F(y - 6)}L{F(x + 11)} {F(y - 8)}L{F(x + 12)} {F(y + 1)}Z"), "#ffffff", "#ffffff", 2);
    }

    /// <summary>A round badge with an arrow pointing up: this study raises something.</summary>
    public static void Up(SvgCanvas c, double x, double y, string color)
    {
        // The colour must be "#rrggbb", because Shade parses it to get the darker end: "#52bd8f"
        // becomes "#317155".
        c.Circle(x, y, 17, c.Linear(color, PolearmParts.Shade(color)), P.Ink, 3.4);
        c.Path(Inv($"M{F(x)} {F(y + 10)}L{F(x)} {F(y - 8)}M{F(x - 8)} {F(y)}L{F(x)} {F(y - 9)}L{F(x + 8)} {F(y)}"), "none", "#ffffff", 4.4, " stroke-linecap=\"round\"");
    }
}
