/*
 * Turns a pointer position along a track into a number and draws the track, its filled part and
 * the thumb. Pointer presses, moves and drags all go through SetFrom to the Value setter, which
 * limits the number and raises ValueChanged. Drawing goes the other way, from Value through
 * Fraction to the thumb's place, and both directions use ThumbRadius so that the thumb lands under
 * the pointer.
 */
using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

/// <summary>A value between two ends, set by pressing or dragging along the track.</summary>
public class Slider : Control
{
    private readonly Brush track = new(), fill = new(), thumb = new(), ring = new(SKPaintStyle.Stroke, 3), shadow = new();
    private float value;

    public Slider(string name) : base(name)
    {
    }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            // Min may exceed Max for a reversed slider, so the ends are sorted first. Set both
            // before Value: with the default Max of 1, assigning 5 stores 1.
            float v = Math.Clamp(value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (WholeNumbers) v = MathF.Round(v);
            // Compared after clamping and rounding, so a drag within one whole number raises no
            // event.
            if (v == this.value) return;
            this.value = v;
            ValueChanged?.Invoke(this);
        }
    }

    /// <summary>
    /// Also holds for a reversed range: Min 10, Max 0 and value 4 give 0.6.
    /// </summary>
    public float Fraction => Max == Min ? 0 : (value - Min) / (Max - Min);

    public event Action<Slider>? ValueChanged;

    public SKColor TrackColor { get; set; } = new(0x16, 0x0c, 0x09);

    public SKColor FillColor { get; set; } = new(0xe9, 0xb9, 0x49);

    public SKColor FillColorBottom { get; set; } = new(0xc0, 0x84, 0x22);

    public SKColor ThumbColor { get; set; } = new(0xf8, 0xed, 0xd2);

    public SKColor RingColor { get; set; } = new(0x2a, 0x17, 0x12);

    public override bool WantsDrag => true;

    public override bool IsTappable => IsEnabledInTree && IsVisibleInTree;

    protected override bool BlocksPointer => true;

    private float ThumbRadius => Math.Min(Height / 2, 18);

    public override void OnPointerDown(PointerArgs e) => SetFrom(e.Local.X);

    public override void OnPointerMove(PointerArgs e) => SetFrom(e.Local.X);

    public override void OnDrag(PointerArgs e, SKPoint delta) => SetFrom(e.Local.X);

    private void SetFrom(float x)
    {
        // The thumb's centre travels from r to Width - r. With Width 236 and Height 40, r is 18
        // and span 200, so x = 118 gives one half. The floor of 1 avoids dividing by zero on a
        // narrow slider.
        float r = ThumbRadius, span = Math.Max(1, Width - 2 * r);
        Value = Min + Ease.Clamp01((x - r) / span) * (Max - Min);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        float r = ThumbRadius, cy = Height / 2, h = Math.Max(8, Height * 0.3f);
        var bar = new SKRect(r, cy - h / 2, Width - r, cy + h / 2);
        canvas.DrawRoundRect(bar, h / 2, h / 2, track.Solid(TrackColor));
        float x = r + Fraction * (Width - 2 * r);
        // At least h long, so its round ends keep their shape near the start.
        var done = new SKRect(bar.Left, bar.Top, Math.Max(bar.Left + h, x), bar.Bottom);
        bool on = IsEnabledInTree;
        canvas.DrawRoundRect(done, h / 2, h / 2, on ? fill.Vertical(done, FillColor, FillColorBottom) : fill.Solid(new SKColor(0x80, 0x78, 0x70)));
        canvas.DrawCircle(x, cy + 2, r - 1, shadow.Blurred(3).Solid(new SKColor(0, 0, 0, 90)));
        canvas.DrawCircle(x, cy, r - 2, thumb.Solid(on ? ThumbColor : new SKColor(0xb8, 0xb0, 0xa4)));
        canvas.DrawCircle(x, cy, r - 2, ring.Solid(RingColor));
    }
}
