using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Scenes;

/// <summary>The one way in: the window and the playtest driver both start the game here.</summary>
public static class GameBoot
{
    public const string TitleScene = "title";
    public const string WidgetsScene = "widgets";

    /// <summary>The main screen at once, without the title in front: for checks of the main screen.</summary>
    public const string MainScene = "main";

    public static void Start(GameHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        GameScene first = options.StartScene switch
        {
            TitleScene => new Scenes.TitleScene(() => new MainFrameScene(options)),
            MainScene => new MainFrameScene(),
            WidgetsScene => new WidgetShowcaseScene(),
            _ => throw new ArgumentException(
                $"There is no start scene '{options.StartScene}'; use \"{TitleScene}\", \"{MainScene}\" or \"{WidgetsScene}\".", nameof(options)),
        };
        host.Scenes.Start(first);
    }
}
