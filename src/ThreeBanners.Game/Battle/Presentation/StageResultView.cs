using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage result over the field: the title, what the victory paid, the count-down to the next battle
/// and its buttons. It leaves the deck free, so the player still sees the gauges and cards.
/// </summary>
public sealed class StageResultView : Control
{
    private const float W = 520, H = 300;
    private static readonly SKColor WinColor = new(0xff, 0xd8, 0x4a), LossColor = new(0xe8, 0x40, 0x30);
    private readonly BoxPainter panel = new();

    public StageResultView() : base("StageResult")
    {
        var field = MainLayout.Field;
        Bounds = SKRect.Create((MainLayout.Width - W) / 2, field.Top + (field.Height - H) / 2, W, H);
        Title = Add(Text("StageResult.Title", 0, 18, 64, 52));
        Pay = Add(Text("StageResult.Pay", 0, 96, 60, 24));
        Extra = Add(Text("StageResult.Extra", 0, 136, 40, 22));
        CountDown = Add(Text("StageResult.CountDown", 0, 178, 32, 22));
        Next = Add(Button("ButtonConfirmWin", "다음 전투", ButtonTone.Gold, 150));
        Retry = Add(Button("ButtonContinueStage", "재도전", ButtonTone.Jade, 40));
        Before = Add(Button("ButtonBeforeStage", "이전 단계", ButtonTone.Red, 280));
        Visible = false;
    }

    public Label Title { get; }

    public Label Pay { get; }

    public Label Extra { get; }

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
        Pay.Text = b.ResultWon ? "경험치 " + b.ExpTxt + "   금화 " + b.GoldTxt : "";
        Extra.Text = !b.ResultWon ? "" : b.FaceShown ? b.FaceTxt + " 획득" : b.SpecialShown ? "인수 " + b.SpecialTxt : b.ContriShown ? "공적 " + b.ContriTxt : "";
        CountDown.Text = b.AutoNextShown ? b.AutoNextTxt : b.AutoBeforeShown ? b.AutoBeforeTxt : "";
        Next.Visible = b.WinNoticeShown;
        Next.Caption = b.NextStageTxt;
        Retry.Visible = Before.Visible = b.LossNoticeShown;
    }

    protected override void DrawSelf(SKCanvas canvas) => panel.Draw(canvas, SKRect.Create(0, 0, Width, Height), Styles.Notice);
}
