using System.Diagnostics;
using System.Runtime;

namespace ThreeBanners.Database.Bench;

/// <summary>This tool started again as a child process, for work that must not share the bench's process.</summary>
internal static class ToolProcess
{
    /// <summary>
    /// The tool with these arguments; with <paramref name="serverCollector"/> its garbage collector is the
    /// server one, which collects on every core at once instead of stopping everything on one.
    /// </summary>
    public static ProcessStartInfo Info(IEnumerable<string> arguments, bool serverCollector)
    {
        var host = Environment.ProcessPath ?? throw new InvalidOperationException("This process has no path to start again.");
        var info = new ProcessStartInfo(host) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardInput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(typeof(ToolProcess).Assembly.Location);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        if (serverCollector) info.Environment["DOTNET_gcServer"] = "1";
        return info;
    }

    public static bool InServerCollector => GCSettings.IsServerGC;

    /// <summary>Runs the tool to its end, its output lines copied to <paramref name="output"/>; its exit code.</summary>
    public static int Relay(ProcessStartInfo info, TextWriter output)
    {
        using var p = Process.Start(info) ?? throw new InvalidOperationException("The bench's child process did not start.");
        p.StandardInput.Close();
        while (p.StandardOutput.ReadLine() is { } line)
        {
            output.WriteLine(line);
            output.Flush();
        }
        p.WaitForExit();
        return p.ExitCode;
    }
}
