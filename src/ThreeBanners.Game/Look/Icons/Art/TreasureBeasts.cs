using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The famous horses, each a head and neck in profile, told apart by coat, mane, gear and setting.</summary>
internal static class TreasureBeasts
{
    private const string Head = "M64 22Q80 24 92 44L108 64Q117 74 112 84Q106 91 97 88Q88 86 82 80Q74 88 74 100L76 126L20 126Q18 80 32 46Q40 28 52 18Z";

    private sealed record Coat(string Light, string Dark, string Mane, string Bridle);

    private static void Horse(SvgCanvas c, Coat coat, Action<SvgCanvas>? onHead = null, bool flameMane = false)
    {
        // Ear behind, then the head and neck.
        c.Path("M50 22L54 2L64 20Z", coat.Dark);
        c.Path(Head, c.Linear(coat.Light, coat.Dark, 0.3, 0, 0.8, 1));
        c.Path("M66 30Q84 34 94 50", "none", "#ffffff", 2.4, " opacity=\".35\"");
        c.Path("M58 20L62 4L70 22Z", coat.Light);
        c.Path("M62 10L66 20", "none", coat.Dark, 2);
        onHead?.Invoke(c);
        // Mane along the crest and a forelock.
        if (flameMane)
            c.Path("M54 16Q40 8 30 16Q38 18 36 22Q22 24 16 40Q26 38 26 44Q12 54 10 72Q20 66 22 72Q10 86 12 104Q20 94 22 98Q16 112 20 126L28 126Q24 80 38 48Q44 32 56 22Z", c.Linear("#ffe37a", "#e8501f", 0, 0, 1, 0), P.Ink, 3);
        else
            c.Path("M54 16Q42 16 36 26Q30 24 30 32Q24 36 26 44Q18 50 22 60Q14 68 20 78Q14 88 20 98Q16 110 22 126L30 126Q26 80 38 48Q44 32 56 22Z", coat.Mane, P.Ink, 3);
        c.Path("M60 20Q66 14 74 20Q70 28 62 28Z", coat.Mane, P.Ink, 2.4);
        // Eye, nostril, mouth.
        c.Ellipse(76, 42, 4.6, 4, P.Ink, null);
        c.Circle(77.4, 40.6, 1.4, "#ffffff", null);
        c.Path("M104 72Q108 70 110 74", "none", P.Ink, 2.6, " stroke-linecap=\"round\"");
        c.Path("M100 86Q104 84 110 84", "none", P.Ink, 2, " stroke-linecap=\"round\"");
        // Bridle: cheek strap, nose band and ring.
        c.Path("M64 26L86 76M84 52L100 60Q102 66 96 70", "none", P.Ink, 5, " stroke-linecap=\"round\"");
        c.Path("M64 26L86 76M84 52L100 60Q102 66 96 70", "none", coat.Bridle, 2.6, " stroke-linecap=\"round\"");
        c.Circle(88, 78, 3.6, coat.Bridle, P.Ink, 2);
    }

    /// <summary>양주마: a sturdy bay of the western frontier, on a rope halter.</summary>
    public static void YangJuMa(SvgCanvas c) => Horse(c, new Coat("#c98a52", "#7a4a26", "#3a2418", "#d8c49a"));

    /// <summary>절영: the black horse too fast to cast a shadow, wind streaming past.</summary>
    public static void JeolYeong(SvgCanvas c)
    {
        foreach (var (y, w) in new[] { (36.0, 20.0), (58.0, 28.0), (80.0, 18.0) })
            c.Line(SvgCanvas.Inv($"M{SvgCanvas.F(8 - w / 4)} {SvgCanvas.F(y)}l{SvgCanvas.F(w)} 0"), "#9fb4d6", 3.4);
        Horse(c, new Coat("#585466", "#1b1922", "#0d0c12", "#9a9fa8"), s => s.Circle(76, 42, 7, s.Glow("#7fb0ff"), null));
    }

    /// <summary>과하마: a pony small enough to ride beneath the fruit trees, a peach bough above it.</summary>
    public static void GwaHaMa(SvgCanvas c)
    {
        c.Group("translate(16 30) scale(0.78)", s =>
            Horse(s, new Coat("#e6b27a", "#a86c3a", "#f4e6c8", P.Red), h => h.Ellipse(96, 70, 6, 4, "#f0a0a0", null, 0, " opacity=\".6\"")));
        c.Path("M126 8Q90 10 60 4", "none", P.Ink, 5.4, " stroke-linecap=\"round\"");
        c.Path("M126 8Q90 10 60 4", "none", P.WoodDeep, 3, " stroke-linecap=\"round\"");
        c.Path("M84 10Q78 20 84 28Q96 26 94 16Q90 10 84 10Z", P.Jade, P.Ink, 2.2);
        c.Circle(104, 22, 9, c.Linear("#ffd0b0", "#f06a6a"), P.Ink, 2.6);
        c.Path("M104 14Q100 22 104 30", "none", "#d04a4a", 1.4);
        c.Circle(118, 18, 7, c.Linear("#ffd0b0", "#f06a6a"), P.Ink, 2.4);
    }

    /// <summary>적로: the white horse with the marked brow that leapt the river, waves below it.</summary>
    public static void JeokRo(SvgCanvas c)
    {
        Horse(c, new Coat("#ffffff", "#b9c2cc", "#d8dde3", "#4a78c8"),
            s => s.Path("M72 28Q78 26 80 32Q76 36 72 34Z", "#5a4a4a", null));
        c.Path("M0 112Q12 100 24 108Q36 116 48 106Q60 96 72 106Q84 116 96 106Q108 96 120 106L128 110L128 128L0 128Z", c.Linear("#8cc4ff", "#2d6bb8"), P.Ink, 3);
        c.Path("M14 106q6 -8 12 -2M62 102q6 -8 12 -2M108 102q6 -8 12 -2", "none", "#ffffff", 2.4, " stroke-linecap=\"round\"");
    }

    /// <summary>적토마: the red hare, a horse like fire, in golden harness.</summary>
    public static void JeokToMa(SvgCanvas c) => Horse(c, new Coat("#f0643c", "#9a1f12", "#ffb040", P.Gold),
        s =>
        {
            s.Path("M64 26L86 76", "none", P.Red, 1.2);
            s.Path("M92 96L96 110L88 110Z", P.Red, P.Ink, 2);
        }, flameMane: true);
}
