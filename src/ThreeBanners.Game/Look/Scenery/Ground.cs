namespace ThreeBanners.Game.Look.Scenery;

/// <summary>How the trodden middle of a field is laid.</summary>
internal enum PathSurface
{
    Earth,
    Paving,
    Snow,
    Sand,
    Mud,
}

/// <summary>
/// The field the units stand on: grass behind, a trodden way along the lanes, grass in front, and the
/// small things that make a ground read as ground. Nearer things are drawn larger.
/// </summary>
internal static class Ground
{
    private static string Inv(FormattableString s) => SvgDoc.Inv(s);

    private static string F(double v) => SvgDoc.F(v);

    /// <summary>The bands of the ground and the edges of the trodden way.</summary>
    public static void Base(Strip s, BackgroundTheme t, PathSurface surface)
    {
        var d = s.Doc;
        var r = s.Random;
        double top = s.Horizon, wayTop = s.Lane(0) - 30, wayBottom = s.Lane(2) + 34;
        string back = t.GroundBack, mid = t.GroundMiddle, front = t.GroundFront;
        var fill = d.Band(top, s.H,
            (0, Hue.Lighter(back, 0.12), 1), (0.12, back, 1), ((wayTop - top) / (s.H - top), Hue.Mix(back, mid, 0.35), 1),
            ((wayBottom - top) / (s.H - top), Hue.Mix(mid, front, 0.3), 1), (1, Hue.Darker(front, 0.08), 1));
        // The top edge undulates a little where the grass meets the hills.
        var edge = Ridges.Line(r, s.W, top + 4, 7, 180, 0.3);
        d.Path(Ridges.Area(edge, s.H), fill);

        // The trodden way: an irregular band along the lanes.
        var upper = Ridges.Line(r, s.W, wayTop + 12, 22, 240, 0.5);
        var lower = Ridges.Line(r, s.W, wayBottom + 6, 20, 260, 0.5);
        var way = new PathText().M(upper[0].X, upper[0].Y).Through(upper);
        var back2 = new List<(double X, double Y)>(lower);
        back2.Reverse();
        way.L(back2[0].X, back2[0].Y).Through(back2).Z();
        string wayColour = surface switch
        {
            PathSurface.Snow => Hue.Mix(mid, "#ffffff", 0.05),
            _ => mid,
        };
        d.Path(way.ToString(), d.Band(wayTop, wayBottom + 20, (0, Hue.Lighter(wayColour, 0.06), 1), (0.6, wayColour, 1), (1, Hue.Darker(wayColour, 0.08), 1)), opacity: 0.9);
        // A softer fringe either side of the way, so its edge is not a cut line.
        d.Line(Ridges.Crest(upper), Hue.Mix(back, mid, 0.5), 10, 0.55);
        d.Line(Ridges.Crest(lower), Hue.Mix(front, mid, 0.5), 12, 0.5);
        Patches(s, t, upper, lower);
        if (surface == PathSurface.Paving) Paving(s, upper, lower, mid);
        else Ruts(s, mid, surface);
    }

    // Light and dark patches break up the bands, so the ground reads as growth and wear, not as stripes.
    private static void Patches(Strip s, BackgroundTheme t, List<(double X, double Y)> upper, List<(double X, double Y)> lower)
    {
        var d = s.Doc;
        var r = s.Random;
        int n = (int)(s.W / 12);
        for (int i = 0; i < n; i++)
        {
            double x = r.Next(0, s.W), y = r.Next(s.Horizon + 3, s.H), k = Nearness(s, y);
            bool onWay = y > Ridges.At(upper, x) + 4 && y < Ridges.At(lower, x) - 4;
            string c = onWay ? t.GroundMiddle : y < Ridges.At(upper, x) ? t.GroundBack : t.GroundFront;
            c = r.Chance(0.5) ? Hue.Lighter(c, 0.12) : Hue.Darker(c, 0.1);
            d.Ellipse(x, y, r.Next(14, 40) * k, r.Next(2.5, 6) * k, c, opacity: onWay ? 0.35 : 0.3);
            if (onWay && r.Chance(0.5))
                d.Ellipse(x + r.Next(-20, 20), y + r.Next(-6, 6), 1.6 * k, 1.0 * k, Hue.Darker(t.GroundMiddle, 0.3), opacity: 0.6);
        }
    }

    // Wheel ruts and footworn streaks along the way.
    private static void Ruts(Strip s, string mid, PathSurface surface)
    {
        var d = s.Doc;
        var r = s.Random;
        string dark = Hue.Darker(mid, surface == PathSurface.Snow ? 0.12 : 0.16), light = Hue.Lighter(mid, 0.14);
        foreach (var x in r.Spread(0, s.W, 50, 160))
        {
            double y = r.Next(s.Lane(0) - 10, s.Lane(2) + 20), len = r.Next(40, 140);
            d.Line(Inv($"M{F(x)} {F(y)}q{F(len / 2)} {F(r.Next(-3, 3))} {F(len)} {F(r.Next(-2, 2))}"), r.Chance(0.5) ? dark : light, r.Next(1.5, 3.2), 0.45);
        }
    }

