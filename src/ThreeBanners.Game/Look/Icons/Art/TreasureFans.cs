using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The strategists' fans: feather fans, a leaf fan and two round silk fans.</summary>
internal static class TreasureFans
{
    private const string Tilt = "rotate(24 64 64)";

    private static void Handle(SvgCanvas c, string wood, string mount, string? tassel = null)
    {
        if (tassel is not null)
        {
            c.Line("M64 124Q56 128 54 136", P.Ink, 4.4);
            c.Line("M64 124Q56 128 54 136", tassel, 2.2);
        }
        c.Rect(59, 88, 10, 36, 4, c.Linear(wood, PolearmParts.Shade(wood), 0, 0, 1, 0));
        c.Rect(55, 82, 18, 12, 4, c.Linear(mount, PolearmParts.Shade(mount)), P.Ink, 3);
        c.Circle(64, 124, 4.5, mount, P.Ink, 2.6);
    }

    /// <summary>A teardrop of feathers over a handle, its quills fanning from the mount.</summary>
    private static void FeatherFan(SvgCanvas c, string light, string dark, string quill, string wood, string mount, string? tassel = null)
    {
        Handle(c, wood, mount, tassel);
        c.Path("M64 4C104 8 110 58 72 88L56 88C18 58 24 8 64 4Z", c.Linear(light, dark));
        for (int i = -3; i <= 3; i++)
        {
            double x = 64 + i * 11, y = 14 + Math.Abs(i) * 6;
            c.Line(Inv($"M64 86Q{F(64 + i * 7)} 50 {F(x)} {F(y)}"), quill, 1.8, " opacity=\".8\"");
        }
        c.Path("M64 4C104 8 110 58 72 88L56 88C18 58 24 8 64 4Z", "none", P.Ink, 4);
    }

    /// <summary>흑우선: a fan of black feathers.</summary>
    public static void HeukUSeon(SvgCanvas c) => c.Group(Tilt, s =>
        FeatherFan(s, "#6a6670", "#1e1b22", "#a9a4b4", P.WoodDeep, P.Iron));

    /// <summary>백우선: the white crane-feather fan, gold-mounted with a jade bead.</summary>
    public static void BaekUSeon(SvgCanvas c) => c.Group(Tilt, s =>
    {
        FeatherFan(s, "#ffffff", "#d9dee4", "#b9c3cc", P.WoodDeep, P.Gold, P.Red);
        s.Circle(64, 88, 3.4, P.Jade, P.Ink, 1.5);
        s.Path("M64 4C84 6 94 22 96 40C86 24 76 14 64 12Z", "#ffffff", null, 0, " opacity=\".9\"");
    });

    /// <summary>궁기우선: a fan of violet wing feathers, spread like the winged beast it is named for.</summary>
    public static void GungGiUSeon(SvgCanvas c) => c.Group(Tilt, s =>
    {
        Handle(s, P.Black, P.Gold, P.Violet);
        var wing = s.Linear("#b58ae6", "#2d1648");
        s.Path("M62 86Q30 70 10 30Q22 34 26 26Q34 34 40 24Q46 34 54 20Q58 10 64 4Q70 10 74 20Q82 34 88 24Q94 34 102 26Q106 34 118 30Q98 70 66 86Z", wing);
        s.Line("M64 84L64 10M62 82Q40 60 22 34M66 82Q88 60 106 34M63 83Q48 54 40 28M65 83Q80 54 88 28", "#e2cff8", 1.6, " opacity=\".7\"");
        s.Ellipse(64, 52, 7, 9, P.GoldLight, P.Ink, 2.4);
        s.Ellipse(64, 52, 2.6, 6, P.Ink, null);
    });

