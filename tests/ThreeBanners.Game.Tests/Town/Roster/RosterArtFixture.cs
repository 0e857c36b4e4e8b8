/*
 * Holds the fonts, icons and figures that the roster screen tests share, and drives a screen
 * without a window: Mount settles it, Tap presses a named control and Save draws it to a PNG. Time
 * moves only through the Update calls made here or by a test.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

/// <summary>The fonts and pictures of the roster screens, made once for all screen tests.</summary>
public sealed class RosterArtFixture : IDisposable
{
    public RosterArtFixture()
    {
        Fonts = Fonts.Load();
        Svg = new SvgLibrary();
        Icons = new IconLibrary(Svg, Fonts);
        Art = RosterArt.WithFigures(Icons, new FigureLibrary(Svg));
    }

    public Fonts Fonts { get; }

    public SvgLibrary Svg { get; }

    public IconLibrary Icons { get; }

    public RosterArt Art { get; }

    /// <summary>A root with the game's faces around a screen, its panels eased in.</summary>
    public UiRoot Mount(Control screen)
    {
        var root = new UiRoot();
        root.Fonts = Fonts;
        root.Add(screen);
        // Forty steps of 1/30 s make about 1.3 s of screen time.
        for (int i = 0; i < 40; i++) root.Update(1f / 30);
        return root;
    }

    public static void Tap(UiRoot root, string name)
    {
        // Fails here with the missing name, since a list that makes only the cards in view may not
        // hold the control yet.
        var c = root.FindByName(name) ?? throw new InvalidOperationException($"nothing is named {name}");
        var r = c.CanvasBounds;
        root.Handle(InputEvent.Down(r.MidX, r.MidY));
        root.Handle(InputEvent.Up(r.MidX, r.MidY));
        // Gives what the tap set off about 0.7 s to finish.
        for (int i = 0; i < 20; i++) root.Update(1f / 30);
    }

    public static string Save(UiRoot root, string name)
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        surface.Canvas.Clear(SKColors.Black);
        root.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var dir = Path.Combine(Path.GetTempPath(), "threebanners-screens");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, name + ".png");
        // The block closes the file before the path is returned, so a caller can measure its full
        // length. A picture of the same name is overwritten.
        using (var f = File.Create(path)) data.SaveTo(f);
        return path;
    }

    public void Dispose()
    {
        // Taken down in reverse order: the icons were built on the SVG library and the fonts.
        Icons.Dispose();
        Svg.Dispose();
        Fonts.Dispose();
    }
}
