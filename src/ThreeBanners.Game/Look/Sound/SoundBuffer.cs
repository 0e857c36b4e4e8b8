using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Interleaved stereo scratch that voices add into. A wrapping buffer folds whatever rings past its end
/// back onto its start, so a piece of music that loops carries its last notes' tails into its first bar.
/// </summary>
internal sealed class SoundBuffer
{
    public const int Rate = AudioClip.SampleRate;

    public SoundBuffer(int frames, bool wraps = false)
    {
        Frames = Math.Max(1, frames);
        Samples = new float[Frames * 2];
        Wraps = wraps;
    }

    public static SoundBuffer ForSeconds(float seconds) => new((int)MathF.Ceiling(seconds * Rate));

    public int Frames { get; }

    public float[] Samples { get; }

    public bool Wraps { get; }

    public float Seconds => Frames / (float)Rate;

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frame a voice writes to, or -1 when it lies outside a buffer that does not wrap.</summary>
    public int Place(int frame)
    {
        if ((uint)frame < (uint)Frames) return frame;
        if (!Wraps) return -1;
        frame %= Frames;
        return frame < 0 ? frame + Frames : frame;
    }

    public void Add(int frame, float value, Pan pan)
    {
        int f = Place(frame);
        if (f < 0) return;
        Samples[f * 2] += value * pan.Left;
        Samples[f * 2 + 1] += value * pan.Right;
    }

    public void Add(int frame, float left, float right)
    {
        int f = Place(frame);
        if (f < 0) return;
        Samples[f * 2] += left;
        Samples[f * 2 + 1] += right;
    }

    /// <summary>How many frames a voice starting at <paramref name="start"/> may write (all of them when wrapping).</summary>
    public int Room(int start, int wanted) => Wraps ? Math.Min(wanted, Frames) : Math.Max(0, Math.Min(wanted, Frames - start));
}

/// <summary>Equal-power placement between the two speakers.</summary>
internal readonly record struct Pan(float Left, float Right)
{
    public static readonly Pan Centre = At(0);

    /// <summary>-1 is hard left, 1 hard right.</summary>
    public static Pan At(float position)
    {
        float a = (Math.Clamp(position, -1f, 1f) + 1f) * (MathF.PI / 4f);
        return new Pan(MathF.Cos(a), MathF.Sin(a));
    }
}
