using System.Runtime.InteropServices;
using ThreeBanners.Engine.Platform;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Platform;

/// <summary>The machine as the game sees it through the window.</summary>
internal sealed class DesktopPlatform(IStoredSettings settings, ITextInput textInput, Action requestQuit) : IPlatform
{
    public IStoredSettings Settings { get; } = settings;

    public IClipboard Clipboard { get; } = new SdlClipboard();

    public ITextInput TextInput { get; } = textInput;

    public string DeviceDescription { get; } =
        $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}";

    /// <summary>Only web pages and mail: an address must never start a program or open a file.</summary>
    public static bool IsOpenable(Uri address) =>
        address.IsAbsoluteUri && address.Scheme is "http" or "https" or "mailto";

    public bool OpenAddress(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        return IsOpenable(address) && SDL_OpenURL(address.AbsoluteUri);
    }

    public void RequestQuit() => requestQuit();
}
