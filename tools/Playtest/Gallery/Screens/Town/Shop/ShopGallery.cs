using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The shop and advert screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class ShopGallery
{
    public const int ShopTab = 7;

    public sealed record Screen(string Name, Control Root, ShopShowcase Showcase);

    /// <summary>A far-advanced player who has taken some packages: one small normal package, a running month package, select counts.</summary>
    public sealed class ShopShowcase
    {
        public ShopShowcase(RosterArt art)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            var notice = player.Notice;
            var equip = player.Equip;
            RosterGalleryState.Apply(Game, equip);
            var d = Game.Data;
            d.SetSpecial(48_320);
            d.SetNormalPackage(2, 1);
            d.SetMonthPackage(0, 17);
            d.SetSelectPackage(0, 10);
            d.SetSelectPackage(1, 3);
            d.SetSelectPackage(4, 7);
            Shop = new ShopManager(d, NoShopSounds.Instance);
            Rewards = new PackageRewardManager(Game, NoShopSaves.Instance, NoShopSounds.Instance, Shop, NoBuffRefresh.Instance, new GameRandom(20261229));
            Advert = new PracticeAdNetwork();
            Frame = new MainFrameView();
            Frame.Tabs.SetSelected(ShopTab);
            Layer = new ShopLayer(Shop, Rewards, art);
            AdView = new PracticeAdView(Advert, art, 70);
            Root = new Control("ShopScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
            Root.Add(AdView);
        }

        public GameData Game { get; }
        public ShopManager Shop { get; }
        public PackageRewardManager Rewards { get; }
        public PracticeAdNetwork Advert { get; }
        public MainFrameView Frame { get; }
        public ShopLayer Layer { get; }
        public PracticeAdView AdView { get; }
        public Control Root { get; }

        public void OpenPage(int page)
        {
            Shop.ButtonShop();
            Shop.ButtonPackage(page);
        }
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("shop-basic", art, s => s.OpenPage(1)),
        Make("shop-heroes", art, s => s.OpenPage(2)),
        Make("shop-premium", art, s => s.OpenPage(3)),
        Make("shop-month", art, s => s.OpenPage(4)),
        Make("shop-select", art, s => s.OpenPage(5)),
        Make("shop-select-list", art, s =>
        {
            s.OpenPage(5);
            s.Rewards.ButtonSelectPackage(1);
        }),
        Make("shop-select-confirm", art, s =>
        {
            s.OpenPage(5);
            s.Rewards.ButtonSelectPackage(4);
            s.Rewards.ButtonSelectBuyItem(44);
        }),
        Make("shop-select-result", art, s =>
        {
            s.OpenPage(5);
            s.Rewards.ButtonSelectPackage(2);
            s.Rewards.ButtonSelectBuyItem(70);
            s.Rewards.ShowRewardSelectPackage();
        }),
        Make("shop-hero-result", art, s =>
        {
            s.OpenPage(2);
            s.Rewards.ShowRewardHeroPackage(2);
        }),
        Make("shop-premium-result", art, s =>
        {
            s.OpenPage(3);
            s.Rewards.ShowRewardSpeicalNotice(4);
        }),
        Make("shop-help", art, s =>
        {
            s.OpenPage(1);
            s.Layer.Help.Open();
        }),
        Make("advert-practice", art, s =>
        {
            // The practice video plays over the battle, from the buff panel.
            s.Frame.Tabs.SetSelected(0);
            s.Advert.Load();
            s.Advert.Show();
            s.Advert.Tick(2.2f);
        }),
    ];

    private static Screen Make(string name, RosterArt art, Action<ShopShowcase> open)
    {
        var showcase = new ShopShowcase(art);
        open(showcase);
        GalleryHeader.Fill(showcase.Frame, showcase.Game.Data);
        return new Screen(name, showcase.Root, showcase);
    }
}