    /// <summary>파초선: a great leaf of the plantain, its rib running into the handle.</summary>
    public static void PaChoSeon(SvgCanvas c) => c.Group(Tilt, s =>
    {
        Handle(s, "#8a6a2a", "#6ea64a");
        s.Path("M64 2C100 12 106 56 68 88L60 88C22 56 28 12 64 2Z", s.Linear("#8ed86a", "#2f7f3a"));
        for (int i = 0; i < 7; i++)
        {
            double y = 18 + i * 10;
            s.Line(Inv($"M64 {F(y + 8)}Q{F(76)} {F(y + 2)} {F(92 - Math.Abs(i - 2) * 3)} {F(y - 4)}M64 {F(y + 8)}Q52 {F(y + 2)} {F(36 + Math.Abs(i - 2) * 3)} {F(y - 4)}"), "#2f7f3a", 1.5);
        }
        s.Line("M64 6L64 88", "#d6f0a0", 3);
        s.Path("M96 40L88 44L94 50M32 56L40 58L34 64", "none", P.Ink, 2.4);
    });

    /// <summary>A round silk fan on a frame, the face filled by the caller.</summary>
    private static void RoundFan(SvgCanvas c, string silk, string rim, Action<SvgCanvas> face, string? tassel = null)
    {
        Handle(c, P.WoodDeep, rim, tassel);
        c.Circle(64, 46, 38, silk, null);
        face(c);
        c.Circle(64, 46, 38, "none", P.Ink, 7);
        c.Circle(64, 46, 38, "none", rim, 3.4);
    }

    /// <summary>오화신염선: a red fan of five divine flames.</summary>
    public static void OHwaSinYeomSeon(SvgCanvas c)
    {
        for (int i = 0; i < 5; i++)
        {
            double a = (-150 + i * 30) * Math.PI / 180, x = 64 + Math.Cos(a) * 46, y = 50 + Math.Sin(a) * 46;
            double tx = 64 + Math.Cos(a) * 64, ty = 50 + Math.Sin(a) * 64;
            c.Path(Inv($"M{F(x - 8)} {F(y + 4)}Q{F(tx - 6)} {F(ty + 8)} {F(tx)} {F(ty)}Q{F(tx + 4)} {F(ty + 12)} {F(x + 8)} {F(y + 4)}Z"), c.Linear("#ffe37a", "#e8501f"), P.Ink, 2.6);
        }
        RoundFan(c, "#d7352a", P.Gold, s =>
        {
            s.Path("M64 16Q84 34 76 56Q72 70 64 74Q52 70 50 56Q46 40 58 30Q60 42 64 44Q70 34 64 16Z", s.Linear("#ffe37a", "#ff7a1f"), "#7a1010", 2.4);
            s.Path("M64 46Q70 54 66 66Q60 66 58 58Q58 52 64 46Z", "#fff6d0", null);
        });
    }

    /// <summary>현무선: a dark fan of the north, a tortoise shell on its face and a serpent on its rim.</summary>
    public static void HyeonMuSeon(SvgCanvas c) => RoundFan(c, "#1f4a4a", "#9fd6c4", s =>
    {
        s.Ellipse(64, 48, 22, 18, s.Linear("#4f8f7a", "#1f4a3e"), P.Ink, 3);
        foreach (var (x, y) in new[] { (64.0, 48.0), (52.0, 42.0), (76.0, 42.0), (52.0, 55.0), (76.0, 55.0) })
            s.Path(Inv($"M{F(x - 5)} {F(y)}L{F(x - 2.5)} {F(y - 4.5)}L{F(x + 2.5)} {F(y - 4.5)}L{F(x + 5)} {F(y)}L{F(x + 2.5)} {F(y + 4.5)}L{F(x - 2.5)} {F(y + 4.5)}Z"), "none", "#9fd6c4", 1.4);
        s.Path("M28 34Q20 60 40 78Q64 90 88 78Q98 70 100 58", "none", P.Ink, 6, " stroke-linecap=\"round\"");
        s.Path("M28 34Q20 60 40 78Q64 90 88 78Q98 70 100 58", "none", "#c9e86a", 3, " stroke-linecap=\"round\"");
        s.Ellipse(28, 32, 5, 4, "#c9e86a", P.Ink, 2);
    });
}
