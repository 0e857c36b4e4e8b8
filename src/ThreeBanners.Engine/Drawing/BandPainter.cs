using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Paints a frame into pixels on several cores at once: the frame is first recorded, which only keeps
/// its draw calls, then played back in horizontal bands, one per thread. Each band is a surface of its
/// own rows, shifted by whole pixels: a clip instead would change how Skia smooths the edges of shapes
/// that cross it, and show as seams. With one band it draws straight into the pixels, as a one-core machine should.
/// </summary>
public sealed class BandPainter : IDisposable
{
    private readonly SKPictureRecorder recorder = new();
    private SKSurface[] surfaces = [];
    private SKSurface? straight;
    private IntPtr pixels;
    private int pitch, width, height;
    private bool recording;

    public BandPainter(int bands) => Bands = Math.Max(1, bands);

    /// <summary>Bands for this machine: one per core up to four, since past that the threads mostly wait on each other.</summary>
    public static int BandsFor(int processors) => Math.Clamp(processors, 1, 4);

    public int Bands { get; }

    /// <summary>The canvas to draw the frame on, over pixels in Skia's BGRA order that stay put until <see cref="Paint"/>.</summary>
    public SKCanvas Begin(IntPtr pixels, int pitch, int width, int height)
    {
        if (recording) recorder.EndRecording().Dispose();
        recording = false;
        if (pixels != this.pixels || pitch != this.pitch || width != this.width || height != this.height)
        {
            DropSurfaces();
            (this.pixels, this.pitch, this.width, this.height) = (pixels, pitch, width, height);
        }
        if (Bands == 1)
        {
            straight ??= Surface(pixels, height);
            var canvas = straight.Canvas;
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            return canvas;
        }
        recording = true;
        return recorder.BeginRecording(SKRect.Create(width, height));
    }

    /// <summary>Puts what was drawn since <see cref="Begin"/> into the pixels.</summary>
    public void Paint()
    {
        if (!recording)
        {
            straight?.Flush();
            return;
        }
        recording = false;
        using var picture = recorder.EndRecording();
        if (surfaces.Length == 0)
        {
            surfaces = new SKSurface[Bands];
            for (int i = 0; i < Bands; i++)
            {
                int top = Top(i);
                surfaces[i] = Surface(pixels + top * pitch, Top(i + 1) - top);
            }
        }
        Parallel.For(0, Bands, band => Play(picture, band));
    }

    private void Play(SKPicture picture, int band)
    {
        var canvas = surfaces[band].Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Translate(0, -Top(band));
        canvas.DrawPicture(picture);
        surfaces[band].Flush();
    }

    private int Top(int band) => height * band / Bands;

    private SKSurface Surface(IntPtr rows, int rowCount) =>
        SKSurface.Create(new SKImageInfo(width, Math.Max(1, rowCount), SKColorType.Bgra8888, SKAlphaType.Premul), rows, pitch)
        ?? throw new InvalidOperationException("Skia could not make a picture of the window's size.");

    private void DropSurfaces()
    {
        foreach (var s in surfaces) s.Dispose();
        surfaces = [];
        straight?.Dispose();
        straight = null;
    }

    public void Dispose()
    {
        if (recording) recorder.EndRecording().Dispose();
        recording = false;
        DropSurfaces();
        recorder.Dispose();
    }
}
