/*
 * Puts the merit shop's windows together and keeps them in step with ContriManager. Each
 * ScreensChanged runs Sync, which opens or closes the windows by the manager's flags and refreshes
 * what they show. The reward popup has no flag: the ContriRewarded event opens it, and
 * rewardClose, stepped from Update, takes it away again.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The merit shop over the main screen's middle: its window, the confirmation, the conversion window, the
/// two-second result of a conversion, its help and the notice. It follows the manager.
/// </summary>
public sealed class ContriLayer : Control
{
    public const float RewardSeconds = 2f;
    private readonly ContriManager manager;
    private readonly RosterArt art;
    private readonly NoticeLayer notice;
    private readonly AutoClose rewardClose = new();

    public ContriLayer(ContriManager manager, RosterArt art, NoticeLayer notice) : base("ContriLayer")
    {
        this.manager = manager;
        this.art = art;
        this.notice = notice;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        // Made before the window, which needs it in its constructor, but added after the other
        // panels so that it lies over them.
        Help = new HelpPanel("Contri", ContriHelpTexts.Title);
        Backdrop = Add(new Panel("ContriBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
            Visible = false,
        });
        Window = Add(new ContriView(manager, art, Help));
        Buy = Add(new ContriBuyView(manager, art));
        Get = Add(new ContriGetView(manager, art));
        Reward = Add(new RewardPopup("ContriReward"));
        Reward.OkButton.Name = "ButtonCloseContriReward";
        Add(Help);
        // A notice layer that already has a parent stays there and is only used from here.
        if (notice.Parent is null) Add(notice);
        manager.ScreensChanged += Sync;
        manager.ContriRewarded += ShowReward;
        // Brings the windows in line with the manager's state at once, without waiting for its
        // first event.
        Sync();
    }

    public Panel Backdrop { get; }
    public ContriView Window { get; }
    public ContriBuyView Buy { get; }
    public ContriGetView Get { get; }
    public RewardPopup Reward { get; }
    public HelpPanel Help { get; }

    public override void Update(float realDt)
    {
        rewardClose.Step(realDt, Reward);
        base.Update(realDt);
    }

    /// <summary>
    /// Starts the two-second count anew with each conversion, so a second one made while the popup
    /// is open gets its full time.
    /// </summary>
    private void ShowReward()
    {
        rewardClose.Start(RewardSeconds);
        Reward.Show([new RewardItem("100", Sprite: art.Icons.Currency(CurrencyIcon.Merit))], "공적 획득");
        notice.BringToFront();
    }

    private void Sync()
    {
        Backdrop.Visible = manager.IsShown;
        Window.Follow(manager.IsShown);
        if (manager.IsShown) Window.Refresh();
        if (Buy.Follow(manager.IsBuyShown)) Buy.Refresh();
        Get.Follow(manager.IsContriGetShown);
        // The order matters: an open reward is lifted over the windows first, and the notice goes
        // last so that nothing covers it.
        if (Reward.IsOpen) Reward.BringToFront();
        notice.BringToFront();
    }
}
