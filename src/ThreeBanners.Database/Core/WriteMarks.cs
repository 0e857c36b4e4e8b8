using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// The last frame stored for each client, kept in the same transaction as the frame. A frame sent again
/// after a lost connection is then recognised and stored once.
/// </summary>
internal sealed class WriteMarks
{
    private const int MaxRemembered = 100_000;
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    private readonly Dictionary<(string, string), long> committed = [];
    private readonly Dictionary<(string, string), long> pending = [];
    private readonly SqliteCommand select;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand prune;

    public WriteMarks(StoreWriter w)
    {
        select = w.Own("SELECT seq FROM write_marks WHERE account = $a AND client = $c;", "$a", "$c");
        upsert = w.Own("""
            INSERT INTO write_marks(account, client, seq, updated) VALUES ($a, $c, $s, $t)
            ON CONFLICT(account, client) DO UPDATE SET seq = excluded.seq, updated = excluded.updated;
            """, "$a", "$c", "$s", "$t");
        prune = w.Own("DELETE FROM write_marks WHERE updated < $t;", "$t");
    }

    public long Last(string account, string client)
    {
        var key = (account, client);
        if (pending.TryGetValue(key, out long seq) || committed.TryGetValue(key, out seq)) return seq;
        select.Parameters[0].Value = account;
        select.Parameters[1].Value = client;
        seq = select.ExecuteScalar() is long s ? s : 0;
        committed[key] = seq;
        return seq;
    }

    public void Advance(string account, string client, long seq) => pending[(account, client)] = seq;

    /// <summary>Writes this transaction's marks; called last before the commit.</summary>
    public void Store(long nowMs)
    {
        foreach (var ((account, client), seq) in pending)
        {
            upsert.Parameters[0].Value = account;
            upsert.Parameters[1].Value = client;
            upsert.Parameters[2].Value = seq;
            upsert.Parameters[3].Value = nowMs;
            upsert.ExecuteNonQuery();
        }
    }

    public void Committed()
    {
        if (committed.Count > MaxRemembered) committed.Clear();
        foreach (var (key, seq) in pending) committed[key] = seq;
        pending.Clear();
    }

    public void RolledBack() => pending.Clear();

    /// <summary>Forgets clients that have not written for a month.</summary>
    public void Prune(long nowMs)
    {
        prune.Parameters[0].Value = nowMs - (long)KeptFor.TotalMilliseconds;
        prune.ExecuteNonQuery();
        committed.Clear();
    }
}
