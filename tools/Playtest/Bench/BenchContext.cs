using System.Diagnostics;
using System.Globalization;

namespace ThreeBanners.Playtest.Bench;

/// <summary>What the benchmarks share: a virtual screen when there is no display, and the built game.</summary>
public sealed class BenchContext : IDisposable
{
    /// <summary>The first display number the bench's own virtual screen may take; BENCH_FIRST_DISPLAY moves it.</summary>
    private const int FirstDisplay = 90;
    private const int Displays = 20;

    private Process? xvfb;
    private Process? windowManager;
    private string? display;
    private string? twmConfig;
    private readonly Dictionary<Type, IDisposable> shared = new();

    public int Runs { get; init; } = 5;

    /// <summary>What a run says besides its figure (how long its battle lasted, where it drew): to the error stream.</summary>
    public void Note(string text) => Console.Error.WriteLine(text);

    /// <summary>Something costly that the runs of one benchmark share, made at its first run.</summary>
    public T Shared<T>(Func<T> make) where T : IDisposable
    {
        if (!shared.TryGetValue(typeof(T), out var found)) shared[typeof(T)] = found = make();
        return (T)found;
    }

    /// <summary>
    /// The display the window benchmarks use: the session's, or a virtual screen of 1920 × 1080 started
    /// here. With a window manager asked for, the bench's own screen gets a small one (twm), which can
    /// iconify a window; on the session's display the session's window manager does.
    /// </summary>
    public string Display(bool windowManager = false)
    {
        display ??= Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing ? existing : StartXvfb();
        if (windowManager && xvfb is not null && this.windowManager is null) StartWindowManager();
        return display;
    }

    private string StartXvfb()
    {
        int first = int.TryParse(Environment.GetEnvironmentVariable("BENCH_FIRST_DISPLAY"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : FirstDisplay;
        for (int n = first; n < first + Displays; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var start = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1920x1080x24 -nolisten tcp") { UseShellExecute = false, RedirectStandardError = true };
            xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{n}"); i++) Thread.Sleep(100);
            return $":{n}";
        }
        throw new InvalidOperationException($"No free display number from :{first} to :{first + Displays - 1} for Xvfb.");
    }

    private void StartWindowManager()
    {
        // The default configuration asks for fonts a bare virtual screen lacks, and twm gives up without them.
        twmConfig = Path.Combine(Path.GetTempPath(), "tb-bench-twmrc-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(twmConfig, string.Concat(new[] { "TitleFont", "ResizeFont", "MenuFont", "IconFont", "IconManagerFont" }.Select(f => f + " \"fixed\"\n")));
        var start = new ProcessStartInfo("twm", $"-f \"{twmConfig}\"") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["LC_ALL"] = "C";
        try
        {
            windowManager = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("The minimised figure needs a window manager: apt-get install twm", e);
        }
        Thread.Sleep(1000);
        if (windowManager is null || windowManager.HasExited)
            throw new InvalidOperationException("twm did not start on the bench's screen (it needs xfonts-base).");
    }

    /// <summary>The desktop game next to this tool's build, or from the repository's Release build.</summary>
    public static string GameProgram()
    {
        var here = AppContext.BaseDirectory;
        var rid = new DirectoryInfo(here).Name;
        for (var dir = new DirectoryInfo(here); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "ThreeBanners.Desktop", "bin", "Release", "net10.0", rid, "ThreeBanners.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("Build the game first: dotnet build src/ThreeBanners.Desktop -c Release");
    }

    public void Dispose()
    {
        foreach (var s in shared.Values) s.Dispose();
        shared.Clear();
        foreach (var p in new[] { windowManager, xvfb })
        {
            if (p is { HasExited: false })
            {
                // Asked to end, Xvfb removes its lock and socket; killed, it leaves them and the display number stays taken.
                using (var term = Process.Start("kill", ["-TERM", p.Id.ToString(CultureInfo.InvariantCulture)])) term.WaitForExit(5000);
                if (!p.WaitForExit(5000)) p.Kill();
            }
            p?.Dispose();
        }
        if (twmConfig is not null) File.Delete(twmConfig);
    }
}
