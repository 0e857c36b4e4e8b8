/*
 * Renders one note by adding it into the buffer sample by sample. A phase running from 0 to 1
 * makes the saw, PolyBlep smooths its jump, and four parallel filters shape it into the body
 * before envelope and pan. The random source sets the starting phase and vibrato speed and feeds
 * the bow noise, so repeated notes differ.
 */
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>A two-string fiddle: a bright bowed saw through a nasal body, with a quick vibrato.</summary>
internal static class BowedString
{
    public static void Render(SoundBuffer buf, int start, float hz, float hold, float velocity, Pan pan,
        Ornament ornament, GameRandom rng)
    {
        const float release = 0.08f;
        // Six release constants after the hold bring the level down to e^-6, about 0.0025, so the
        // cut is hardly heard.
        int frames = buf.Room(start, (int)((hold + release * 6f) * SoundBuffer.Rate));
        var f1 = Biquad.BandPass(780f, 2.2f);
        var f2 = Biquad.BandPass(1700f, 3f);
        var f3 = Biquad.BandPass(3000f, 4f);
        var warm = Biquad.LowPass(1400f, 0.7f);
        var rosin = Biquad.BandPass(2400f, 1.5f);
        float phase = rng.NextFloat();
        float vibHz = 5.6f + rng.NextFloat() * 0.6f;
        float amp = 0.5f * velocity;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            float env = Envelope.Rise(t, 0.05f) * Envelope.Release(t, hold, release);
            float f = hz * OrnamentShape.Pitch(ornament, t, hold, vibHz, 0.006f);
            float dt = f / SoundBuffer.Rate;
            phase += dt;
            if (phase >= 1f) phase -= 1f;
            float saw = 2f * phase - 1f - PolyBlep(phase, dt);
            float body = f1.Process(saw) * 1.1f + f2.Process(saw) * 0.8f + f3.Process(saw) * 0.35f + warm.Process(saw) * 0.35f;
            // Bow noise starts at a weight of 0.30 and settles to 0.05 after 0.08 s.
            float scratch = rosin.Process(rng.White()) * (0.05f + 0.25f * (1f - Envelope.Rise(t, 0.08f)));
            buf.Add(start + n, (body + scratch) * env * amp, pan);
        }
    }

    // Rounds the saw's jump so it does not alias.
    private static float PolyBlep(float t, float dt)
    {
        // Just after the wrap the raw saw is -1 and this returns -1; just before it both are 1.
        // Subtracting makes the two sides meet at 0.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
