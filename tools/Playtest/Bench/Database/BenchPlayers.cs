using System.Diagnostics;
using System.Globalization;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Database.Bench;

/// <summary>The bench's players: each a real client over loopback, signed in to an account of its own.</summary>
internal sealed class BenchPlayers : IAsyncDisposable
{
    /// <summary>Record children the players rewrite, like the game's saves.</summary>
    internal static readonly string[] Keys =
        ["10_player_info", "13_hero_level_info", "16_hero_piece_info", "18_weapon_level_info", "26_special", "27_mission_info", "36_contri", "57_raid_score"];

    internal static readonly string HeroLevels = string.Join(",", Enumerable.Range(0, 86).Select(i => (i * 7 % 150).ToString(CultureInfo.InvariantCulture)));

    private BenchPlayers(List<(RemoteDatabaseClient Client, string Id)> players) => All = players;

    public List<(RemoteDatabaseClient Client, string Id)> All { get; }

    public static async Task<BenchPlayers> ConnectAsync(Uri server, int count)
    {
        var options = new ClientOptions { RequestTimeout = TimeSpan.FromSeconds(60) };
        var players = new List<(RemoteDatabaseClient, string)>(count);
        var clients = Enumerable.Range(0, count).Select(_ => new RemoteDatabaseClient(server, new MemoryCredentialStore(), a => a(), options)).ToList();
        const int AtOnce = 200;
        for (int i = 0; i < count; i += AtOnce)
        {
            var batch = clients.Skip(i).Take(AtOnce).ToList();
            var signed = await Task.WhenAll(batch.Select(c => Callback<SignInResult>(c.SignIn))).ConfigureAwait(false);
            for (int j = 0; j < batch.Count; j++)
            {
                if (!signed[j].Ok) throw new InvalidOperationException("A bench player could not sign in: " + signed[j].Error);
                players.Add((batch[j], signed[j].AccountId!));
            }
        }
        return new BenchPlayers(players);
    }

    public static Task<T> Callback<T>(Action<Action<T>> start)
    {
        var tcs = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        start(r => tcs.TrySetResult(r));
        return tcs.Task;
    }

    public static string PathOf(string id, int write) => $"users/{id}/user_info/{Keys[write % Keys.Length]}";

    public static string ValueOf(int write) => write % 2 == 0 ? HeroLevels : write.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every player keeps one frame on its way: the next goes out when the last is stored. Writes stored per second.</summary>
    public async Task<double> ClosedLoopAsync(TimeSpan duration)
    {
        long stored = 0;
        long counting = 0;
        var stop = new CancellationTokenSource();
        void Next((RemoteDatabaseClient Client, string Id) p, int n)
        {
            if (stop.IsCancellationRequested) return;
            p.Client.Set(PathOf(p.Id, n), ValueOf(n), r =>
            {
                if (r.Ok && Volatile.Read(ref counting) == 1) Interlocked.Increment(ref stored);
                Next(p, n + 1);
            });
            p.Client.EndFrame();
        }
        foreach (var p in All) Next(p, 0);
        await Task.Delay(TimeSpan.FromSeconds(0.5)).ConfigureAwait(false);
        var clock = Stopwatch.StartNew();
        Volatile.Write(ref counting, 1);
        await Task.Delay(duration).ConfigureAwait(false);
        Volatile.Write(ref counting, 0);
        double rate = Interlocked.Read(ref stored) / clock.Elapsed.TotalSeconds;
        stop.Cancel();
        await DrainAsync().ConfigureAwait(false);
        return rate;
    }

    /// <summary>Waits until every player's writes are stored.</summary>
    public async Task DrainAsync()
    {
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (All.Any(p => p.Client.PendingFrames > 0) && DateTime.UtcNow < end) await Task.Delay(20).ConfigureAwait(false);
    }

    /// <summary>
    /// Each player writes once a second, spread over the second. Milliseconds from each write to its
    /// acknowledgement; a write refused, failed or never answered is a sample slower than any other.
    /// </summary>
    public async Task<PacedWrites> PacedAsync(TimeSpan duration, Action<int>? everyTick = null)
    {
        var samples = new PacedSamples();
        var clock = Stopwatch.StartNew();
        int n = All.Count;
        long issued = 0;
        long total = (long)(n * duration.TotalSeconds);
        int tick = 0;
        while (issued < total)
        {
            long due = Math.Min(total, (long)(clock.Elapsed.TotalSeconds * n));
            for (; issued < due; issued++)
            {
                var (client, id) = All[(int)(issued % n)];
                int write = (int)(issued / n);
                long start = Stopwatch.GetTimestamp();
                client.Set(PathOf(id, write), ValueOf(write), r => samples.Answered(r.Ok, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
                client.EndFrame();
            }
            everyTick?.Invoke(tick++);
            await Task.Delay(5).ConfigureAwait(false);
        }
        await DrainAsync().ConfigureAwait(false);
        return samples.Take(total);
    }

    public async ValueTask DisposeAsync()
    {
        await Task.WhenAll(All.Select(p => p.Client.CloseAsync(TimeSpan.FromSeconds(10)))).ConfigureAwait(false);
    }
}

/// <summary>One paced run: every write's milliseconds, a failed one as infinity, and how many failed.</summary>
internal sealed record PacedWrites(List<double> Samples, int Failed);

/// <summary>The answers of a paced run as they come, from any thread.</summary>
internal sealed class PacedSamples
{
    private readonly List<double> latencies = [];
    private int failed;

    public void Answered(bool ok, double ms)
    {
        lock (latencies)
        {
            latencies.Add(ok ? ms : double.PositiveInfinity);
            if (!ok) failed++;
        }
    }

    /// <summary>The run so far; each of the writes issued that has no answer yet counts as failed.</summary>
    public PacedWrites Take(long issued)
    {
        lock (latencies)
        {
            int unanswered = (int)Math.Max(0, issued - latencies.Count);
            return new PacedWrites([.. latencies, .. Enumerable.Repeat(double.PositiveInfinity, unanswered)], failed + unanswered);
        }
    }
}
