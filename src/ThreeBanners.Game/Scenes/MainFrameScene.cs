using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The main screen: the world on the field through the field camera, the frame's controls over it.
/// Until the managers are bound, the frame shows an example battle screen.
/// </summary>
public sealed class MainFrameScene : GameScene
{
    public override string Name => "main";

    public MainFrameView Frame { get; } = new();

    /// <summary>Draws the field; its placeholder backdrop is the first back layer until the battle brings its own.</summary>
    public WorldRenderer Field { get; } = new();

    public Camera FieldCamera => Frame.Field.Camera;

    public override void Enter(GameHost host)
    {
        Ui.Connect(host.Fonts, host.Platform);
        Ui.DeviceScale = host.DeviceScale;
        Ui.Add(Frame);
        Field.BackLayers.Add(new PlaceholderFieldLayer());
        Field.FloatingTexts = host.FloatingTexts;
        Field.DeviceScale = host.DeviceScale;
        MainFrameExample.Fill(Frame);
    }

    public override void Draw(SKCanvas canvas, GameHost host)
    {
        Field.Draw(canvas, host.World, FieldCamera);
        Ui.Draw(canvas);
    }
}
