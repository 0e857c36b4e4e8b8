/*
 * Checks which addresses DesktopPlatform.IsOpenable accepts: http, https and mailto pass, with the
 * scheme in capitals too, while file, javascript, ftp and steam are turned down.
 */
using ThreeBanners.Desktop.Platform;

namespace ThreeBanners.Desktop.Tests.Platform;

public class AddressTests
{
    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:help@example.com?subject=%EB%AC%B8%EC%9D%98", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("steam://run/1", false)]
    public void OnlyWebPagesAndMailAreOpened(string address, bool openable)
    {
        Assert.Equal(openable, DesktopPlatform.IsOpenable(new Uri(address)));
    }

    [Fact]
    public void ARelativeAddressIsNotOpened()
    {
        // Uri.Scheme throws on a relative address, so the check has to settle that case before it
        // looks at the scheme.
        Assert.False(DesktopPlatform.IsOpenable(new Uri("help/page.html", UriKind.Relative)));
    }
}
