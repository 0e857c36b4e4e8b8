using System.Text;
using SkiaSharp;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>Path data for the map's lines and areas, drawn smooth through their points as a brush would.</summary>
internal static class MapShapes
{
    private static string F(double v) => SvgDoc.F(v);

    /// <summary>A smooth open line through the points (a Catmull-Rom curve).</summary>
    public static string Smooth(IReadOnlyList<SKPoint> p) => Smooth(p, 0, p.Count - 1);

    /// <summary>The stretch of the smooth line from point <paramref name="from"/> to point <paramref name="to"/>, bending as the whole line does.</summary>
    public static string Smooth(IReadOnlyList<SKPoint> p, int from, int to)
    {
        var d = new StringBuilder().Append('M').Append(F(p[from].X)).Append(' ').Append(F(p[from].Y));
        for (int i = from; i < to; i++)
            Curve(d, p[Math.Max(0, i - 1)], p[i], p[i + 1], p[Math.Min(p.Count - 1, i + 2)]);
        return d.ToString();
    }

    /// <summary>A closed smooth outline: the curve runs on past the first point so the join has no corner.</summary>
    public static string SmoothClosed(IReadOnlyList<SKPoint> p)
    {
        int n = p.Count;
        var d = new StringBuilder().Append('M').Append(F(p[0].X)).Append(' ').Append(F(p[0].Y));
        for (int i = 0; i < n; i++) Curve(d, p[(i - 1 + n) % n], p[i], p[(i + 1) % n], p[(i + 2) % n]);
        return d.Append('Z').ToString();
    }

    private static void Curve(StringBuilder d, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        d.Append('C').Append(F(p1.X + (p2.X - p0.X) / 6)).Append(' ').Append(F(p1.Y + (p2.Y - p0.Y) / 6)).Append(' ')
            .Append(F(p2.X - (p3.X - p1.X) / 6)).Append(' ').Append(F(p2.Y - (p3.Y - p1.Y) / 6)).Append(' ')
            .Append(F(p2.X)).Append(' ').Append(F(p2.Y));
    }

    public static string Polygon(IReadOnlyList<SKPoint> p)
    {
        var d = new StringBuilder().Append('M').Append(F(p[0].X)).Append(' ').Append(F(p[0].Y));
        for (int i = 1; i < p.Count; i++) d.Append('L').Append(F(p[i].X)).Append(' ').Append(F(p[i].Y));
        return d.Append('Z').ToString();
    }

    /// <summary>The mainland: the coast, closed round the map's west and north beyond its edges.</summary>
    public static string Land(MapGeography geography)
    {
        var coast = geography.Coast.Points;
        const float Out = 40;
        var d = new StringBuilder(Smooth(coast));
        foreach (var c in new SKPoint[]
                 {
                     new(coast[^1].X, MapProjection.Height + Out), new(-Out, MapProjection.Height + Out), new(-Out, -Out),
                     new(MapProjection.Width + Out, -Out), new(MapProjection.Width + Out, coast[0].Y),
                 })
            d.Append('L').Append(F(c.X)).Append(' ').Append(F(c.Y));
        return d.Append('Z').ToString();
    }

    /// <summary>Points spread along a line every so many pixels, each with the line's direction there.</summary>
    public static List<(SKPoint At, SKPoint Along)> Along(IReadOnlyList<SKPoint> points, float spacing)
    {
        var list = new List<(SKPoint, SKPoint)>();
        float next = spacing / 2;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            float len = SKPoint.Distance(a, b);
            if (len <= 0) continue;
            var dir = new SKPoint((b.X - a.X) / len, (b.Y - a.Y) / len);
            for (; next < len; next += spacing) list.Add((new SKPoint(a.X + dir.X * next, a.Y + dir.Y * next), dir));
            next -= len;
        }
        return list;
    }

    public static bool Inside(IReadOnlyList<SKPoint> polygon, SKPoint p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public static SKRect Bounds(IReadOnlyList<SKPoint> points)
    {
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (var p in points)
        {
            l = Math.Min(l, p.X);
            t = Math.Min(t, p.Y);
            r = Math.Max(r, p.X);
            b = Math.Max(b, p.Y);
        }
        return new SKRect(l, t, r, b);
    }
}
