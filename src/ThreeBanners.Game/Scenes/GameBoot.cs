using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Scenes;

/// <summary>The one way in: the window and the playtest driver both start the game here.</summary>
public static class GameBoot
{
    public const string TitleScene = "title";
    public const string WidgetsScene = "widgets";

    public static void Start(GameHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        GameScene first = options.StartScene switch
        {
            // The title and the sign-in will stand in front of the main screen.
            TitleScene => new MainFrameScene(),
            WidgetsScene => new WidgetShowcaseScene(),
            _ => throw new ArgumentException(
                $"There is no start scene '{options.StartScene}'; use \"{TitleScene}\" or \"{WidgetsScene}\".", nameof(options)),
        };
        host.Scenes.Start(first);
    }
}
