using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Draws every letter of a text: a letter that the text's face has no ink for (no glyph at all, or an
/// empty outline, as one common Korean face has for most syllables) is taken from a face that has it,
/// letter by letter, through Skia's font manager. Texts the face draws whole cost one pass over their letters.
/// </summary>
public static class FontFallback
{
    // Tried first, so a rarer syllable still looks like the Korean sans around it; the font manager's
    // own matching comes after them, for Hanja they lack and for other scripts.
    private static readonly string[] KoreanFamilies =
        ["NanumBarunGothic", "NanumGothic", "Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private static readonly string[] Korean = ["ko-KR", "ko"];

    // One lock for every face: lookups nest across faces, and they are rare once the caches are warm.
    private static readonly Lock Gate = new();
    // Weakly held, so a game's faces and what was learnt of them go when the game does.
    private static readonly ConditionalWeakTable<SKTypeface, Coverage> Coverages = new();
    private static readonly Dictionary<(string, int, int, SKFontStyleSlant), SKTypeface?> Families = new();

    /// <summary>The face that draws a letter of a text set in <paramref name="face"/>: that face, or a fallback.</summary>
    public static SKTypeface FaceFor(SKTypeface face, int codePoint)
    {
        if (!NeedsInk(codePoint)) return face;
        lock (Gate)
        {
            var own = CoverageOf(face);
            return own.Inks(codePoint) ? face : own.Fallback(face, codePoint) ?? face;
        }
    }

    /// <summary>The advance width of a text in the font, with its fallback letters at their own widths.</summary>
    public static float Measure(SKFont font, ReadOnlySpan<char> text)
    {
        var face = font.Typeface ?? SKTypeface.Default;
        if (DrawsAll(face, text)) return font.MeasureText(text);
        float width = 0;
        foreach (var run in Runs(face, text))
        {
            var slice = text.Slice(run.Start, run.Length);
            if (run.Face == face)
            {
                width += font.MeasureText(slice);
                continue;
            }
            using var other = Copy(font, run.Face);
            width += other.MeasureText(slice);
        }
        return width;
    }

    /// <summary>The glyph run of a text at the origin's baseline; none for an empty text.</summary>
    public static SKTextBlob? CreateBlob(SKFont font, string text)
    {
        if (text.Length == 0) return null;
        var face = font.Typeface ?? SKTypeface.Default;
        if (DrawsAll(face, text)) return SKTextBlob.Create(text, font);
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        foreach (var run in Runs(face, text))
        {
            var slice = text.AsSpan(run.Start, run.Length);
            using var other = run.Face == face ? null : Copy(font, run.Face);
            var f = other ?? font;
            builder.AddRun(f.GetGlyphs(slice), f, new SKPoint(x, 0));
            x += f.MeasureText(slice);
        }
        return builder.Build();
    }

    /// <summary>The letters of a text that neither its face nor any fallback has ink for, each once, in order.</summary>
    public static string Undrawable(SKTypeface face, string text)
    {
        var missing = new StringBuilder();
        var seen = new HashSet<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (!NeedsInk(cp) || !seen.Add(cp)) continue;
            lock (Gate)
            {
                var own = CoverageOf(face);
                if (own.Inks(cp) || own.Fallback(face, cp) is not null) continue;
            }
            missing.Append(rune.ToString());
        }
        return missing.ToString();
    }

    /// <summary>Whether a letter is meant to leave ink: spaces, controls, joiners and fillers are not.</summary>
    public static bool NeedsInk(int codePoint)
    {
        // Hangul fillers are letters that draw nothing.
        if (codePoint is 0x115F or 0x1160 or 0x3164 or 0xFFA0) return false;
        if (codePoint is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF) return false;
        return CharUnicodeInfo.GetUnicodeCategory(codePoint) is not (UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Control
            or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned);
    }

