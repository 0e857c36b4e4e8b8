using System.Globalization;

namespace ThreeBanners.Playtest.Bench;

/// <summary>Prints one "name value unit" line a figure: the median of several runs after a warm-up.</summary>
public static class BenchRunner
{
    /// <summary>Every benchmark by name, with the function that measures one run.</summary>
    private static readonly (string Name, string Unit, Func<BenchContext, double> Measure)[] Benches =
    [
        ("stage-speed", "x", _ => ThreeBanners.Game.Battle.StageBench.Speed()),
        ("stage-garbage", "B/frame", _ => ThreeBanners.Game.Battle.StageBench.Garbage()),
        ("stage-frame", "x", StageFrameBench.Measure),
        ("war-step", "ms", _ => ThreeBanners.Game.War.WarStepBench.Run()),
        ("war-frame", "x", WarFrameBench.Measure),
        ("start", "s", WindowBench.Start),
        ("minimised", "%", WindowBench.Minimised),
        ("memory", "MB", WindowBench.Memory),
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
            var runs = new List<double>();
            for (int i = 0; i < context.Runs; i++) runs.Add(measure(context));
            runs.Sort();
            double median = runs[runs.Count / 2];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {median:0.###} {unit}"));
        }
        return 0;
    }
}
