using System.Collections;
using System.Diagnostics;

namespace ThreeBanners.Desktop.Drawing;

/// <summary>
/// Where the window draws: through OpenGL on a graphics card, or with Skia on the processor. A software
/// OpenGL is slower than the processor's own drawing for this game and keeps its large driver loaded, so
/// only a hardware driver gets OpenGL.
/// </summary>
internal sealed record DrawingPath(bool OpenGl, string Reason)
{
    /// <summary>How long the short-lived copy of the game may take to name the renderer.</summary>
    public static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(15);

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "gdi generic"];

    /// <summary>Whether an OpenGL renderer string names a rasteriser that runs on the processor.</summary>
    public static bool IsSoftwareRenderer(string renderer)
    {
        foreach (var name in SoftwareNames)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The environment's own request for software OpenGL, when it makes one.</summary>
    public static string? SoftwareAskedFor(IDictionary environment)
    {
        if (environment["LIBGL_ALWAYS_SOFTWARE"] is string always && always.Trim() is "1" or "true" or "yes")
            return "LIBGL_ALWAYS_SOFTWARE asks for software OpenGL";
        if (environment["GALLIUM_DRIVER"] is string driver && IsSoftwareRenderer(driver))
            return $"GALLIUM_DRIVER asks for {driver}";
        return null;
    }

    /// <summary>
    /// Decides without loading any OpenGL into this process: the switch, then the environment, then what
    /// the probe (a separate process, so the driver leaves with it) says.
    /// </summary>
    public static DrawingPath Choose(bool cpuDrawingAsked, IDictionary environment, Func<ProbeAnswer> probe, bool graphicsDevice = true)
    {
        if (cpuDrawingAsked) return new(false, "--cpu-drawing was given");
        if (SoftwareAskedFor(environment) is { } asked) return new(false, asked);
        // Without a device node no hardware driver can run, and the probe's process start is saved.
        if (!graphicsDevice) return new(false, "this machine has no graphics device");
        var answer = probe();
        if (answer.Renderer is not { } renderer) return new(false, "no OpenGL: " + answer.Problem);
        if (IsSoftwareRenderer(renderer)) return new(false, $"the only OpenGL is a software one ({renderer})");
        return new(true, $"a graphics driver ({renderer})");
    }

    /// <summary>Whether a graphics card could be reached; on Linux its driver needs a device node.</summary>
    public static bool GraphicsDeviceMayExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            return Directory.Exists("/dev/dri") || File.Exists("/dev/dxg") || Directory.EnumerateFiles("/dev", "nvidia*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Runs this program again with --probe-opengl and reads the renderer it prints.</summary>
    public static ProbeAnswer Probe()
    {
        var start = SelfStart("--" + Settings.SettingCatalog.ProbeOpenGl);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        try
        {
            using var child = Process.Start(start);
            if (child is null) return new(null, "the OpenGL probe did not start");
            var output = child.StandardOutput.ReadToEndAsync();
            _ = child.StandardError.ReadToEndAsync();
            if (!child.WaitForExit(ProbeLimit))
            {
                child.Kill(entireProcessTree: true);
                return new(null, $"the OpenGL probe gave no answer in {ProbeLimit.TotalSeconds:0} s");
            }
            return ProbeAnswer.Parse(output.Result);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return new(null, "the OpenGL probe could not run: " + e.Message);
        }
    }

    private static ProcessStartInfo SelfStart(string argument)
    {
        var exe = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(exe) { UseShellExecute = false };
        // Started as "dotnet ThreeBanners.dll", the host needs the assembly again.
        if (Path.GetFileNameWithoutExtension(exe) == "dotnet") start.ArgumentList.Add(typeof(DrawingPath).Assembly.Location);
        start.ArgumentList.Add(argument);
        return start;
    }
}

/// <summary>What the probe found: the renderer's name, or why there is none.</summary>
internal readonly record struct ProbeAnswer(string? Renderer, string Problem)
{
    public const string RendererPrefix = "renderer: ";
    public const string ProblemPrefix = "problem: ";

    public string Line => Renderer is { } r ? RendererPrefix + r : ProblemPrefix + Problem;

    public static ProbeAnswer Parse(string output)
    {
        foreach (var raw in output.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith(RendererPrefix, StringComparison.Ordinal)) return new(line[RendererPrefix.Length..], "");
            if (line.StartsWith(ProblemPrefix, StringComparison.Ordinal)) return new(null, line[ProblemPrefix.Length..]);
        }
        return new(null, "the OpenGL probe gave no answer");
    }
}
