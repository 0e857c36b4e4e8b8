using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Input;

/// <summary>
/// SDL's text entry, on while a text field has the focus. The input method is told where the caret is,
/// so its candidate list opens under the syllable rather than in a corner of the field or the screen.
/// </summary>
internal sealed unsafe class SdlTextInput(GameWindow window) : ITextInput
{
    private SKRect caret;

    public bool IsActive => SDL_TextInputActive(window.Handle);

    public void Start(SKRect canvasArea)
    {
        caret = SKRect.Create(canvasArea.Left, canvasArea.Top, 1, canvasArea.Height);
        Reposition();
        SDL_StartTextInput(window.Handle);
    }

    public void SetCaret(SKRect canvasCaret)
    {
        caret = canvasCaret;
        Reposition();
    }

    /// <summary>Moves the caret's place with the canvas when the window changes size.</summary>
    public void Reposition()
    {
        var rect = WindowRect(window.PointLetterbox.FromCanvas(caret));
        // The rectangle is the caret's own, so its left edge is the caret's place.
        SDL_SetTextInputArea(window.Handle, &rect, 0);
    }

    public void Stop() => SDL_StopTextInput(window.Handle);

    private static SDL_Rect WindowRect(SKRect r) =>
        new() { x = (int)MathF.Round(r.Left), y = (int)MathF.Round(r.Top), w = Math.Max(1, (int)MathF.Round(r.Width)), h = Math.Max(1, (int)MathF.Round(r.Height)) };
}
