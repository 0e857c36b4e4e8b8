using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The main screen: the stage battle on the field through the field camera, the frame's controls over it.
/// </summary>
public sealed class MainFrameScene : GameScene
{
    private readonly GameOptions? options;

    /// <summary>With options, the player's record is signed in, loaded and saved; without, a new player plays unsaved.</summary>
    public MainFrameScene(GameOptions? options = null) => this.options = options;

    public override string Name => "main";

    /// <summary>The sign-in and the record, when this scene plays a stored account.</summary>
    public GameSession? Session { get; private set; }

    public MainFrameView Frame { get; } = new();

    /// <summary>Draws the field: the stage's scenery, its units and the floating numbers.</summary>
    public WorldRenderer Field { get; } = new();

    public Camera FieldCamera => Frame.Field.Camera;

    /// <summary>What the screens over the frame are built from; present when a stored account plays.</summary>
    public MainServices? Services { get; private set; }

    /// <summary>The stage battle running on the field.</summary>
    public StageScreen? Battle { get; private set; }

    public override void Enter(GameHost host)
    {
        Ui.Connect(host.Fonts, host.Platform);
        Ui.DeviceScale = host.DeviceScale;
        Ui.Add(Frame);
        Field.FloatingTexts = host.FloatingTexts;
        Field.DeviceScale = host.DeviceScale;
        if (options is null)
        {
            Battle = StageScreen.Create(host, Frame, Field, new StageAdverts());
            return;
        }
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        Session = new GameSession(host, options, game);
        var online = new StageBattleServices
        {
            Settings = host.Platform.Settings,
            Saves = Session.Db,
            StageSaves = Session.Db,
            Recheck = Session.Db,
        };
        Battle = StageScreen.Create(host, Frame, Field, new StageAdverts(), game, online, startNow: false, grid);
        var rosters = new RosterManagers(game, Battle.Stage.Equip, Session.Db, Battle.Sounds, host.Platform.Settings, Frame.Notice);
        var art = RosterArt.WithFigures(Battle.Sprites.Icons, Battle.Sprites.Figures);
        Services = new MainServices
        {
            Host = host,
            Game = game,
            Battle = Battle,
            Frame = Frame,
            FieldRenderer = Field,
            Ui = Ui,
            Session = Session,
            Rosters = rosters,
            Art = art,
        };
        Ui.Add(new RosterLayer(rosters, art, Frame.Notice));
        MainScreens.AttachAll(Services);
        Session.Start(Battle.Stage.Equip, new ScenePlayStart(host, Battle, rosters));
        Ui.Add(new StartGateView(Session, StoreOpener(host, options.StorePage), Battle.Sounds, host.Platform.RequestQuit));
    }

    public override void Draw(SKCanvas canvas, GameHost host)
    {
        Field.DeviceScale = host.DeviceScale; // the window may have been resized
        Field.Draw(canvas, host.World, FieldCamera);
        Ui.Draw(canvas);
    }

    public override void OnPause(bool paused)
    {
        if (paused) Battle?.Stage.Buffs.OnPause();
        else Battle?.Stage.Buffs.OnResume();
    }

    public override void OnFocus(bool focused)
    {
        OnPause(!focused);
        Session?.OnFocus(focused);
    }

    public override Task OnQuit()
    {
        if (Battle is not null)
        {
            Battle.Stage.Buffs.OnPause();
            // Play stands still while the close drains: a battle won now would be saved after the database shut.
            Battle.Stage.World.TimeScale = 0;
        }
        return Session?.CloseAsync() ?? Task.CompletedTask;
    }

    // The update panel's way to the store, when the settings name a store page.
    private static Action? StoreOpener(GameHost host, string page) =>
        Uri.TryCreate(page, UriKind.Absolute, out var address) ? () => host.Platform.OpenAddress(address) : null;

    /// <summary>What the game start asks of this scene once the record is in.</summary>
    private sealed class ScenePlayStart(GameHost host, StageScreen battle, RosterManagers rosters) : IPlayStart
    {
        public void RecordLoaded() => rosters.RecordLoaded();

        public void StartStageBattle() => battle.StartFirstBattle();

        /// <summary>The second-device guard's stop: the window closes as its close button would.</summary>
        public void Quit() => host.Platform.RequestQuit();
    }
}
