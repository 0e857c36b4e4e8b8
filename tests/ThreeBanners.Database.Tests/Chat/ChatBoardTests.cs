/*
 * Checks the pure text rules of the chat board without a database: Append cuts the old text to its
 * last 300 characters and adds the new line after the cut, Cut avoids splitting a surrogate pair,
 * and TryValidate decides which messages may be sent.
 */
using ThreeBanners.Database.Chat;

namespace ThreeBanners.Database.Tests.Chat;

public sealed class ChatBoardTests
{
    [Theory]
    [InlineData(299, 299)]
    [InlineData(300, 300)]
    [InlineData(450, 300)]
    public void The_old_text_keeps_its_last_300_characters(int length, int kept)
    {
        var stored = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + (i % 26))));
        var appended = ChatBoard.Append(stored, "유비", "안녕");
        Assert.Equal(stored[^kept..] + "[유비] : 안녕", appended);
    }

    [Fact]
    public void The_cut_never_leaves_half_a_surrogate_pair()
    {
        // 150 emoji of two chars each plus "x" make 301. Keeping 300 would start on the second
        // half of the first emoji, so one more char goes and 299 remain.
        var stored = string.Concat(Enumerable.Repeat("😀", 150)) + "x";
        var cut = ChatBoard.Cut(stored);
        Assert.False(char.IsLowSurrogate(cut[0]));
        Assert.Equal(299, cut.Length);
        Assert.Equal(stored[^299..], cut);
    }

    [Fact]
    public void Messages_must_be_present_well_formed_and_short()
    {
        Assert.True(ChatBoard.TryValidate("안녕 😀", out _));
        Assert.False(ChatBoard.TryValidate("", out _));
        Assert.False(ChatBoard.TryValidate("a" + '\ud83d', out _));
        Assert.False(ChatBoard.TryValidate(new string('x', ChatBoard.MaxMessageLength + 1), out _));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(200, false)]
    public void A_message_may_carry_at_most_100_characters(int length, bool accepted)
    {
        Assert.Equal(accepted, ChatBoard.TryValidate(new string('가', length), out _));
    }
}
