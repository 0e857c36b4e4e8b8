/*
 * Builds the town centre's screens once and afterwards only shows, hides or refreshes them. The
 * manager holds the state: a button calls a manager method, the manager raises ScreensChanged, and
 * Sync compares IsShown and Popup with what is on screen. Popup is a single value, so at most one
 * batch, reward or exchange popup is asked for at a time. The reward popups go through ShowReward,
 * while the other views take their state through Follow.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The town centre over the main screen's middle: its window, the batch questions and results, the two
/// exchange windows, its help and the notice. It follows the manager: what the manager opens shows.
/// </summary>
public sealed class CentreLayer : Control
{
    private readonly MainCenterManager manager;
    private readonly RosterArt art;
    private readonly NoticeLayer notice;

    public CentreLayer(MainCenterManager manager, RosterArt art, NoticeLayer notice) : base("CentreLayer")
    {
        this.manager = manager;
        this.art = art;
        this.notice = notice;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        // Created before the window, which takes it as an argument, but added after the popups.
        Help = new HelpPanel("MainCenter", CentreHelpTexts.Title);
        Backdrop = Add(new Panel("CentreBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
            Visible = false,
        });
        Window = Add(new MainCenterView(manager, art, Help));
        MarketBatch = Add(new BatchConfirmView(manager, art, CentreKind.Market));
        FarmBatch = Add(new BatchConfirmView(manager, art, CentreKind.Farm));
        GoldReward = Add(Reward("GoldReward", "ButtonCloseReward", manager.ButtonCloseReward));
        FoodReward = Add(Reward("FoodReward", "ButtonCloseFoodReward", manager.ButtonCloseFoodReward));
        GoldExchange = Add(new ExchangeView(manager, art, toGold: true));
        FoodExchange = Add(new ExchangeView(manager, art, toGold: false));
        Add(Help);
        // The notice is handed in and may already sit under another parent; only a free one is
        // adopted here.
        if (notice.Parent is null) Add(notice);
        // Sync uses the backdrop and the views assigned above, so the subscription and the first
        // call come last.
        manager.ScreensChanged += Sync;
        Sync();
    }

    public Panel Backdrop { get; }
    public MainCenterView Window { get; }
    public BatchConfirmView MarketBatch { get; }
    public BatchConfirmView FarmBatch { get; }
    public RewardPopup GoldReward { get; }
    public RewardPopup FoodReward { get; }
    public ExchangeView GoldExchange { get; }
    public ExchangeView FoodExchange { get; }
    public HelpPanel Help { get; }

    private static RewardPopup Reward(string name, string okName, Action close)
    {
        var popup = new RewardPopup(name);
        popup.OkButton.Name = okName;
        popup.Window.CloseButton.Name = okName + "Window";
        // Both ways of closing only tell the manager; the popup itself is closed by ShowReward
        // once Popup no longer names it.
        popup.Window.CloseClicked += _ => close();
        popup.OkButton.Click += _ => close();
        return popup;
    }

    private void Sync()
    {
        Backdrop.Visible = manager.IsShown;
        Window.Follow(manager.IsShown);
        // The window is refreshed on every sync while shown, since its levels, costs and prices
        // can change while it stays open; the popups below refresh only when Follow returns true.
        if (manager.IsShown) Window.Refresh();
        var p = manager.Popup;
        if (MarketBatch.Follow(p == CentrePopup.MarketBatch)) MarketBatch.Refresh();
        if (FarmBatch.Follow(p == CentrePopup.FarmBatch)) FarmBatch.Refresh();
        ShowReward(GoldReward, p == CentrePopup.GoldReward, CurrencyIcon.Gold, "금화 획득");
        ShowReward(FoodReward, p == CentrePopup.FoodReward, CurrencyIcon.Food, "군량 획득");
        if (GoldExchange.Follow(p == CentrePopup.GoldExchange)) GoldExchange.Refresh();
        if (FoodExchange.Follow(p == CentrePopup.FoodExchange)) FoodExchange.Refresh();
        notice.BringToFront();
    }

    private void ShowReward(RewardPopup popup, bool shown, CurrencyIcon icon, string title)
    {
        // Acts only on a change between open and closed, so a ScreensChanged raised while the
        // reward is up does not show it again. RewardText is read just once, at opening, so the
        // manager must have set it before raising the event.
        if (shown && !popup.IsOpen)
        {
            var item = new RewardItem(manager.RewardText, Sprite: art.Icons.Currency(icon));
            popup.Show([item], title);
        }
        else if (!shown && popup.IsOpen) popup.Close();
    }
}
