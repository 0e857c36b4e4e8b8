/*
 * Prepares the town centre for two kinds of player, one far advanced and one just starting, and
 * opens its windows for pictures. Make builds a CentreShowcase, runs the screen's action and fills
 * the header again. The showcase first applies the common roster state, then lays either Advance
 * or Beginner over it, and only then lets the centre set its market gold and farm food. The game,
 * settings and notice layer are shared by the managers and the drawn layer, so a button press in
 * an action shows up in the picture.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The town-centre screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class CentreGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, CentreShowcase Showcase);

    /// <summary>A far-advanced player with the town centre and its screens.</summary>
    public sealed class CentreShowcase
    {
        /// <summary>
        /// With advanced false, the player still goes through the roster state and has the centre's
        /// values lowered afterwards.
        /// </summary>
        public CentreShowcase(RosterArt art, bool advanced = true)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            Notice = player.Notice;
            Settings = new MemorySettings();
            // The managers below are given this same settings object, so the hint count is in
            // place before they are built.
            Settings.SetInt(HeroInfoManager.HintKey, HeroInfoManager.HintOpenings);
            var equip = player.Equip;
            var rosters = new RosterManagers(Game, equip, NoRecordSaves.Instance, NoScreenSounds.Instance, Settings, Notice);
            Centre = new MainCenterManager(Game, equip, rosters.Heroes, NoCentreSaves.Instance, NoCentreSounds.Instance, Settings, Notice);
            // Has to come before the choice below. Applied later, it could overwrite the levels
            // and amounts that Advance or Beginner set.
            RosterGalleryState.Apply(Game, equip);
            if (advanced) Advance();
            else Beginner();
            // The market and farm are worked out after their levels are set: 168 and 137 for the
            // advanced player, 0 and 12 for the beginner.
            Centre.SetMarketGold();
            Centre.SetFarmFood();
            // This is the centre manager's own Advance, which moves it on in time, and not the
            // private method below that raises the levels.
            Centre.Advance(6.4f, 1f);
            Frame = new MainFrameView();
            Frame.Tabs.SetSelected(1);
            Layer = new CentreLayer(Centre, art, Notice);
            Root = new Control("CentreScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
            // Gives the header its values for a showcase used by itself; Make fills it again once
            // its action has run.
            GalleryHeader.Fill(Frame, Game.Data);
        }

        public GameData Game { get; }
        public MainCenterManager Centre { get; }
        public MemorySettings Settings { get; }
        public NoticeLayer Notice { get; }
        public MainFrameView Frame { get; }
        public CentreLayer Layer { get; }
        public Control Root { get; }

        private void Advance()
        {
            var town = Game.Town;
            town.SetMarketLv(168);
            town.SetFarmLv(137);
            Game.Data.SetWarAllLevel(3);
            // The levels are matched to the calls by position, from 52 for the castle's hit points
            // to 5 for experience. An entry put in or moved shifts the levels of the studies after
            // it.
            int[] studies = [52, 47, 20, 8, 10, 9, 7, 6, 10, 8, 14, 5];
            town.SetCastleHpLv(studies[0]);
            town.SetCastleDefLv(studies[1]);
            town.SetStudyHeroHpLv(studies[2], 1);
            town.SetStudyHeroRevivalTimeLv(studies[3]);
            town.SetArcherNumLv(studies[4], 1);
            town.SetArcherAtkLv(studies[5]);
            town.SetArcherCriChanceLv(studies[6]);
            town.SetArcherCriDmgLv(studies[7]);
            town.SetStudySkillSpeedLv(studies[8]);
            town.SetStudySkillPointLv(studies[9]);
            town.SetStudyGoldLv(studies[10]);
            town.SetStudyExpLv(studies[11]);
            Game.Data.SetUserSkillPoint(14);
        }

        // Early days: a market not yet built, a small farm, no leader and no points.
        private void Beginner()
        {
            // The roster state may have seated a leader, so the seat is emptied outright and not
            // just left alone.
            Game.Town.SetMainCenterEquipHero(HeroData.NoLeader);
            // Level 0 stands for a market not yet built, so this screen also covers the centre
            // with nothing to show for the market.
            Game.Town.SetMarketLv(0);
            Game.Town.SetFarmLv(12);
            Game.Data.SetWarAllLevel(1);
            Game.Data.SetUserLv(8);
            // Gold, food and the values beside them replace the amounts of the roster state, and
            // the header takes them from the game data.
            Game.Data.SetGold(2_350);
            Game.Data.SetFood(1_200);
            Game.Data.SetSpecial(30);
            Game.Data.SetUserSkillPoint(0);
        }
    }

    /// <summary>
    /// Each action opens the centre with ButtonCenter(0) before anything else, as the other windows
    /// belong to it.
    /// </summary>
    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("centre-main", art, s => s.Centre.ButtonCenter(0)),
        Make("centre-study-archers", art, s =>
        {
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonSelectStudyCategory(1);
        }),
        Make("centre-study-battle", art, s =>
        {
            // The category is chosen before the upgrade is pressed, so that study 12 is on the
            // page being shown.
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonSelectStudyCategory(2);
            s.Centre.ButtonUpgradeStudyCategory(12);
        }),
        Make("centre-market-batch", art, s =>
        {
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonMarketSpecial();
        }),
        Make("centre-gold-reward", art, s =>
        {
            // The purchase is made from the batch window, so that window is opened first. The
            // reward is what the purchase leaves on screen.
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonMarketSpecial();
            s.Centre.ButtonBuyGoldSpecial();
        }),
        Make("centre-exchange-gold", art, s =>
        {
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonOpenChangeGold();
        }),
        Make("centre-exchange-food", art, s =>
        {
            s.Centre.ButtonCenter(0);
            s.Centre.ButtonOpenChangeFood();
            // Buys while the food exchange is open, so the picture shows the window after a
            // purchase and not as first opened.
            s.Centre.ButtonBuyFood(3);
        }),
        Make("centre-help", art, s =>
        {
            s.Centre.ButtonCenter(0);
            s.Layer.Help.Open();
        }),
        Make("centre-beginner", art, s => s.Centre.ButtonCenter(0), advanced: false),
    ];

    private static Screen Make(string name, RosterArt art, Action<CentreShowcase> open, bool advanced = true)
    {
        var showcase = new CentreShowcase(art, advanced);
        open(showcase);
        // An action may have spent or gained something, as the gold and food purchases do, and the
        // header filled in the constructor would still show the old amounts.
        GalleryHeader.Fill(showcase.Frame, showcase.Game.Data);
        return new Screen(name, showcase.Root, showcase);
    }
}
