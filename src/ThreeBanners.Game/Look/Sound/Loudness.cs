namespace ThreeBanners.Game.Look.Sound;

/// <summary>Measures of a stereo buffer's level.</summary>
internal static class Loudness
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var v in samples) peak = Math.Max(peak, MathF.Abs(v));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var v in samples) sum += v * (double)v;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// The level while the sound is sounding: the mean power of the 20 ms windows within 20 dB of the
    /// loudest one. A long quiet tail then does not make a short hit seem soft.
    /// </summary>
    public static float GatedRms(ReadOnlySpan<float> samples)
    {
        const int window = SoundBuffer.Rate / 50 * 2;
        int count = Math.Max(1, (samples.Length + window - 1) / window);
        var powers = new double[count];
        double loudest = 0;
        for (int w = 0; w < count; w++)
        {
            var part = samples.Slice(w * window, Math.Min(window, samples.Length - w * window));
            double sum = 0;
            foreach (var v in part) sum += v * (double)v;
            powers[w] = part.Length == 0 ? 0 : sum / part.Length;
            loudest = Math.Max(loudest, powers[w]);
        }
        double gate = loudest * 0.01, total = 0;
        int kept = 0;
        foreach (var p in powers)
        {
            if (p < gate) continue;
            total += p;
            kept++;
        }
        return kept == 0 ? 0 : (float)Math.Sqrt(total / kept);
    }
}
