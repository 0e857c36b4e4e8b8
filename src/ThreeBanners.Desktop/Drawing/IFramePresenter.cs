using SkiaSharp;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>Gives a canvas the size of the window in pixels, then shows what was drawn on it.</summary>
internal interface IFramePresenter : IDisposable
{
    /// <summary>What draws, for the log: "OpenGL (…)" or "processor".</summary>
    string Description { get; }

    /// <summary>Whether showing a frame waits for the display, so the loop need not pace itself.</summary>
    bool HasVSync { get; }

    SKCanvas BeginFrame(int pixelWidth, int pixelHeight);

    void EndFrame();
}
