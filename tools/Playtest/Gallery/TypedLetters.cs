using System.Text;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>
/// Every letter a player can type, drawn in each of the game's faces: printable ASCII, the Hangul jamo an
/// input method shows while composing, all 11,172 syllables and the Hanja of the Korean standard set.
/// </summary>
public static class TypedLetters
{
    public static string All()
    {
        var letters = new StringBuilder();
        for (char c = '!'; c <= '~'; c++) letters.Append(c);
        for (char c = '\u3131'; c <= '\u318E'; c++)
            if (c != '\u3164') letters.Append(c); // the filler draws nothing by design
        for (char c = '\uAC00'; c <= '\uD7A3'; c++) letters.Append(c);
        letters.Append(StandardHanja());
        return letters.ToString();
    }

    public static IEnumerable<string> Problems(Fonts fonts)
    {
        var all = All();
        foreach (var (role, face) in new[] { ("sans", fonts.Sans), ("sans bold", fonts.SansBold), ("serif", fonts.Serif) })
        {
            var missing = FontFallback.Undrawable(face, all);
            if (missing.Length == 0) continue;
            var sample = string.Concat(missing.EnumerateRunes().Take(20));
            yield return $"typed letters: {missing.EnumerateRunes().Count()} letters a player can type draw nothing in the {role} face ({face.FamilyName}) or any fallback, among them {sample}";
        }
    }

    // The standard's Hanja rows, read through its own encoding so no table of them lives here.
    private static string StandardHanja()
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var euckr = Encoding.GetEncoding(51949);
        var bytes = new List<byte>();
        for (int lead = 0xCA; lead <= 0xFD; lead++)
            for (int trail = 0xA1; trail <= 0xFE; trail++)
            {
                bytes.Add((byte)lead);
                bytes.Add((byte)trail);
            }
        return euckr.GetString(bytes.ToArray());
    }
}
