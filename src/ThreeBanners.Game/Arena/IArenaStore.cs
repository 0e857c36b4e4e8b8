namespace ThreeBanners.Game.Arena;

/// <summary>A board entry as read: the account number as text and the name, both unchecked.</summary>
public readonly record struct ClassBoardEntry(string? UserIndex, string? UserName);

/// <summary>
/// The arena's way to the database. Writes return at once; a read calls exactly one of its two
/// continuations, later, or neither when it never completes.
/// </summary>
public interface IArenaStore
{
    /// <summary>One child of the player's own record, written as text.</summary>
    void SaveChild(string key, string text);

    /// <summary>One child of the player's own stored team of a mode.</summary>
    void SaveTeam(ArenaMode mode, string key, string text);

    /// <summary>The player's board entry under the class and under all_rank.</summary>
    void WriteBoard(ArenaMode mode, int arenaClass, int score);

    /// <summary>Removes the player's entry under one class.</summary>
    void RemoveBoard(ArenaMode mode, int arenaClass);

    void WriteRaidBoard(long score);

    void ReadBoard(ArenaMode mode, int arenaClass, Action<IReadOnlyList<ClassBoardEntry>> done, Action failed);

    /// <summary>Another player's stored team of a mode, child by child.</summary>
    void ReadTeam(ArenaMode mode, int userIndex, Action<IReadOnlyDictionary<string, string?>> done, Action failed);
}
