using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Scenes;

/// <summary>The one way in: the window and the playtest driver both start the game here.</summary>
public static class GameBoot
{
    public static void Start(GameHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        throw new NotImplementedException("The first scene is not connected yet.");
    }
}
