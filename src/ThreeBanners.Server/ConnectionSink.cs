using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Core;

namespace ThreeBanners.Server;

/// <summary>
/// Sends a connection its listened values in order, one at a time, without waiting for it. Values wait
/// here rather than in the connection's own writer, so an answer to the connection's request goes out
/// behind at most one value, and a burst of values costs the server one pending send per connection, not
/// one per value. A connection that stops reading piles up unsent values; past a limit of values or of
/// bytes it is dropped, so it holds up nobody else.
/// </summary>
internal sealed class ConnectionSink(IClientProxy client, ValueEncoder encoder, Action drop, int maxUnsent, long maxUnsentBytes) : ISubscriber
{
    private readonly record struct Unsent(string Key, EncodedValue? Value, long Version, long Bytes);

    private readonly Lock gate = new();
    private readonly Queue<Unsent> waiting = new();
    private bool sending;
    private int unsent;
    private long unsentBytes;
    private volatile bool dropped;

    /// <summary>Set once the connection has been dropped for not reading; nothing more is sent to it.</summary>
    public bool Dropped => dropped;

    public void Deliver(string key, string? json, long version)
    {
        if (dropped) return;
        var value = json is null ? null : encoder.Encode(json);
        long bytes = key.Length + (value?.Bytes ?? 0);
        lock (gate)
        {
            if (dropped) return;
            unsent++;
            unsentBytes += bytes;
            if (unsent > maxUnsent || unsentBytes > maxUnsentBytes)
            {
                dropped = true;
                waiting.Clear();
            }
            else
            {
                waiting.Enqueue(new Unsent(key, value, version, bytes));
                if (sending) return;
                sending = true;
            }
        }
        // The publishing thread sends while the writer is free: the value is written already, so that is
        // cheap, and it spares the thread pool an item per value ahead of everybody's answers.
        if (dropped) drop();
        else _ = SendWaitingAsync();
    }

    /// <summary>
    /// Sends what waits, one value after another; only one caller at a time is here, which keeps the
    /// values in order. It waits only for a send that cannot finish at once.
    /// </summary>
    private async Task SendWaitingAsync()
    {
        while (true)
        {
            Unsent next;
            lock (gate)
            {
                if (dropped || !waiting.TryDequeue(out next))
                {
                    sending = false;
                    return;
                }
            }
            try
            {
                var sent = client.SendAsync("Value", next.Key, next.Value, next.Version);
                if (!sent.IsCompletedSuccessfully) await sent.ConfigureAwait(false);
            }
            catch (Exception)
            {
                // A closing connection: its end forgets what it listened to.
            }
            Sent(next.Bytes);
        }
    }

    private void Sent(long bytes)
    {
        lock (gate)
        {
            unsent--;
            unsentBytes -= bytes;
        }
    }
}
