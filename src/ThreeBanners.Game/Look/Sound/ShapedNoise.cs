using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Noise through a band that may sweep: swishes, cracks, rustles and rumbles.</summary>
internal static class ShapedNoise
{
    /// <summary>A burst: band-passed noise with an attack and an exponential fall.</summary>
    public static void Burst(SoundBuffer buf, int start, GameRandom rng, float hz, float q, float amp,
        float attack, float decay, Pan pan) =>
        Sweep(buf, start, rng, hz, hz, q, amp, attack, decay, attack + Envelope.Tail(decay), pan);

    /// <summary>
    /// Noise whose band moves from <paramref name="fromHz"/> to <paramref name="toHz"/> over
    /// <paramref name="seconds"/>, shaped by an attack and a fall.
    /// </summary>
    public static void Sweep(SoundBuffer buf, int start, GameRandom rng, float fromHz, float toHz, float q, float amp,
        float attack, float decay, float seconds, Pan pan)
    {
        int frames = buf.Room(start, (int)(seconds * SoundBuffer.Rate));
        var band = Biquad.BandPass(fromHz, q);
        float ratio = toHz / fromHz;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            if ((n & 31) == 0 && ratio != 1f) band.SetBandPass(fromHz * MathF.Pow(ratio, n / (float)frames), q);
            float env = Envelope.Strike(t, attack, decay);
            // Close the last 5 ms so a cut tail never clicks.
            float edge = Math.Min(1f, (frames - n) / (0.005f * SoundBuffer.Rate));
            buf.Add(start + n, band.Process(rng.White()) * amp * env * edge, pan);
        }
    }

    /// <summary>Noise through a low pass: thumps and rumbles.</summary>
    public static void Rumble(SoundBuffer buf, int start, GameRandom rng, float cutoffHz, float amp,
        float attack, float decay, Pan pan)
    {
        int frames = buf.Room(start, (int)((attack + Envelope.Tail(decay)) * SoundBuffer.Rate));
        var low = Biquad.LowPass(cutoffHz, 0.9f);
        var low2 = Biquad.LowPass(cutoffHz, 0.6f);
        for (int n = 0; n < frames; n++)
        {
            float env = Envelope.Strike(n / (float)SoundBuffer.Rate, attack, decay);
            buf.Add(start + n, low2.Process(low.Process(rng.White())) * amp * env * 2f, pan);
        }
    }
}
