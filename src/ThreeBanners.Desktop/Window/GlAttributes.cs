/*
 * Sets and reads back SDL's framebuffer attributes; GameWindow.Open calls Request before it
 * creates an OpenGL window, since SDL applies them at creation and later changes would not reach
 * that window.
 */
using SDL;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Window;

/// <summary>What the GL framebuffer must offer Skia: 8-bit colour and 8 stencil bits for clipping paths.</summary>
internal static class GlAttributes
{
    public const int StencilBits = 8;

    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    public static unsafe int Get(SDL_GLAttr attribute)
    {
        int value;
        // A failed query also gives 0, so callers cannot tell it from a real 0.
        return SDL_GL_GetAttribute(attribute, &value) ? value : 0;
    }
}
