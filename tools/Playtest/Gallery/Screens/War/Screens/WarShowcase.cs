using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war on a host of its own, for the gallery and for looking at: a lord of level 30 with every hero,
/// the main frame, the field drawn beneath it and the war's screens over it.
/// </summary>
public sealed class WarShowcase
{
    public WarShowcase(GameHost host, int heroLevel = 60)
    {
        Host = host;
        Frame = new MainFrameView();
        Renderer = new WorldRenderer { FloatingTexts = host.FloatingTexts };
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        NewPlayerState.Apply(game);
        Prepare(game, heroLevel);
        Battle = StageScreen.Create(host, Frame, Renderer, new Town.StageAdverts(), game, grid: grid);
        var svg = new SvgLibrary();
        var dress = new WarFieldDress(new SceneryLibrary(svg, host.Fonts), Renderer, Battle.Sprites);
        War = new WarGame(Battle.Stage, new WarParts
        {
            Sounds = new WarSounds(Battle.Sounds),
            Settings = host.Platform.Settings,
            Dress = dress,
            CastleLooks = dress.CastleLook,
        });
        Screens = WarScreens.Build(War, Battle.Sprites, svg, Frame);
        Root = new Control("WarScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
        Root.Add(new FieldPicture(this));
        Root.Add(Frame);
        Root.Add(Screens.Layer);
        Frame.Tabs.SetSelected(WarScreens.Tab);
        var equip = Battle.Stage.Equip.warHeroEquipArr;
        int[] formation = [73, 74, 75, 76, 54, 85];
        Array.Copy(formation, equip, formation.Length);
    }

    public GameHost Host { get; }

    public MainFrameView Frame { get; }

    public WorldRenderer Renderer { get; }

    public StageScreen Battle { get; }

    public WarGame War { get; }

    public WarScreenSet Screens { get; }

    public Control Root { get; }

    public GameData Game => War.Stage.Game;

    /// <summary>Runs the world by game seconds, at 60 frames a second.</summary>
    public void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60) Host.World.RunFrame(1f / 60);
    }

    private static void Prepare(GameData game, int level)
    {
        var h = game.Heroes;
        for (int i = 0; i < HeroData.Count; i++)
        {
            h.SetHeroClassLevel(i, 3, true);
            h.SetHeroLevel(i, level, true);
        }
        h.SetHeroSkillInfo();
        h.SetHeroFinalStatData();
        var d = game.Data;
        d.SetUserLv(30);
        d.SetFood(5_000_000);
        d.SetGold(2_000_000_000);
        d.SetWarAllLevel(1);
        d.SetWarDefenseAllLevel(1);
        for (int i = 0; i < DataManager.WarCityCount; i++)
        {
            d.SetWarClearLevel(i, i % 3 == 0 ? 1 : 0);
            d.SetWarDefenseClearLevel(i, i % 4 == 0 ? 1 : 0);
        }
        for (int u = 0; u < WarRules.UpgradeCount; u++) game.Town.SetDefenseLv(u, 1 + 7 * u);
    }

    /// <summary>The field under the frame, drawn through the frame's camera as the play scene draws it.</summary>
    private sealed class FieldPicture(WarShowcase showcase) : Control("WarFieldPicture")
    {
        protected override void DrawSelf(SKCanvas canvas) =>
            showcase.Renderer.Draw(canvas, showcase.Host.World, showcase.Frame.Field.Camera);
    }
}
