using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The rest: rice wine, gauntlets, the four-wheeled chair, the imperial seal and the vanguard banner.</summary>
internal static class TreasureRelics
{
    /// <summary>동동주: a jar of cloudy rice wine under a paper lid, a bowl with rice grains afloat and a gourd dipper.</summary>
    public static void DongDongJu(SvgCanvas c)
    {
        c.Path("M30 30Q14 58 24 96Q32 116 56 118Q80 116 86 96Q94 58 80 30Z", c.Linear("#a0603a", "#4a2414", 0, 0, 1, 0));
        c.Path("M36 40Q28 64 34 92", "none", "#d8a070", 3, " opacity=\".5\"");
        c.Path("M30 30Q14 58 24 96Q32 116 56 118Q80 116 86 96Q94 58 80 30Z", "none", P.Ink, 4);
        c.Path("M26 28Q55 14 84 28L80 36Q55 26 30 36Z", P.Paper, P.Ink, 3);
        c.Line("M26 34Q55 24 84 34", P.RedDeep, 3);
        c.Path("M52 16Q55 6 60 16", "none", P.RedDeep, 3);
        // Bowl of wine.
        c.Path("M70 92Q72 120 98 120Q124 120 126 92Z", c.Linear(P.White, "#c9c2b4"), P.Ink, 3.4);
        c.Ellipse(98, 92, 28, 7, "#f4efe0", P.Ink, 3);
        foreach (var (x, y) in new[] { (88.0, 92.0), (96.0, 90.0), (104.0, 93.0), (110.0, 91.0), (100.0, 94.0) })
            c.Ellipse(x, y, 1.8, 1, "#e0d2a8", P.Ink, 0.6);
        // Gourd dipper resting across the jar.
        c.Line("M70 52L112 24", P.Ink, 6);
        c.Line("M70 52L112 24", "#d8b462", 3.4);
        c.Ellipse(64, 58, 12, 9, c.Linear("#f0d27a", "#b08a3a"), P.Ink, 3);
    }

