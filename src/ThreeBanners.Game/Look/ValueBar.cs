/*
 * Draws a gauge whose fill follows its value with a short delay. Setting Value moves the target
 * alone; Update brings the shown amount towards it frame by frame and hands it to the Fill box,
 * and Snap skips the way. Both amounts start at 0, so a new bar glides up from empty unless Snap
 * is called after Value is set.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// Gold falls to the default arm in ValueBar.Tone, so a new member shows gold until it gets an arm
/// there.
/// </summary>
public enum BarTone : byte
{
    Red,
    Jade,
    Blue,
    Gold,
}

/// <summary>
/// A bar in a dark trough with a label over it (hp, experience, a skill gauge). The fill glides to a new
/// value over a moment; only the look lags, never the value.
/// </summary>
public class ValueBar : Control
{
    /// <summary>
    /// Time for a full sweep from 0 to 1; smaller changes take proportionally less, so 0.5 takes
    /// 0.125 s.
    /// </summary>
    private const float GlideSeconds = 0.25f;
    private static readonly BoxStyle Trough = Styles.Well with { Pill = true };
    private readonly BoxPainter well = new();
    private readonly Brush shine = new();
    private float target, shown;

    public ValueBar(string name, BarTone tone) : base(name)
    {
        Fill = Add(new ImageBox(name + ".Fill") { FillMethod = FillMethod.Horizontal });
        ValueLabel = Add(new Label(name + ".Text")
        {
            Font = FontRole.SansBold,
            FontSize = 18,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = ThemeColors.Ink,
        });
        // Set last, because the setter writes to Fill, which must exist by then.
        Tone = tone;
    }

    public ImageBox Fill { get; }

    public Label ValueLabel { get; }

    public BarTone Tone
    {
        get;
        set
        {
            field = value;
            (Fill.Color, Fill.ColorBottom) = value switch
            {
                BarTone.Red => (new SKColor(0xe2, 0x5b, 0x44), ThemeColors.RedDark),
                BarTone.Jade => (new SKColor(0x62, 0xcf, 0x9e), ThemeColors.JadeDark),
                BarTone.Blue => (new SKColor(0x6c, 0xb8, 0xf0), ThemeColors.SkyDark),
                _ => (ThemeColors.GoldLight, new SKColor(0xd6, 0x95, 0x2c)),
            };
        }
    }

    /// <summary>0..1.</summary>
    public float Value
    {
        // Reads back the target, so callers see the new value even while the fill is still moving.
        get => target;
        set => target = Ease.Clamp01(value);
    }

    public string Text
    {
        get => ValueLabel.Text;
        set => ValueLabel.Text = value;
    }

    /// <summary>Shows the value at once, without gliding.</summary>
    public void Snap() => shown = target;

    public override void Update(float realDt)
    {
        if (shown != target)
        {
            float step = realDt / GlideSeconds;
            // Landing exactly on the target within the last step prevents overshoot and lets the
            // comparison above come out equal. At 60 frames a second a step is about 0.067, so 1
            // to 0.5 takes eight frames.
            shown = Math.Abs(target - shown) <= step ? target : shown + Math.Sign(target - shown) * step;
        }
        Fill.FillAmount = shown;
        base.Update(realDt);
    }

    protected override void OnResized()
    {
        float inset = Height >= 20 ? 2.5f : 2;
        Fill.Bounds = SKRect.Create(inset, inset, Width - inset * 2, Height - inset * 2);
        // Half the fill's height gives round ends that match the trough: height 20 leaves a fill
        // of 15 and a radius of 7.5.
        Fill.CornerRadius = (Height - inset * 2) / 2;
        ValueLabel.Bounds = SKRect.Create(0, -4, Width, Height + 8);
        // Replaces the constructor's size of 18 at every resize; height 24 gives 19.2, and low
        // bars stop at the smallest size the layout allows.
        ValueLabel.FontSize = Math.Max(TextLayout.MinimumSize, Height * 0.8f);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // Repeated from Update so that a Snap made since then is already in the amount when the
        // bar is drawn.
        Fill.FillAmount = shown;
        well.Draw(canvas, SKRect.Create(0, 0, Width, Height), Trough);
    }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        // A glint along the top of the fill.
        float w = (Width - 8) * shown;
        // A sliver this short would look like a blot: on a bar 108 wide the glint appears from a
        // fill of 0.06.
        if (w < 6) return;
        var r = SKRect.Create(4, 3, w, Math.Max(2, Height * 0.22f));
        canvas.DrawRoundRect(r, r.Height / 2, r.Height / 2, shine.Solid(new SKColor(255, 255, 255, 60)));
    }
}
