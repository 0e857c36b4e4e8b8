/*
 * Load reads the castle table into a dictionary keyed by side and look, checking each row as it
 * goes and the whole set at the end. Bad content stops with a ContentException that names the
 * table and, for a faulty row, its line. A dictionary that is returned therefore holds exactly the
 * 25 looks that LooksOf allows: ten for each stage side and five for the war.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Whose castle: the player's (its front faces right), the stage enemy's (faces left), or a war city's.</summary>
public enum CastleSide
{
    Player,
    Enemy,
    War,
}

/// <summary>
/// Chooses the CastleGeometry, and so the anchors and bounds as well as the picture. The names are
/// also the words accepted in the table.
/// </summary>
internal enum CastleSize
{
    Small,
    Big,
    City,
}

/// <summary>
/// Palisade gets a parapet of planks; the other kinds share the one with merlons.
/// </summary>
internal enum WallKind
{
    Palisade,
    Earth,
    Stone,
    Brick,
}

internal enum RoofKind
{
    Thatch,
    Tile,
    Double,
    Tower,
}

/// <summary>One castle look's materials and colours, a row of Content/Scenery/castles.tsv.</summary>
internal sealed record CastleStyle(
    CastleSide Side,
    int Look,
    CastleSize Size,
    WallKind Wall,
    string WallColour,
    string WallShade,
    RoofKind Roof,
    string RoofColour,
    string Pillar,
    string Gate,
    bool Trim,
    string Cloth,
    string Name)
{
    public const int StageLooks = 10;
    public const int WarLooks = 5;

    /// <summary>
    /// CastleRenderer clamps its look index with this too, so raising a count also calls for new
    /// rows in the table.
    /// </summary>
    public static int LooksOf(CastleSide side) => side == CastleSide.War ? WarLooks : StageLooks;

    public static IReadOnlyDictionary<(CastleSide, int), CastleStyle> Load()
    {
        var t = ContentTable.Load("Scenery/castles.tsv");
        var all = new Dictionary<(CastleSide, int), CastleStyle>();
        for (int i = 0; i < t.Count; i++)
        {
            // TryParse also accepts bare numbers, even undefined ones: "7" would pass as a
            // CastleSide without the IsDefined check.
            T Parse<T>(string column) where T : struct, Enum =>
                Enum.TryParse<T>(t.Text(i, column), ignoreCase: true, out var v) && Enum.IsDefined(v)
                    ? v
                    : throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: column '{column}' holds '{t.Text(i, column)}', not one of {string.Join(", ", Enum.GetNames<T>())}.");
            string Colour(string column)
            {
                var c = t.Text(i, column);
                try
                {
                    // Parsed only to check it; the text itself is kept, since the drawing code
                    // takes colours as strings.
                    Hue.Parse(c);
                    return c;
                }
                catch (FormatException e)
                {
                    throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: column '{column}': {e.Message}");
                }
            }
            var style = new CastleStyle(Parse<CastleSide>("side"), t.Int(i, "look"), Parse<CastleSize>("size"), Parse<WallKind>("wall"),
                Colour("wallColour"), Colour("wallShade"), Parse<RoofKind>("roof"), Colour("roofColour"), Colour("pillar"), Colour("gate"),
                t.Bool(i, "trim"), Colour("cloth"), t.Text(i, "name"));
            // A war row with look 5 stops here, as only 0..4 exist.
            if (style.Look < 0 || style.Look >= LooksOf(style.Side))
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: {style.Side} has looks 0..{LooksOf(style.Side) - 1}, not {style.Look}.");
            if (!all.TryAdd((style.Side, style.Look), style))
                throw new ContentException($"{t.Name}:{t.LineNumbers[i]}: {style.Side} look {style.Look} is there twice.");
        }
        // Rows out of range or given twice have been refused by now, so only gaps are left to
        // find.
        foreach (var side in Enum.GetValues<CastleSide>())
            for (int look = 0; look < LooksOf(side); look++)
                if (!all.ContainsKey((side, look))) throw new ContentException($"{t.Name}: {side} look {look} is missing.");
        return all;
    }
}
