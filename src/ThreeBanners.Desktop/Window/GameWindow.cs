using SDL;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Window;

/// <summary>The game's one window: phone-shaped, resizable, with its icon. SDL's video must be started.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "세 개의 깃발";

    private SDL_Window* window;

    private GameWindow(SDL_Window* window, string? openGlProblem)
    {
        this.window = window;
        OpenGlProblem = openGlProblem;
    }

    public SDL_Window* Handle => window;

    /// <summary>Whether the window was made for OpenGL; without a GL library it is a plain one.</summary>
    public bool HasOpenGl => OpenGlProblem is null;

    /// <summary>Why the window is not an OpenGL one, when it is not.</summary>
    public string? OpenGlProblem { get; }

    /// <summary>Opens the window, for OpenGL when asked and possible; throws when no window can be made.</summary>
    public static GameWindow Open(bool wantOpenGl)
    {
        var (width, height) = InitialSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* w = null;
        string? glProblem = "OpenGL was not asked for";
        if (wantOpenGl)
        {
            GlAttributes.Request();
            w = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            glProblem = w == null ? SDL_GetError() ?? "no reason given" : null;
        }
        if (w == null) w = SDL_CreateWindow(Title, width, height, flags);
        if (w == null) throw new InvalidOperationException("No window could be opened: " + SDL_GetError());

        float aspect = Engine.Scene.GameHost.CanvasWidth / Engine.Scene.GameHost.CanvasHeight;
        SDL_SetWindowAspectRatio(w, aspect, aspect);
        var (minW, minH) = WindowSizing.Minimum;
        SDL_SetWindowMinimumSize(w, minW, minH);
        SDL_SetWindowPosition(w, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        WindowIcon.Apply(w);
        SDL_ShowWindow(w);
        return new GameWindow(w, glProblem);
    }

    private static (int, int) InitialSize()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable)) return (540, 960);
        return WindowSizing.Initial(usable.w, usable.h);
    }

    /// <summary>Size in the units of pointer events.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Size in device pixels, which the drawing fills.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Asks the window system for a new size, as a player dragging the border does.</summary>
    public void Resize(int width, int height) => SDL_SetWindowSize(window, width, height);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Refresh rate of the window's display, or 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null ? mode->refresh_rate : 0f;
        }
    }

    /// <summary>The canvas's place in the window's pointer coordinates.</summary>
    public Letterbox PointLetterbox
    {
        get
        {
            var (w, h) = Size;
            return Letterbox.Fit(w, h);
        }
    }

    public void Dispose()
    {
        if (window == null) return;
        SDL_DestroyWindow(window);
        window = null;
    }
}
