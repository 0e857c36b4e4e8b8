/*
 * Surrounds a button with a pulsing glow and sparkles. Update advances the pulse and copies the
 * button's visibility and opacity to the sparkles, while DrawSelf reads the same two values for
 * the glow. The halo's box is measured once in the constructor, so the button needs its bounds by
 * then.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>The warm glow and glitter behind the start button; it shows with the button and fades with it.</summary>
public sealed class StartHalo : Control
{
    private readonly Control button;
    private readonly SKPaint glow = new() { IsAntialias = true };
    private readonly Sparkles sparkles;
    private float time;

    public StartHalo(Control button) : base(button.Name + ".Halo")
    {
        this.button = button;
        // The halo reaches past the button on each side, so it is kept out of hit testing.
        HitTestVisible = false;
        Bounds = SKRect.Inflate(button.Bounds, 60, 40);
        sparkles = Add(new Sparkles(Name + ".Sparkles", count: 7, seed: 5) { Bounds = SKRect.Create(0, 0, Width, Height), Color = ThemeColors.GoldLight });
        // A unit glow, stretched over the box and faded through the paint.
        glow.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1,
            [ThemeColors.GoldLight.WithAlpha(150), ThemeColors.Red.WithAlpha(60), SKColors.Transparent], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
    }

    public override void Update(float realDt)
    {
        time += realDt;
        sparkles.Visible = button.IsVisibleInTree;
        sparkles.Opacity = button.Opacity;
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (!button.IsVisibleInTree) return;
        // Swings between 0.5 and 1, once in about 1.85 seconds (2π / 3.4).
        float pulse = 0.75f + 0.25f * MathF.Sin(time * 3.4f);
        glow.Color = SKColors.White.WithAlpha((byte)(255 * pulse * Ease.Clamp01(button.Opacity)));
        canvas.Save();
        canvas.Translate(Width / 2, Height / 2);
        // Stretches the unit circle and its gradient together into an ellipse that fills the box.
        canvas.Scale(Width / 2, Height / 2);
        canvas.DrawCircle(0, 0, 1, glow);
        canvas.Restore();
    }
}
