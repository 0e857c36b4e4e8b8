/*
 * Stacks the shop's windows and keeps them in step with the state in ShopManager and
 * PackageRewardManager. A button changes a manager, the manager raises Drawn or ScreensChanged,
 * and Sync opens, closes and refreshes the windows from the flags it reads. Update drives the
 * result clock, whose end raises the same events.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The shop over the main screen's middle: its window, the select-package list and confirmation, the
/// results and the help. It follows the two managers and runs their result clock.
/// </summary>
public sealed class ShopLayer : Control
{
    private readonly ShopManager shop;
    private readonly PackageRewardManager rewards;

    public ShopLayer(ShopManager shop, PackageRewardManager rewards, RosterArt art) : base("ShopLayer")
    {
        this.shop = shop;
        this.rewards = rewards;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Help = new HelpPanel("Shop", ShopTexts.HelpTitle);
        Backdrop = Add(new Panel("ShopBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
            Visible = false,
        });
        Window = Add(new ShopView(shop, rewards, art, Help));
        Select = Add(new SelectPackageView(rewards, art));
        Notice = Add(new SelectNoticeView(rewards, art));
        Result = Add(new PackageResultView(rewards, art));
        Add(Help);
        shop.Drawn += Sync;
        rewards.ScreensChanged += Sync;
        // Brings the windows to the managers' present state, which may have been set before the
        // events were subscribed.
        Sync();
    }

    public Panel Backdrop { get; }
    public ShopView Window { get; }
    public SelectPackageView Select { get; }
    public SelectNoticeView Notice { get; }
    public PackageResultView Result { get; }
    public HelpPanel Help { get; }

    public override void Update(float realDt)
    {
        // Ticked before the children, so a result that ends in this frame is closed before they
        // update.
        rewards.Tick(realDt);
        base.Update(realDt);
    }

    private void Sync()
    {
        Backdrop.Visible = shop.IsShown;
        // An open shop is redrawn on each event, as its page or boards may have changed without
        // the window opening anew.
        if (Window.Follow(shop.IsShown) || shop.IsShown) Window.Refresh();
        if (Select.Follow(rewards.IsSelectShown)) Select.Refresh();
        if (Notice.Follow(rewards.IsSelectNoticeShown)) Notice.Refresh();
        // Another reward can replace ResultShown while the panel is already open, so an open
        // result is redrawn too.
        if (Result.Follow(rewards.ResultShown is not null) || Result.IsOpen) Result.Refresh();
        Result.BringToFront();
    }
}
