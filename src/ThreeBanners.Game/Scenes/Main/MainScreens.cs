namespace ThreeBanners.Game.Scenes;

/// <summary>The screens over the main frame, attached once the game and its saves exist.</summary>
public static class MainScreens
{
    public static void AttachAll(MainServices services)
    {
        // a held stage slot shows its hero's skill
        var stage = services.Battle.Stage;
        Battle.StageSlotHolds.Attach(stage.World, services.Frame.Deck.Heroes.Cards, stage.Battle, stage.Equip, new RosterSkillPanel(services.Rosters.Heroes));
        // the start of play's timed notes, on the frame under every screen
        services.Frame.Add(new StartPanelsView(services.Session.Game, services.Battle.Sprites.Icons));
        // town
        var town = TownScreens.Attach(services);
        // boards
        Online.BoardScreens.Attach(services, services.Options.TimeServer, services.Options.StorePage);
        // arena
        Arena.ArenaScreens.Attach(services);
        // arena battles
        Arena.ArenaBattleScreens.Attach(services);
        // war
        var war = War.WarScreens.Attach(services);
        WarLineUp.Attach(war, services.Rosters.Heroes, services.Frame.Tabs);
        // story
        Story.StoryScreens.Attach(services);
        // The screens attached after the town get their help sounds and tips too; the war's help plays its own.
        var warHelp = war.Layer.Window.Help;
        foreach (var help in TownLayers.HelpPanels(services.Ui))
            if (help != warHelp) town.Help.Add(help);
    }
}
