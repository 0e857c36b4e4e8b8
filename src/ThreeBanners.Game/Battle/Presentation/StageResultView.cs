using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage result over the field: the title, what the victory paid, the count-down to the next battle
/// and its buttons. It leaves the deck free, so the player still sees the gauges and cards.
/// </summary>
public sealed class StageResultView : Control
{
    private const float W = 560, H = 300;
    private static readonly SKColor WinColor = new(0xff, 0xd8, 0x4a), LossColor = new(0xe8, 0x40, 0x30);
    private readonly BoxPainter panel = new();
    private readonly SpriteManager sprites;

    public StageResultView(SpriteManager sprites) : base("StageResult")
    {
        this.sprites = sprites;
        var field = MainLayout.Field;
        Bounds = SKRect.Create((MainLayout.Width - W) / 2, field.Top + (field.Height - H) / 2, W, H);
        // The victory's glitter around the title, behind its letters.
        Effect = Add(new Sparkles("StageResult.Effect", 12, 7) { Bounds = SKRect.Create(W / 2 - 170, 4, 340, 90), Color = ThemeColors.GoldLight, Visible = false });
        Title = Add(Text("StageResult.Title", 0, 18, 64, 52));
        Pay = Add(Text("StageResult.Pay", 0, 86, 40, 24));
        Merit = Add(new RewardChip("StageResult.Merit", 130));
        Special = Add(new RewardChip("StageResult.Special", 140));
        Drop = Add(new RewardChip("StageResult.Drop", 230));
        CountDown = Add(Text("StageResult.CountDown", 0, 182, 32, 22));
        Next = Add(Button("ButtonConfirmWin", "다음 전투", ButtonTone.Gold, 180));
        Retry = Add(Button("ButtonContinueStage", "재도전", ButtonTone.Jade, 60));
        Before = Add(Button("ButtonBeforeStage", "이전 단계", ButtonTone.Red, 300));
        Visible = false;
    }

    public Label Title { get; }

    public Sparkles Effect { get; }

    public Label Pay { get; }

    /// <summary>What a victory paid besides experience and gold: merit, the boss reward, a dropped hero or treasure.</summary>
    public RewardChip Merit { get; }

    public RewardChip Special { get; }

    public RewardChip Drop { get; }

    public Label CountDown { get; }

    public Button Next { get; }

    public Button Retry { get; }

    public Button Before { get; }

    private static Label Text(string name, float x, float y, float h, float size) => new(name)
    {
        Font = FontRole.SansBold,
        FontSize = size,
        Color = ThemeColors.Cream,
        Align = TextAlign.Center,
        OutlineWidth = 2.5f,
        OutlineColor = new SKColor(0x12, 0x08, 0x05),
        Bounds = SKRect.Create(x, y, W, h),
    };

    private static Button Button(string name, string caption, ButtonTone tone, float x) =>
        new(name, caption, new ThemeButtonLook(tone)) { Bounds = SKRect.Create(x, 222, 200, 60) };

    /// <summary>Shows the board's result, or hides it when no result is on.</summary>
    public void Show(StageBoard b)
    {
        Visible = b.ResultShown;
        if (!Visible) return;
        Title.Text = b.ResultTxt;
        Title.Color = b.ResultWon ? WinColor : LossColor;
        Effect.Visible = b.ResultWon && (b.WinEffectShown || b.WinNoticeShown);
        Pay.Text = b.ResultWon ? "경험치 " + b.ExpTxt + "   금화 " + b.GoldTxt : LossLine;
        ShowRewards(b);
        CountDown.Text = b.AutoNextShown ? b.AutoNextTxt : b.AutoBeforeShown ? b.AutoBeforeTxt : "";
        Next.Visible = b.WinNoticeShown;
        Next.Caption = b.NextStageTxt;
        Retry.Visible = Before.Visible = b.LossNoticeShown;
    }

    /// <summary>A defeat pays nothing; the line says so, and what the count-down will start.</summary>
    public const string LossLine = "성이 함락되어 이전 단계로 돌아갑니다";

    private int shownDrop = -1;
    private bool shownDropIsTreasure;

    // Every reward of the victory gets its own chip, side by side under the pay line.
    private void ShowRewards(StageBoard b)
    {
        bool won = b.ResultWon;
        Merit.Visible = won && b.ContriShown;
        Special.Visible = won && b.SpecialShown;
        Drop.Visible = won && b.FaceShown;
        if (Merit.Visible) Merit.Set(sprites.Icons.Currency(CurrencyIcon.Merit), "공적 " + b.ContriTxt);
        if (Special.Visible) Special.Set(sprites.Icons.Currency(CurrencyIcon.Premium), "인수 " + b.SpecialTxt);
        if (Drop.Visible && (shownDrop != b.FaceIndex || shownDropIsTreasure != b.FaceIsTreasure) && b.FaceIndex >= 0)
        {
            (shownDrop, shownDropIsTreasure) = (b.FaceIndex, b.FaceIsTreasure);
            Drop.Picture = b.FaceIsTreasure ? sprites.GetWeaponSprite(b.FaceIndex) : sprites.GetHeroFaceSprite(b.FaceIndex);
        }
        if (Drop.Visible) Drop.Caption = b.FaceTxt + " 획득";
        float row = -ChipGap;
        foreach (var chip in (ReadOnlySpan<RewardChip>)[Merit, Special, Drop])
            if (chip.Visible) row += chip.ChipWidth + ChipGap;
        float x = (W - row) / 2;
        foreach (var chip in (ReadOnlySpan<RewardChip>)[Merit, Special, Drop])
        {
            if (!chip.Visible) continue;
            chip.Bounds = SKRect.Create(x, 130, chip.ChipWidth, RewardChip.ChipHeight);
            x += chip.ChipWidth + ChipGap;
        }
    }

    private const float ChipGap = 12;

    protected override void DrawSelf(SKCanvas canvas) => panel.Draw(canvas, SKRect.Create(0, 0, Width, Height), Styles.Notice);

    /// <summary>One reward of the result: its picture and what it was.</summary>
    public sealed class RewardChip : Control
    {
        public const float ChipHeight = 44;
        private readonly ImageBox icon;
        private readonly Label caption;

        public RewardChip(string name, float width) : base(name)
        {
            ChipWidth = width;
            icon = Add(new ImageBox(name + ".Icon") { Bounds = SKRect.Create(0, 2, 40, 40), CornerRadius = 6 });
            caption = Add(new Label(name + ".Text")
            {
                Font = FontRole.SansBold,
                FontSize = 21,
                MinFontSize = 14,
                Color = ThemeColors.Cream,
                Align = TextAlign.Left,
                OutlineWidth = 2.5f,
                OutlineColor = new SKColor(0x12, 0x08, 0x05),
                Bounds = SKRect.Create(46, 0, width - 46, ChipHeight),
            });
            HitTestVisible = false;
            Visible = false;
        }

        /// <summary>Wide enough for its usual caption; a longer one is drawn smaller.</summary>
        public float ChipWidth { get; }

        public ISprite? Picture { get => icon.Sprite; set => icon.Sprite = value; }

        public string Caption { get => caption.Text; set => caption.Text = value; }

        public void Set(ISprite picture, string text)
        {
            icon.Sprite = picture;
            caption.Text = text;
        }
    }
}
