/*
 * Builds a 720 by 1280 page of sample controls when the scene is entered and wires them to
 * overlays, so that each can be looked at and tried. Enter connects the Ui to the host, fills one
 * page panel through the Add methods, then adds the overlays to the Ui beside that page. Click
 * handlers reach the overlays through the scene's properties, which hold null until Enter has run.
 * The handlers here change no game state; they answer with a notice, a popup, a rising number or a
 * new label text.
 */
using SkiaSharp;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>Every control and widget of the kit on one screen, for looking at them and for the window test.</summary>
public sealed partial class WidgetShowcaseScene : GameScene
{
    /// <summary>
    /// These areas are relative to the page, which sits at (0, 0), so they are also positions on
    /// the whole 720-wide screen. The first row spans x 40..240, 260..460 and 480..680, leaving 20
    /// between buttons and 40 at both edges.
    /// </summary>
    public static readonly SKRect NoticeButtonArea = SKRect.Create(40, 100, 200, 64);
    public static readonly SKRect ConfirmButtonArea = SKRect.Create(260, 100, 200, 64);
    public static readonly SKRect RewardButtonArea = SKRect.Create(480, 100, 200, 64);
    public static readonly SKRect NameFieldArea = SKRect.Create(40, 184, 460, 64);
    public static readonly SKRect WindowButtonArea = SKRect.Create(520, 184, 160, 64);

    public const string NoticeButtonName = "ButtonShowNotice";
    public const string NameFieldName = "NameField";
    public const string ClickedNotice = "버튼을 눌렀습니다.";

    private readonly IconArt icons = new();

    public override string Name => "widgets";

    public NoticeLayer Notice { get; private set; } = null!;

    public TextField NameField { get; private set; } = null!;

    public ConfirmPopup Confirm { get; private set; } = null!;

    public RewardPopup Reward { get; private set; } = null!;

    public ModalPanel WindowPopup { get; private set; } = null!;

    public ScrollList List { get; private set; } = null!;

    public ScrollList Grid { get; private set; } = null!;

    public RisingNumbers Numbers { get; private set; } = null!;

    public override void Enter(GameHost host)
    {
        Ui.Connect(host.Fonts, host.Platform);
        Ui.DeviceScale = host.DeviceScale;
        var page = Ui.Add(new Panel("Showcase", BoxStyle.Gradient(new SKColor(0x3a, 0x21, 0x19), ThemeColors.Ground)) { Bounds = SKRect.Create(0, 0, 720, 1280) });
        page.Add(new Label("ShowcaseTitle", "위젯 모음") { Bounds = SKRect.Create(0, 16, 720, 64), Font = FontRole.Serif, FontSize = 36, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, ShadowColor = new SKColor(0, 0, 0, 120) });

        AddButtons(page);
        AddInputs(page);
        AddBarsAndCards(page);
        AddLists(page);
        AddBuffsAndText(page);
        // The bar ends flush with the page: 1166 + 114 = 1280.
        page.Add(new TabBar("TabBar", TabBar.MainTabs, SKRect.Create(0, 1166, 720, 114))).SetSelected(0);

        // The overlays are created after the buttons that use them. That works because the
        // handlers read these properties at the click, not when they are attached; copying one
        // into a local inside AddButtons would capture null.
        Numbers = Ui.Add(new RisingNumbers("RisingNumbers", SKRect.Create(0, 0, 720, 1280)));
        Confirm = Ui.Add(new ConfirmPopup("ConfirmPopup"));
        Reward = Ui.Add(new RewardPopup("RewardPopup"));
        WindowPopup = Ui.Add(MakeWindow());
        Notice = Ui.Add(new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120)));
    }

    private void AddButtons(Control page)
    {
        var notice = page.Add(ThemeButton.Create(NoticeButtonName, "알림 보기", ButtonTone.Red, NoticeButtonArea, 24));
        notice.Click += b =>
        {
            Notice.Show(ClickedNotice, 2f);
            // The number starts at the middle of the button's top edge, here (140, 100). The page
            // and the number layer share the same origin and size, so the button's bounds need no
            // conversion.
            Numbers.Show("+1", new SKPoint(b.Bounds.MidX, b.Bounds.Top), ThemeColors.GoldLight);
        };
        var confirm = page.Add(ThemeButton.Create("ButtonShowConfirm", "확인 창", ButtonTone.Jade, ConfirmButtonArea, 24));
        // Both answers only show a notice; the gold named in the question is not taken.
        confirm.Click += _ => Confirm.Ask("정말 이 장수를 강화하시겠습니까?\n금화 420만이 듭니다.", () => Notice.Show("강화했습니다."), () => Notice.Show("취소했습니다."));
        var reward = page.Add(ThemeButton.Create("ButtonShowReward", "보상 창", ButtonTone.Gold, RewardButtonArea, 24));
        reward.Click += _ => Reward.Show(
        [
            new RewardItem("1억2400만", icons.Coin),
            new RewardItem("5만", icons.Sack),
            new RewardItem("120", icons.Ingot),
            new RewardItem("30", icons.Medal, Grade: GradeTier.Blue),
            new RewardItem("보물 상자", icons.Chest, Grade: GradeTier.Violet, GradeLetter: "S"),
        ]);

        page.Add(ThemeButton.Create("ButtonStateNormal", "기본", ButtonTone.Lacquer, SKRect.Create(40, 332, 150, 48)));
        // Add hands back the control it was given, so the state can be set in the same statement.
        page.Add(ThemeButton.Create("ButtonStateSelected", "선택됨", ButtonTone.Lacquer, SKRect.Create(200, 332, 150, 48))).Selected = true;
        page.Add(ThemeButton.Create("ButtonStateDisabled", "사용 불가", ButtonTone.Red, SKRect.Create(360, 332, 150, 48))).Enabled = false;
        page.Add(new BadgeButton("ButtonStateBadge", "업적") { Bounds = SKRect.Create(520, 332, 160, 48), HasBadge = true });
    }

    private void AddInputs(Control page)
    {
        NameField = page.Add(new TextField(NameFieldName, "이름을 입력하세요") { Bounds = NameFieldArea, MaxLength = 8, FontSize = 26 });
        // Only a zero-length text asks for a name again; a text of spaces is greeted like a name.
        NameField.Submitted += f => Notice.Show(f.Text.Length == 0 ? "이름을 입력하세요." : $"반갑습니다, {f.Text}님!");
        var open = page.Add(ThemeButton.Create("ButtonShowWindow", "창 열기", ButtonTone.Lacquer, WindowButtonArea, 24));
        open.Click += _ => WindowPopup.Open();

        // The starting text is written by hand because the slider gets its 50 before the handler
        // below is attached. Change both together.
        var volume = page.Add(new Label("SliderValue", "음량 50") { Bounds = SKRect.Create(520, 268, 160, 48), Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.Cream });
        var slider = page.Add(new Slider("VolumeSlider") { Bounds = SKRect.Create(40, 268, 460, 48), Max = 100, WholeNumbers = true, Value = 50 });
        slider.ValueChanged += s => volume.Text = "음량 " + s.Value.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
