/*
 * Loads the fonts, the SVG library and the icon library once and lends them to the tests of a
 * class that takes this as its xUnit class fixture. Map builds a new root and view on each call,
 * so a selection or lock set in one test does not reach the next.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.WarMap;

namespace ThreeBanners.Game.Tests.Look.WarMap;

/// <summary>The faces and art libraries for the map tests, made once; each test builds its own view on them.</summary>
public sealed class WarMapFixture : IDisposable
{
    public WarMapFixture()
    {
        Fonts = Fonts.Load();
        Svg = new SvgLibrary();
        Icons = new IconLibrary(Svg, Fonts);
    }

    public Fonts Fonts { get; }

    public SvgLibrary Svg { get; }

    public IconLibrary Icons { get; }

    public (UiRoot Root, WarMapView View) Map(WarMapMode mode)
    {
        var root = new UiRoot(WarMapLayout.Width, WarMapLayout.Height);
        root.Connect(Fonts, null);
        return (root, root.Add(new WarMapView(mode, Svg, Icons)));
    }

    public static void Tap(UiRoot root, SKPoint p)
    {
        root.Handle(InputEvent.Down(p.X, p.Y));
        root.Handle(InputEvent.Up(p.X, p.Y));
    }

    /// <summary>
    /// Released in reverse order of creation, because the icons were built on the other two.
    /// </summary>
    public void Dispose()
    {
        Icons.Dispose();
        Svg.Dispose();
        Fonts.Dispose();
    }
}
