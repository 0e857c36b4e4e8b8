using SDL;
using ThreeBanners.Desktop.Window;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>Asks the machine's OpenGL which renderer it is, from a hidden window, in a process of its own: a GL library once loaded stays mapped.</summary>
internal static unsafe class GlProbe
{
    /// <summary>Starts SDL's video, asks, and stops it again.</summary>
    public static ProbeAnswer Answer()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return new(null, "no display: " + SDL_GetError());
        try
        {
            return Renderer(out var problem) is { } name ? new(name, "") : new(null, problem);
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>The renderer string, or null with the reason when no OpenGL context could be made.</summary>
    private static string? Renderer(out string problem)
    {
        problem = "";
        if (!SDL_GL_LoadLibrary((byte*)null))
        {
            problem = SDL_GetError() ?? "no OpenGL library";
            return null;
        }
        try
        {
            GlAttributes.Request();
            var w = SDL_CreateWindow("probe", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (w == null)
            {
                problem = SDL_GetError() ?? "no OpenGL window";
                return null;
            }
            try
            {
                var context = SDL_GL_CreateContext(w);
                if (context == null)
                {
                    problem = SDL_GetError() ?? "no OpenGL context";
                    return null;
                }
                try
                {
                    SDL_GL_MakeCurrent(w, context);
                    const uint glRenderer = 0x1F01;
                    var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
                    var name = getString == null ? null : getString(glRenderer);
                    if (name == null)
                    {
                        problem = "the driver names no renderer";
                        return null;
                    }
                    return new string((sbyte*)name);
                }
                finally
                {
                    SDL_GL_MakeCurrent(w, null);
                    SDL_GL_DestroyContext(context);
                }
            }
            finally
            {
                SDL_DestroyWindow(w);
            }
        }
        finally
        {
            SDL_GL_UnloadLibrary();
        }
    }
}
