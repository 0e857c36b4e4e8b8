using ThreeBanners.Playtest.Soak;

namespace ThreeBanners.Game.Tests.Soak;

/// <summary>A seeded soak on the game's own database plays the same lines in every run, so a failure can be shown again.</summary>
public sealed class SoakRepeatTests
{
    private const double Hours = 0.2;

    private static List<string> Play(ulong seed)
    {
        var script = Path.Combine(Path.GetTempPath(), $"tb-soak-test-{Guid.NewGuid():N}.play");
        var output = new StringWriter();
        using var run = new SoakRun(output, seed, Hours, script);
        int result = run.Run();
        if (File.Exists(script)) File.Delete(script);
        Assert.True(result == 0, output.ToString());
        return [.. run.Log.Lines];
    }

    private static Task<List<string>> Side(ulong seed) =>
        Task.Factory.StartNew(() => Play(seed), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [Fact]
    public async Task One_seed_plays_the_same_lines_twice_and_another_seed_plays_others()
    {
        // Side by side, so the two runs also meet different timing on the machine; on threads of their own,
        // since each frame blocks until the database has answered.
        var runs = await Task.WhenAll(Side(12), Side(12), Side(13));
        var (first, again, other) = (runs[0], runs[1], runs[2]);
        Assert.True(first.Count > 100, $"only {first.Count} lines were played");
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}
