namespace ThreeBanners.Game.Town;

/// <summary>
/// The first network of this game: no real advert, only a practice panel that shows a picture for five
/// seconds. Watched to its end it pays; closed early it does not. It has no interstitial to show.
/// </summary>
public sealed class PracticeAdNetwork : IAdNetwork, IRewardedVideo
{
    public const float WatchSeconds = 5f;
    public const string Notice = "광고가 아닌 연습 화면입니다";

    public IRewardedVideo RewardedVideo => this;

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public float TimeLeft { get; private set; }

    public event Action? Rewarded;

    public event Action? Closed;

    /// <summary>The panel opened or closed.</summary>
    public event Action? Changed;

    public void Load() => IsLoaded = true;

    public void Show()
    {
        if (!IsLoaded || IsShowing) return;
        IsLoaded = false;
        IsShowing = true;
        TimeLeft = WatchSeconds;
        Changed?.Invoke();
    }

    /// <summary>At the end of the five seconds the video counts as watched and closes itself.</summary>
    public void Tick(float realDt)
    {
        if (!IsShowing) return;
        TimeLeft -= realDt;
        if (TimeLeft <= 0) End(watched: true);
    }

    /// <summary>The panel's close button, before the end: nothing is paid.</summary>
    public void ButtonCloseAd()
    {
        if (IsShowing) End(watched: false);
    }

    private void End(bool watched)
    {
        IsShowing = false;
        TimeLeft = 0;
        Changed?.Invoke();
        if (watched) Rewarded?.Invoke();
        Closed?.Invoke();
    }

    public IInterstitialAd LoadInterstitial() => NoInterstitial.Instance;

    private sealed class NoInterstitial : IInterstitialAd
    {
        public static readonly NoInterstitial Instance = new();

        public bool IsLoaded => false;

        public void Show() { }
    }
}
