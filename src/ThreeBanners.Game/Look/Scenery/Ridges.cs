namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Mountain and hill lines: layered waves with a few taller peaks, never repeating across a strip.</summary>
internal static class Ridges
{
    /// <summary>A ridge line across the strip: base height, how high it rises, and how wide its swells are.</summary>
    public static List<(double X, double Y)> Line(ArtRandom r, double width, double baseY, double rise, double wavelength, double jag = 0.25)
    {
        // Three octaves of random-phase waves, plus peaks of random height placed along the strip.
        var waves = new (double Freq, double Phase, double Amp)[]
        {
            (1 / wavelength, r.Next(0, 6.3), 0.55),
            (2.3 / wavelength, r.Next(0, 6.3), 0.25),
            (5.1 / wavelength, r.Next(0, 6.3), jag * 0.4),
        };
        var peaks = new List<(double X, double H, double W)>();
        foreach (var x in r.Spread(-wavelength, width + wavelength, wavelength * 0.6, wavelength * 1.6))
            peaks.Add((x, r.Next(0.3, 1.0), wavelength * r.Next(0.25, 0.55)));
        var pts = new List<(double, double)>();
        double step = Math.Max(6, wavelength / 14);
        for (double x = -step; x <= width + step; x += step)
        {
            double h = 0;
            foreach (var (f, ph, a) in waves) h += a * (0.5 + 0.5 * Math.Sin(x * f * Math.PI * 2 + ph));
            foreach (var (px, ph, pw) in peaks)
            {
                double d = (x - px) / pw;
                h += ph * Math.Max(0, 1 - Math.Abs(d)) * (1 - Math.Abs(d)) * 0.9;
            }
            double jitter = r.Next(-jag, jag) * 0.08;
            pts.Add((x, baseY - rise * (h / 1.6 + jitter)));
        }
        return pts;
    }

    /// <summary>The line's height at x, between its points.</summary>
    public static double At(IReadOnlyList<(double X, double Y)> line, double x)
    {
        for (int i = 1; i < line.Count; i++)
            if (line[i].X >= x)
            {
                var a = line[i - 1];
                var b = line[i];
                return b.X == a.X ? b.Y : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            }
        return line[^1].Y;
    }

    /// <summary>The area under a line, down to a bottom height, as path data.</summary>
    public static string Area(IReadOnlyList<(double X, double Y)> line, double bottom, bool smooth = true)
    {
        var p = new PathText().M(line[0].X, bottom).L(line[0].X, line[0].Y);
        if (smooth) p.Through(line);
        else
            for (int i = 1; i < line.Count; i++) p.L(line[i].X, line[i].Y);
        return p.L(line[^1].X, bottom).Z().ToString();
    }

    /// <summary>Just the line, for a rim light along a crest.</summary>
    public static string Crest(IReadOnlyList<(double X, double Y)> line)
    {
        var p = new PathText().M(line[0].X, line[0].Y);
        return p.Through(line).ToString();
    }

    /// <summary>The local tops of a line, highest first.</summary>
    public static List<int> Peaks(IReadOnlyList<(double X, double Y)> line)
    {
        var found = new List<int>();
        for (int i = 2; i < line.Count - 2; i++)
            if (line[i].Y < line[i - 1].Y && line[i].Y <= line[i + 1].Y && line[i].Y < line[i - 2].Y && line[i].Y <= line[i + 2].Y)
                found.Add(i);
        found.Sort((a, b) => line[a].Y.CompareTo(line[b].Y));
        return found;
    }

    /// <summary>
    /// The sunny flank of each peak: from the peak down to the next valley on the lit side, closed at the
    /// foot, so mountains read as solid forms and not as flat cut-outs.
    /// </summary>
    public static void Flanks(SvgDoc d, IReadOnlyList<(double X, double Y)> line, double bottom, string light, double opacity, bool litRight = true)
    {
        foreach (int peak in Peaks(line))
        {
            int dir = litRight ? 1 : -1;
            int end = peak;
            while (end + dir > 0 && end + dir < line.Count - 1 && line[end + dir].Y >= line[end].Y) end += dir;
            if (Math.Abs(end - peak) < 2) continue;
            var p = new PathText().M(line[peak].X, line[peak].Y);
            for (int i = peak + dir; i != end + dir; i += dir) p.L(line[i].X, line[i].Y);
            double footX = line[peak].X + (line[end].X - line[peak].X) * 0.35;
            double low = bottom * 0.5 + line[peak].Y * 0.5;
            p.L(line[end].X, Math.Min(bottom, line[end].Y + (bottom - line[end].Y) * 0.6)).L(footX, low).Z();
            // The light fades down the flank, so its lower edge never shows.
            d.Path(p.ToString(), d.Band(line[peak].Y, low, (0, light, opacity), (0.55, light, opacity * 0.6), (1, light, 0)));
        }
    }

    /// <summary>Snow on the tops that rise above a height, with a ragged lower edge.</summary>
    public static void SnowCaps(SvgDoc d, ArtRandom r, IReadOnlyList<(double X, double Y)> line, double above, string snow, string shade)
    {
        foreach (int peak in Peaks(line))
        {
            var top = line[peak];
            if (top.Y > above) continue;
            double depth = (above - top.Y) * 0.55 + 6;
            int a = peak, b = peak;
            while (a > 0 && line[a - 1].Y < top.Y + depth) a--;
            while (b < line.Count - 1 && line[b + 1].Y < top.Y + depth) b++;
            if (b - a < 2) continue;
            var p = new PathText().M(line[a].X, line[a].Y);
            for (int i = a + 1; i <= b; i++) p.L(line[i].X, line[i].Y);
            // Ragged edge back from right to left.
            int teeth = Math.Max(3, (b - a) * 2);
            for (int k = 1; k < teeth; k++)
            {
                double x = line[b].X - (line[b].X - line[a].X) * k / teeth;
                double y = top.Y + depth * (k % 2 == 0 ? r.Next(0.55, 1.0) : r.Next(0.25, 0.5));
                p.L(x, y);
            }
            p.Z();
            d.Path(p.ToString(), snow);
            d.Line(new PathText().M(top.X, top.Y + 2).L(top.X + (line[b].X - top.X) * 0.5, top.Y + depth * 0.6).ToString(), shade, 3, 0.5);
        }
    }
}
