/*
 * Turns four content tables into one checked set of treasure facts, which WeaponData reads when it
 * fills its stat arrays. Load fetches the tables and FromTables parses them; the private
 * constructor only stores the parsed arrays, so an instance comes from tables that passed the
 * checks. A treasure, band or stat category row that breaks a rule throws a ContentException and
 * no catalog is built. Afterwards a treasure number indexes Weapons, a band number indexes Bands
 * and Grades, and a category code indexes StatNames.
 */
using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>The treasures' fixed content: slots, stats, base points, bands and grade letters. Immutable.</summary>
public sealed class WeaponDataCatalog
{
    private WeaponDataCatalog(WeaponRow[] weapons, WeaponGradeBand[] bands, Grade[] grades, string[] statNames)
    {
        Weapons = weapons;
        Bands = bands;
        Grades = grades;
        StatNames = statNames;
    }

    public IReadOnlyList<WeaponRow> Weapons { get; }

    public IReadOnlyList<WeaponGradeBand> Bands { get; }

    public IReadOnlyList<Grade> Grades { get; }

    /// <summary>Names by stat category; entry 0 is empty.</summary>
    public IReadOnlyList<string> StatNames { get; }

    public static WeaponDataCatalog Load() => FromTables(
        ContentTable.Load("Treasures/treasures.tsv"),
        ContentTable.Load("Treasures/grade_bands.tsv"),
        ContentTable.Load("Heroes/grades.tsv"),
        ContentTable.Load("Treasures/stat_categories.tsv"));

    /// <summary>The grade shown for a treasure; it equals the treasure's grade band.</summary>
    public Grade GradeOf(int wIndex) => Grades[Weapons[wIndex].GradeBand];

    internal static WeaponDataCatalog FromTables(ContentTable weaponTable, ContentTable bandTable,
        ContentTable gradeTable, ContentTable statTable)
    {
        // Bands are read first because the grade reader takes their count and each treasure row is
        // tested against their ranges.
        var bands = ReadBands(bandTable);
        var grades = HeroDataCatalog.ReadGrades(gradeTable, bands.Length);
        var statNames = ReadStatNames(statTable);
        return new WeaponDataCatalog(ReadWeapons(weaponTable, bands), bands, grades, statNames);
    }

    /// <summary>
    /// Rows may stand in any order, since each is placed by its treasure number. The duplicate test
    /// here and the gap test after the loop together leave each index filled exactly once.
    /// </summary>
    private static WeaponRow[] ReadWeapons(ContentTable t, WeaponGradeBand[] bands)
    {
        var rows = new WeaponRow?[WeaponData.Count];
        for (int r = 0; r < t.Count; r++)
        {
            int w = t.Int(r, "treasure");
            if (w < 0 || w >= WeaponData.Count || rows[w] is not null)
                throw Fail(t, r, $"treasure {w} is outside 0..{WeaponData.Count - 1} or listed twice");
            int band = t.Int(r, "grade_band");
            // The range test on band must stay ahead of the lookups in bands, which would
            // otherwise throw an index error without a table line.
            if (band < 0 || band >= bands.Length || w < bands[band].FirstTreasure || w > bands[band].LastTreasure)
                throw Fail(t, r, $"grade band {band} does not cover treasure {w}");
            int slot = t.Int(r, "slot");
            // The cast accepts any integer, so IsDefined is what rejects a slot such as 0 or 4.
            if (!Enum.IsDefined((WeaponSlot)slot)) throw Fail(t, r, $"slot {slot} is not 1, 2 or 3");
            var cats = t.IntList(r, "stat_categories");
            var points = t.Text(r, "base_points").Split(',');
            int count = WeaponData.StatCount(w);
            // Both lists must match the count before the loop below indexes them with s; treasure
            // 15, for example, needs exactly two of each.
            if (cats.Length != count || points.Length != count)
                throw Fail(t, r, $"treasure {w} needs {count} stat categories and base points");
            // The tier column is only a cross-check on the index and is not stored.
            if (t.Text(r, "tier") != WeaponData.TierOf(w)) throw Fail(t, r, $"treasure {w} is of tier {WeaponData.TierOf(w)}");
            var categories = new StatCategory[count];
            var basePoints = new float[count];
            for (int s = 0; s < count; s++)
            {
                // Category 0 is a defined enum value, None, but a treasure's stat may not use it.
                if (cats[s] < 1 || cats[s] > 9) throw Fail(t, r, $"stat category {cats[s]} is outside 1..9");
                categories[s] = (StatCategory)cats[s];
                // The invariant culture makes "1.5" parse alike whatever the machine's regional
                // settings.
                if (!float.TryParse(points[s], NumberStyles.Float, CultureInfo.InvariantCulture, out basePoints[s]))
                    throw Fail(t, r, $"base point '{points[s]}' is not a number");
            }
            var name = t.Text(r, "name");
            if (name.Length == 0) throw Fail(t, r, "the name is empty");
            rows[w] = new WeaponRow(w, name, band, (WeaponSlot)slot, categories, basePoints);
        }
        for (int w = 0; w < WeaponData.Count; w++)
            if (rows[w] is null) throw new ContentException($"{t.Name}: treasure {w} is missing.");
        return rows!;
    }

    private static WeaponGradeBand[] ReadBands(ContentTable t)
    {
        var bands = new WeaponGradeBand[t.Count];
        // The first treasure not yet covered: if band 0 ended at 9, band 1 would have to start at
        // 10. An empty table leaves it at 0 and fails the final check.
        int next = 0;
        for (int r = 0; r < t.Count; r++)
        {
            var b = new WeaponGradeBand(t.Int(r, "grade_band"), t.Int(r, "first_treasure"), t.Int(r, "last_treasure"),
                t.Float(r, "level_factor"));
            if (b.Band != r || b.FirstTreasure != next || b.LastTreasure < b.FirstTreasure)
                throw Fail(t, r, "bands must be numbered from 0 and cover the treasures in order without gaps");
            next = b.LastTreasure + 1;
            bands[r] = b;
        }
        if (next != WeaponData.Count) throw new ContentException($"{t.Name}: the bands end at treasure {next - 1}.");
        return bands;
    }

    private static string[] ReadStatNames(ContentTable t)
    {
        // Ten entries let the category code 1..9 serve as the index, with 0 kept for None.
        var names = new string?[10];
        names[0] = "";
        for (int r = 0; r < t.Count; r++)
        {
            int c = t.Int(r, "category");
            if (c < 1 || c > 9 || names[c] is not null) throw Fail(t, r, $"category {c} is outside 1..9 or listed twice");
            names[c] = t.Text(r, "name");
        }
        for (int c = 1; c <= 9; c++)
            if (names[c] is null) throw new ContentException($"{t.Name}: category {c} is missing.");
        return names!;
    }

    private static ContentException Fail(ContentTable t, int row, string what) =>
        new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
