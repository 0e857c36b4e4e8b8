using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// The one writing connection. Everything between <see cref="Begin"/> and <see cref="Commit"/> is stored
/// together or not at all, and a commit returns once it is on disk.
/// </summary>
public sealed class StoreWriter : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly string file;
    private readonly LeafQueries queries;
    private readonly SqliteCommand deleteNode;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteCommand deleteAncestor;
    private readonly SqliteCommand insert;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand deleteBelow;
    private readonly SqliteCommand bumpVersion;
    private readonly SqliteCommand sizeOf;
    private readonly SqliteCommand savepoint;
    private readonly SqliteCommand release;
    private readonly SqliteCommand rollbackTo;
    private readonly List<SqliteCommand> own = [];
    private readonly List<(string Path, LeafValue Leaf)> leaves = [];
    private SqliteTransaction? transaction;

    internal StoreWriter(SqliteConnection connection, string file)
    {
        this.connection = connection;
        this.file = file;
        connection.Open();
        queries = new LeafQueries(connection);
        // The leaf at a path and every leaf below it, in one range of the key: between them lie only
        // siblings whose key goes on with a character before '/', which the middle term leaves alone.
        deleteNode = Own("DELETE FROM leaf WHERE path >= $p AND (path = $p OR path > $lo) AND path < $hi;", "$p", "$lo", "$hi");
        deleteAll = Own("DELETE FROM leaf;");
        // One key at a time: an IN list made SQLite build and walk a temporary table for every write.
        deleteAncestor = Own("DELETE FROM leaf WHERE path = $p;", "$p");
        insert = Own(
            "INSERT INTO leaf(path, grand, field, childsort, rank, sortv, v, exact) VALUES ($p, $g, $f, $c, $r, $s, $v, $e);",
            "$p", "$g", "$f", "$c", "$r", "$s", "$v", "$e");
        upsert = Own(
            """
            INSERT INTO leaf(path, grand, field, childsort, rank, sortv, v, exact) VALUES ($p, $g, $f, $c, $r, $s, $v, $e)
            ON CONFLICT(path) DO UPDATE SET rank = excluded.rank, sortv = excluded.sortv, v = excluded.v, exact = excluded.exact;
            """,
            "$p", "$g", "$f", "$c", "$r", "$s", "$v", "$e");
        deleteBelow = Own("DELETE FROM leaf WHERE path > $lo AND path < $hi;", "$lo", "$hi");
        bumpVersion = Own("UPDATE meta SET value = value + 1 WHERE key = 'version' RETURNING value;");
        sizeOf = Own("SELECT COALESCE(SUM(length(path) + length(v)), 0) FROM leaf WHERE path = $p OR (path > $lo AND path < $hi);", "$p", "$lo", "$hi");
        savepoint = Own("SAVEPOINT part;");
        release = Own("RELEASE part;");
        rollbackTo = Own("ROLLBACK TO part;");
    }

    /// <summary>Bytes of the leaves at and below a path: their paths and their values as text.</summary>
    public long SizeOf(TreePath path)
    {
        sizeOf.Parameters[0].Value = path.Text;
        sizeOf.Parameters[1].Value = path.Text + "/";
        sizeOf.Parameters[2].Value = path.Text + "0";
        return (long)sizeOf.ExecuteScalar()!;
    }

    /// <summary>Marks a point inside the transaction that <see cref="RollbackToSavepoint"/> returns to; one at a time.</summary>
    public void Savepoint() => savepoint.ExecuteNonQuery();

    public void ReleaseSavepoint() => release.ExecuteNonQuery();

    public void RollbackToSavepoint()
    {
        rollbackTo.ExecuteNonQuery();
        release.ExecuteNonQuery();
    }

    /// <summary>A statement on this connection that follows its transaction.</summary>
    internal SqliteCommand Own(string sql, params string[] names)
    {
        var cmd = LeafQueries.Command(connection, sql, names);
        own.Add(cmd);
        return cmd;
    }

    internal string File => file;

    internal void Execute(string sql)
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = transaction;
        cmd.ExecuteNonQuery();
    }

    public void Begin()
    {
        transaction = connection.BeginTransaction(deferred: false);
        SetTransaction(transaction);
    }

    public void Commit()
    {
        var tx = transaction ?? throw new InvalidOperationException("No transaction to commit.");
        try
        {
            tx.Commit();
        }
        finally
        {
            End();
        }
    }

    public void Rollback()
    {
        var tx = transaction;
        if (tx is null) return;
        try
        {
            tx.Rollback();
        }
        catch (SqliteException)
        {
            // A failed commit may have rolled back already.
        }
        finally
        {
            End();
        }
    }

    private void End()
    {
        transaction?.Dispose();
        transaction = null;
        SetTransaction(null);
    }

    private void SetTransaction(SqliteTransaction? tx)
    {
        queries.Transaction = tx;
        foreach (var c in own) c.Transaction = tx;
    }

    /// <summary>Raises the commit version; called once per transaction that changes the tree.</summary>
    public long NextVersion() => (long)bumpVersion.ExecuteScalar()!;

    public JsonNode? Read(TreePath path) => queries.ReadValue(path);

    public JsonObject? Query(ChildQuery query) => queries.Query(query);

    /// <summary>Replaces the value at a path (null removes it). The value must have passed <see cref="ValueRules"/>.</summary>
    public void Set(TreePath path, JsonNode? value, long serverNowMs)
    {
        leaves.Clear();
        if (value is not null) TreeShape.Flatten(path.Text, value, serverNowMs, leaves);
        if (path.IsRoot)
        {
            deleteAll.ExecuteNonQuery();
        }
        else if (leaves.Count == 1 && leaves[0].Path.Length == path.Text.Length)
        {
            // A plain value, the most common write: an old plain value there is updated where it stands.
            deleteBelow.Parameters[0].Value = path.Text + "/";
            deleteBelow.Parameters[1].Value = path.Text + "0";
            deleteBelow.ExecuteNonQuery();
            RemoveAncestorLeaves(path);
            Insert(upsert, leaves[0].Path, leaves[0].Leaf);
            return;
        }
        else
        {
            var p = deleteNode.Parameters;
            p[0].Value = path.Text;
            p[1].Value = path.Text + "/";
            p[2].Value = path.Text + "0";
            deleteNode.ExecuteNonQuery();
        }
        if (leaves.Count == 0) return;
        RemoveAncestorLeaves(path);
        foreach (var (leafPath, leaf) in leaves) Insert(insert, leafPath, leaf);
    }

    // A value written below a leaf turns that leaf into an object.
    private void RemoveAncestorLeaves(TreePath path)
    {
        var text = path.Text;
        for (int end = text.IndexOf('/'); end > 0; end = text.IndexOf('/', end + 1))
        {
            deleteAncestor.Parameters[0].Value = text[..end];
            deleteAncestor.ExecuteNonQuery();
        }
    }

    private static void Insert(SqliteCommand insert, string leafPath, LeafValue leaf)
    {
        int last = leafPath.LastIndexOf('/');
        int before = last > 0 ? leafPath.LastIndexOf('/', last - 1) : -1;
        var p = insert.Parameters;
        p[0].Value = leafPath;
        p[1].Value = last < 0 ? DBNull.Value : before < 0 ? "" : leafPath[..before];
        p[2].Value = leafPath[(last + 1)..];
        p[3].Value = last < 0 ? DBNull.Value : KeyOrder.SortKey(leafPath[(before + 1)..last]);
        p[4].Value = (long)leaf.Rank;
        p[5].Value = leaf.Sortable is string s ? SortPrefix(s) : leaf.Sortable;
        p[6].Value = leaf.Sortable;
        p[7].Value = (object?)leaf.Exact ?? DBNull.Value;
        insert.ExecuteNonQuery();
    }

    private static string SortPrefix(string s)
    {
        if (s.Length <= StoreSchema.SortPrefix) return s;
        int n = char.IsHighSurrogate(s[StoreSchema.SortPrefix - 1]) ? StoreSchema.SortPrefix - 1 : StoreSchema.SortPrefix;
        return s[..n];
    }

    public void Dispose()
    {
        Rollback();
        foreach (var c in own) c.Dispose();
        connection.Dispose();
    }
}
