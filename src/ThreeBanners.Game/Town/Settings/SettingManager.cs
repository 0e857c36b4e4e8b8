using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The settings: the panel with the sound switches and the outside pages, the odds panel, the review
/// request, and coupon redemption. Views follow its events and read its state.
/// </summary>
public sealed partial class SettingManager
{
    public const string ObjectName = "SettingManager";
    public const string ReviewUserKey = "ReviewUser";

    private readonly GameData game;
    private readonly ISettingSaves saves;
    private readonly ISettingSounds sounds;
    private readonly IPlatform platform;
    private readonly ICouponChecks checks;

    public SettingManager(GameData game, ISettingSaves saves, ISettingSounds sounds, IPlatform platform,
        ICouponChecks checks, SettingAddresses? addresses = null)
    {
        this.game = game;
        this.saves = saves;
        this.sounds = sounds;
        this.platform = platform;
        this.checks = checks;
        Addresses = addresses ?? SettingAddresses.None;
    }

    public GameData Game => game;

    /// <summary>The outside addresses, from the game's options; an empty one shows a notice.</summary>
    public SettingAddresses Addresses { get; }

    public bool IsShown { get; private set; }

    public bool IsPercentShown { get; private set; }

    public bool IsReviewShown { get; private set; }

    public bool IsMusicOn => platform.Settings.GetInt(SoundManager.BgmOffKey) != 1;

    public bool IsEffectsOn => platform.Settings.GetInt(SoundManager.SfxOffKey) != 1;

    /// <summary>The settings panel or one of its pop-ups opened or closed, or a switch turned.</summary>
    public event Action? ScreensChanged;

    /// <summary>A notice to show for <see cref="SettingNotices.Seconds"/>.</summary>
    public event Action<string>? NoticeShown;

    public void ButtonSetting() => Panel(() => IsShown = true, close: false);

    public void ButtonCloseSetting() => Panel(() => IsShown = false, close: true);

    public void ButtonOpenPercent() => Panel(() => IsPercentShown = true, close: false);

    public void ButtonClosePercent() => Panel(() => IsPercentShown = false, close: true);

    public void ButtonCloseReview() => Panel(() => IsReviewShown = false, close: true);

    /// <summary>The review request, as the stage battle shows it.</summary>
    public void ShowReview()
    {
        IsReviewShown = true;
        ScreensChanged?.Invoke();
    }

    /// <summary>1 the music switch, 2 the effects switch.</summary>
    public void ButtonSoundMute(int num)
    {
        sounds.ButtonClickSoundOn();
        sounds.ButtonSoundMute(num);
        ScreensChanged?.Invoke();
    }

    public void ButtonGames() => sounds.ButtonClickSoundOn();

    private void Panel(Action change, bool close)
    {
        if (close) sounds.ButtonCloseSoundOn();
        else sounds.ButtonClickSoundOn();
        change();
        ScreensChanged?.Invoke();
    }
}
