/*
 * Holds the settings window and its popups in one 720 by 1280 layer and keeps them in step with
 * the SettingManager. The manager owns the state: it raises ScreensChanged, and Sync opens or
 * closes each panel to match its flags. Presses go back to the manager, whose change raises the
 * event again. Notices take their own event, NoticeShown, because they carry a text.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The settings over the main screen: the settings window, the odds, the review request, the two coupon
/// rewards, the help and the notice. It follows the manager.
/// </summary>
public sealed class SettingLayer : Control
{
    private readonly SettingManager manager;
    private readonly RosterArt art;
    private readonly NoticeLayer notice;

    public SettingLayer(SettingManager manager, RosterArt art, NoticeLayer notice) : base("SettingLayer")
    {
        this.manager = manager;
        this.art = art;
        this.notice = notice;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        // Made first because SettingView's constructor takes it, though it joins the layer only
        // after the popups.
        Help = new HelpPanel("Setting", SettingHelpTexts.Title);
        Window = Add(new SettingView(manager, Help));
        Percent = Add(new DrawOddsView("Setting"));
        Percent.Window.CloseButton.Name = "ButtonClosePercent";
        Percent.Window.CloseClicked += _ => manager.ButtonClosePercent();
        // When the manager closed the odds first, its flag is already off, and the test keeps this
        // handler from calling back a second time.
        Percent.Closed += _ => { if (manager.IsPercentShown) manager.ButtonClosePercent(); };
        Review = Add(new ReviewView(manager, art));
        Reward = Add(new RewardPopup("CouponReward"));
        Reward.OkButton.Name = "ButtonCloseCouponReward";
        Reward.Window.CloseButton.Name = "ButtonCloseCouponRewardWindow";
        PartnerReward = Add(new RewardPopup("PartnerCouponReward"));
        PartnerReward.OkButton.Name = "ButtonClosePartnerCouponReward";
        PartnerReward.Window.CloseButton.Name = "ButtonClosePartnerCouponRewardWindow";
        RewardNote = Reward.Window.Content.Add(Note("CouponRewardNote", "인수 2,000개와 공적 2,000점을 받았습니다."));
        // Left empty because the text depends on the coupon's outcome; Sync fills it each time the
        // panel opens.
        PartnerNote = PartnerReward.Window.Content.Add(Note("PartnerCouponRewardNote", ""));
        Add(Help);
        // A notice that already has a parent stays there and is only shown from here.
        if (notice.Parent is null) Add(notice);
        manager.ScreensChanged += Sync;
        manager.NoticeShown += text =>
        {
            // CouponRules.NoticeSeconds is this same constant, so a new notice gets the same time
            // here as in the manager's countdown, which frees the coupon button.
            notice.Show(text, SettingNotices.Seconds);
            notice.BringToFront();
        };
        // The event reports only later changes, so the manager's present state is applied once
        // here.
        Sync();
    }

    public SettingView Window { get; }
    public DrawOddsView Percent { get; }
    public ReviewView Review { get; }
    public RewardPopup Reward { get; }
    public RewardPopup PartnerReward { get; }
    public HelpPanel Help { get; }
    public Label RewardNote { get; }
    public Label PartnerNote { get; }

    private static Label Note(string name, string text) => new(name, text)
    {
        Font = FontRole.SansBold,
        FontSize = 22,
        Color = ThemeColors.RedDark,
        Wrap = true,
        Bounds = SKRect.Create(20, 252, 540, 50),
    };

    private void Sync()
    {
        Window.Follow(manager.IsShown);
        Percent.Follow(manager.IsPercentShown);
        Review.Follow(manager.IsReviewShown);
        // Popup holds one value, so at most one of these is true, and None or Notice closes both
        // panels.
        bool reward = manager.Popup == CouponPopup.Reward, partner = manager.Popup == CouponPopup.PartnerReward;
        // Sync runs on every ScreensChanged, so the IsOpen test limits Show to the moment of
        // opening. ShowReward sets both amounts before its event, so they are ready here.
        if (reward && !Reward.IsOpen)
            Reward.Show(
            [
                new RewardItem(manager.CouponRewardText, Sprite: art.Icons.Currency(CurrencyIcon.Premium)),
                new RewardItem(manager.CouponContriRewardText, Sprite: art.Icons.Currency(CurrencyIcon.Merit)),
            ], "쿠폰 보상", manager.ButtonCloseCouponReward);
        else if (!reward && Reward.IsOpen) Reward.Close();
        // Closing this panel by hand uses the same manager call as the other reward: it ends the
        // popup's time, and the event that follows brings Sync back to close the panel.
        if (partner && !PartnerReward.IsOpen)
        {
            int h = CouponRules.PartnerHero;
            string name = manager.Game.HeroTexts.GetHeroName(h);
            // Subject picks the particle from the last syllable's distance to '가', modulo 28: '나'
            // is 1176 away, remainder 0, no final consonant, so "가"; '강' is 21 away, so "이". A
            // name that is empty or ends outside the Hangul syllables gets "이".
            PartnerNote.Text = manager.PartnerHeroJoined ? name + Subject(name) + " 합류했습니다." : name + "의 조각을 하나 받았습니다.";
            PartnerReward.Show([new RewardItem(manager.Game.HeroTexts.GetHeroName(h), Sprite: art.Face(h), Grade: GradeTier.Gold)],
                "제휴 쿠폰 보상", manager.ButtonCloseCouponReward);
        }
        else if (!partner && PartnerReward.IsOpen) PartnerReward.Close();
        // The order matters: help rises above the panels, then the notice above help.
        Help.BringToFront();
        notice.BringToFront();
    }

    // 이 after a closing consonant, 가 after a vowel.
    private static string Subject(string name) =>
        name.Length > 0 && name[^1] is >= '가' and <= '힣' && (name[^1] - '가') % 28 == 0 ? "가" : "이";
}
