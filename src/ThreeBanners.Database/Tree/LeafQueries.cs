/*
 * Rebuilds JSON values from the leaf table, in which each row holds one leaf under its full path.
 * ReadValue picks a statement, Collect turns its rows into LeafValues and charges them to Budget,
 * and TreeShape.Build assembles the tree. Query takes child keys from the ordered statement and
 * reads each child through ReadValue, or else sorts the whole node with ChildOrder. Calls share
 * the commands and their parameters, so reads on one instance must not overlap.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>The reading statements of one connection, prepared once and reused.</summary>
internal sealed class LeafQueries
{
    private readonly SqliteCommand exact;
    private readonly SqliteCommand range;
    private readonly SqliteCommand all;
    private readonly SqliteCommand ordered;
    private readonly SqliteCommand version;
    private readonly SqliteCommand[] commands;

    public LeafQueries(SqliteConnection c)
    {
        exact = Command(c, "SELECT path, rank, v, exact FROM leaf WHERE path = $p;", "$p");
        range = Command(c, "SELECT path, rank, v, exact FROM leaf WHERE path > $lo AND path < $hi;", "$lo", "$hi");
        all = Command(c, "SELECT path, rank, v, exact FROM leaf;");
        // Sorted downwards so that LIMIT keeps the highest n; Query turns them round again. The
        // sort columns must agree with ChildOrder, or the two ways through Query would list
        // children differently.
        ordered = Command(c, """
            SELECT path FROM leaf WHERE grand = $g AND field = $f
            ORDER BY rank DESC, sortv DESC, v DESC, childsort DESC LIMIT $n;
            """, "$g", "$f", "$n");
        version = Command(c, "SELECT value FROM meta WHERE key = 'version';");
        commands = [exact, range, all, ordered, version];
    }

    internal static SqliteCommand Command(SqliteConnection c, string sql, params string[] names)
    {
        var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var n in names) cmd.Parameters.Add(new SqliteParameter(n, null));
        return cmd;
    }

    public SqliteTransaction? Transaction
    {
        set
        {
            // Microsoft.Data.Sqlite refuses to run a command whose Transaction is not the one open
            // on its connection, so all the commands change together.
            foreach (var c in commands) c.Transaction = value;
        }
    }

    /// <summary>Bytes the current read may still gather; a read past it stops with <see cref="AnswerTooLargeException"/>.</summary>
    public long? Budget { get; set; }

    /// <summary>
    /// Budget shrinks as rows arrive; this keeps the starting figure for the exception's message.
    /// </summary>
    private long budgetLimit;

    /// <summary>Limits the reads that follow (null: no limit).</summary>
    public void LimitTo(long? bytes)
    {
        // The allowance is shared by all reads until the next call here, so the children of one
        // Query draw on it together.
        Budget = bytes;
        budgetLimit = bytes ?? 0;
    }

    /// <summary>
    /// The version row must exist and hold an integer: without a row ExecuteScalar gives null and
    /// the cast throws.
    /// </summary>
    public long ReadVersion() => (long)version.ExecuteScalar()!;

    public JsonNode? ReadValue(TreePath path)
    {
        var rows = new List<(string, LeafValue)>();
        if (path.IsRoot)
        {
            Collect(all, rows);
        }
        else
        {
            exact.Parameters[0].Value = path.Text;
            Collect(exact, rows);
            // A row at the path itself means the node is a leaf, so the subtree is searched only
            // when there is none.
            if (rows.Count == 0)
            {
                // '0' is the character right after '/', so for "a/b" the range from "a/b/" to
                // "a/b0" takes in "a/b/c" but not "a/bc".
                range.Parameters[0].Value = path.Text + "/";
                range.Parameters[1].Value = path.Text + "0";
                Collect(range, rows);
            }
        }
        return TreeShape.Build(path.Text, rows);
    }

    private void Collect(SqliteCommand cmd, List<(string, LeafValue)> rows)
    {
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var path = r.GetString(0);
            var leaf = LeafValue.FromColumns(r.GetInt64(1), r.GetValue(2), r.IsDBNull(3) ? null : r.GetString(3));
            // Each row is charged its path length, its value and 4 more: path "a/b" with text "hi"
            // costs 3 + 4 + 4 = 11, with a number 3 + 8 + 4 = 15.
            if (Budget is long left)
            {
                // Counted before the tree is built, so a large node costs no more than the limit.
                left -= path.Length + (leaf.Sortable is string text ? text.Length + 2 : 8) + 4;
                if (left < 0) throw new AnswerTooLargeException(budgetLimit);
                Budget = left;
            }
            rows.Add((path, leaf));
        }
    }

    /// <summary>The query's children in ascending order; null when there are none.</summary>
    public JsonObject? Query(ChildQuery q)
    {
        if (q.LimitToLast is int n)
        {
            ordered.Parameters[0].Value = q.Path.Text;
            ordered.Parameters[1].Value = q.OrderByChild;
            ordered.Parameters[2].Value = n;
            var keys = new List<string>(n);
            using (var r = ordered.ExecuteReader())
                while (r.Read()) keys.Add(ChildKey(r.GetString(0), q.Path.Depth));
            // Fewer than n children hold the value: the rest, which sort first, fill the list.
            if (keys.Count == n)
            {
                var result = new JsonObject();
                // Keys arrived highest first and a JsonObject keeps insertion order, so walking
                // backwards gives ascending order.
                for (int i = keys.Count - 1; i >= 0; i--) result[keys[i]] = ReadValue(q.Path.Child(keys[i]));
                return result;
            }
        }
        return ChildOrder.Apply(ReadValue(q.Path), q.OrderByChild, q.LimitToLast);
    }

    /// <summary>
    /// Cuts out the path segment just below the queried node: "a/b/c/score" at depth 2 moves start
    /// to 2, then 4, and returns "c". The leaf must lie at least two levels below the node, since a
    /// '/' has to follow the child's key.
    /// </summary>
    private static string ChildKey(string leafPath, int nodeDepth)
    {
        int start = 0;
        for (int i = 0; i < nodeDepth; i++) start = leafPath.IndexOf('/', start) + 1;
        int end = leafPath.IndexOf('/', start);
        return leafPath[start..end];
    }
}
