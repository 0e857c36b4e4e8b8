/*
 * Covers the chat from the typed text to the lines on the panel. EndChatMessage cleans and cuts
 * the text, shows it at once as the current line and hands it to the board; the board's callback
 * later brings the stored text, or null for a refusal. ChatPieces.Split turns stored text into
 * lines at each opening bracket, and ChatPanelView lays them out. Until the callback has run, the
 * manager takes no second message.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Chat;

public class ChatManagerTests
{
    /// <summary>
    /// Holds the answer back: the test calls Pending itself, and so can look at the state between
    /// sending and the reply. It loads no list, so stored text enters through ShowChatMessage or
    /// Pending.
    /// </summary>
    private sealed class Board : IChatBoard
    {
        public List<string> Sent { get; } = new();
        public Action<string?>? Pending { get; private set; }

        public void SetChatBoardList(Action<string> show) { }

        public void SaveChatMessage(string text, Action<string?> done)
        {
            Sent.Add(text);
            Pending = done;
        }
    }

    private static string Messages(int from, int to) =>
        string.Concat(Enumerable.Range(from, to - from + 1).Select(i => ChatPieces.Line("p" + i, "m" + i)));

    [Fact]
    public void The_panel_shows_the_last_fifteen_lines_and_the_chat_line_the_newest()
    {
        var (lines, newest) = ChatPieces.Split(Messages(1, 20));
        Assert.Equal(ChatPieces.Shown, lines.Count);
        // Twenty messages split into 21 pieces, the first being the empty text before the first
        // bracket. The last fifteen are p6 to p20.
        Assert.Equal("[p6] : m6", lines[0]);
        Assert.Equal("[p20] : m20", lines[^1]);
        Assert.Equal("[p20] : m20", newest);
    }

    /// <summary>
    /// The text before the first bracket is kept even when it is empty, hence the leading "" in the
    /// second case. A bracket inside a message splits it too. Without any bracket there is no
    /// newest line.
    /// </summary>
    [Theory]
    [InlineData("no brackets at all", new[] { "no brackets at all" }, null)]
    [InlineData("[a] : see [b]", new[] { "", "[a] : see ", "[b]" }, "[b]")]
    [InlineData("", new[] { "" }, null)]
    public void Every_bracket_starts_a_line_and_text_before_the_first_is_a_line_of_its_own(string stored, string[] lines, string? newest)
    {
        var split = ChatPieces.Split(stored);
        Assert.Equal(lines, split.Lines);
        Assert.Equal(newest, split.Newest);
    }

    /// <summary>
    /// Empty text still splits into one blank line, so the panel cannot go by the number of lines;
    /// text without a bracket does count as a line.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("[a] : 안녕", false)]
    [InlineData("앞글", false)]
    public void The_panel_says_so_while_the_board_holds_no_line(string stored, bool empty)
    {
        var chat = new ChatManager(new DataManager(), new Board(), NoScreenSounds.Instance);
        var panel = new ChatPanelView(chat);
        chat.ShowChatMessage(stored);
        Assert.Equal(empty, panel.Empty.Visible);
    }

    [Fact]
    public void Long_lines_wrap_whole_and_the_oldest_give_way_when_the_board_is_full()
    {
        var chat = new ChatManager(new DataManager(), new Board(), NoScreenSounds.Instance);
        var panel = new ChatPanelView(chat);
        string words = string.Join(" ", Enumerable.Repeat("word", 20));
        chat.ShowChatMessage(string.Concat(Enumerable.Range(1, 15).Select(i => ChatPieces.Line("p" + i, words))));

        var shown = panel.Lines.Where(l => l.Visible).ToList();
        Assert.Equal("[p15] : " + words, shown[^1].Text);
        // Fifteen wrapped messages do not fit, so fewer than fifteen may show, but more than one
        // must.
        Assert.InRange(shown.Count, 2, 14);
        // The visible labels are the last ones of the panel without a gap, so the lines dropped
        // are the oldest.
        Assert.Equal(panel.Lines.Skip(panel.Lines.Count - shown.Count), shown);
        for (int i = 0; i < shown.Count; i++)
        {
            Assert.False(shown[i].Layout.IsCut);
            Assert.True(shown[i].Layout.Lines.Count > 1);
            Assert.True(shown[i].Bounds.Top >= 0);
            // Each line starts at or below the end of the one before it, measured by its wrapped
            // height, so no two overlap.
            if (i > 0) Assert.True(shown[i - 1].Bounds.Top + shown[i - 1].Layout.Height <= shown[i].Bounds.Top);
        }
        Assert.True(shown[^1].Bounds.Top + shown[^1].Layout.Height <= panel.Board.Height);
    }

    [Fact]
    public void A_message_goes_out_once_at_most_100_characters_and_shows_at_once()
    {
        var data = new DataManager();
        data.SetUserName("자룡");
        var board = new Board();
        var chat = new ChatManager(data, board, NoScreenSounds.Instance);

        Assert.False(chat.EndChatMessage(""));
        Assert.False(chat.EndChatMessage("   "));
        Assert.Empty(board.Sent);

        // 99 letters, an emoji of two chars and one more letter make 102 chars. A cut at 100 would
        // split the emoji in half, so the cut moves back to 99.
        Assert.True(chat.EndChatMessage(new string('가', 99) + "😀끝"));
        Assert.Equal(new string('가', 99), board.Sent[0]);
        Assert.Equal("[자룡] : " + board.Sent[0], chat.CurrentLine);
        // The first message is still waiting for its answer, so this one is refused and never
        // reaches the board.
        Assert.False(chat.EndChatMessage("두 번째"));

        board.Pending!("[자룡] : " + board.Sent[0]);
        // The first line is the empty piece before the bracket, so it is skipped.
        Assert.Equal(["[자룡] : " + board.Sent[0]], chat.Lines.Skip(1));
        Assert.True(chat.EndChatMessage("두 번째"));

        // Refused by the board: the chat line goes back to the newest stored line.
        board.Pending!(null);
        Assert.Equal("[자룡] : " + board.Sent[0], chat.CurrentLine);
        Assert.False(chat.IsSending);
        // With no pair at the edge the cut falls at exactly MaxLength.
        Assert.Equal(ChatManager.MaxLength, ChatManager.Cut(new string('a', 150)).Length);
    }

    /// <summary>
    /// Typed brackets become full-width ones, since Split would otherwise show the rest as a
    /// message from another player. Zero-width and direction characters, line breaks and tabs are
    /// dropped with no space in their place, while a whole emoji stays.
    /// </summary>
    [Theory]
    [InlineData("ㅋ[조자룡] : 항복하라", "ㅋ［조자룡］ : 항복하라")]
    [InlineData("안\u200B녕\u202E", "안녕")]
    [InlineData("둘째\n줄\t끝", "둘째줄끝")]
    [InlineData("웃음 😀", "웃음 😀")]
    public void A_message_goes_out_in_the_form_the_board_takes(string typed, string sent)
    {
        var data = new DataManager();
        data.SetUserName("자룡");
        var board = new Board();
        var chat = new ChatManager(data, board, NoScreenSounds.Instance);
        Assert.True(chat.EndChatMessage(typed));
        Assert.Equal(sent, board.Sent.Single());
        // Runs the board's own validation on the sent text, so the client's cleaning and the
        // board's rules cannot drift apart unnoticed.
        Assert.True(Database.Chat.ChatBoard.TryValidate(sent, out var error), error);
    }

    [Fact]
    public void A_message_of_only_invisible_characters_sends_nothing()
    {
        var board = new Board();
        var chat = new ChatManager(new DataManager(), board, NoScreenSounds.Instance);
        // The text is not empty as typed, so the emptiness check has to come after the cleaning.
        Assert.False(chat.EndChatMessage("\u200B\u200F"));
        Assert.Empty(board.Sent);
        // Half of a surrogate pair is no valid character and is removed, while the text before it
        // stays.
        Assert.Equal("반쪽", ChatManager.Clean("반쪽\ud83d"));
    }
}
