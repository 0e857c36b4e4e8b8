/*
 * Adds one knock to a buffer as a short burst of noise and three ringing partials, all starting at
 * the same sample.
 */
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Knocks on wood: hollow blocks, lacquered boxes, hammers on beams.</summary>
internal static class Wood
{
    public static void Knock(SoundBuffer buf, int start, float hz, float velocity, Pan pan, GameRandom rng, float decay = 0.04f)
    {
        ShapedNoise.Burst(buf, start, rng, hz * 2.2f, 1.8f, 0.5f * velocity, 0.0003f, 0.006f, pan);
        // Higher partials are weaker and die sooner: a decay of 0.04 becomes 0.02, then 0.012.
        Partials.Ring(buf, start, hz, 0.6f * velocity, decay, pan, attack: 0.0006f);
        Partials.Ring(buf, start, hz * 2.76f, 0.25f * velocity, decay * 0.5f, pan, attack: 0.0004f);
        Partials.Ring(buf, start, hz * 4.1f, 0.1f * velocity, decay * 0.3f, pan, attack: 0.0003f);
    }
}
