using System.Globalization;
using System.Text;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// Characters a player's text may not carry where other players read it: control and format characters
/// (zero-width spaces, direction marks, joiners) and the other characters a font draws as nothing.
/// </summary>
public static class TextRules
{
    /// <summary>True for control, format and line or paragraph separator characters.</summary>
    public static bool IsControlOrFormat(Rune r) => Rune.GetUnicodeCategory(r) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>Control and format characters, and the fillers and selectors that show as nothing.</summary>
    public static bool IsInvisible(Rune r) => IsControlOrFormat(r) || r.Value is 0x034F or 0x115F or 0x1160
        or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0
        or (>= 0xE0000 and <= 0xE0FFF);

    /// <summary>The first character <paramref name="refused"/> holds for, or null. Half a surrogate pair counts as one.</summary>
    public static Rune? FirstOf(string text, Func<Rune, bool> refused)
    {
        foreach (var r in text.EnumerateRunes())
            if (refused(r)) return r;
        return null;
    }

    /// <summary>The text without invisible characters, in composed form: how two names are told apart.</summary>
    public static string Fold(string text)
    {
        var kept = new StringBuilder(text.Length);
        foreach (var r in text.EnumerateRunes())
            if (!IsInvisible(r)) kept.Append(r.ToString());
        var s = kept.ToString();
        return s.IsNormalized(NormalizationForm.FormC) ? s : s.Normalize(NormalizationForm.FormC);
    }

    /// <summary>"U+200B": how a refusal names a character that cannot be shown.</summary>
    public static string Describe(Rune r) => $"U+{r.Value:X4}";
}
