using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>A measurement that went wrong: the run gives no figure and exits with an error.</summary>
internal sealed class MeasureFailure(string message) : Exception(message);

/// <summary>
/// A figure measured in the real window while the game plays: the loop calls it once a frame, after
/// drawing, until it gives its line. Each one reaches what it measures by real clicks.
/// </summary>
internal abstract class WindowMeasure
{
    /// <summary>How many times faster than real time the game's clock runs; only the long play speeds it up.</summary>
    public virtual float ClockScale => 1f;

    /// <summary>The figure's line once measured; throws <see cref="MeasureFailure"/> when it cannot be.</summary>
    public abstract string? Tick(GameHost host, bool presented);

    /// <summary>Where the frame just run went; called every frame, before <see cref="Tick"/>.</summary>
    public virtual void Split(in FrameSplit split)
    {
    }

    /// <summary>The window system minimised or restored the window.</summary>
    public virtual void Minimised(bool value)
    {
    }

    protected static void Run(ClickTour tour, GameHost host, string what)
    {
        if (!tour.Tick(host) && tour.Failure is { } failure) throw new MeasureFailure($"The {what} tour stopped at {failure}.");
    }

    /// <summary>Whether the stage battle itself is being fought (not the pause between two, not another mode).</summary>
    protected static bool StageBattleOn(GameHost host) =>
        host.Scenes.Active is MainFrameScene { Battle.Stage.Battle.isBattleStart: true };

    protected static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    protected static string Line(string name, double value, string format, string unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{name} {value.ToString(format, CultureInfo.InvariantCulture)} {unit}");

    /// <summary>
    /// Where the resident memory is: the managed heap, the process's own pages against mapped files, and
    /// the kept rasters, to tell the collector's share from native buffers.
    /// </summary>
    public static string MemoryLines(GameHost host)
    {
        const double mb = 1024.0 * 1024.0;
        var info = GC.GetGCMemoryInfo();
        var lines = new List<string>
        {
            string.Create(CultureInfo.InvariantCulture,
                $"managed heap {info.HeapSizeBytes / mb:0} MB, committed {info.TotalCommittedBytes / mb:0} MB"),
        };
        if (Rollup() is { } rollup && rollup.TryGetValue("Rss", out long rss) && rollup.TryGetValue("Anonymous", out long anon))
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"resident {rss / 1024.0:0} MB: own pages {anon / 1024.0:0} MB, mapped files {(rss - anon) / 1024.0:0} MB"));
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"rasters kept: panels {host.Rasters.UsedBytes / mb:0.0} MB, pictures {ArtMemory.PictureBytes / mb:0.0} MB, scenery tiles {ArtMemory.TileBytes / mb:0.0} MB, figures {ArtMemory.FigureBytes / mb:0.0} MB"));
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"rasters kept by Skia: {SKGraphics.GetResourceCacheTotalBytesUsed() / mb:0.0} MB, glyphs {SKGraphics.GetFontCacheUsed() / mb:0.0} MB"));
        return string.Join('\n', lines);
    }

    // kB figures of /proc/self/smaps_rollup; none where the system has no such file.
    private static Dictionary<string, long>? Rollup()
    {
        try
        {
            var found = new Dictionary<string, long>(StringComparer.Ordinal);
            foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
            {
                var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 3 && parts[2] == "kB" && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kb))
                    found[parts[0].TrimEnd(':')] = kb;
            }
            return found;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}

/// <summary>
/// Waits, after the new-player tour, until the stage battle is being fought, then runs the measurement
/// proper; a battle that never starts is a failure, not a figure of the title.
/// </summary>
internal abstract class StageBattleMeasure : WindowMeasure
{
    private static readonly TimeSpan BattleLimit = TimeSpan.FromSeconds(60);
    private readonly ClickTour tour = new(Tours.NewPlayer);
    private Stopwatch? waiting;
    private bool started;

    public sealed override string? Tick(GameHost host, bool presented)
    {
        if (!tour.Done)
        {
            Run(tour, host, "new player's");
            return null;
        }
        if (!started)
        {
            waiting ??= Stopwatch.StartNew();
            if (!StageBattleOn(host))
            {
                if (waiting.Elapsed > BattleLimit) throw new MeasureFailure($"The stage battle did not start within {BattleLimit.TotalSeconds:0} s of the name.");
                return null;
            }
            started = true;
            Begin(host);
            return null;
        }
        return During(host, presented);
    }

    protected abstract void Begin(GameHost host);

    protected abstract string? During(GameHost host, bool presented);
}

/// <summary>Frames presented per second over a stretch of stage battle, in the window as it stands.</summary>
internal sealed class FpsMeasure(TimeSpan duration) : StageBattleMeasure
{
    private readonly Stopwatch wall = new();
    private readonly List<FrameSplit> splits = new(4096);
    private int presents;
    private double gameTimeAtStart;

    protected override void Begin(GameHost host)
    {
        gameTimeAtStart = host.World.GameTime;
        wall.Start();
    }

    public override void Split(in FrameSplit split)
    {
        if (wall.IsRunning && split.Drawn > 0) splits.Add(split);
    }

