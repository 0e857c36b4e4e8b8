/*
 * Draws the parapet picture over the archers, then the castle's hit bar and label. It keeps no
 * castle state of its own: Draw reads look, fall, shake, filter and hit points from the
 * CastleRenderer on each call, and DrawBar does the bar. The paints, the font and a cached text
 * blob live as long as the renderer and are released in OnDestroy.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The parapet of a castle, in front of its archers, and the castle's hit bar with its label. It follows
/// its castle's look, fall, shake and flash.
/// </summary>
public sealed class CastleCoverRenderer : Renderer
{
    /// <summary>
    /// In world units, unlike the rim and the label, which are sized in device pixels.
    /// </summary>
    private const float BarWidth = 0.6f, BarHeight = 0.07f;

    private readonly CastleRenderer castle;
    private readonly SKPaint image = new() { IsAntialias = true };
    private readonly SKPaint well = new() { IsAntialias = true, Color = new SKColor(0x16, 0x0c, 0x09, 0xe0) };
    private readonly SKPaint rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = new SKColor(0xe9, 0xb9, 0x49) };
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint text = new() { IsAntialias = true };
    private readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x2a, 0x17, 0x12) };
    private readonly SKFont font = new() { Subpixel = true };

    internal CastleCoverRenderer(CastleRenderer castle)
    {
        this.castle = castle;
        SortingOrder = CastleRenderer.CoverOrder;
    }

    public override float Extent => 2.6f;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        double now = IsDestroyed ? context.RealTime : World.GameTime;
        // Device pixels per world unit, used for the picture and to size the bar's rim and label.
        float density = CastleRenderer.DeviceScale(canvas);
        // The shake is confined to this save and restore, so the bar drawn afterwards stays still
        // and readable while the castle trembles.
        canvas.Save();
        canvas.Translate(castle.Shake(now), 0);
        image.ColorFilter = castle.Filter;
        castle.DrawPicture(canvas, castle.Scenery.CastleCover(castle.Look, castle.Broken), density, image);
        canvas.Restore();
        if (castle.HpShown) DrawBar(canvas, density);
    }

    private void DrawBar(SKCanvas canvas, float density)
    {
        var at = castle.Look.HpBar;
        // The look's measures have y up and the canvas has y down, hence the minus sign.
        var r = SKRect.Create(at.X - BarWidth / 2, -at.Y - BarHeight / 2, BarWidth, BarHeight);
        // A maximum of zero or less counts as empty, which avoids the division, and values outside
        // the range are clamped to it.
        float share = castle.HpMax > 0 ? Math.Clamp(castle.HpValue / castle.HpMax, 0, 1) : 0;
        canvas.DrawRoundRect(r, BarHeight / 2, BarHeight / 2, well);
        if (share > 0)
        {
            // The fill is inset by 0.008 on every side. At a share of 0.25 it is (0.6 - 0.016) *
            // 0.25 = 0.146 wide.
            var f = new SKRect(r.Left + 0.008f, r.Top + 0.008f, r.Left + 0.008f + (r.Width - 0.016f) * share, r.Bottom - 0.008f);
            fill.Color = castle.Look.FacesLeft ? new SKColor(0xd2, 0x4a, 0x36) : new SKColor(0x52, 0xbd, 0x8f);
            canvas.DrawRoundRect(f, f.Height / 2, f.Height / 2, fill);
        }
        rim.StrokeWidth = 1.5f / density;
        canvas.DrawRoundRect(r, BarHeight / 2, BarHeight / 2, rim);
        // Without fonts or text the bar stands alone. The return comes before Save, so the canvas
        // stack stays balanced.
        if (castle.Scenery.Fonts is not { } fonts || castle.HpText.Length == 0) return;
        // The label is drawn in device pixels, so it stays crisp and never below the legible size.
        canvas.Save();
        canvas.Translate(at.X, r.Top - 0.012f);
        canvas.Scale(1 / density);
        font.Typeface = fonts.SansBold;
        // At 150 pixels per unit the formula gives 12.75, so 16 is used; at 300 it gives 25.5.
        font.Size = Math.Max(16, 0.085f * density);
        if (label is null || labelText != castle.HpText || labelSize != font.Size)
        {
            // Laid out again only when the text or its size changes: a blob a frame is garbage a frame.
            label?.Dispose();
            label = SKTextBlob.Create(castle.HpText, font);
            labelText = castle.HpText;
            labelSize = font.Size;
            labelWidth = font.MeasureText(castle.HpText);
        }
        text.Color = castle.HpRed ? new SKColor(0xff, 0x5a, 0x46) : new SKColor(0xff, 0xf6, 0xdf);
        outline.StrokeWidth = font.Size * 0.2f;
        if (label is not null)
        {
            float x = OnScreen(canvas, -labelWidth / 2, labelWidth, font.Size * 0.3f);
            // The outline goes first and the text covers its inner half, which leaves a border of
            // a tenth of the font size.
            canvas.DrawText(label, x, 0, outline);
            canvas.DrawText(label, x, 0, text);
        }
        canvas.Restore();
    }

    // A castle stands at the screen's edge: its label slides inwards rather than lose its first or last digits.
    private static float OnScreen(SKCanvas canvas, float left, float width, float margin)
    {
        var m = canvas.TotalMatrix;
        // The shift below divides by this scale, so zero must not get through.
        if (m.ScaleX <= 0) return left;
        var clip = canvas.DeviceClipBounds;
        float from = m.MapPoint(left - margin, 0).X, to = m.MapPoint(left + width + margin, 0).X;
        // A label wider than the clip cannot fit whole, so it stays centred.
        if (to - from > clip.Width) return left;
        // The overlap is measured in device pixels and divided by the scale to return to the
        // label's own units. At scale 1, an edge 12 pixels outside moves the label 12 to the
        // right.
        if (from < clip.Left) return left + (clip.Left - from) / m.ScaleX;
        if (to > clip.Right) return left - (to - clip.Right) / m.ScaleX;
        return left;
    }

    /// <summary>
    /// Owned here: DrawBar disposes the old blob before making a new one, and OnDestroy disposes
    /// the last.
    /// </summary>
    private SKTextBlob? label;
    private string? labelText;
    private float labelSize, labelWidth;

    protected override void OnDestroy()
    {
        label?.Dispose();
        // The filter comes from the castle, so it is detached here and not disposed.
        image.ColorFilter = null;
        foreach (var p in new[] { image, well, rim, fill, text, outline }) p.Dispose();
        font.Dispose();
    }
}
