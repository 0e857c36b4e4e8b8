namespace ThreeBanners.Game.Town;

/// <summary>The shared chat text in the database. The record's gateway implements it.</summary>
public interface IChatBoard
{
    /// <summary>Calls back with the stored text now and after every change; a second call adds nothing.</summary>
    void SetChatBoardList(Action<string> show);

    /// <summary>Adds a line under the player's own name; <paramref name="done"/> gets the stored text, or null when it failed.</summary>
    void SaveChatMessage(string text, Action<string?> done);
}

/// <summary>A board with nothing on it that takes no lines: for screens shown without a database.</summary>
public sealed class NoChatBoard : IChatBoard
{
    public static readonly NoChatBoard Instance = new();

    public void SetChatBoardList(Action<string> show) { }

    public void SaveChatMessage(string text, Action<string?> done) => done(null);
}
