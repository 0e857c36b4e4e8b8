using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Window;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>
/// Skia paints straight into the window's own surface and SDL sends it to the window system: no texture
/// and no renderer between the two, so a frame is neither copied nor converted on its way out.
/// </summary>
internal sealed unsafe class SurfacePresenter : IFramePresenter
{
    private readonly GameWindow window;
    private SDL_Surface* target;
    private IntPtr targetPixels;
    private SKSurface? surface;
    private bool locked;

    private SurfacePresenter(GameWindow window, bool vsync)
    {
        this.window = window;
        HasVSync = vsync;
    }

    public string Description => "processor, shown through the window's own surface";

    public bool HasVSync { get; }

    /// <summary>
    /// The presenter, when the window's surface holds the 32-bit pixels Skia paints; null otherwise, and
    /// the caller shows the picture some other way.
    /// </summary>
    public static SurfacePresenter? TryCreate(GameWindow window)
    {
        // Else SDL backs the window's surface with an OpenGL texture on X11, loading the driver this path keeps out.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var s = SDL_GetWindowSurface(window.Handle);
        if (s == null || !Paintable(s->format))
        {
            // A window with a surface takes no renderer: give it back for the one the caller makes instead.
            if (s != null) SDL_DestroyWindowSurface(window.Handle);
            return null;
        }
        return new SurfacePresenter(window, SDL_SetWindowSurfaceVSync(window.Handle, 1));
    }

    // Skia's BGRA bytes are these words on a little-endian machine; the window ignores the alpha.
    private static bool Paintable(SDL_PixelFormat format) => BitConverter.IsLittleEndian
        && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        Unlock();
        // A resize gives the window a new surface; asking each frame costs nothing while it stands.
        var s = SDL_GetWindowSurface(window.Handle);
        if (s == null || !Paintable(s->format)) throw new InvalidOperationException("The window has no surface to paint: " + SDL_GetError());
        if (SDL_MUSTLOCK(s) && !SDL_LockSurface(s)) throw new InvalidOperationException("The window's surface cannot be written: " + SDL_GetError());
        locked = true;
        // The surface after a resize may reuse the old one's address, never its pixels and size.
        if (surface is null || s != target || s->pixels != targetPixels || surface.Canvas.DeviceClipBounds.Width != s->w
            || surface.Canvas.DeviceClipBounds.Height != s->h)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(Math.Max(1, s->w), Math.Max(1, s->h), SKColorType.Bgra8888, SKAlphaType.Premul), s->pixels, s->pitch)
                ?? throw new InvalidOperationException("Skia could not paint the window's surface.");
            target = s;
            targetPixels = s->pixels;
        }
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame()
    {
        if (!locked) return;
        surface!.Flush();
        Unlock();
        SDL_UpdateWindowSurface(window.Handle);
    }

    private void Unlock()
    {
        if (!locked) return;
        if (target != null && SDL_MUSTLOCK(target)) SDL_UnlockSurface(target);
        locked = false;
    }

    public void Dispose()
    {
        Unlock();
        surface?.Dispose();
        surface = null;
        target = null;
    }
}
