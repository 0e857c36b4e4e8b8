using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Draws a picture made at the canvas's device pixels one to one, at a whole device pixel. Skia then copies
/// rows instead of filtering every pixel, which on the processor is several times cheaper.
/// </summary>
public static class PixelCopy
{
    /// <summary>
    /// Draws the image with its top left at a canvas point; false, drawing nothing, when the canvas is
    /// rotated or scaled other than by the density the image was made for.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, SKImage image, SKPoint topLeft, float density, SKPaint? paint = null) =>
        TryDraw(canvas, image, topLeft, density, density, paint);

    public static bool TryDraw(SKCanvas canvas, SKImage image, SKPoint topLeft, float densityX, float densityY, SKPaint? paint = null)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0
            || MathF.Abs(m.ScaleX - densityX) > 1e-3f || MathF.Abs(m.ScaleY - densityY) > 1e-3f) return false;
        var at = m.MapPoint(topLeft);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(at.X), MathF.Round(at.Y), SKSamplingOptions.Default, paint);
        canvas.Restore();
        return true;
    }
}
