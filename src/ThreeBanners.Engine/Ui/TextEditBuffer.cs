using System.Globalization;
using System.Text;

namespace ThreeBanners.Engine.Ui;

/// <summary>
/// One line of text being edited, with the caret and the length limit counted in text elements, so a
/// Hangul syllable, an accented letter or an emoji is one letter however many code units it takes.
/// </summary>
public sealed class TextEditBuffer
{
    private int[] starts = [];

    public string Text { get; private set; } = "";

    /// <summary>The caret, in text elements from the start.</summary>
    public int Caret { get; private set; }

    /// <summary>The most text elements the line may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public int Length => starts.Length;

    /// <summary>Code-unit index of a caret position.</summary>
    public int CharIndex(int element) => element >= starts.Length ? Text.Length : starts[Math.Max(0, element)];

    public void SetText(string text)
    {
        Text = "";
        starts = [];
        Caret = 0;
        Insert(text);
    }

    public void SetCaret(int element) => Caret = Math.Clamp(element, 0, Length);

    /// <summary>Inserts at the caret what fits under the limit; control characters are dropped. True when anything changed.</summary>
    public bool Insert(string input)
    {
        var clean = Clean(input);
        if (clean.Length == 0) return false;
        int at = CharIndex(Caret);
        var pieces = StringInfo.ParseCombiningCharacters(clean);
        // Letters can merge with their neighbours, so a few more than the room may still fit; a huge paste is cut first.
        int most = MaxLength > 0 ? Math.Min(pieces.Length, Math.Max(0, MaxLength - Length) + 2) : pieces.Length;
        for (int keep = most; keep > 0; keep--)
        {
            var part = keep == pieces.Length ? clean : clean[..pieces[keep]];
            var next = Text[..at] + part + Text[at..];
            var nextStarts = StringInfo.ParseCombiningCharacters(next);
            if (MaxLength > 0 && nextStarts.Length > MaxLength) continue;
            Text = next;
            starts = nextStarts;
            Caret = ElementAt(at + part.Length);
            return true;
        }
        return false;
    }

    public bool Backspace()
    {
        if (Caret == 0) return false;
        return RemoveElements(Caret - 1, Caret);
    }

    public bool Delete()
    {
        if (Caret >= Length) return false;
        return RemoveElements(Caret, Caret + 1);
    }

    public void Left() => SetCaret(Caret - 1);

    public void Right() => SetCaret(Caret + 1);

    public void Home() => Caret = 0;

    public void End() => Caret = Length;

    /// <summary>What a one-line field accepts: no line breaks, tabs or other control characters.</summary>
    public static string Clean(string input)
    {
        bool ok = true;
        foreach (var c in input)
            if (char.IsControl(c)) ok = false;
        if (ok) return input;
        var sb = new StringBuilder(input.Length);
        foreach (var c in input)
        {
            if (c is '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString().Trim();
    }

    private bool RemoveElements(int from, int to)
    {
        int a = CharIndex(from), b = CharIndex(to);
        Text = Text[..a] + Text[b..];
        starts = StringInfo.ParseCombiningCharacters(Text);
        Caret = ElementAt(a);
        return true;
    }

    private int ElementAt(int charIndex)
    {
        int e = 0;
        while (e < starts.Length && starts[e] < charIndex) e++;
        return e;
    }
}
