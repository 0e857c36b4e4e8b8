using ThreeBanners.Desktop.Diagnostics;

namespace ThreeBanners.Desktop.Loop;

/// <summary>Times the minimised game from its first frame, and gives the figure once the time is up.</summary>
internal sealed class MinimisedMeasure(TimeSpan duration)
{
    private System.Diagnostics.Stopwatch? wall;
    private TimeSpan processorAtStart;

    public string? Tick()
    {
        if (wall is null)
        {
            processorAtStart = Measures.ProcessorTime();
            wall = System.Diagnostics.Stopwatch.StartNew();
            return null;
        }
        if (wall.Elapsed < duration) return null;
        return Measures.MinimisedLine(Measures.ProcessorTime() - processorAtStart, wall.Elapsed);
    }
}
