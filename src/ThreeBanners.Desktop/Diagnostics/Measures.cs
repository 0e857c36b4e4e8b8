using System.Diagnostics;
using System.Globalization;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>The benchmark figures: time to the first frame, and the processor use while minimised.</summary>
internal static class Measures
{
    /// <summary>Seconds since the operating system started this process.</summary>
    public static double SecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    public static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    public static string StartLine(double seconds) => string.Create(CultureInfo.InvariantCulture, $"start {seconds:0.000} s");

    /// <summary>Processor time over wall time, as a percentage of one core.</summary>
    public static string MinimisedLine(TimeSpan processor, TimeSpan wall) =>
        string.Create(CultureInfo.InvariantCulture, $"minimised {processor.TotalSeconds / wall.TotalSeconds * 100:0.00} %");
}
