/*
 * Carries sealed frames to the database from one background task, so only one commit is out at a
 * time. Seal and OnReconnected release framesReady; the pump then takes batches until none is
 * unsent, and SendAsync either settles a batch or marks it unsent for another try after a growing
 * delay. Frames stay in the shared list until settled, so the local view keeps showing them
 * meanwhile.
 */
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Client;

public abstract partial class DatabaseClient
{
    private readonly Task pump;
    private int retries;

    /// <summary>Sends sealed frames, one request at a time, until the client closes.</summary>
    private async Task PumpAsync()
    {
        var stop = closing.Token;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await framesReady.WaitAsync(stop).ConfigureAwait(false);
                while (TakeUnsent() is { Count: > 0 } batch)
                {
                    if (!await SendAsync(batch, stop).ConfigureAwait(false)) await RetryDelay(stop).ConfigureAwait(false);
                }
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }

    /// <summary>
    /// Takes the oldest unsent frames and stops at the first that does not fit, which keeps their
    /// order. The first is taken whatever its size, or it would block the queue for good.
    /// </summary>
    private List<PendingFrame> TakeUnsent()
    {
        lock (gate)
        {
            var batch = new List<PendingFrame>();
            long bytes = 0;
            foreach (var f in frames.Where(f => !f.InFlight))
            {
                if (batch.Count == Options.MaxFramesPerCommit || (batch.Count > 0 && bytes + f.Bytes > ProtocolInfo.MaxRequestValueBytes)) break;
                batch.Add(f);
                bytes += f.Bytes;
            }
            foreach (var f in batch) f.InFlight = true;
            return batch;
        }
    }

    /// <summary>False when the frames must be sent again.</summary>
    private async Task<bool> SendAsync(List<PendingFrame> batch, CancellationToken stop)
    {
        CommitReply reply;
        try
        {
            await transport.WaitConnectedAsync(stop).ConfigureAwait(false);
            reply = await transport.CommitAsync(new CommitRequest(clientId, [.. batch.Select(f => f.ToDto())]), stop).ConfigureAwait(false);
        }
        catch (ConnectionLostException)
        {
            // The commit may have been stored although its answer was lost. The frames go again
            // under the same client id and sequence numbers, and Settle takes AlreadyStored as
            // success.
            Unsend(batch);
            return false;
        }
        catch (Exception e) when (e is not OperationCanceledException || !stop.IsCancellationRequested)
        {
            Unsend(batch);
            Report(ReplyStatus.TimedOut, "Writes are waiting: " + e.Message);
            return false;
        }
        if (reply.Status is ReplyStatus.StoreFailure or ReplyStatus.Closing)
        {
            Unsend(batch);
            Report(reply.Status, "Writes are waiting: " + reply.Reason);
            return false;
        }
        retries = 0;
        var outcome = reply.Frames.ToDictionary(f => f.Seq);
        lock (gate)
        {
            foreach (var frame in batch)
            {
                // A frame without a reply of its own shares the status of the whole commit.
                var r = outcome.TryGetValue(frame.Seq, out var fr) ? fr : new FrameReply(frame.Seq, reply.Status, reply.Reason);
                Settle(frame, r, reply.Version);
            }
            if (frames.Count == 0 && openFrame.Count == 0) allStored.TrySetResult();
        }
        Flush();
        // Only after Flush, so that the count does not fall before the writers' callbacks are on
        // their way.
        Answered(batch.Count);
        return true;
    }

    private void Unsend(List<PendingFrame> batch)
    {
        lock (gate)
            foreach (var f in batch) f.InFlight = false;
    }

    private async Task RetryDelay(CancellationToken stop)
    {
        retries++;
        // Doubles from 100 ms at the first retry to 200, 400 and so on; the exponent stops at 10,
        // which is 51,200 ms, and MaxRetryDelay caps the result.
        var delay = TimeSpan.FromMilliseconds(Math.Min(Options.MaxRetryDelay.TotalMilliseconds, 50 * Math.Pow(2, Math.Min(retries, 10))));
        await Task.Delay(delay, stop).ConfigureAwait(false);
    }
}