    // Worn flagstones for the palace road.
    private static void Paving(Strip s, List<(double X, double Y)> upper, List<(double X, double Y)> lower, string mid)
    {
        var d = s.Doc;
        var r = s.Random;
        double y0 = s.Lane(0) - 24, y1 = s.Lane(2) + 30;
        int rows = 5;
        for (int i = 0; i < rows; i++)
        {
            double ya = y0 + (y1 - y0) * i / rows, yb = y0 + (y1 - y0) * (i + 1) / rows;
            double w = 34 + i * 6;
            for (double x = r.Next(0, w); x < s.W; x += w * r.Next(0.85, 1.15))
            {
                string c = Hue.Mix(mid, r.Chance(0.5) ? "#ffffff" : "#6b6250", r.Next(0.02, 0.14));
                d.Rect(x + 1.5, ya + 1.5, w * 0.93 - 1.5, yb - ya - 2, c, Hue.Darker(mid, 0.22), 1.2, r: 2);
            }
        }
    }

    /// <summary>A tuft of grass blades.</summary>
    public static void Tuft(SvgDoc d, ArtRandom r, double x, double y, double s, string colour)
    {
        int n = r.Int(3, 6);
        var p = new PathText();
        for (int i = 0; i < n; i++)
        {
            double a = (i - (n - 1) / 2.0) * 0.35 + r.Next(-0.15, 0.15);
            double h = r.Next(6, 11) * s;
            p.M(x + (i - n / 2.0) * 1.6 * s, y).Q(x + Math.Sin(a) * h * 0.3, y - h * 0.6, x + Math.Sin(a) * h, y - h * Math.Cos(a));
        }
        d.Line(p.ToString(), colour, 1.5 * s);
    }

    /// <summary>Reeds or tall grass with seed heads.</summary>
    public static void Reeds(SvgDoc d, ArtRandom r, double x, double y, double s, string stem, string head)
    {
        int n = r.Int(4, 8);
        for (int i = 0; i < n; i++)
        {
            double bx = x + r.Next(-8, 8) * s, h = r.Next(28, 48) * s, lean = r.Next(-8, 10) * s;
            d.Line(new PathText().M(bx, y).Q(bx + lean * 0.3, y - h * 0.6, bx + lean, y - h).ToString(), stem, 1.6 * s);
            if (r.Chance(0.6)) d.Ellipse(bx + lean, y - h - 3 * s, 1.8 * s, 5 * s, head);
        }
    }

    /// <summary>A stone, lit on top, with a little shadow.</summary>
    public static void Stone(SvgDoc d, ArtRandom r, double x, double y, double s, string colour)
    {
        double w = r.Next(5, 10) * s, h = w * r.Next(0.45, 0.7);
        d.Ellipse(x + w * 0.2, y + h * 0.35, w * 1.1, h * 0.4, "#000000", opacity: 0.15);
        d.Path(new PathText().M(x - w, y).Q(x - w, y - h, x - w * 0.2, y - h).Q(x + w, y - h * 1.1, x + w, y).Z().ToString(), colour);
        d.Path(new PathText().M(x - w * 0.6, y - h * 0.6).Q(x - w * 0.2, y - h * 1.0, x + w * 0.5, y - h * 0.8).Q(x, y - h * 0.55, x - w * 0.6, y - h * 0.6).Z().ToString(), Hue.Lighter(colour, 0.3));
    }

    /// <summary>A few small blossoms on short stems.</summary>
    public static void Flowers(SvgDoc d, ArtRandom r, double x, double y, double s, string colour, string stem)
    {
        int n = r.Int(2, 5);
        for (int i = 0; i < n; i++)
        {
            double fx = x + r.Next(-8, 8) * s, fy = y - r.Next(4, 9) * s;
            d.Line(Inv($"M{F(fx)} {F(y)}L{F(fx)} {F(fy)}"), stem, 1 * s);
            d.Circle(fx, fy, 2.2 * s, colour);
            d.Circle(fx, fy, 0.8 * s, "#fff6c8");
        }
    }

    /// <summary>
    /// Scatters the ground's small things over the strip, sized by nearness, clear of the lanes' feet so
    /// the figures stand on a calm ground.
    /// </summary>
    public static void Scatter(Strip s, int perHundred, Action<double, double, double> place, bool avoidLanes = true)
    {
        var r = s.Random;
        int n = (int)(s.W / 100 * perHundred);
        for (int i = 0; i < n; i++)
        {
            double x = r.Next(0, s.W), y = r.Next(s.Horizon + 4, s.H - 4);
            if (avoidLanes && y > s.Lane(0) - 14 && y < s.Lane(2) + 8 && r.Chance(0.8)) continue;
            place(x, y, Nearness(s, y));
        }
    }

    /// <summary>1 at the lanes, smaller towards the horizon, larger towards the front.</summary>
    public static double Nearness(Strip s, double y) => 0.45 + 0.75 * (y - s.Horizon) / (s.Lane(1) - s.Horizon) * 0.75;
}
