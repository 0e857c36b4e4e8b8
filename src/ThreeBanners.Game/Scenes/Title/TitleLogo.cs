/*
 * Shows a cached picture of the board and letters, with a moving glint drawn live on top. Update
 * advances the clock; DrawSelf repaints the picture when its key no longer matches, then draws it
 * and the glint. Paint calls Layout first, because the letter path it stores serves both the
 * painted letters and the glint's clip. Both use the control's own units, which keeps the light
 * aligned with the picture.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The game's name on a hanging lacquer signboard: heavy serif letters in gold, edged in ink, with a glint
/// that sweeps across them now and then, and the red seal in the corner.
/// </summary>
public sealed class TitleLogo : Control
{
    public const string Title = "세 개의 깃발";
    public const string SealText = "천하";
    private const float GlintEvery = 4.5f, GlintFor = 0.9f;

    /// <summary>
    /// Extra room painted around the control, so that soft or wide edges reaching past its bounds
    /// are not cut off. Paint shifts by it and DrawSelf draws from minus it, so the two cancel out.
    /// </summary>
    private const float Margin = 16;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint glint = new() { IsAntialias = true };
    private SKPath? letters;
    private SKImage? painted;
    private (SKTypeface Face, float Scale, SKSize Size) paintedFor;
    private float time;

    public TitleLogo(string name) : base(name)
    {
        HitTestVisible = false;
        // One band of light, moved across the letters by the canvas.
        glint.Shader = SKShader.CreateLinearGradient(new SKPoint(-40, -30), new SKPoint(40, 30),
            [SKColors.Transparent, new SKColor(0xff, 0xff, 0xff, 190), SKColors.Transparent], SKShaderTileMode.Clamp);
    }

    /// <summary>The face of the name; the root's serif when unset.</summary>
    public SKTypeface? Typeface { get; set; }

    private SKRect Board => new(20, 40, Width - 20, Height - 8);

    public override void Update(float realDt)
    {
        time += realDt;
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var face = Typeface ?? Root?.Fonts?.Serif;
        if (face is null) return;
        float scale = Root?.DeviceScale ?? 1;
        var key = (face, scale, new SKSize(Width, Height));
        // Face, device scale and size all affect the pixels, so a change in any of them forces a
        // repaint. A painted image also means that letters has been laid out, which the glint
        // below relies on.
        if (painted is null || paintedFor != key)
        {
            // The board and its letters never change: they are painted once, blur and all.
            painted?.Dispose();
            painted = Paint(face, scale);
            paintedFor = key;
        }
        canvas.DrawImage(painted, new SKRect(-Margin, -Margin, Width + Margin, Height + Margin), new SKSamplingOptions(SKFilterMode.Linear));
        Glint(canvas, letters!);
    }

    private SKImage Paint(SKTypeface face, float scale)
    {
        // Sized in device pixels to stay sharp: a 672 by 238 control at scale 1.5 gives 1056 by
        // 405.
        int w = (int)MathF.Ceiling((Width + 2 * Margin) * scale), h = (int)MathF.Ceiling((Height + 2 * Margin) * scale);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(scale);
        c.Translate(Margin, Margin);
        Layout(face);
        var rect = Board;
        LogoBoard.Paint(c, rect);
        Letters(c, letters!);
        LogoBoard.Seal(c, face, SealText, new SKPoint(rect.Right - 30, rect.Bottom - 22));
        return surface.Snapshot();
    }

    private void Layout(SKTypeface face)
    {
        letters?.Dispose();
        using var font = new SKFont(face, 100) { Subpixel = true };
        using var raw = font.GetTextPath(Title, SKPoint.Empty);
        var b = raw.TightBounds;
        var box = SKRect.Inflate(Board, -46, -30);
        // The smaller ratio fits the whole name without distortion. For a box of 540 by 130 and
        // glyphs of 500 by 90, the width decides and k is 1.08.
        float k = Math.Min(box.Width / b.Width, box.Height / b.Height);
        // Scales first, then moves the scaled centre onto the box's centre, 2 units lower. The
        // bounds' own centre is used because text paths start from the baseline, not from a
        // corner.
        var m = SKMatrix.CreateScale(k, k).PostConcat(SKMatrix.CreateTranslation(box.MidX - b.MidX * k, box.MidY - b.MidY * k + 2));
        letters = new SKPath(raw);
        letters.Transform(m);
    }

    private void Letters(SKCanvas c, SKPath path)
    {
        c.Save();
        c.Translate(0, 5);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5))
        {
            paint.Color = new SKColor(0, 0, 0, 140);
            paint.MaskFilter = blur;
            c.DrawPath(path, paint);
            // Cleared before the blur is disposed, and because the gold fill reuses this paint and
            // must be sharp.
            paint.MaskFilter = null;
        }
        c.Restore();
        // Strokes straddle the outline, so the wide dark one goes first, the narrower gold one
        // covers its middle and the fill hides the inner halves. Outside the letter that leaves
        // 1.75 of gold, then 2.75 of ink.
        stroke.StrokeWidth = 9;
        stroke.Color = new SKColor(0x1a, 0x0c, 0x08);
        c.DrawPath(path, stroke);
        stroke.StrokeWidth = 3.5f;
        stroke.Color = ThemeColors.GoldDark;
        c.DrawPath(path, stroke);
        var lb = path.TightBounds;
        using var gold = SKShader.CreateLinearGradient(new SKPoint(0, lb.Top), new SKPoint(0, lb.Bottom),
            [new SKColor(0xff, 0xf4, 0xc4), ThemeColors.GoldLight, ThemeColors.Gold, ThemeColors.GoldDark, new SKColor(0xf2, 0xc2, 0x5a)],
            [0f, 0.28f, 0.5f, 0.78f, 1f], SKShaderTileMode.Clamp);
        // Paint alpha also dims a shader, so the shadow's 140 has to be replaced by an opaque
        // colour here.
        paint.Color = SKColors.White;
        paint.Shader = gold;
        c.DrawPath(path, paint);
        paint.Shader = null;
    }

    /// <summary>A band of light that crosses the letters every few seconds.</summary>
    private void Glint(SKCanvas canvas, SKPath path)
    {
        // The remainder is taken first: at 4.95 seconds it is 0.45, so the phase is 0.5, halfway
        // across. From 0.9 seconds until the next cycle at 4.5 the phase is 1 or more and nothing
        // is drawn.
        float phase = time % GlintEvery / GlintFor;
        if (phase >= 1) return;
        var b = path.TightBounds;
        // Travel starts 80 before the letters and ends 80 after them. The band is 60 wide on
        // either side, so it enters and leaves without popping.
        float x = b.Left - 80 + (b.Width + 160) * Ease.InOutSine(phase);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(x, b.MidY);
        canvas.DrawRect(new SKRect(-60, -b.Height, 60, b.Height), glint);
        canvas.Restore();
    }
}
