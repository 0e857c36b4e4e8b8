using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Settings;

/// <summary>The settings over doubles: saves and sounds written down, coupon reads answered from a script, addresses opened into a list.</summary>
internal sealed class SettingFixture
{
    /// <summary>
    /// Saves and Checks have initialisers, which run before this body, so they exist when the
    /// manager receives them. The opens flag becomes the result of every OpenAddress call.
    /// </summary>
    public SettingFixture(SettingAddresses? addresses = null, bool opens = true)
    {
        Formations = new FormationFixture();
        Platform = new RecordingPlatform(opens);
        Settings = new SettingManager(Formations.Game, Saves, Sounds, Platform, Checks, addresses);
        // Keeps each notice raised, so that a test can tell one notice from two with the same
        // text.
        Settings.NoticeShown += t => Notices.Add(t);
    }

    public FormationFixture Formations { get; }
    public SettingManager Settings { get; }
    public Recorder Saves { get; } = new();
    /// <summary>
    /// The same object as Saves. Sounds go to Heard and writes to Log, so a click does not disturb
    /// an exact comparison of the saves.
    /// </summary>
    public Recorder Sounds => Saves;
    public ScriptedChecks Checks { get; } = new();
    public RecordingPlatform Platform { get; }
    public List<string> Notices { get; } = new();

    /// <summary>
    /// The text has to be in place before the press, since the press reads it.
    /// </summary>
    public void Redeem(string code)
    {
        Settings.CouponInput = code;
        Settings.ButtonCheckCoupon();
    }

    public sealed class Recorder : ISettingSaves, ISettingSounds
    {
        public List<string> Log { get; } = new();
        public List<string> Heard { get; } = new();

        /// <summary>
        /// Values are logged after a short name, so "coupon 24" shows both the call and its
        /// argument. The two hero saves take no argument and leave only their name.
        /// </summary>
        public void SaveCouponInfo(string val) => Log.Add("coupon " + val);
        public void SaveCouponYinfo(string val) => Log.Add("partner " + val);
        public void SaveSpecial(string val) => Log.Add("special " + val);
        public void SaveContri(string val) => Log.Add("contri " + val);
        public void SetHeroLevelInfo() => Log.Add("hero levels");
        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void ButtonClickSoundOn() => Heard.Add("click");
        public void ButtonCloseSoundOn() => Heard.Add("close");
        public void NoticeSoundOn() => Heard.Add("notice");
        public void GetRewardSoundOn() => Heard.Add("reward");
        public void ButtonSoundMute(int num) => Heard.Add("mute " + num);
    }

    /// <summary>Answers each read and comparison with what the test set, at once, and counts them.</summary>
    public sealed class ScriptedChecks : ICouponChecks
    {
        /// <summary>
        /// The defaults let both kinds of coupon succeed: number "-1" and state "0" count as
        /// unused, and the partner check says Valid. A test changes only the answer it is about.
        /// </summary>
        public CouponRead CouponNumber { get; set; } = CouponRead.Found("-1");
        public CouponRead Published { get; set; } = CouponRead.Found("SPRING24");
        public CouponRead PartnerState { get; set; } = CouponRead.Found("0");
        public PartnerAnswer Partner { get; set; } = PartnerAnswer.Valid;
        public List<string> Asked { get; } = new();

        /// <summary>
        /// The read is logged before the callback runs, because the callback may start the next
        /// read at once and the entries would otherwise come out reversed.
        /// </summary>
        public void LoadCheckCoupon(Action<CouponRead> done) { Asked.Add("coupon_info"); done(CouponNumber); }
        /// <summary>Compares as the database does, with <see cref="Published"/> as what it holds.</summary>
        public void CompareCoupon(string code, Action<CouponMatch> done)
        {
            Asked.Add("compare " + code);
            // Only a Failed status is reported as a failure; any other status goes to the text
            // comparison, which is ordinal, so "spring24" does not match "SPRING24".
            done(Published.Status switch
            {
                CouponReadStatus.Failed => CouponMatch.Failed,
                _ => Published.Text == code ? CouponMatch.Match : CouponMatch.NoMatch,
            });
        }
        public void LoadCheckYcoupon(Action<CouponRead> done) { Asked.Add("coupon_info_y"); done(PartnerState); }
        public void CheckPartnerCode(string code, Action<PartnerAnswer> done) { Asked.Add("partner " + code); done(Partner); }
    }

    public sealed class RecordingPlatform(bool opens) : IPlatform
    {
        public List<Uri> Opened { get; } = new();
        public IStoredSettings Settings { get; } = new MemorySettings();
        public IClipboard Clipboard { get; } = new MemoryClipboard();
        public ITextInput TextInput { get; } = new DirectTextInput();
        public string DeviceDescription => "Test Device 7";

        public bool OpenAddress(Uri address)
        {
            // Recorded before the result is given, so Opened also holds addresses whose opening is
            // reported as failed.
            Opened.Add(address);
            return opens;
        }

        public void RequestQuit() { }
    }
}
