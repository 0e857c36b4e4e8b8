using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The band under the header: the chapter's title, the progress to its boss with the boss stage and its
/// guard, the first-clear bonus while it can still be won, the boss's face and the 시나리오 button.
/// </summary>
public class StageStripView : Control
{
    private static readonly BoxStyle Band = BoxStyle.Gradient(new SKColor(0x1c, 0x0f, 0x0b), new SKColor(0x2c, 0x19, 0x12));
    private readonly BoxPainter band = new();
    private readonly Brush line = new(SKPaintStyle.Stroke, 2);
    private readonly IconArt icons = new();
    private bool bonusShown;

    public StageStripView(string name) : base(name)
    {
        Bounds = MainLayout.StageStrip;
        TitleLabel = Add(new Label("ChapterTitle") { Bounds = SKRect.Create(14, 4, 248, 50), Font = FontRole.Serif, FontSize = 27, Color = ThemeColors.Cream, Align = TextAlign.Left, ShadowColor = new SKColor(0, 0, 0, 120) });
        BossLabel = Add(new Label("BossStage") { Bounds = SKRect.Create(272, 3, 126, 22), Font = FontRole.SansBold, FontSize = 16, MinFontSize = 12, Color = ThemeColors.GoldLight, Align = TextAlign.Left });
        // Says what the number is: premium currency for the first win at the boss stage.
        BonusCaption = Add(new Label("BossBonus.Caption", "첫 격파") { Bounds = SKRect.Create(398, 3, 56, 22), Font = FontRole.Sans, FontSize = 14, MinFontSize = 11, Color = ThemeColors.Cream.WithAlpha(190), Align = TextAlign.Right });
        BonusIcon = Add(new ImageBox("BossBonus.Icon") { Bounds = SKRect.Create(457, 3, 22, 22), Drawer = icons.Ingot });
        BonusLabel = Add(new Label("BossBonus") { Bounds = SKRect.Create(480, 3, 32, 22), Font = FontRole.SansBold, FontSize = 16, MinFontSize = 12, Color = ThemeColors.Cream, Align = TextAlign.Left });
        Progress = Add(new ValueBar("StageProgress", BarTone.Gold) { Bounds = SKRect.Create(270, 29, 242, 18) });
        Progress.ValueLabel.Visible = false;
        BossFace = Add(new FaceSlot("BossFace") { Bounds = SKRect.Create(522, 4, 50, 50), Backdrop = new SKColor(0x7a, 0x30, 0x24), RimColor = ThemeColors.Red, RimWidth = 3, CornerRadius = 8 });
        ScenarioButton = Add(ThemeButton.Create("ButtonOpenSelectStage", "시나리오", ButtonTone.Lacquer, SKRect.Create(590, 6, 118, 46), 21));
        ShowParts(false);
    }

    /// <summary>The block's boss stage and its guard, e.g. "10장 장보".</summary>
    public Label BossLabel { get; }

    /// <summary>The first-clear bonus, beside its premium-currency picture.</summary>
    public Label BonusLabel { get; }

    public ImageBox BonusIcon { get; }

    public Label BonusCaption { get; }

    /// <summary>The bonus shows while the block's boss stage has not been won yet.</summary>
    public bool BonusShown
    {
        get => bonusShown;
        set
        {
            bonusShown = value;
            BonusLabel.Visible = BonusIcon.Visible = BonusCaption.Visible = value && Progress.Visible;
        }
    }

    public Label TitleLabel { get; }

    public ValueBar Progress { get; }

    public FaceSlot BossFace { get; }

    public Button ScenarioButton { get; }

    /// <summary>Progress and boss show only with a chapter title; before the stage is known the band stays bare.</summary>
    public string Title
    {
        get => TitleLabel.Text;
        set
        {
            TitleLabel.Text = value;
            ShowParts(value.Length > 0);
        }
    }

    private void ShowParts(bool shown)
    {
        Progress.Visible = BossFace.Visible = BossLabel.Visible = shown;
        BonusLabel.Visible = BonusIcon.Visible = BonusCaption.Visible = shown && bonusShown;
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        band.Draw(canvas, SKRect.Create(0, 0, Width, Height), Band);
        canvas.DrawLine(0, Height - 1, Width, Height - 1, line.Solid(new SKColor(0x7a, 0x52, 0x22)));
    }
}
