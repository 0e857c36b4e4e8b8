/*
 * Builds the SVG text of one troop-class badge from an index. Svg draws the shared backing first,
 * a gold ring and then a tinted disc with a highlight, and hands the same canvas to one of the
 * private drawing methods, which lays the figure on top. Paint order is the only layering there
 * is, so a later call covers an earlier one. Nothing is kept between calls except the constant
 * tints.
 */
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// Troop-class badges: a lacquer disc in a gold ring, its class shown by the outline a soldier carries
/// (blade, bow, fan, horse, siege engine), each on its own tint so the five read apart at a glance.
/// </summary>
internal static class TroopClassArt
{
    /// <summary>
    /// Indexed by troop class in the same order as the switch in Svg, so a reordering must be made
    /// in both.
    /// </summary>
    private static readonly (string Light, string Deep)[] Tints =
    [
        ("#d8553e", "#6e1a10"),
        ("#52a860", "#16442a"),
        ("#4a8ad8", "#16305e"),
        ("#d89a3a", "#6a3c0c"),
        ("#8a7a9a", "#2e2438"),
    ];

    public static string Svg(int index)
    {
        var c = new SvgCanvas();
        // An index outside the table throws here, so the switch's default arm is reached only by
        // 4.
        var (light, deep) = Tints[index];
        c.Circle(64, 64, 58, c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 4);
        c.Circle(64, 64, 49, c.Stops(true, (0, light, 1), (1, deep, 1)), P.Ink, 3);
        c.Path("M26 46Q40 20 70 16", "none", "#ffffff", 4, " opacity=\".25\" stroke-linecap=\"round\"");
        switch (index)
        {
            case 0: Sword(c); break;
            case 1: Bow(c); break;
            case 2: Fan(c); break;
            case 3: Horse(c); break;
            default: Catapult(c); break;
        }
        return c.ToString();
    }

    /// <summary>
    /// Drawn upright and turned 45 degrees clockwise, which takes the tip from (64, 12) to about
    /// (101, 27), the upper right.
    /// </summary>
    private static void Sword(SvgCanvas c) => c.Group("rotate(45 64 64)", s =>
    {
        s.Path("M64 12L72 24L72 82L56 82L56 24Z", P.White, P.Ink, 4);
        s.Line("M64 22L64 78", "#c9d3da", 2);
        s.Path("M42 80L86 80L84 90L44 90Z", P.Gold, P.Ink, 3.4);
        s.Rect(58, 90, 12, 20, 3, P.RedDeep, P.Ink, 3);
        s.Circle(64, 114, 5.5, P.Gold, P.Ink, 3);
    });

    /// <summary>
    /// Drawn with the arrow pointing left; the 135 degree turn brings its head from (20, 64) to
    /// about (95, 33).
    /// </summary>
    private static void Bow(SvgCanvas c) => c.Group("rotate(135 64 64)", s =>
    {
        s.Line("M88 20L88 108", P.White, 2.4);
        // The same curve is stroked twice: ink 11 wide under white 6 wide leaves a 2.5 outline on
        // each side.
        s.Line("M86 22C46 34 46 94 86 106", P.Ink, 11);
        s.Line("M86 22C46 34 46 94 86 106", P.White, 6);
        s.Line("M94 64L26 64", P.Ink, 6);
        s.Line("M94 64L30 64", P.White, 3);
        s.Path("M20 64L34 56L31 64L34 72Z", P.White, P.Ink, 2.6);
        s.Path("M92 64L100 58L104 58L98 64L104 70L100 70Z", P.White, P.Ink, 2.2);
    });

    private static void Fan(SvgCanvas c) => c.Group("rotate(20 64 64)", s =>
    {
        s.Rect(59, 78, 10, 34, 4, P.Gold, P.Ink, 3);
        s.Path("M64 16C96 20 100 58 70 82L58 82C28 58 32 20 64 16Z", P.White, P.Ink, 4);
        // Five ribs spread from (64, 80); the outer ones end lower to follow the rounded top, at
        // (44, 34) for -2 against (64, 24) for 0.
        for (int i = -2; i <= 2; i++)
            s.Line(SvgCanvas.Inv($"M64 80Q{SvgCanvas.F(64 + i * 6)} 52 {SvgCanvas.F(64 + i * 10)} {SvgCanvas.F(24 + Math.Abs(i) * 5)}"), "#b9c3cc", 2);
    });

    private static void Horse(SvgCanvas c)
    {
        c.Path("M56 22L60 12L66 24Q82 26 92 42L104 58Q110 66 106 74Q100 80 92 76Q84 74 80 70Q74 78 74 88L76 108L34 108Q30 76 40 50Q44 32 56 22Z", P.White, P.Ink, 4);
        c.Path("M56 24Q42 28 40 44Q32 56 36 70Q30 84 36 108", "none", P.Ink, 5, " stroke-linecap=\"round\"");
        c.Ellipse(74, 42, 3.6, 3.2, P.Ink, null);
        c.Path("M98 64Q101 63 102 66", "none", P.Ink, 2.4, " stroke-linecap=\"round\"");
    }

    private static void Catapult(SvgCanvas c)
    {
        c.Path("M22 96L106 96L100 86L28 86Z", P.White, P.Ink, 3.4);
        c.Path("M40 86L60 46L80 86", "none", P.Ink, 8);
        c.Path("M40 86L60 46L80 86", "none", P.White, 4);
        c.Line("M60 50L100 22", P.Ink, 9);
        c.Line("M60 50L100 22", P.White, 5);
        c.Line("M60 50L34 68", P.Ink, 9);
        c.Line("M60 50L34 68", P.White, 5);
        c.Rect(24, 62, 18, 16, 3, "#c9d3da", P.Ink, 3);
        c.Path("M98 12Q112 10 110 24Q104 30 96 24Z", P.White, P.Ink, 3);
        c.Circle(104, 16, 5, "#c9d3da", P.Ink, 2.4);
        // Wheels come last so they overlap the base, whose lower edge at 96 lies within their 89
        // to 111 span.
        foreach (var x in new[] { 36.0, 92.0 })
        {
            c.Circle(x, 100, 11, P.White, P.Ink, 3.4);
            c.Circle(x, 100, 3.5, P.Ink, null);
        }
    }
}
