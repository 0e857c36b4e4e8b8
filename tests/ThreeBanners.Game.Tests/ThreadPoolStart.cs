using System.Runtime.CompilerServices;

namespace ThreeBanners.Game.Tests;

internal static class ThreadPoolStart
{
    // Headless games block a pool thread each frame until the embedded database, on another pool thread,
    // has answered; with many such tests side by side a pool that grows a thread at a time starves them,
    // and a start whose first read waits past the client's 10 s is reported as a failed start.
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 256), ports);
    }
}
