using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// Fits a text into a box: breaks lines at spaces (between letters when a word is longer than a line),
/// shrinks down to the smallest readable size, and only then cuts with an ellipsis, so it never leaves the box.
/// </summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>Nothing is drawn smaller than this.</summary>
    public const float MinimumSize = 16f;

    private const string Ellipsis = "…";
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias };
    private readonly List<string> lines = new();
    private readonly List<float> widths = new();

    public IReadOnlyList<string> Lines => lines;

    public IReadOnlyList<float> LineWidths => widths;

    public float Size { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>Distance from a line's top to its baseline.</summary>
    public float Ascent { get; private set; }

    public float Descent { get; private set; }

    /// <summary>Height of the whole block of lines.</summary>
    public float Height => lines.Count == 0 ? 0 : (lines.Count - 1) * LineHeight + Ascent + Descent;

    public float Width { get; private set; }

    /// <summary>The text did not fit at the smallest size and was cut short.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Not even one line fits the box's height at the smallest size.</summary>
    public bool IsTooLow { get; private set; }

    /// <summary>The font with the size the text was laid out in.</summary>
    public SKFont Font => font;

    /// <param name="margin">Room each line needs beyond its glyphs, such as an outline.</param>
    public void Run(string text, SKTypeface face, float maxSize, float minSize, SKSize box, bool wrap, int maxLines = 0,
        float lineSpacing = 1.2f, float margin = 0)
    {
        font.Typeface = face;
        minSize = Math.Max(MinimumSize, minSize);
        maxSize = Math.Max(minSize, maxSize);
        float width = Math.Max(1, box.Width - margin * 2);
        IsCut = false;
        if (TryAt(maxSize, text, width, box.Height, wrap, maxLines, lineSpacing)) return;
        if (!TryAt(minSize, text, width, box.Height, wrap, maxLines, lineSpacing))
        {
            Cut(width, box.Height, maxLines);
            return;
        }
        // The largest size that fits, to half a pixel.
        float lo = minSize, hi = maxSize;
        while (hi - lo > 0.5f)
        {
            float mid = (lo + hi) / 2;
            if (TryAt(mid, text, width, box.Height, wrap, maxLines, lineSpacing)) lo = mid;
            else hi = mid;
        }
        TryAt(lo, text, width, box.Height, wrap, maxLines, lineSpacing);
    }

    private bool TryAt(float size, string text, float width, float height, bool wrap, int maxLines, float spacing)
    {
        Size = size;
        font.Size = size;
        var m = font.Metrics;
        Ascent = -m.Ascent;
        Descent = m.Descent;
        LineHeight = Math.Max(size * spacing, Ascent + Descent);
        lines.Clear();
        widths.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            if (wrap) Break(paragraph.TrimEnd('\r'), width);
            else Add(paragraph.TrimEnd('\r'));
        }
        IsTooLow = Ascent + Descent > height + 0.01f;
        Width = widths.Count == 0 ? 0 : widths.Max();
        return Width <= width + 0.01f && Height <= height + 0.01f && (maxLines <= 0 || lines.Count <= maxLines);
    }

    private void Add(string line)
    {
        lines.Add(line);
        widths.Add(Measure(line));
    }

    private void Break(string paragraph, float width)
    {
        var starts = StringInfo.ParseCombiningCharacters(paragraph);
        int lineStart = 0, lastSpace = -1, i = 0;
        while (i < starts.Length)
        {
            int end = i + 1 < starts.Length ? starts[i + 1] : paragraph.Length;
            bool isSpace = paragraph[starts[i]] == ' ';
            float w = Measure(paragraph.AsSpan(lineStart, end - lineStart).TrimEnd(' '));
            if (w > width && !isSpace && starts[i] > lineStart)
            {
                int cut = lastSpace > lineStart ? lastSpace : starts[i];
                Add(paragraph[lineStart..cut].TrimEnd(' '));
                lineStart = cut;
                while (lineStart < paragraph.Length && paragraph[lineStart] == ' ') lineStart++;
                lastSpace = -1;
                i = Array.FindIndex(starts, s => s >= lineStart);
                if (i < 0) break;
                continue;
            }
            if (isSpace) lastSpace = end;
            i++;
        }
        if (lineStart < paragraph.Length || lines.Count == 0 || paragraph.Length == 0)
            Add(lineStart < paragraph.Length ? paragraph[lineStart..].TrimEnd(' ') : "");
    }

    // At the smallest size: keep the lines that fit and end the last with an ellipsis.
    private void Cut(float width, float height, int maxLines)
    {
        int fit = Math.Max(1, (int)MathF.Floor((height - Ascent - Descent) / LineHeight) + 1);
        if (maxLines > 0) fit = Math.Min(fit, maxLines);
        bool dropped = lines.Count > fit;
        if (dropped) lines.RemoveRange(fit, lines.Count - fit);
        for (int i = 0; i < lines.Count; i++)
        {
            bool last = i == lines.Count - 1;
            float w = Measure(lines[i]);
            if (w <= width && !(last && dropped)) continue;
            var starts = StringInfo.ParseCombiningCharacters(lines[i]);
            int keep = starts.Length;
            string shortened;
            do
            {
                keep--;
                shortened = (keep > 0 ? lines[i][..starts[keep]].TrimEnd(' ') : "") + Ellipsis;
            }
            while (keep > 0 && Measure(shortened) > width);
            lines[i] = shortened;
            IsCut = true;
        }
        if (dropped) IsCut = true;
        widths.Clear();
        foreach (var l in lines) widths.Add(Measure(l));
        Width = widths.Count == 0 ? 0 : widths.Max();
    }

    // Letters the face lacks are measured in the face that draws them.
    private float Measure(ReadOnlySpan<char> text) => FontFallback.Measure(font, text);

    public void Dispose() => font.Dispose();
}
