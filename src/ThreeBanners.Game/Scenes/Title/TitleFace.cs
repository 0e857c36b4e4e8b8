using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Scenes;

/// <summary>The heaviest cut of the serif the game found, for the name board; the game's own serif when none is heavier.</summary>
internal static class TitleFace
{
    public static SKTypeface Find(Fonts fonts)
    {
        var serif = fonts.Serif;
        var heavy = SKFontManager.Default.MatchFamily(serif.FamilyName, new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
        if (heavy is not null && heavy.FontWeight > serif.FontWeight && string.Equals(heavy.FamilyName, serif.FamilyName, StringComparison.OrdinalIgnoreCase))
            return heavy;
        heavy?.Dispose();
        return serif;
    }
}
