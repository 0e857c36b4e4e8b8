/*
 * Joins the war's rules to the running main screen. Attach makes the sounds, the field dressing
 * and the WarGame, has Build create the views around them, adds the layer to the UI and then hooks
 * the tab events. Build needs no MainServices, so the screens can also be made from a WarGame,
 * sprites and an SVG library alone.
 */
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Game.War;

/// <summary>The war as the running game has it: its rules on the stage's world and its three screens.</summary>
public sealed record WarScreenSet(WarGame War, WarLayer Layer)
{
    public WarWindowView Window => Layer.Window;

    public WarBattleView AttackScreen => Layer.AttackScreen;

    public WarBattleView DefenceScreen => Layer.DefenceScreen;
}

/// <summary>Attaches the conquest war to the main screen: tab 5 opens its window, any other tab closes it.</summary>
public static class WarScreens
{
    public const int Tab = 5;

    public static WarScreenSet Attach(MainServices services)
    {
        var stage = services.Battle.Stage;
        var sounds = new WarSounds(services.Battle.Sounds, services.SoundMgr.BattleStartSoundOn);
        var svg = new SvgLibrary();
        var dress = new WarFieldDress(new SceneryLibrary(svg, services.Host.Fonts), services.FieldRenderer, services.Battle.Sprites);
        // One dress object serves both the field's dressing and the castle looks.
        var war = new WarGame(stage, new WarParts
        {
            Sounds = sounds,
            Saves = services.Db,
            Settings = services.Host.Platform.Settings,
            Dress = dress,
            CastleLooks = dress.CastleLook,
        });
        var set = Build(war, services.Battle.Sprites, svg, services.Frame);
        services.Ui.Add(set.Layer);
        // Gives a running war battle as the reason to refuse tab changes; the handler below tests
        // it again, so a selection raised during a battle does nothing.
        services.Frame.Tabs.RefuseWhile(() => war.BattleOnField);
        services.Frame.Tabs.TabSelected += tab =>
        {
            if (war.BattleOnField) return;
            if (tab != Tab)
            {
                war.Map.HideWar();
                return;
            }
            war.Map.ButtonOpenWar();
            // Below the required level ButtonOpenWar leaves the window hidden, so the tab is
            // released instead of staying selected with nothing open.
            if (!war.Map.Board.WindowShown) services.Frame.Tabs.Release(Tab);
        };
        return set;
    }

    public static WarScreenSet Build(WarGame war, SpriteManager sprites, SvgLibrary svg, Look.MainScreen.MainFrameView? frame = null) => new(war, new WarLayer(
        new WarWindowView(war.Map, sprites, svg),
        new WarBattleView(war.Attack, war.SetUp, war.Stage.Camera, sprites, attack: true),
        new WarBattleView(war.Defence, war.SetUp, war.Stage.Camera, sprites, attack: false),
        frame));
}
