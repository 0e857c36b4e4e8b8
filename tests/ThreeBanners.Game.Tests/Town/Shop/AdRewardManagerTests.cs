/*
 * Checks which videos pay a reward and which network is asked to show them. AdRewardManager turns
 * to the practice network first and to the fallback only when the first has no video loaded.
 * Payout, Log and Fallback record the calls they receive. After Make, which calls Start, a video
 * is loaded; tests that build the manager themselves leave Start out, so the practice network has
 * none.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class AdRewardManagerTests
{
    private sealed class Payout : IAdPayout
    {
        public int Paid;

        public void GetBuff() => Paid++;
    }

    private sealed class Log : IAdLog
    {
        public List<string> Lines { get; } = [];

        public void Warning(string message) => Lines.Add(message);
    }

    /// <summary>
    /// Readiness is fixed for every placement, and Show only counts. No result comes back by
    /// itself, so a test must call the manager's OnAd methods to play the network's part.
    /// </summary>
    private sealed class Fallback(bool ready) : IFallbackAdNetwork
    {
        public IFallbackAdListener? Listener;
        public int Shown;

        public void Initialise(string appId, IFallbackAdListener listener) => Listener = listener;

        public bool IsReady(string placementId) => ready;

        public void Show(string placementId) => Shown++;
    }

    private sealed record Rig(AdRewardManager Ads, PracticeAdNetwork First, Fallback Second, Payout Pay, Log Log);

    private static Rig Make(bool fallbackReady = false)
    {
        var first = new PracticeAdNetwork();
        var second = new Fallback(fallbackReady);
        var pay = new Payout();
        var log = new Log();
        var ads = new AdRewardManager(first, second, pay, log);
        ads.Start();
        return new Rig(ads, first, second, pay, log);
    }

    [Fact]
    public void A_practice_video_watched_to_its_end_pays_once_and_loads_the_next()
    {
        var r = Make();
        r.Ads.ShowRewardAds();
        Assert.True(r.First.IsShowing);
        // 4.9 seconds fall short of the full watch and 0.2 more pass it. The further 5 seconds
        // must not pay again, because the next video is loaded but not showing.
        r.First.Tick(4.9f);
        Assert.Equal(0, r.Pay.Paid);
        r.First.Tick(0.2f);
        r.First.Tick(5f);
        Assert.Equal((1, false, true), (r.Pay.Paid, r.First.IsShowing, r.First.IsLoaded));
    }

    [Fact]
    public void A_practice_video_closed_early_pays_nothing_but_loads_the_next()
    {
        var r = Make();
        r.Ads.ShowRewardAds();
        r.First.Tick(3f);
        r.First.ButtonCloseAd();
        // Enough time for a whole video, to show that the closed one is no longer counting towards
        // a reward.
        r.First.Tick(5f);
        Assert.Equal((0, false, true), (r.Pay.Paid, r.First.IsShowing, r.First.IsLoaded));
    }

    [Fact]
    public void With_no_video_loaded_anywhere_the_watch_button_does_nothing()
    {
        var first = new PracticeAdNetwork();
        var pay = new Payout();
        // Start is not called, so the practice network holds no video and the manager finds none
        // to show.
        var ads = new AdRewardManager(first, NoFallbackAds.Instance, pay, new Log());
        ads.ShowRewardAds();
        Assert.Equal((false, 0), (first.IsShowing, pay.Paid));
    }

    [Theory]
    [InlineData(AdShowResult.Finished, 1, 0)]
    [InlineData(AdShowResult.Skipped, 0, 0)]
    [InlineData(AdShowResult.Failed, 0, 1)]
    public void The_fallback_pays_only_a_video_watched_to_the_end(AdShowResult result, int paid, int warnings)
    {
        var r = Make(fallbackReady: true);
        r.Ads.ShowRewardAds();
        // Closing the video loads the next, so the second request also goes to the practice
        // network and the ready fallback is never asked.
        r.First.ButtonCloseAd();
        r.Ads.ShowRewardAds();
        r.First.ButtonCloseAd();
        Assert.Equal(0, r.Second.Shown);

        var first = new PracticeAdNetwork();
        var second = new Fallback(true);
        var pay = new Payout();
        var log = new Log();
        // Without Start the first network is empty, which is what sends the request to the
        // fallback.
        var ads = new AdRewardManager(first, second, pay, log);
        ads.ShowRewardAds();
        Assert.Equal(1, second.Shown);
        // Ready and started must not pay. The result given to OnAdFinished decides: Finished pays
        // once, Failed logs one warning, Skipped does neither.
        ads.OnAdReady(AdRewardManager.FallbackPlacementId);
        ads.OnAdStarted(AdRewardManager.FallbackPlacementId);
        ads.OnAdFinished(AdRewardManager.FallbackPlacementId, result);
        Assert.Equal((paid, warnings), (pay.Paid, log.Lines.Count));
    }

    [Fact]
    public void The_practice_network_has_no_interstitial_to_show()
    {
        var r = Make();
        r.Ads.ShowInterAds();
        // The interstitial object exists but holds nothing, so ShowInterAds must return without an
        // error.
        Assert.False(r.Ads.interstitial!.IsLoaded);
        Assert.Same(r.Ads, r.Second.Listener);
    }
}
