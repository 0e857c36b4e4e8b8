using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Window;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>Skia draws into a texture and an SDL renderer copies the picture to the window.</summary>
internal sealed unsafe class CpuPresenter : IFramePresenter
{
    private SDL_Renderer* renderer;
    private SDL_Texture* texture;
    private SKSurface? surface;
    private IntPtr surfacePixels;
    private int surfacePitch;
    private bool locked;
    private int width, height;

    private CpuPresenter(SDL_Renderer* renderer, bool vsync)
    {
        this.renderer = renderer;
        HasVSync = vsync;
        Description = "processor, shown by SDL's " + SDL_GetRendererName(renderer) + " renderer";
    }

    public string Description { get; }

    public bool HasVSync { get; }

    /// <summary>
    /// The presenter; software only, it copies through SDL's own software renderer, since any other
    /// would load the OpenGL driver this path is there to keep out.
    /// </summary>
    public static CpuPresenter Create(GameWindow window, bool softwareOnly)
    {
        // Else SDL backs the window's own surface with an OpenGL texture on X11.
        if (softwareOnly) SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var renderer = softwareOnly ? null : SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer == null) renderer = SDL_CreateRenderer(window.Handle, "software");
        if (renderer == null) throw new InvalidOperationException("Nothing can show pictures in the window: " + SDL_GetError());
        return new CpuPresenter(renderer, SDL_SetRenderVSync(renderer, 1));
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        // A frame that never ended (its drawing threw) leaves the texture locked.
        if (locked) SDL_UnlockTexture(texture);
        locked = false;
        if (texture == null || pixelWidth != width || pixelHeight != height)
        {
            DropSurface();
            if (texture != null) SDL_DestroyTexture(texture);
            width = Math.Max(1, pixelWidth);
            height = Math.Max(1, pixelHeight);
            // Skia's BGRA bytes are SDL's ARGB8888 word on little-endian machines.
            var format = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_BGRA8888;
            texture = SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
            if (texture == null) throw new InvalidOperationException("No texture for the picture: " + SDL_GetError());
            // Every frame paints the whole picture, so it is copied over the window, never blended onto it.
            SDL_SetTextureBlendMode(texture, SDL_BLENDMODE_NONE);
        }
        // Skia paints straight into the texture's own pixels: no copy of the picture between the two.
        IntPtr pixels;
        int pitch;
        if (!SDL_LockTexture(texture, null, &pixels, &pitch)) throw new InvalidOperationException("The picture's texture cannot be written: " + SDL_GetError());
        if (surface is null || pixels != surfacePixels || pitch != surfacePitch)
        {
            DropSurface();
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, pitch)
                ?? throw new InvalidOperationException("Skia could not make a picture of the window's size.");
            (surfacePixels, surfacePitch) = (pixels, pitch);
        }
        locked = true;
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame()
    {
        if (!locked) return;
        surface!.Flush();
        SDL_UnlockTexture(texture);
        locked = false;
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        surface = null;
        surfacePixels = IntPtr.Zero;
    }

    public void Dispose()
    {
        DropSurface();
        if (locked) SDL_UnlockTexture(texture);
        locked = false;
        if (texture != null) SDL_DestroyTexture(texture);
        texture = null;
        if (renderer != null) SDL_DestroyRenderer(renderer);
        renderer = null;
    }
}