    protected override string? During(GameHost host, bool presented)
    {
        if (presented) presents++;
        if (wall.Elapsed < duration) return null;
        double played = host.World.GameTime - gameTimeAtStart;
        if (played < duration.TotalSeconds * 0.5) throw new MeasureFailure($"The battle ran only {played:0.0} game s in {duration.TotalSeconds:0} s.");
        Console.Error.WriteLine(FrameSplit.Describe(splits));
        return Line("window-fps", presents / wall.Elapsed.TotalSeconds, "0.0", "fps");
    }
}

/// <summary>
/// Processor use while the window system keeps the window minimised and the stage battle plays on. The
/// game does not minimise itself: it says "minimise now" and waits for the window system to do it.
/// </summary>
internal sealed class MinimisedMeasure(TimeSpan duration) : StageBattleMeasure
{
    public const string ReadyLine = "ready to be minimised";
    private static readonly TimeSpan MinimiseLimit = TimeSpan.FromSeconds(30);

    /// <summary>The start's one-off work (music rendered, art rastered) settles first: the figure is of a game that plays on.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(15);

    private readonly Stopwatch waiting = new();
    private Stopwatch? wall;
    private TimeSpan processorAtStart;
    private double gameTimeAtStart;
    private bool minimised;
    private bool restored;
    private bool ready;

    public override void Minimised(bool value)
    {
        minimised = value;
        if (!value && wall is not null) restored = true;
    }

    protected override void Begin(GameHost host) => waiting.Start();

    protected override string? During(GameHost host, bool presented)
    {
        if (!ready)
        {
            if (waiting.Elapsed < Settle) return null;
            Console.WriteLine(ReadyLine);
            Console.Out.Flush();
            ready = true;
            waiting.Restart();
        }
        if (restored) throw new MeasureFailure("The window was restored before the measurement ended.");
        if (wall is null)
        {
            if (!minimised)
            {
                if (waiting.Elapsed > MinimiseLimit) throw new MeasureFailure($"The window was not minimised within {MinimiseLimit.TotalSeconds:0} s.");
                return null;
            }
            processorAtStart = Measures.ProcessorTime();
            gameTimeAtStart = host.World.GameTime;
            wall = Stopwatch.StartNew();
            return null;
        }
        if (wall.Elapsed < duration) return null;
        var processor = Measures.ProcessorTime() - processorAtStart;
        double played = host.World.GameTime - gameTimeAtStart;
        if (played < duration.TotalSeconds * 0.5) throw new MeasureFailure($"Minimised, the game ran only {played:0.0} game s in {duration.TotalSeconds:0} s.");
        return Measures.MinimisedLine(processor, wall.Elapsed);
    }
}

/// <summary>
/// Resident memory after the tour of every screen and a battle of every mode, on an account the bench
/// prepared; with a long play after it, resident memory at the end of an hour of the game's clock.
/// </summary>
internal sealed class MemoryMeasure : WindowMeasure
{
    /// <summary>The long play: six stretches of ten game minutes, each after a resize and a round of the screens.</summary>
    public const int Stretches = 6;
    public static readonly TimeSpan Stretch = TimeSpan.FromMinutes(10);
    public const float LongPlayClock = 6f;

    /// <summary>Window sizes the long play goes through, in turn: narrow, wide, small, large.</summary>
    private static readonly (int W, int H)[] Sizes = [(480, 854), (1000, 700), (400, 600), (700, 1000), (1280, 900), (580, 1031)];

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(2.4);

    private readonly ClickTour tour = new(Tours.Memory, Tours.PopUps);
    private readonly Action<int, int>? resize;
    private readonly Stopwatch rest = new();
    private readonly Stopwatch longPlay = new();
    private ClickTour? round;
    private int stretch = -1;
    private double stretchStart;

    /// <param name="resize">Resizes the window; with it the long play follows the tour.</param>
    public MemoryMeasure(Action<int, int>? resize) => this.resize = resize;

    public override float ClockScale => stretch >= 0 ? LongPlayClock : 1f;

    public override string? Tick(GameHost host, bool presented)
    {
        if (!tour.Done)
        {
            Run(tour, host, "memory");
            return null;
        }
        if (resize is null)
        {
            if (!rest.IsRunning) rest.Start();
            return rest.Elapsed < Rest ? null : Line("memory", ResidentMegabytes(), "0", "MB");
        }
        if (stretch < 0 || (round is null or { Done: true } && host.World.RealTime - stretchStart >= Stretch.TotalSeconds))
        {
            if (stretch == Stretches - 1)
            {
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"long play: {Stretches} stretches of {Stretch.TotalMinutes:0} game min on a {LongPlayClock:0}x clock, {Stretches} resizes, {longPlay.Elapsed.TotalSeconds:0} s of real time"));
                return Line("memory-hour", ResidentMegabytes(), "0", "MB");
            }
            if (stretch < 0) longPlay.Start();
            stretch++;
            var (w, h) = Sizes[stretch % Sizes.Length];
            resize(w, h);
            stretchStart = host.World.RealTime;
            round = new ClickTour(Tours.Screens, Tours.PopUps);
            return null;
        }
        if (round is { Done: false }) Run(round, host, "long play's screens");
        return null;
    }
}
