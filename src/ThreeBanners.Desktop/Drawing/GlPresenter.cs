using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Window;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlPresenter : IFramePresenter
{
    private const uint GlRgba8 = 0x8058;

    private readonly GameWindow window;
    private readonly GRGlGetProcedureAddressDelegate lookUp;
    private readonly GRGlInterface glInterface;
    private const long TextureBudgetBytes = 64L * 1024 * 1024;

    private readonly GRContext gr;
    private SDL_GLContextState* context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlPresenter(GameWindow window, SDL_GLContextState* context, GRGlGetProcedureAddressDelegate lookUp,
        GRGlInterface glInterface, GRContext gr, bool vsync, string renderer)
    {
        this.window = window;
        this.context = context;
        this.lookUp = lookUp;
        this.glInterface = glInterface;
        this.gr = gr;
        HasVSync = vsync;
        Description = "OpenGL (" + renderer + ")";
    }

    public string Description { get; }

    public bool HasVSync { get; }

    /// <summary>The presenter, or none with the reason when this window cannot have OpenGL drawing.</summary>
    public static GlPresenter? TryCreate(GameWindow window, out string problem)
    {
        problem = "";
        if (!window.HasOpenGl)
        {
            problem = "the window could not be made for OpenGL: " + window.OpenGlProblem;
            return null;
        }
        var context = SDL_GL_CreateContext(window.Handle);
        if (context == null)
        {
            problem = SDL_GetError() ?? "";
            return null;
        }
        SDL_GL_MakeCurrent(window.Handle, context);
        // Adaptive sync where the driver has it, else plain.
        bool vsync = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);

        // SDL hands out EGL entry points that Skia's GL loader must not take for GL ones.
        GRGlGetProcedureAddressDelegate lookUp = name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
        var glInterface = GRGlInterface.Create(lookUp);
        var gr = glInterface is not null && glInterface.Validate() ? GRContext.CreateGl(glInterface) : null;
        if (gr is null)
        {
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            problem = "Skia could not use this OpenGL";
            return null;
        }
        // The art is rasterised and cached on the game's side already; the textures of one screen fit well
        // within this, and Skia's default budget would keep every screen ever seen on the card.
        gr.SetResourceCacheLimit(TextureBudgetBytes);
        return new GlPresenter(window, context, lookUp, glInterface!, gr, vsync, RendererName(lookUp));
    }

    private static string RendererName(GRGlGetProcedureAddressDelegate lookUp)
    {
        const uint glRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)lookUp("glGetString");
        if (getString == null) return "unknown";
        var name = getString(glRenderer);
        return name == null ? "unknown" : new string((sbyte*)name);
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        if (surface is null || target is null || target.Width != pixelWidth || target.Height != pixelHeight)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(pixelWidth, pixelHeight,
                GlAttributes.Get(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES), GlAttributes.Get(SDL_GLAttr.SDL_GL_STENCIL_SIZE),
                new GRGlFramebufferInfo(0, GlRgba8));
            // GL's framebuffer starts at the bottom left; Skia flips for us.
            surface = SKSurface.Create(gr, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia could not draw into the OpenGL framebuffer.");
        }
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame()
    {
        surface?.Flush();
        gr.Flush();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        if (context == null) return;
        GC.KeepAlive(lookUp);
        surface?.Dispose();
        target?.Dispose();
        gr.Dispose();
        glInterface.Dispose();
        SDL_GL_DestroyContext(context);
        context = null;
    }
}
