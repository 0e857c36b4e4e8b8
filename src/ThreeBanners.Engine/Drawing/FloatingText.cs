using System.Numerics;
using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>How one kind of floating number looks and moves.</summary>
public sealed record FloatingTextStyle(
    float FontSize,
    SKColor Fill,
    SKColor Outline,
    float Life = 0.9f,
    float Rise = 0.55f,
    float Pop = 1.35f,
    bool Bold = true);

/// <summary>
/// Floating combat text: a number at a world position in a named style that rises and fades.
/// Entries are pooled, so a busy battle allocates nothing once the pool has grown.
/// </summary>
public sealed class FloatingTextService
{
    private readonly Dictionary<string, FloatingTextStyle> styles = new(StringComparer.Ordinal);
    private readonly List<Entry> live = new();
    private readonly Stack<Entry> pool = new();
    private readonly SKFont font = new() { Subpixel = true };
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private sealed class Entry
    {
        public string Text = "";
        public Vector2 Position;
        public FloatingTextStyle Style = null!;
        public float Age;
        public float Drift;
    }

    /// <summary>Most texts up at once: past it the oldest goes, so a crowded fight stays readable.</summary>
    public const int MaxLive = 32;

    // A new text that would land on a young one takes the row above it.
    private const float StaggerAge = 0.6f, StaggerWidth = 0.3f, StaggerRow = 0.13f;
    private const int StaggerRows = 4;

    public Fonts? Fonts { get; set; }

    public int LiveCount => live.Count;

    public void Register(string name, FloatingTextStyle style) => styles[name] = style;

    public bool HasStyle(string name) => styles.ContainsKey(name);

    /// <summary>Shows a text; an unknown style falls back to the first registered one.</summary>
    public void Show(string text, Vector2 worldPosition, string styleName, float drift = 0)
    {
        if (!styles.TryGetValue(styleName, out var style))
        {
            if (styles.Count == 0) return;
            style = styles.Values.First();
        }
        // Where every row near the spot is taken, one more would only thicken the pile.
        if (Staggered(worldPosition) is not { } at) return;
        if (live.Count >= MaxLive)
        {
            pool.Push(live[0]);
            live.RemoveAt(0);
        }
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.Text = text;
        e.Position = at;
        e.Style = style;
        e.Age = 0;
        e.Drift = drift;
        live.Add(e);
    }

    private Vector2? Staggered(Vector2 at)
    {
        for (int row = 0; row < StaggerRows; row++)
        {
            bool clear = true;
            foreach (var other in live)
            {
                if (other.Age >= StaggerAge) continue;
                var now = Current(other);
                if (MathF.Abs(now.X - at.X) < StaggerWidth && MathF.Abs(now.Y - at.Y) < StaggerRow)
                {
                    clear = false;
                    break;
                }
            }
            if (clear) return at;
            at.Y += StaggerRow;
        }
        return null;
    }

    private static Vector2 Current(Entry e)
    {
        float t = e.Age / e.Style.Life;
        return e.Position + new Vector2(e.Drift * t, e.Style.Rise * EaseOut(t));
    }

    /// <summary>Where the live texts started, oldest first.</summary>
    internal IEnumerable<Vector2> LivePositions => live.Select(e => e.Position);

    /// <summary>Ages the texts by game time, so they freeze with the game.</summary>
    public void Advance(float dt)
    {
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var e = live[i];
            e.Age += dt;
            if (e.Age >= e.Style.Life)
            {
                live.RemoveAt(i);
                pool.Push(e);
            }
        }
    }

    public void Clear()
    {
        foreach (var e in live) pool.Push(e);
        live.Clear();
    }

    public void Draw(SKCanvas canvas, Camera camera)
    {
        if (Fonts is null) return;
        foreach (var e in live)
        {
            var s = e.Style;
            float t = e.Age / s.Life;
            var p = camera.WorldToCanvas(Current(e));
            float pop = t < 0.15f ? 1 + (s.Pop - 1) * (1 - t / 0.15f) : 1;
            byte alpha = (byte)(255 * Math.Clamp(t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f, 0, 1));
            font.Typeface = s.Bold ? Fonts.SansBold : Fonts.Sans;
            font.Size = s.FontSize * pop;
            float w = font.MeasureText(e.Text);
            stroke.StrokeWidth = Math.Max(2, font.Size * 0.16f);
            stroke.Color = s.Outline.WithAlpha((byte)(s.Outline.Alpha * alpha / 255));
            fill.Color = s.Fill.WithAlpha((byte)(s.Fill.Alpha * alpha / 255));
            canvas.DrawText(e.Text, p.X - w / 2, p.Y, SKTextAlign.Left, font, stroke);
            canvas.DrawText(e.Text, p.X - w / 2, p.Y, SKTextAlign.Left, font, fill);
        }
    }

    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);
}
