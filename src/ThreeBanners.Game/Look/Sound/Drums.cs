using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Skin drums: the barrel drum and the two heads of the hourglass drum, and the wooden clapper.</summary>
internal static class Drums
{
    /// <summary>The big barrel drum. <paramref name="pitch"/> 1 is a war drum's depth.</summary>
    public static void Buk(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng, float pitch = 1f, bool hard = false)
    {
        float f0 = 64f * pitch;
        int frames = buf.Room(start, (int)(1.1f * SoundBuffer.Rate));
        var slap = Biquad.LowPass(hard ? 3200f : 1600f, 0.8f);
        float phase = 0, phase2 = 0;
        float amp = 0.9f * velocity;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            float f = f0 * (1f + 0.9f * MathF.Exp(-t / 0.025f));
            phase += f / SoundBuffer.Rate;
            phase2 += f * 1.59f / SoundBuffer.Rate;
            float body = MathF.Sin(2 * MathF.PI * phase) * MathF.Exp(-t / 0.26f)
                + 0.35f * MathF.Sin(2 * MathF.PI * phase2) * MathF.Exp(-t / 0.09f);
            float skin = slap.Process(rng.White()) * MathF.Exp(-t / 0.012f) * (hard ? 1.1f : 0.5f);
            float edge = Math.Min(1f, (frames - n) / 480f);
            buf.Add(start + n, (body * Envelope.Rise(t, 0.0015f) + skin) * amp * edge, pan);
        }
    }

    /// <summary>The hourglass drum's left head, struck with the mallet: a round low boom.</summary>
    public static void Kung(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng)
    {
        int frames = buf.Room(start, (int)(0.7f * SoundBuffer.Rate));
        var skin = Biquad.BandPass(600f, 1.2f);
        float phase = 0, phase2 = 0;
        float amp = 0.7f * velocity;
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            float f = 105f * (1f + 0.35f * MathF.Exp(-t / 0.03f));
            phase += f / SoundBuffer.Rate;
            phase2 += f * 2.28f / SoundBuffer.Rate;
            float body = MathF.Sin(2 * MathF.PI * phase) * MathF.Exp(-t / 0.2f)
                + 0.25f * MathF.Sin(2 * MathF.PI * phase2) * MathF.Exp(-t / 0.07f);
            float hit = skin.Process(rng.White()) * MathF.Exp(-t / 0.01f) * 0.6f;
            float edge = Math.Min(1f, (frames - n) / 480f);
            buf.Add(start + n, (body * Envelope.Rise(t, 0.002f) + hit) * amp * edge, pan);
        }
    }

    /// <summary>The hourglass drum's right head, whipped with the thin stick: a dry crack.</summary>
    public static void Deok(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng)
    {
        ShapedNoise.Burst(buf, start, rng, 2600f, 1.3f, 1.1f * velocity, 0.0005f, 0.018f, pan);
        ShapedNoise.Burst(buf, start, rng, 5200f, 1.0f, 0.4f * velocity, 0.0003f, 0.008f, pan);
        Partials.Ring(buf, start, 430f, 0.35f * velocity, 0.045f, pan);
        Partials.Ring(buf, start, 980f, 0.2f * velocity, 0.03f, pan);
    }

    /// <summary>Both heads at once, the downbeat stroke.</summary>
    public static void Deong(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng)
    {
        Kung(buf, start, velocity, pan, rng);
        Deok(buf, start + 48, velocity * 0.8f, pan, rng);
    }

    /// <summary>The clapper of wooden slats that opens and closes a piece: a few cracks a breath apart.</summary>
    public static void Bak(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng)
    {
        for (int i = 0; i < 3; i++)
        {
            int at = start + i * (110 + rng.Range(0, 60));
            float v = velocity * (1f - 0.25f * i);
            ShapedNoise.Burst(buf, at, rng, 1900f + 300f * i, 2f, 1.2f * v, 0.0003f, 0.012f, pan);
            Partials.Ring(buf, at, 1150f + 90f * i, 0.3f * v, 0.03f, pan);
            Partials.Ring(buf, at, 2050f - 70f * i, 0.2f * v, 0.02f, pan);
        }
    }
}
