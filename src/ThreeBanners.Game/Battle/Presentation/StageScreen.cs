using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Effects;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage battle on the main screen: the field drawn with figures, castles, scenery and floating
/// numbers, the deck bound to the battle, and the camera of the field following the battle camera.
/// </summary>
public sealed class StageScreen : Component, IFrameUpdate
{
    private readonly MainFrameView frame;
    private readonly WorldRenderer renderer;
    private readonly SceneryLibrary scenery;
    private BackgroundSet? background;
    private StageDeckBinder? binder;

    private StageScreen(MainFrameView frame, WorldRenderer renderer, SceneryLibrary scenery)
    {
        this.frame = frame;
        this.renderer = renderer;
        this.scenery = scenery;
    }

    public StageField Stage { get; private set; } = null!;

    /// <summary>The pictures of the game's entities, shared with the screens over the battle.</summary>
    public SpriteManager Sprites { get; private set; } = null!;

    /// <summary>The sound catalogue as the screens call it.</summary>
    public SoundForwarding Sounds { get; private set; } = null!;

    /// <summary>Where the story's dialogue player plugs in: <c>Story.Dialogue = …</c>.</summary>
    public StoryHook Story { get; private set; } = null!;

    /// <summary>The stage selection, its questions, the tips and the review prompt.</summary>
    public StagePanels Panels { get; private set; } = null!;

    /// <summary>The rewarded video the premium buff plays.</summary>
    public IStageAdverts Adverts { get; private set; } = null!;

    /// <summary>The review prompt's way to the store page, which the settings own; none hides that button.</summary>
    public Action? ReviewLink
    {
        get => Panels.Review.Link;
        set => Panels.Review.Link = value;
    }

    /// <summary>Builds the battle of a new game into the host's world and binds it to the frame.</summary>
    /// <param name="grid">The treasure grid <paramref name="game"/> was made on: the heroes' stats read the
    /// treasures from it, so a game needs its own grid here, or its equips would never count.</param>
    public static StageScreen Create(GameHost host, MainFrameView frame, WorldRenderer renderer, IStageAdverts adverts, GameData? game = null,
        StageBattleServices? online = null, bool startNow = true, WeaponEquipGrid? grid = null)
    {
        if (game is not null && grid is null) throw new ArgumentException("A game comes with the treasure grid it was made on.", nameof(grid));
        var world = host.World;
        var svg = new SvgLibrary();
        var figures = new FigureLibrary(svg);
        var effects = new EffectLibrary(world, host.Fonts);
        var scenery = new SceneryLibrary(svg, host.Fonts);
        var sprites = new SpriteManager(figures, new IconLibrary(svg, host.Fonts));
        var sounds = new SoundForwarding(SoundManager.Create(world, host.Mixer, SoundCatalog.StartRendering(keepRendered: true), host.Platform.Settings));
        FloatingStyles.RegisterAll(host.FloatingTexts);
        var looks = new FieldLooks(figures, effects, scenery);
        if (game is null)
        {
            grid = new WeaponEquipGrid();
            game = new GameData(grid);
            NewPlayerState.Apply(game);
        }
        var presentation = new UnitPresentation { Sounds = sounds, Effects = new UnitEffects(effects), Looks = looks, Numbers = host.FloatingTexts };
        var story = new StoryHook();
        var services = online is null
            ? new StageBattleServices { Settings = host.Platform.Settings, Sounds = sounds, Story = story }
            : online with { Sounds = sounds, Story = online.Story is NoStageServices ? story : online.Story };
        var stage = new StageField(world, game, grid!, services, new StageFieldParts
        {
            Presentation = presentation,
            ScreenSounds = sounds,
            Ads = adverts.Rewards,
            Notice = frame.Notice,
            LootLook = (drop, template) => LootFade.Dress(drop, template, effects),
        });
        // Made after the field, so that it reads the battle camera after the camera has moved.
        var screen = world.Create("StageScreen").Add(new StageScreen(frame, renderer, scenery));
        looks.EnemyFaceSet = () => StageDress.FaceSet(stage.Stage.Dress.Colour(game.Data.GetStageNum()));
        screen.Stage = stage;
        screen.Sprites = sprites;
        screen.Sounds = sounds;
        screen.Story = story;
        adverts.PayTo(stage.Buffs);
        screen.Adverts = adverts;
        screen.binder = new StageDeckBinder(frame, stage, sprites);
        screen.Panels = frame.Add(new StagePanels(stage, sprites));
        adverts.ShowIn(screen.Panels, sprites);
        stage.Stage.Dressed += screen.ShowBackground;
        // Until the record is in, the field shows the first stage's scenery behind the cover, seen from
        // where the battle will be watched.
        screen.ShowBackground(stage.Stage.Dress.Background(Math.Max(1, game.Data.GetStageNum())));
        stage.Camera.SetPosition();
        // The frame's camera follows the battle's only on a world update; the first frame is drawn before one.
        var fieldCamera = frame.Field.Camera;
        fieldCamera.PreviousPosition = fieldCamera.Position = stage.Camera.Position;
        if (startNow) screen.StartFirstBattle();
        return screen;
    }

    /// <summary>Starts the first battle: at once for a new player's check, or when the record is in.</summary>
    public void StartFirstBattle()
    {
        var game = Stage.Game;
        if (game.Data.GetStageNum() < 1) game.Data.SetStageNum(1);
        if (Array.TrueForAll(Stage.Equip.heroEquipArr, h => h < 0)) NewPlayerState.PlaceHeroes(Stage.Equip);
        Stage.StartGame();
        FrameUpdate(0);
    }

    private void ShowBackground() => ShowBackground(Stage.Stage.Background);

    private void ShowBackground(int index)
    {
        background?.RemoveFrom(renderer);
        background = scenery.Background(index, FieldFrame.Stage);
        background.AddTo(renderer);
    }

    public void FrameUpdate(float dt)
    {
        binder?.Update();
        var camera = frame.Field.Camera;
        camera.PreviousPosition = camera.Position;
        camera.Position = Stage.Camera.Position;
    }
}
