/*
 * Turns tab-separated text, usually an embedded resource, into rows whose cells are read by column
 * name and converted on demand. Load reads the resource and hands it to Parse, which checks only
 * the table's shape. Cell values are checked when a typed getter asks for them, so a bad number
 * surfaces at its first read, not at load. Faults in the content are thrown as ContentException.
 */
using System.Globalization;
using System.Reflection;

namespace ThreeBanners.Game.Data;

/// <summary>
/// A tab-separated table embedded from Content/: a header line, then one row a line. Cells are read by
/// column name, and every bad cell is reported with its file, line and column.
/// </summary>
public sealed class ContentTable
{
    private readonly Dictionary<string, int> columns;
    /// <summary>
    /// Runs parallel to LineNumbers: index i in both is the same data row, counted from 0 without
    /// the header.
    /// </summary>
    private readonly List<string[]> rows;

    private ContentTable(string name, string[] header, List<string[]> rows, List<int> lines)
    {
        Name = name;
        Header = header;
        columns = new Dictionary<string, int>(StringComparer.Ordinal);
        // If a header repeats a name, the later column wins. Names match by exact case.
        for (int i = 0; i < header.Length; i++) columns[header[i]] = i;
        this.rows = rows;
        LineNumbers = lines;
    }

    public string Name { get; }

    public IReadOnlyList<string> Header { get; }

    public int Count => rows.Count;

    /// <summary>The source line of each row, for messages.</summary>
    public IReadOnlyList<int> LineNumbers { get; }

    /// <summary>Loads Content/&lt;path&gt; from the game assembly.</summary>
    public static ContentTable Load(string path) => Parse(path, ReadText(path));

    public static string ReadText(string path)
    {
        var asm = typeof(ContentTable).Assembly;
        using var stream = asm.GetManifestResourceStream("Content/" + path)
            ?? throw new ContentException($"Content/{path} is missing from the game.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static bool Exists(string path) =>
        typeof(ContentTable).Assembly.GetManifestResourceInfo("Content/" + path) is not null;

    /// <summary>Parses TSV text. Lines starting with '#' and blank lines are skipped.</summary>
    public static ContentTable Parse(string name, string text)
    {
        string[]? header = null;
        var rows = new List<string[]>();
        var lines = new List<int>();
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before the skip below, so messages give the true source line even after
            // comments and blanks.
            lineNo++;
            var line = raw.TrimEnd('\r');
            // Only a truly empty line or a '#' in the first position is skipped; a line of spaces
            // still counts as cells.
            if (line.Length == 0 || line[0] == '#') continue;
            var cells = line.Split('\t');
            if (header is null)
            {
                header = cells;
                continue;
            }
            // A trailing tab adds an empty cell: "a, tab, b, tab" is three cells and fails under a
            // two-column header.
            if (cells.Length != header.Length)
                throw new ContentException($"{name}:{lineNo}: {cells.Length} cells where the header has {header.Length}.");
            rows.Add(cells);
            lines.Add(lineNo);
        }
        if (header is null) throw new ContentException($"{name}: no header line.");
        return new ContentTable(name, header, rows, lines);
    }

    public bool HasColumn(string column) => columns.ContainsKey(column);

    /// <summary>
    /// The row index is not checked here: one out of range throws the list's own exception, not a
    /// ContentException.
    /// </summary>
    public string Text(int row, string column) => rows[row][Column(column)];

    /// <summary>
    /// Accepts a sign and surrounding spaces, but no group separators; an empty or overflowing cell
    /// is reported as bad.
    /// </summary>
    public int Int(int row, string column)
    {
        var s = Text(row, column);
        return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw Bad(row, column, s, "a whole number");
    }

    public long Long(int row, string column)
    {
        var s = Text(row, column);
        return long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw Bad(row, column, s, "a whole number");
    }

    public float Float(int row, string column)
    {
        var s = Text(row, column);
        // The finite check is needed because parsing accepts "NaN" and turns "1e39" into infinity.
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw Bad(row, column, s, "a number");
    }

    public bool Bool(int row, string column)
    {
        var s = Text(row, column);
        // Case matters: "True" is refused.
        return s switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => throw Bad(row, column, s, "0 or 1"),
        };
    }

    /// <summary>A cell holding numbers joined by ','.</summary>
    public int[] IntList(int row, string column)
    {
        var s = Text(row, column);
        // Splitting an empty string yields one empty part, which would fail to parse, so an empty
        // cell is answered first as an empty list. "1,2," still fails on its last part.
        if (s.Length == 0) return [];
        var parts = s.Split(',');
        var result = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out result[i]))
                throw Bad(row, column, s, "whole numbers joined by ','");
        return result;
    }

    private int Column(string column) =>
        columns.TryGetValue(column, out var c) ? c : throw new ContentException($"{Name}: no column '{column}'.");

    /// <summary>
    /// Returns the exception instead of throwing it, so getters can use it in a throw expression.
    /// </summary>
    private ContentException Bad(int row, string column, string value, string expected) =>
        new($"{Name}:{LineNumbers[row]}: column '{column}' holds '{value}', not {expected}.");
}

public sealed class ContentException(string message) : Exception(message);
