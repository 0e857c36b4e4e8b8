using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

// What opens each screen, what each tab closes, and what clears a tutorial step.
public sealed partial class TownScreens
{
    private void Connect()
    {
        var frame = Services.Frame;
        var heroes = Services.Rosters.Heroes;
        var treasures = Services.Rosters.Treasures;

        frame.Tabs.TabSelected += Ui.ButtonUi;
        Ui.SetScreen(CentreTab, _ => Centre.ButtonCenter(0));
        Ui.SetScreen(HeroTab, _ => heroes.ShowHeroList(HeroListFromTab));
        Ui.SetScreen(TreasureTab, _ => treasures.ButtonWeaponList(TreasureListFromTab));
        Ui.SetScreen(ShopTab, _ => Shop.SetShopItems());
        Ui.AddShared(() => Sounds.Quietly(CloseTownScreens));
        Ui.TabChanged += tab =>
        {
            if (tab is >= 0 and < UIManager.TabCount) frame.Tabs.SetSelected(tab);
        };

        var counters = Services.Game.Data.Counters;
        counters.Changed += c =>
        {
            if (c is Data.MainCounter.Title or Data.MainCounter.CombatTitle) frame.Header.ShowTitles(counters.ShownTitles());
        };
        frame.Header.SettingsButton.Click += _ => Settings.ButtonSetting();
        // The lord's portrait opens the same window, whose foot names the account.
        frame.Header.PortraitButton.Click += _ => Settings.ButtonSetting();
        frame.Field.Side.Missions.Click += _ => Missions.ButtonMission();
        frame.Field.Side.Merit.Click += _ => Contri.ButtonOpenContri();
        Services.Ui.BackPressed += Exit.BackPressed;

        var heroWindow = Services.Ui.FindByName("HeroRoster") is HeroRosterView hr ? hr.Window : null;
        var treasureWindow = Services.Ui.FindByName("TreasureRoster") is TreasureRosterView tr ? tr.Window : null;
        if (heroWindow is not null)
        {
            var actions = new[]
            {
                heroWindow.AddAction("ButtonOpenRecruit", "장수 등용", ButtonTone.Red, Recruit.ButtonOpenRecruit),
                heroWindow.AddAction("ButtonOwnPiece:1", "조각 합성", ButtonTone.Jade, () => HeroPieces.ButtonOwnPiece(1)),
                heroWindow.AddAction("ButtonOwnPiece:2", "조각 교환", ButtonTone.Gold, () => HeroPieces.ButtonOwnPiece(2)),
            };
            // The way to the draws belongs to the tab's own roster, not to a picker's list.
            heroes.ListDrawn += () =>
            {
                foreach (var b in actions) b.Visible = heroes.curInfoIndex == HeroListFromTab;
            };
        }
        if (treasureWindow is not null)
        {
            treasureWindow.AddAction("ButtonOpenWeapon", "보물 제작", ButtonTone.Red, Produce.ButtonOpenWeapon);
            treasureWindow.AddAction("ButtonWeaponOwnPiece:1", "조각 합성", ButtonTone.Jade, () => TreasurePieces.ButtonOwnPiece(1));
            treasureWindow.AddAction("ButtonWeaponOwnPiece:2", "조각 교환", ButtonTone.Gold, () => TreasurePieces.ButtonOwnPiece(2));
        }

        // A piece panel goes with its roster; its selection goes back to the counts.
        var rosterLayer = Services.Ui.FindByName("RosterLayer");
        // The leader is chosen from the roster over the town centre; once every roster screen is shut the
        // layer goes back beneath the draws and merges, which the tab's roster opens over itself.
        void FollowRosters()
        {
            if (!heroes.IsListShown && !heroes.IsDetailShown && !treasures.IsListShown && !treasures.IsDetailShown) Layers.Lower(rosterLayer);
            else if (Centre.IsShown && (heroes.IsListShown || heroes.IsDetailShown)) Layers.Raise(rosterLayer);
        }
        heroes.ScreensChanged += () =>
        {
            if (!heroes.IsListShown) HeroPieces.Hide();
            FollowRosters();
        };
        treasures.ScreensChanged += () =>
        {
            if (!treasures.IsListShown) TreasurePieces.Hide();
            FollowRosters();
        };

        Recruit.Core.TutorialCleared += Tutorial.Clear;
        Produce.Core.TutorialCleared += Tutorial.Clear;
        Centre.TutorialGoalMet += () => Tutorial.ShowTutorial(true);
        heroes.HeroLevelRaised += _ => Tutorial.Clear(TutorialSteps.HeroLevel);
        // Draws and merges change what the rosters show; the roster may stay open beneath them, so what
        // was won takes its place in the order at once rather than at the next opening.
        void HeroesWon()
        {
            heroes.SetSelectHeroListArray();
            heroes.SetHeroList();
        }
        void TreasuresWon()
        {
            treasures.SetSelectWeaponListArray();
            treasures.SetWeaponList();
        }
        Recruit.Core.Granted += HeroesWon;
        Produce.Core.Granted += TreasuresWon;
        HeroPieces.Granted += HeroesWon;
        TreasurePieces.Granted += TreasuresWon;
    }

    /// <summary>Every town screen a tab press closes; each is left alone when it is already shut.</summary>
    private void CloseTownScreens()
    {
        var heroes = Services.Rosters.Heroes;
        var treasures = Services.Rosters.Treasures;
        heroes.Hide();
        treasures.Hide();
        HeroPieces.Hide();
        TreasurePieces.Hide();
        if (Centre.IsShown) Centre.ButtonCloseMainCenter();
        if (Recruit.Core.IsOpen) Recruit.ButtonCloseRecruit();
        if (Produce.Core.IsOpen) Produce.ButtonCloseWeapon();
        if (Missions.IsOpen) Missions.ButtonCloseMission();
        if (Contri.IsShown) Contri.ButtonCloseContri();
        if (Shop.IsShown) Shop.ButtonCloseShop();
        if (Settings.IsShown) Settings.ButtonCloseSetting();
        Help.CloseAll();
    }
}
