/*
 * Builds the roster and formation screens, each from its own RosterShowcase over the fixed player
 * of RosterGalleryState. Make constructs the showcase, selects the tab and runs the entry's
 * action, which opens lists and details through the managers or reaches into the Layer for a help
 * or biography box. The showcase creates its managers first, applies the player state, calls
 * RecordLoaded and only then builds the views. Several entries take hero numbers from
 * RosterGalleryState or write them out, so a change to that player can alter what they show.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The roster and formation screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class RosterGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, RosterShowcase Showcase);

    /// <summary>A far-advanced player with the rosters and their screens, for the gallery and for looking at.</summary>
    public sealed class RosterShowcase
    {
        public RosterShowcase(RosterArt art, bool showHint = false)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            Notice = player.Notice;
            Settings = new MemorySettings();
            // Stores the opening count at HintOpenings, as if the hint had been shown that often,
            // to keep it off the other screens.
            if (!showHint) Settings.SetInt(HeroInfoManager.HintKey, HeroInfoManager.HintOpenings);
            Equip = player.Equip;
            Managers = new RosterManagers(Game, Equip, NoRecordSaves.Instance, NoScreenSounds.Instance, Settings, Notice);
            // Comes after the managers are created, so that they are there to hear the changes,
            // and before RecordLoaded, which tells them that the player's state is in place.
            RosterGalleryState.Apply(Game, Equip);
            Managers.RecordLoaded();
            Frame = new MainFrameView();
            Layer = new RosterLayer(Managers, art, Notice);
            Root = new Control("RosterScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
            // The header is a one-time copy, taken before the entry's action runs.
            FillHeader();
        }

        public GameData Game { get; }

        public BattleEquipManager Equip { get; }

        public RosterManagers Managers { get; }

        /// <summary>
        /// Reads through to Managers, so there is no second reference to keep in step.
        /// </summary>
        public HeroInfoManager Heroes => Managers.Heroes;

        public WeaponInfoManager Treasures => Managers.Treasures;

        public MemorySettings Settings { get; }

        public NoticeLayer Notice { get; }

        public MainFrameView Frame { get; }

        public RosterLayer Layer { get; }

        public Control Root { get; }

        private void FillHeader()
        {
            var d = Game.Data;
            var h = Frame.Header;
            h.PlayerName = d.GetUserName();
            h.Level = "Lv." + RosterTexts.Number(d.GetUserLv());
            h.Exp.Value = 0.62f;
            h.Gold.Amount = d.ChangeNumber(d.GetGold());
            h.Food.Amount = d.ChangeNumber(d.GetFood());
            h.Premium.Amount = RosterTexts.N0(d.GetSpecial());
            h.Merit.Amount = RosterTexts.N0(d.GetContri());
        }
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("roster-heroes", art, 2, s => s.Heroes.ShowHeroList((int)FormationMode.Stage)),
        Make("roster-heroes-by-grade", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            s.Heroes.ButtonSelectHeroListArray(2);
            s.Layer.HeroRoster.Grid.List.ScrollToIndex(36);
            s.Heroes.ButtonOpenSelectHeroList();
        }),
        Make("roster-hero-detail", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            // Hero 73 is the first of the Stage formation and therefore owned whatever the
            // ownership formula gives.
            s.Heroes.ShowHeroInfo(73, 1);
        }),
        Make("roster-hero-not-owned", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            s.Heroes.ShowHeroInfo(NotOwnedHero(s), 1);
        }),
        Make("roster-hero-leader", art, 1, s =>
        {
            s.Heroes.ShowHeroList(3);
            // Hero 47 stands in no formation but is owned by formula: 47 * 37 % 11 is 1, not 3.
            s.Heroes.ShowHeroInfo(47, 1);
        }),
        Make("roster-hero-biography", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            s.Heroes.ShowHeroInfo(76, 1);
            s.Layer.HeroDetail.BiographyBox.Visible = true;
        }),
        Make("roster-hero-help", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            s.Layer.HeroListHelp.Open();
        }),
        Make("roster-hero-hint", art, 2, s =>
        {
            // Removes the count that the constructor stored, so the hint is due again. It must
            // happen before the detail opens.
            s.Settings.DeleteKey(HeroInfoManager.HintKey);
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            s.Heroes.ShowHeroInfo(RosterGalleryState.Stage[1], 1);
        }),
        Make("roster-skill-info", art, 0, s => s.Heroes.ShowSkillInfo(RosterGalleryState.Stage[0])),
        Make("roster-treasures", art, 3, s => s.Treasures.ButtonWeaponList(WeaponInfoManager.ManageMode)),
        Make("roster-treasure-detail", art, 3, s =>
        {
            s.Treasures.ButtonWeaponList(WeaponInfoManager.ManageMode);
            // Looks up what hero 73 wears in slot 0. RosterGalleryState puts it there, so this
            // entry depends on that hero having been given a treasure.
            s.Treasures.ButtonShowWeaponInfo(s.Equip.weaponEquipArr[RosterGalleryState.Stage[0], 0]);
        }),
        Make("roster-treasure-equip", art, 2, s =>
        {
            s.Heroes.ShowHeroList((int)FormationMode.Stage);
            // The last Stage hero, 84, is the one whose slot 2 is deliberately left empty, so the
            // choice opens on a slot with nothing worn.
            s.Heroes.ShowHeroInfo(RosterGalleryState.Stage[^1], 1);
            s.Equip.ButtonEquipWeaponList(2);
        }),
        Make("formation-army", art, 4, s => s.Heroes.ShowHeroList((int)FormationMode.Army)),
        Make("formation-combat", art, 4, s => s.Heroes.ShowHeroList((int)FormationMode.Combat)),
        Make("formation-war", art, 5, s => s.Heroes.ShowHeroList((int)FormationMode.War)),
        Make("formation-raid", art, 4, s => s.Heroes.ShowHeroList((int)FormationMode.Raid)),
    ];

    private static Screen Make(string name, RosterArt art, int tab, Action<RosterShowcase> open)
    {
        // A fresh showcase for each screen, so that opened panels and deleted settings do not
        // carry over to the next one.
        var showcase = new RosterShowcase(art);
        showcase.Frame.Tabs.SetSelected(tab);
        open(showcase);
        return new Screen(name, showcase.Root, showcase);
    }

    private static int NotOwnedHero(RosterShowcase s)
    {
        // Searches from the highest index down for a hero below level 1. The ownership formula
        // leaves out 9, 20, 31 and so on in steps of 11, but 64 and 75 are owned because they
        // stand in formations, so the search passes them. If all were owned, the result would be
        // hero 0.
        for (int h = HeroData.Count - 1; h >= 0; h--)
            if (s.Game.Heroes.heroLevel[h] < 1) return h;
        return 0;
    }
}
