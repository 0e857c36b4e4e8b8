/*
 * Builds the whole settings window once, in its constructor, and afterwards only refreshes it. The
 * layout runs from top to bottom along a running offset: switches, coupon, links, account line,
 * and then the window is shortened to fit. Clicks and typed text go straight to the
 * SettingManager, which changes its state and raises ScreensChanged; Refresh answers by reading
 * that state back into the controls. The view keeps no copy of the state, so a control changes its
 * look only after the manager has changed.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Town;

/// <summary>The settings window: the two sound switches, the coupon field and the outside pages.</summary>
public sealed class SettingView : ModalPanel
{
    /// <summary>
    /// W leaves a margin of 40 on each side of the 720 wide screen. H is the tallest the window may
    /// be; the constructor shortens it at the end.
    /// </summary>
    private const float W = 640, H = 1000, RowH = 84, Gap = 14;
    private readonly SettingManager manager;

    public SettingView(SettingManager manager, HelpPanel help) : base("Setting")
    {
        this.manager = manager;
        Body.Bounds = SKRect.Create((720 - W) / 2, 140, W, H);
        Frame = Body.Add(new WindowFrame("SettingWindow", "설정", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = "ButtonCloseSetting";
        Frame.CloseClicked += _ => manager.ButtonCloseSetting();
        help.Text = SettingHelpTexts.For(manager.Addresses);
        help.PlaceOn(Frame);
        var c = Frame.Content;
        // The top of the next block within the content. Each block adds its own height and gap, so
        // a row put in between moves everything beneath it: the switches start at 106, the coupon
        // panel at 362 and the link buttons at 586.
        float w = c.Width, y = 62;

        c.Add(Section("SettingSoundTitle", "소리", y));
        y += 44;
        Music = c.Add(new SwitchRowView("SettingMusic", "배경 음악", Button.HandlerName("ButtonSoundMute", SoundManager.MusicSwitch), SKRect.Create(0, y, w, RowH)));
        // The click does not flip the button itself. The manager turns the switch and raises
        // ScreensChanged, and Refresh then shows the stored state.
        Music.Toggle.Click += _ => manager.ButtonSoundMute(SoundManager.MusicSwitch);
        y += RowH + Gap;
        Effects = c.Add(new SwitchRowView("SettingEffects", "효과음", Button.HandlerName("ButtonSoundMute", SoundManager.EffectsSwitch), SKRect.Create(0, y, w, RowH)));
        Effects.Toggle.Click += _ => manager.ButtonSoundMute(SoundManager.EffectsSwitch);
        y += RowH + 30;

        c.Add(Section("SettingCouponTitle", "쿠폰", y));
        y += 44;
        var coupon = c.Add(new Panel("SettingCoupon", Styles.PaperInset with { Radius = 12 }) { Bounds = SKRect.Create(0, y, w, 150) });
        Input = coupon.Add(new TextField("CouponInput", "쿠폰 코드를 입력하세요")
        {
            MaxLength = CouponRules.InputMaxLength,
            FontSize = 24,
            Bounds = SKRect.Create(16, 18, w - 188, 60),
        });
        // The manager is handed the text at every change because ButtonCheckCoupon takes no
        // argument; the button and the field's submit event both rely on this.
        Input.TextChanged += f => manager.CouponInput = f.Text;
        Input.Submitted += _ => manager.ButtonCheckCoupon();
        CouponButton = coupon.Add(ThemeButton.Create("ButtonCheckCoupon", "사용", ButtonTone.Red, SKRect.Create(w - 160, 18, 144, 60), 24));
        CouponButton.Click += _ => manager.ButtonCheckCoupon();
        // Shares its bounds with the hint below, so Refresh must show exactly one of the two.
        Loading = coupon.Add(new Label("CouponLoading", "쿠폰을 확인하는 중입니다…")
        {
            Font = FontRole.SansBold,
            FontSize = 20,
            Color = ThemeColors.JadeDark,
            Align = TextAlign.Left,
            Padding = 18,
            Bounds = SKRect.Create(0, 90, w, 48),
        });
        Hint = coupon.Add(new Label("CouponHint", "공식 쿠폰과 제휴 쿠폰은 계정마다 한 번씩 쓸 수 있습니다.")
        {
            Font = FontRole.Sans,
            FontSize = 19,
            Color = new SKColor(0x6b, 0x3a, 0x1c),
            Align = TextAlign.Left,
            Padding = 18,
            Bounds = SKRect.Create(0, 90, w, 48),
        });
        y += 150 + 30;

        c.Add(Section("SettingLinkTitle", "안내", y));
        y += 44;
        float bw = (w - Gap) / 2, bh = 66;
        // A link whose address is not set would lead nowhere, so it is not offered; 다른 게임 has none to set.
        var a = manager.Addresses;
        (string Name, string Caption, ButtonTone Tone, Action Act, bool Shown)[] all =
        [
            ("ButtonOpenPercent", "확률 안내", ButtonTone.Gold, manager.ButtonOpenPercent, true),
            ("ButtonGotoMail", "고객 문의", ButtonTone.Lacquer, manager.ButtonGotoMail, a.SupportMail.Length > 0),
            ("ButtonGotoCafe", "커뮤니티", ButtonTone.Lacquer, manager.ButtonGotoCafe, a.CommunityPage.Length > 0),
            ("ButtonGotoToc", "제휴 이벤트", ButtonTone.Lacquer, manager.ButtonGotoToc, a.PromotionPage.Length > 0),
            ("ButtonGames", "다른 게임", ButtonTone.Lacquer, manager.ButtonGames, false),
            ("ButtonGotoReview", "리뷰 남기기", ButtonTone.Jade, manager.ButtonGotoReview, a.StorePage.Length > 0),
        ];
        // Filtered before placing, so that the index below counts only the buttons shown and the
        // grid has no holes.
        var links = all.Where(l => l.Shown).ToArray();
        for (int i = 0; i < links.Length; i++)
        {
            var (name, caption, tone, act, _) = links[i];
            // A last button without a partner takes the whole row.
            float width = i == links.Length - 1 && i % 2 == 0 ? w : bw;
            // The remainder picks the column and the whole-number division the row: index 2 goes
            // to the left of the second row, 80 below the first.
            var b = c.Add(ThemeButton.Create(name, caption, tone, SKRect.Create(i % 2 * (bw + Gap), y + i / 2 * (bh + Gap), width, bh), 23));
            // The variable act is declared inside the loop body, so each handler keeps its own
            // action.
            b.Click += _ => act();
        }
        // Rounds up to whole rows: three links take two rows, so y grows by 2 * 80 + 10 = 170.
        y += (links.Length + 1) / 2 * (bh + Gap) + 10;
        Account = c.Add(new Label("SettingAccount")
        {
            Font = FontRole.Sans,
            FontSize = 18,
            Color = new SKColor(0x6b, 0x3a, 0x1c),
            Align = TextAlign.Center,
            Bounds = SKRect.Create(0, y, w, 36),
        });
        // The window ends under the account line, however many links it offers.
        float h = Math.Min(H, Frame.Height - c.Height + y + 36 + 20);
        // Body and frame were created at full height and must shrink together. The height is what
        // the frame takes around its content, plus the account line and 20 below it; with five
        // links y is 836, so that is 892 plus the frame's share, capped at 1000.
        Body.Bounds = SKRect.Create((720 - W) / 2, 140, W, h);
        Frame.Bounds = SKRect.Create(0, 0, W, h);

        // The event reports only later changes, so the first Refresh is called by hand, once every
        // control it touches exists.
        manager.ScreensChanged += Refresh;
        Refresh();
    }

    public WindowFrame Frame { get; }
    public SwitchRowView Music { get; }
    public SwitchRowView Effects { get; }
    public TextField Input { get; }
    public Button CouponButton { get; }
    public Label Loading { get; }
    public Label Hint { get; }
    public Label Account { get; }

    /// <summary>
    /// Safe to repeat, as it only copies the manager's current state into the controls.
    /// </summary>
    public void Refresh()
    {
        Music.Show(manager.IsMusicOn);
        Effects.Show(manager.IsEffectsOn);
        CouponButton.Enabled = manager.IsCouponButtonInteractable;
        Loading.Visible = manager.IsLoading;
        Hint.Visible = !manager.IsLoading;
        var data = manager.Game.Data;
        // An empty user name leaves the line blank. The invariant culture fixes the digit grouping
        // on every device: 1234567 reads 1,234,567.
        Account.Text = data.GetUserName().Length == 0 ? "" : data.GetUserName() + " · 계정 번호 " + data.GetUserIndex().ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private static Label Section(string name, string text, float y) =>
        new(name, text) { Font = FontRole.Serif, FontSize = 26, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 4, Bounds = SKRect.Create(0, y, 300, 40) };
}
