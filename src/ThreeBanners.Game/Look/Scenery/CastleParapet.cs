namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The parapet along the wall's top, drawn in front of the archers so that they stand behind the
/// merlons; on a fallen castle the merlons are broken and the front end is gone.
/// </summary>
internal static class CastleParapet
{
    public const double Height = 0.11;

    public static string Paint(CastleStyle style, bool broken, string key)
    {
        var c = new CastleCanvas(style, CastleGeometry.Of(style.Size), key);
        var g = c.G;
        var d = c.Doc;
        var r = c.Random;
        double h = g.WallHeight, end = c.FaceEdge(h) + 0.05;
        if (style.Wall == WallKind.Palisade)
        {
            // A breastwork of planks lashed to the palisade's tips.
            for (double x = -g.Depth; x < end - 0.01; x += 0.05)
            {
                if (broken && x > -0.45 && r.Chance(0.7)) continue;
                double top = h + Height * (broken ? r.Next(0.3, 1) : 1);
                string wood = r.Chance(0.5) ? style.WallColour : Hue.Mix(style.WallColour, style.WallShade, 0.5);
                d.Path(c.Poly((x, h - 0.04), (x, top), (x + 0.025, top + 0.04), (x + 0.048, top), (x + 0.048, h - 0.04)), wood);
            }
            if (!broken) c.Rect(-g.Depth, h + 0.02, end, h + 0.045, Hue.Darker(style.WallShade, 0.2));
            return d.ToString();
        }
        string stone = Hue.Lighter(style.WallColour, 0.06), shade = style.WallShade;
        double merlon = 0.07, gap = 0.045;
        // A fallen castle's walk stops at the breach.
        double walkEnd = broken ? -0.42 : end;
        c.Rect(-g.Depth, h - 0.03, walkEnd, h + 0.035, stone);
        c.Rect(-g.Depth, h - 0.03, walkEnd, h - 0.015, shade, 0.6);
        for (double x = end - merlon; x > -g.Depth - merlon; x -= merlon + gap)
        {
            if (broken && x > -0.42 - merlon) continue;
            if (broken && r.Chance(0.3)) continue;
            double top = h + Height * (broken ? r.Next(0.45, 1) : 1);
            c.Rect(x, h + 0.03, x + merlon, top, stone);
            c.Rect(x + merlon * 0.7, h + 0.03, x + merlon, top, shade, 0.7);
            c.Rect(x, top - 0.012, x + merlon, top, Hue.Lighter(stone, 0.2));
            if (style.Trim && !broken) c.Rect(x + merlon * 0.3, h + 0.06, x + merlon * 0.55, h + 0.075, "#2a1712", 0.7);
        }
        return d.ToString();
    }
}
