/*
 * Keeps named numbers in the meta table, with Get and Raise reusing two commands owned by the
 * store writer while Read runs the same lookup on a reader's connection.
 */
using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>The database's own bookkeeping beside the tree (when the settlement last ran).</summary>
internal sealed class MetaTable(StoreWriter w)
{
    public const string SettledDue = "settled_due";

    private const string Select = "SELECT value FROM meta WHERE key = $k;";

    private readonly SqliteCommand select = w.Own(Select, "$k");
    /// <summary>
    /// With 20 stored, raising to 15 leaves 20, so a late or repeated call cannot move the number
    /// back.
    /// </summary>
    private readonly SqliteCommand raise = w.Own("""
        INSERT INTO meta(key, value) VALUES ($k, $v)
        ON CONFLICT(key) DO UPDATE SET value = max(value, excluded.value);
        """, "$k", "$v");

    public long? Get(string key)
    {
        select.Parameters[0].Value = key;
        // ExecuteScalar gives null when the key has no row, and the cast also turns a value that
        // is not an integer into null.
        return select.ExecuteScalar() as long?;
    }

    /// <summary>Sets a number unless a larger one is stored.</summary>
    public void Raise(string key, long value)
    {
        raise.Parameters[0].Value = key;
        raise.Parameters[1].Value = value;
        raise.ExecuteNonQuery();
    }

    public static long? Read(StoreReader reader, string key)
    {
        using var cmd = reader.Connection.CreateCommand();
        cmd.CommandText = Select;
        cmd.Parameters.Add(new SqliteParameter("$k", key));
        return cmd.ExecuteScalar() as long?;
    }
}
