/*
 * Draws a progress bar that follows one input, the fill amount of its Fill image. Update turns
 * that amount into the per cent text and advances a clock, which drives the dots after the caption
 * and the sheen. DrawSelf paints the trough and DrawOverlay the sheen, clipped to the same inset
 * as the fill. The bar starts hidden, so its user has to show it.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>The progress bar of the title: a gold fill in a dark trough, the share in per cent over it, a line above.</summary>
public sealed class LoadingBar : Control
{
    public const string Caption = "전장으로 향하는 중";
    private const float TroughTop = 52, TroughHeight = 34;

    private readonly BoxPainter trough = new();
    private readonly SKPaint shine = new() { IsAntialias = true };
    /// <summary>
    /// No real per cent or dot count is -1, so the first Update writes both texts.
    /// </summary>
    private int shownPercent = -1;
    private int shownDots = -1;
    private float time;

    public LoadingBar(string name, SKRect bounds) : base(name)
    {
        Bounds = bounds;
        CaptionLabel = Add(new Label(name + ".Caption", Caption)
        {
            Bounds = SKRect.Create(0, 0, bounds.Width, 44),
            Font = FontRole.SansBold,
            FontSize = 26,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = ThemeColors.Ink,
        });
        Fill = Add(new ImageBox(name + ".Fill")
        {
            Bounds = SKRect.Create(4, TroughTop + 4, bounds.Width - 8, TroughHeight - 8),
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0,
            Color = ThemeColors.GoldLight,
            ColorBottom = ThemeColors.GoldDark,
            CornerRadius = (TroughHeight - 8) / 2,
        });
        Percent = Add(new Label(name + ".Percent", "0%")
        {
            Bounds = SKRect.Create(0, TroughTop - 4, bounds.Width, TroughHeight + 8),
            Font = FontRole.SansBold,
            FontSize = 24,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = ThemeColors.Ink,
        });
        Visible = false;
        // The band is 80 units wide around x = 0, so DrawOverlay can move it by translating the
        // canvas and the shader is built once.
        shine.Shader = SKShader.CreateLinearGradient(new SKPoint(-40, 0), new SKPoint(40, 0),
            [SKColors.Transparent, new SKColor(0xff, 0xff, 0xff, 110), SKColors.Transparent], SKShaderTileMode.Clamp);
    }

    /// <summary>The picture whose fill amount (0..1) draws the progress.</summary>
    public ImageBox Fill { get; }

    public Label Percent { get; }

    public Label CaptionLabel { get; }

    public override void Update(float realDt)
    {
        time += realDt;
        // Rounding down keeps 100% for a full bar: 0.999 still reads 99%. The clamp holds the text
        // within 0 to 100.
        int percent = (int)MathF.Floor(Ease.Clamp01(Fill.FillAmount) * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            Percent.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
        // Counts 0, 1, 2, 3 and starts over every 1.6 seconds: at 1 second (int)2.5 gives two
        // dots, at 1.7 seconds 4 % 4 gives none.
        int dots = (int)(time * 2.5f) % 4;
        if (dots != shownDots)
        {
            shownDots = dots;
            CaptionLabel.Text = Caption + new string('.', dots);
        }
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, TroughTop, Width, TroughHeight);
        trough.Draw(canvas, r, Styles.Well with { Pill = true, BorderWidth = 2, Border = ThemeColors.GoldDark, Shadow = ThemeColors.Shadow });
    }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        // A sheen that runs along the filled part, so a slow load still looks alive.
        float filled = (Width - 8) * Ease.Clamp01(Fill.FillAmount);
        if (filled < 24) return;
        // The band's centre runs from -56 to filled + 64 at 260 units a second. It reaches 40
        // units each way, so both ends of the run lie outside the fill and the jump back does not
        // show.
        float x = 4 + (time * 260 % (filled + 120)) - 60;
        var bar = SKRect.Create(4, TroughTop + 4, filled, TroughHeight - 8);
        canvas.Save();
        // Clipping comes before the translate, so the clip stays on the fill while the band moves.
        canvas.ClipRect(bar, antialias: true);
        canvas.Translate(x, 0);
        canvas.DrawRect(new SKRect(-40, bar.Top, 40, bar.Bottom), shine);
        canvas.Restore();
    }
}
