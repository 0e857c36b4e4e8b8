/*
 * Builds the settings screens over a player, an in-memory platform and coupon checks that answer
 * on the spot. Make constructs a SettingShowcase, runs the entry's action on its SettingManager
 * and fills the header last. Because ShowcaseChecks calls back before it returns, a coupon's
 * answer has already been delivered when the button call ends, and the screen needs no waiting.
 * Type stands in for the keyboard and must come before the coupon button.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Town;

/// <summary>The settings screens for the gallery, each over the main frame of a far-advanced player.</summary>
public static class SettingGallery
{
    public sealed record Screen(string Name, Control Root, SettingShowcase Showcase);

    /// <summary>Answers every coupon read at once: the account has used no coupon, and "SPRING24" is published.</summary>
    public sealed class ShowcaseChecks : ICouponChecks
    {
        public void LoadCheckCoupon(Action<CouponRead> done) => done(CouponRead.Found("20"));

        /// <summary>
        /// The comparison is exact, including case, so a lower-case form of the published code
        /// counts as no match.
        /// </summary>
        public void CompareCoupon(string code, Action<CouponMatch> done) => done(code == "SPRING24" ? CouponMatch.Match : CouponMatch.NoMatch);

        public void LoadCheckYcoupon(Action<CouponRead> done) => done(CouponRead.Found("0"));

        /// <summary>
        /// Accepts whatever code it is asked about; whether it is asked at all is decided by
        /// SettingManager.
        /// </summary>
        public void CheckPartnerCode(string code, Action<PartnerAnswer> done) => done(PartnerAnswer.Valid);
    }

    /// <summary>A platform that keeps settings in memory and opens nothing.</summary>
    public sealed class ShowcasePlatform : IPlatform
    {
        /// <summary>
        /// Lives as long as this platform object, so two showcases never see each other's settings.
        /// </summary>
        public IStoredSettings Settings { get; } = new MemorySettings();

        public IClipboard Clipboard { get; } = new MemoryClipboard();

        public ITextInput TextInput { get; } = new DirectTextInput();

        public string DeviceDescription => "Desktop";

        /// <summary>
        /// Reports that nothing was opened, so a button that leads to a web page cannot leave the
        /// gallery.
        /// </summary>
        public bool OpenAddress(Uri address) => false;

        /// <summary>
        /// Does nothing, so a quit request does not end the program that draws the gallery.
        /// </summary>
        public void RequestQuit() { }
    }

    public sealed class SettingShowcase
    {
        public SettingShowcase(RosterArt art)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            Notice = player.Notice;
            var equip = player.Equip;
            RosterGalleryState.Apply(Game, equip);
            Game.Data.SetUserName("현덕공");
            // RosterGalleryState sets no user index, so it is given here, before the manager and
            // the layer are built.
            Game.Data.SetUserIndex(18_342);
            // The two sound switches get opposite values, so one picture shows both states. They
            // are stored before SettingManager is created over this platform.
            Platform.Settings.SetInt(SoundManager.BgmOffKey, 0);
            Platform.Settings.SetInt(SoundManager.SfxOffKey, 1);
            Settings = new SettingManager(Game, NoSettingSaves.Instance, NoSettingSounds.Instance, Platform, new ShowcaseChecks());
            Frame = new MainFrameView();
            Layer = new SettingLayer(Settings, art, Notice);
            Root = new Control("SettingScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
        }

        /// <summary>
        /// Created by its initialiser, before the constructor body stores the sound settings in it.
        /// </summary>
        public ShowcasePlatform Platform { get; } = new();
        public GameData Game { get; }
        public SettingManager Settings { get; }
        public NoticeLayer Notice { get; }
        public MainFrameView Frame { get; }
        public SettingLayer Layer { get; }
        public Control Root { get; }

        /// <summary>
        /// Puts the code in two places: the input box, which is what the picture shows, and the
        /// manager's CouponInput. Setting only one would let the visible text and the code held by
        /// the manager differ.
        /// </summary>
        public void Type(string code)
        {
            Layer.Window.Input.Text = code;
            Settings.CouponInput = code;
        }
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("settings", art, s => s.Settings.ButtonSetting()),
        Make("settings-coupon-typed", art, s =>
        {
            s.Settings.ButtonSetting();
            s.Type("SPRING24");
        }),
        Make("settings-coupon-reward", art, s =>
        {
            s.Settings.ButtonSetting();
            s.Type("SPRING24");
            s.Settings.ButtonCheckCoupon();
        }),
        Make("settings-partner-reward", art, s =>
        {
            s.Settings.ButtonSetting();
            // Differs from the published coupon, so CompareCoupon would refuse it, while
            // CheckPartnerCode accepts it.
            s.Type("PARTNER-2026-0042");
            s.Settings.ButtonCheckCoupon();
        }),
        Make("settings-coupon-wrong", art, s =>
        {
            s.Settings.ButtonSetting();
            s.Type("WINTER");
            // NoticeText is read after the check, which has already answered by then.
            s.Settings.ButtonCheckCoupon();
            // Held longer than in play, so the picture still shows it once the panels have eased in.
            s.Notice.Show(s.Settings.NoticeText, 3f);
        }),
        Make("settings-odds", art, s =>
        {
            s.Settings.ButtonSetting();
            s.Settings.ButtonOpenPercent();
        }),
        Make("settings-review", art, s => s.Settings.ShowReview()),
        Make("settings-help", art, s =>
        {
            s.Settings.ButtonSetting();
            s.Layer.Help.Open();
        }),
    ];

    private static Screen Make(string name, RosterArt art, Action<SettingShowcase> open)
    {
        var showcase = new SettingShowcase(art);
        open(showcase);
        // Filled after the action, so a reward that changed a balance is included in the header.
        GalleryHeader.Fill(showcase.Frame, showcase.Game.Data);
        return new Screen(name, showcase.Root, showcase);
    }
}
