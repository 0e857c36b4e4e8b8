namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Pulls a finished clip's peaks under a ceiling without touching the rest: the gain needed at each
/// frame is spread a few milliseconds either side and recovers slowly, so no peak is squared off.
/// </summary>
internal static class PeakLimiter
{
    public const float Ceiling = 0.9f;

    public static void Apply(float[] samples, float ceiling = Ceiling)
    {
        int frames = samples.Length / 2;
        const int reach = SoundBuffer.Rate / 400; // 2.5 ms
        var need = new float[frames];
        bool any = false;
        for (int f = 0; f < frames; f++)
        {
            float peak = Math.Max(MathF.Abs(samples[f * 2]), MathF.Abs(samples[f * 2 + 1]));
            need[f] = peak > ceiling ? ceiling / peak : 1f;
            any |= need[f] < 1f;
        }
        if (!any) return;

        // The least gain anywhere within reach, then an average over reach: never above what any frame needs.
        var least = MovingMinimum(need, reach);
        var gain = new float[frames];
        double run = 0;
        for (int f = 0; f < frames + reach; f++)
        {
            if (f < frames) run += least[f];
            if (f - 2 * reach - 1 >= 0) run -= least[f - 2 * reach - 1];
            int centre = f - reach;
            if (centre >= 0 && centre < frames)
            {
                int width = Math.Min(f, frames - 1) - Math.Max(0, f - 2 * reach) + 1;
                gain[centre] = (float)(run / width);
            }
        }
        const float recover = 1f / (SoundBuffer.Rate * 0.08f);
        float g = 1f;
        for (int f = 0; f < frames; f++)
        {
            g = Math.Min(gain[f], g + recover);
            samples[f * 2] = Math.Clamp(samples[f * 2] * g, -ceiling, ceiling);
            samples[f * 2 + 1] = Math.Clamp(samples[f * 2 + 1] * g, -ceiling, ceiling);
        }
    }

    private static float[] MovingMinimum(float[] values, int reach)
    {
        var result = new float[values.Length];
        var window = new LinkedList<int>();
        for (int i = 0; i < values.Length + reach; i++)
        {
            if (i < values.Length)
            {
                while (window.Count > 0 && values[window.Last!.Value] >= values[i]) window.RemoveLast();
                window.AddLast(i);
            }
            int centre = i - reach;
            if (centre < 0) continue;
            while (window.First!.Value < centre - reach) window.RemoveFirst();
            result[centre] = values[window.First.Value];
        }
        return result;
    }
}
