using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Steel and bronze struck together: blades, coins, armour rings.</summary>
internal static class Metal
{
    /// <summary>
    /// A struck blade: inharmonic modes spread above a base, the higher ones dying sooner, with one pair
    /// detuned a hair so the ring shimmers.
    /// </summary>
    public static void Clang(SoundBuffer buf, int start, float baseHz, float velocity, Pan pan, GameRandom rng,
        float decay = 0.25f, int modes = 9, float spread = 1f)
    {
        // Irregular gaps that widen upwards: an even spacing would sound as a buzzing note, not as steel.
        float ratio = 1f;
        for (int i = 0; i < modes; i++)
        {
            if (i > 0) ratio += spread * (0.18f + 0.3f * rng.NextFloat()) * (1f + 0.12f * i);
            float level = velocity * (0.6f + 0.4f * rng.NextFloat()) / (1f + 0.35f * i);
            float d = decay * Math.Max(0.25f, 1.25f - 0.1f * i) * (0.8f + 0.4f * rng.NextFloat());
            var p = Pan.At(Side(pan) + (rng.NextFloat() - 0.5f) * 0.3f);
            Partials.Ring(buf, start, baseHz * ratio, 0.16f * level, d, p, attack: 0.0004f, phase: rng.NextFloat() * 6.28f);
            if (i == 1) Partials.Ring(buf, start, baseHz * ratio * 1.006f, 0.12f * level, d * 1.4f, p, attack: 0.0004f);
        }
    }

    /// <summary>One coin striking another: a small bright disc.</summary>
    public static void Coin(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng)
    {
        float f0 = 2300f + rng.NextFloat() * 1200f;
        float[] ratios = [1f, 1.58f, 2.31f, 2.93f, 3.71f];
        for (int i = 0; i < ratios.Length; i++)
        {
            float d = (0.2f - 0.03f * i) * (0.8f + 0.4f * rng.NextFloat());
            Partials.Ring(buf, start, f0 * ratios[i] * (1f + (rng.NextFloat() - 0.5f) * 0.02f), 0.12f * velocity / (1f + 0.4f * i), d, pan,
                attack: 0.0003f, phase: rng.NextFloat() * 6.28f);
        }
        ShapedNoise.Burst(buf, start, rng, 7000f, 1.2f, 0.35f * velocity, 0.0002f, 0.003f, pan);
    }

    internal static float Side(Pan pan) => MathF.Atan2(pan.Right, pan.Left) / (MathF.PI / 4f) - 1f;
}
