using System.Collections.Concurrent;

namespace ThreeBanners.Engine.Core;

/// <summary>
/// Work handed to the main thread from elsewhere (database completions, network time, audio rendering).
/// Drained once a frame, after input and before the fixed steps, also at time scale 0.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public int Pending => queue.Count;

    /// <summary>Runs everything queued before the call; work queued meanwhile waits for the next frame.</summary>
    public void Drain()
    {
        int n = queue.Count;
        for (int i = 0; i < n && queue.TryDequeue(out var a); i++) a();
    }
}
