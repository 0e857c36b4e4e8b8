using System.Diagnostics;
using System.Globalization;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// Figures of the real window under the bench's display: time to the first frame, frames shown a second
/// in the stage battle, the load while the window system keeps it minimised, and the memory held after a
/// tour and after an hour of play. The game's own measurement options do the measuring; a run whose game
/// says it failed fails the figure.
/// </summary>
public static class WindowBench
{
    private const string Loopback = "127.0.0.1";
    private const int FpsSeconds = 30;
    private const int MinimisedSeconds = 20;

    // What the game says of its run besides the figure: the path it drew on, the long play, where its memory is.
    private static readonly string[] Noted = ["drawn on ", "long play:", "managed heap ", "resident ", "rasters kept:", "frame split "];

    public static double Start(BenchContext context) => RunGame(context, "--measure-start", "start", TimeSpan.FromMinutes(2));

    public static double Fps(BenchContext context) =>
        RunGame(context, $"--measure-fps {FpsSeconds}", "window-fps", TimeSpan.FromMinutes(4));

    public static double Minimised(BenchContext context)
    {
        context.Display(windowManager: true);
        return RunGame(context, $"--measure-minimised {MinimisedSeconds}", "minimised", TimeSpan.FromMinutes(4), (line, game) =>
        {
            if (line != "ready to be minimised") return;
            var window = Xdo(context, "search --sync --onlyvisible --class ThreeBanners").Split('\n')[0].Trim();
            Xdo(context, "windowminimize --sync " + window);
            // The figure only means what it says if the window system holds the window iconic.
            ExpectIconic(context, window);
            _ = Task.Delay(TimeSpan.FromSeconds(MinimisedSeconds / 2.0)).ContinueWith(_ =>
            {
                if (!game.HasExited) ExpectIconic(context, window);
            }, TaskScheduler.Default);
        });
    }

    public static double Memory(BenchContext context) => RunGame(context, "--measure-memory", "memory", TimeSpan.FromMinutes(15), prepare: MemoryAccount.Prepare);

    public static double MemoryHour(BenchContext context) =>
        RunGame(context, "--measure-memory-hour", "memory-hour", TimeSpan.FromMinutes(60), prepare: MemoryAccount.Prepare);

    /// <summary>The window manager's own word (WM_STATE) that the window is iconic, and the window unmapped.</summary>
    private static void ExpectIconic(BenchContext context, string window)
    {
        var state = Run(context, "xprop", "-id " + window + " WM_STATE");
        var info = Run(context, "xwininfo", "-id " + window);
        if (!state.Contains("Iconic", StringComparison.Ordinal) || !info.Contains("IsUnMapped", StringComparison.Ordinal))
            throw new InvalidOperationException($"The window manager did not keep the window iconic:\n{state}\n{info}");
    }

    private static string Xdo(BenchContext context, string args) => Run(context, "xdotool", args);

    private static string Run(BenchContext context, string program, string args)
    {
        var start = new ProcessStartInfo(program, args) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = context.Display();
        using var p = Process.Start(start) ?? throw new InvalidOperationException(program + " did not start.");
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(30_000) || p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {args} failed: {p.StandardError.ReadToEnd()}");
        return output;
    }

    private static double RunGame(BenchContext context, string flags, string figure, TimeSpan limit,
        Action<string, Process>? onLine = null, Action<string>? prepare = null)
    {
        var data = Path.Combine(Path.GetTempPath(), "tb-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            prepare?.Invoke(data);
            // The players' time server is a public one: a benchmark asks loopback, where nothing answers.
            var start = new ProcessStartInfo("dotnet", $"\"{BenchContext.GameProgram()}\" --data \"{data}\" --time-server {Loopback} {flags}")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = context.Display();
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
            var said = new List<string>();
            Exception? failed = null;
            game.OutputDataReceived += (_, e) =>
            {
                if (e.Data is not { } line) return;
                lock (said) said.Add(line);
                try
                {
                    onLine?.Invoke(line.Trim(), game);
                }
                catch (Exception ex)
                {
                    failed ??= ex;
                    game.Kill(entireProcessTree: true);
                }
            };
            var stderr = game.StandardError.ReadToEndAsync();
            game.BeginOutputReadLine();
            if (!game.WaitForExit(limit))
            {
                game.Kill(entireProcessTree: true);
                throw new TimeoutException($"The game did not finish its measurement in {limit.TotalSeconds:0} s.");
            }
            game.WaitForExit();
            if (failed is not null) throw failed;
            var errors = stderr.Result;
            foreach (var note in errors.Split('\n').Where(l => Noted.Any(n => l.StartsWith(n, StringComparison.Ordinal))))
                context.Note($"{figure}: {note.Trim()}");
            if (game.ExitCode != 0) throw new InvalidOperationException($"The game exited with code {game.ExitCode}: {errors.Trim()}");
            foreach (var line in said)
            {
                var parts = line.Trim().Split(' ');
                if (parts.Length >= 2 && parts[0] == figure && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                    return v;
            }
            throw new InvalidOperationException($"The game printed no '{figure}' line. It said:\n{string.Join('\n', said)}\n{errors}");
        }
        finally
        {
            try
            {
                if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
