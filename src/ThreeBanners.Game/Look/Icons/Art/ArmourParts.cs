/*
 * Builds a suit of armour on an SvgCanvas in fixed coordinates mirrored about x 64. Draw lays down
 * skirt, breast, belt and shoulders in that order, each over the last, and calls Scales for the
 * plates on the first two. Callers vary it through the colours in Cuirass and two optional
 * callbacks.
 */
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>A cuirass seen from the front: shoulder guards, breast, belt and a skirt of plates.</summary>
internal static class ArmourParts
{
    public sealed record Cuirass(string Light, string Dark, string Trim, string Belt, string Lacing);

    public const string Breast = "M40 20Q64 34 88 20L102 28L98 56Q94 70 92 80L36 80Q34 70 30 56L26 28Z";

    /// <summary>
    /// onBreast paints over the plates but under the breast's outline; shoulders replaces the
    /// default guards and paints last, over the belt.
    /// </summary>
    public static void Draw(SvgCanvas c, Cuirass a, Action<SvgCanvas>? onBreast = null, Action<SvgCanvas>? shoulders = null)
    {
        var metal = c.Linear(a.Light, a.Dark, 0, 0, 1, 1);
        // Skirt plates.
        c.Path("M36 82L92 82L102 120L26 120Z", metal);
        c.Line("M50 84L46 118M64 84L64 118M78 84L82 118", a.Dark, 2.2);
        Scales(c, 30, 88, 68, 30, a.Lacing);
        // Repeats the silhouette without a fill, since the plates were drawn over its edge.
        c.Path("M36 82L92 82L102 120L26 120Z", "none", P.Ink, 4);
        c.Path("M26 120L102 120", "none", a.Trim, 3);
        // Breast.
        c.Path(Breast, metal);
        Scales(c, 32, 40, 64, 36, a.Lacing);
        c.Path("M50 44Q64 52 78 44", "none", a.Dark, 2.4);
        onBreast?.Invoke(c);
        c.Path(Breast, "none", P.Ink, 4);
        c.Path("M40 20Q64 34 88 20", "none", a.Trim, 4.5);
        // Belt with its buckle.
        c.Rect(32, 74, 64, 11, 3, a.Belt, P.Ink, 3);
        c.Rect(56, 72, 16, 15, 4, P.Gold, P.Ink, 2.6);
        if (shoulders is not null) shoulders(c);
        else
        {
            c.Path("M28 28Q8 30 6 56Q18 62 32 56Z", metal, P.Ink, 3.6);
            c.Path("M100 28Q120 30 122 56Q110 62 96 56Z", metal, P.Ink, 3.6);
            c.Path("M10 50Q20 54 30 50M118 50Q108 54 98 50", "none", a.Trim, 2.6);
        }
    }

    /// <summary>Rows of small plates laced together, in the given box.</summary>
    public static void Scales(SvgCanvas c, double x, double y, double w, double h, string lacing)
    {
        // Rows are 7 apart and odd ones shift by half a plate: a height of 30 gives five rows, at
        // 0 to 28. Nothing is clipped, so a row's last plate can pass the right edge.
        for (int row = 0; row * 7 < h; row++)
            for (double sx = x + (row % 2) * 4; sx < x + w; sx += 8)
                c.Path(Inv($"M{F(sx)} {F(y + row * 7)}q4 6 8 0"), "none", lacing, 1.4, " opacity=\".75\"");
    }
}
