/*
 * Checks which player names are accepted and when a name counts as taken. NameRules.TryValidate
 * judges a new name by itself, while AccountTable.NameTaken compares it with the stored ones. The
 * last test writes names the rule refuses straight into the table, to show that the comparison
 * copes with them too.
 */
using System.Text;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Accounts;

public class NameRulesTests
{
    /// <summary>
    /// Splits the syllables into their letters: three characters become seven (2 + 2 + 3) that look
    /// the same on screen.
    /// </summary>
    private static readonly string Decomposed = "조자룡".Normalize(NormalizationForm.FormD);

    // The database holds the game's own rule, so a client that skips the game's check gets no further.
    [Theory]
    [InlineData("현덕", true)]
    [InlineData("유비 현덕", true)]
    [InlineData("Zhao(趙雲)", true)]
    [InlineData("가나다라마바사아자차카타", true)]
    [InlineData("가나다라마바사아자차카타파", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("현\n덕", false)]
    [InlineData("조자룡\u200B", false)]
    [InlineData("\u200F조자룡", false)]
    [InlineData("조\u2066자룡", false)]
    [InlineData("조자룡\u3164", false)]
    [InlineData("조자룡\uFE0F", false)]
    [InlineData("[조자룡", false)]
    [InlineData("조자룡]", false)]
    public void A_name_is_one_to_twelve_visible_letters_without_brackets(string name, bool valid) =>
        Assert.Equal(valid, NameRules.TryValidate(name, out _));

    [Fact]
    public void A_name_must_be_in_composed_form_and_each_refusal_says_why()
    {
        Assert.False(NameRules.TryValidate(Decomposed, out var error));
        Assert.Contains("composed", error);
        Assert.False(NameRules.TryValidate("조자룡\u200B", out error));
        Assert.Contains("U+200B", error);
        Assert.False(NameRules.TryValidate("[조자룡]", out error));
        Assert.Contains("bracket", error);
    }

    [Fact]
    public void A_name_stored_before_the_rule_still_holds_every_look_alike_of_itself()
    {
        using var folder = new TempFolder();
        // The null passes no seeding step, so the table holds just the names inserted here.
        using var store = TreeStore.Open(folder.File("tree.sqlite"), null);
        using var writer = store.OpenWriter();
        var accounts = new AccountTable(writer);
        writer.Begin();
        accounts.Insert("old", [1], 0);
        // SetName stores the name as given without applying the rule, which is what lets this test
        // plant a zero-width space and, below, a decomposed name.
        accounts.SetName("old", "관우\u200B", 1);
        accounts.Insert("nfd", [2], 0);
        accounts.SetName("nfd", Decomposed, 2);
        writer.Commit();

        // The comparison ignores the invisible character and the form of composition, so both the
        // plain and the stored spelling are taken. A trailing space does count as a difference, as
        // 604's check of "관우 " shows.
        Assert.True(accounts.NameTaken("관우"));
        Assert.True(accounts.NameTaken("관우\u200B"));
        Assert.True(accounts.NameTaken("조자룡"));
        Assert.False(accounts.NameTaken("관우 "));
        Assert.False(accounts.NameTaken("장비"));

        // Once the holder is gone, the name is free again.
        writer.Begin();
        accounts.Delete("old");
        writer.Commit();
        Assert.False(accounts.NameTaken("관우"));
    }
}
