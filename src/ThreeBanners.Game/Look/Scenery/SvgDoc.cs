using System.Globalization;
using System.Text;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Writes the SVG of a piece of scenery. Numbers go out in the invariant culture with two decimals,
/// so the art is the same on every machine and the documents stay small.
/// </summary>
internal sealed class SvgDoc
{
    public const string Ink = "#2a1712";

    private readonly StringBuilder defs = new();
    private readonly StringBuilder body;
    private int nextId;

    public SvgDoc(double width, double height, int capacity = 16 * 1024)
    {
        Width = width;
        Height = height;
        body = new StringBuilder(capacity);
    }

    /// <summary>
    /// Fill and stroke opacity rather than opacity: a shape on its own then needs no layer of its own,
    /// which matters to a document of thousands of shapes.
    /// </summary>
    public bool PaintOpacity { get; init; }

    public double Width { get; }

    public double Height { get; }

    public static string F(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);

    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>A linear gradient through evenly spaced colours, top to bottom unless turned.</summary>
    public string Linear(double x1, double y1, double x2, double y2, params string[] colours)
    {
        var id = "g" + nextId++;
        defs.Append(Inv($"<linearGradient id=\"{id}\" x1=\"{F(x1)}\" y1=\"{F(y1)}\" x2=\"{F(x2)}\" y2=\"{F(y2)}\">"));
        for (int i = 0; i < colours.Length; i++)
            defs.Append(Inv($"<stop offset=\"{F(colours.Length == 1 ? 0 : i / (double)(colours.Length - 1))}\" stop-color=\"{colours[i]}\"/>"));
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    public string Vertical(params string[] colours) => Linear(0, 0, 0, 1, colours);

    /// <summary>A gradient in document space, so shapes that share it shade as one.</summary>
    public string Band(double y1, double y2, params (double At, string Colour, double Opacity)[] stops)
    {
        var id = "g" + nextId++;
        defs.Append(Inv($"<linearGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" x1=\"0\" y1=\"{F(y1)}\" x2=\"0\" y2=\"{F(y2)}\">"));
        foreach (var (at, colour, opacity) in stops)
            defs.Append(Inv($"<stop offset=\"{F(at)}\" stop-color=\"{colour}\" stop-opacity=\"{F(opacity)}\"/>"));
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>A round glow: the colour at its centre, clear at its rim.</summary>
    public string Glow(string colour, double opacity = 1, double middle = 0.45)
    {
        var id = "g" + nextId++;
        defs.Append($"<radialGradient id=\"{id}\">")
            .Append(Inv($"<stop offset=\"0\" stop-color=\"{colour}\" stop-opacity=\"{F(opacity)}\"/>"))
            .Append(Inv($"<stop offset=\"{F(middle)}\" stop-color=\"{colour}\" stop-opacity=\"{F(opacity * 0.45)}\"/>"))
            .Append(Inv($"<stop offset=\"1\" stop-color=\"{colour}\" stop-opacity=\"0\"/>"))
            .Append("</radialGradient>");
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

    /// <summary>A clip path of the given path data; returns its url() for a group.</summary>
    public string Clip(string d)
    {
        var id = "c" + nextId++;
        defs.Append($"<clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath>");
        return $"url(#{id})";
    }

    /// <param name="extra">Further attributes, written as they stand, such as a dash pattern.</param>
    public SvgDoc Path(string d, string fill, string? stroke = null, double width = 2, double opacity = 1, string extra = "")
    {
        body.Append("<path d=\"").Append(d).Append("\" fill=\"").Append(fill).Append('"');
        Finish(stroke, width, opacity, extra);
        return this;
    }

    /// <summary>An open stroke with round ends.</summary>
    public SvgDoc Line(string d, string stroke, double width, double opacity = 1, string extra = "")
    {
        body.Append("<path d=\"").Append(d).Append("\" fill=\"none\" stroke-linecap=\"round\"");
        Finish(stroke, width, opacity, extra);
        return this;
    }

    public SvgDoc Rect(double x, double y, double w, double h, string fill, string? stroke = null, double width = 2, double opacity = 1, double r = 0)
    {
        body.Append(Inv($"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\""));
        if (r > 0) body.Append(Inv($" rx=\"{F(r)}\""));
        body.Append(" fill=\"").Append(fill).Append('"');
        Finish(stroke, width, opacity);
        return this;
    }

    public SvgDoc Ellipse(double cx, double cy, double rx, double ry, string fill, string? stroke = null, double width = 2, double opacity = 1)
    {
        body.Append(Inv($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\""));
        Finish(stroke, width, opacity);
        return this;
    }

    public SvgDoc Circle(double cx, double cy, double r, string fill, string? stroke = null, double width = 2, double opacity = 1) =>
        Ellipse(cx, cy, r, r, fill, stroke, width, opacity);

    /// <summary>Draws inside a group with a transform such as "translate(10 20) scale(-1 1)".</summary>
    public SvgDoc Group(string transform, Action<SvgDoc> draw, double opacity = 1) =>
        Group(draw, opacity: opacity, transform: transform);

    /// <summary>Draws inside a group, clipped and faded as one layer, and moved when a transform is given.</summary>
    public SvgDoc Group(Action<SvgDoc> draw, string? clip = null, double opacity = 1, string? transform = null)
    {
        body.Append("<g");
        if (clip is not null) body.Append(" clip-path=\"").Append(clip).Append('"');
        if (!string.IsNullOrEmpty(transform)) body.Append(" transform=\"").Append(transform).Append('"');
        if (opacity < 1) body.Append(Inv($" opacity=\"{F(opacity)}\""));
        body.Append('>');
        draw(this);
        body.Append("</g>");
        return this;
    }

    private void Finish(string? stroke, double width, double opacity, string extra = "")
    {
        if (stroke is not null)
            body.Append(Inv($" stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\""));
        if (opacity < 1)
            body.Append(PaintOpacity ? Inv($" fill-opacity=\"{F(opacity)}\" stroke-opacity=\"{F(opacity)}\"") : Inv($" opacity=\"{F(opacity)}\""));
        body.Append(extra).Append("/>");
    }

    public override string ToString() =>
        Inv($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{F(Width)}\" height=\"{F(Height)}\" viewBox=\"0 0 {F(Width)} {F(Height)}\">")
        + "<defs>" + defs + "</defs>" + body + "</svg>";
}
