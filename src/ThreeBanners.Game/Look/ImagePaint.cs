using SkiaSharp;

namespace ThreeBanners.Game.Look;

/// <summary>
/// A paint for drawing pictures as they are. Skia makes a paint of its own on every call that passes none,
/// which a busy frame pays for; this one is made once and never changed.
/// </summary>
internal static class ImagePaint
{
    public static readonly SKPaint Plain = new() { IsAntialias = true };
}
