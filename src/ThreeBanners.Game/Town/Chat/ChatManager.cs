using System.Globalization;
using System.Text;
using ThreeBanners.Database.Tree;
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

    /// <summary>
    /// The input's send: brackets become their wide forms and invisible characters go (see <see cref="Clean"/>);
    /// what is then blank sends nothing, and a long message is cut to its first 100 characters.
    /// </summary>
    /// <returns>Whether a message went out, so the input may be cleared.</returns>
    public bool EndChatMessage(string input)
    {
        if (IsSending) return false;
        string text = Cut(Clean(input));
        if (string.IsNullOrWhiteSpace(text)) return false;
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

    /// <summary>
    /// The text as the board takes it: a "[" would start a line that looks like another player's, so both
    /// brackets take their wide forms; control and format characters, which show as nothing, are dropped.
    /// </summary>
    public static string Clean(string text)
    {
        var kept = new StringBuilder(text.Length);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // Half a surrogate pair is dropped too: the board refuses it.
            var status = Rune.DecodeFromUtf16(rest, out var r, out int used);
            rest = rest[used..];
            if (status != System.Buffers.OperationStatus.Done || TextRules.IsControlOrFormat(r)) continue;
            if (r.Value == '[') kept.Append('［');
            else if (r.Value == ']') kept.Append('］');
            else kept.Append(r.ToString());
        }
        return kept.ToString();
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
