/*
 * Draws the written treasures onto a canvas supplied by the caller, combining shared book,
 * title-slip and roll helpers with hand-placed paths. Most pictures are laid out square and tilted
 * as a whole by a rotated group, so the coordinates inside are those before the turn. Shapes are
 * layered from back to front, and outlines or cords are often drawn last to cover the joins. The
 * two methods that take glyph paths use them to letter the title slips.
 */
using static ThreeBanners.Game.Look.Icons.Art.BookParts;
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The books, scrolls and bamboo slips of sorcery, medicine and war.</summary>
internal static class TreasureBooks
{
    /// <summary>태평요술서: the yellow book of the Way of Great Peace, a taiji on its cover.</summary>
    public static void TaePyeongYoSulSeo(SvgCanvas c) => c.Group("rotate(-8 64 64)", s =>
    {
        Book(s, 24, 14, 76, 102, "#f2c94c", P.RedDeep);
        TitleSlip(s, 80, 20, 12, 40);
        s.Circle(60, 74, 18, P.White, P.Ink, 3);
        // The dark half of the taiji: a radius 18 arc down the right side, then two radius 9 arcs
        // back up. The first adds the lower lobe and the second cuts out the upper one, so the
        // dots belong at the lobe centres, y = 65 and 83.
        s.Path("M60 56A18 18 0 0 1 60 92A9 9 0 0 1 60 74A9 9 0 0 0 60 56Z", P.Ink, null);
        s.Circle(60, 65, 3, P.Ink, null);
        s.Circle(60, 83, 3, P.White, null);
    });

    /// <summary>태평청령서: the blue-green scripture, a silk hand scroll unrolled between two rollers.</summary>
    public static void TaePyeongCheongRyeongSeo(SvgCanvas c) => c.Group("rotate(-14 64 64)", s =>
    {
        s.Rect(20, 30, 88, 64, 2, s.Linear("#d9f2e4", "#9fd6c0"));
        s.Rect(20, 30, 88, 9, 0, "#4aa08a", null);
        s.Rect(20, 85, 88, 9, 0, "#4aa08a", null);
        for (double x = 34; x < 100; x += 10)
            s.Line(Inv($"M{F(x)} 46L{F(x)} 78"), "#2f6e5e", 2.4, " stroke-dasharray=\"6 3\"");
        // The outline is drawn again without a fill because the coloured bands run flush to the
        // sheet's edge and cover part of it.
        s.Rect(20, 30, 88, 64, 2, "none", P.Ink, 3.4);
        s.Rect(10, 24, 12, 76, 5, s.Linear(P.WoodDeep, P.Wood, 0, 0, 1, 0));
        s.Rect(106, 24, 12, 76, 5, s.Linear(P.Wood, P.WoodDeep, 0, 0, 1, 0));
        foreach (var x in new[] { 16.0, 112.0 })
        {
            s.Rect(x - 4, 16, 8, 10, 3, P.Jade, P.Ink, 2.4);
            s.Rect(x - 4, 98, 8, 10, 3, P.Jade, P.Ink, 2.4);
        }
    });

    /// <summary>청낭서: the physician's book, carried in a blue bag with a healing herb.</summary>
    public static void CheongNangSeo(SvgCanvas c)
    {
        c.Group("rotate(-10 64 64)", s => Book(s, 44, 6, 44, 60, "#e8d4a6", P.Ink));
        // The bag comes after the book so that its front hides the lower part and the book seems
        // to stand inside.
        c.Path("M22 56Q18 118 40 122L90 122Q112 118 106 56Q84 66 64 64Q42 66 22 56Z", c.Linear("#5aa0e8", "#1f4a8a"));
        c.Path("M22 56Q42 70 64 68Q86 70 106 56", "none", "#153a6e", 3);
        c.Line("M40 70Q36 88 42 108", "#8fc4ff", 2.4, " opacity=\".6\"");
        c.Line("M30 60Q64 80 98 60", P.Ink, 6);
        c.Line("M30 60Q64 80 98 60", P.Red, 3);
        c.Path("M64 72Q56 84 60 98M64 72Q74 82 70 96", "none", P.Red, 3, " stroke-linecap=\"round\"");
        c.Path("M92 30Q112 18 118 30Q106 40 92 30Z", P.Jade, P.Ink, 2.4);
        c.Path("M90 42Q102 52 114 46Q104 34 90 42Z", P.Jade, P.Ink, 2.4);
        c.Line("M84 56Q88 40 92 30M90 42L86 50", P.JadeDeep, 2.4);
    }

