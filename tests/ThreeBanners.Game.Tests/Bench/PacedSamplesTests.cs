/*
 * Checks that failed writes stay in the latency percentiles as infinitely slow samples, so they
 * cannot make a run look faster.
 */
using ThreeBanners.Database.Bench;

namespace ThreeBanners.Game.Tests.Bench;

public class PacedSamplesTests
{
    [Fact]
    public void A_write_refused_or_never_answered_counts_in_the_percentile_as_slower_than_any_stored()
    {
        var samples = new PacedSamples();
        for (int i = 0; i < 97; i++) samples.Answered(true, 10);
        samples.Answered(false, 1);
        // Of 100 issued, 97 were stored, 1 was refused and 2 never answered, so 3 fail. The 97th
        // percentile is the last stored sample and the 99th falls among the failures.
        var run = samples.Take(issued: 100);
        Assert.Equal(3, run.Failed);
        Assert.Equal(100, run.Samples.Count);
        Assert.Equal(double.PositiveInfinity, Percentile.Of(run.Samples, 0.99));
        Assert.Equal(10, Percentile.Of(run.Samples, 0.97));
    }
}
