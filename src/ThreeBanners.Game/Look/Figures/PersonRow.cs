using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// One person's look, a row of Content/Figures/people.tsv: the pieces of the doll and their colours.
/// A person who appears as several heroes and generals has this one row; the grade only adds finish.
/// </summary>
internal sealed class PersonRow
{
    /// <summary>The piece columns, in the order a bone's pieces are drawn.</summary>
    public static readonly string[] PieceSlots =
        ["mount", "back", "cape", "legs", "torso", "weapon", "arms", "face", "eyes", "brows", "mouth", "beard", "hair", "headgear", "extra"];

    /// <summary>The slots that make the face: kept by a person across all grades.</summary>
    public static readonly string[] FaceSlots = ["face", "eyes", "brows", "mouth", "beard", "hair", "headgear", "extra"];

    private readonly Dictionary<string, string> pieces;
    private readonly Dictionary<string, string> colours;

    private PersonRow(string id, string name, float stature, Dictionary<string, string> pieces, Dictionary<string, string> colours, int line)
    {
        Id = id;
        Stature = stature;
        Name = name;
        this.pieces = pieces;
        this.colours = colours;
        Line = line;
    }

    public string Id { get; }

    /// <summary>The Korean name, for contact sheets and messages.</summary>
    public string Name { get; }

    public int Line { get; }

    /// <summary>Height against an ordinary figure, 0.8..1.25.</summary>
    public float Stature { get; }

    /// <summary>The piece name in a slot, or null for none.</summary>
    public string? PieceIn(string slot) => pieces.TryGetValue(slot, out var p) ? p : null;

    /// <summary>The colour cell of a slot: "#rrggbb", "team" or "team2", or null where the row leaves it open.</summary>
    public string? ColourIn(string slot) => colours.TryGetValue(slot, out var c) ? c : null;

    /// <summary>Everything but the colours, to tell whether two people differ by more than colour.</summary>
    public string Shape => string.Join('|', PieceSlots.Select(s => PieceIn(s) ?? "-"));

    public static IReadOnlyList<PersonRow> ReadAll(ContentTable t)
    {
        var rows = new List<PersonRow>(t.Count);
        for (int r = 0; r < t.Count; r++)
        {
            var pieces = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var slot in PieceSlots)
            {
                var v = t.Text(r, slot);
                if (v != "-") pieces[slot] = v;
            }
            var colours = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var slot in Palette.Slots)
            {
                var v = t.Text(r, "c_" + slot);
                if (v == "-") continue;
                if (v is not ("team" or "team2")) Palette.Parse(v, $"{t.Name}:{t.LineNumbers[r]}");
                colours[slot] = v;
            }
            float stature = t.Float(r, "stature");
            if (stature is < 0.8f or > 1.25f) throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: stature runs 0.8..1.25.");
            rows.Add(new PersonRow(t.Text(r, "person"), t.Text(r, "name"), stature, pieces, colours, t.LineNumbers[r]));
        }
        return rows;
    }
}
