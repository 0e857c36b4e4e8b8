/*
 * Sorts one SDL event by its type and builds the matching input event, keeping no state between
 * calls. The game loop passes in the events it does not handle itself and queues what comes back;
 * null means there is nothing to queue. Pointer positions go through the given letterbox, key
 * presses through KeyMap.
 */
using SDL;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Input;

/// <summary>Turns SDL's pointer, key and text events into the game's, in canvas coordinates.</summary>
internal static unsafe class EventTranslator
{
    /// <summary>The game's event for an SDL event, or none when it is not input the game takes.</summary>
    public static InputEvent? Translate(in SDL_Event e, Letterbox points)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Other buttons are dropped on press and release alike, so no unmatched half of a
                // click gets through.
                if (e.button.button != SDL_BUTTON_LEFT) return null;
                var b = points.ToCanvas(e.button.x, e.button.y);
                return e.button.down ? InputEvent.Down(b.X, b.Y) : InputEvent.Up(b.X, b.Y);
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var m = points.ToCanvas(e.motion.x, e.motion.y);
                return InputEvent.Move(m.X, m.Y);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var w = points.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y);
                // A flipped wheel reports the opposite sign, so it is negated back: a y of -2
                // becomes 2 notches.
                float notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                // A purely sideways scroll has a y of 0 and gives no event.
                return notches == 0 ? null : InputEvent.Scroll(w.X, w.Y, notches);
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                var key = KeyMap.Map(e.key.key, e.key.mod, e.key.repeat);
                return key == Key.None ? null : InputEvent.KeyPress(key);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var typed = e.text.GetText();
                return string.IsNullOrEmpty(typed) ? null : InputEvent.Typed(typed);
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Empty text passes here, unlike typed text: it tells the game that nothing is
                // being composed any more.
                return InputEvent.Composing(e.edit.GetText() ?? "");
            default:
                return null;
        }
    }
}
