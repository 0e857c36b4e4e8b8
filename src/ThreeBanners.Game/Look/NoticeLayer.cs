using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The timed notice: a short Korean text on a lacquer panel for one to three seconds, easing in and out.
/// A new notice replaces the one showing. It never takes the pointer.
/// </summary>
public class NoticeLayer : Control
{
    private const float InSeconds = 0.18f, OutSeconds = 0.3f;
    private readonly BoxPainter panel = new();
    private float age, life;

    public NoticeLayer(string name, SKRect bounds) : base(name)
    {
        Bounds = bounds;
        Message = Add(new Label(name + ".Text")
        {
            Font = FontRole.SansBold,
            FontSize = 24,
            Color = ThemeColors.Cream,
            Wrap = true,
            MaxLines = 3,
            Padding = 26,
            OutlineWidth = 2.5f,
            OutlineColor = new SKColor(0x12, 0x08, 0x05),
            Bounds = SKRect.Create(0, 0, bounds.Width, bounds.Height),
        });
        HitTestVisible = false;
        Visible = false;
    }

    public Label Message { get; }

    public bool IsShowing => Visible && age < life;

    public string Text => Message.Text;

    /// <summary>Shows a text for the given seconds (kept within 1..3).</summary>
    public void Show(string text, float seconds = 2f)
    {
        Message.Text = text;
        life = Math.Clamp(seconds, 1f, 3f);
        age = 0;
        Visible = true;
        BringToFront();
        Apply();
    }

    public void Hide() => Visible = false;

    public override void Update(float realDt)
    {
        age += realDt;
        if (age >= life + OutSeconds) Visible = false;
        Apply();
        base.Update(realDt);
    }

    private void Apply()
    {
        float t = age < InSeconds ? Ease.OutBack(age / InSeconds) : age > life ? 1 - Ease.InCubic((age - life) / OutSeconds) : 1;
        Opacity = Math.Clamp(age < InSeconds ? age / InSeconds : t, 0, 1);
        Scale = 0.9f + 0.1f * t;
    }

    protected override void DrawSelf(SKCanvas canvas) => panel.Draw(canvas, SKRect.Create(0, 0, Width, Height), Styles.Notice);
}
