using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// The one writing connection. Everything between <see cref="Begin"/> and <see cref="Commit"/> is stored
/// together or not at all, and a commit returns once it is on disk.
/// </summary>
public sealed class StoreWriter : IDisposable
{
    private const int AncestorSlots = TreePath.MaxDepth - 1;

    private readonly SqliteConnection connection;
    private readonly string file;
    private readonly LeafQueries queries;
    private readonly SqliteCommand deleteExact;
    private readonly SqliteCommand deleteRange;
    private readonly SqliteCommand deleteAll;
    private readonly SqliteCommand deleteAncestors;
    private readonly SqliteCommand insert;
    private readonly SqliteCommand bumpVersion;
    private readonly SqliteCommand sizeOf;
    private readonly SqliteCommand savepoint;
    private readonly SqliteCommand release;
    private readonly SqliteCommand rollbackTo;
    private readonly List<SqliteCommand> own = [];
    private readonly List<(string, LeafValue)> leaves = [];
    private SqliteTransaction? transaction;

    internal StoreWriter(SqliteConnection connection, string file)
    {
        this.connection = connection;
        this.file = file;
        connection.Open();
        queries = new LeafQueries(connection);
        deleteExact = Own("DELETE FROM leaf WHERE path = $p;", "$p");
        deleteRange = Own("DELETE FROM leaf WHERE path > $lo AND path < $hi;", "$lo", "$hi");
        deleteAll = Own("DELETE FROM leaf;");
        deleteAncestors = Own(
            "DELETE FROM leaf WHERE path IN (" + string.Join(",", Enumerable.Range(0, AncestorSlots).Select(i => "$a" + i)) + ");",
            [.. Enumerable.Range(0, AncestorSlots).Select(i => "$a" + i)]);
        insert = Own(
            "INSERT INTO leaf(path, grand, field, childsort, rank, sortv, v, exact) VALUES ($p, $g, $f, $c, $r, $s, $v, $e);",
            "$p", "$g", "$f", "$c", "$r", "$s", "$v", "$e");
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
        if (path.IsRoot)
        {
            deleteAll.ExecuteNonQuery();
        }
        else
        {
            deleteExact.Parameters[0].Value = path.Text;
            deleteExact.ExecuteNonQuery();
            deleteRange.Parameters[0].Value = path.Text + "/";
            deleteRange.Parameters[1].Value = path.Text + "0";
            deleteRange.ExecuteNonQuery();
        }
        if (value is null) return;
        leaves.Clear();
        TreeShape.Flatten(path.Text, value, serverNowMs, leaves);
        if (leaves.Count == 0) return;
        RemoveAncestorLeaves(path);
        foreach (var (leafPath, leaf) in leaves) Insert(leafPath, leaf);
    }

    // A value written below a leaf turns that leaf into an object.
    private void RemoveAncestorLeaves(TreePath path)
    {
        if (path.Depth < 2) return;
        var p = deleteAncestors.Parameters;
        string at = "";
        for (int i = 0; i < AncestorSlots; i++)
        {
            if (i < path.Depth - 1)
            {
                at = i == 0 ? path.Segments[0] : string.Concat(at, "/", path.Segments[i]);
                p[i].Value = at;
            }
            else
            {
                p[i].Value = DBNull.Value;
            }
        }
        deleteAncestors.ExecuteNonQuery();
    }

    private void Insert(string leafPath, LeafValue leaf)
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
