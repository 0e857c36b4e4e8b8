using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Ui;

/// <summary>How a box looks: a vertical gradient, a border, a light line just inside it and a soft shadow.</summary>
public sealed record BoxStyle
{
    public SKColor Top { get; init; }

    public SKColor Bottom { get; init; }

    public SKColor Border { get; init; }

    public float BorderWidth { get; init; }

    public float Radius { get; init; }

    /// <summary>Rounds the ends fully, whatever the size.</summary>
    public bool Pill { get; init; }

    /// <summary>A highlight just inside the border; transparent for none.</summary>
    public SKColor Inner { get; init; }

    public float InnerWidth { get; init; } = 1.5f;

    /// <summary>Transparent for no shadow.</summary>
    public SKColor Shadow { get; init; }

    public float ShadowBlur { get; init; } = 5;

    public SKPoint ShadowOffset { get; init; } = new(0, 3);

    public static BoxStyle Flat(SKColor color, float radius = 0) => new() { Top = color, Bottom = color, Radius = radius };

    public static BoxStyle Gradient(SKColor top, SKColor bottom, float radius = 0) => new() { Top = top, Bottom = bottom, Radius = radius };
}

/// <summary>Draws boxes in a <see cref="BoxStyle"/> with paints of its own, reused from frame to frame.</summary>
public sealed class BoxPainter : IDisposable
{
    private readonly Brush fill = new();
    private readonly Brush border = new(SKPaintStyle.Stroke);
    private readonly Brush inner = new(SKPaintStyle.Stroke);
    private readonly Brush shadow = new();

    // A box of one style and size looks the same wherever it stands: one raster serves every frame and
    // every box like it.
    public void Draw(SKCanvas canvas, SKRect rect, BoxStyle style)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        CachedPaint.Draw(canvas, style, rect, Margin(style), (this, style), static (c, r, s) => s.Item1.Paint(c, r, s.style));
    }

    /// <summary>How far past its rectangle a box draws: its shadow, and a pixel of edge.</summary>
    private static float Margin(BoxStyle style)
    {
        float pad = 1;
        if (style.Shadow.Alpha > 0)
            pad += style.ShadowBlur * 3 + Math.Max(Math.Abs(style.ShadowOffset.X), Math.Abs(style.ShadowOffset.Y));
        return pad;
    }

    private void Paint(SKCanvas canvas, SKRect rect, BoxStyle style)
    {
        float r = Math.Min(style.Pill ? float.MaxValue : style.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (style.Shadow.Alpha > 0)
        {
            var s = rect;
            s.Offset(style.ShadowOffset);
            canvas.DrawRoundRect(s, r, r, shadow.Blurred(style.ShadowBlur).Solid(style.Shadow));
        }
        if (style.Top.Alpha > 0 || style.Bottom.Alpha > 0)
            canvas.DrawRoundRect(rect, r, r, fill.Vertical(rect, style.Top, style.Bottom));
        if (style.Inner.Alpha > 0)
        {
            float inset = style.BorderWidth + style.InnerWidth / 2 + 1;
            var i = SKRect.Inflate(rect, -inset, -inset);
            inner.Paint.StrokeWidth = style.InnerWidth;
            float ir = Math.Max(0, r - inset);
            canvas.DrawRoundRect(i, ir, ir, inner.Solid(style.Inner));
        }
        if (style.BorderWidth > 0 && style.Border.Alpha > 0)
        {
            float half = style.BorderWidth / 2;
            var b = SKRect.Inflate(rect, -half, -half);
            border.Paint.StrokeWidth = style.BorderWidth;
            float br = Math.Max(0, r - half);
            canvas.DrawRoundRect(b, br, br, border.Solid(style.Border));
        }
    }

    public void Dispose()
    {
        fill.Dispose();
        border.Dispose();
        inner.Dispose();
        shadow.Dispose();
    }
}
