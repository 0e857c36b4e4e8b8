/*
 * Pins down which path texts the tree accepts, the normal form it gives them, and the order of
 * keys. The order is checked twice, through the comparer and through the sort key's bytes, because
 * both must agree.
 */
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Tree;

public sealed class TreePathTests
{
    /// <summary>
    /// A slash at either end is dropped, so "/" and "" both give the root.
    /// </summary>
    [Theory]
    [InlineData("users/abc/user_info", "users/abc/user_info")]
    [InlineData("/Leaders/x/", "Leaders/x")]
    [InlineData("/", "")]
    [InlineData("", "")]
    [InlineData("PvpRank/10", "PvpRank/10")]
    [InlineData("채팅/메시지", "채팅/메시지")]
    public void Accepts(string text, string normal) => Assert.Equal(normal, TreePath.Parse(text).Text);

    /// <summary>
    /// An empty key between slashes, the characters . $ [ ] # and control characters are refused.
    /// </summary>
    [Theory]
    [InlineData("a//b")]
    [InlineData("//")]
    [InlineData("a/b.c")]
    [InlineData("a/$b")]
    [InlineData("a/[b]")]
    [InlineData("a/#")]
    [InlineData("a/\u0001")]
    public void Refuses(string text) => Assert.False(TreePath.TryParse(text, out _, out _));

    [Fact]
    public void Refuses_too_deep_too_long_and_half_surrogates()
    {
        // Half a surrogate pair has no valid UTF-8 form.
        Assert.False(TreePath.TryParse("a/" + '\ud800', out _, out _));
        Assert.False(TreePath.TryParse(string.Join('/', Enumerable.Repeat("k", TreePath.MaxDepth + 1)), out _, out _));
        Assert.False(TreePath.TryParse(new string('k', TreePath.MaxKeyBytes + 1), out _, out _));
        // Exactly MaxDepth keys still pass; one more, as above, does not.
        Assert.True(TreePath.TryParse(string.Join('/', Enumerable.Repeat("k", TreePath.MaxDepth)), out _, out _));
    }

    [Theory]
    [InlineData("9", "10", -1)]
    [InlineData("10", "a", -1)]
    [InlineData("010", "10", 1)]
    [InlineData("b", "a", 1)]
    [InlineData("\uffff", "\ud83d\ude00", -1)]
    public void Keys_sort_numbers_first_then_by_code_point(string a, string b, int sign)
    {
        Assert.Equal(sign, Math.Sign(KeyOrder.Instance.Compare(a, b)));
        Assert.Equal(sign, Math.Sign(string.CompareOrdinal(Utf8(KeyOrder.SortKey(a)), Utf8(KeyOrder.SortKey(b)))));
    }

    // Byte order of UTF-8 as Latin-1 text, which compares ordinally byte by byte.
    private static string Utf8(string s) => System.Text.Encoding.Latin1.GetString(System.Text.Encoding.UTF8.GetBytes(s));
}
