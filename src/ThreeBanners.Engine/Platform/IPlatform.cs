using SkiaSharp;

namespace ThreeBanners.Engine.Platform;

/// <summary>What the game needs of the machine it runs on. The desktop window and the playtest driver supply it.</summary>
public interface IPlatform
{
    IStoredSettings Settings { get; }

    IClipboard Clipboard { get; }

    ITextInput TextInput { get; }

    /// <summary>Opens an outside address in the user's browser or mail program; false when it could not.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Device model and system version, as shown in support mail.</summary>
    string DeviceDescription { get; }

    /// <summary>Asks the host to close, as the window's close button does.</summary>
    void RequestQuit();
}

public interface IClipboard
{
    string? GetText();

    void SetText(string text);
}

/// <summary>Text entry with composition (Hangul): the platform turns keys into text events while started.</summary>
public interface ITextInput
{
    /// <summary>Starts text entry for a field; the area is the field, in canvas coordinates.</summary>
    void Start(SKRect area);

    /// <summary>
    /// Where the caret is now, in canvas coordinates: the syllable being composed, or the caret itself, over
    /// the field's height. The input method opens its candidate list under it.
    /// </summary>
    void SetCaret(SKRect caret);

    void Stop();

    bool IsActive { get; }
}

/// <summary>Clipboard that keeps text in memory, for hosts without one.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    public string? GetText() => text;

    public void SetText(string value) => text = value;
}

/// <summary>Text entry for hosts that feed text events directly.</summary>
public sealed class DirectTextInput : ITextInput
{
    public void Start(SKRect area)
    {
        IsActive = true;
        Caret = SKRect.Create(area.Left, area.Top, 1, area.Height);
    }

    public void SetCaret(SKRect caret) => Caret = caret;

    public void Stop() => IsActive = false;

    public bool IsActive { get; private set; }

    /// <summary>The caret's place as last given.</summary>
    public SKRect Caret { get; private set; }
}
