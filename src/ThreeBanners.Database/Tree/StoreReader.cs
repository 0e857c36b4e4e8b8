/*
 * Reads the leaf table over one SQLite connection, which the reader opens, owns and disposes. Read
 * and Query hand a delegate to InSnapshot, which runs it in a transaction and pairs its result
 * with the commit version; Scan runs a single SELECT of its own and returns rows without a
 * version. The shared queries object carries the current transaction and limit, so calls on one
 * reader must not overlap.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>A value or query result with the commit version of the snapshot it was read from.</summary>
public readonly record struct VersionedValue(JsonNode? Value, long Version);

/// <summary>One reading connection. Each read sees one committed snapshot.</summary>
public sealed class StoreReader : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly LeafQueries queries;
    private readonly string file;

    internal StoreReader(SqliteConnection connection, string file)
    {
        this.connection = connection;
        this.file = file;
        connection.Open();
        queries = new LeafQueries(connection);
    }

    internal SqliteConnection Connection => connection;

    public VersionedValue Read(TreePath path, long? maxBytes = null) => InSnapshot(() => queries.ReadValue(path), maxBytes);

    public VersionedValue Query(ChildQuery query, long? maxBytes = null) => InSnapshot(() => queries.Query(query), maxBytes);

    /// <summary>Every leaf below a path, in path order (operators' look over all accounts).</summary>
    public List<(string Path, LeafValue Leaf)> Scan(TreePath under)
    {
        try
        {
            using var cmd = connection.CreateCommand();
            cmd.CommandText = "SELECT path, rank, v, exact FROM leaf WHERE path > $lo AND path < $hi ORDER BY path;";
            cmd.Parameters.Add(new SqliteParameter("$lo", under.Text + "/"));
            // '0' is the character right after '/', so for "a/b" the range from "a/b/" to "a/b0"
            // takes in "a/b/c" but neither "a/b" itself nor "a/bc".
            cmd.Parameters.Add(new SqliteParameter("$hi", under.Text + "0"));
            var rows = new List<(string, LeafValue)>();
            using var r = cmd.ExecuteReader();
            while (r.Read())
                rows.Add((r.GetString(0), LeafValue.FromColumns(r.GetInt64(1), r.GetValue(2), r.IsDBNull(3) ? null : r.GetString(3))));
            return rows;
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, file);
        }
    }

    private VersionedValue InSnapshot(Func<JsonNode?> read, long? maxBytes)
    {
        try
        {
            queries.LimitTo(maxBytes);
            using var tx = connection.BeginTransaction(deferred: true);
            queries.Transaction = tx;
            // A deferred transaction takes its snapshot at its first SELECT, so the value read
            // next matches this version even if a writer commits in between.
            long version = queries.ReadVersion();
            var value = read();
            tx.Commit();
            return new VersionedValue(value, version);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, file);
        }
        finally
        {
            // Runs after a failure too, so the next call inherits neither a finished transaction
            // nor this call's limit.
            queries.Transaction = null;
            queries.LimitTo(null);
        }
    }

    public void Dispose() => connection.Dispose();
}
