/*
 * Turns the city table into marker and name tag rectangles for the war map. The first access to a
 * city loads and checks the table, and the result is then kept for the life of the process. The
 * rectangle methods go through City, which checks the number, and work outward from the city's
 * nudged position. They store nothing, so a tag follows its marker when the table or the size
 * constants change.
 */
using SkiaSharp;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Where everything sits on the war map, in the view's own pixels (720 × 900): the 32 cities' markers and
/// their name tags. Cities are numbered 1..32, as the war numbers them.
/// </summary>
public static class WarMapLayout
{
    public const int CityCount = 32;
    public const float Width = MapProjection.Width, Height = MapProjection.Height;

    /// <summary>A marker's tappable square and its art, centred on the city.</summary>
    public const float MarkerWidth = 44, MarkerHeight = 50;

    public const float LabelHeight = 24, LabelFontSize = 17;

    // Room for one Hangul syllable at the label's size, and for the tag's ends.
    private const float LabelPerChar = 17, LabelEnds = 10, LabelGap = 3, DiagonalReach = 8;

    /// <summary>
    /// Lazy also keeps an exception thrown by Load, so a bad table fails again on each access
    /// without being reread.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<WarMapCity>> Table = new(Load);

    /// <summary>The cities, index 0 holding city 1.</summary>
    public static IReadOnlyList<WarMapCity> Cities => Table.Value;

    public static WarMapCity City(int city)
    {
        // Checked before the table is touched; WarMapView also relies on this throw to guard its
        // own button list.
        if (city is < 1 or > CityCount)
            throw new ArgumentOutOfRangeException(nameof(city), city, $"Cities are numbered 1..{CityCount}.");
        return Table.Value[city - 1];
    }

    /// <summary>The centre of the city's marker.</summary>
    public static SKPoint CityPosition(int city) => City(city).Position;

    public static SKRect MarkerRect(int city)
    {
        var p = CityPosition(city);
        return SKRect.Create(p.X - MarkerWidth / 2, p.Y - MarkerHeight / 2, MarkerWidth, MarkerHeight);
    }

    /// <summary>The city's name tag, beside its marker on the side the table gives.</summary>
    public static SKRect LabelRect(int city)
    {
        var c = City(city);
        var p = c.Position;
        // A two-character name gives 2 * 17 + 10 = 44 wide.
        float w = c.Name.Length * LabelPerChar + LabelEnds, h = LabelHeight;
        float mw = MarkerWidth / 2, mh = MarkerHeight / 2;
        // For a centre at y 100 the marker spans 75..125, so a tag above covers 48..72 and one
        // below starts at 128.
        float above = p.Y - mh - LabelGap - h, below = p.Y + mh + LabelGap;
        // Diagonal tags overlap the centre by 8: with x 200 and width 44, AboveRight spans
        // 192..236 and AboveLeft 164..208. BelowLeft takes the default arm.
        var (left, top) = c.Side switch
        {
            CityLabelSide.Right => (p.X + mw + LabelGap, p.Y - h / 2),
            CityLabelSide.Left => (p.X - mw - LabelGap - w, p.Y - h / 2),
            CityLabelSide.Above => (p.X - w / 2, above),
            CityLabelSide.Below => (p.X - w / 2, below),
            CityLabelSide.AboveRight => (p.X - DiagonalReach, above),
            CityLabelSide.BelowRight => (p.X - DiagonalReach, below),
            CityLabelSide.AboveLeft => (p.X + DiagonalReach - w, above),
            _ => (p.X + DiagonalReach - w, below),
        };
        return SKRect.Create(left, top, w, h);
    }

    private static IReadOnlyList<WarMapCity> Load()
    {
        var t = ContentTable.Load("WarMap/cities.tsv");
        var cities = new List<WarMapCity>();
        for (int i = 0; i < t.Count; i++)
        {
            int number = t.Int(i, "city");
            // City finds a row by number - 1, so gaps, duplicates and unsorted rows are refused
            // here.
            if (number != i + 1)
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: city {number} where city {i + 1} belongs.");
            var banner = t.Text(i, "banner");
            // The length test comes first, so an empty cell never reaches banner[0].
            if (banner.Length != 1 || !BannerLook.IsBanner(banner[0]))
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: column 'banner' holds '{banner}', not one of {BannerLook.Letters}.");
            cities.Add(new WarMapCity(number, t.Text(i, "name"), t.Float(i, "lon"), t.Float(i, "lat"),
                new SKPoint(t.Int(i, "nudgeX"), t.Int(i, "nudgeY")), Side(t, i), banner[0]));
        }
        // The row check alone would accept a table that stops early or runs on past 32.
        if (cities.Count != CityCount)
            throw new ContentException($"{t.Name}: {cities.Count} cities where the war has {CityCount}.");
        return cities;
    }

    /// <summary>
    /// Finds the side whose Kebab form equals the cell exactly; "Right" with a capital is refused.
    /// </summary>
    private static CityLabelSide Side(ContentTable t, int row)
    {
        var text = t.Text(row, "label");
        foreach (var side in Enum.GetValues<CityLabelSide>())
            if (string.Equals(Kebab(side), text, StringComparison.Ordinal)) return side;
        throw new ContentException($"{t.Name}:{t.LineNumbers[row]}: column 'label' holds '{text}', not a side such as 'right' or 'above-left'.");
    }

    /// <summary>
    /// One-word sides are just lowercased; a new two-word side needs its own arm to get its hyphen.
    /// </summary>
    private static string Kebab(CityLabelSide side) => side switch
    {
        CityLabelSide.AboveRight => "above-right",
        CityLabelSide.AboveLeft => "above-left",
        CityLabelSide.BelowRight => "below-right",
        CityLabelSide.BelowLeft => "below-left",
        _ => side.ToString().ToLowerInvariant(),
    };
}
