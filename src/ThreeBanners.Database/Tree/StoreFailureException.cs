using Microsoft.Data.Sqlite;

namespace ThreeBanners.Database.Tree;

/// <summary>The database file could not be read or written: full disk, damage, or something else below.</summary>
public class StoreFailureException : Exception
{
    public StoreFailureException(string message, Exception? inner = null) : base(message, inner)
    {
    }

    public static StoreFailureException From(SqliteException e, string file) => e.SqliteErrorCode switch
    {
        SqliteCodes.Full => new StoreFailureException($"The disk holding {file} is full; the change was not stored.", e),
        SqliteCodes.Corrupt or SqliteCodes.NotADatabase => new DamagedDatabaseException(file, e.Message, e),
        SqliteCodes.ReadOnly => new StoreFailureException($"{file} cannot be written: {e.Message}", e),
        _ => new StoreFailureException($"{file} could not be used: {e.Message}", e),
    };
}

/// <summary>The file is not an intact database of this game. It is left untouched for someone to look at.</summary>
public sealed class DamagedDatabaseException(string file, string detail, Exception? inner = null)
    : StoreFailureException($"The database {file} is damaged or is not a database of this game ({detail}). It was left as it is.", inner)
{
    public string File { get; } = file;
}

internal static class SqliteCodes
{
    public const int Corrupt = 11;
    public const int Full = 13;
    public const int ReadOnly = 8;
    public const int NotADatabase = 26;
}
