using SkiaSharp;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Something the world layer draws. Drawing only reads the world: it never changes a rule's state.
/// The canvas is already in world units at the object's interpolated position (y up, 1 unit = the camera's scale).
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Higher draws later; ties go by depth (lower on screen draws later), then creation order.</summary>
    public int SortingOrder { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>Draws at the origin of the canvas, which the world renderer has moved to the object.</summary>
    public abstract void Draw(SKCanvas canvas, in DrawContext context);

    /// <summary>The rough half-size in world units, so that off-screen objects are skipped.</summary>
    public virtual float Extent => 1.5f;
}

public readonly struct DrawContext
{
    public DrawContext(float pixelsPerUnit, double realTime, float alpha)
    {
        PixelsPerUnit = pixelsPerUnit;
        RealTime = realTime;
        Alpha = alpha;
    }

    /// <summary>Device pixels per world unit, so art can be rasterised at the size it is drawn.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Wall-clock seconds, for decoration that moves while the game is paused.</summary>
    public double RealTime { get; }

    /// <summary>Interpolation between the last two fixed steps.</summary>
    public float Alpha { get; }
}

/// <summary>A picture that can be drawn centred on a pivot, with a size in world units.</summary>
public interface ISprite
{
    /// <summary>Size in world units.</summary>
    SKSize Size { get; }

    /// <summary>Pivot as a fraction of the size from the top left (0.5, 1 is the bottom centre).</summary>
    SKPoint Pivot { get; }

    void Draw(SKCanvas canvas, SKRect destination, SKPaint? paint, float pixelsPerUnit);
}

/// <summary>A sprite with sorting order, colour and flip.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public ISprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours; white leaves it as drawn.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override float Extent => Sprite is { } s ? Math.Max(s.Size.Width, s.Size.Height) : 0;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Sprite is not { } sprite || Color.Alpha == 0) return;
        var size = sprite.Size;
        var rect = new SKRect(-sprite.Pivot.X * size.Width, -sprite.Pivot.Y * size.Height, 0, 0);
        rect.Right = rect.Left + size.Width;
        rect.Bottom = rect.Top + size.Height;
        canvas.Save();
        if (FlipX || FlipY) canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        SKPaint? p = null;
        if (Color != SKColors.White)
        {
            paint.ColorFilter?.Dispose();
            paint.ColorFilter = SKColorFilter.CreateBlendMode(Color.WithAlpha(255), SKBlendMode.Modulate);
            paint.Color = SKColors.White.WithAlpha(Color.Alpha);
            p = paint;
        }
        sprite.Draw(canvas, rect, p, context.PixelsPerUnit);
        canvas.Restore();
    }

    protected internal override void OnDestroy()
    {
        paint.ColorFilter?.Dispose();
        paint.Dispose();
    }
}
