using static ThreeBanners.Game.Look.Icons.Art.TreasureBlades;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The named swords and sabres, from a plain field sabre to the paired blades of a lord.</summary>
internal static class TreasureSwords
{
    /// <summary>고정도: a plain iron sabre with a bare wooden grip.</summary>
    public static void GuJeongDo(SvgCanvas c) => c.Group(Diagonal, s =>
        DrawDao(s, new Dao(P.Steel, P.SteelDeep, P.Iron, P.WoodDeep, P.Iron)));

    /// <summary>백피도: a sabre sheathed in white ray skin, silver at mouth and chape.</summary>
    public static void BaekPiDo(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        s.Rect(57, 98, 12, 25, 3, "#f4efe4");
        for (double y = 102; y < 120; y += 5) s.Line(SvgCanvas.Inv($"M58 {SvgCanvas.F(y + 4)}L68 {SvgCanvas.F(y)}"), P.Ink, 1.4, " opacity=\".45\"");
        s.Circle(63, 130, 7, "none", P.Ink, 8);
        s.Circle(63, 130, 7, "none", P.SteelLight, 4);
        s.Path("M53 92L52 12Q52 -2 58 -10Q78 0 81 28Q84 60 75 92Z", s.Linear("#ffffff", "#cfc6b2", 0, 0, 1, 0));
        for (int i = 0; i < 26; i++)
            s.Circle(56 + (i * 37 % 22), 8 + i * 3.2, 1.3, "#bdb29a", null);
        s.Line("M56 86L55 14Q55 4 58 -2", "#ffffff", 2.4);
        s.Path("M50 2Q58 -14 68 -8L62 6Z", P.Steel, P.Ink, 2.6);
        s.Rect(50, 30, 34, 7, 3, P.Steel, P.Ink, 2.4);
        s.Rect(50, 84, 28, 9, 3, P.Steel, P.Ink, 2.4);
        s.Ellipse(63, 95, 16, 6, s.Linear(P.SteelLight, P.SteelDeep), P.Ink, 3.4);
    });

    /// <summary>성자보검: a sword of violet fittings with small stars along the blade.</summary>
    public static void SeongJaBoGeom(SvgCanvas c) => c.Group(Diagonal, s =>
        DrawJian(s, new Jian("#f3ebff", "#7a55b0", "#b58ae6", P.VioletDeep, P.VioletDeep, "#b58ae6", "#9a66db", 11.5, 8),
            b => Stars(b, P.White, (64, 30), (64, 48), (64, 66))));

    /// <summary>참사검: the snake-slaying sword, a cut white serpent falling from its blade.</summary>
    public static void ChamSaGeom(SvgCanvas c)
    {
        c.Group(Diagonal, s => DrawJian(s, new Jian(P.SteelLight, P.SteelDeep, P.Iron, P.IronDeep, "#5b3a2a", P.Iron)));
        // The two halves of the serpent on either side of the edge.
        c.Path("M20 62Q28 40 44 50Q54 58 58 50", "none", P.Ink, 14, " stroke-linecap=\"round\"");
        c.Path("M20 62Q28 40 44 50Q54 58 58 50", "none", "#cfe8b8", 9, " stroke-linecap=\"round\"");
        c.Path("M24 54Q30 46 40 48", "none", "#6a9a5a", 2, " stroke-dasharray=\"3 3\"");
        c.Ellipse(17, 64, 9, 6.5, "#cfe8b8", P.Ink, 3, " transform=\"rotate(-30 17 64)\"");
        c.Circle(15, 61, 1.8, P.Red, null);
        c.Path("M9 69L4 72M9 69L5 66", "none", P.Red, 1.6);
        c.Path("M72 76Q84 66 92 80Q100 92 112 84", "none", P.Ink, 14, " stroke-linecap=\"round\"");
        c.Path("M72 76Q84 66 92 80Q100 92 112 84", "none", "#cfe8b8", 9, " stroke-linecap=\"round\"");
        c.Path("M58 50L62 46M72 76L68 80", "none", P.Red, 5, " stroke-linecap=\"round\"");
    }

    /// <summary>오구: the hooked blade of the south, bent back into a sickle's curve.</summary>
    public static void OGu(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        s.Rect(59.5, 96, 9, 28, 2, P.WoodDeep);
        s.Circle(64, 130, 5.5, P.Iron, P.Ink, 3);
        var blade = s.Linear(P.SteelLight, P.SteelDeep, 0, 0, 1, 0);
        s.Path("M59 94L59 30Q59 4 80 -2Q96 -4 98 10Q90 2 80 8Q70 16 70 34L70 94Z", blade);
        s.Line("M62 90L62 32Q62 12 78 4", "#ffffff", 1.6, " opacity=\".8\"");
        s.Path("M46 92L82 92L80 100L48 100Z", s.Linear(P.Gold, P.GoldDeep), P.Ink, 3);
    });

    /// <summary>칠성보검: the seven-star sword, the Dipper inlaid in gold along its blade.</summary>
    public static void ChilSeongBoGeom(SvgCanvas c) => c.Group(Diagonal, s =>
        DrawJian(s, new Jian(P.SteelLight, P.SteelDeep, P.Gold, P.GoldDeep, P.RedDeep, P.Gold, P.Red),
            b =>
            {
                // A dark channel down the blade, the seven stars shining in it.
                b.Rect(60, 8, 8, 80, 4, "#1f2a4a", null);
                Stars(b, P.GoldLight, (64, 14), (64, 24), (64, 34), (64, 46), (64, 58), (64, 70), (64, 82));
            }));

    /// <summary>청공검: a blade of blue steel with an inscription down its ridge.</summary>
    public static void CheongGongGeom(SvgCanvas c) => c.Group(Diagonal, s =>
        DrawJian(s, new Jian("#d6f1ff", "#1f5a9a", P.SteelLight, P.SteelDeep, P.BlueDeep, P.Steel, "#5fb4ff", 7.5, -12),
            b =>
            {
                for (double y = 16; y < 88; y += 9) b.Rect(62, y, 4, 5, 1, "#1d4a8c", null);
            }));

    /// <summary>의천검: the long heaven-leaning sword, gold-mounted, clouds chased on its guard.</summary>
    public static void UiCheonGeom(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        DrawJian(s, new Jian("#ffffff", "#9fb3c2", P.GoldLight, P.GoldDeep, "#3a2a6a", P.Gold, P.Gold, 7.5, -12, 96, 128),
            b => b.Line("M64 -2L64 88", "#ffffff", 1.2, " opacity=\".9\""));
        s.Path("M52 94q2 -4 5 -1q2 -4 5 0q3 -4 5 1q3 -3 5 1", "none", P.GoldDeep, 1.6);
        s.Circle(64, 95, 3.2, P.Jade, P.Ink, 1.4);
    });

    /// <summary>폭주사검: a wavy serpent blade, crimson-edged and hungry.</summary>
    public static void PokJuSaGeom(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        s.Rect(59.5, 100, 9, 24, 2, P.Black);
        s.Path("M64 118L71 125L64 132L57 125Z", P.Red, P.Ink, 3);
        var blade = s.Linear("#ffe0da", "#a3212a", 0, 0, 1, 0);
        s.Path("M64 -8L70 4Q74 14 68 24Q62 34 70 44Q76 54 68 64Q62 74 70 84L71 98L57 98L58 84Q66 74 60 64Q52 54 58 44Q66 34 60 24Q54 14 58 4Z", blade);
        s.Line("M64 0Q68 12 64 24Q60 34 66 44Q70 54 64 64Q60 74 65 84L65 94", "#5a0f16", 1.4);
        s.Path("M46 92Q56 104 64 96Q72 104 82 92L84 102Q72 110 64 104Q56 110 44 102Z", s.Linear(P.Gold, P.GoldDeep), P.Ink, 3);
        s.Circle(64, 101, 3.2, P.Red, P.Ink, 1.5);
    });

    /// <summary>자웅일대검: the paired swords of one scabbard, gold and silver, crossed.</summary>
    public static void JaUngIlDaeGeom(SvgCanvas c)
    {
        c.Group("rotate(-32 64 64)", s => DrawJian(s, new Jian(P.SteelLight, P.SteelDeep, P.SteelLight, P.SteelDeep, P.BlueDeep, P.Steel, "#7cc4ff", 5.5)));
        c.Group("rotate(32 64 64)", s => DrawJian(s, new Jian("#fff6d6", "#c9973a", P.GoldLight, P.GoldDeep, P.RedDeep, P.Gold, P.Red, 5.5),
            b => Stars(b, P.Red, (64, 30), (64, 60))));
    }
}
