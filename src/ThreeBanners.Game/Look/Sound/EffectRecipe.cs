using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>How one effect clip is made: its name, its loudness group, its length and its voices.</summary>
internal sealed record EffectRecipe(string Name, SoundKind Kind, float Seconds, Action<SoundBuffer, GameRandom> Voices)
{
    /// <summary>Renders and finishes the clip: interleaved stereo, level matched to its kind, peaks under the ceiling.</summary>
    public float[] Render(ulong seed)
    {
        var buf = SoundBuffer.ForSeconds(Seconds);
        Voices(buf, new GameRandom(Noise.SeedFor(seed, Name)));
        ClipFinish.Master(buf.Samples, SoundKindLevels.TargetRms(Kind));
        return buf.Samples;
    }

    public int Frames => (int)MathF.Ceiling(Seconds * SoundBuffer.Rate);
}

/// <summary>Building blocks the effect recipes share.</summary>
internal static class EffectParts
{
    public static int At(double seconds) => SoundBuffer.FrameAt(seconds);

    /// <summary>Adds a room or hall to what the buffer holds, in place.</summary>
    public static void Reverb(SoundBuffer buf, float size, float seconds, float wet)
    {
        var hall = new Hall(size, seconds);
        var s = buf.Samples;
        for (int i = 0; i < s.Length; i += 2)
        {
            hall.Process(s[i], s[i + 1], out float l, out float r);
            s[i] += l * wet;
            s[i + 1] += r * wet;
        }
    }

    /// <summary>Grit and pebbles: short cracks scattered over a span, thinning out.</summary>
    public static void Debris(SoundBuffer buf, GameRandom rng, double from, double to, int count, float velocity)
    {
        for (int i = 0; i < count; i++)
        {
            float u = rng.NextFloat();
            double t = from + (to - from) * u * u;
            float v = velocity * (1f - 0.7f * u) * (0.5f + 0.5f * rng.NextFloat());
            var pan = Pan.At((rng.NextFloat() - 0.5f) * 1.2f);
            ShapedNoise.Burst(buf, At(t), rng, 900f + rng.NextFloat() * 3500f, 1.5f, v, 0.0003f, 0.004f + 0.01f * rng.NextFloat(), pan);
        }
    }

    private const float MaxBellHz = 11000f;

    /// <summary>A small bell: a bright fundamental with two inharmonic partials.</summary>
    public static void Bell(SoundBuffer buf, int start, float hz, float velocity, float decay, Pan pan, GameRandom rng)
    {
        Partials.Ring(buf, start, hz, 0.3f * velocity, decay, pan, attack: 0.0008f, phase: rng.NextFloat() * 6.28f);
        // Upper partials above the ear's comfort are left out: they only whine.
        if (hz * 2.76f < MaxBellHz) Partials.Ring(buf, start, hz * 2.76f, 0.12f * velocity, decay * 0.45f, pan, attack: 0.0005f);
        if (hz * 5.4f < MaxBellHz) Partials.Ring(buf, start, hz * 5.4f, 0.05f * velocity, decay * 0.25f, pan, attack: 0.0004f);
    }
}
