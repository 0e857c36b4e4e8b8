using System.Globalization;
using System.Runtime.InteropServices;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>Writes everything known about an unexpected error to its own file, for a bug report.</summary>
internal static class CrashReport
{
    /// <summary>Returns the file written: in the log folder, or the temporary folder when that cannot be written.</summary>
    public static string Write(string? logFolder, Exception error)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var text =
            $"세 개의 깃발 stopped on an unexpected error at {DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)}.\n" +
            $"Version: {typeof(CrashReport).Assembly.GetName().Version}\n" +
            $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}\n" +
            $"Command line: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))}\n\n" +
            error + "\n";
        foreach (var folder in new[] { logFolder, Path.GetTempPath() })
        {
            if (folder is null) continue;
            try
            {
                Directory.CreateDirectory(folder);
                var path = Path.Combine(folder, $"crash-{stamp}.log");
                File.WriteAllText(path, text);
                return path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Try the next folder.
            }
        }
        return "(nowhere: no folder could be written)";
    }
}
