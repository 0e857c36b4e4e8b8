using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The band under the header: the chapter's title, the progress to its boss, the boss's face and the 시나리오 button.</summary>
public class StageStripView : Control
{
    private static readonly BoxStyle Band = BoxStyle.Gradient(new SKColor(0x1c, 0x0f, 0x0b), new SKColor(0x2c, 0x19, 0x12));
    private readonly BoxPainter band = new();
    private readonly Brush line = new(SKPaintStyle.Stroke, 2);

    public StageStripView(string name) : base(name)
    {
        Bounds = MainLayout.StageStrip;
        TitleLabel = Add(new Label("ChapterTitle") { Bounds = SKRect.Create(14, 4, 248, 50), Font = FontRole.Serif, FontSize = 27, Color = ThemeColors.Cream, Align = TextAlign.Left, ShadowColor = new SKColor(0, 0, 0, 120) });
        Progress = Add(new ValueBar("StageProgress", BarTone.Gold) { Bounds = SKRect.Create(270, 19, 242, 20) });
        Progress.ValueLabel.Visible = false;
        BossFace = Add(new FaceSlot("BossFace") { Bounds = SKRect.Create(522, 4, 50, 50), Backdrop = new SKColor(0x7a, 0x30, 0x24), RimColor = ThemeColors.Red, RimWidth = 3, CornerRadius = 8 });
        ScenarioButton = Add(ThemeButton.Create("ButtonOpenSelectStage", "시나리오", ButtonTone.Lacquer, SKRect.Create(590, 6, 118, 46), 21));
        Progress.Visible = BossFace.Visible = false;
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
            Progress.Visible = BossFace.Visible = value.Length > 0;
        }
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        band.Draw(canvas, SKRect.Create(0, 0, Width, Height), Band);
        canvas.DrawLine(0, Height - 1, Width, Height - 1, line.Solid(new SKColor(0x7a, 0x52, 0x22)));
    }
}
