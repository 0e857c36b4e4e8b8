using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>
/// Letters and characters turned into SVG path data from the game's fonts, so a flag's 蜀 or a badge's
/// "SS+" is drawn as outlines and looks the same whatever fonts the SVG reader would pick.
/// </summary>
internal sealed class GlyphPaths : IDisposable
{
    private readonly Fonts fonts;
    private readonly Dictionary<char, SKTypeface> fallbacks = new();

    public GlyphPaths(Fonts fonts) => this.fonts = fonts;

    /// <summary>Path data of the text centred on (cx, cy), its height fitted to the given size (and width, if given).</summary>
    public string Centred(string text, bool serif, double height, double cx, double cy, double maxWidth = double.MaxValue)
    {
        using var font = new SKFont(Face(text, serif ? fonts.Serif : fonts.SansBold), 100);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        if (b.Height <= 0) return "";
        float scale = (float)Math.Min(height / b.Height, maxWidth / b.Width);
        using var placed = new SKPath(path);
        placed.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation((float)cx, (float)cy)));
        return placed.ToSvgPathData();
    }

    /// <summary>Width over height of the text's outline, for fitting it into a box.</summary>
    public double Aspect(string text, bool serif)
    {
        using var font = new SKFont(Face(text, serif ? fonts.Serif : fonts.SansBold), 100);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        return b.Height <= 0 ? 1 : b.Width / b.Height;
    }

    // Korean fonts differ in how much Hanja they carry; fall back per character rather than draw a box.
    private SKTypeface Face(string text, SKTypeface preferred)
    {
        using var probe = new SKFont(preferred);
        if (probe.ContainsGlyphs(text)) return preferred;
        var ch = text[0];
        if (!fallbacks.TryGetValue(ch, out var face))
        {
            face = SKFontManager.Default.MatchCharacter(ch) ?? preferred;
            fallbacks[ch] = face;
        }
        return face;
    }

    public void Dispose()
    {
        foreach (var f in fallbacks.Values)
            if (f != fonts.Serif && f != fonts.SansBold) f.Dispose();
        fallbacks.Clear();
    }
}
