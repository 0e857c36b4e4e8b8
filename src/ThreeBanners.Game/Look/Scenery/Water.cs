namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Rivers and pools: a band of water lit by the sky, with glints and ripples.</summary>
internal static class Water
{
    /// <summary>Open water between two heights of the strip.</summary>
    public static void Band(Strip s, double top, double bottom, string light, string dark)
    {
        var d = s.Doc;
        var r = s.Random;
        d.Rect(0, top, s.W, bottom - top, d.Band(top, bottom, (0, Hue.Lighter(light, 0.25), 1), (0.35, light, 1), (1, dark, 1)));
        // Glints grow longer and the gaps wider towards the near shore.
        for (double y = top + 3; y < bottom; y += 3 + (y - top) * 0.09)
        {
            double k = (y - top) / Math.Max(1, bottom - top);
            foreach (var x in r.Spread(0, s.W, 40 + k * 80, 140 + k * 200))
            {
                double len = r.Next(10, 40) * (0.5 + k);
                d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}h{SvgDoc.F(len)}"), r.Chance(0.6) ? "#ffffff" : Hue.Darker(dark, 0.2),
                    0.8 + k * 1.4, r.Next(0.25, 0.6));
            }
        }
        d.Line(SvgDoc.Inv($"M0 {SvgDoc.F(top + 0.6)}H{SvgDoc.F(s.W)}"), "#ffffff", 1.2, 0.5);
    }

    /// <summary>A shallow pool on the ground, mirroring the sky.</summary>
    public static void Pool(SvgDoc d, ArtRandom r, double x, double y, double s, string sky, string rim)
    {
        double w = r.Next(26, 50) * s, h = w * 0.18;
        d.Ellipse(x, y, w + 2 * s, h + 1.5 * s, rim, opacity: 0.7);
        d.Ellipse(x, y, w, h, d.Vertical(Hue.Lighter(sky, 0.3), sky));
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - w * 0.5)} {SvgDoc.F(y - h * 0.2)}h{SvgDoc.F(w * 0.45)}"), "#ffffff", 1.2 * s, 0.6);
    }
}
