using System.Diagnostics;

namespace ThreeBanners.Playtest.Bench;

/// <summary>What the benchmarks share: a virtual screen when there is no display, and the built game.</summary>
public sealed class BenchContext : IDisposable
{
    private Process? xvfb;
    private readonly Dictionary<Type, IDisposable> shared = new();

    public int Runs { get; init; } = 5;

    /// <summary>Something costly that the runs of one benchmark share, made at its first run.</summary>
    public T Shared<T>(Func<T> make) where T : IDisposable
    {
        if (!shared.TryGetValue(typeof(T), out var found)) shared[typeof(T)] = found = make();
        return (T)found;
    }

    /// <summary>The display the window benchmarks use; starts Xvfb when the session has none.</summary>
    public string Display()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return existing;
        if (xvfb is { HasExited: false }) return xvfb.StartInfo.Environment["BENCH_DISPLAY"]!;
        for (int n = 90; n < 110; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var start = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1080x1920x24 -nolisten tcp") { UseShellExecute = false };
            start.Environment["BENCH_DISPLAY"] = $":{n}";
            start.RedirectStandardError = true;
            xvfb = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
            for (int i = 0; i < 50 && !File.Exists($"/tmp/.X11-unix/X{n}"); i++) Thread.Sleep(100);
            return $":{n}";
        }
        throw new InvalidOperationException("No free display number for Xvfb.");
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
        if (xvfb is { HasExited: false })
        {
            xvfb.Kill();
            xvfb.WaitForExit(5000);
        }
        xvfb?.Dispose();
    }
}
