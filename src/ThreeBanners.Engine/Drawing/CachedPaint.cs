using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Paints a picture that depends only on its key and size once into the frame's raster cache, then copies
/// it at a whole device pixel. Without a cache, or under a rotated or scaled canvas, it paints directly.
/// </summary>
public static class CachedPaint
{
    // Where the picture falls within a device pixel, in 64ths: painted at that offset, the copy lands where
    // the painting would have.
    private const float Steps = 64;

    private readonly record struct Sized<TKey>(TKey Key, int Width, int Height, float ScaleX, float ScaleY, byte FractionX, byte FractionY)
        where TKey : notnull, IEquatable<TKey>;

    // What the raster's painting needs, handed over whole so that no closure is made.
    private readonly record struct Painting<TState>(float X, float Y, float ScaleX, float ScaleY, SKRect Rect, TState State, Action<SKCanvas, SKRect, TState> Paint);

    /// <param name="key">Everything the picture depends on besides its size; compared by value.</param>
    /// <param name="rect">Where it stands, in the canvas's units.</param>
    /// <param name="pad">How far past the rectangle the painting reaches (a shadow, an edge).</param>
    /// <param name="paint">Paints the picture into the rectangle it is given; static, so a frame allocates no closure.</param>
    public static void Draw<TKey, TState>(SKCanvas canvas, TKey key, SKRect rect, float pad, TState state, Action<SKCanvas, SKRect, TState> paint)
        where TKey : notnull, IEquatable<TKey>
    {
        if (!TryCached(canvas, key, rect, pad, state, paint)) paint(canvas, rect, state);
    }

    private static bool TryCached<TKey, TState>(SKCanvas canvas, TKey key, SKRect rect, float pad, TState state, Action<SKCanvas, SKRect, TState> paint)
        where TKey : notnull, IEquatable<TKey>
    {
        if (RasterCache.Current is not { } cache || rect.Width <= 0 || rect.Height <= 0) return false;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.ScaleX <= 0 || m.ScaleY <= 0) return false;
        Copy(cache, canvas, m, key, rect, pad, state, paint);
        return true;
    }

    private static void Copy<TKey, TState>(RasterCache cache, SKCanvas canvas, SKMatrix m, TKey key, SKRect rect, float pad, TState state, Action<SKCanvas, SKRect, TState> paint)
        where TKey : notnull, IEquatable<TKey>
    {
        var at = m.MapPoint(rect.Left - pad, rect.Top - pad);
        float x = MathF.Round(at.X * Steps) / Steps, y = MathF.Round(at.Y * Steps) / Steps;
        float left = MathF.Floor(x), top = MathF.Floor(y);
        byte fx = (byte)((x - left) * Steps), fy = (byte)((y - top) * Steps);
        int w = (int)MathF.Ceiling((rect.Width + 2 * pad) * m.ScaleX) + 1, h = (int)MathF.Ceiling((rect.Height + 2 * pad) * m.ScaleY) + 1;
        var sized = new Sized<TKey>(key, (int)MathF.Round(rect.Width * m.ScaleX), (int)MathF.Round(rect.Height * m.ScaleY), m.ScaleX, m.ScaleY, fx, fy);
        var painting = new Painting<TState>(fx / Steps, fy / Steps, m.ScaleX, m.ScaleY, SKRect.Create(pad, pad, rect.Width, rect.Height), state, paint);
        var image = cache.Get(sized, new SKSizeI(w, h), painting, static (c, p) =>
        {
            c.Translate(p.X, p.Y);
            c.Scale(p.ScaleX, p.ScaleY);
            p.Paint(c, p.Rect, p.State);
        });
        if (image is null)
        {
            paint(canvas, rect, state);
            return;
        }
        // Whole device pixels and no filtering: Skia copies rows.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
        canvas.Restore();
    }
}
