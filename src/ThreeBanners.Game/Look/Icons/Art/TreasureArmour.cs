using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using A = ThreeBanners.Game.Look.Icons.Art.ArmourParts;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Helmets and suits of armour, from plain iron to the Hegemon's black and gold.</summary>
internal static class TreasureArmour
{
    private static void Helmet(SvgCanvas c, string light, string dark, string trim, string flaps)
    {
        // Neck guard of plates, the bowl, its brim and the ridge.
        c.Path("M22 70L106 70L112 108Q64 120 16 108Z", c.Linear(flaps, PolearmParts.Shade(flaps)));
        c.Line("M40 74L36 112M64 74L64 116M88 74L92 112", PolearmParts.Shade(flaps), 2.2);
        A.Scales(c, 22, 80, 84, 28, P.Ink);
        c.Path("M22 70L106 70L112 108Q64 120 16 108Z", "none", P.Ink, 4);
        c.Path("M24 74Q22 26 64 20Q106 26 104 74Z", c.Linear(light, dark, 0.2, 0, 0.8, 1));
        c.Path("M36 60Q36 34 60 28", "none", "#ffffff", 3, " opacity=\".5\"");
        c.Path("M24 74Q22 26 64 20Q106 26 104 74Z", "none", P.Ink, 4);
        c.Path("M64 20L64 74", "none", trim, 5);
        c.Path("M16 76Q64 64 112 76L110 84Q64 74 18 84Z", c.Linear(trim, PolearmParts.Shade(trim)), P.Ink, 3.4);
    }

    /// <summary>철투구: an iron helmet with a plated neck guard and a short spike.</summary>
    public static void CheolTuGu(SvgCanvas c)
    {
        c.Path("M60 22L64 4L68 22Z", P.IronDeep, P.Ink, 3);
        Helmet(c, "#b6bcc2", "#50565c", "#8a8f94", "#7e848a");
    }

    /// <summary>금마투구: a golden helmet crested with a horse's head, a red plume streaming back.</summary>
    public static void GeumMaTuGu(SvgCanvas c)
    {
        c.Path("M64 22Q40 2 14 10Q30 12 36 22Q20 22 12 32Q36 28 60 30Z", c.Linear("#ff6a4a", P.RedDeep), P.Ink, 3);
        Helmet(c, P.GoldLight, P.GoldDeep, P.Red, "#c98a3a");
        // The horse-head crest at the brow.
        c.Path("M58 62L58 40Q58 26 70 22L74 16L78 24Q88 30 90 40L84 44L76 38L74 62Z", c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3);
        c.Circle(74, 30, 2, P.Ink, null);
        c.Path("M60 38Q56 30 62 24", "none", P.Red, 2.6);
        c.Circle(64, 79, 4, P.Red, P.Ink, 2);
    }

    /// <summary>백은갑옷: silver lamellar laced in blue.</summary>
    public static void BaekEunGapOt(SvgCanvas c) => A.Draw(c, new A.Cuirass(P.SteelLight, "#8c9ba6", P.SteelLight, "#3a5a8a", "#3a5a8a"));

    /// <summary>등갑옷: armour of oil-soaked rattan, woven and without a scrap of metal.</summary>
    public static void DeungGapOt(SvgCanvas c) => A.Draw(c, new A.Cuirass("#e8c878", "#a07a34", "#c9a050", "#7a5424", "#8a6428"),
        s =>
        {
            for (double x = 30; x < 100; x += 8)
                s.Line(Inv($"M{F(x)} 28L{F(x + 14)} 80M{F(x + 14)} 28L{F(x)} 80"), "#7a5424", 1.4, " opacity=\".7\"");
        },
        s =>
        {
            s.Path("M28 28Q8 30 6 56Q18 62 32 56Z", "#d8b462", P.Ink, 3.6);
            s.Path("M100 28Q120 30 122 56Q110 62 96 56Z", "#d8b462", P.Ink, 3.6);
            s.Line("M12 38L26 50M10 48L22 58M116 38L102 50M118 48L106 58", "#7a5424", 1.6);
        });

    /// <summary>성자갑옷: armour of violet steel with a golden star on the breast.</summary>
    public static void SeongJaGapOt(SvgCanvas c) => A.Draw(c, new A.Cuirass("#d8c4f0", "#6a4a9a", P.Gold, P.VioletDeep, "#4a2a7a"),
        s =>
        {
            s.Circle(64, 52, 13, s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 2.6);
            s.Path("M64 42L67 49L74 50L69 55L70 62L64 58L58 62L59 55L54 50L61 49Z", P.White, P.Ink, 1.4);
        });

