using System.Globalization;

namespace ThreeBanners.Playtest.Bench;

/// <summary>Prints one "name value unit" line a figure: the median of several runs after a warm-up.</summary>
public static class BenchRunner
{
    /// <summary>One run's figure, with what it was made of (a frame's milliseconds beside its ratio).</summary>
    public readonly record struct Reading(double Value, string Detail = "")
    {
        public static implicit operator Reading(double value) => new(value);

        /// <summary>A frame figure: the screen's median frame ÷ the bare one's, both in ms beside it.</summary>
        public static Reading Frame(double screenMs, double bareMs, string path) =>
            new(screenMs / bareMs, string.Create(CultureInfo.InvariantCulture, $" ({screenMs:0.0} ms against {bareMs:0.0} ms, {path})"));
    }

    /// <summary>
    /// Every benchmark by name, with the function that measures one run and how many runs make its median.
    /// The window's figures run a whole game each; the long play runs once.
    /// </summary>
    private static readonly (string Name, string Unit, Func<BenchContext, Reading> Measure, int Runs, bool WarmUp)[] Benches =
    [
        ("stage-speed", "x", c => StageSpeed(c), 5, true),
        ("stage-garbage", "B/frame", _ => ThreeBanners.Game.Battle.StageBench.Garbage(), 5, true),
        ("stage-frame", "x", c => StageFrameBench.Measure(c), 5, true),
        ("war-step", "ms", c => WarStep(c), 5, true),
        ("war-frame", "x", c => WarFrameBench.Measure(c), 5, true),
        ("start", "s", c => WindowBench.Start(c), 5, true),
        ("window-fps", "fps", c => WindowBench.Fps(c), 3, false),
        ("minimised", "%", c => WindowBench.Minimised(c), 3, false),
        ("memory", "MB", c => WindowBench.Memory(c), 3, false),
        ("memory-hour", "MB", c => WindowBench.MemoryHour(c), 1, false),
    ];

    private static double StageSpeed(BenchContext context)
    {
        var r = ThreeBanners.Game.Battle.StageBench.Speed();
        context.Note(string.Create(CultureInfo.InvariantCulture,
            $"stage-speed: {r.Battles} battles, {r.BattleSeconds:0} game s of battle timed, {r.PauseSeconds:0} game s between battles left out"));
        return r.GameSecondsPerSecond;
    }

    private static double WarStep(BenchContext context)
    {
        var r = ThreeBanners.Game.War.WarStepBench.Run();
        context.Note(string.Create(CultureInfo.InvariantCulture,
            $"war-step: the attack was on for {r.BattleSeconds:0.0} game s{(r.Decided ? ", then decided" : " and still undecided")}, {r.HeroesLeft} of {r.HeroesAtStart} attackers standing"));
        return r.MillisecondsPerStep;
    }

    public static int Run(string? only, TextWriter output)
    {
        var chosen = Benches.Where(b => only is null || b.Name == only).ToList();
        // "db" alone runs every database figure, as the database bench's own child process is asked to.
        bool database = only is null || only == "db" || ThreeBanners.Database.Bench.DatabaseBench.Names.Contains(only);
        if (chosen.Count == 0 && !database)
        {
            var known = Benches.Select(b => b.Name).Concat(ThreeBanners.Database.Bench.DatabaseBench.Names);
            output.WriteLine($"No benchmark named '{only}'. Known: {string.Join(", ", known)}.");
            return 2;
        }
        if (database) ThreeBanners.Database.Bench.DatabaseBench.Run(only, output);
        if (chosen.Count == 0) return 0;
        using var context = new BenchContext();
        int failures = 0;
        foreach (var (name, unit, measure, count, warmUp) in chosen)
        {
            try
            {
                if (warmUp) measure(context);
                var runs = new List<Reading>();
                for (int i = 0; i < count; i++) runs.Add(measure(context));
                runs.Sort((a, b) => a.Value.CompareTo(b.Value));
                var median = runs[runs.Count / 2];
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {median.Value:0.###} {unit}{median.Detail}"));
            }
            catch (Exception e) when (e is InvalidOperationException or TimeoutException or IOException)
            {
                // A figure that could not be measured is no figure: say why and fail the bench.
                output.WriteLine($"{name} failed");
                Console.Error.WriteLine($"{name}: {e.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
