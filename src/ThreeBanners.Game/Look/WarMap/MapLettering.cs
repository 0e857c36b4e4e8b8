using SkiaSharp;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

internal enum LetteringStyle
{
    Region,
    Land,
    Sea,
    River,
    Mountain,
}

/// <summary>A name painted on the map itself: a province, a sea, a river or a range.</summary>
internal sealed record MapName(string Text, SKPoint Centre, LetteringStyle Style, bool Vertical);

/// <summary>
/// The map's own names, from Content/WarMap/lettering.tsv, drawn as outlines in the serif face with a
/// paper halo. Each name's box is known, so the cities' tags can be kept off it.
/// </summary>
internal static class MapLettering
{
    private static readonly Lazy<IReadOnlyList<MapName>> Table = new(Load);

    public static IReadOnlyList<MapName> Names => Table.Value;

    /// <summary>The outline height of one character; the Hangul ink is about four fifths of the type size.</summary>
    public static float Height(LetteringStyle style) => style switch
    {
        LetteringStyle.Region => 18,
        LetteringStyle.Land => 17,
        LetteringStyle.Sea => 20,
        _ => 14,
    };

    private static float Pitch(LetteringStyle style) => Height(style) * (style is LetteringStyle.Region or LetteringStyle.Sea or LetteringStyle.Land ? 1.7f : 1.12f);

    /// <summary>Where the name's letters fall, one centre each.</summary>
    public static IEnumerable<SKPoint> Letters(MapName name)
    {
        float pitch = Pitch(name.Style);
        int n = name.Text.Length;
        for (int i = 0; i < n; i++)
        {
            float offset = (i - (n - 1) / 2f) * pitch;
            yield return name.Vertical ? new SKPoint(name.Centre.X, name.Centre.Y + offset) : new SKPoint(name.Centre.X + offset, name.Centre.Y);
        }
    }

    /// <summary>The box the name covers, halo included.</summary>
    public static SKRect Box(MapName name)
    {
        float h = Height(name.Style), half = h * 0.62f + 2;
        var letters = Letters(name).ToList();
        return new SKRect(letters.Min(p => p.X) - half, letters.Min(p => p.Y) - half, letters.Max(p => p.X) + half, letters.Max(p => p.Y) + half);
    }

    public static void Draw(SvgDoc svg, GlyphPaths glyphs)
    {
        foreach (var name in Names)
        {
            var (fill, opacity) = name.Style switch
            {
                LetteringStyle.Region => (MapPalette.Lettering, 0.6),
                LetteringStyle.Land => ("#7a5a34", 0.7),
                LetteringStyle.Sea or LetteringStyle.River => (MapPalette.WaterLettering, 0.9),
                _ => ("#5a3a22", 0.9),
            };
            float h = Height(name.Style);
            var chars = name.Text;
            int i = 0;
            foreach (var at in Letters(name))
            {
                var ch = chars[i++].ToString();
                if (ch == " ") continue;
                svg.Path(glyphs.Centred(ch, true, h, at.X, at.Y, h * 1.1), fill, "#f6ecd0", 3, opacity, " paint-order=\"stroke\"");
            }
        }
    }

    private static IReadOnlyList<MapName> Load()
    {
        var t = ContentTable.Load("WarMap/lettering.tsv");
        var list = new List<MapName>();
        for (int i = 0; i < t.Count; i++)
        {
            var styleText = t.Text(i, "style");
            if (!Enum.TryParse<LetteringStyle>(styleText, true, out var style))
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: column 'style' holds '{styleText}', not a lettering style.");
            list.Add(new MapName(t.Text(i, "text"), MapProjection.ToMap(t.Float(i, "lon"), t.Float(i, "lat")), style, t.Bool(i, "vertical")));
        }
        return list;
    }
}