    /// <summary>치우갑옷: the war god's dark bronze armour, a horned demon's face on the breast.</summary>
    public static void ChiUGapOt(SvgCanvas c) => A.Draw(c, new A.Cuirass("#8a6a4a", "#2e2018", "#c98a3a", "#3a1a10", "#c98a3a"),
        s =>
        {
            s.Path("M44 38Q64 30 84 38L80 66Q64 74 48 66Z", s.Linear("#c98a3a", "#5a3a1a"), P.Ink, 3);
            s.Path("M48 46L58 50L48 54ZM80 46L70 50L80 54Z", "#ff4a2a", P.Ink, 1.6);
            s.Path("M52 60L58 68L62 60L66 60L70 68L76 60Z", P.White, P.Ink, 1.8);
            s.Path("M56 40Q64 46 72 40", "none", P.Ink, 2);
        },
        s =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                double x = 64 + side * 46;
                s.Path(Inv($"M{F(64 + side * 36)} 28Q{F(x + side * 10)} 30 {F(x + side * 12)} 56Q{F(x)} 62 {F(64 + side * 32)} 56Z"), s.Linear("#8a6a4a", "#2e2018"), P.Ink, 3.6);
                s.Path(Inv($"M{F(x)} 32Q{F(x + side * 8)} 14 {F(x + side * 18)} 6Q{F(x + side * 14)} 20 {F(x + side * 8)} 36Z"), "#f4ead2", P.Ink, 2.6);
            }
        });

    /// <summary>화룡갑옷: red lacquer armour wound with a golden fire dragon.</summary>
    public static void HwaRyongGapOt(SvgCanvas c) => A.Draw(c, new A.Cuirass("#ff7a5a", "#8e2319", P.Gold, "#4a1010", P.GoldDeep),
        s =>
        {
            s.Path("M40 70Q36 50 56 46Q74 42 72 56Q70 66 84 62Q96 56 90 40", "none", P.Ink, 8, " stroke-linecap=\"round\"");
            s.Path("M40 70Q36 50 56 46Q74 42 72 56Q70 66 84 62Q96 56 90 40", "none", P.Gold, 4.6, " stroke-linecap=\"round\"");
            s.Path("M84 36Q94 28 98 38Q94 44 88 42Z", P.Gold, P.Ink, 2);
            s.Circle(92, 36, 1.4, P.Red, null);
        },
        s =>
        {
            foreach (var side in new[] { -1, 1 })
                s.Path(Inv($"M{F(64 + side * 36)} 28Q{F(64 + side * 56)} 30 {F(64 + side * 58)} 56Q{F(64 + side * 52)} 50 {F(64 + side * 50)} 60Q{F(64 + side * 44)} 52 {F(64 + side * 40)} 60Q{F(64 + side * 36)} 56 {F(64 + side * 32)} 56Z"), s.Linear("#ffb040", "#d24a36"), P.Ink, 3.4);
        });

    /// <summary>패왕갑옷: the Hegemon's black armour, gold-edged, lion heads at the shoulders and a red cape.</summary>
    public static void PaeWangGapOt(SvgCanvas c)
    {
        c.Path("M30 26Q8 70 14 124L114 124Q120 70 98 26Z", c.Linear("#e8503a", P.RedDeep));
        A.Draw(c, new A.Cuirass("#5a5a66", "#15141a", P.Gold, P.RedDeep, P.GoldDeep),
            s => s.Path("M50 40L64 34L78 40L76 62L64 70L52 62Z", s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 2.6),
            s =>
            {
                foreach (var x in new[] { 18.0, 110.0 })
                {
                    s.Circle(x, 42, 17, s.Linear(P.GoldLight, P.GoldDeep), P.Ink, 3.4);
                    for (int k = 0; k < 10; k++)
                    {
                        double a = k * Math.PI / 5;
                        s.Line(Inv($"M{F(x + Math.Cos(a) * 11)} {F(42 + Math.Sin(a) * 11)}L{F(x + Math.Cos(a) * 16)} {F(42 + Math.Sin(a) * 16)}"), P.GoldDeep, 2);
                    }
                    s.Circle(x, 42, 9, "#ffd46a", P.Ink, 2);
                    s.Circle(x - 3.4, 40, 1.6, P.Ink, null);
                    s.Circle(x + 3.4, 40, 1.6, P.Ink, null);
                    s.Path(Inv($"M{F(x - 3)} 46Q{F(x)} 49 {F(x + 3)} 46"), "none", P.Ink, 1.6);
                }
            });
    }
}
