namespace ThreeBanners.Database.Protocol;

/// <summary>How the database answered a request.</summary>
public enum ReplyStatus
{
    Ok,

    /// <summary>The access rules refuse it.</summary>
    Denied,

    /// <summary>The request itself is malformed: a bad path, a value too large or too deep, bad JSON.</summary>
    Invalid,

    /// <summary>The request needs an account and the connection has none.</summary>
    NotSignedIn,

    /// <summary>The id or secret does not open an account.</summary>
    WrongCredentials,

    /// <summary>The database could not store or read it (a full disk, a damaged file); nothing was acknowledged.</summary>
    StoreFailure,

    /// <summary>The name is held by another account.</summary>
    NameTaken,

    /// <summary>The account already holds another name.</summary>
    AlreadyNamed,

    /// <summary>The database is shutting down, or the client was closed.</summary>
    Closing,

    /// <summary>No answer came in time (the database is out of reach).</summary>
    TimedOut,

    /// <summary>
    /// The same frame or chat line, under the same number, was stored before (it was sent again after a
    /// lost connection): it is in, once. The client's callers hear Ok.
    /// </summary>
    AlreadyStored,

    /// <summary>The answer, or what the write would leave stored, is larger than the database keeps for it.</summary>
    TooLarge,

    /// <summary>Asked too often, or holding too much at once; asking again later succeeds.</summary>
    TooMany,
}
