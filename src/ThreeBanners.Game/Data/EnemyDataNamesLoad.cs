namespace ThreeBanners.Game.Data;

// Reading and checking the name tables, and building every stage's troop names from them.
public sealed partial class EnemyDataNames
{
    /// <summary>A troop word for a range of in-cycle stages; the first row that covers a stage wins.</summary>
    private sealed record TroopWord(int Kind, int First, int Last, string Word);

    private sealed record Region(int First, int Last, string Prefix, int[] Kinds);

    private sealed record WholeName(int First, int Last, int Kind, string Name);

    public static EnemyDataNames Load() => FromTables(
        ContentTable.Load("Enemies/regions.tsv"),
        ContentTable.Load("Enemies/troop_words.tsv"),
        ContentTable.Load("Enemies/troop_whole_names.tsv"),
        ContentTable.Load("Enemies/general_names.tsv"),
        ContentTable.Load("Enemies/romance_troop_names.tsv"),
        ContentTable.Load("Enemies/legend_names.tsv"));

    internal static EnemyDataNames FromTables(ContentTable regionTable, ContentTable wordTable, ContentTable wholeTable,
        ContentTable generalTable, ContentTable romanceTable, ContentTable legendTable)
    {
        var regions = ReadRegions(regionTable);
        var words = new TroopWord[wordTable.Count];
        for (int r = 0; r < words.Length; r++)
        {
            var (first, last) = StageRange(wordTable, r);
            words[r] = new TroopWord(TroopKind(wordTable, r, "kind"), first, last, Name(wordTable, r, "word"));
        }
        var wholes = new WholeName[wholeTable.Count];
        for (int r = 0; r < wholes.Length; r++)
        {
            var (first, last) = StageRange(wholeTable, r);
            wholes[r] = new WholeName(first, last, TroopKind(wholeTable, r, "kind"), Name(wholeTable, r, "name"));
        }

        var plain = new string[EnemyData.FirstGeneral];
        for (int k = 0; k < plain.Length; k++)
        {
            plain[k] = WordAt(words, k, 1) ?? Array.Find(words, w => w.Kind == k)?.Word
                ?? throw new ContentException($"{wordTable.Name}: troop kind {k} has no word.");
        }

        return new EnemyDataNames(BuildStageNames(regions, words, wholes, regionTable.Name), words, plain,
            ReadGenerals(generalTable), ReadRomance(romanceTable), ReadLegends(legendTable));
    }

    private string TroopWordAt(int kind, int n) => WordAt(troopWords, kind, n) ?? plainWords[kind];

    private static string? WordAt(TroopWord[] words, int kind, int n)
    {
        foreach (var w in words)
            if (w.Kind == kind && n >= w.First && n <= w.Last) return w.Word;
        return null;
    }

    private static string?[,] BuildStageNames(Region[] regions, TroopWord[] words, WholeName[] wholes, string source)
    {
        var names = new string?[StageHeader.CycleLength + 1, EnemyData.FirstGeneral];
        var shared = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var region in regions)
        {
            for (int n = region.First; n <= region.Last; n++)
            {
                foreach (int k in region.Kinds)
                {
                    var whole = Array.Find(wholes, w => w.Kind == k && n >= w.First && n <= w.Last);
                    var name = whole?.Name ?? region.Prefix + (WordAt(words, k, n)
                        ?? throw new ContentException($"{source}: troop kind {k} is named at stage {n} but has no word there."));
                    names[n, k] = shared.TryGetValue(name, out var same) ? same : shared[name] = name;
                }
            }
        }
        return names;
    }

    private static Region[] ReadRegions(ContentTable t)
    {
        var regions = new Region[t.Count];
        int next = 1;
        for (int r = 0; r < t.Count; r++)
        {
            var (first, last) = StageRange(t, r);
            if (first != next) throw Bad(t, r, $"starts at stage {first} where {next} follows");
            var kinds = t.IntList(r, "kinds");
            if (Array.Exists(kinds, k => !EnemyData.IsTroop(k))) throw Bad(t, r, "names a kind outside the troop kinds 0..19");
            regions[r] = new Region(first, last, Name(t, r, "prefix"), kinds);
            next = last + 1;
        }
        if (next != StageHeader.CycleLength + 1) throw new ContentException($"{t.Name}: the regions end at stage {next - 1}.");
        return regions;
    }

    private static string[] ReadGenerals(ContentTable t)
    {
        var names = new string?[EnemyData.FirstRaidGeneral - EnemyData.FirstGeneral];
        for (int r = 0; r < t.Count; r++)
        {
            int k = t.Int(r, "kind");
            if (!EnemyData.IsGeneral(k) || names[k - EnemyData.FirstGeneral] is not null)
                throw Bad(t, r, $"kind {k} is not a general or is listed twice");
            names[k - EnemyData.FirstGeneral] = Name(t, r, "name");
        }
        int missing = Array.IndexOf(names, null);
        if (missing >= 0) throw new ContentException($"{t.Name}: no name for kind {missing + EnemyData.FirstGeneral}.");
        return names!;
    }

    private static Dictionary<(int, int, int), string> ReadRomance(ContentTable t)
    {
        var names = new Dictionary<(int, int, int), string>();
        for (int r = 0; r < t.Count; r++)
        {
            int chapter = t.Int(r, "chapter"), scenario = t.Int(r, "scenario");
            if (chapter < 1 || chapter > RomanceChapters || scenario < 1 || scenario > RomanceScenarios)
                throw Bad(t, r, $"chapter {chapter} scenario {scenario} is not a romance battle");
            if (!names.TryAdd((chapter, scenario, TroopKind(t, r, "kind")), Name(t, r, "name")))
                throw Bad(t, r, "names a kind twice in one scenario");
        }
        return names;
    }

    private static string[] ReadLegends(ContentTable t)
    {
        var names = new string[t.Count];
        for (int r = 0; r < t.Count; r++)
        {
            if (t.Int(r, "index") != r) throw Bad(t, r, $"index {t.Int(r, "index")} where {r} belongs");
            names[r] = Name(t, r, "name");
        }
        return names;
    }

    private static (int First, int Last) StageRange(ContentTable t, int r)
    {
        int first = t.Int(r, "first"), last = t.Int(r, "last");
        if (first < 1 || last < first || last > StageHeader.CycleLength) throw Bad(t, r, $"stages {first}..{last} are not a range within 1..{StageHeader.CycleLength}");
        return (first, last);
    }

    private static int TroopKind(ContentTable t, int r, string column)
    {
        int k = t.Int(r, column);
        return EnemyData.IsTroop(k) ? k : throw Bad(t, r, $"kind {k} is not a troop kind");
    }

    private static string Name(ContentTable t, int r, string column)
    {
        var s = t.Text(r, column);
        return s.Trim().Length > 0 ? s : throw Bad(t, r, $"the {column} is empty");
    }

    private static ContentException Bad(ContentTable t, int row, string what) => new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
