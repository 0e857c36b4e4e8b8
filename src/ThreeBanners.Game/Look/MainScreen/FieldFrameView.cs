using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The field band. The world is drawn beneath the controls through <see cref="Camera"/>; this view only
/// holds what floats over it (the side buttons) and lets the pointer through elsewhere.
/// </summary>
public class FieldFrameView : Control
{
    public FieldFrameView(string name) : base(name)
    {
        Bounds = MainLayout.Field;
        Camera = new Camera(MainLayout.Field, MainLayout.FieldPixelsPerUnit);
        Side = Add(new SideButtonsView("SideButtons", 12));
    }

    public Camera Camera { get; }

    public SideButtonsView Side { get; }
}
