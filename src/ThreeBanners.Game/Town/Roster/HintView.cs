using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The hint of the first few hero details: a note over the detail for five seconds, or until the detail goes.</summary>
public sealed class HintView : Panel
{
    public const float Seconds = 5f;
    private float left;

    public HintView(HeroInfoManager manager) : base("HeroHint", Styles.Notice)
    {
        HitTestVisible = false;
        Visible = false;
        Bounds = SKRect.Create(70, 600, 580, 92);
        Text = Add(new Label("HeroHintText", "강화로 레벨을, 조각으로 승급을 올려 장수를 키워 보세요. 보물 칸을 누르면 보물을 장착할 수 있습니다.")
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Cream,
            Wrap = true,
            MaxLines = 2,
            Padding = 20,
            Bounds = SKRect.Create(0, 0, 580, 92),
        });
        manager.HintShown += () =>
        {
            left = Seconds;
            Visible = true;
            BringToFront();
        };
        // The note is about the detail; left behind, it would hang over the list or another tab's screen.
        manager.ScreensChanged += () =>
        {
            if (manager.IsDetailShown) return;
            left = 0;
            Visible = false;
        };
    }

    public Label Text { get; }

    public override void Update(float realDt)
    {
        left -= realDt;
        if (left <= 0) Visible = false;
        base.Update(realDt);
    }
}
