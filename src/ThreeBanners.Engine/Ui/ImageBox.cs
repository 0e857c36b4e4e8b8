using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Ui;

/// <summary>How much of a picture shows when its fill amount is below one.</summary>
public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,

    /// <summary>A clock hand from twelve o'clock, for cool-down masks.</summary>
    Radial,
}

/// <summary>Draws into a rectangle given in canvas pixels: icons and faces made in code.</summary>
public delegate void DrawInto(SKCanvas canvas, SKRect area);

/// <summary>
/// A picture (sprite, image or drawing) or, without one, a plain rounded box of colour, shown in full or
/// filled part way for bars and cool-down masks.
/// </summary>
public class ImageBox : Control
{
    private readonly Brush brush = new();
    private readonly SKPaint tint = new() { IsAntialias = true };
    private readonly SKPathBuilder builder = new();
    private SKPath? wedge;
    private SKColor tintColor = SKColors.White;
    private float wedgeAmount = -1;
    private SKSize wedgeSize;

    public ImageBox(string name = "") : base(name)
    {
        HitTestVisible = false;
    }

    private ISprite? sprite;
    private SKImage? image;
    private DrawInto? drawer;

    // The picture last given wins: a face set by the battle replaces the stand-in drawing of the frame.
    public ISprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            if (value is not null) (image, drawer) = (null, null);
        }
    }

    public SKImage? Image
    {
        get => image;
        set
        {
            image = value;
            if (value is not null) (sprite, drawer) = (null, null);
        }
    }

    public DrawInto? Drawer
    {
        get => drawer;
        set
        {
            drawer = value;
            if (value is not null) (sprite, image) = (null, null);
        }
    }

    /// <summary>
    /// The drawer paints nothing but what its box and colour say (no clock, no state of its own), so its
    /// picture is kept as a raster while the box keeps drawer, size and colour.
    /// </summary>
    public bool StillDrawer { get; set; }

    /// <summary>Tints a sprite or image; the colour of the box when there is no picture.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>The box's colour at its bottom, for a gradient; none for a flat box.</summary>
    public SKColor? ColorBottom { get; set; }

    public float CornerRadius { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Fill from the right, the top, or counter-clockwise, instead of from the left, bottom or clockwise.</summary>
    public bool FillFromEnd { get; set; }

    private bool HasPicture => Sprite is not null || Image is not null || Drawer is not null;

    protected override void DrawSelf(SKCanvas canvas)
    {
        float amount = Ease.Clamp01(FillAmount);
        if (FillMethod != FillMethod.None && amount <= 0) return;
        var area = SKRect.Create(0, 0, Width, Height);
        if (!HasPicture && FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            // A plain bar shrinks instead of being cut, so both ends stay round.
            DrawBox(canvas, Part(area, amount));
            return;
        }
        int save = canvas.Save();
        switch (FillMethod)
        {
            case FillMethod.Horizontal or FillMethod.Vertical:
                canvas.ClipRect(Part(area, amount));
                break;
            case FillMethod.Radial when amount < 1:
                canvas.ClipPath(Wedge(amount), antialias: true);
                break;
        }
        if (HasPicture) DrawPicture(canvas, area);
        else DrawBox(canvas, area);
        canvas.RestoreToCount(save);
    }

    private SKRect Part(SKRect area, float amount)
    {
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = area.Width * amount;
            return FillFromEnd ? new SKRect(area.Right - w, area.Top, area.Right, area.Bottom) : new SKRect(area.Left, area.Top, area.Left + w, area.Bottom);
        }
        float h = area.Height * amount;
        return FillFromEnd ? new SKRect(area.Left, area.Top, area.Right, area.Top + h) : new SKRect(area.Left, area.Bottom - h, area.Right, area.Bottom);
    }

    private SKPath Wedge(float amount)
    {
        var size = new SKSize(Width, Height);
        if (wedge is not null && amount == wedgeAmount && size == wedgeSize) return wedge;
        wedgeAmount = amount;
        wedgeSize = size;
        float cx = Width / 2, cy = Height / 2, r = MathF.Sqrt(cx * cx + cy * cy) + 1;
        builder.Reset();
        builder.MoveTo(cx, cy);
        builder.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), -90, (FillFromEnd ? -360 : 360) * amount, false);
        builder.Close();
        wedge?.Dispose();
        wedge = builder.Snapshot();
        return wedge;
    }

    private void DrawBox(SKCanvas canvas, SKRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        float r = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var paint = ColorBottom is { } bottom ? brush.Vertical(rect, Color, bottom) : brush.Solid(Color);
        canvas.DrawRoundRect(rect, r, r, paint);
    }

    private void DrawPicture(SKCanvas canvas, SKRect area)
    {
        SKPaint? paint = null;
        if (Color != SKColors.White)
        {
            if (Color != tintColor)
            {
                tintColor = Color;
                tint.ColorFilter = SKColorFilter.CreateBlendMode(Color.WithAlpha(255), SKBlendMode.Modulate);
            }
            tint.Color = SKColors.White.WithAlpha(Color.Alpha);
            paint = tint;
        }
        if (Drawer is { } draw)
        {
            if (StillDrawer) CachedPaint.Draw(canvas, new PictureKey(draw, Color), area, 1, draw, static (c, r, d) => d(c, r));
            else draw(canvas, area);
        }
        // A sprite or image is resampled to the box once, then copied pixel for pixel frame after frame.
        else if (Sprite is { } sprite) CachedPaint.Draw(canvas, new PictureKey(sprite, Color), area, 1, (this, paint), static (c, r, s) => s.Item1.Sprite!.Draw(c, r, s.paint, s.Item1.Root?.DeviceScale ?? 1));
        else if (Image is { } image) CachedPaint.Draw(canvas, new PictureKey(image, Color), area, 1, (image, paint), static (c, r, s) => c.DrawImage(s.image, r, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), s.paint));
    }

    private readonly record struct PictureKey(object Picture, SKColor Tint);
}