    /// <summary>둔갑천서: the heavenly book of hidden movement, open, its eight trigrams rising in light.</summary>
    public static void DunGapCheonSeo(SvgCanvas c)
    {
        c.Circle(64, 40, 34, c.Glow("#bfe8ff", 0.9), null);
        c.Path("M64 112Q40 100 8 104L12 60Q40 56 64 70Q88 56 116 60L120 104Q88 100 64 112Z", P.BlueDeep);
        c.Path("M64 106Q40 94 14 98L16 62Q40 58 64 72Z", c.Linear(P.Paper, P.PaperShade), P.Ink, 3);
        c.Path("M64 106Q88 94 114 98L112 62Q88 58 64 72Z", c.Linear(P.Paper, P.PaperShade), P.Ink, 3);
        for (int i = 0; i < 3; i++)
        {
            c.Line(Inv($"M24 {F(72 + i * 8)}Q40 {F(70 + i * 8)} 56 {F(78 + i * 8)}"), "#9b8a66", 1.8);
            // Mirrors the left-hand line about x = 64, so 24, 40 and 56 become 104, 88 and 72.
            // Change both lines together.
            c.Line(Inv($"M72 {F(78 + i * 8)}Q88 {F(70 + i * 8)} 104 {F(72 + i * 8)}"), "#9b8a66", 1.8);
        }
        // The octagon of trigrams above the pages.
        var oct = new System.Text.StringBuilder();
        for (int k = 0; k < 8; k++)
        {
            // The half step of 22.5 degrees puts flat sides, not corners, at multiples of 45,
            // where the trigrams are turned to. The first corner falls at about (88, 48), and the
            // top side at y = 14, just above the bars at 17 and 21.
            double a = (k * 45 + 22.5) * Math.PI / 180;
            oct.Append(k == 0 ? 'M' : 'L').Append(F(64 + Math.Cos(a) * 26)).Append(' ').Append(F(38 + Math.Sin(a) * 26));
        }
        c.Path(oct.Append('Z').ToString(), "#1f4a8a", "#bfe8ff", 3);
        // The callback reads the loop variable k, which all passes share, so this relies on Group
        // running it before the loop moves on.
        for (int k = 0; k < 8; k++)
            c.Group(Inv($"rotate({k * 45} 64 38)"), s =>
            {
                s.Line("M58 17L70 17", "#fff6d0", 2.2);
                // Even positions get a whole inner bar and odd ones a bar with a 3-unit gap at x =
                // 64, so two patterns alternate around the ring.
                s.Line(k % 2 == 0 ? "M58 21L70 21" : "M58 21L62.5 21M65.5 21L70 21", "#fff6d0", 2.2);
            });
        c.Circle(64, 38, 8, P.White, P.Ink, 2);
        c.Path("M64 30A8 8 0 0 1 64 46A4 4 0 0 1 64 38A4 4 0 0 0 64 30Z", P.Ink, null);
    }

    /// <summary>조황비전: a secret scroll, rolled and sealed with a phoenix tag.</summary>
    public static void JoHwangBiJeon(SvgCanvas c)
    {
        Rolled(c, 22, 100, 104, 30, 15, "#c8372a", P.Gold);
        c.Path("M56 70Q52 84 44 96M60 72Q64 88 60 102", "none", P.Ink, 5.5, " stroke-linecap=\"round\"");
        c.Path("M56 70Q52 84 44 96M60 72Q64 88 60 102", "none", P.GoldLight, 3, " stroke-linecap=\"round\"");
        // Turned about (60, 66), the tag's own centre, so it tilts in place; drawn after the
        // cords, it hides their upper ends.
        c.Rect(52, 58, 16, 16, 3, P.GoldLight, P.Ink, 2.4, " transform=\"rotate(-40 60 66)\"");
        // Phoenix tail plumes on the tag.
        c.Path("M60 104Q70 116 88 114Q76 108 72 100Q84 104 96 98Q80 94 68 98Z", c.Linear("#ffb565", "#d24a36"), P.Ink, 2.4);
        c.Circle(82, 108, 2.2, P.Jade, null);
    }

