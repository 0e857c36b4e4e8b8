/*
 * Builds the three arena battle screens and connects them to their battles. Attach takes the
 * services of the running game, calls Build and adds the layers to the UI; Build can also be used
 * alone, with sprites or scenery left out. Army and raid get their scenery once, while single
 * combat is dressed anew each time its battle raises Dressed. All three layers draw the same world
 * through the same camera.
 */
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>The three arena battles with their screens, built into the main screen.</summary>
public sealed class ArenaBattleScreens
{
    private ArenaBattleScreens(ArenaBattles battles, ArenaBattleLayer army, ArenaBattleLayer combat, RaidBattleLayer raid)
    {
        Battles = battles;
        Army = army;
        Combat = combat;
        Raid = raid;
    }

    public ArenaBattles Battles { get; }

    public ArenaBattleLayer Army { get; }

    public ArenaBattleLayer Combat { get; }

    public RaidBattleLayer Raid { get; }

    /// <summary>
    /// Puts the screens of the arena's battles over the main frame. The battles are the ones the arena
    /// made for its lobby; without an arena there is nothing to show.
    /// </summary>
    public static ArenaBattleScreens? Attach(MainServices services)
    {
        // The battles must exist before this call; with none, null is returned and nothing is
        // added to the UI.
        if (services.Db.arenaBattles is not { } battles) return null;
        var host = services.Host;
        var stage = services.Battle;
        var screens = Build(battles, services.Game, stage.Sprites, new SceneryLibrary(stage.Sprites.Figures.Svg, host.Fonts),
            services.Frame.Field.Camera, host.FloatingTexts, host.DeviceScale);
        foreach (var layer in screens.Layers) services.Ui.Add(layer);
        return screens;
    }

    /// <summary>The layers of a set of battles; they are not yet added anywhere.</summary>
    public static ArenaBattleScreens Build(ArenaBattles battles, GameData game, SpriteManager? sprites, SceneryLibrary? scenery,
        Camera camera, FloatingTextService? numbers = null, float deviceScale = 1f)
    {
        // Taken from the army battle's stage but handed to all three layers and to the combat
        // soldiers.
        var world = battles.Army.Stage.World;
        var figures = sprites?.Figures;
        // The look is built from figures, so without sprites none is registered and the battles
        // run undressed by this class.
        if (figures is not null) battles.UseLegendLook((obj, r) => LegendLook(figures, obj, r));
        var army = new ArenaBattleLayer("ArmyBattle", ArenaScreenSource.Army(battles.Army), game, world, camera, sprites, numbers, deviceScale);
        var combat = new ArenaBattleLayer("CombatBattle", ArenaScreenSource.Combat(battles.Combat), game, world, camera, sprites, numbers, deviceScale);
        var raid = new RaidBattleLayer(battles.Raid, game, world, camera, sprites, numbers, deviceScale);
        if (scenery is not null)
        {
            army.Field.Show(scenery.ArmyField());
            raid.Field.Show(scenery.RaidField());
        }
        // Made once and kept by the handler below, so the same instance dresses the soldiers of
        // each combat.
        var soldiers = figures is null ? null : new CombatSoldiers(world, figures);
        // Background, flags and soldiers depend on the combat being fought, so they are read when
        // the event comes, not when the screens are built.
        battles.Combat.Dressed += () =>
        {
            var c = battles.Combat;
            if (scenery is not null) combat.Field.Show(scenery.Background(c.Background, FieldFrame.SingleCombat));
            combat.ShowFlags(c.PlayerFlag, c.EnemyFlag);
            soldiers?.Dress(c.SoldierNation);
        };
        return new ArenaBattleScreens(battles, army, combat, raid);
    }

    /// <summary>
    /// Gives a raid general its figure, picked by the raid number r, and a drawn hp bar.
    /// </summary>
    private static IUnitLook LegendLook(FigureLibrary figures, GameObject unit, int r)
    {
        var figure = unit.Add(new FigureRenderer(figures, figures.Raid(r)) { Shadow = true });
        // The bar hangs on the hp object inside the hp bar object. If either child is missing, bar
        // is null and the figure is still made.
        var bar = unit.FindChild(UnitBase.HpBarName)?.FindChild(UnitBase.HpName)?.Add(new HpBarRenderer());
        return new FigureLook(figure, bar);
    }

    /// <summary>Every layer, for a root that shows them.</summary>
    public IEnumerable<Control> Layers => [Army, Combat, Raid];
}
