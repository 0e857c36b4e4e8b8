/*
 * Draws four garment icons as layered SVG shapes on a 128-unit field, where whatever is drawn
 * later covers what came before. Three of them go through one shared routine that lays down the
 * cloth, runs the caller's pattern, then adds outline, collar, cuffs and sash on top. The crane
 * cloak has its own silhouette and repeats the same fill, detail, outline order by itself.
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Robes and the crane cloak, hung flat with their sleeves spread.</summary>
internal static class TreasureRobes
{
    /// <summary>
    /// Mirrored about x = 64: each point at x has a partner at 128 - x, such as 42 and 86, so move
    /// points in pairs.
    /// </summary>
    private const string Cloth = "M42 16Q64 26 86 16L110 22L126 62L104 68L98 50L102 122L26 122L30 50L24 68L2 62L18 22Z";

    /// <summary>
    /// The pattern runs after the fill but before the trim, so it may touch the cloth's edge, yet
    /// anything it draws between y 58 and 68 ends up under the sash.
    /// </summary>
    private static void Robe(SvgCanvas c, string light, string dark, string collar, string sash, Action<SvgCanvas>? pattern = null)
    {
        c.Path(Cloth, c.Linear(light, dark));
        c.Path("M30 50L34 118M98 50L94 118", "none", dark, 2, " opacity=\".6\"");
        pattern?.Invoke(c);
        c.Path(Cloth, "none", P.Ink, 4);
        // Crossed collar, left over right, and the sleeve cuffs.
        c.Path("M42 16L70 62L78 56L54 18Z", collar, P.Ink, 2.6);
        c.Path("M86 16L62 62L54 56L76 18Z", collar, P.Ink, 2.6);
        c.Path("M2 62L18 22L24 24L8 64Z", collar, P.Ink, 2.4);
        c.Path("M126 62L110 22L104 24L120 64Z", collar, P.Ink, 2.4);
        // Comes after the collar so that it hides the pointed collar ends at y 62.
        c.Rect(29, 58, 70, 10, 2, sash, P.Ink, 3);
        c.Path("M62 68L56 92L64 88L70 94L68 68Z", sash, P.Ink, 2.4);
    }

    /// <summary>칠흑도포: a Taoist's robe of lacquer black, the trigrams along its hem.</summary>
    public static void ChilHeukDoPo(SvgCanvas c) => Robe(c, "#4a4650", "#16141a", P.White, "#7a6a8a", s =>
    {
        s.Rect(27, 104, 74, 14, 0, "#d8d2e0", null);
        // Each bar is 10 wide, centred on x; a broken middle bar keeps that width as 3.5 + 3 gap +
        // 3.5.
        foreach (var (x, broken) in new[] { (36.0, false), (52.0, true), (76.0, false), (92.0, true) })
            for (int i = 0; i < 3; i++)
                s.Line(broken && i == 1 ? Inv($"M{F(x - 5)} {F(107 + i * 4)}l3.5 0m3 0l3.5 0") : Inv($"M{F(x - 5)} {F(107 + i * 4)}l10 0"), P.Ink, 1.8);
    });

    /// <summary>적열포: a robe of burning red, flames climbing from its hem.</summary>
    public static void JeokYeolPo(SvgCanvas c) => Robe(c, "#ff6a4a", "#a01e12", P.Gold, P.GoldDeep, s =>
    {
        s.Path("M28 122L30 104Q36 94 40 104Q42 88 50 82Q52 98 58 100Q62 86 66 78Q72 92 74 102Q80 92 84 86Q90 98 90 106Q94 96 98 98L100 122Z", s.Linear("#ffe37a", "#ff7a1f"), P.RedDeep, 2);
    });

    /// <summary>청룡도포: a blue robe embroidered with a green dragon.</summary>
    public static void CheongRyongDoPo(SvgCanvas c) => Robe(c, "#5a9ae8", "#1f3f7a", P.Gold, "#0f2a5a", s =>
    {
        s.Path("M36 112Q30 90 48 84Q66 80 64 96Q62 110 82 106Q96 100 92 80", "none", P.Ink, 8, " stroke-linecap=\"round\"");
        // Retraces the wider ink stroke, leaving a 1.7 rim on either side.
        s.Path("M36 112Q30 90 48 84Q66 80 64 96Q62 110 82 106Q96 100 92 80", "none", P.Jade, 4.6, " stroke-linecap=\"round\"");
        s.Path("M40 102q4 -3 8 0M58 92q4 -3 8 0M78 104q4 -3 8 0", "none", P.GoldLight, 1.6);
        s.Path("M86 78Q92 66 100 74Q98 82 90 84Z", P.Jade, P.Ink, 2);
        s.Circle(95, 75, 1.4, P.Red, null);
        s.Path("M8 44q6 -4 10 2M112 44q6 -4 10 2", "none", P.GoldLight, 2);
    });

    /// <summary>학창: the crane-feather cloak, white with black-tipped feathers and the crane's red crown.</summary>
    public static void HakChang(SvgCanvas c)
    {
        const string Cloak = "M42 14Q64 24 86 14L112 28Q124 70 122 112Q110 104 104 116Q94 106 86 118Q76 108 64 120Q52 108 42 118Q34 106 24 116Q18 104 6 112Q4 70 16 28Z";
        c.Path(Cloak, c.Linear("#ffffff", "#d6dce4"));
        // Odd rows start 8 further right, half the 16-wide scallop, so feathers overlap like
        // tiles: row 0 starts at 14, row 1 at 22.
        for (int row = 0; row < 4; row++)
            for (double x = 14 + row % 2 * 8; x < 118; x += 16)
                c.Path(Inv($"M{F(x)} {F(40 + row * 18)}q8 14 16 0"), "none", "#b9c3cc", 1.6);
        // The lower edge retraces the cloak's hem from left to right; change both together.
        c.Path("M6 112Q18 104 24 116Q34 106 42 118Q52 108 64 120Q76 108 86 118Q94 106 104 116Q110 104 122 112L120 98Q64 92 8 98Z", P.Black);
        c.Path(Cloak, "none", P.Ink, 4);
        c.Path("M42 14Q64 24 86 14L84 24Q64 34 44 24Z", P.Black, P.Ink, 2.6);
        c.Path("M52 30L64 40L76 30", "none", P.Ink, 2.4);
        c.Circle(64, 46, 7, P.Red, P.Ink, 2.4);
        c.Circle(62, 44, 2, "#ff9a8a", null);
    }
}
