using static ThreeBanners.Game.Look.Icons.SvgCanvas;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// What a treasure's grade band adds around the object itself: a glow from the higher R grades on,
/// rays behind the legendary band and sparkles on the top bands.
/// </summary>
internal static class TreasureFinish
{
    public static void Behind(SvgCanvas c, int band)
    {
        if (band >= 8)
        {
            var ray = c.Stops(true, (0, "#fff3c4", 0.7), (0.7, "#ffd46a", 0.22), (1, "#ffd46a", 0));
            for (int i = 0; i < 12; i++)
            {
                double a = i * Math.PI / 6 + 0.26;
                double x1 = 64 + Math.Cos(a - 0.09) * 62, y1 = 66 + Math.Sin(a - 0.09) * 62;
                double x2 = 64 + Math.Cos(a + 0.09) * 62, y2 = 66 + Math.Sin(a + 0.09) * 62;
                c.Path(Inv($"M64 66L{F(x1)} {F(y1)}L{F(x2)} {F(y2)}Z"), ray, null);
            }
        }
        if (band >= 5)
            c.Circle(64, 66, 56, c.Glow(band >= 8 ? "#ffe7a0" : band >= 6 ? "#ffd77a" : "#fff0c0", band >= 6 ? 0.75 : 0.45), null);
    }

    public static void Before(SvgCanvas c, int band)
    {
        if (band < 7) return;
        Sparkle(c, 108, 26, 7);
        Sparkle(c, 20, 104, 5);
        if (band >= 8) Sparkle(c, 112, 100, 5.5);
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(SvgCanvas c, double x, double y, double r)
    {
        double k = r * 0.22;
        c.Path(Inv($"M{F(x)} {F(y - r)}Q{F(x + k)} {F(y - k)} {F(x + r)} {F(y)}Q{F(x + k)} {F(y + k)} {F(x)} {F(y + r)}Q{F(x - k)} {F(y + k)} {F(x - r)} {F(y)}Q{F(x - k)} {F(y - k)} {F(x)} {F(y - r)}Z"),
            "#fffbe8", "#e9b949", 1.2);
    }
}
