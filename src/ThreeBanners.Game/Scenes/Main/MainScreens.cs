namespace ThreeBanners.Game.Scenes;

/// <summary>The screens over the main frame, attached once the game and its saves exist.</summary>
public static class MainScreens
{
    public static void AttachAll(MainServices services)
    {
        // town
        // boards
        // arena
        // arena battles
        // war
        // story
    }
}
