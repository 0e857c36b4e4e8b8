using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The three shields: woven rattan, a charmed tower shield and the wind god's bronze.</summary>
internal static class TreasureShields
{
    /// <summary>남만방패: a round shield of woven rattan from the south, painted teeth round its rim, feathers hanging.</summary>
    public static void NamManBangPae(SvgCanvas c)
    {
        foreach (var x in new[] { 34.0, 64.0, 94.0 })
        {
            c.Line(Inv($"M{F(x)} 100L{F(x)} 122"), P.Ink, 2);
            c.Path(Inv($"M{F(x)} 106Q{F(x - 7)} 116 {F(x)} 128Q{F(x + 7)} 116 {F(x)} 106Z"), x == 64 ? P.Red : "#f4ead2", P.Ink, 2.2);
        }
        c.Circle(64, 58, 50, c.Linear("#e0b870", "#8a6428"), P.Ink, 4);
        for (int r = 12; r < 46; r += 7)
            c.Circle(64, 58, r, "none", "#7a5424", 2, " stroke-dasharray=\"4 3\"");
        for (int k = 0; k < 16; k++)
        {
            double a = k * Math.PI / 8, b = a + Math.PI / 16, d = a + Math.PI / 8;
            c.Path(Inv($"M{F(64 + Math.Cos(a) * 49)} {F(58 + Math.Sin(a) * 49)}L{F(64 + Math.Cos(b) * 40)} {F(58 + Math.Sin(b) * 40)}L{F(64 + Math.Cos(d) * 49)} {F(58 + Math.Sin(d) * 49)}Z"), k % 2 == 0 ? P.Red : P.Ink, null);
        }
        c.Circle(64, 58, 11, c.Linear("#c98a52", "#6b4022"), P.Ink, 3);
    }

    /// <summary>부신방패: a tall wooden shield bound in iron, a talisman pasted on its face.</summary>
    public static void BuSinBangPae(SvgCanvas c, GlyphPaths glyphs)
    {
        c.Path("M26 10Q64 2 102 10L106 92Q96 114 64 124Q32 114 22 92Z", c.Linear("#b07a48", "#5a3418"));
        for (double x = 40; x < 100; x += 14) c.Line(Inv($"M{F(x)} 10L{F(x)} 112"), "#5a3418", 1.6);
        c.Path("M24 26Q64 20 104 26M23 80Q64 74 105 80", "none", P.Ink, 7);
        c.Path("M24 26Q64 20 104 26M23 80Q64 74 105 80", "none", P.Iron, 4);
        c.Path("M26 10Q64 2 102 10L106 92Q96 114 64 124Q32 114 22 92Z", "none", P.Ink, 4);
        // The talisman: yellow paper, red brush strokes.
        c.Path("M48 30L80 28L82 92L50 94Z", "#f7df6a", P.Ink, 2.6);
        c.Path(glyphs.Centred("符", true, 22, 65, 44), P.Red, null);
        c.Path("M58 60Q66 56 72 62Q60 66 66 72Q74 74 62 82M56 86L76 84", "none", P.Red, 2.6, " stroke-linecap=\"round\"");
        foreach (var (x, y) in new[] { (30.0, 26.0), (98.0, 26.0), (30.0, 80.0), (98.0, 80.0) })
            c.Circle(x, y - 2, 3, P.Steel, P.Ink, 1.6);
    }

    /// <summary>풍신방패: the wind god's round bronze shield, a three-armed gale swirling on its face.</summary>
    public static void PungSinBangPae(SvgCanvas c)
    {
        c.Line("M6 30Q20 20 34 24M2 96Q14 108 30 104M100 8Q116 14 120 28", "#bfe8ff", 3);
        c.Circle(64, 64, 52, c.Linear(P.GoldLight, "#8a5a1a"), P.Ink, 4);
        c.Circle(64, 64, 42, c.Linear("#6fd6a4", "#1f6b4a"), P.Ink, 3);
        for (int k = 0; k < 3; k++)
            c.Group(Inv($"rotate({k * 120} 64 64)"), s =>
                s.Path("M64 64Q64 30 92 30Q80 38 82 52Q74 44 64 64Z", "#eaffea", P.Ink, 2.4));
        c.Circle(64, 64, 7, P.Gold, P.Ink, 2.4);
        for (int k = 0; k < 12; k++)
        {
            double a = k * Math.PI / 6;
            c.Circle(64 + Math.Cos(a) * 47, 64 + Math.Sin(a) * 47, 2.2, P.GoldLight, P.Ink, 1.2);
        }
    }
}
