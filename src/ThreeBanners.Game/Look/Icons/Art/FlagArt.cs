using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// War banners on a pole: cloth waving from the pole with folds of light and shade, a swallow-tailed fly,
/// trimmed edges and the banner's character. Picture numbers follow the war map's use of them.
/// </summary>
internal static class FlagArt
{
    /// <summary>Where the pole stands, in the 128-wide picture.</summary>
    public const double PoleX = 16;

    private sealed record Banner(string Light, string Deep, string Trim, string Character);

    private static readonly Banner[] Banners =
    [
        new("#4f8fe0", "#1b3f7e", "#f4ead2", "魏"),
        new("#a4a8ad", "#4c5157", "#2e2a2c", "群"),
        new("#ffd84a", "#b8860b", "#8e2319", "黃"),
        new("#e8503a", "#8e2319", P.Gold, "吳"),
        new("#a070d8", "#4a2480", P.Gold, "漢"),
        new("#52b860", "#1c6030", P.Gold, "蜀"),
    ];

    private const string Cloth = "M18 14C42 6 66 22 92 12Q106 7 122 12L106 48L122 86Q106 80 92 86C66 96 42 78 18 88Z";

    /// <summary>The banner; mirrored, it flies to the left of its pole while its character still reads.</summary>
    public static string Svg(int picture, GlyphPaths glyphs, bool mirrored = false)
    {
        var b = Banners[picture];
        var c = new SvgCanvas();
        c.Group(mirrored ? "translate(128 0) scale(-1 1)" : "translate(0 0)", g => Draw(g, b));
        // The character sits in the cloth's middle either way, so it is drawn outside the mirror.
        var text = glyphs.Centred(b.Character, true, 42, 64, 49);
        c.Path(text, "#ffffff", P.Ink, 5, " paint-order=\"stroke\"");
        return c.ToString();
    }

    private static void Draw(SvgCanvas c, Banner b)
    {
        // Pole and finial.
        c.Rect(PoleX - 4, 8, 8, 120, 3, c.Linear(P.Wood, P.WoodDeep, 0, 0, 1, 0), P.Ink, 3);
        c.Rect(PoleX - 5.5, 92, 11, 6, 2, P.Gold, P.Ink, 2);
        c.Path("M16 0L22 10L16 14L10 10Z", c.Linear(P.GoldLight, P.GoldDeep), P.Ink, 2.6);
        // The cloth, its folds, trim and character.
        c.Path(Cloth, c.Linear(b.Light, b.Deep, 0, 0, 0.3, 1));
        // Folds: soft light and shade across the cloth, following its waves.
        var folds = c.Stops(false, true, (0, "#000000", 0.1), (0.22, "#ffffff", 0.22), (0.4, "#000000", 0.22),
            (0.6, "#ffffff", 0.2), (0.8, "#000000", 0.24), (1, "#000000", 0.05));
        c.Path(Cloth, folds, null);
        c.Path("M22 80C44 72 66 90 92 80Q106 74 116 78", "none", "#000000", 4, " opacity=\".12\"");
        c.Path("M18 14C42 6 66 22 92 12Q106 7 122 12", "none", b.Trim, 5);
        c.Path("M18 88C42 78 66 96 92 86Q106 80 122 86", "none", b.Trim, 5);
        c.Path(Cloth, "none", P.Ink, 3.6);
        // Tie cords at the pole.
        foreach (var y in new[] { 20.0, 50.0, 80.0 })
            c.Rect(PoleX - 5, y, 10, 4, 2, b.Trim, P.Ink, 1.6);
    }
}
