/*
 * Reads five content tables into one catalog and cross-checks them, so that later lookups can
 * index arrays directly. Load passes the tables to FromTables, which runs one reader per table and
 * then the private constructor. Grades depend on the number of bands, and heroes are checked
 * against troop types, bands and nations, so those are read first. Any inconsistency throws a
 * ContentException before a catalog exists.
 */
using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// The heroes' fixed content: constants per hero, troop types, grade bands, nations and grade letters.
/// Immutable once loaded, so games may share one.
/// </summary>
public sealed class HeroDataCatalog
{
    public const int HeroCount = 86;

    /// <summary>No leader counts as the first nation; an index past the table as the last.</summary>
    public const int NoHeroNation = 0;
    /// <summary>
    /// ReadNations insists on enough nations for this index to exist.
    /// </summary>
    public const int OutsideNation = 3;

    private readonly TroopTypeRow?[] troopTypes;
    /// <summary>
    /// Nation number by hero index; ReadNations guarantees an entry for each hero.
    /// </summary>
    private readonly int[] nationOfHero;

    private HeroDataCatalog(HeroRow[] heroes, TroopTypeRow?[] troopTypes, HeroGradeBand[] bands,
        Nation[] nations, int[] nationOfHero, Grade[] grades)
    {
        Heroes = heroes;
        this.troopTypes = troopTypes;
        Bands = bands;
        Nations = nations;
        this.nationOfHero = nationOfHero;
        Grades = grades;
    }

    public IReadOnlyList<HeroRow> Heroes { get; }

    public IReadOnlyList<HeroGradeBand> Bands { get; }

    public IReadOnlyList<Nation> Nations { get; }

    public IReadOnlyList<Grade> Grades { get; }

    public static HeroDataCatalog Load() => FromTables(
        ContentTable.Load("Heroes/heroes.tsv"),
        ContentTable.Load("Heroes/troop_types.tsv"),
        ContentTable.Load("Heroes/grade_bands.tsv"),
        ContentTable.Load("Heroes/nations.tsv"),
        ContentTable.Load("Heroes/grades.tsv"));

    /// <summary>The troop type's row, or null for a number outside 1..12.</summary>
    public TroopTypeRow? TroopType(int troopType) =>
        troopType >= 0 && troopType < troopTypes.Length ? troopTypes[troopType] : null;

    /// <summary>
    /// Accepts any int: -1 gives nation 0 and 86 gives nation 3, so callers need no range check of
    /// their own. GradeOf has no such fallback and throws on an index outside the heroes.
    /// </summary>
    public Nation NationOf(int hero)
    {
        if (hero < 0) return Nations[NoHeroNation];
        if (hero >= HeroCount) return Nations[OutsideNation];
        return Nations[nationOfHero[hero]];
    }

    /// <summary>The grade shown for a hero; it equals the hero's grade band.</summary>
    public Grade GradeOf(int hero) => Grades[Heroes[hero].GradeBand];

    /// <summary>
    /// The order matters: ReadGrades needs the band count, and ReadHeroes needs the troop types,
    /// bands and hero-to-nation map.
    /// </summary>
    internal static HeroDataCatalog FromTables(ContentTable heroTable, ContentTable troopTable, ContentTable bandTable,
        ContentTable nationTable, ContentTable gradeTable)
    {
        var troops = ReadTroopTypes(troopTable);
        var bands = ReadBands(bandTable);
        var (nations, nationOfHero) = ReadNations(nationTable);
        var grades = ReadGrades(gradeTable, bands.Length);
        var heroes = ReadHeroes(heroTable, troops, bands, nationOfHero);
        return new HeroDataCatalog(heroes, troops, bands, nations, nationOfHero, grades);
    }

    private static HeroRow[] ReadHeroes(ContentTable t, TroopTypeRow?[] troops, HeroGradeBand[] bands, int[] nationOfHero)
    {
        // Null marks a hero not read yet, which serves both the duplicate check and the final
        // search for gaps.
        var heroes = new HeroRow?[HeroCount];
        for (int r = 0; r < t.Count; r++)
        {
            int i = t.Int(r, "hero");
            // Rows may come in any order, since the id decides the slot. The range tests stand
            // first so that the array is not indexed with a bad id.
            if (i < 0 || i >= HeroCount || heroes[i] is not null)
                throw Fail(t, r, $"hero {i} is outside 0..{HeroCount - 1} or listed twice");
            var row = new HeroRow(i, t.Text(r, "name"), t.Text(r, "full_name"), t.Int(r, "grade_band"),
                t.Int(r, "nation"), t.Int(r, "troop_type"), t.Float(r, "leadership"), t.Float(r, "force"),
                t.Float(r, "intellect"), t.Float(r, "agility"), t.Int(r, "skill_point"),
                t.Float(r, "skill_cooltime"), t.Float(r, "skill_time"));
            if (row.Name.Length == 0 || row.FullName.Length == 0) throw Fail(t, r, "a name is empty");
            if (row.TroopType < 0 || row.TroopType >= troops.Length || troops[row.TroopType] is null)
                throw Fail(t, r, $"troop type {row.TroopType} is unknown");
            // The band is stated by the hero row and again by the band's hero range; both must
            // agree. If band 1 covered heroes 5..9, hero 10 could not claim it.
            if (row.GradeBand < 0 || row.GradeBand >= bands.Length
                || i < bands[row.GradeBand].FirstHero || i > bands[row.GradeBand].LastHero)
                throw Fail(t, r, $"grade band {row.GradeBand} does not cover hero {i}");
            // NationOf reads the nation table's map and not HeroRow.Nation, so a mismatch would
            // give one hero two different nations.
            if (row.Nation != nationOfHero[i])
                throw Fail(t, r, $"nation {row.Nation} differs from the nation table's {nationOfHero[i]}");
            heroes[i] = row;
        }
        // The loop above catches duplicates but not omissions. Once this passes no entry is null,
        // which is what the null-forgiving return depends on.
        for (int i = 0; i < HeroCount; i++)
            if (heroes[i] is null) throw new ContentException($"{t.Name}: hero {i} is missing.");
        return heroes!;
    }

