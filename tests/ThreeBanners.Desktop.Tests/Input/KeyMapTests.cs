/*
 * Checks in one table which SDL keys, with which modifiers and repeats, become keys of the game,
 * and that the others give Key.None.
 */
using SDL;
using ThreeBanners.Desktop.Input;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Desktop.Tests.Input;

public class KeyMapTests
{
    /// <summary>
    /// Held keys differ: Backspace and Left go on repeating, while Escape and Return count only on
    /// the first press. Paste works with Ctrl or the GUI key and with Shift+Insert, and the rows
    /// mix left and right modifiers because SDL has a separate flag for each side. A modifier
    /// doesn't spoil an arrow key: Right with Ctrl is still Right.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, false, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_NONE, false, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_NONE, true, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_DELETE, SDL_Keymod.SDL_KMOD_NONE, false, Key.Delete)]
    [InlineData(SDL_Keycode.SDLK_LEFT, SDL_Keymod.SDL_KMOD_NONE, true, Key.Left)]
    [InlineData(SDL_Keycode.SDLK_RIGHT, SDL_Keymod.SDL_KMOD_LCTRL, false, Key.Right)]
    [InlineData(SDL_Keycode.SDLK_HOME, SDL_Keymod.SDL_KMOD_NONE, false, Key.Home)]
    [InlineData(SDL_Keycode.SDLK_END, SDL_Keymod.SDL_KMOD_NONE, false, Key.End)]
    [InlineData(SDL_Keycode.SDLK_TAB, SDL_Keymod.SDL_KMOD_NONE, false, Key.Tab)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL, false, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_RGUI, false, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_INSERT, SDL_Keymod.SDL_KMOD_LSHIFT, false, Key.Paste)]
    [InlineData(SDL_Keycode.SDLK_C, SDL_Keymod.SDL_KMOD_RCTRL, false, Key.Copy)]
    [InlineData(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_NONE, false, Key.None)] // a plain letter comes as text
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, true, Key.None)] // held: one step back only
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, true, Key.None)]
    [InlineData(SDL_Keycode.SDLK_F5, SDL_Keymod.SDL_KMOD_NONE, false, Key.None)]
    public void KeysTheGameUses(SDL_Keycode key, SDL_Keymod mod, bool repeat, Key expected)
    {
        // The row's repeat flag is passed on as it is, so the same key can give two results, as
        // Escape does.
        Assert.Equal(expected, KeyMap.Map(key, mod, repeat));
    }
}
