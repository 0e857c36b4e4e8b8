/*
 * Runs a UiRoot without a window. Input events go straight into Root.Handle, and a test calls
 * DrawFrame or Root.Update itself when time has to pass or a layout has to be drawn.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

/// <summary>A root with the machine's faces, a clipboard and a keyboard, driven by input events.</summary>
internal sealed class UiFixture : IDisposable
{
    /// <summary>
    /// Loaded on first use and then shared by all fixtures, so the faces are read once per test
    /// process.
    /// </summary>
    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);

    public UiFixture()
    {
        Root = new UiRoot { Fonts = SharedFonts.Value, Clipboard = Clipboard, TextInput = Keyboard };
    }

    public UiRoot Root { get; }

    public MemoryClipboard Clipboard { get; } = new();

    public DirectTextInput Keyboard { get; } = new();

    public static Fonts Fonts => SharedFonts.Value;

    public void Tap(float x, float y)
    {
        Root.Handle(InputEvent.Down(x, y));
        Root.Handle(InputEvent.Up(x, y));
    }

    public void Drag(float x, float y, float dx, float dy, int steps = 5)
    {
        Root.Handle(InputEvent.Down(x, y));
        // The moves are evenly spaced and the last lands where the Up follows: with dx 50 and five
        // steps, x advances by 10 each time.
        for (int i = 1; i <= steps; i++) Root.Handle(InputEvent.Move(x + dx * i / steps, y + dy * i / steps));
        Root.Handle(InputEvent.Up(x + dx, y + dy));
    }

    public void Send(params InputEvent[] events)
    {
        foreach (var e in events) Root.Handle(e);
    }

    public void DrawFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        Root.Update(1f / 60);
        Root.Draw(surface.Canvas);
    }

    public void Dispose() { }
}
