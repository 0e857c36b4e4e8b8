using System.Globalization;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The merit shop: four heroes and four treasures rolled by grade odds and kept on the device until the
/// next roll, each to be taken once for merit points, and the window that turns surplus experience, gold or
/// food into merit points. Views follow its events and read its state.
/// </summary>
public sealed partial class ContriManager
{
    public const int SlotCount = 4;
    public const int RollPrice = 30;
    public const string IsResetKey = "IsReset";
    public const string HeroKey = "ContriHero_";
    public const string HeroBuyKey = "ContriHeroBuy_";
    public const string WeaponKey = "ContriWeapon_";
    public const string WeaponBuyKey = "ContriWeaponBuy_";

    private readonly GameData game;
    private readonly IMeritSaves saves;
    private readonly ICentreSounds sounds;
    private readonly IStoredSettings settings;
    private readonly NoticeLayer notice;
    private readonly GameRandom random;
    private readonly ContriOffer?[] heroOffers = new ContriOffer?[SlotCount];
    private readonly ContriOffer?[] weaponOffers = new ContriOffer?[SlotCount];

    public ContriManager(GameData game, IMeritSaves saves, ICentreSounds sounds, IStoredSettings settings,
        NoticeLayer notice, GameRandom random)
    {
        this.game = game;
        this.saves = saves;
        this.sounds = sounds;
        this.settings = settings;
        this.notice = notice;
        this.random = random;
    }

    public GameData Game => game;

    public readonly int[] checkResetHeroIndex = [-1, -1, -1, -1];
    public readonly int[] checkResetWeaponIndex = [-1, -1, -1, -1];

    public bool IsShown { get; private set; }

    /// <summary>Shown until this device has rolled once.</summary>
    public bool IsResetPanelShown { get; private set; }

    /// <summary>The roll button's face: free today, or for premium currency.</summary>
    public bool IsFreeRoll { get; private set; }

    /// <summary>The window was drawn again.</summary>
    public event Action? Drawn;

    /// <summary>The window or one of its pop-ups opened or closed.</summary>
    public event Action? ScreensChanged;

    /// <summary>The burst on the roll button.</summary>
    public event Action? EffectShown;

    /// <summary>A conversion paid 100 merit points: the result shows for two seconds.</summary>
    public event Action? ContriRewarded;

    public ContriOffer? HeroOffer(int slot) => heroOffers[slot];

    public ContriOffer? WeaponOffer(int slot) => weaponOffers[slot];

    /// <summary>Writes every key this device lacks, then shows the roll panel or the kept offers.</summary>
    public void SetContriList()
    {
        foreach (string key in Keys()) if (!settings.HasKey(key)) settings.SetInt(key, settings.GetInt(key));
        IsResetPanelShown = settings.GetInt(IsResetKey) == 0;
        if (!IsResetPanelShown)
        {
            ShowRefreshContriHero();
            ShowRefreshContriWeapon();
        }
        ScreensChanged?.Invoke();
    }

    public void ButtonOpenContri()
    {
        sounds.ButtonClickSoundOn();
        IsFreeRoll = game.Data.GetContriFree() == 0;
        IsShown = true;
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseContri()
    {
        sounds.ButtonCloseSoundOn();
        IsShown = false;
        ScreensChanged?.Invoke();
    }

    public void ShowNotice(int num)
    {
        sounds.NoticeSoundOn();
        notice.Show(ContriNotices.Texts.TryGetValue(num, out var text) ? text : notice.Text, ContriNotices.Seconds);
    }

    public void ShowEffect() => EffectShown?.Invoke();

    private static IEnumerable<string> Keys()
    {
        yield return IsResetKey;
        for (int i = 0; i < SlotCount; i++)
        {
            yield return HeroKey + Slot(i);
            yield return HeroBuyKey + Slot(i);
            yield return WeaponKey + Slot(i);
            yield return WeaponBuyKey + Slot(i);
        }
    }

    private static string Slot(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
