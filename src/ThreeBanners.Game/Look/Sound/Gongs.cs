using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Bronze: the big gong that marks the sections and the small gong that drives the beat.</summary>
internal static class Gongs
{
    private static readonly float[] BigRatios = [1f, 1.004f, 1.52f, 2.03f, 2.49f, 2.98f, 3.61f, 4.37f, 5.23f, 6.1f];
    private static readonly float[] BigLevels = [1f, 0.7f, 0.45f, 0.38f, 0.26f, 0.2f, 0.13f, 0.09f, 0.06f, 0.04f];
    private static readonly float[] BigDecays = [1.2f, 1.15f, 0.8f, 0.6f, 0.45f, 0.36f, 0.27f, 0.2f, 0.15f, 0.12f];

    private static readonly float[] SmallRatios = [1f, 1.37f, 1.93f, 2.55f, 3.21f, 4.08f, 5.31f, 6.2f];
    private static readonly float[] SmallLevels = [1f, 0.8f, 0.6f, 0.45f, 0.35f, 0.25f, 0.15f, 0.1f];

    /// <summary>The big gong, struck with a padded mallet: a long bloom whose pitch rises a little.</summary>
    /// <param name="length">Scales how long it rings; 1 is about four seconds.</param>
    public static void Jing(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng, float pitch = 1f, float length = 1f)
    {
        float f0 = 148f * pitch;
        float amp = 0.32f * velocity;
        for (int i = 0; i < BigRatios.Length; i++)
        {
            float spread = 1f + (rng.NextFloat() - 0.5f) * 0.006f;
            float side = i % 2 == 0 ? -0.15f : 0.15f;
            var p = Pan.At(Math.Clamp(PanPosition(pan) + side, -1f, 1f));
            Partials.Ring(buf, start, f0 * BigRatios[i] * spread, amp * BigLevels[i], BigDecays[i] * length, p,
                attack: 0.012f + 0.004f * i, glide: i < 2 ? 0.012f : 0.004f, phase: rng.NextFloat() * 6.28f);
        }
        ShapedNoise.Rumble(buf, start, rng, 260f, 0.5f * velocity, 0.003f, 0.03f, pan);
    }

    /// <summary>The small gong, struck with a hard stick; damped, it is a short bright clank.</summary>
    public static void Kkwaenggwari(SoundBuffer buf, int start, float velocity, Pan pan, GameRandom rng, bool damped, float pitch = 1f)
    {
        float f0 = 760f * pitch;
        float decay = damped ? 0.045f : 0.22f;
        float amp = 0.22f * velocity;
        for (int i = 0; i < SmallRatios.Length; i++)
        {
            float d = decay * (1f - 0.07f * i);
            Partials.Ring(buf, start, f0 * SmallRatios[i] * (1f + (rng.NextFloat() - 0.5f) * 0.01f), amp * SmallLevels[i], d, pan,
                attack: 0.0005f, phase: rng.NextFloat() * 6.28f);
        }
        ShapedNoise.Burst(buf, start, rng, 5500f, 0.8f, 0.5f * velocity, 0.0002f, 0.004f, pan);
    }

    private static float PanPosition(Pan pan) => MathF.Atan2(pan.Right, pan.Left) / (MathF.PI / 4f) - 1f;
}
