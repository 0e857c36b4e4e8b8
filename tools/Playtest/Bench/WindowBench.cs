using System.Diagnostics;
using System.Globalization;

namespace ThreeBanners.Playtest.Bench;

/// <summary>Figures of the real window: time to the first frame, the load while minimised, the memory held.</summary>
public static class WindowBench
{
    public static double Start(BenchContext context) => RunGame(context, "--measure-start", "start");

    public static double Minimised(BenchContext context) => RunGame(context, "--measure-minimised 10", "minimised");

    public static double Memory(BenchContext context) => RunGame(context, "--measure-memory", "memory");

    private static double RunGame(BenchContext context, string flags, string figure)
    {
        var data = Path.Combine(Path.GetTempPath(), "tb-bench-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet", $"\"{BenchContext.GameProgram()}\" --data \"{data}\" {flags}")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = context.Display();
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var stdout = game.StandardOutput.ReadToEndAsync();
        var stderr = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(120_000))
        {
            game.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not finish its measurement in 120 s.");
        }
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
        }
        foreach (var line in stdout.Result.Split('\n'))
        {
            var parts = line.Trim().Split(' ');
            if (parts.Length >= 2 && parts[0] == figure && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                return v;
        }
        throw new InvalidOperationException($"The game printed no '{figure}' line. It said:\n{stdout.Result}\n{stderr.Result}");
    }
}
