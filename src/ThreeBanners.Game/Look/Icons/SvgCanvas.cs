using System.Globalization;
using System.Text;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>
/// Writes an SVG document in the house style: ink outlines, flat fills lit by simple gradients.
/// Every number goes out in the invariant culture so the art is the same on any machine.
/// </summary>
internal sealed class SvgCanvas
{
    public const string Ink = "#2a1712";

    private readonly StringBuilder defs = new();
    private readonly StringBuilder body = new();
    private int nextId;

    public SvgCanvas(int width = 128, int height = 128)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public static string F(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);

    /// <summary>Formats interpolated numbers invariantly, for path data built from parameters.</summary>
    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>A vertical gradient (top to bottom) unless a direction is given; returns its url().</summary>
    public string Linear(string top, string bottom, double x1 = 0, double y1 = 0, double x2 = 0, double y2 = 1)
    {
        var id = "g" + nextId++;
        defs.Append(Inv($"<linearGradient id=\"{id}\" x1=\"{x1}\" y1=\"{y1}\" x2=\"{x2}\" y2=\"{y2}\">"))
            .Append($"<stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>A gradient through several stops, given as (offset, colour, opacity).</summary>
    public string Stops(bool radial, params (double At, string Color, double Opacity)[] stops) => Stops(radial, false, stops);

    /// <summary>As <see cref="Stops(bool, ValueTuple{double, string, double}[])"/>, running left to right when across is set.</summary>
    public string Stops(bool radial, bool across, params (double At, string Color, double Opacity)[] stops)
    {
        var id = "g" + nextId++;
        var to = across ? "x2=\"1\" y2=\"0\"" : "x2=\"0\" y2=\"1\"";
        defs.Append(radial ? $"<radialGradient id=\"{id}\">" : $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" {to}>");
        foreach (var (at, color, opacity) in stops)
            defs.Append(Inv($"<stop offset=\"{at}\" stop-color=\"{color}\" stop-opacity=\"{opacity}\"/>"));
        defs.Append(radial ? "</radialGradient>" : "</linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>A soft round glow, opaque in the middle and clear at the rim.</summary>
    public string Glow(string color, double opacity = 1) =>
        Stops(true, (0, color, opacity), (0.55, color, opacity * 0.45), (1, color, 0));

    public SvgCanvas Path(string d, string fill, string? stroke = Ink, double width = 4, string extra = "")
    {
        body.Append($"<path d=\"{d}\" fill=\"{fill}\"");
        Stroke(stroke, width);
        body.Append(extra).Append("/>");
        return this;
    }

    /// <summary>An open line (no fill) with round ends.</summary>
    public SvgCanvas Line(string d, string stroke, double width, string extra = "") =>
        Path(d, "none", stroke, width, " stroke-linecap=\"round\"" + extra);

    public SvgCanvas Circle(double cx, double cy, double r, string fill, string? stroke = Ink, double width = 4, string extra = "")
    {
        body.Append(Inv($"<circle cx=\"{F(cx)}\" cy=\"{F(cy)}\" r=\"{F(r)}\" fill=\"{fill}\""));
        Stroke(stroke, width);
        body.Append(extra).Append("/>");
        return this;
    }

    public SvgCanvas Ellipse(double cx, double cy, double rx, double ry, string fill, string? stroke = Ink, double width = 4, string extra = "")
    {
        body.Append(Inv($"<ellipse cx=\"{F(cx)}\" cy=\"{F(cy)}\" rx=\"{F(rx)}\" ry=\"{F(ry)}\" fill=\"{fill}\""));
        Stroke(stroke, width);
        body.Append(extra).Append("/>");
        return this;
    }

    public SvgCanvas Rect(double x, double y, double w, double h, double r, string fill, string? stroke = Ink, double width = 4, string extra = "")
    {
        body.Append(Inv($"<rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{F(w)}\" height=\"{F(h)}\" rx=\"{F(r)}\" fill=\"{fill}\""));
        Stroke(stroke, width);
        body.Append(extra).Append("/>");
        return this;
    }

    /// <summary>Draws the body inside a group with a transform such as "rotate(45 64 64)".</summary>
    public SvgCanvas Group(string transform, Action<SvgCanvas> draw, double opacity = 1)
    {
        body.Append($"<g transform=\"{transform}\"");
        if (opacity < 1) body.Append(Inv($" opacity=\"{F(opacity)}\""));
        body.Append('>');
        draw(this);
        body.Append("</g>");
        return this;
    }

    /// <summary>Draws the body at a lowered opacity, as one layer.</summary>
    public SvgCanvas Faded(double opacity, Action<SvgCanvas> draw)
    {
        body.Append(Inv($"<g opacity=\"{F(opacity)}\">"));
        draw(this);
        body.Append("</g>");
        return this;
    }

    public SvgCanvas Raw(string element)
    {
        body.Append(element);
        return this;
    }

    private void Stroke(string? stroke, double width)
    {
        if (stroke is null) return;
        body.Append(Inv($" stroke=\"{stroke}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\""));
    }

    public override string ToString() =>
        Inv($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" viewBox=\"0 0 {Width} {Height}\">")
        + "<defs>" + defs + "</defs>" + body + "</svg>";
}
