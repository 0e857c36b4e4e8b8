namespace ThreeBanners.Database.Settlement;

/// <summary>
/// Runs the settlement each day when it is due. At start, one that was missed (the database was closed
/// at the time) runs once, however many days were missed.
/// </summary>
internal sealed class SettlementScheduler : IDisposable
{
    private readonly SettlementClock clock;
    private readonly TimeProvider time;
    private readonly Func<DateTimeOffset, Task<SettlementReport>> settle;
    private readonly Action<string> problem;
    private readonly object gate = new();
    private ITimer? timer;
    private DateTimeOffset settled;
    private bool stopped;

    public SettlementScheduler(SettlementClock clock, TimeProvider time, DateTimeOffset settled,
        Func<DateTimeOffset, Task<SettlementReport>> settle, Action<string> problem)
    {
        this.clock = clock;
        this.time = time;
        this.settled = settled;
        this.settle = settle;
        this.problem = problem;
    }

    /// <summary>The settlement last started here; finished at once when none was due.</summary>
    public Task LastRun { get; private set; } = Task.CompletedTask;

    public void Start() => Tick();

    private void Tick()
    {
        lock (gate)
        {
            if (stopped) return;
            var now = time.GetUtcNow();
            var due = clock.LastDue(now);
            if (due > settled)
            {
                settled = due;
                LastRun = Run(due);
            }
            timer?.Dispose();
            var wait = clock.NextDue(now) - now;
            timer = time.CreateTimer(_ => Tick(), null, wait < TimeSpan.Zero ? TimeSpan.Zero : wait, Timeout.InfiniteTimeSpan);
        }
    }

    private async Task Run(DateTimeOffset due)
    {
        try
        {
            await settle(due).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            problem($"The daily settlement due at {due:u} failed: {e.Message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            timer?.Dispose();
        }
    }
}
