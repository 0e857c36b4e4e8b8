/*
 * Waits for pending writes and shuts the client down. FlushAsync seals the open frame and waits
 * for the signal that the pump's SendAsync sets once no frame is left; CloseAsync does that and
 * then disposes, while DisposeAsync alone waits for no writes.
 */
namespace ThreeBanners.Database.Client;

public abstract partial class DatabaseClient
{
    private TaskCompletionSource allStored = NewSignal();

    /// <summary>
    /// Signals are set under the gate, so waiters must resume elsewhere instead of running inline
    /// on the thread that holds it.
    /// </summary>
    private static TaskCompletionSource NewSignal() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    public async Task<bool> FlushAsync(TimeSpan timeout)
    {
        Task stored;
        lock (gate)
        {
            Seal();
            if (frames.Count == 0) allStored.TrySetResult();
            else if (allStored.Task.IsCompleted) allStored = NewSignal();
            stored = allStored.Task;
        }
        Flush();
        // True means no frame is pending any more; a refused frame counts as settled too.
        return await Task.WhenAny(stored, Task.Delay(timeout)).ConfigureAwait(false) == stored;
    }

    public async Task<bool> CloseAsync(TimeSpan timeout)
    {
        bool all = await FlushAsync(timeout).ConfigureAwait(false);
        await DisposeAsync().ConfigureAwait(false);
        return all;
    }

    public async ValueTask DisposeAsync()
    {
        if (closing.IsCancellationRequested) return;
        closing.Cancel();
        try
        {
            // The pump must have ended before the transport it sends through is disposed.
            await pump.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        await transport.DisposeAsync().ConfigureAwait(false);
        await DisposeOwnedAsync().ConfigureAwait(false);
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes what the form of client owns besides its transport (the embedded database).</summary>
    private protected virtual ValueTask DisposeOwnedAsync() => ValueTask.CompletedTask;

    /// <summary>Closes, waiting up to five seconds for pending writes.</summary>
    public void Dispose() => CloseAsync(TimeSpan.FromSeconds(5)).GetAwaiter().GetResult();
}
