namespace ThreeBanners.Game.Data;

/// <summary>
/// The stage header's two tables, shared by the three difficulty cycles: the chapter of every in-cycle
/// stage and the named general who guards each ten-stage block.
/// </summary>
public sealed class StageHeaderTable
{
    public const int Blocks = StageHeader.CycleLength / StageHeader.BlockLength;

    private readonly (int Last, string Name)[] chapters;
    private readonly int[] bossKinds;

    private StageHeaderTable((int, string)[] chapters, int[] bossKinds)
    {
        this.chapters = chapters;
        this.bossKinds = bossKinds;
    }

    /// <summary>The chapter of in-cycle stage n; n of 0 and below falls in the first chapter.</summary>
    public string ChapterName(int n)
    {
        foreach (var (last, name) in chapters)
            if (n <= last) return name;
        return chapters[^1].Name;
    }

    /// <summary>The enemy kind who guards block 1..100.</summary>
    public int BossKind(int block) => bossKinds[block - 1];

    public static StageHeaderTable Load() =>
        FromTables(ContentTable.Load("Stages/chapters.tsv"), ContentTable.Load("Stages/bosses.tsv"));

    internal static StageHeaderTable FromTables(ContentTable chapterTable, ContentTable bossTable)
    {
        var chapters = new (int, string)[chapterTable.Count];
        int next = 1;
        for (int r = 0; r < chapterTable.Count; r++)
        {
            int first = chapterTable.Int(r, "first"), last = chapterTable.Int(r, "last");
            var name = chapterTable.Text(r, "chapter");
            if (first != next || last < first) throw Bad(chapterTable, r, $"stages {first}..{last} do not follow stage {next - 1}");
            if (name.Trim().Length == 0) throw Bad(chapterTable, r, "the chapter has no name");
            chapters[r] = (last, name);
            next = last + 1;
        }
        if (next != StageHeader.CycleLength + 1)
            throw new ContentException($"{chapterTable.Name}: the chapters end at stage {next - 1}.");

        if (bossTable.Count != Blocks) throw new ContentException($"{bossTable.Name}: {bossTable.Count} blocks where {Blocks} belong.");
        var bosses = new int[Blocks];
        for (int r = 0; r < Blocks; r++)
        {
            if (bossTable.Int(r, "block") != r + 1) throw Bad(bossTable, r, $"block {bossTable.Int(r, "block")} where {r + 1} belongs");
            bosses[r] = bossTable.Int(r, "kind");
            if (!EnemyData.IsGeneral(bosses[r])) throw Bad(bossTable, r, $"kind {bosses[r]} is not a named general");
        }
        return new StageHeaderTable(chapters, bosses);
    }

    private static ContentException Bad(ContentTable t, int row, string what) => new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
