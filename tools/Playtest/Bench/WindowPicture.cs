using System.Diagnostics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// Pixels of the window's size painted as the window paints them on the processor: recorded, then
/// played back in as many bands as this machine gives the window.
/// </summary>
public sealed class WindowPicture : IDisposable
{
    private readonly SKBitmap pixels;
    private readonly BandPainter painter = new(BandPainter.BandsFor(Environment.ProcessorCount));

    public WindowPicture(int width, int height) =>
        pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public int Bands => painter.Bands;

    /// <summary>Milliseconds to draw and paint one frame.</summary>
    public double Time(Action<SKCanvas> draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw(painter.Begin(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height));
        painter.Paint();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        painter.Dispose();
        pixels.Dispose();
    }
}
