/*
 * Picks the typefaces the game draws Korean text with from those installed on the machine. Load
 * tries an ordered list of families for each role through Find, which ends with whatever face the
 * system matches to a Hangul syllable. A bold or serif that still finds nothing reuses the sans,
 * so one object may fill several roles, and Dispose compares references before disposing the
 * others.
 */
using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>The game's two Korean faces: a round sans for text and a serif for titles.</summary>
public sealed class Fonts : IDisposable
{
    private static readonly string[] SansFamilies =
        ["NanumSquareRound", "NanumBarunGothic", "NanumGothic", "Noto Sans CJK KR", "Noto Sans KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private static readonly string[] SerifFamilies =
        ["NanumMyeongjo", "Noto Serif CJK KR", "Noto Serif KR", "Batang", "AppleMyungjo", "NanumGothic"];

    private Fonts(SKTypeface sans, SKTypeface sansBold, SKTypeface serif)
    {
        Sans = sans;
        SansBold = sansBold;
        Serif = serif;
    }

    public SKTypeface Sans { get; }

    public SKTypeface SansBold { get; }

    public SKTypeface Serif { get; }

    /// <summary>Finds the faces, or throws with a line that says what to install.</summary>
    public static Fonts Load()
    {
        var sans = Find(SansFamilies, SKFontStyle.Normal);
        var serif = Find(SerifFamilies, SKFontStyle.Bold) ?? sans;
        if (sans is null || serif is null)
            throw new MissingFontException(
                "No Korean font was found. Install one: on Debian or Ubuntu 'sudo apt-get install fonts-nanum', " +
                "elsewhere Noto Sans CJK KR.");
        var bold = Find(SansFamilies, SKFontStyle.Bold) ?? sans;
        return new Fonts(sans, bold, serif);
    }

    private static SKTypeface? Find(string[] families, SKFontStyle style)
    {
        foreach (var family in families)
        {
            var face = SKFontManager.Default.MatchFamily(family, style);
            if (face is null) continue;
            // MatchFamily can answer a missing family with a default face, so the name must match
            // too; otherwise a default face with Hangul would be taken for the first family and
            // the later ones never tried.
            if (HasHangul(face) && string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
                return face;
            face.Dispose();
        }
        // Any face on the machine that has Hangul will do, rather than drawing boxes.
        var fallback = SKFontManager.Default.MatchCharacter('한');
        return fallback;
    }

    private static bool HasHangul(SKTypeface face)
    {
        // Needs a glyph for all five syllables but does not look at outlines, so a face with empty
        // glyphs passes; FontFallback replaces such letters one by one.
        using var font = new SKFont(face);
        return font.ContainsGlyphs("가나다한글");
    }

    public void Dispose()
    {
        Sans.Dispose();
        if (SansBold != Sans) SansBold.Dispose();
        if (Serif != Sans) Serif.Dispose();
    }
}

public sealed class MissingFontException(string message) : Exception(message);
