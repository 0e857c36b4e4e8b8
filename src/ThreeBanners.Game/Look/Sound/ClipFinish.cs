namespace ThreeBanners.Game.Look.Sound;

/// <summary>The last steps every effect clip goes through before it may play.</summary>
internal static class ClipFinish
{
    public static void Master(float[] samples, float targetRms)
    {
        RemoveDc(samples);
        // Limiting a peaky clip takes some of its level; a second round wins it back.
        for (int round = 0; round < 2; round++)
        {
            float level = Loudness.GatedRms(samples);
            if (level < 1e-6f) break;
            float gain = targetRms / level;
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
            PeakLimiter.Apply(samples);
        }
        FadeEdges(samples, 0.001f, 0.012f);
    }

    /// <summary>A gentle high pass at 20 Hz on both channels: a clip must start and end at rest.</summary>
    public static void RemoveDc(float[] samples)
    {
        var left = Biquad.HighPass(20f, 0.6f);
        var right = Biquad.HighPass(20f, 0.6f);
        for (int i = 0; i < samples.Length; i += 2)
        {
            samples[i] = left.Process(samples[i]);
            samples[i + 1] = right.Process(samples[i + 1]);
        }
    }

    public static void FadeEdges(float[] samples, float inSeconds, float outSeconds)
    {
        int frames = samples.Length / 2;
        int fadeIn = Math.Min(frames, (int)(inSeconds * SoundBuffer.Rate));
        int fadeOut = Math.Min(frames, (int)(outSeconds * SoundBuffer.Rate));
        for (int f = 0; f < fadeIn; f++)
        {
            float g = Envelope.Rise(f, fadeIn);
            samples[f * 2] *= g;
            samples[f * 2 + 1] *= g;
        }
        for (int f = 0; f < fadeOut; f++)
        {
            float g = Envelope.Rise(f, fadeOut);
            int at = frames - 1 - f;
            samples[at * 2] *= g;
            samples[at * 2 + 1] *= g;
        }
    }
}
