/*
 * Turns the geography table into projected features for the map's layers to draw. Load takes the
 * rows in table order, matches each kind to the enum and has Points parse and project the
 * coordinates. A row that can't be read stops the load with its line number, so no half-filled map
 * is returned.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Names are matched against the table's kind column without regard to case, so renaming one means
/// changing the table too.
/// </summary>
internal enum FeatureKind
{
    Coast,
    Island,
    Lake,
    River,
    Range,
    Desert,
    Steppe,
    Wall,
    Province,
}

/// <summary>One drawn thing of the map, its points already in map pixels.</summary>
internal sealed record MapFeature(FeatureKind Kind, string Name, string Style, IReadOnlyList<SKPoint> Points);

/// <summary>The map's China, read from Content/WarMap/geography.tsv.</summary>
internal sealed class MapGeography
{
    private MapGeography(IReadOnlyList<MapFeature> features) => Features = features;

    public IReadOnlyList<MapFeature> Features { get; }

    public IEnumerable<MapFeature> Of(FeatureKind kind) => Features.Where(f => f.Kind == kind);

    public MapFeature Coast => Features.Single(f => f.Kind == FeatureKind.Coast);

    public static MapGeography Load()
    {
        var t = ContentTable.Load("WarMap/geography.tsv");
        var features = new List<MapFeature>();
        for (int i = 0; i < t.Count; i++)
        {
            var kindText = t.Text(i, "kind");
            if (!Enum.TryParse<FeatureKind>(kindText, true, out var kind))
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: column 'kind' holds '{kindText}', not a kind of feature.");
            features.Add(new MapFeature(kind, t.Text(i, "name"), t.Text(i, "style"), Points(t, i)));
        }
        // Coast relies on this check: its Single throws on none or several.
        if (features.Count(f => f.Kind == FeatureKind.Coast) != 1)
            throw new ContentException($"{t.Name}: the map needs exactly one coast.");
        return new MapGeography(features);
    }

    /// <summary>
    /// Splits on spaces, then commas, so a pair can't hold a space after its comma. For example,
    /// "109.3,32.5" becomes pixel (305, 400).
    /// </summary>
    private static List<SKPoint> Points(ContentTable t, int row)
    {
        var text = t.Text(row, "points");
        var list = new List<SKPoint>();
        foreach (var pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(',');
            if (parts.Length != 2
                || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var lon)
                || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var lat))
                throw new ContentException($"{t.Name}:{t.LineNumbers[row]}: column 'points' holds '{pair}', not 'longitude,latitude'.");
            list.Add(MapProjection.ToMap(lon, lat));
        }
        // One point gives no segment to draw, and an empty list would break the path builders,
        // which read the first point.
        if (list.Count < 2)
            throw new ContentException($"{t.Name}:{t.LineNumbers[row]}: a feature needs at least two points.");
        return list;
    }
}
