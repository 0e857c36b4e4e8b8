using System.Diagnostics;
using System.Globalization;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// The database's figures for the playtest tool's bench: 2,000 players over loopback against a server
/// process, each figure the median of several runs after a warm-up. Prints "name value unit" lines.
/// </summary>
public static class DatabaseBench
{
    public const int Players = 2000;
    private const int Runs = 3;
    private const int ChatSenders = 10;
    private const double ChatLinesPerSecond = 25;
    private const int ChatLines = 1000;
    private static readonly TimeSpan ChatGrace = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ThroughputRun = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PacedRun = TimeSpan.FromSeconds(6);

    public static readonly string[] Names = ["db-writes", "db-share", "db-p99", "chat-p99", "db-abuse"];

    /// <summary>Runs the named figure (or all of them for null, "" or "db"); false when the name is not one of them.</summary>
    public static bool Run(string? name, TextWriter output)
    {
        bool all = string.IsNullOrEmpty(name) || name == "db";
        if (!all && !Names.Contains(name)) return false;
        // The 2,000 players share this process, where real ones have one each: under the workstation
        // collector every collection stopped all of them at once, for about half of a run's time, and the
        // figures measured the bench rather than the server.
        if (!ToolProcess.InServerCollector)
        {
            int exit = ToolProcess.Relay(ToolProcess.Info(["bench", all ? "db" : name!], serverCollector: true), output);
            if (exit != 0) throw new InvalidOperationException($"The database bench stopped with exit code {exit}.");
            return true;
        }
        bool throughput = all || name is "db-writes" or "db-share";
        bool paced = all || name is "db-p99" or "chat-p99";
        if (throughput || paced) RunAsync(throughput, paced, name, all, output).GetAwaiter().GetResult();
        if (all || name == "db-abuse") AbuseAsync(output).GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Other players' acknowledgement p99 while a cheat and their helpers attack the server, and the
    /// server's peak resident memory over the whole run.
    /// </summary>
    private static async Task AbuseAsync(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tb-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            using var server = ServerProcess.Start(Path.Combine(folder, "server"), ServerProcess.EveryPlayerOwnAddress);
            var p99s = new List<double>();
            int failed = 0;
            double calm;
            IReadOnlyDictionary<string, long> answers;
            await using (var players = await BenchPlayers.ConnectAsync(server.Address, Players).ConfigureAwait(false))
            {
                await players.PacedAsync(PacedRun).ConfigureAwait(false);
                calm = Percentile.Of((await players.PacedAsync(PacedRun).ConfigureAwait(false)).Samples, 0.99);
                using var abuse = AbuseProcess.Start(server.Address);
                for (int run = 0; run < Runs; run++)
                {
                    var paced = await players.PacedAsync(PacedRun).ConfigureAwait(false);
                    failed += paced.Failed;
                    p99s.Add(Percentile.Of(paced.Samples, 0.99));
                }
                answers = abuse.Stop();
            }
            long peak = server.PeakResidentBytes;
            Print(output, "db-abuse", Percentile.Median(p99s), "ms");
            Print(output, "db-abuse-memory", peak / (1024.0 * 1024.0), "MB");
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  the same players without the abuse: p99 {calm:0.#} ms"));
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  the players' writes that failed under the abuse: {failed}"));
            foreach (var (what, count) in answers.OrderBy(a => a.Key, StringComparer.Ordinal))
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {what}: {count}"));
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static async Task RunAsync(bool throughput, bool paced, string? name, bool all, TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tb-bench-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        try
        {
            // The ten chat senders stand for many players: 25 lines a second is 150 a minute each, where one
            // connection may send 30, and a refused line would count as one that never arrived.
            using var server = ServerProcess.Start(Path.Combine(folder, "server"), [.. ServerProcess.EveryPlayerOwnAddress, "--Limits:ChatLinesPerMinute=1000000"]);
            await using var players = await BenchPlayers.ConnectAsync(server.Address, Players).ConfigureAwait(false);
            if (throughput)
            {
                var (writes, share) = await Throughput(players, folder).ConfigureAwait(false);
                if (all || name == "db-writes") Print(output, "db-writes", writes, "writes/s");
                if (all || name == "db-share") Print(output, "db-share", share, "ratio");
            }
            if (paced)
            {
                if (all || name == "db-p99") Print(output, "db-p99", await Paced(players).ConfigureAwait(false), "ms");
                if (all || name == "chat-p99") Print(output, "chat-p99", await Chat(players).ConfigureAwait(false), "ms");
            }
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private static async Task<(double Writes, double Share)> Throughput(BenchPlayers players, string folder)
    {
        var ids = players.All.Select(p => p.Id).ToList();
        var rates = new List<double>();
        var shares = new List<double>();
        var directs = new List<double>();
        for (int run = 0; run <= Runs; run++)
        {
            double remote = await players.ClosedLoopAsync(ThroughputRun).ConfigureAwait(false);
            double direct = DirectBaseline.WritesPerSecond(Path.Combine(folder, $"direct-{run}.sqlite"), ids, ThroughputRun);
            if (run == 0) continue;
            rates.Add(remote);
            directs.Add(direct);
            shares.Add(remote / direct);
        }
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"db-writes: {Percentile.Median(rates):0} writes/s over the server, {Percentile.Median(directs):0} batched straight into SQLite"));
        return (Percentile.Median(rates), Percentile.Median(shares));
    }

    /// <summary>The median of the runs' 99th percentiles; a failed write counts as slower than any stored.</summary>
    private static async Task<double> Paced(BenchPlayers players)
    {
        var writeP99 = new List<double>();
        int writes = 0;
        int failed = 0;
        for (int run = 0; run <= Runs; run++)
        {
            var paced = await players.PacedAsync(PacedRun).ConfigureAwait(false);
            if (run == 0) continue;
            writes += paced.Samples.Count;
            failed += paced.Failed;
            writeP99.Add(Percentile.Of(paced.Samples, 0.99));
        }
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"db-p99: {writes} writes in {Runs} runs, {failed} failed"));
        return Percentile.Median(writeP99);
    }

    /// <summary>
    /// One run long enough for a 99th percentile: 1,000 lines while every player writes once a second. A
    /// line that has not reached every listener after the grace time counts as slower than any that did.
    /// </summary>
    private static async Task<double> Chat(BenchPlayers players)
    {
        var senders = players.All.Take(ChatSenders).Select(p => p.Client).ToList();
        for (int i = 0; i < senders.Count; i++)
        {
            var claimed = await BenchPlayers.Callback<NameResult>(d => senders[i].ClaimName("bench" + i.ToString(CultureInfo.InvariantCulture), d)).ConfigureAwait(false);
            if (!claimed.Ok && claimed.Status != Protocol.ReplyStatus.AlreadyNamed) throw new InvalidOperationException("A chat sender has no name: " + claimed.Error);
        }
        using var chat = new ChatProbe(players.All.Select(p => (IDatabaseClient)p.Client));
        await chat.ReadyAsync().ConfigureAwait(false);
        var clock = Stopwatch.StartNew();
        int lines = 0;
        await players.PacedAsync(TimeSpan.FromSeconds(ChatLines / ChatLinesPerSecond), _ =>
        {
            while (lines < ChatLines && lines < clock.Elapsed.TotalSeconds * ChatLinesPerSecond) chat.Send(senders[lines++ % senders.Count]);
        }).ConfigureAwait(false);
        while (lines < ChatLines) chat.Send(senders[lines++ % senders.Count]);
        await Task.Delay(ChatGrace).ConfigureAwait(false);
        var (arrivals, sent, lost) = chat.Take();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"chat-p99: {sent} lines to {players.All.Count} listeners, {lost} never reached them all within {ChatGrace.TotalSeconds:0} s; the 99th percentile of those that did: {Percentile.Of(arrivals, 0.99):0} ms"));
        Console.Error.WriteLine("chat answers: " + chat.Answers());
        arrivals.AddRange(Enumerable.Repeat(double.PositiveInfinity, lost));
        return Percentile.Of(arrivals, 0.99);
    }

    private static void Print(TextWriter output, string name, double value, string unit)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
        output.Flush();
    }
}
