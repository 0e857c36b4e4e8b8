using ThreeBanners.Database.Accounts;

namespace ThreeBanners.Database.Tests.Accounts;

public class NameRulesTests
{
    // The database holds the game's own rule, so a client that skips the game's check gets no further.
    [Theory]
    [InlineData("현덕", true)]
    [InlineData("유비 현덕", true)]
    [InlineData("가나다라마바사아자차카타", true)]
    [InlineData("가나다라마바사아자차카타파", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("현\n덕", false)]
    public void A_name_is_one_to_twelve_letters_not_only_spaces_and_without_control_characters(string name, bool valid) =>
        Assert.Equal(valid, NameRules.TryValidate(name, out _));
}
