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

    /// <summary>Every benchmark by name, with the function that measures one run.</summary>
    private static readonly (string Name, string Unit, Func<BenchContext, Reading> Measure)[] Benches =
    [
        ("stage-speed", "x", _ => ThreeBanners.Game.Battle.StageBench.Speed()),
        ("stage-garbage", "B/frame", _ => ThreeBanners.Game.Battle.StageBench.Garbage()),
        ("stage-frame", "x", c => StageFrameBench.Measure(c)),
        ("war-step", "ms", _ => ThreeBanners.Game.War.WarStepBench.Run()),
        ("war-frame", "x", c => WarFrameBench.Measure(c)),
        ("start", "s", c => WindowBench.Start(c)),
        ("minimised", "%", c => WindowBench.Minimised(c)),
        ("memory", "MB", c => WindowBench.Memory(c)),
    ];

    public static int Run(string? only, TextWriter output)
    {
        var chosen = Benches.Where(b => only is null || b.Name == only).ToList();
        bool database = only is null || ThreeBanners.Database.Bench.DatabaseBench.Names.Contains(only);
        if (chosen.Count == 0 && !database)
        {
            var known = Benches.Select(b => b.Name).Concat(ThreeBanners.Database.Bench.DatabaseBench.Names);
            output.WriteLine($"No benchmark named '{only}'. Known: {string.Join(", ", known)}.");
            return 2;
        }
        if (database) ThreeBanners.Database.Bench.DatabaseBench.Run(only, output);
        if (chosen.Count == 0) return 0;
        using var context = new BenchContext();
        foreach (var (name, unit, measure) in chosen)
        {
            measure(context); // warm-up
            var runs = new List<Reading>();
            for (int i = 0; i < context.Runs; i++) runs.Add(measure(context));
            runs.Sort((a, b) => a.Value.CompareTo(b.Value));
            var median = runs[runs.Count / 2];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {median.Value:0.###} {unit}{median.Detail}"));
        }
        return 0;
    }
}
