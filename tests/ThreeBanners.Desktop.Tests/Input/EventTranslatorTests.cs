/*
 * Checks how SDL events become the game's input events. Each test fills an SDL_Event by hand and
 * passes it to EventTranslator.Translate with one shared letterbox, so no window or SDL event loop
 * is needed. Positions must come out in canvas points, and events the game has no use for must
 * come out as null.
 */
using System.Text;
using SDL;
using ThreeBanners.Desktop.Input;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Tests.Input;

/// <summary>
/// Unsafe because the text events hold raw byte pointers.
/// </summary>
public unsafe class EventTranslatorTests
{
    // A 1000 × 1280 window: the canvas sits 140 points from the left.
    private static readonly Letterbox Box = Letterbox.Fit(1000, 1280);

    /// <summary>
    /// SDL_Event is a union, so it starts zeroed and only the fields of the button event are set.
    /// The pressed flag follows from the type, which keeps the two in step.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, byte button, float x, float y)
    {
        var e = default(SDL_Event);
        e.button.type = type;
        e.button.button = button;
        e.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    [Fact]
    public void TheLeftButtonPressesAndReleasesAtCanvasPoints()
    {
        // The 140 points left of the canvas are taken off x: 500 becomes 360, and below 150
        // becomes 10. The height fits exactly, so y stays as it is.
        var down = EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, (byte)SDL_BUTTON_LEFT, 500, 640), Box);
        var up = EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, (byte)SDL_BUTTON_LEFT, 150, 10), Box);

        Assert.Equal(InputEvent.Down(360, 640), down);
        Assert.Equal(InputEvent.Up(10, 10), up);
        // Same place and type as the first press, so the button alone makes this null.
        Assert.Null(EventTranslator.Translate(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, (byte)SDL_BUTTON_RIGHT, 500, 640), Box));
    }

    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, 1f, 1f)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, 1f, -1f)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, -2f, -2f)]
    public void TheWheelScrollsWhereThePointerIs(SDL_MouseWheelDirection direction, float y, float notches)
    {
        // A flipped wheel reports its movement with the opposite sign, so 1 has to come out as -1
        // notches.
        var e = default(SDL_Event);
        e.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        e.wheel.direction = direction;
        e.wheel.y = y;
        e.wheel.mouse_x = 240;
        e.wheel.mouse_y = 300;

        // The pointer's x of 240 less the margin of 140 gives 100.
        Assert.Equal(InputEvent.Scroll(100, 300, notches), EventTranslator.Translate(e, Box));
    }

    [Fact]
    public void TypedAndComposedHangulArriveAsText()
    {
        // The arrays stay pinned while the events point into them, so the events must be
        // translated inside this block. The \0 ends each text, as SDL passes C strings.
        fixed (byte* typed = Encoding.UTF8.GetBytes("한글\0"))
        fixed (byte* composing = Encoding.UTF8.GetBytes("ㅎ\0"))
        fixed (byte* ended = Encoding.UTF8.GetBytes("\0"))
        {
            var text = default(SDL_Event);
            text.text.type = SDL_EventType.SDL_EVENT_TEXT_INPUT;
            text.text.text = typed;
            var edit = default(SDL_Event);
            edit.edit.type = SDL_EventType.SDL_EVENT_TEXT_EDITING;
            edit.edit.text = composing;
            // A copy of the struct, so giving it another text leaves "edit" as it was.
            var done = edit;
            done.edit.text = ended;

            Assert.Equal(InputEvent.Typed("한글"), EventTranslator.Translate(text, Box));
            Assert.Equal(InputEvent.Composing("ㅎ"), EventTranslator.Translate(edit, Box));
            // An empty text is passed on and not dropped as null, since it tells the game that
            // nothing is being composed any more.
            Assert.Equal(InputEvent.Composing(""), EventTranslator.Translate(done, Box));
        }
    }

    [Fact]
    public void KeysPassThroughTheKeyMap()
    {
        var e = default(SDL_Event);
        e.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        e.key.key = SDL_Keycode.SDLK_ESCAPE;

        Assert.Equal(InputEvent.KeyPress(Key.Escape), EventTranslator.Translate(e, Box));
        // Only the type changes, so the same key gives nothing when it is released.
        e.key.type = SDL_EventType.SDL_EVENT_KEY_UP;
        Assert.Null(EventTranslator.Translate(e, Box));
    }
}
