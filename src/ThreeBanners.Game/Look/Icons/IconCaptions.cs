/*
 * Holds the treasure catalog beside a caption table keyed by set and index, both filled by Load.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>The Korean names written under each icon on the contact sheets.</summary>
internal sealed class IconCaptions
{
    private readonly Dictionary<(string, int), string> captions = new();

    private IconCaptions(WeaponDataCatalog treasures) => Treasures = treasures;

    public WeaponDataCatalog Treasures { get; }

    public static IconCaptions Load()
    {
        var result = new IconCaptions(WeaponDataCatalog.Load());
        var t = ContentTable.Load("Icons/captions.tsv");
        // A repeated set and index overwrites the earlier row, so the last one wins.
        for (int r = 0; r < t.Count; r++)
            result.captions[(t.Text(r, "set"), t.Int(r, "index"))] = t.Text(r, "caption");
        return result;
    }

    /// <summary>
    /// A missing caption falls back to the bare number, so a gap in the table still yields a
    /// readable label.
    /// </summary>
    public string Of(string set, int index) =>
        captions.TryGetValue((set, index), out var c) ? c : index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
