namespace ThreeBanners.Database.Bench;

internal static class Percentile
{
    /// <summary>The value below which the given share of samples falls (nearest rank).</summary>
    public static double Of(IReadOnlyList<double> samples, double share)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.Order().ToList();
        int rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public static double Median(IReadOnlyList<double> values) => Of(values, 0.5);
}
