using System.Globalization;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>
/// One frame of the loop in nanosecond stamps: its start, the end of the game's step, the end of its
/// drawing, and the end of showing it (which includes the wait for the display's next refresh).
/// </summary>
internal readonly record struct FrameSplit(ulong Start, ulong Updated, ulong Drawn, ulong Shown)
{
    /// <summary>The median and the slow tail of each slice of the frame, in milliseconds, for the measurement's notes.</summary>
    public static string Describe(IReadOnlyList<FrameSplit> frames)
    {
        if (frames.Count == 0) return "frame split: no frames";
        string Slice(string name, Func<FrameSplit, ulong> nanos)
        {
            var ms = frames.Select(f => nanos(f) / 1e6).Order().ToArray();
            double At(double q) => ms[Math.Min(ms.Length - 1, (int)(q * ms.Length))];
            return string.Create(CultureInfo.InvariantCulture, $"{name} {At(0.5):0.0}/{At(0.95):0.0}/{At(0.99):0.0}");
        }
        return $"frame split over {frames.Count} frames, ms median/95th/99th: "
            + string.Join(", ", Slice("step", f => f.Updated - f.Start), Slice("drawing", f => f.Drawn - f.Updated),
                Slice("showing", f => f.Shown - f.Drawn), Slice("work", f => f.Drawn - f.Start), Slice("whole", f => f.Shown - f.Start));
    }
}
