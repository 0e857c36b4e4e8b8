using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Input;

/// <summary>
/// SDL's text entry, on while a text field has the focus. The area tells the input method where the
/// field is, so its candidate list opens beside it rather than in a corner of the screen.
/// </summary>
internal sealed unsafe class SdlTextInput(GameWindow window) : ITextInput
{
    private SKRect area;

    public bool IsActive => SDL_TextInputActive(window.Handle);

    public void Start(SKRect canvasArea)
    {
        area = canvasArea;
        Reposition();
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>Moves the area with the canvas when the window changes size.</summary>
    public void Reposition()
    {
        var r = window.PointLetterbox.FromCanvas(area);
        var rect = new SDL_Rect { x = (int)r.Left, y = (int)r.Top, w = Math.Max(1, (int)r.Width), h = Math.Max(1, (int)r.Height) };
        SDL_SetTextInputArea(window.Handle, &rect, 0);
    }

    public void Stop() => SDL_StopTextInput(window.Handle);
}
