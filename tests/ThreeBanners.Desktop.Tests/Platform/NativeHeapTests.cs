/*
 * Expects NativeHeap.Apply to return true on Linux and false on other systems.
 */
using ThreeBanners.Desktop.Platform;

namespace ThreeBanners.Desktop.Tests.Platform;

public class NativeHeapTests
{
    [Fact]
    public void The_c_allocator_takes_both_settings_on_linux()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Apply());
    }
}
