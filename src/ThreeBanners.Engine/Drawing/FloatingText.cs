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
        public Vector2 Room;
    }

    /// <summary>Most texts up at once: past it the oldest goes, so a crowded fight stays readable.</summary>
    public const int MaxLive = 32;

    // A new text that would land on a young one takes the row above it; a row is as tall as the text,
    // and two texts clash where their boxes would, so wide numbers and words stand apart too.
    private const float StaggerGap = 0.02f, Slack = 0.001f, LookAheadStep = 0.15f, FadedShare = 0.8f;
    private const int LookAhead = 4;
    private const int StaggerRows = 4;

    /// <summary>The field's scale, by which a text's box in pixels becomes its room on the field.</summary>
    public float PixelsPerUnit { get; set; } = 200;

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
        var room = Room(text, style);
        if (Staggered(worldPosition, room, style, drift) is not { } at) return;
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
        e.Room = room;
        live.Add(e);
    }

    private Vector2? Staggered(Vector2 at, Vector2 room, FloatingTextStyle style, float drift)
    {
        for (int row = 0; row < StaggerRows; row++)
        {
            if (!Clashes(at, room, style, drift)) return at;
            at.Y += room.Y;
        }
        return null;
    }

    // Texts rise fast at first and then slow down, so a new one can catch up with an older one above it:
    // the two are compared over the next moments too, until the older has all but faded.
    private bool Clashes(Vector2 at, Vector2 room, FloatingTextStyle style, float drift)
    {
        foreach (var other in live)
        {
            for (int k = 0; k < LookAhead; k++)
            {
                float later = k * LookAheadStep;
                if ((other.Age + later) / other.Style.Life > FadedShare) break;
                var theirs = At(other.Position, other.Style, other.Drift, other.Age + later);
                var mine = At(at, style, drift, later);
                if (MathF.Abs(theirs.X - mine.X) < (room.X + other.Room.X) / 2
                    && MathF.Abs(theirs.Y - mine.Y) < (room.Y + other.Room.Y) / 2 - Slack)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The width and height a text takes on the field, from its size: a syllable is about a square, a digit
    /// or a comma narrower. Measured without a face, so the same text staggers alike with and without one.
    /// </summary>
    private Vector2 Room(string text, FloatingTextStyle style)
    {
        float em = 0;
        foreach (char c in text) em += c >= '\u1100' ? 1f : c is ',' or '.' or ' ' ? 0.3f : 0.6f;
        return new Vector2(em * style.FontSize / PixelsPerUnit, style.FontSize / PixelsPerUnit + StaggerGap);
    }

    private static Vector2 Current(Entry e) => At(e.Position, e.Style, e.Drift, e.Age);

    private static Vector2 At(Vector2 start, FloatingTextStyle style, float drift, float age)
    {
        float t = age / style.Life;
        return start + new Vector2(drift * t, style.Rise * EaseOut(t));
    }

    /// <summary>Where the live texts started, oldest first.</summary>
    internal IEnumerable<Vector2> LivePositions => live.Select(e => e.Position);

    /// <summary>Where the live texts are now, oldest first.</summary>
    internal IEnumerable<Vector2> LiveNow => live.Select(Current);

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
