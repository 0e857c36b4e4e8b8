/*
 * Draws one reward as a square frame holding picture, badge and glitter, with the amount beneath.
 * Set copies a RewardItem into the child controls and rebuilds the frame's style from its grade;
 * OnResized lays the children out, and DrawSelf paints the frame in the latest style. A slot can
 * be refilled, so Set overwrites everything that depends on the item.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>One reward: a framed picture with its grade letter, glitter over it, and the amount below.</summary>
public class RewardSlot : Control
{
    private readonly BoxPainter frame = new();
    private BoxStyle style = Styles.PaperInset;

    public RewardSlot(string name, int seed) : base(name)
    {
        Picture = Add(new ImageBox(name + ".Picture"));
        Grade = Add(new GradeBadge(name + ".Grade") { AnchorRight = true });
        AmountLabel = Add(new Label(name + ".Amount") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink });
        Glitter = Add(new Sparkles(name + ".Sparkles", 5, seed + 3));
        HitTestVisible = false;
    }

    public ImageBox Picture { get; }

    public GradeBadge Grade { get; }

    public Label AmountLabel { get; }

    public Sparkles Glitter { get; }

    public void Set(RewardItem item)
    {
        // Both sources are assigned even when null, so nothing of the previous reward's picture
        // stays behind.
        Picture.Drawer = item.Icon;
        Picture.Sprite = item.Sprite;
        AmountLabel.Text = item.Amount;
        // Without a letter the badge is hidden, yet the tier still colours the frame below.
        Grade.Visible = item.GradeLetter is not null;
        Grade.Text = item.GradeLetter ?? "";
        Grade.Tier = item.Grade;
        var color = GradeLook.Color(item.Grade);
        style = new BoxStyle
        {
            Top = ThemeColors.Mix(color, SKColors.White, 0.55f),
            Bottom = ThemeColors.Mix(color, ThemeColors.PaperBottom, 0.55f),
            Radius = 14,
            Border = color,
            BorderWidth = 4,
            Inner = new SKColor(255, 255, 255, 110),
            Shadow = new SKColor(0, 0, 0, 80),
            ShadowBlur = 4,
        };
    }

    protected override void OnResized()
    {
        // The width alone sets the square, and the height left over goes to the amount: at 118 by
        // 152 the picture is 86 square and the label 34 tall.
        float s = Width;
        Picture.Bounds = SKRect.Create(16, 16, s - 32, s - 32);
        Grade.Bounds = SKRect.Create(s - 6 - Math.Max(32, Grade.Width), 6, Math.Max(32, Grade.Width), 24);
        Glitter.Bounds = SKRect.Create(-8, -8, s + 16, s + 16);
        AmountLabel.Bounds = SKRect.Create(-8, s + 2, s + 16, Height - s);
    }

    protected override void DrawSelf(SKCanvas canvas) => frame.Draw(canvas, SKRect.Create(0, 0, Width, Width), style);
}
