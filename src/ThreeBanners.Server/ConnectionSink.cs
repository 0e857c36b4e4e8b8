using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Core;

namespace ThreeBanners.Server;

/// <summary>
/// Sends a connection its listened values without waiting for it. A connection that stops reading
/// piles up unsent values; past a limit it is dropped, so it holds up nobody else.
/// </summary>
internal sealed class ConnectionSink(IClientProxy client, Action drop, int maxUnsent) : ISubscriber
{
    private int unsent;
    private int dropped;

    /// <summary>Set once the connection has been dropped for not reading; nothing more is sent to it.</summary>
    public bool Dropped => Volatile.Read(ref dropped) != 0;

    public void Deliver(string key, string? json, long version)
    {
        if (Volatile.Read(ref dropped) != 0) return;
        if (Interlocked.Increment(ref unsent) > maxUnsent)
        {
            if (Interlocked.Exchange(ref dropped, 1) == 0) drop();
            return;
        }
        Task sent;
        try
        {
            sent = client.SendAsync("Value", key, json, version);
        }
        catch (Exception)
        {
            Interlocked.Decrement(ref unsent);
            return;
        }
        if (sent.IsCompleted) Interlocked.Decrement(ref unsent);
        else sent.ContinueWith(_ => Interlocked.Decrement(ref unsent), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
