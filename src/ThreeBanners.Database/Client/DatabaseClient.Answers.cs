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
    private TaskCompletionSource? firstValues;

    // What each request still out asked, for a wait that gives up; the rest of the count is frames.
    private readonly Dictionary<long, (string What, string? Key)> asked = [];
    private long lastAsked;

    private bool IsQuiet => unanswered == 0 && !handingOver && deferred.Count == 0;

    /// <summary>Counts a request until its task is over, which is after its answer went to the dispatcher.</summary>
    private void Track(Task request, string what, string? key = null)
    {
        long id;
        lock (gate)
        {
            unanswered++;
            id = ++lastAsked;
            asked[id] = (what, key);
        }
        request.ContinueWith(static (_, state) =>
        {
            var (client, id) = ((DatabaseClient, long))state!;
            client.Answered(1, id);
        }, (this, id), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void Answered(int count, long id = 0)
    {
        lock (gate)
        {
            unanswered -= count;
            asked.Remove(id);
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

    private protected static readonly Task<bool> AlreadyAnswered = Task.FromResult(true);

    /// <summary>
    /// Done, true, once every answer to what was asked so far is with the dispatcher: reads, writes, sign-in,
    /// and the first value of each new listener. False when that took longer than <paramref name="timeout"/>
    /// of real time; <see cref="Unanswered"/> then says what is still out. A game on a simulated clock waits
    /// for this after each frame; the window's game never does.
    /// </summary>
    public virtual Task<bool> WhenAnsweredAsync(TimeSpan timeout) =>
        AnsweredNow ? AlreadyAnswered : WhenAnsweredAsync(timeout, FirstValuesAsync);

    /// <summary>
    /// Done once every key listened to has had a value: a server sends the first one after its answer to
    /// the subscription, and a listen that failed is no longer listened to.
    /// </summary>
    private Task FirstValuesAsync()
    {
        lock (gate)
        {
            if (AllHaveValues()) return Task.CompletedTask;
            return (firstValues ??= NewSignal()).Task;
        }
    }

    private bool AllHaveValues()
    {
        foreach (var key in listened.Values)
            if (!key.HasStored) return false;
        return true;
    }

    /// <summary>Under the gate, wherever a key gets its value or stops being listened to.</summary>
    private void SignalFirstValues()
    {
        if (firstValues is null || !AllHaveValues()) return;
        firstValues.TrySetResult();
        firstValues = null;
    }

    /// <summary>A listened key as its path, with a query's order and limit after the "?".</summary>
    private static string Readable(string key) =>
        key.StartsWith("v:", StringComparison.Ordinal) || key.StartsWith("q:", StringComparison.Ordinal) ? key[2..] : key;

    /// <summary>What has not been answered yet, for a wait that gave up: "nothing" when all has been.</summary>
    public string Unanswered
    {
        get
        {
            lock (gate)
            {
                var parts = new List<string>();
                foreach (var (what, key) in asked.Values) parts.Add(key is null ? what : $"{what} {Readable(key)}");
                int frames = unanswered - asked.Count;
                if (frames > 0) parts.Add(frames == 1 ? "a write frame" : $"{frames} write frames");
                foreach (var (text, key) in listened)
                    if (!key.HasStored && !asked.Values.Any(a => a.Key == text)) parts.Add("the first value of " + Readable(text));
                if (handingOver || deferred.Count > 0) parts.Add("answers not yet handed to the game");
                const int Most = 8;
                if (parts.Count > Most) parts[Most] = $"and {parts.Count - Most} more";
                return parts.Count == 0 ? "nothing" : string.Join(", ", parts.Take(Most + 1));
            }
        }
    }
}
