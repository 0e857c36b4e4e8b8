namespace ThreeBanners.Game.Scenes;

/// <summary>The screens over the main frame, attached once the game and its saves exist.</summary>
public static class MainScreens
{
    public static void AttachAll(MainServices services)
    {
        // town
        TownScreens.Attach(services);
        // boards
        Online.BoardScreens.Attach(services, services.Options.TimeServer, services.Options.StorePage);
        // arena
        Arena.ArenaScreens.Attach(services);
        // arena battles
        Arena.ArenaBattleScreens.Attach(services);
        // war
        War.WarScreens.Attach(services);
        // story
        Story.StoryScreens.Attach(services);
    }
}
