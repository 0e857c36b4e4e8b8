using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Accounts;

/// <summary>An account as the database keeps it: the secret only as its hash.</summary>
internal sealed record AccountRow(string Id, byte[] SecretHash, string? Name, int? Number);

/// <summary>The accounts table, through the writing connection.</summary>
internal sealed class AccountTable
{
    internal const string SelectById = "SELECT id, secret_hash, name, number FROM accounts WHERE id = $id;";

    private readonly SqliteCommand insert;
    private readonly SqliteCommand byId;
    private readonly SqliteCommand byName;
    private readonly SqliteCommand setName;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand allNames;

    // Keys of stored names that are not their own key (held since before invisible characters were
    // refused): a new name is taken when it equals one of them. Read once, on the first claim.
    private HashSet<string>? oddKeys;

    public AccountTable(StoreWriter w)
    {
        insert = w.Own("INSERT INTO accounts(id, secret_hash, created) VALUES ($id, $h, $t);", "$id", "$h", "$t");
        byId = w.Own(SelectById, "$id");
        byName = w.Own("SELECT 1 FROM accounts WHERE name = $n;", "$n");
        setName = w.Own("UPDATE accounts SET name = $n, number = $x WHERE id = $id;", "$n", "$x", "$id");
        delete = w.Own("DELETE FROM accounts WHERE id = $id;", "$id");
        allNames = w.Own("SELECT name FROM accounts WHERE name IS NOT NULL;");
    }

    public void Insert(string id, byte[] hash, long nowMs)
    {
        insert.Parameters[0].Value = id;
        insert.Parameters[1].Value = hash;
        insert.Parameters[2].Value = nowMs;
        insert.ExecuteNonQuery();
    }

    public AccountRow? Find(string id)
    {
        byId.Parameters[0].Value = id;
        return Read(byId);
    }

    internal static AccountRow? Read(SqliteCommand cmd)
    {
        using var r = cmd.ExecuteReader();
        if (!r.Read()) return null;
        return new AccountRow(r.GetString(0), (byte[])r.GetValue(1), r.IsDBNull(2) ? null : r.GetString(2), r.IsDBNull(3) ? null : r.GetInt32(3));
    }

    /// <summary>Whether an account holds this name, or one that differs from it only by invisible characters or composition.</summary>
    public bool NameTaken(string name)
    {
        byName.Parameters[0].Value = name;
        if (byName.ExecuteScalar() is not null) return true;
        var key = NameRules.Key(name);
        if (key != name)
        {
            byName.Parameters[0].Value = key;
            if (byName.ExecuteScalar() is not null) return true;
        }
        return OddKeys().Contains(key);
    }

    private HashSet<string> OddKeys()
    {
        if (oddKeys is not null) return oddKeys;
        var keys = new HashSet<string>(StringComparer.Ordinal);
        using (var r = allNames.ExecuteReader())
        {
            while (r.Read())
            {
                var name = r.GetString(0);
                var key = NameRules.Key(name);
                if (key != name) keys.Add(key);
            }
        }
        return oddKeys = keys;
    }

    public void SetName(string id, string name, int number)
    {
        setName.Parameters[0].Value = name;
        setName.Parameters[1].Value = number;
        setName.Parameters[2].Value = id;
        setName.ExecuteNonQuery();
    }

    public void Delete(string id)
    {
        delete.Parameters[0].Value = id;
        delete.ExecuteNonQuery();
        oddKeys = null;
    }
}
