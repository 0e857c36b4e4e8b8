using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// Bows and arrows. A bow is drawn with its back to the left and its string on the right, then turned
/// so that it aims at the upper right.
/// </summary>
internal static class TreasureBows
{
    private const string Aim = "rotate(135 64 64)";

    /// <summary>A recurve bow: limb colour, tip colour, grip colour and how deep the limbs bend.</summary>
    private static void Bow(SvgCanvas c, string limb, string tips, string grip, double depth = 42, double width = 8)
    {
        double x = 86 - depth;
        c.Line("M92 2L92 126", P.Ink, 2.6);
        c.Line("M92 2L92 126", "#f4ead2", 1.4);
        var arc = Inv($"M88 8C{F(x)} 20 {F(x)} 108 88 120");
        c.Line(arc, P.Ink, width + 4);
        c.Line(arc, limb, width);
        c.Line(Inv($"M86 14C{F(x + 4)} 26 {F(x + 4)} 62 {F(x + 10)} 64"), "#ffffff", 1.8, " opacity=\".4\"");
        c.Line("M88 8Q90 2 96 0M88 120Q90 126 96 128", P.Ink, width + 2);
        c.Line("M88 8Q90 2 96 0M88 120Q90 126 96 128", tips, width - 2);
        double gx = x + 11;
        c.Rect(gx - 6, 54, 12, 20, 4, grip, P.Ink, 3);
        c.Line(Inv($"M{F(gx - 5)} 60L{F(gx + 5)} 58M{F(gx - 5)} 66L{F(gx + 5)} 64"), P.Ink, 1.2, " opacity=\".5\"");
    }

    /// <summary>An arrow along local x, from its nock at <paramref name="nock"/> to a head at <paramref name="tip"/>.</summary>
    private static void Arrow(SvgCanvas c, double nock, double tip, double y, string head, string fletch)
    {
        c.Line(Inv($"M{F(nock)} {F(y)}L{F(tip + 8)} {F(y)}"), P.Ink, 5);
        c.Line(Inv($"M{F(nock)} {F(y)}L{F(tip + 8)} {F(y)}"), P.Wood, 2.6);
        c.Path(Inv($"M{F(nock - 2)} {F(y)}L{F(nock - 14)} {F(y - 7)}L{F(nock - 18)} {F(y - 6)}L{F(nock - 8)} {F(y)}L{F(nock - 18)} {F(y + 6)}L{F(nock - 14)} {F(y + 7)}Z"), fletch, P.Ink, 2.2);
        c.Path(Inv($"M{F(tip)} {F(y)}L{F(tip + 13)} {F(y - 6)}L{F(tip + 10)} {F(y)}L{F(tip + 13)} {F(y + 6)}Z"), head, P.Ink, 2.4);
    }

    /// <summary>대궁: the great bow, plain wood with a leather grip.</summary>
    public static void DaeGung(SvgCanvas c) => c.Group(Aim, s => Bow(s, P.Wood, P.WoodDeep, "#7a4b2a", 50, 9));

    /// <summary>백은촉: three arrows with broad silver heads, fanned.</summary>
    public static void BaekEunChok(SvgCanvas c)
    {
        foreach (var angle in new[] { -60, -45, -30 })
            c.Group($"rotate({angle} 64 64)", s =>
            {
                s.Line("M14 64L104 64", P.Ink, 5.5);
                s.Line("M14 64L104 64", P.Wood, 3);
                s.Path("M18 64L6 56L2 57L10 64L2 71L6 72Z", P.White, P.Ink, 2.2);
                s.Path("M128 64L104 50L98 64L104 78Z", s.Linear(P.SteelLight, P.SteelDeep), P.Ink, 3);
                s.Line("M123 63L105 55", "#ffffff", 2);
            });
    }

    /// <summary>양유기궁: the bow of the archer who shot willow leaves; its arrow pierces one.</summary>
    public static void YangYuGiGung(SvgCanvas c) => c.Group(Aim, s =>
    {
        Bow(s, "#7a5a2e", "#e8e0c8", P.JadeDeep, 40);
        Arrow(s, 92, 4, 64, P.SteelLight, P.White);
        s.Path("M16 64Q26 42 50 48Q40 60 16 64Z", P.Jade, P.Ink, 2.6);
        s.Path("M16 64Q26 86 50 80Q40 68 16 64Z", "#7ad0a0", P.Ink, 2.6);
        s.Path("M20 63L46 50M20 65L46 78", "none", P.JadeDeep, 1.4);
    });

    /// <summary>여포궁: the warlord's lacquered bow, red and black, two pheasant plumes at its grip.</summary>
    public static void YeoPoGung(SvgCanvas c) => c.Group(Aim, s =>
    {
        s.Line("M52 60Q20 40 -2 58", P.Ink, 7);
        s.Line("M52 60Q20 40 -2 58", "#c9742c", 4);
        s.Line("M52 68Q24 84 2 76", P.Ink, 7);
        s.Line("M52 68Q24 84 2 76", "#c9742c", 4);
        for (double t = 8; t < 48; t += 8)
        {
            s.Line(Inv($"M{F(50 - t)} {F(58 - t * 0.42)}l-2 -3"), P.Ink, 1.4);
            s.Line(Inv($"M{F(50 - t)} {F(70 + t * 0.3)}l-2 3"), P.Ink, 1.4);
        }
        Bow(s, P.Black, P.Gold, P.Red, 44, 9);
        s.Line("M66 20Q58 40 52 56M66 108Q58 88 52 72", P.Red, 2.4);
    });

    /// <summary>이광궁: the general's bow, and beside it his arrow sunk into a boulder he took for a tiger.</summary>
    public static void IGwangGung(SvgCanvas c)
    {
        c.Group("rotate(135 56 56)", s => Bow(s, "#9c5b2c", P.Gold, P.Ink, 40));
        c.Path("M64 118Q60 92 80 84Q100 78 116 90Q126 104 120 118Z", c.Linear("#b8b2a6", "#6c665c"));
        c.Line("M76 100Q84 94 94 98M98 110Q106 104 114 108", "#5a554c", 2);
        c.Line("M92 88L70 66", P.Ink, 5);
        c.Line("M92 88L70 66", P.Wood, 2.6);
        c.Path("M72 68L60 64L58 60L66 62L64 54L68 56Z", P.White, P.Ink, 2);
    }
}
