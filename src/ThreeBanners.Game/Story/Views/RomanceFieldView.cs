using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The romance battlefield over the field band: the scenario's background at the romance field's height
/// and the world through the field camera, drawn over the stage's own drawing while the battle runs.
/// </summary>
public sealed class RomanceFieldView : Control
{
    private readonly World world;
    private readonly Camera camera;
    private readonly SceneryLibrary? scenery;
    private readonly WorldRenderer renderer = new();
    private BackgroundSet? background;
    private int shown = -1;

    public RomanceFieldView(World world, Camera camera, SceneryLibrary? scenery, FloatingTextService? numbers, float deviceScale)
        : base("RomanceField")
    {
        this.world = world;
        this.camera = camera;
        this.scenery = scenery;
        renderer.FloatingTexts = numbers;
        renderer.DeviceScale = deviceScale;
        Bounds = MainLayout.Field;
        HitTestVisible = false;
    }

    /// <summary>Background picture 0..7.</summary>
    public void ShowBackground(int index)
    {
        if (index == shown || scenery is null || index is < 0 or >= SceneryLibrary.BackgroundCount) return;
        background?.RemoveFrom(renderer);
        background = scenery.Background(index, FieldFrame.Romance);
        background.AddTo(renderer);
        shown = index;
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
