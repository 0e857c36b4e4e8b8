using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// The database file: a JSON tree in SQLite, in WAL mode with synced commits. A missing file is created
/// whole before it gets its name, so a half-made database is never opened; a file that is damaged, or not
/// one of ours, is reported and never replaced.
/// </summary>
public sealed class TreeStore : IDisposable
{
    private readonly string readConnection;
    private readonly string writeConnection;

    private TreeStore(string file, int? maxPageCount)
    {
        File = file;
        MaxPageCount = maxPageCount;
        readConnection = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWrite, Pooling = true }.ToString();
        writeConnection = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString();
    }

    public string File { get; }

    /// <summary>A cap on the file's size in pages, which makes a full disk reproducible.</summary>
    internal int? MaxPageCount { get; }

    /// <summary>Opens the file, or creates it and lets <paramref name="seed"/> fill it in the creating transaction.</summary>
    public static TreeStore Open(string file, Action<StoreWriter>? seed = null, int? maxPageCount = null)
    {
        file = Path.GetFullPath(file);
        if (!System.IO.File.Exists(file)) CreateFile(file, seed);
        var store = new TreeStore(file, maxPageCount);
        store.Check();
        return store;
    }

    private static void CreateFile(string file, Action<StoreWriter>? seed)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var temp = file + ".new";
        foreach (var leftover in new[] { temp, temp + "-wal", temp + "-shm", temp + "-journal" })
            System.IO.File.Delete(leftover);
        var cs = new SqliteConnectionStringBuilder { DataSource = temp, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        try
        {
            using (var writer = new StoreWriter(new SqliteConnection(cs), temp))
            {
                writer.Execute("PRAGMA journal_mode=WAL;");
                writer.Begin();
                writer.Execute(StoreSchema.Create);
                writer.Execute($"INSERT INTO meta(key, value) VALUES ('schema', {StoreSchema.Version}), ('version', 0);");
                seed?.Invoke(writer);
                writer.Commit();
            }
            System.IO.File.Move(temp, file, overwrite: false);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, file);
        }
    }

    private void Check()
    {
        try
        {
            using var c = new SqliteConnection(writeConnection);
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA quick_check(1);";
            var result = cmd.ExecuteScalar() as string;
            if (result != "ok") throw new DamagedDatabaseException(File, result ?? "no answer to a check");
            cmd.CommandText = "SELECT value FROM meta WHERE key = 'schema';";
            if (cmd.ExecuteScalar() is not long schema) throw new DamagedDatabaseException(File, "no schema mark");
            if (schema > StoreSchema.Version) throw new StoreFailureException($"{File} was made by a newer version of the game (schema {schema}).");
        }
        catch (SqliteException e) when (e.SqliteErrorCode == 1)
        {
            throw new DamagedDatabaseException(File, e.Message, e);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, File);
        }
    }

    /// <summary>A connection for reading; several may read while one writes.</summary>
    public StoreReader OpenReader()
    {
        try
        {
            return new StoreReader(new SqliteConnection(readConnection), File);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, File);
        }
    }

    /// <summary>The connection that writes; one at a time.</summary>
    public StoreWriter OpenWriter()
    {
        try
        {
            var writer = new StoreWriter(new SqliteConnection(writeConnection), File);
            writer.Execute("PRAGMA synchronous=FULL; PRAGMA cache_size=-65536; PRAGMA temp_store=MEMORY;");
            if (MaxPageCount is int pages) writer.Execute($"PRAGMA max_page_count={pages};");
            return writer;
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, File);
        }
    }

    /// <summary>Checkpoints the log off the writer's thread from now on; dispose it before the writer.</summary>
    public WalCheckpointer OpenCheckpointer(StoreWriter writer, Action<string> problem)
    {
        try
        {
            // Copying the log into the file took as long as the rest of a commit: the writer only does it
            // when the log has grown far past what the other thread keeps it to.
            writer.Execute($"PRAGMA wal_autocheckpoint={WalCheckpointer.WriterBoundPages};");
            return new WalCheckpointer(new SqliteConnection(writeConnection), problem);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, File);
        }
    }

    public void Dispose()
    {
        using var c = new SqliteConnection(readConnection);
        SqliteConnection.ClearPool(c);
    }
}
