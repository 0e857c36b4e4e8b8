namespace ThreeBanners.Game.Town;

/// <summary>The first network's rewarded video: one shared instance, loaded again after each close.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    /// <summary>Watched to its reward.</summary>
    event Action? Rewarded;

    event Action? Closed;
}

/// <summary>The first network's interstitial; a new one is made for every request.</summary>
public interface IInterstitialAd
{
    bool IsLoaded { get; }

    void Show();
}

public interface IAdNetwork
{
    IRewardedVideo RewardedVideo { get; }

    IInterstitialAd LoadInterstitial();
}

public enum AdShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>What the fallback network reports back, in its order of operations.</summary>
public interface IFallbackAdListener
{
    void OnAdReady(string placementId);

    void OnAdError(string message);

    void OnAdStarted(string placementId);

    void OnAdFinished(string placementId, AdShowResult result);
}

public interface IFallbackAdNetwork
{
    void Initialise(string appId, IFallbackAdListener listener);

    bool IsReady(string placementId);

    void Show(string placementId);
}

/// <summary>There is no second network in this game: it is never ready.</summary>
public sealed class NoFallbackAds : IFallbackAdNetwork
{
    public static readonly NoFallbackAds Instance = new();

    public void Initialise(string appId, IFallbackAdListener listener) { }

    public bool IsReady(string placementId) => false;

    public void Show(string placementId) { }
}

/// <summary>The buffs' premium-currency reward that a watched video pays.</summary>
public interface IAdPayout
{
    void GetBuff();
}

/// <summary>Where an advert's failure is written.</summary>
public interface IAdLog
{
    void Warning(string message);
}

/// <summary>Advert failures go to the trace listeners, beside the game's other diagnostics.</summary>
public sealed class TraceAdLog : IAdLog
{
    public static readonly TraceAdLog Instance = new();

    public void Warning(string message) => System.Diagnostics.Trace.TraceWarning(message);
}
