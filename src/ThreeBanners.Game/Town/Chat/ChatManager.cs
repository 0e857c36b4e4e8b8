using System.Globalization;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The chat board: the last fifteen lines in the panel, the newest on the main screen's chat line, and
/// a message of at most <see cref="MaxLength"/> characters sent under the player's own name.
/// </summary>
public sealed class ChatManager(DataManager data, IChatBoard board, IScreenSounds sounds)
{
    public const int MaxLength = 100;

    private IReadOnlyList<string> lines = [];

    public bool IsOpen { get; private set; }

    /// <summary>The panel's lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The newest message, as the chat line shows it.</summary>
    public string CurrentLine { get; private set; } = "";

    /// <summary>A message is on its way; the send button waits for it.</summary>
    public bool IsSending { get; private set; }

    public event Action? Changed;

    /// <summary>Listens to the board for the rest of the run.</summary>
    public void SetChatBoardList() => board.SetChatBoardList(ShowChatMessage);

    public void ShowChatMessage(string stored)
    {
        var (shown, newest) = ChatPieces.Split(stored);
        lines = shown;
        if (newest is not null) CurrentLine = newest;
        Changed?.Invoke();
    }

    public void ButtonOpenChat()
    {
        sounds.ButtonClickSoundOn();
        IsOpen = true;
        Changed?.Invoke();
    }

    public void ButtonCloseChat()
    {
        sounds.ButtonCloseSoundOn();
        IsOpen = false;
        Changed?.Invoke();
    }

    /// <summary>The input's send: a blank input sends nothing; a long one is cut to its first 100 characters.</summary>
    /// <returns>Whether a message went out, so the input may be cleared.</returns>
    public bool EndChatMessage(string input)
    {
        if (string.IsNullOrWhiteSpace(input) || IsSending) return false;
        string text = Cut(input);
        IsSending = true;
        string previous = CurrentLine;
        string line = ChatPieces.Line(data.GetUserName(), text);
        CurrentLine = line;
        Changed?.Invoke();
        board.SaveChatMessage(text, stored =>
        {
            IsSending = false;
            if (stored is not null) ShowChatMessage(stored);
            else
            {
                // The line never reached the board: the chat line must not say it did.
                if (CurrentLine == line) CurrentLine = previous;
                Changed?.Invoke();
            }
        });
        return true;
    }

    /// <summary>At most <see cref="MaxLength"/> UTF-16 units, cut where a letter starts.</summary>
    public static string Cut(string text)
    {
        if (text.Length <= MaxLength) return text;
        int stop = 0;
        foreach (int s in StringInfo.ParseCombiningCharacters(text))
            if (s <= MaxLength) stop = s;
        return text[..stop];
    }
}
