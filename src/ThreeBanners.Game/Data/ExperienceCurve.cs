namespace ThreeBanners.Game.Data;

/// <summary>
/// The experience that completes each player level. The rows are kept as they are, dips included:
/// a few levels need less than the one before them.
/// </summary>
public sealed class ExperienceCurve
{
    public const string ContentPath = "Player/experience_curve.tsv";

    /// <summary>What every level above the table needs.</summary>
    public const int BeyondTable = 1_000_000_000;

    private readonly Row[] rows;

    public ExperienceCurve(ContentTable table)
    {
        if (table.Count == 0) throw new ContentException($"{table.Name}: no rows.");
        rows = new Row[table.Count];
        for (int i = 0; i < table.Count; i++)
        {
            var row = new Row(table.Int(i, "up_to"), table.Long(i, "per_level"), table.Long(i, "offset"));
            int firstLevel = i == 0 ? 1 : rows[i - 1].UpTo + 1;
            if (row.UpTo < firstLevel)
                throw new ContentException($"{table.Name}:{table.LineNumbers[i]}: up_to {row.UpTo} does not climb.");
            CheckFits(table, i, row, firstLevel);
            CheckFits(table, i, row, row.UpTo);
            rows[i] = row;
        }
    }

    public static ExperienceCurve Load() => new(ContentTable.Load(ContentPath));

    /// <summary>The highest level the table covers.</summary>
    public int TopLevel => rows[^1].UpTo;

    /// <summary>Levels of 0 and below fall in the first row.</summary>
    public int MaxExp(int level)
    {
        foreach (var row in rows)
            if (level <= row.UpTo)
                return (int)Math.Clamp(row.At(level), int.MinValue, int.MaxValue); // a wild level must not wrap
        return BeyondTable;
    }

    private static void CheckFits(ContentTable table, int i, Row row, int level)
    {
        if (row.At(level) is < 1 or > int.MaxValue)
            throw new ContentException($"{table.Name}:{table.LineNumbers[i]}: level {level} would need {row.At(level)}.");
    }

    private readonly record struct Row(int UpTo, long PerLevel, long Offset)
    {
        public long At(int level) => PerLevel * level + Offset;
    }
}
