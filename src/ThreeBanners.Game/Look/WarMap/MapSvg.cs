using System.Globalization;
using System.Text;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Writes the map's SVG: paths with fill, stroke and opacity, gradients, clip paths and groups. Numbers go out
/// in the invariant culture with two decimals, so the map is the same on every machine.
/// </summary>
internal sealed class MapSvg
{
    public const string Ink = "#2a1712";

    private readonly StringBuilder defs = new();
    private readonly StringBuilder body = new(256 * 1024);
    private int nextId;

    public MapSvg(double width, double height)
    {
        Width = width;
        Height = height;
    }

    public double Width { get; }

    public double Height { get; }

    public static string F(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);

    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>A gradient through evenly spaced colours along (x1, y1)–(x2, y2) of the shape's box.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] colours)
    {
        var id = "g" + nextId++;
        defs.Append(Inv($"<linearGradient id=\"{id}\" x1=\"{F(x1)}\" y1=\"{F(y1)}\" x2=\"{F(x2)}\" y2=\"{F(y2)}\">"));
        for (int i = 0; i < colours.Length; i++)
            defs.Append(Inv($"<stop offset=\"{F(colours.Length == 1 ? 0 : i / (double)(colours.Length - 1))}\" stop-color=\"{colours[i]}\"/>"));
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>A radial gradient of (offset, colour, opacity) stops over the shape's box.</summary>
    public string Radial(params (double At, string Colour, double Opacity)[] stops)
    {
        var id = "g" + nextId++;
        defs.Append($"<radialGradient id=\"{id}\">");
        foreach (var (at, colour, opacity) in stops)
            defs.Append(Inv($"<stop offset=\"{F(at)}\" stop-color=\"{colour}\" stop-opacity=\"{F(opacity)}\"/>"));
        defs.Append("</radialGradient>");
        return $"url(#{id})";
    }

    /// <summary>A clip path of the given path data; returns its url() for <see cref="Group"/>.</summary>
    public string Clip(string d)
    {
        var id = "c" + nextId++;
        defs.Append($"<clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath>");
        return $"url(#{id})";
    }

    public MapSvg Path(string d, string fill, string? stroke = null, double width = 1, double opacity = 1, string extra = "")
    {
        body.Append("<path d=\"").Append(d).Append("\" fill=\"").Append(fill).Append('"');
        return Finish(stroke, width, opacity, extra);
    }

    /// <summary>An open stroke with round ends and joins.</summary>
    public MapSvg Line(string d, string stroke, double width, double opacity = 1, string extra = "") =>
        Path(d, "none", stroke, width, opacity, " stroke-linecap=\"round\"" + extra);

    public MapSvg Rect(double x, double y, double w, double h, string fill, string? stroke = null, double width = 1, double opacity = 1, double r = 0)
    {
        body.Append(Inv($"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" rx=\"{F(r)}\" fill=\"{fill}\""));
        return Finish(stroke, width, opacity, "");
    }

    public MapSvg Ellipse(double cx, double cy, double rx, double ry, string fill, string? stroke = null, double width = 1, double opacity = 1)
    {
        body.Append(Inv($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\""));
        return Finish(stroke, width, opacity, "");
    }

    public MapSvg Circle(double cx, double cy, double r, string fill, string? stroke = null, double width = 1, double opacity = 1) =>
        Ellipse(cx, cy, r, r, fill, stroke, width, opacity);

    /// <summary>Draws inside a group, clipped and faded as one layer, and moved when a transform is given.</summary>
    public MapSvg Group(Action<MapSvg> draw, string? clip = null, double opacity = 1, string? transform = null)
    {
        body.Append("<g");
        if (clip is not null) body.Append(" clip-path=\"").Append(clip).Append('"');
        if (transform is not null) body.Append(" transform=\"").Append(transform).Append('"');
        if (opacity < 1) body.Append(Inv($" opacity=\"{F(opacity)}\""));
        body.Append('>');
        draw(this);
        body.Append("</g>");
        return this;
    }

    private MapSvg Finish(string? stroke, double width, double opacity, string extra)
    {
        if (stroke is not null)
            body.Append(Inv($" stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\""));
        // Fill and stroke opacity rather than opacity: a shape on its own needs no layer of its own, and
        // the reader would otherwise make one for each of the map's thousand shapes.
        if (opacity < 1) body.Append(Inv($" fill-opacity=\"{F(opacity)}\" stroke-opacity=\"{F(opacity)}\""));
        body.Append(extra).Append("/>");
        return this;
    }

    public override string ToString() =>
        Inv($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{F(Width)}\" height=\"{F(Height)}\" viewBox=\"0 0 {F(Width)} {F(Height)}\">")
        + "<defs>" + defs + "</defs>" + body + "</svg>";
}
