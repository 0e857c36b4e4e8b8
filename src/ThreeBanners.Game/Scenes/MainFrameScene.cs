using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The main screen: the stage battle on the field through the field camera, the frame's controls over it.
/// </summary>
public sealed class MainFrameScene : GameScene
{
    public override string Name => "main";

    public MainFrameView Frame { get; } = new();

    /// <summary>Draws the field: the stage's scenery, its units and the floating numbers.</summary>
    public WorldRenderer Field { get; } = new();

    public Camera FieldCamera => Frame.Field.Camera;

    /// <summary>The stage battle running on the field.</summary>
    public StageScreen? Battle { get; private set; }

    public override void Enter(GameHost host)
    {
        Ui.Connect(host.Fonts, host.Platform);
        Ui.DeviceScale = host.DeviceScale;
        Ui.Add(Frame);
        Field.FloatingTexts = host.FloatingTexts;
        Field.DeviceScale = host.DeviceScale;
        Battle = StageScreen.Create(host, Frame, Field);
    }

    public override void Draw(SKCanvas canvas, GameHost host)
    {
        Field.Draw(canvas, host.World, FieldCamera);
        Ui.Draw(canvas);
    }

    public override void OnPause(bool paused)
    {
        if (paused) Battle?.Stage.Buffs.OnPause();
        else Battle?.Stage.Buffs.OnResume();
    }

    public override void OnFocus(bool focused) => OnPause(!focused);

    public override Task OnQuit()
    {
        Battle?.Stage.Buffs.OnPause();
        return Task.CompletedTask;
    }
}
