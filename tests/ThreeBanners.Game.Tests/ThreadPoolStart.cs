using System.Runtime.CompilerServices;

namespace ThreeBanners.Game.Tests;

internal static class ThreadPoolStart
{
    // Headless games block a pool thread each frame until the embedded database, on another pool thread,
    // has answered; with many such tests side by side a pool that grows a thread at a time starves them.
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), ports);
    }
}
