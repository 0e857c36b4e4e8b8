/*
 * Looks accounts up in a concurrent map first and queries a rented reader on a miss; a cached row
 * is not read again until forgotten, so changes must come through Remember and Forget.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Accounts;

/// <summary>Accounts by id, kept in memory once looked up; the writer tells it what changed.</summary>
internal sealed class AccountDirectory(Func<StoreReader> rent, Action<StoreReader> giveBack)
{
    private readonly ConcurrentDictionary<string, AccountRow> known = new(StringComparer.Ordinal);

    public AccountRow? Find(string id)
    {
        if (known.TryGetValue(id, out var row)) return row;
        var reader = rent();
        try
        {
            using var cmd = reader.Connection.CreateCommand();
            cmd.CommandText = AccountTable.SelectById;
            cmd.Parameters.Add(new SqliteParameter("$id", id));
            row = AccountTable.Read(cmd);
        }
        catch (SqliteException e)
        {
            throw StoreFailureException.From(e, "the accounts table");
        }
        finally
        {
            // Runs after the command is disposed, and on failure too, so the reader goes back
            // either way.
            giveBack(reader);
        }
        // A miss is not cached, so an unknown id is queried again next time.
        if (row is not null) known[id] = row;
        return row;
    }

    /// <summary>
    /// Before a name is claimed the profile exists with null Name and Number.
    /// </summary>
    public AccountProfile? Profile(string id) => Find(id) is { } row ? new AccountProfile(row.Id, row.Name, row.Number) : null;

    public void Remember(AccountRow row) => known[row.Id] = row;

    public void Forget(string id) => known.TryRemove(id, out _);
}
