/*
 * Checks that WindowSizing.Initial keeps the 720 by 1280 shape, stays inside the usable area less
 * the decoration allowance, and nearly touches one of its limits.
 */
using ThreeBanners.Desktop.Window;

namespace ThreeBanners.Desktop.Tests.Window;

public class WindowSizingTests
{
    [Theory]
    [InlineData(1920, 1040)]
    [InlineData(1280, 1024)]
    [InlineData(3840, 2100)]
    [InlineData(1080, 1920)] // a display turned upright: the width decides
    public void TheWindowOpensAsLargeAsFitsInTheCanvasShape(int usableWidth, int usableHeight)
    {
        var (w, h) = WindowSizing.Initial(usableWidth, usableHeight);

        Assert.True(w <= usableWidth && h <= usableHeight - WindowSizing.DecorationAllowance, $"{w}×{h} does not fit");
        // Whole pixels cannot hit 1.777… exactly, so two decimals are compared.
        Assert.Equal(1280.0 / 720, (double)h / w, 2);
        // No more than a pixel or two is given away.
        Assert.True(w >= usableWidth - 2 || h >= usableHeight - WindowSizing.DecorationAllowance - 4);
    }

    [Fact]
    public void ATinyDisplayStillGetsAUsableWindow()
    {
        var (w, h) = WindowSizing.Initial(200, 100);

        // On so small a display the minimum wins over fitting.
        Assert.Equal(WindowSizing.Minimum, (w, h));
    }
}
