using System.Diagnostics;
using System.Globalization;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// The abuse of <see cref="AbuseBench"/> in a child process of its own, so that its clients (their large
/// answers, their collections, their threads) cost the server and not the process of the players measured.
/// The child says "ready" once the abuse runs, stops when its input closes, then prints its answers.
/// </summary>
internal sealed class AbuseProcess : IDisposable
{
    public const string Command = "abuse";
    private const string Ready = "ready";
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(120);

    private readonly Process process;

    private AbuseProcess(Process process) => this.process = process;

    public static AbuseProcess Start(Uri server)
    {
        var p = Process.Start(ToolProcess.Info([Command, server.ToString()], serverCollector: false))
                ?? throw new InvalidOperationException("The abuse did not start.");
        var child = new AbuseProcess(p);
        var first = p.StandardOutput.ReadLineAsync();
        if (!first.Wait(StartLimit) || first.Result != Ready)
        {
            child.Dispose();
            throw new InvalidOperationException("The abuse did not begin: " + (first.IsCompleted ? first.Result ?? "it ended" : "no word in time"));
        }
        return child;
    }

    /// <summary>Stops the abuse; how each attempt was answered.</summary>
    public IReadOnlyDictionary<string, long> Stop()
    {
        process.StandardInput.Close();
        var answers = new Dictionary<string, long>(StringComparer.Ordinal);
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var tab = line.IndexOf('\t', StringComparison.Ordinal);
                if (tab > 0 && long.TryParse(line.AsSpan(0, tab), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                    answers[line[(tab + 1)..]] = n;
            }
        });
        if (!reading.Wait(StopLimit) || !process.WaitForExit(StopLimit))
            throw new TimeoutException("The abuse did not stop in time.");
        return answers;
    }

    /// <summary>The child's side: abuses the server until its input closes.</summary>
    public static async Task<int> RunAsync(Uri server, TextWriter output)
    {
        IReadOnlyDictionary<string, long> answers;
        await using (var abuse = await AbuseBench.StartAsync(server).ConfigureAwait(false))
        {
            output.WriteLine(Ready);
            output.Flush();
            await Console.In.ReadToEndAsync().ConfigureAwait(false);
            answers = abuse.Answers;
        }
        foreach (var (what, count) in answers) output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{count}\t{what}"));
        output.Flush();
        return 0;
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had already gone.
        }
        process.Dispose();
    }
}
