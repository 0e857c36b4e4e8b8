using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// A framed portrait: a backdrop of a given colour with a light disc behind the head, the picture cut to
/// the rounded frame, and a rim. The picture is a sprite or a drawing set on <see cref="Picture"/>.
/// </summary>
public class FaceSlot : Control
{
    private readonly Brush back = new(), disc = new(), rim = new(SKPaintStyle.Stroke);
    private readonly IconArt art = new();
    private readonly SKRoundRect clip = new();
    private float clipRadius = -1;

    public FaceSlot(string name) : base(name)
    {
        Picture = Add(new ImageBox(name + ".Picture"));
        HitTestVisible = false;
        UsePlaceholder(ThemeColors.Gold);
    }

    public ImageBox Picture { get; }

    public SKColor Backdrop { get; set; } = new(0x5a, 0x52, 0x4a);

    public SKColor RimColor { get; set; } = new(0x8b, 0x73, 0x55);

    public float RimWidth { get; set; } = 3;

    public float CornerRadius { get; set; } = 9;

    /// <summary>A stand-in face until the figure's face is there.</summary>
    public void UsePlaceholder(SKColor hat)
    {
        Picture.Sprite = null;
        Picture.Image = null;
        Picture.Drawer = (c, r) => art.Face(c, r, hat);
    }

    protected override void OnResized() => Picture.Bounds = SKRect.Create(0, 0, Width, Height);

    private readonly record struct BackKey(SKColor Backdrop, float CornerRadius);

    private readonly record struct RimKey(SKColor Color, float Width, float CornerRadius);

    // Backdrop and rim look the same for every slot of one colour and size: copied from one raster.
    protected override void DrawSelf(SKCanvas canvas) =>
        CachedPaint.Draw(canvas, new BackKey(Backdrop, CornerRadius), SKRect.Create(0, 0, Width, Height), 1, this, static (c, r, s) => s.PaintBack(c, r));

    private void PaintBack(SKCanvas canvas, SKRect r)
    {
        canvas.DrawRoundRect(r, CornerRadius, CornerRadius, back.Vertical(r, ThemeColors.Mix(Backdrop, SKColors.White, 0.12f), ThemeColors.Mix(Backdrop, SKColors.Black, 0.3f)));
        canvas.DrawCircle(r.MidX, r.Top + r.Height * 0.54f, r.Width * 0.42f, disc.Solid(ThemeColors.Mix(Backdrop, SKColors.White, 0.22f)));
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        var r = SKRect.Create(0, 0, Width, Height);
        if (clip.Rect != r || clipRadius != CornerRadius)
        {
            clip.SetRect(r, CornerRadius, CornerRadius);
            clipRadius = CornerRadius;
        }
        canvas.ClipRoundRect(clip, antialias: true);
        base.DrawChildren(canvas);
        canvas.Restore();
    }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        if (RimWidth <= 0) return;
        CachedPaint.Draw(canvas, new RimKey(RimColor, RimWidth, CornerRadius), SKRect.Create(0, 0, Width, Height), 1, this, static (c, r, s) => s.PaintRim(c, r));
    }

    private void PaintRim(SKCanvas canvas, SKRect r)
    {
        float h = RimWidth / 2;
        rim.Paint.StrokeWidth = RimWidth;
        canvas.DrawRoundRect(SKRect.Create(r.Left + h, r.Top + h, r.Width - RimWidth, r.Height - RimWidth), CornerRadius, CornerRadius, rim.Solid(RimColor));
    }
}
