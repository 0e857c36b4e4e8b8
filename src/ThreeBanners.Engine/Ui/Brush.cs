using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// A paint that keeps its gradient: the shader is made again only when the span or the colours change,
/// so a control that does not change allocates nothing while it is drawn.
/// </summary>
public sealed class Brush : IDisposable
{
    private SKShader? shader;
    private float from, to;
    private SKColor top, bottom;
    private bool horizontal;
    private float blur;

    public Brush(SKPaintStyle style = SKPaintStyle.Fill, float strokeWidth = 1)
    {
        Paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = strokeWidth, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    }

    public SKPaint Paint { get; }

    public SKPaint Solid(SKColor color)
    {
        if (Paint.Shader is not null) Paint.Shader = null;
        Paint.Color = color;
        return Paint;
    }

    /// <summary>Top to bottom across the rectangle.</summary>
    public SKPaint Vertical(SKRect rect, SKColor topColor, SKColor bottomColor) =>
        Gradient(rect.Top, rect.Bottom, topColor, bottomColor, false);

    /// <summary>Left to right across the rectangle.</summary>
    public SKPaint Horizontal(SKRect rect, SKColor leftColor, SKColor rightColor) =>
        Gradient(rect.Left, rect.Right, leftColor, rightColor, true);

    private SKPaint Gradient(float start, float end, SKColor a, SKColor b, bool across)
    {
        if (a == b) return Solid(a);
        if (shader is null || start != from || end != to || a != top || b != bottom || across != horizontal)
        {
            shader?.Dispose();
            var p0 = across ? new SKPoint(start, 0) : new SKPoint(0, start);
            var p1 = across ? new SKPoint(end, 0) : new SKPoint(0, end);
            shader = SKShader.CreateLinearGradient(p0, p1, [a, b], SKShaderTileMode.Clamp);
            (from, to, top, bottom, horizontal) = (start, end, a, b, across);
        }
        Paint.Color = SKColors.White;
        if (Paint.Shader != shader) Paint.Shader = shader;
        return Paint;
    }

    /// <summary>Softens the edges, for shadows and glows; 0 turns it off.</summary>
    public Brush Blurred(float sigma)
    {
        if (sigma == blur) return this;
        blur = sigma;
        Paint.MaskFilter = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
        return this;
    }

    public void Dispose()
    {
        shader?.Dispose();
        Paint.Dispose();
    }
}
