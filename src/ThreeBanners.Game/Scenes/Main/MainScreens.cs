using ThreeBanners.Engine.Ui;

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
        ReleaseTabsOnClose(services);
    }

    // A tab's own screen closed by its close button or the back key leaves the battle showing, so the
    // battle's tab lights again; a screen opened from another screen gives back nothing, as its tab is not lit.
    private static readonly (int Tab, string Close)[] TabCloses =
    [
        (1, "ButtonCloseMainCenter"), (2, "ButtonCloseHeroList"), (3, "ButtonCloseWeaponList"), (4, "ButtonClosePvp"),
        (5, "ButtonCloseWar"), (6, "ButtonCloseYan"), (7, "ButtonCloseShop"),
    ];

    private static void ReleaseTabsOnClose(MainServices services)
    {
        var tabs = services.Frame.Tabs;
        foreach (var (tab, close) in TabCloses)
        {
            if (services.Ui.FindByName(close) is not Button button)
                throw new InvalidOperationException("no close button " + close + " for tab " + tab);
            button.Click += _ => tabs.Release(tab);
        }
    }
}
