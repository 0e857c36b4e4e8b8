namespace ThreeBanners.Game.Data;

/// <summary>
/// The six enemy kinds of every in-cycle stage, written in blocks of ten: stages 1-3, 4-6 and 7-9 of a
/// block share a line-up each, and the boss stage has its own. Also the ladder of class levels by stage.
/// </summary>
public sealed class StageEnemyDataTable
{
    public const int Slots = 6;

    // The stage ranges of one block, as offsets from its start.
    private static readonly (int First, int Last)[] BlockShape = [(1, 3), (4, 6), (7, 9), (10, 10)];

    private readonly int[][] lineUps;
    private readonly (int Last, int ClassLevel, int Divisor)[] ladder;

    private StageEnemyDataTable(int[][] lineUps, (int, int, int)[] ladder)
    {
        this.lineUps = lineUps;
        this.ladder = ladder;
    }

    /// <summary>The line-up of in-cycle stage 1..1000.</summary>
    public IReadOnlyList<int> LineUp(int n) => lineUps[n];

    /// <summary>The class level of a stage in play; stages of 0 and below take the first rung.</summary>
    public int ClassLevel(int sNum)
    {
        foreach (var (last, classLevel, divisor) in ladder)
            if (sNum <= last) return divisor > 0 ? sNum / divisor : classLevel;
        return ladder[^1].ClassLevel;
    }

    public static StageEnemyDataTable Load() =>
        FromTables(ContentTable.Load("Stages/stage_lineups.tsv"), ContentTable.Load("Stages/class_levels.tsv"));

    internal static StageEnemyDataTable FromTables(ContentTable lineUpTable, ContentTable ladderTable)
    {
        if (lineUpTable.Count != StageHeaderTable.Blocks * BlockShape.Length)
            throw new ContentException($"{lineUpTable.Name}: {lineUpTable.Count} line-ups where {StageHeaderTable.Blocks * BlockShape.Length} belong.");
        var lineUps = new int[StageHeader.CycleLength + 1][];
        for (int r = 0; r < lineUpTable.Count; r++)
        {
            int start = r / BlockShape.Length * StageHeader.BlockLength;
            var (first, last) = BlockShape[r % BlockShape.Length];
            if (lineUpTable.Int(r, "first") != start + first || lineUpTable.Int(r, "last") != start + last)
                throw Bad(lineUpTable, r, $"the line-up should cover stages {start + first}..{start + last}");
            var kinds = lineUpTable.IntList(r, "kinds");
            if (kinds.Length != Slots || !Array.TrueForAll(kinds, EnemyData.IsKind))
                throw Bad(lineUpTable, r, $"a line-up holds {Slots} enemy kinds 0..{EnemyData.Count - 1}");
            for (int s = start + first; s <= start + last; s++) lineUps[s] = kinds;
        }

        var ladder = new (int, int, int)[ladderTable.Count];
        int next = 1;
        for (int r = 0; r < ladderTable.Count; r++)
        {
            int first = ladderTable.Int(r, "first"), last = ladderTable.Int(r, "last");
            if (first != next || last < first) throw Bad(ladderTable, r, $"stages {first}..{last} do not follow stage {next - 1}");
            ladder[r] = (last, ladderTable.Int(r, "class_level"), ladderTable.Int(r, "stage_divisor"));
            next = last + 1;
        }
        if (next != StageHeader.LastStage + 1) throw new ContentException($"{ladderTable.Name}: the ladder ends at stage {next - 1}.");
        return new StageEnemyDataTable(lineUps, ladder);
    }

    private static ContentException Bad(ContentTable t, int row, string what) => new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}