    /// <summary>군신장갑: the war god's gauntlets, bronze plates over the fist, gold at the cuff.</summary>
    public static void GunSinJangGap(SvgCanvas c)
    {
        foreach (var (angle, dx) in new[] { (-16.0, -18.0), (16.0, 18.0) })
            c.Group(Inv($"translate({F(dx)} 0) rotate({F(angle)} 64 64)"), s =>
            {
                s.Path("M46 66L82 66L86 122L42 122Z", s.Linear("#d8a050", "#7a4a1a", 0, 0, 1, 0), P.Ink, 3.4);
                for (double y = 76; y < 120; y += 11) s.Path(Inv($"M44 {F(y)}Q64 {F(y + 4)} 84 {F(y)}"), "none", P.Ink, 2);
                s.Rect(40, 110, 48, 12, 3, s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
                // The fist: knuckle plates over the fingers.
                s.Path("M40 30Q40 16 54 16L78 16Q90 16 90 30L88 62Q86 72 76 72L52 72Q42 72 40 62Z", s.Linear("#e8b868", "#8a5a1a", 0, 0, 1, 0), P.Ink, 3.4);
                for (int k = 0; k < 4; k++) s.Rect(43 + k * 11.2, 20, 10, 16, 4, s.Linear("#fff0c0", "#c98a3a"), P.Ink, 2);
                s.Path("M40 44Q30 44 32 56Q36 64 46 60", "#c98a3a", P.Ink, 3);
                s.Circle(66, 52, 5, P.Red, P.Ink, 2);
            });
    }

    /// <summary>사륜거: the strategist's four-wheeled chair, canopy above and spoked wheels below.</summary>
    public static void SaRyunGeo(SvgCanvas c)
    {
        // Canopy on its pole.
        c.Line("M64 30L64 70", P.Ink, 5);
        c.Line("M64 30L64 70", P.WoodDeep, 2.6);
        c.Path("M22 34Q64 4 106 34Q64 26 22 34Z", c.Linear(P.Paper, P.PaperShade), P.Ink, 3);
        c.Path("M22 34L22 42M43 28L42 37M64 24L64 33M85 28L86 37M106 34L106 42", "none", P.Red, 2.4);
        // The chair and its platform.
        c.Path("M38 74L38 50L48 46L50 74Z", P.RedDeep, P.Ink, 3);
        c.Rect(36, 70, 56, 12, 3, c.Linear("#d8553e", P.RedDeep), P.Ink, 3);
        c.Path("M48 62L82 62L86 72L46 72Z", P.Gold, P.Ink, 2.6);
        c.Rect(16, 82, 96, 8, 3, c.Linear(P.Wood, P.WoodDeep), P.Ink, 3);
        foreach (var x in new[] { 32.0, 96.0 })
        {
            c.Circle(x, 104, 18, "none", P.Ink, 8);
            c.Circle(x, 104, 18, "none", P.Wood, 4);
            for (int k = 0; k < 4; k++)
            {
                double a = k * Math.PI / 4;
                c.Line(Inv($"M{F(x - Math.Cos(a) * 16)} {F(104 - Math.Sin(a) * 16)}L{F(x + Math.Cos(a) * 16)} {F(104 + Math.Sin(a) * 16)}"), P.WoodDeep, 2.4);
            }
            c.Circle(x, 104, 4.5, P.Gold, P.Ink, 2);
        }
    }

    /// <summary>옥새: the imperial jade seal, a coiled dragon on top and one corner mended in gold.</summary>
    public static void OkSae(SvgCanvas c)
    {
        c.Path("M22 116L52 124L112 110L82 102Z", P.Red, null, 0, " opacity=\".55\"");
        // The block: front, side and top faces.
        c.Path("M24 70L70 80L70 118L24 108Z", c.Linear("#a8f0c8", "#3fa074"), P.Ink, 3.4);
        c.Path("M70 80L108 66L108 104L70 118Z", c.Linear("#6fd6a4", "#1f7552"), P.Ink, 3.4);
        c.Path("M24 70L62 56L108 66L70 80Z", "#c8ffe0", P.Ink, 3.4);
        c.Path("M96 70L108 66L108 80L98 84Z", c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 2.4);
        // Dragon knob.
        c.Path("M44 66Q40 44 58 36Q76 30 84 44Q90 56 82 66Q70 72 56 70Z", c.Linear("#c8ffe0", "#3fa074"), P.Ink, 3);
        c.Path("M58 36Q54 20 66 16Q74 18 72 28Q80 26 82 34", "#a8f0c8", P.Ink, 3);
        c.Circle(68, 24, 2, P.Ink, null);
        c.Path("M52 56Q60 46 70 52Q78 58 72 64", "none", "#1f7552", 2.4);
        // Red silk cord.
        c.Path("M84 44Q104 34 114 44Q120 54 112 62", "none", P.Ink, 6, " stroke-linecap=\"round\"");
        c.Path("M84 44Q104 34 114 44Q120 54 112 62", "none", P.Red, 3.4, " stroke-linecap=\"round\"");
        c.Path("M110 60L104 84L112 80L118 86L116 62Z", P.Red, P.Ink, 2.4);
    }

    /// <summary>선봉 깃발: the vanguard's banner, red with a flame-toothed border and the character 先.</summary>
    public static void SeonBongGitBal(SvgCanvas c, GlyphPaths glyphs)
    {
        c.Line("M28 124L28 8", P.Ink, 8);
        c.Line("M28 124L28 8", P.WoodDeep, 4.5);
        c.Path("M28 2L34 12L28 18L22 12Z", P.Gold, P.Ink, 2.4);
        var teeth = new System.Text.StringBuilder("M32 18L110 18");
        for (int k = 0; k < 7; k++) teeth.Append(Inv($"L{F(118 - (k % 2) * 10)} {F(26 + k * 10)}"));
        teeth.Append("L110 94L32 94Z");
        c.Path(teeth.ToString(), c.Linear(P.Gold, P.GoldDeep));
        c.Path("M32 24L104 24L104 88L32 88Z", c.Linear("#e8503a", P.RedDeep));
        c.Path(teeth.ToString(), "none", P.Ink, 3.6);
        c.Circle(68, 56, 24, P.White, P.Ink, 3);
        c.Path(glyphs.Centred("先", true, 32, 68, 56), P.Ink, null);
        c.Path("M32 94Q48 104 40 118M50 94Q62 100 58 112", "none", P.Gold, 3, " stroke-linecap=\"round\"");
    }
}