    /// <summary>맹덕신서: the new book of Cao Cao, bound in indigo with gold corners, a brush across it.</summary>
    public static void MaengDeokSinSeo(SvgCanvas c, GlyphPaths glyphs) => c.Group("rotate(-6 64 64)", s =>
    {
        Book(s, 22, 12, 80, 104, "#2f3f86", P.Gold);
        // The signs sx and sy point each corner mount inward. With -1 and 1 the path runs from
        // (102, 12) to (86, 12), (86, 16), (98, 16), (98, 28) and (102, 28), an L with arms 16
        // long and 4 thick.
        foreach (var (x, y, sx, sy) in new[] { (102.0, 12.0, -1, 1), (102.0, 110.0, -1, -1) })
            s.Path(Inv($"M{F(x)} {F(y)}l{F(sx * 16)} 0l0 {F(sy * 4)}l{F(-sx * 12)} 0l0 {F(sy * 12)}l{F(-sx * 4)} 0Z"), P.Gold, P.Ink, 1.8);
        TitleSlip(s, 50, 24, 30, 44, P.Paper, false);
        // The last two numbers are the centre of the title slip, 50 + 30 / 2 and 24 + 44 / 2. Move
        // the slip and the character must move with it; the same holds in YukDoSamRyak.
        s.Path(glyphs.Centred("孟", true, 30, 65, 46), P.Ink, null);
        // The brush.
        s.Line("M20 104L100 78", P.Ink, 9);
        s.Line("M20 104L100 78", "#b5413a", 5.5);
        s.Path("M100 78L116 70Q124 70 122 76L104 84Z", "#f4ead2", P.Ink, 2.4);
        s.Path("M114 72L122 72Q124 76 120 78Z", P.Ink, null);
    });

    /// <summary>손자병법서: the art of war on bamboo slips, half unrolled.</summary>
    public static void SonJaByeongBeopSeo(SvgCanvas c) => c.Group("rotate(-12 64 64)", s =>
    {
        for (int i = 0; i < 8; i++)
        {
            // A pitch of 10.5 with slips 9 wide leaves gaps of 1.5. The eighth slip ends at 92.5,
            // just short of the roll at 94.
            double x = 10 + i * 10.5;
            s.Rect(x, 26, 9, 78, 2, s.Linear("#e8d48a", "#b89a4a", 0, 0, 1, 0), P.Ink, 2.2);
            for (double y = 34; y < 96; y += 8) s.Line(Inv($"M{F(x + 4.5)} {F(y)}l0 4"), "#3a2a1a", 1.8);
        }
        s.Line("M8 40L94 40M8 90L94 90", P.Ink, 3.6);
        s.Line("M8 40L94 40M8 90L94 90", P.RedDeep, 1.8);
        // The rolled end.
        s.Rect(94, 22, 28, 86, 12, s.Linear("#d9c070", "#8a6e2a", 0, 0, 1, 0));
        for (double x = 100; x < 120; x += 6) s.Line(Inv($"M{F(x)} 26L{F(x)} 104"), "#7a5e22", 1.4);
        s.Rect(94, 22, 28, 86, 12, "none", P.Ink, 3.4);
        // Carries the two binding cords on round the roll, starting at the same heights, 40 and
        // 90, as the straight cords over the slips.
        s.Line("M92 40Q108 46 124 40M92 90Q108 96 124 90", P.RedDeep, 3);
    });

    /// <summary>육도삼략: the two oldest books of war, stacked and corded, a scroll laid on top.</summary>
    public static void YukDoSamRyak(SvgCanvas c, GlyphPaths glyphs)
    {
        c.Group("rotate(-4 64 64)", s =>
        {
            Book(s, 18, 62, 88, 52, "#8e2319", P.Gold);
            TitleSlip(s, 78, 68, 20, 34, P.Paper, false);
            s.Path(glyphs.Centred("三", true, 18, 88, 85), P.Ink, null);
        });
        c.Group("rotate(4 64 64)", s =>
        {
            Book(s, 22, 24, 84, 50, "#23324a", P.Gold);
            TitleSlip(s, 78, 30, 20, 34, P.Paper, false);
            s.Path(glyphs.Centred("六", true, 20, 88, 47), P.Ink, null);
        });
        // The cord sits outside both tilted groups and after them, so one unrotated line binds the
        // two books together.
        c.Line("M54 24Q52 70 56 116", P.Ink, 6.5);
        c.Line("M54 24Q52 70 56 116", P.Gold, 3.4);
        Rolled(c, 18, 26, 96, 8, 8, P.Paper, P.Jade);
    }
}
