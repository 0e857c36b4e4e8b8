using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>The colour of a plucked string.</summary>
/// <param name="Decay">Seconds to fall 60 dB at 220 Hz; higher strings fall faster.</param>
/// <param name="Brightness">0 dark (a soft finger) to 1 bright (a nail or a stick).</param>
/// <param name="Position">Where along the string it is plucked, which hollows out some harmonics.</param>
/// <param name="Ring">Seconds a note rings on after its written length before the hand stops it.</param>
/// <param name="Thump">The knock of the finger or stick against the body.</param>
internal readonly record struct PluckTone(float Decay, float Brightness, float Position, float Ring, float Thump)
{
    /// <summary>Silk strings under the fingers: warm and long.</summary>
    public static readonly PluckTone Silk = new(3.4f, 0.45f, 0.18f, 0.5f, 0.15f);

    /// <summary>Thick strings struck with a stick: dark, low and knocking.</summary>
    public static readonly PluckTone Stick = new(2.4f, 0.3f, 0.11f, 0.3f, 0.45f);

    /// <summary>A short bright pluck for chimes and signals.</summary>
    public static readonly PluckTone Bright = new(1.4f, 0.8f, 0.22f, 0.3f, 0.1f);
}

/// <summary>A string as a delay line with a lossy loop (the classic plucked-string model).</summary>
internal static class PluckedString
{
    private const int LineSize = 4096;

    public static void Render(SoundBuffer buf, int start, float hz, float hold, float velocity, Pan pan,
        Ornament ornament, PluckTone tone, GameRandom rng)
    {
        if (hz < 20 || hz > 4000) return;
        float decay = Math.Clamp(tone.Decay * MathF.Sqrt(220f / hz), 0.25f, 6f);
        float ringFor = Math.Min(hold + tone.Ring, decay);
        int frames = buf.Room(start, (int)((ringFor + 0.12f) * SoundBuffer.Rate));
        int stopAt = (int)(ringFor * SoundBuffer.Rate);
        var line = new float[LineSize];
        const int mask = LineSize - 1;

        float mix = 0.5f + 0.45f * tone.Brightness; // loop filter: weight of the newer sample
        float loopDelay = 1f - mix;
        float passGain = MathF.Pow(0.001f, 1f / (hz * decay));

        // The excitation: one period of noise, darker for softer plucks, with the pluck point's comb.
        int period = (int)(SoundBuffer.Rate / hz);
        var excite = new float[period];
        var soft = Biquad.LowPass(Math.Min(12000f, hz * (3f + 20f * tone.Brightness * velocity)), 0.6f);
        for (int i = 0; i < period; i++) excite[i] = soft.Process(rng.White());
        int comb = Math.Max(1, (int)(period * tone.Position));
        for (int i = period - 1; i >= comb; i--) excite[i] -= excite[i - comb];

        var body = Biquad.Peak(Math.Clamp(hz * 1.5f, 180f, 1200f), 1.2f, 4f);
        var air = Biquad.LowPass(7000f, 0.7f);
        var knock = Biquad.BandPass(Math.Clamp(hz * 2f, 300f, 2500f), 1.5f);
        float prev = 0, damp = 1f;
        float amp = 0.55f * velocity;
        int w = 0;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            float f = hz * OrnamentShape.Pitch(ornament, t, hold, 4.5f, 0.0015f);
            float delay = SoundBuffer.Rate / f - loopDelay;
            float r = w - delay;
            int i0 = (int)MathF.Floor(r);
            float frac = r - i0;
            float x = line[i0 & mask] * (1 - frac) + line[(i0 + 1) & mask] * frac;
            if (n >= stopAt) damp *= 0.9985f; // the hand comes down on the string
            float y = passGain * damp * (mix * x + (1 - mix) * prev);
            prev = x;
            float v = y + (n < period ? excite[n] : 0f);
            line[w & mask] = v;
            w++;
            float thump = n < 480 ? knock.Process(rng.White()) * tone.Thump * MathF.Exp(-n / 80f) : 0f;
            float edge = Math.Min(1f, (frames - n) / 240f);
            buf.Add(start + n, air.Process(body.Process(v) + thump) * amp * edge, pan);
        }
    }
}