    private static bool DrawsAll(SKTypeface face, ReadOnlySpan<char> text)
    {
        // Plain ASCII is in every face the game picks, and most texts are mostly that.
        int i = 0;
        while (i < text.Length && text[i] < 0x80) i++;
        if (i == text.Length) return true;
        lock (Gate)
        {
            var own = CoverageOf(face);
            while (i < text.Length)
            {
                if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != OperationStatus.Done) return false;
                if (NeedsInk(rune.Value) && !own.Inks(rune.Value)) return false;
                i += used;
            }
        }
        return true;
    }

    private readonly record struct Run(int Start, int Length, SKTypeface Face);

    private static List<Run> Runs(SKTypeface face, ReadOnlySpan<char> text)
    {
        var runs = new List<Run>();
        int start = 0, i = 0;
        SKTypeface? current = null;
        while (i < text.Length)
        {
            bool whole = Rune.DecodeFromUtf16(text[i..], out var rune, out int used) == OperationStatus.Done;
            used = Math.Max(1, used);
            // A letter without ink stays in the run it is in, so spaces do not break a fallback run.
            var f = whole && NeedsInk(rune.Value) ? FaceFor(face, rune.Value) : current ?? face;
            if (current is not null && f != current)
            {
                runs.Add(new Run(start, i - start, current));
                start = i;
            }
            current = f;
            i += used;
        }
        if (current is not null) runs.Add(new Run(start, i - start, current));
        return runs;
    }

    private static SKFont Copy(SKFont font, SKTypeface face) => new(face, font.Size, font.ScaleX, font.SkewX)
    {
        Subpixel = font.Subpixel,
        Edging = font.Edging,
        Embolden = font.Embolden,
        Hinting = font.Hinting,
        LinearMetrics = font.LinearMetrics,
        BaselineSnap = font.BaselineSnap,
    };

    // A face kept here may be the very object a game's fonts hold and dispose; such a face is looked up again.
    private static bool Gone(SKTypeface? face) => face is not null && face.Handle == IntPtr.Zero;

    private static Coverage CoverageOf(SKTypeface face) => Coverages.GetValue(face, f => new Coverage(f));

    private static SKTypeface? Family(string family, SKFontStyle style)
    {
        var key = (family, style.Weight, style.Width, style.Slant);
        if (Families.TryGetValue(key, out var face) && !Gone(face)) return face;
        face = SKFontManager.Default.MatchFamily(family, style);
        // The manager answers a missing family with its default face: that is not the family asked for.
        if (face is not null && !string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)) face = null;
        Families[key] = face;
        return face;
    }

    /// <summary>Which letters one face has ink for, and where it gets those it lacks. Used under the lock.</summary>
    private sealed class Coverage(SKTypeface face)
    {
        private const byte Unknown = 0, Yes = 1, No = 2;
        private readonly SKFont probe = new(face, 64);
        private readonly byte[] basic = new byte[0x10000];
        private readonly Dictionary<int, bool> astral = new();
        private readonly Dictionary<int, SKTypeface?> fallbacks = new();

        public bool Inks(int cp)
        {
            if (cp < basic.Length)
            {
                if (basic[cp] == Unknown) basic[cp] = Probe(cp) ? Yes : No;
                return basic[cp] == Yes;
            }
            if (!astral.TryGetValue(cp, out bool inks)) astral[cp] = inks = Probe(cp);
            return inks;
        }

        public SKTypeface? Fallback(SKTypeface own, int cp)
        {
            if (fallbacks.TryGetValue(cp, out var found) && !Gone(found)) return found;
            found = Find(own, cp);
            fallbacks[cp] = found;
            return found;
        }

        private static SKTypeface? Find(SKTypeface own, int cp)
        {
            var style = own.FontStyle;
            foreach (var family in KoreanFamilies)
            {
                if (string.Equals(family, own.FamilyName, StringComparison.OrdinalIgnoreCase)) continue;
                if (Family(family, style) is { } f && CoverageOf(f).Inks(cp)) return f;
            }
            foreach (var near in new[] { own.FamilyName, null })
            {
                var m = SKFontManager.Default.MatchCharacter(near, style, Korean, cp);
                if (m is null || string.Equals(m.FamilyName, own.FamilyName, StringComparison.OrdinalIgnoreCase)) continue;
                // Keep one face per family and style, however often the manager is asked.
                var kept = Family(m.FamilyName, m.FontStyle) ?? m;
                if (CoverageOf(kept).Inks(cp)) return kept;
                if (kept != m && CoverageOf(m).Inks(cp)) return m;
            }
            return null;
        }

        // A glyph that exists but has empty bounds draws nothing.
        private bool Probe(int cp)
        {
            ushort glyph = probe.GetGlyph(cp);
            if (glyph == 0) return false;
            Span<ushort> one = [glyph];
            Span<float> width = stackalloc float[1];
            Span<SKRect> bounds = stackalloc SKRect[1];
            probe.GetGlyphWidths(one, width, bounds);
            return bounds[0].Width > 0 && bounds[0].Height > 0;
        }
    }
}
