using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// An arena field over the field band: the mode's own scenery and the world through the field camera,
/// drawn over the stage's drawing while the battle holds the field.
/// </summary>
public sealed class ArenaFieldView : Control
{
    private readonly World world;
    private readonly Camera camera;
    private readonly WorldRenderer renderer = new();
    private BackgroundSet? background;

    public ArenaFieldView(World world, Camera camera, FloatingTextService? numbers, float deviceScale) : base("ArenaField")
    {
        this.world = world;
        this.camera = camera;
        renderer.FloatingTexts = numbers;
        renderer.DeviceScale = deviceScale;
        Bounds = MainLayout.Field;
        HitTestVisible = false;
    }

    public void Show(BackgroundSet? set)
    {
        if (ReferenceEquals(set, background)) return;
        background?.RemoveFrom(renderer);
        background = set;
        background?.AddTo(renderer);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // The camera works in canvas pixels; this control's origin is the field band's corner.
        canvas.Save();
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        // The window may have been resized since the field was made.
        if (Root is { } root) renderer.DeviceScale = root.DeviceScale;
        renderer.Draw(canvas, world, camera);
        canvas.Restore();
    }
}
