/*
 * Builds the merit-shop screens from a player whose shop offers are written straight into
 * in-memory settings instead of being drawn. Screens calls Make for each entry; Make constructs a
 * ContriShowcase, runs the entry's action on its Shop and then fills the header. The constructor's
 * order matters: Roll and the balances come before SetContriList, and the layer is built over the
 * finished shop. Without the roll, the same player has an untouched settings store and a small
 * balance.
 */
using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The merit-shop screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class ContriGallery
{
    public sealed record Screen(string Name, Control Root, ContriShowcase Showcase);

    /// <summary>A far-advanced player with a merit shop rolled long ago: some offers taken, points to spend.</summary>
    public sealed class ContriShowcase
    {
        /// <summary>
        /// With rolled set to false, Roll is skipped and the player gets 1,240 points instead of
        /// 486,250.
        /// </summary>
        public ContriShowcase(RosterArt art, bool rolled = true)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            Notice = player.Notice;
            Settings = new MemorySettings();
            var equip = player.Equip;
            RosterGalleryState.Apply(Game, equip);
            Shop = new ContriManager(Game, NoMeritSaves.Instance, NoCentreSounds.Instance, Settings, Notice, new GameRandom(20261229));
            if (rolled) Roll();
            // Replaces the 3,580 points that RosterGalleryState.Apply has just set, so it has to
            // stay after that call.
            Game.Data.SetContri(rolled ? 486_250 : 1_240);
            Game.Data.SetContriFree(rolled ? 1 : 0);
            Shop.SetContriList();
            Frame = new MainFrameView();
            Frame.Tabs.SetSelected(7);
            Layer = new ContriLayer(Shop, art, Notice);
            Root = new Control("ContriScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
        }

        public GameData Game { get; }
        public ContriManager Shop { get; }
        public MemorySettings Settings { get; }
        public NoticeLayer Notice { get; }
        public MainFrameView Frame { get; }
        public ContriLayer Layer { get; }
        public Control Root { get; }

        // Fixed offers, so the screens show every kind of card: new and owned, taken and not, high and low.
        private void Roll()
        {
            // Entry i goes to slot i, so both arrays need at least SlotCount entries or the loop
            // runs past their end.
            int[] heroes = [58, 33, 16, 2];
            // RosterGalleryState gives a treasure a level unless w * 29 % 7 is 2. That leaves 44
            // and 9 unowned, while 27 and 1 are owned, which puts both kinds in the list.
            int[] weapons = [44, 27, 9, 1];
            for (int i = 0; i < ContriManager.SlotCount; i++)
            {
                Settings.SetInt(ContriManager.HeroKey + i, heroes[i]);
                Settings.SetInt(ContriManager.WeaponKey + i, weapons[i]);
                // Marks one offer per side as bought: the last hero, 2, in slot 3, and treasure 9
                // in slot 2.
                Settings.SetInt(ContriManager.HeroBuyKey + i, i == 3 ? 1 : 0);
                Settings.SetInt(ContriManager.WeaponBuyKey + i, i == 2 ? 1 : 0);
            }
            Settings.SetInt(ContriManager.IsResetKey, 1);
        }
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("merit-shop", art, s => s.Shop.ButtonOpenContri()),
        Make("merit-first-visit", art, s => s.Shop.ButtonOpenContri(), rolled: false),
        Make("merit-confirm", art, s =>
        {
            s.Shop.ButtonOpenContri();
            // Relies on slot 0 having an offer, which Roll provides; a null here would fail on the
            // next line.
            var o = s.Shop.HeroOffer(0)!;
            s.Shop.ButtonBuyNoticeHero(o.Index, o.Price, o.Slot);
        }),
        Make("merit-confirm-owned", art, s =>
        {
            s.Shop.ButtonOpenContri();
            // Roll puts treasure 27 in slot 1, and 27 * 29 % 7 is 6, so the player owns it and the
            // owned form of the question has its case.
            var o = s.Shop.WeaponOffer(1)!;
            s.Shop.ButtonBuyNoticeWeapon(o.Index, o.Price, o.Slot);
        }),
        Make("merit-convert", art, s =>
        {
            s.Shop.ButtonOpenContri();
            s.Shop.ButtonOpenContriGet();
        }),
        Make("merit-converted", art, s =>
        {
            s.Shop.ButtonOpenContri();
            s.Shop.ButtonOpenContriGet();
            s.Shop.ButtonBuyContri(2);
        }),
        Make("merit-help", art, s =>
        {
            s.Shop.ButtonOpenContri();
            s.Layer.Help.Open();
        }),
    ];

    private static Screen Make(string name, RosterArt art, Action<ContriShowcase> open, bool rolled = true)
    {
        var showcase = new ContriShowcase(art, rolled);
        open(showcase);
        // Runs after the action, so points or other balances that it changed are the ones shown in
        // the header.
        GalleryHeader.Fill(showcase.Frame, showcase.Game.Data);
        return new Screen(name, showcase.Root, showcase);
    }
}
