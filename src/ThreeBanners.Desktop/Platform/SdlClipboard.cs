/*
 * Passes text straight to and from the system clipboard through SDL, keeping no copy of its own.
 */
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Platform;

/// <summary>The system clipboard, for text.</summary>
internal sealed class SdlClipboard : IClipboard
{
    /// <summary>
    /// Asking first lets a clipboard without text give null.
    /// </summary>
    public string? GetText() => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;

    public void SetText(string text) => SDL_SetClipboardText(text);
}
