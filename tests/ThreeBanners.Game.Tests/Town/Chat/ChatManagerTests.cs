using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Chat;

public class ChatManagerTests
{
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
        Assert.Equal("[p6] : m6", lines[0]);
        Assert.Equal("[p20] : m20", lines[^1]);
        Assert.Equal("[p20] : m20", newest);
    }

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

        Assert.True(chat.EndChatMessage(new string('가', 99) + "😀끝"));
        Assert.Equal(new string('가', 99), board.Sent[0]);
        Assert.Equal("[자룡] : " + board.Sent[0], chat.CurrentLine);
        Assert.False(chat.EndChatMessage("두 번째"));

        board.Pending!("[자룡] : " + board.Sent[0]);
        Assert.Equal(["[자룡] : " + board.Sent[0]], chat.Lines.Skip(1));
        Assert.True(chat.EndChatMessage("두 번째"));
        Assert.Equal(ChatManager.MaxLength, ChatManager.Cut(new string('a', 150)).Length);
    }
}
