namespace ThreeBanners.Database.Client;

// How much of what was asked is still unanswered. A game on a simulated clock runs frames faster than
// answers come, so it waits for this after each frame to get every answer on the same frame each run.
public abstract partial class DatabaseClient
{
    // Under the gate: requests and sealed frames whose answers have not reached the dispatcher yet,
    // hand-overs to the dispatcher under way, and listens begun since the last wait.
    private int unanswered;
    private int newListens;
    private TaskCompletionSource? quiet;

    private bool IsQuiet => unanswered == 0 && !handingOver && deferred.Count == 0;

    /// <summary>Counts a request until its task is over, which is after its answer went to the dispatcher.</summary>
    private void Track(Task request)
    {
        lock (gate) unanswered++;
        request.ContinueWith(static (_, client) => ((DatabaseClient)client!).Answered(1), this, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void Answered(int count)
    {
        lock (gate)
        {
            unanswered -= count;
            SignalQuiet();
        }
    }

    /// <summary>Under the gate, wherever a count falls.</summary>
    private void SignalQuiet()
    {
        if (quiet is null || !IsQuiet) return;
        quiet.TrySetResult();
        quiet = null;
    }

    /// <summary>
    /// True when every answer to what was asked before the call is with the dispatcher (or the client is
    /// closed). <paramref name="sentBefore"/> makes sure that the values a transport pushes for new
    /// listeners are out too; it is called only when something began listening since the last wait.
    /// </summary>
    private protected async Task<bool> WhenAnsweredAsync(TimeSpan timeout, Func<Task> sentBefore)
    {
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            while (!closing.IsCancellationRequested)
            {
                Task wait;
                bool listened;
                lock (gate)
                {
                    wait = IsQuiet ? Task.CompletedTask : (quiet ??= NewSignal()).Task;
                    listened = newListens > 0 && wait.IsCompleted;
                    if (listened) newListens = 0;
                }
                if (!wait.IsCompleted) await wait.WaitAsync(limit.Token).ConfigureAwait(false);
                else if (listened) await sentBefore().WaitAsync(limit.Token).ConfigureAwait(false);
                else return true;
            }
            return true;
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            return false;
        }
    }

    private protected bool AnsweredNow
    {
        get
        {
            lock (gate) return closing.IsCancellationRequested || (IsQuiet && newListens == 0);
        }
    }
}
