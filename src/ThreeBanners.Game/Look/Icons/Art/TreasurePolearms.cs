using static ThreeBanners.Game.Look.Icons.Art.PolearmParts;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Spears, halberds, glaives, the axe and the twin iron whips.</summary>
internal static class TreasurePolearms
{
    // Long weapons are shown head first: enlarged, the shaft running out of the lower corner.
    private const string Diagonal = "rotate(45 64 64) translate(64 34) scale(1.32) translate(-64 -20)";

    /// <summary>초진창: a recruit's first spear, a plain iron leaf on an ash shaft.</summary>
    public static void ChoJinChang(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 30, 142, P.Wood, P.Iron);
        Tuft(s, 34, P.Red, 9);
        LeafHead(s, -14, 34, 10, P.Steel, P.SteelDeep);
        Collar(s, 30, P.Iron, 6);
    });

    /// <summary>쌍편: two segmented iron whips, crossed.</summary>
    public static void SsangPyeon(SvgCanvas c)
    {
        foreach (var angle in new[] { -38, 38 })
            c.Group($"rotate({angle} 64 64)", s =>
            {
                s.Rect(58, 96, 12, 30, 3, P.WoodDeep);
                s.Circle(64, 129, 6, P.Iron, P.Ink, 3);
                s.Path("M44 90L84 90L80 98L48 98Z", s.Linear(P.Iron, P.IronDeep), P.Ink, 3);
                for (int k = 0; k < 6; k++)
                    s.Rect(57, 80 - k * 15, 14, 15, 5, s.Linear(P.Iron, P.IronDeep, 0, 0, 1, 0), P.Ink, 3);
                s.Path("M58 -8L64 -16L70 -8Z", P.IronDeep, P.Ink, 3);
            });
    }

    /// <summary>대부: the great axe, a broad bearded head on a short haft.</summary>
    public static void DaeBu(SvgCanvas c) => c.Group("rotate(30 64 64)", s =>
    {
        Shaft(s, 4, 134, P.Wood, P.Iron, 5.5);
        s.Path("M68 14Q96 4 108 -2Q118 30 108 62Q96 52 68 44Z", s.Linear(P.SteelLight, P.SteelDeep, 0, 0, 1, 0));
        s.Line("M104 4Q112 30 104 56", "#ffffff", 2.4, " opacity=\".85\"");
        s.Path("M60 12L46 6L44 26L60 24Z", P.IronDeep);
        s.Rect(56, 10, 16, 38, 4, s.Linear(P.Iron, P.IronDeep), P.Ink, 3.4);
        s.Circle(64, 22, 2.6, P.SteelLight, null);
        s.Circle(64, 36, 2.6, P.SteelLight, null);
    });

    /// <summary>용기첨: a spear whose blade leaves the jaws of a red dragon.</summary>
    public static void YongGiCheom(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 40, 142, P.RedDeep, P.Gold);
        LeafHead(s, -16, 30, 9, P.SteelLight, P.SteelDeep);
        // Dragon head at the socket: snout up, jaws round the blade, a horn swept back.
        s.Path("M52 56Q48 42 54 34L56 26L62 32L66 32L72 26L74 34Q80 42 76 56Q64 62 52 56Z", s.Linear("#e8553e", P.RedDeep), P.Ink, 3);
        s.Path("M54 36Q42 38 38 48Q46 44 52 46", P.Gold, P.Ink, 2.4);
        s.Path("M74 36Q86 38 90 48Q82 44 76 46", P.Gold, P.Ink, 2.4);
        s.Circle(58, 44, 2.6, P.GoldLight, P.Ink, 1.4);
        s.Circle(70, 44, 2.6, P.GoldLight, P.Ink, 1.4);
        s.Line("M56 52Q64 56 72 52", P.Ink, 2);
    });

    /// <summary>쌍철극: the twin iron halberds of a bodyguard, short and crossed.</summary>
    public static void SsangCheolGeuk(SvgCanvas c)
    {
        foreach (var angle in new[] { -36, 36 })
            c.Group($"rotate({angle} 64 64)", s =>
            {
                Shaft(s, 24, 134, P.IronDeep, P.Iron);
                s.Path("M68 30Q92 24 96 8Q100 24 96 40Q86 44 68 42Z", s.Linear(P.Steel, P.IronDeep, 0, 0, 1, 0));
                LeafHead(s, -10, 30, 8, P.Steel, P.IronDeep);
                Collar(s, 28, P.Iron, 6.5);
            });
    }

    /// <summary>호룡담: the dragon-hearted spear, silver with tiger-striped binding and a blue tassel.</summary>
    public static void HoRyongDam(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 36, 142, P.SteelLight, P.Gold);
        for (double y = 48; y < 80; y += 8) s.Rect(59, y, 10, 4, 1, P.Ink, null);
        s.Rect(58.5, 44, 11, 38, 3, "none", P.Gold, 2.4);
        Tuft(s, 36, "#4aa3ff", 16);
        LeafHead(s, -18, 34, 8.5, P.SteelLight, "#6d8fb0");
        Collar(s, 30, P.Gold, 7);
        s.Circle(64, 34.5, 2.4, "#4aa3ff", P.Ink, 1.2);
    });

    /// <summary>흑룡언월도: the black-dragon glaive, a dark crescent blade with a violet sheen.</summary>
    public static void HeukRyongEonWolDo(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 50, 142, P.Black, P.Gold);
        GlaiveBlade(s, "#8c7fa8", "#1d1626");
        s.Path("M66 18Q76 8 84 14Q78 16 76 24", "none", "#b58ae6", 2.2, " stroke-linecap=\"round\"");
        s.Path("M52 58Q48 46 56 42L72 42Q80 46 76 58Q64 64 52 58Z", s.Linear("#4a4458", P.Black), P.Ink, 3);
        s.Circle(59, 49, 2.4, "#c9a2f5", P.Ink, 1.2);
        s.Circle(69, 49, 2.4, "#c9a2f5", P.Ink, 1.2);
        Tuft(s, 58, P.Black, 12);
    });

    /// <summary>방천화극: the painted halberd, a spear point between two moon blades, a red tassel below.</summary>
    public static void BangCheonHwaGeuk(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 40, 142, P.Red, P.Gold);
        for (double y = 58; y < 130; y += 18)
            s.Rect(59.5, y, 9, 5, 1.5, P.Gold, P.Ink, 1.6);
        Tuft(s, 44, P.Red, 18);
        Crescent(s, 24, false, P.SteelLight, P.SteelDeep);
        Crescent(s, 24, true, P.SteelLight, P.SteelDeep);
        s.Rect(58, 12, 12, 30, 3, s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
        LeafHead(s, -18, 14, 7, P.SteelLight, P.SteelDeep);
        s.Circle(64, 27, 3, P.Red, P.Ink, 1.4);
    });

    /// <summary>청룡언월도: the green-dragon glaive, a silver crescent rising from a jade dragon's head.</summary>
    public static void CheongRyongEonWolDo(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 50, 142, P.JadeDeep, P.Gold);
        GlaiveBlade(s, P.SteelLight, "#7ea6a0");
        // The dragon's head holds the blade; its whiskers curl across the steel.
        s.Path("M50 60Q44 46 54 38Q64 30 76 38Q84 46 78 60Q64 66 50 60Z", s.Linear("#6fd6a4", P.JadeDeep), P.Ink, 3);
        s.Path("M54 38Q50 26 60 22", "none", P.Ink, 4.6, " stroke-linecap=\"round\"");
        s.Path("M54 38Q50 26 60 22", "none", P.Gold, 2.4, " stroke-linecap=\"round\"");
        s.Path("M70 36Q80 22 92 22", "none", P.Ink, 4, " stroke-linecap=\"round\"");
        s.Path("M70 36Q80 22 92 22", "none", "#6fd6a4", 2, " stroke-linecap=\"round\"");
        s.Circle(58, 48, 3, P.GoldLight, P.Ink, 1.4);
        s.Circle(70, 48, 3, P.GoldLight, P.Ink, 1.4);
        s.Path("M54 56Q64 60 74 56", "none", P.Ink, 2);
        Tuft(s, 62, P.Red, 12);
    });

    /// <summary>장팔사모: the eighteen-foot serpent spear, its long blade wriggling to a forked tongue.</summary>
    public static void JangPalSaMo(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 46, 142, P.Black, P.Iron);
        Tuft(s, 48, P.Black, 12);
        s.Path("M60 46L60 38Q54 30 60 22Q66 14 60 6Q56 0 60 -8L58 -18L64 -12L70 -18L68 -8Q72 0 68 6Q62 14 68 22Q74 30 68 38L68 46Z", s.Linear(P.SteelLight, "#55626d", 0, 0, 1, 0));
        s.Line("M64 42Q60 34 64 26Q68 18 64 10Q61 4 64 -6", "#384049", 1.6);
        Collar(s, 44, P.IronDeep, 7);
    });

    /// <summary>천자의창: the Son of Heaven's spear, all gold, a three-lobed head and an imperial yellow tassel.</summary>
    public static void CheonJaUiChang(SvgCanvas c) => c.Group(Diagonal, s =>
    {
        Shaft(s, 40, 142, P.Gold, P.Red);
        s.Path("M59 70Q52 62 60 56Q70 50 66 44M59 96Q52 88 60 82Q70 76 66 70", "none", P.RedDeep, 2.6, " stroke-linecap=\"round\"");
        Tuft(s, 42, "#ffd84a", 18);
        s.Path("M64 32Q44 30 40 12Q52 20 58 16Z", s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
        s.Path("M64 32Q84 30 88 12Q76 20 70 16Z", s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
        LeafHead(s, -18, 30, 9, "#fff6d0", "#c9973a");
        Collar(s, 30, P.Gold, 8);
        s.Circle(64, 34.5, 3, P.Red, P.Ink, 1.4);
    });
}
