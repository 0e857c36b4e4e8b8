using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// Copies committed pages from the write-ahead log into the file on a thread and connection of its own,
/// so the writer's commits only append to the log and sync it. The writer still checkpoints by itself
/// once the log passes <see cref="WriterBoundPages"/>, which keeps the log bounded when this one cannot
/// keep up.
/// </summary>
public sealed class WalCheckpointer : IDisposable
{
    /// <summary>Log pages at which the writer checkpoints within its own commit.</summary>
    public const int WriterBoundPages = 16_384;

    private static readonly TimeSpan Spacing = TimeSpan.FromMilliseconds(100);

    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly AutoResetEvent due = new(false);
    private readonly Action<string> problem;
    private readonly Thread thread;
    private volatile bool stopping;

    internal WalCheckpointer(SqliteConnection connection, Action<string> problem)
    {
        this.connection = connection;
        this.problem = problem;
        connection.Open();
        checkpoint = connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
        thread = new Thread(Run) { IsBackground = true, Name = "database checkpoint" };
        thread.Start();
    }

    /// <summary>Called after a commit: the log has grown.</summary>
    public void Committed() => due.Set();

    private void Run()
    {
        while (!stopping)
        {
            due.WaitOne();
            if (stopping) return;
            try
            {
                // Passive: it never waits for the writer or a reader, and copies what it can.
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                // The writer's own checkpoint still bounds the log.
                problem($"A background checkpoint failed: {e.Message}");
            }
            Thread.Sleep(Spacing);
        }
    }

    public void Dispose()
    {
        stopping = true;
        due.Set();
        thread.Join();
        checkpoint.Dispose();
        connection.Dispose();
        due.Dispose();
    }
}
