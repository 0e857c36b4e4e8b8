namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// A castle's document, measured in world units from the foot of the front face (x towards the field,
/// y up), written out in document pixels.
/// </summary>
internal sealed class CastleCanvas
{
    public CastleCanvas(CastleStyle style, CastleGeometry g, string key)
    {
        Style = style;
        G = g;
        Doc = new SvgDoc(ScenerySizes.Px(g.PictureWidth), ScenerySizes.Px(g.PictureHeight));
        Random = new ArtRandom(key);
    }

    public CastleStyle Style { get; }

    public CastleGeometry G { get; }

    public SvgDoc Doc { get; }

    public ArtRandom Random { get; }

    public double X(double u) => ScenerySizes.Px(u + G.Depth);

    public double Y(double u) => ScenerySizes.Px(G.Top + 0.08 - u);

    /// <summary>A length in units as document pixels.</summary>
    public static double L(double u) => ScenerySizes.Px(u);

    public string Poly(params (double X, double Y)[] units)
    {
        var p = new PathText().M(X(units[0].X), Y(units[0].Y));
        for (int i = 1; i < units.Length; i++) p.L(X(units[i].X), Y(units[i].Y));
        return p.Z().ToString();
    }

    public void Rect(double x0, double y0, double x1, double y1, string fill, double opacity = 1) =>
        Doc.Rect(X(Math.Min(x0, x1)), Y(Math.Max(y0, y1)), L(Math.Abs(x1 - x0)), L(Math.Abs(y1 - y0)), fill, opacity: opacity);

    public void Line(double x0, double y0, double x1, double y1, string stroke, double width, double opacity = 1) =>
        Doc.Line(SvgDoc.Inv($"M{SvgDoc.F(X(x0))} {SvgDoc.F(Y(y0))}L{SvgDoc.F(X(x1))} {SvgDoc.F(Y(y1))}"), stroke, width, opacity);

    /// <summary>The x of the front face's edge at a height (the wall leans back as it rises).</summary>
    public double FaceEdge(double y) => -0.05 - G.Batter * y / G.WallHeight;
}
