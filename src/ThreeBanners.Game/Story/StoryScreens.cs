using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Game.Story;

/// <summary>Puts the story dialogue and the romance mode on the main screen.</summary>
public static class StoryScreens
{
    public const int RomanceTab = 6;

    /// <summary>
    /// Builds the modes over the stage field, adds their layer, plugs the stage dialogue into the stage
    /// battle's start and opens the romance menu from its tab.
    /// </summary>
    public static StoryModes Attach(MainServices services)
    {
        var stage = services.Battle.Stage;
        var host = services.Host;
        var sounds = new RomanceSounds(services.Battle.Sounds, services.SoundMgr.BattleStartSoundOn);
        var modes = new StoryModes(stage, host.Platform.Settings, sounds, services.Db, services.Notice, stage.Field.Looks as FieldLooks);
        var sprites = services.Battle.Sprites;
        var scenery = new SceneryLibrary(sprites.Figures.Svg, host.Fonts);
        var field = new RomanceFieldView(stage.World, services.Frame.Field.Camera, scenery, host.FloatingTexts, host.DeviceScale);
        services.Ui.Add(new StoryLayer(modes, sprites, field, services.Frame));
        services.Battle.Story.Dialogue = modes.Story;
        services.Frame.Tabs.TabSelected += tab =>
        {
            if (tab != RomanceTab)
            {
                modes.Menu.HidePanels();
                return;
            }
            modes.Menu.ButtonOpenYan();
            if (!modes.Menu.Board.ListShown) services.Frame.Tabs.Release(RomanceTab);
        };
        return modes;
    }
}
