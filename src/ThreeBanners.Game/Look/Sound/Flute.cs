/*
 * Renders one note into the buffer from a tone of four harmonics and filtered noise. One phase
 * drives the harmonics, and one noise sample per frame feeds the breath filters, two of them tuned
 * to the note and its octave. The buzz is made from the tone itself. Envelope and swell shape
 * these parts, while the starting chiff goes round them.
 */
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>A bamboo flute: a few soft harmonics, breath in the tone's band, a chiff at the start and a shaken vibrato.</summary>
internal static class Flute
{
    public static void Render(SoundBuffer buf, int start, float hz, float hold, float velocity, Pan pan,
        Ornament ornament, GameRandom rng)
    {
        const float release = 0.09f;
        int frames = buf.Room(start, (int)((hold + release * 6f) * SoundBuffer.Rate));
        var breathLow = Biquad.BandPass(hz, 7f);
        var breathHigh = Biquad.BandPass(hz * 2f, 9f);
        var hiss = Biquad.HighPass(3500f, 0.7f);
        // The membrane over the side hole buzzes in the upper band.
        var buzz = Biquad.BandPass(Math.Min(hz * 6f, 9000f), 2f);
        float phase = rng.NextFloat(), vibPhase = rng.NextFloat() * 6.28f;
        float vibHz = 4.8f + rng.NextFloat() * 0.8f;
        float amp = 0.4f * velocity;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            float env = Envelope.Rise(t, 0.07f) * Envelope.Release(t, hold, release);
            // The swell climbs from 0.88 to 1 at half the hold and falls back; the 0.05 floor
            // avoids dividing by zero when the hold is zero.
            float swell = 0.88f + 0.12f * MathF.Sin(MathF.PI * Math.Clamp(t / Math.Max(hold, 0.05f), 0f, 1f));
            float vib = OrnamentShape.Pitch(ornament, t, hold, vibHz, 0.004f);
            phase += hz * vib / SoundBuffer.Rate;
            if (phase >= 1f) phase -= 1f;
            float p = 2f * MathF.PI * phase;
            float tone = MathF.Sin(p) + 0.32f * MathF.Sin(2 * p) + 0.12f * MathF.Sin(3 * p) + 0.04f * MathF.Sin(4 * p);
            // The tremolo starts after 0.15 s and reaches its full 6% at 0.45 s, so short notes
            // stay steady.
            float tremolo = 1f + 0.06f * MathF.Sin(2f * MathF.PI * vibHz * t + vibPhase) * Envelope.Rise(t - 0.15f, 0.3f);
            float noise = rng.White();
            float breath = breathLow.Process(noise) * 0.9f + breathHigh.Process(noise) * 0.5f + hiss.Process(noise) * 0.04f;
            float chiff = t < 0.05f ? (1f - t / 0.05f) * breathHigh.Process(noise) * 1.5f : 0f;
            float membrane = buzz.Process(MathF.Abs(tone) - 0.6f) * 0.08f;
            // The chiff has its own 4 ms rise, since the main envelope takes 70 ms to open and
            // would swallow it.
            float v = (tone * 0.62f * tremolo + breath * 0.5f + membrane) * env * swell + chiff * Envelope.Rise(t, 0.004f);
            buf.Add(start + n, v * amp, pan);
        }
    }
}