    private static TroopTypeRow?[] ReadTroopTypes(ContentTable t)
    {
        // One slot more than the last type, so a type number is its own index; slots below
        // HeroTroops.First stay null.
        var rows = new TroopTypeRow?[HeroTroops.Last + 1];
        for (int r = 0; r < t.Count; r++)
        {
            int type = t.Int(r, "troop_type");
            if (type < HeroTroops.First || type > HeroTroops.Last || rows[type] is not null)
                throw Fail(t, r, $"troop type {type} is outside {HeroTroops.First}..{HeroTroops.Last} or listed twice");
            rows[type] = new TroopTypeRow(type, t.Float(r, "hp_multiplier"), t.Float(r, "magic_multiplier"),
                t.Float(r, "speed_multiplier"), t.Float(r, "attack_multiplier"), t.Float(r, "move_speed"),
                t.Float(r, "attack_distance"), t.Float(r, "detect_distance"));
        }
        for (int type = HeroTroops.First; type <= HeroTroops.Last; type++)
            if (rows[type] is null) throw new ContentException($"{t.Name}: troop type {type} is missing.");
        return rows;
    }

    private static HeroGradeBand[] ReadBands(ContentTable t)
    {
        var bands = new HeroGradeBand[t.Count];
        // The first hero not yet covered by a band.
        int next = 0;
        for (int r = 0; r < t.Count; r++)
        {
            var band = new HeroGradeBand(t.Int(r, "grade_band"), t.Int(r, "first_hero"), t.Int(r, "last_hero"),
                t.Float(r, "class_rate"), t.Float(r, "grade_multiplier"));
            // If band 0 covers heroes 0..4, next is 5 and band 1 must start there. An overlap, a
            // gap or a reversed range fails.
            if (band.Band != r || band.FirstHero != next || band.LastHero < band.FirstHero)
                throw Fail(t, r, "bands must be numbered from 0 and cover the heroes in order without gaps");
            next = band.LastHero + 1;
            bands[r] = band;
        }
        // Catches bands that stop short as well as bands that run past the last hero; an empty
        // table leaves next at 0 and fails too.
        if (next != HeroCount) throw new ContentException($"{t.Name}: the bands end at hero {next - 1}, not {HeroCount - 1}.");
        return bands;
    }

    private static (Nation[], int[]) ReadNations(ContentTable t)
    {
        var nations = new Nation[t.Count];
        // Starts at -1 because 0 is a real nation number.
        var of = Enumerable.Repeat(-1, HeroCount).ToArray();
        for (int r = 0; r < t.Count; r++)
        {
            if (t.Int(r, "nation") != r) throw Fail(t, r, "nations must be numbered from 0 in order");
            nations[r] = new Nation(r, t.Text(r, "name"), t.Float(r, "red"), t.Float(r, "green"), t.Float(r, "blue"));
            // The column mixes single heroes and ranges, such as "7,10-12" for heroes 7, 10, 11
            // and 12.
            foreach (var span in t.Text(r, "heroes").Split(','))
            {
                var ends = span.Split('-');
                // A single number splits into one part, so ends[0] and ends[^1] are the same and a
                // equals z. A text such as "-3" yields an empty first part, which TryIndex
                // refuses.
                if (ends.Length > 2 || !TryIndex(ends[0], out int a) || !TryIndex(ends[^1], out int z) || a > z)
                    throw Fail(t, r, $"'{span}' is not a hero or a hero range such as 0-20");
                for (int h = a; h <= z; h++)
                {
                    if (of[h] >= 0) throw Fail(t, r, $"hero {h} already belongs to nation {of[h]}");
                    of[h] = r;
                }
            }
        }
        // NationOf falls back to fixed nation indexes, so the table must reach at least the higher
        // of them.
        if (nations.Length <= OutsideNation) throw new ContentException($"{t.Name}: fewer than {OutsideNation + 1} nations.");
        // IndexOf returns the first hero still unassigned, or -1 when there is none.
        int stray = Array.IndexOf(of, -1);
        if (stray >= 0) throw new ContentException($"{t.Name}: hero {stray} belongs to no nation.");
        return (nations, of);
    }

    /// <summary>
    /// Exactly one grade per band, numbered alike, is what lets GradeOf use a hero's GradeBand as
    /// the index.
    /// </summary>
    internal static Grade[] ReadGrades(ContentTable t, int count)
    {
        if (t.Count != count) throw new ContentException($"{t.Name}: {t.Count} grades where there are {count} bands.");
        var grades = new Grade[count];
        for (int r = 0; r < count; r++)
        {
            if (t.Int(r, "grade") != r) throw Fail(t, r, "grades must be numbered from 0 in order");
            grades[r] = new Grade(r, t.Text(r, "letter"));
        }
        return grades;
    }

    /// <summary>
    /// NumberStyles.None allows digits only, without sign or spaces, so a parsed value cannot be
    /// negative and only the upper bound needs testing.
    /// </summary>
    private static bool TryIndex(string s, out int v) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out v) && v < HeroCount;

    private static ContentException Fail(ContentTable t, int row, string what) =>
        new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
