using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Core;

namespace ThreeBanners.Server;

/// <summary>
/// Sends a connection its listened values without waiting for it. A connection that stops reading
/// piles up unsent values; past a limit of values or of bytes it is dropped, so it holds up nobody else.
/// </summary>
internal sealed class ConnectionSink(IClientProxy client, Action drop, int maxUnsent, long maxUnsentBytes) : ISubscriber
{
    private int unsent;
    private long unsentBytes;
    private int dropped;

    /// <summary>Set once the connection has been dropped for not reading; nothing more is sent to it.</summary>
    public bool Dropped => Volatile.Read(ref dropped) != 0;

    public void Deliver(string key, string? json, long version)
    {
        if (Volatile.Read(ref dropped) != 0) return;
        long bytes = key.Length + (json?.Length ?? 0);
        bool over = Interlocked.Increment(ref unsent) > maxUnsent;
        over |= Interlocked.Add(ref unsentBytes, bytes) > maxUnsentBytes;
        if (over)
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
            Sent(bytes);
            return;
        }
        if (sent.IsCompleted) Sent(bytes);
        else sent.ContinueWith(_ => Sent(bytes), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void Sent(long bytes)
    {
        Interlocked.Decrement(ref unsent);
        Interlocked.Add(ref unsentBytes, -bytes);
    }
}
