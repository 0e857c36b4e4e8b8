using System.Numerics;

namespace ThreeBanners.Engine.Platform;

public enum InputKind : byte
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,

    /// <summary>Committed text (a finished Hangul syllable, a typed letter, a paste).</summary>
    TextInput,

    /// <summary>The text being composed (an unfinished Hangul syllable); empty when composition ends.</summary>
    TextComposition,

    /// <summary>The window lost the keyboard, in its place among the other events.</summary>
    FocusLost,
}

public enum Key : byte
{
    None,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    Paste,
    Copy,
}

/// <summary>One input event in canvas coordinates (0..720 × 0..1280), queued by the platform.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, Key Key = Key.None, string? Text = null, float WheelDelta = 0)
{
    public static InputEvent Down(float x, float y) => new(InputKind.PointerDown, new Vector2(x, y));

    public static InputEvent Move(float x, float y) => new(InputKind.PointerMove, new Vector2(x, y));

    public static InputEvent Up(float x, float y) => new(InputKind.PointerUp, new Vector2(x, y));

    public static InputEvent Scroll(float x, float y, float delta) => new(InputKind.Wheel, new Vector2(x, y), WheelDelta: delta);

    public static InputEvent KeyPress(Key key) => new(InputKind.KeyDown, default, key);

    public static InputEvent Typed(string text) => new(InputKind.TextInput, default, Text: text);

    public static InputEvent Composing(string text) => new(InputKind.TextComposition, default, Text: text);

    public static InputEvent WindowFocusLost() => new(InputKind.FocusLost, default);
}
