namespace ThreeBanners.Database.Tree;

/// <summary>
/// The tables of a database file. Every leaf of the tree is a row; its parent's parent, its own key and
/// its parent's key (as a sort key) are kept beside it so that ordering children by a child value is an
/// index scan.
/// </summary>
internal static class StoreSchema
{
    public const int Version = 1;

    /// <summary>Leading characters of text values that the order index keeps; longer texts sort on in memory.</summary>
    public const int SortPrefix = 64;

    public const string Create = """
        CREATE TABLE meta(key TEXT PRIMARY KEY, value) WITHOUT ROWID;
        CREATE TABLE leaf(
            path TEXT PRIMARY KEY,
            grand TEXT,
            field TEXT NOT NULL,
            childsort TEXT,
            rank INTEGER NOT NULL,
            sortv,
            v NOT NULL,
            exact TEXT) WITHOUT ROWID;
        CREATE INDEX leaf_order ON leaf(grand, field, rank, sortv, childsort);
        CREATE TABLE accounts(
            id TEXT PRIMARY KEY,
            secret_hash BLOB NOT NULL,
            name TEXT UNIQUE,
            number INTEGER UNIQUE,
            created INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE write_marks(
            account TEXT NOT NULL,
            client TEXT NOT NULL,
            seq INTEGER NOT NULL,
            updated INTEGER NOT NULL,
            PRIMARY KEY(account, client)) WITHOUT ROWID;
        CREATE TABLE write_digests(
            account TEXT NOT NULL,
            client TEXT NOT NULL,
            seq INTEGER NOT NULL,
            digest BLOB NOT NULL,
            PRIMARY KEY(account, client, seq)) WITHOUT ROWID;
        """;
}
