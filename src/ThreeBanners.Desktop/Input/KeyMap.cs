/*
 * Maps a key press in three steps: shortcuts with a modifier, then a table of plain keys, then a
 * filter on repeats. Key.None makes the event translator drop the press.
 */
using SDL;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Desktop.Input;

/// <summary>The keys the game uses. Escape is the phone's back key.</summary>
internal static class KeyMap
{
    public static Key Map(SDL_Keycode key, SDL_Keymod mod, bool repeat)
    {
        bool command = (mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        bool shift = (mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // The shortcuts return before the repeat filter below, so a held Ctrl+V gives Key.Paste on
        // each repeat.
        if (command && key == SDL_Keycode.SDLK_V) return Key.Paste;
        // Tested before Shift+Insert, so Insert with both Ctrl and Shift held copies.
        if (command && key is SDL_Keycode.SDLK_C or SDL_Keycode.SDLK_INSERT) return Key.Copy;
        if (shift && key == SDL_Keycode.SDLK_INSERT) return Key.Paste;
        // Modifiers no longer count from here on: Shift+Left is plain Key.Left.
        var mapped = key switch
        {
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            _ => Key.None,
        };
        // A held key repeats editing, never a confirmation or a step back.
        if (repeat && mapped is Key.Enter or Key.Escape or Key.Tab) return Key.None;
        return mapped;
    }
}
