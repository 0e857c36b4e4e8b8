/*
 * Floats short texts upward from a point and fades them out. Show takes an entry from the pool or
 * makes one, shapes its text once and adds it to the live list; Update ages the entries and
 * returns the expired ones to the pool; DrawSelf works out position and opacity from age alone.
 * The font and the two paints are shared by all entries and set anew before each use.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// Numbers over the controls that rise and fade: gains in the header, costs paid. Entries are pooled and
/// age on real time; the layer never takes the pointer.
/// </summary>
public class RisingNumbers : Control
{
    private const float Life = 1.1f, Rise = 56f;
    private readonly List<Entry> live = new();
    private readonly Stack<Entry> pool = new();
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias };
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 4 };

    private sealed class Entry
    {
        public SKTextBlob? Blob;
        public float Width, Age, Rise;
        public SKPoint At;
        public SKColor Color;
    }

    public RisingNumbers(string name, SKRect bounds) : base(name)
    {
        Bounds = bounds;
        HitTestVisible = false;
    }

    public float FontSize { get; set; } = 26;

    public int LiveCount => live.Count;

    /// <summary>Shows a text centred on a point given in this layer's coordinates, rising by the given pixels.</summary>
    public void Show(string text, SKPoint at, SKColor color, float rise = Rise)
    {
        font.Typeface = Root?.Fonts?.SansBold ?? SKTypeface.Default;
        font.Size = FontSize;
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        // A pooled entry still owns the blob of its last text, which is released only here, on
        // reuse.
        e.Blob?.Dispose();
        // Empty text gets no blob; its entry ages like the others, but DrawSelf skips it.
        e.Blob = text.Length == 0 ? null : SKTextBlob.Create(text, font);
        e.Width = font.MeasureText(text);
        e.At = at;
        e.Color = color;
        e.Age = 0;
        e.Rise = rise;
        live.Add(e);
    }

    public override void Update(float realDt)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var e = live[i];
            e.Age += realDt;
            if (e.Age < Life) continue;
            live.RemoveAt(i);
            pool.Push(e);
        }
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        foreach (var e in live)
        {
            if (e.Blob is null) continue;
            float t = e.Age / Life;
            float y = e.At.Y - e.Rise * Ease.OutCubic(t);
            // Opaque for the first 60% of life, then linear to zero: at t = 0.8 the factor is 1 -
            // 0.2 / 0.4 = 0.5, an alpha of about 127.
            byte alpha = (byte)(255 * (t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f));
            stroke.Color = ThemeColors.Ink.WithAlpha(alpha);
            fill.Color = e.Color.WithAlpha(alpha);
            float x = e.At.X - e.Width / 2;
            // The outline goes first so that the fill covers its inner half and the digits keep
            // their full shape.
            canvas.DrawText(e.Blob, x, y, stroke);
            canvas.DrawText(e.Blob, x, y, fill);
        }
    }
}
