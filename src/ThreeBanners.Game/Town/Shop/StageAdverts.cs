using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The rewarded video behind the premium buff: the practice network, the advert manager and the panel
/// that plays it. The manager exists before the buffs that ask it for videos; <see cref="PayTo"/> then
/// hands it the buffs to pay, so neither needs the other at construction.
/// </summary>
public sealed class StageAdverts : IStageAdverts
{
    /// <summary>The hero whose full picture fills the practice video.</summary>
    public const int PictureHero = 1;

    public StageAdverts()
    {
        Network = new PracticeAdNetwork();
        Manager = new AdRewardManager(Network, NoFallbackAds.Instance, TraceAdLog.Instance);
    }

    public PracticeAdNetwork Network { get; }

    public AdRewardManager Manager { get; }

    public IAdRewards Rewards => Manager;

    public PracticeAdView? View { get; private set; }

    public void PayTo(BuffManager buffs)
    {
        Manager.PayTo(new BuffAdPayout(buffs));
        Manager.Start();
    }

    public void ShowIn(Control layer, SpriteManager sprites) => ShowIn(layer, RosterArt.WithFigures(sprites.Icons, sprites.Figures));

    /// <summary>Puts the practice panel over the screen; it opens itself when a video starts.</summary>
    public PracticeAdView ShowIn(Control layer, RosterArt art)
    {
        View = layer.Add(new PracticeAdView(Network, art, PictureHero));
        return View;
    }
}
