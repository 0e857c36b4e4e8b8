using SkiaSharp;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Playtest.Headless;

/// <summary>The machine as a playtest sees it: no window, no browser, settings in the run's data folder.</summary>
public sealed class HeadlessPlatform(IStoredSettings settings) : IPlatform
{
    public IStoredSettings Settings { get; } = settings;

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public ITextInput TextInput { get; } = new DirectTextInput();

    /// <summary>Addresses the game asked to open, in order.</summary>
    public List<Uri> OpenedAddresses { get; } = new();

    public bool QuitAsked { get; private set; }

    public bool OpenAddress(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public string DeviceDescription => "Playtest (no window)";

    public void RequestQuit() => QuitAsked = true;

    public static SKRect NoArea => SKRect.Empty;
}
