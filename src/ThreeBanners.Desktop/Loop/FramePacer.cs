namespace ThreeBanners.Desktop.Loop;

/// <summary>
/// How long to sleep after a frame. With working vsync the swap already waits, and the pacer only stops
/// a driver that claims vsync but does not wait. Without it frames keep to the display's beat: each is
/// due one refresh after the last was due, so a slow frame is made up by the next rather than costing a
/// whole beat, and a stall of more than a few beats starts the beat afresh instead of rushing to catch up.
/// Minimised, the game takes a few frames a second: enough to run on, little enough to cost nothing.
/// </summary>
internal sealed class FramePacer
{
    public const double UnsyncedSeconds = 1.0 / 60;

    public const double MinimisedSeconds = 0.1;

    private const int MostBeatsBehind = 4;

    private readonly bool vsync;
    private double due = double.NaN;

    private FramePacer(bool vsync, double targetSeconds)
    {
        this.vsync = vsync;
        TargetSeconds = targetSeconds;
    }

    /// <summary>With vsync, the least a frame takes; without, the display's beat.</summary>
    public double TargetSeconds { get; }

    /// <summary>A refresh rate of 0 means the display does not say; 60 is then the best guess.</summary>
    public static FramePacer For(bool vsync, float refreshRate)
    {
        float rate = refreshRate > 1 ? Math.Clamp(refreshRate, 30f, 500f) : 60f;
        return new(vsync, vsync ? 0.9 / rate : 1.0 / rate);
    }

    /// <summary>Seconds left to sleep, given when the frame started and the time now; never negative.</summary>
    public double SleepAfter(double frameStart, double now, bool minimised)
    {
        if (minimised || vsync)
        {
            due = double.NaN;
            return Math.Max(0, (minimised ? MinimisedSeconds : TargetSeconds) - (now - frameStart));
        }
        double beat = TargetSeconds;
        if (double.IsNaN(due)) due = frameStart;
        due += beat;
        if (now < due) return due - now;
        // Late: the next frame is due on the beat after now, as a display's would be; after a stall the
        // beat starts from now.
        if (now - due > MostBeatsBehind * beat) due = now;
        else due += Math.Floor((now - due) / beat) * beat;
        return 0;
    }
}
