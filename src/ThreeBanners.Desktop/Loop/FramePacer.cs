namespace ThreeBanners.Desktop.Loop;

/// <summary>
/// How long to sleep after a frame. With working vsync the swap already waits, and the pacer only stops
/// a driver that claims vsync but does not wait; without it frames are held to about 60 a second.
/// Minimised, the game takes a few frames a second: enough to run on, little enough to cost nothing.
/// </summary>
internal readonly record struct FramePacer(double TargetSeconds)
{
    public const double UnsyncedSeconds = 1.0 / 60;

    public const double MinimisedSeconds = 0.1;

    /// <summary>A refresh rate of 0 means the display does not say; 60 is then the best guess.</summary>
    public static FramePacer For(bool vsync, float refreshRate)
    {
        float rate = refreshRate > 1 ? Math.Clamp(refreshRate, 30f, 500f) : 60f;
        return new(vsync ? 0.9 / rate : UnsyncedSeconds);
    }

    /// <summary>Seconds left to sleep, given how long the frame took so far; never negative.</summary>
    public double SleepAfter(double frameSeconds, bool minimised)
    {
        double target = minimised ? MinimisedSeconds : TargetSeconds;
        return Math.Max(0, target - frameSeconds);
    }
}
