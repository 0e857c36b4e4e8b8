using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The level-up tip of the first level-ups: a paper card over the foot of the field that says where the
/// new upgrade point is spent. It takes no pointer and fades as the rules hide it. The top of the field
/// holds the beginner card, the side buttons and the victory's title, which it must not cover.
/// </summary>
public sealed class LevelTipView : Control
{
    public const string Heading = "군주 레벨 상승!";
    public const string Tip = "강화 점수 1점을 얻었습니다. 내정의 연구소에서 성, 궁병, 전투를 영구히 강화해 보세요.";
    private const float W = 620, H = 116, Gap = 4, FadeSeconds = 0.25f;
    private static readonly float Top = MainLayout.Field.Bottom - Gap - H;
    private readonly BoxPainter card = new();
    private readonly Func<bool> shown;
    private float t;

    public LevelTipView(Func<bool> shown, ISprite? lordFace) : base("LevelTip")
    {
        this.shown = shown;
        HitTestVisible = false;
        Visible = false;
        Bounds = SKRect.Create((MainLayout.Width - W) / 2, Top, W, H);
        var face = Add(new FaceSlot("LevelTipFace") { Bounds = SKRect.Create(12, 12, 92, 92), Backdrop = new SKColor(0x8a, 0x6a, 0x3a), RimColor = ThemeColors.Gold, RimWidth = 4, CornerRadius = 14 });
        face.Picture.Sprite = lordFace;
        if (lordFace is not null) face.Picture.Drawer = null;
        Add(new Label("LevelTipHeading", Heading) { Font = FontRole.Serif, FontSize = 26, Color = ThemeColors.RedDark, Align = TextAlign.Left, Bounds = SKRect.Create(118, 6, W - 132, 40) });
        Add(new Label("LevelTipText", Tip) { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true, MaxLines = 2, LineSpacing = 1.25f, VerticalAlign = VerticalAlign.Top, Bounds = SKRect.Create(118, 46, W - 132, 62) });
    }

    /// <summary>Called by the layer every frame, so that the tip appears while hidden.</summary>
    public void Follow(float realDt)
    {
        bool on = shown();
        t = Math.Clamp(t + (on ? realDt : -realDt) / FadeSeconds, 0f, 1f);
        Visible = t > 0;
        Opacity = Ease.OutCubic(t);
        Y = Top + 16 * (1 - Ease.OutCubic(t));
    }

    protected override void DrawSelf(SKCanvas canvas) => card.Draw(canvas, SKRect.Create(0, 0, Width, Height), Styles.Paper);
}
