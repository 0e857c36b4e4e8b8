namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Decaying sine partials: the modes of gongs, bells, blades and coins. A rotating phasor stands in for a
/// sine per sample, which keeps a gong of a dozen modes cheap.
/// </summary>
internal static class Partials
{
    /// <param name="glide">Fraction by which the pitch drifts (up when positive) over about half a second.</param>
    public static void Ring(SoundBuffer buf, int start, float hz, float amp, float decay, Pan pan,
        float attack = 0.001f, float glide = 0f, float phase = 0f)
    {
        if (hz <= 0 || hz >= SoundBuffer.Rate * 0.45f || amp <= 0) return;
        int frames = buf.Room(start, (int)((attack + Envelope.Tail(decay)) * SoundBuffer.Rate));
        float re = MathF.Cos(phase), im = MathF.Sin(phase);
        float c = 0, s = 0;
        float fall = MathF.Exp(-1f / (decay * SoundBuffer.Rate));
        float level = 1f;
        int attackFrames = (int)(attack * SoundBuffer.Rate);
        for (int n = 0; n < frames; n++)
        {
            if ((n & 63) == 0)
            {
                float t = n / (float)SoundBuffer.Rate;
                float f = hz * (1f + glide * (1f - MathF.Exp(-t / 0.5f)));
                if (f >= SoundBuffer.Rate * 0.45f) break;
                float w = 2f * MathF.PI * f / SoundBuffer.Rate;
                c = MathF.Cos(w);
                s = MathF.Sin(w);
                float norm = 1f / MathF.Sqrt(re * re + im * im);
                re *= norm;
                im *= norm;
            }
            float env = n < attackFrames ? Envelope.Rise(n, attackFrames) : (level *= fall);
            buf.Add(start + n, im * amp * env, pan);
            float nr = re * c - im * s;
            im = re * s + im * c;
            re = nr;
        }
    }
}
