/*
 * Chains drawing commands into one growing string. Each command method appends its letter and
 * coordinates, formatted by SvgDoc.F, and returns the same object so that calls can be strung
 * together. A figure has to begin with M, since the other commands draw on from the current point.
 * ToString reads out what has gathered so far and does not clear it.
 */
using System.Text;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Builds SVG path data; smooth lines pass through their points as a Catmull-Rom curve.</summary>
internal sealed class PathText
{
    private readonly StringBuilder d = new(512);

    private static string F(double v) => SvgDoc.F(v);

    public PathText M(double x, double y)
    {
        d.Append('M').Append(F(x)).Append(' ').Append(F(y));
        return this;
    }

    public PathText L(double x, double y)
    {
        d.Append('L').Append(F(x)).Append(' ').Append(F(y));
        return this;
    }

    public PathText Q(double cx, double cy, double x, double y)
    {
        d.Append('Q').Append(F(cx)).Append(' ').Append(F(cy)).Append(' ').Append(F(x)).Append(' ').Append(F(y));
        return this;
    }

    public PathText C(double c1x, double c1y, double c2x, double c2y, double x, double y)
    {
        d.Append('C').Append(F(c1x)).Append(' ').Append(F(c1y)).Append(' ')
            .Append(F(c2x)).Append(' ').Append(F(c2y)).Append(' ').Append(F(x)).Append(' ').Append(F(y));
        return this;
    }

    public PathText Z()
    {
        d.Append('Z');
        return this;
    }

    /// <summary>A smooth line through the points, continuing from the current point (which should be the first).</summary>
    public PathText Through(IReadOnlyList<(double X, double Y)> p, double tension = 1)
    {
        for (int i = 0; i + 1 < p.Count; i++)
        {
            // At either end the missing neighbour is replaced by the end point itself. A list of
            // one point or none adds nothing.
            var p0 = p[Math.Max(0, i - 1)];
            var p1 = p[i];
            var p2 = p[i + 1];
            var p3 = p[Math.Min(p.Count - 1, i + 2)];
            double k = tension / 6;
            // Each control point sits a sixth of the neighbours' span away. For (0,0), (10,0),
            // (20,10), the second piece's first control point is (10 + 20/6, 0 + 10/6), about
            // (13.3, 1.7).
            C(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k,
              p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k, p2.X, p2.Y);
        }
        return this;
    }

    /// <summary>A closed polygon.</summary>
    public PathText Poly(params (double X, double Y)[] p)
    {
        // Needs at least one point, as the first is read unchecked.
        M(p[0].X, p[0].Y);
        for (int i = 1; i < p.Length; i++) L(p[i].X, p[i].Y);
        return Z();
    }

    public override string ToString() => d.ToString();
}
