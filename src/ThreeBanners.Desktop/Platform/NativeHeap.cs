using System.Runtime.InteropServices;

namespace ThreeBanners.Desktop.Platform;

/// <summary>
/// The C allocator's settings on Linux. Rasters are large blocks that come and go with screens and window
/// sizes; by default glibc raises its threshold for mapping a block of its own each time such a block is
/// freed, so later rasters land in the heap, which seldom shrinks, and every thread that draws grows an
/// arena of its own. A fixed threshold gives a freed raster back to the system at once, and two arenas
/// are plenty for one drawing thread.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Blocks from this size are mapped on their own: a 256 × 256 raster and larger.</summary>
    public const int MappedFrom = 256 * 1024;

    public const int Arenas = 2;

    /// <summary>Applies the settings where the allocator has them; elsewhere does nothing. Call before the window opens.</summary>
    public static bool Apply()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            // mallopt answers 1 when it took the setting.
            return mallopt(MmapThreshold, MappedFrom) == 1 & mallopt(ArenaMax, Arenas) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
