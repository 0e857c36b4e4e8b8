using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Town;

/// <summary>
/// Rewarded videos for the buff panel: the first network's, else the fallback's when it is ready.
/// No advert is ever shown unasked; nothing here calls <see cref="ShowInterAds"/> after a battle.
/// </summary>
public sealed class AdRewardManager : IAdRewards, IFallbackAdListener
{
    public const string FallbackAppId = "practice-fallback";
    public const string FallbackPlacementId = "rewardedVideo";
    public const string FailedWarning = "The ad did not finish due to an error.";

    private readonly IAdNetwork network;
    private readonly IFallbackAdNetwork fallback;
    private readonly IAdLog log;
    private IAdPayout? buffMgr;

    public AdRewardManager(IAdNetwork network, IFallbackAdNetwork fallback, IAdPayout buffMgr, IAdLog log)
        : this(network, fallback, log) => this.buffMgr = buffMgr;

    /// <summary>Made before the buffs it pays, which ask it for videos; <see cref="PayTo"/> closes the loop.</summary>
    public AdRewardManager(IAdNetwork network, IFallbackAdNetwork fallback, IAdLog log)
    {
        this.network = network;
        this.fallback = fallback;
        this.log = log;
        rewardedAd = network.RewardedVideo;
    }

    /// <summary>Where a watched video's reward goes, once the buffs exist.</summary>
    public void PayTo(IAdPayout payout) => buffMgr = payout;

    public IInterstitialAd? interstitial { get; private set; }

    public IRewardedVideo rewardedAd { get; }

    public void Start()
    {
        rewardedAd.Closed += HandleRewardedAdClosed;
        rewardedAd.Rewarded += HandleRewardedAdRewarded;
        RequestInterstitial();
        RequestReward();
        fallback.Initialise(FallbackAppId, this);
    }

    public void RequestInterstitial() => interstitial = network.LoadInterstitial();

    public void RequestReward() => rewardedAd.Load();

    public void ShowRewardAds()
    {
        if (rewardedAd.IsLoaded) rewardedAd.Show();
        else ShowFallbackAdReward();
    }

    public void ShowFallbackAdReward()
    {
        if (fallback.IsReady(FallbackPlacementId)) fallback.Show(FallbackPlacementId);
    }

    public void HandleRewardedAdRewarded() => buffMgr?.GetBuff();

    public void HandleRewardedAdClosed() => RequestReward();

    public void ShowInterAds()
    {
        if (interstitial is not { IsLoaded: true } ad) return;
        ad.Show();
        RequestInterstitial();
    }

    public void OnAdReady(string placementId) { }

    public void OnAdError(string message) { }

    public void OnAdStarted(string placementId) { }

    public void OnAdFinished(string placementId, AdShowResult result)
    {
        if (result == AdShowResult.Failed) log.Warning(FailedWarning);
        else if (result == AdShowResult.Finished) buffMgr?.GetBuff();
    }
}
