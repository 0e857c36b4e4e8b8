using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>How a numbered frame or chat line stands against what the client stored before.</summary>
internal enum MarkCheck
{
    /// <summary>Above the client's mark: not stored yet.</summary>
    New,

    /// <summary>Stored before with the same content: sent again after a lost connection.</summary>
    Resent,

    /// <summary>At or below the mark but not what was stored under that number.</summary>
    Reused,
}

/// <summary>
/// The last frame stored for each client, kept in the same transaction as the frame, and a digest of each
/// frame of its latest request. A client sends again only what its latest request carried, so a frame
/// sent again after a lost connection is recognised and stored once, and a frame that merely reuses a
/// stored number is told apart from it.
/// </summary>
internal sealed class WriteMarks
{
    private const int MaxRemembered = 100_000;
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(30);

    /// <summary>Digests a client keeps at most, however its numbers jump: more than one request carries.</summary>
    public const int DigestsKept = 2048;

    /// <summary>Made on open too, so that a file from before digests were kept gains the table.</summary>
    public const string CreateDigests = """
        CREATE TABLE IF NOT EXISTS write_digests(
            account TEXT NOT NULL,
            client TEXT NOT NULL,
            seq INTEGER NOT NULL,
            digest BLOB NOT NULL,
            PRIMARY KEY(account, client, seq)) WITHOUT ROWID;
        """;

    private readonly Dictionary<(string, string), long> committed = [];
    private readonly Dictionary<(string, string), long> pending = [];
    private readonly Dictionary<(string, string, long), byte[]> pendingDigests = [];
    private readonly Dictionary<(string, string), long> pendingFloors = [];
    private readonly SqliteCommand select;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand prune;
    private readonly SqliteCommand selectDigest;
    private readonly SqliteCommand insertDigest;
    private readonly SqliteCommand trimDigests;
    private readonly SqliteCommand pruneDigests;

    public WriteMarks(StoreWriter w)
    {
        w.Execute(CreateDigests);
        select = w.Own("SELECT seq FROM write_marks WHERE account = $a AND client = $c;", "$a", "$c");
        upsert = w.Own("""
            INSERT INTO write_marks(account, client, seq, updated) VALUES ($a, $c, $s, $t)
            ON CONFLICT(account, client) DO UPDATE SET seq = excluded.seq, updated = excluded.updated;
            """, "$a", "$c", "$s", "$t");
        prune = w.Own("DELETE FROM write_marks WHERE updated < $t;", "$t");
        selectDigest = w.Own("SELECT digest FROM write_digests WHERE account = $a AND client = $c AND seq = $s;", "$a", "$c", "$s");
        insertDigest = w.Own("INSERT OR REPLACE INTO write_digests(account, client, seq, digest) VALUES ($a, $c, $s, $d);", "$a", "$c", "$s", "$d");
        // Below the request's first number, and past the last DigestsKept: one range of the key.
        trimDigests = w.Own("DELETE FROM write_digests WHERE account = $a AND client = $c AND seq < $f;", "$a", "$c", "$f");
        pruneDigests = w.Own("""
            DELETE FROM write_digests WHERE NOT EXISTS
                (SELECT 1 FROM write_marks m WHERE m.account = write_digests.account AND m.client = write_digests.client);
            """);
    }

    /// <summary>A short digest of what a frame or line carries; the same content gives the same digest.</summary>
    public static byte[] Digest(IEnumerable<(string Path, string? Json)> writes)
    {
        // One hash over one buffer: a hash object per frame cost more than the hashing.
        int length = 0;
        foreach (var (path, json) in writes) length += Encoding.UTF8.GetByteCount(path) + (json is null ? 0 : Encoding.UTF8.GetByteCount(json)) + 3;
        byte[] rented = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            int at = 0;
            foreach (var (path, json) in writes)
            {
                at += Encoding.UTF8.GetBytes(path, rented.AsSpan(at));
                // The separators keep "a" + "bc" apart from "ab" + "c", and a removal apart from any text.
                rented[at++] = 0;
                rented[at++] = json is null ? (byte)1 : (byte)2;
                if (json is not null) at += Encoding.UTF8.GetBytes(json, rented.AsSpan(at));
                rented[at++] = 0;
            }
            return SHA256.HashData(rented.AsSpan(0, at))[..16];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public static byte[] Digest(string text) => Digest([("", text)]);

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

    public MarkCheck Check(string account, string client, long seq, byte[] digest)
    {
        if (seq > Last(account, client)) return MarkCheck.New;
        if (!pendingDigests.TryGetValue((account, client, seq), out var stored))
        {
            selectDigest.Parameters[0].Value = account;
            selectDigest.Parameters[1].Value = client;
            selectDigest.Parameters[2].Value = seq;
            stored = selectDigest.ExecuteScalar() as byte[];
        }
        return stored is not null && stored.AsSpan().SequenceEqual(digest) ? MarkCheck.Resent : MarkCheck.Reused;
    }

    /// <summary>A request of the client carries numbers from <paramref name="first"/> on: older digests are no longer needed.</summary>
    public void Request(string account, string client, long first)
    {
        var key = (account, client);
        pendingFloors[key] = pendingFloors.TryGetValue(key, out long floor) ? Math.Min(floor, first) : first;
    }

    /// <summary>Records a new frame above the mark.</summary>
    public void Advance(string account, string client, long seq, byte[] digest)
    {
        pending[(account, client)] = seq;
        pendingDigests[(account, client, seq)] = digest;
    }

    /// <summary>Writes this transaction's marks and digests; called last before the commit.</summary>
    public void Store(long nowMs)
    {
        foreach (var ((account, client, seq), digest) in pendingDigests)
        {
            insertDigest.Parameters[0].Value = account;
            insertDigest.Parameters[1].Value = client;
            insertDigest.Parameters[2].Value = seq;
            insertDigest.Parameters[3].Value = digest;
            insertDigest.ExecuteNonQuery();
        }
        foreach (var ((account, client), seq) in pending)
        {
            upsert.Parameters[0].Value = account;
            upsert.Parameters[1].Value = client;
            upsert.Parameters[2].Value = seq;
            upsert.Parameters[3].Value = nowMs;
            upsert.ExecuteNonQuery();
        }
        foreach (var ((account, client), floor) in pendingFloors)
        {
            trimDigests.Parameters[0].Value = account;
            trimDigests.Parameters[1].Value = client;
            trimDigests.Parameters[2].Value = Math.Max(floor, Last(account, client) - DigestsKept + 1);
            trimDigests.ExecuteNonQuery();
        }
    }

    public void Committed()
    {
        if (committed.Count > MaxRemembered) committed.Clear();
        foreach (var (key, seq) in pending) committed[key] = seq;
        RolledBack();
    }

    public void RolledBack()
    {
        pending.Clear();
        pendingDigests.Clear();
        pendingFloors.Clear();
    }

    /// <summary>Forgets clients that have not written for a month.</summary>
    public void Prune(long nowMs)
    {
        prune.Parameters[0].Value = nowMs - (long)KeptFor.TotalMilliseconds;
        prune.ExecuteNonQuery();
        pruneDigests.ExecuteNonQuery();
        committed.Clear();
    }
}
