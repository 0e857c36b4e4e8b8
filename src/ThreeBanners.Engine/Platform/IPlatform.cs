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
    /// <summary>Starts text entry; the area (canvas coordinates) is where a candidate window may appear.</summary>
    void Start(SKRect area);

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
    public void Start(SKRect area) => IsActive = true;

    public void Stop() => IsActive = false;

    public bool IsActive { get; private set; }
}
