/*
 * Builds the framed card for a grade, or its letter badge alone. The grade is an index from 0 to 8
 * into Letters and the palette's grade arrays, and a value outside that range throws. Frame paints
 * from back to front: glow, rim, well, ornament, then the badge, which must stay on top in its
 * corner. The tests use "at least", so a higher grade keeps the work of the lower ones and adds
 * its own.
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// The card behind a hero or treasure: a lacquer well in a rim of the grade's colour, ornament growing
/// with the grade, and the grade's letter on a badge in the top-left corner.
/// </summary>
internal static class GradeFrameArt
{
    internal static readonly string[] Letters = ["N", "N+", "R", "R+", "S", "S+", "SS+", "SSS+", "L"];

    public static string Frame(int grade, GlyphPaths glyphs)
    {
        var c = new SvgCanvas();
        string light = P.GradeLight[grade], mid = P.GradeMid[grade], deep = P.GradeDeep[grade];
        // DrawBadge repeats this threshold for its own gold, so change the two together.
        bool gilt = grade >= 5;
        // The glow must come before the rim, which covers all of it but a thin margin outside the
        // card.
        if (grade >= 8) Rays(c);
        // Rim and well.
        c.Rect(3, 3, 122, 122, 16, c.Linear(light, gilt ? P.GoldDeep : deep), P.Ink, 4);
        if (grade >= 6) c.Rect(9, 9, 110, 110, 11, c.Linear(deep, PolearmParts.Shade(deep)), P.Ink, 2);
        // From grade 6 the well starts at 14 instead of 11, leaving 5 units of the dark band that
        // starts at 9 in view.
        double inner = grade >= 6 ? 14 : 11;
        c.Rect(inner, inner, 128 - inner * 2, 128 - inner * 2, 10,
            c.Stops(true, (0, PolearmParts.Shade(mid), 1), (0.75, "#2b1913", 1), (1, P.LacquerDeep, 1)), P.Ink, 3);
        c.Rect(inner + 4, inner + 4, 120 - inner * 2, 120 - inner * 2, 7, "none", light, 1.4, " opacity=\".55\"");
        Ornament(c, grade, light, mid, inner);
        DrawBadge(c, grade, glyphs);
        return c.ToString();
    }

    public static string Badge(int grade, GlyphPaths glyphs)
    {
        var c = new SvgCanvas();
        DrawBadge(c, grade, glyphs);
        return c.ToString();
    }

    private static void DrawBadge(SvgCanvas c, int grade, GlyphPaths glyphs)
    {
        var letter = Letters[grade];
        const double capHeight = 22, maxText = 52;
        // The plate is the text width plus 14, held between 36 and 66. An aspect of 2 gives 44 +
        // 14 = 58.
        double textW = Math.Min(maxText, glyphs.Aspect(letter, false) * capHeight), w = Math.Max(36, textW + 14), h = 35;
        bool gilt = grade >= 5;
        c.Rect(2, 2, w, h, 9, c.Linear(P.GradeLight[grade], gilt ? P.Gold : P.GradeMid[grade]), P.Ink, 3.4);
        c.Path(Inv($"M9 7L{F(w - 5)} 7"), "none", "#ffffff", 2, " opacity=\".5\" stroke-linecap=\"round\"");
        var text = glyphs.Centred(letter, false, capHeight, 2 + w / 2, 2 + h / 2 + 0.5, maxText);
        if (gilt) c.Path(text, P.Ink, null);
        else c.Path(text, P.White, P.Ink, 3.2, " paint-order=\"stroke\"");
    }

    // The finer the grade, the more work on the rim: studs, then corner brackets, gems and clouds.
    private static void Ornament(SvgCanvas c, int grade, string light, string mid, double inner)
    {
        if (grade >= 1)
            foreach (var (x, y) in Corners(inner - 2))
                c.Circle(x, y, grade >= 3 ? 3.2 : 2.4, light, P.Ink, 1.4);
        // The signs point each bracket's 22-unit arms inward: (118, 118, -1, -1) runs from (118,
        // 96) through the corner to (96, 118). The top-left is left out because the badge sits
        // there.
        if (grade >= 3)
            foreach (var (x, y, sx, sy) in new[] { (118.0, 118.0, -1, -1), (10.0, 118.0, 1, -1), (118.0, 10.0, -1, 1) })
                c.Path(Inv($"M{F(x)} {F(y + sy * 22)}L{F(x)} {F(y)}L{F(x + sx * 22)} {F(y)}"), "none", grade >= 5 ? P.GoldLight : light, 3, " stroke-linecap=\"round\"");
        if (grade >= 4)
            foreach (var (x, y) in new[] { (64.0, 4.5), (64.0, 123.5), (4.5, 64.0), (123.5, 64.0) })
                c.Rect(x - 6, y - 3, 12, 6, 3, mid, P.Ink, 1.6, x is 4.5 or 123.5 ? Inv($" transform=\"rotate(90 {F(x)} {F(y)})\"") : "");
        if (grade >= 6)
        {
            string gem = grade == 6 ? P.Jade : grade == 7 ? P.Red : "#ff3a5a";
            foreach (var (x, y) in new[] { (64.0, 123.5), (4.5, 64.0), (123.5, 64.0) })
                c.Path(Inv($"M{F(x)} {F(y - 6)}L{F(x + 5)} {F(y)}L{F(x)} {F(y + 6)}L{F(x - 5)} {F(y)}Z"), gem, P.Ink, 1.8);
        }
        if (grade >= 7)
            foreach (var (x, y, r) in new[] { (118.0, 118.0, 0.0), (10.0, 118.0, 90.0), (118.0, 10.0, 270.0) })
                c.Group(Inv($"rotate({F(r)} {F(x)} {F(y)})"), s =>
                    s.Path(Inv($"M{F(x - 3)} {F(y - 3)}q-12 -2 -10 -12q8 2 6 8q2 -8 10 -6q-10 4 -6 10Z"), P.GoldLight, P.Ink, 1.4));
        if (grade >= 8)
        {
            c.Path("M64 -2L72 10L64 16L56 10Z", "#ff3a5a", P.Ink, 2);
            c.Circle(64, 8, 2, "#ffd0d8", null);
        }
    }

    private static IEnumerable<(double X, double Y)> Corners(double d) =>
        [(128 - d, 128 - d), (d, 128 - d), (128 - d, d)];

    private static void Rays(SvgCanvas c)
    {
        var glow = c.Glow("#fff0b0", 0.9);
        c.Rect(-2, -2, 132, 132, 20, glow, null);
    }
}
