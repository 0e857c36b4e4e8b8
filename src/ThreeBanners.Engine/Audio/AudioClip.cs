namespace ThreeBanners.Engine.Audio;

/// <summary>
/// Interleaved stereo samples at the mixer's rate, kept as 16-bit values: the music runs to minutes, and
/// half the memory of floats is worth more than precision no speaker gives back. Music may still be
/// rendering: it plays what is ready.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>One sample step of the stored values, as a level.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly short[] samples;
    private volatile int readyFrames;

    /// <summary>A silent clip of that length, for a renderer to fill in order.</summary>
    public AudioClip(string name, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Name = name;
        samples = new short[frames * Channels];
    }

    /// <summary>A finished clip of these levels (clamped to ±1).</summary>
    public AudioClip(string name, float[] interleavedStereo)
    {
        if (interleavedStereo.Length % Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(interleavedStereo));
        Name = name;
        samples = new short[interleavedStereo.Length];
        Fill(interleavedStereo);
    }

    public string Name { get; }

    public int Frames => samples.Length / Channels;

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Frames rendered so far; equals <see cref="Frames"/> once the clip is complete.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsComplete => readyFrames == Frames;

    internal short[] Samples => samples;

    /// <summary>Writes one frame; a renderer announces what it wrote with <see cref="MarkReady"/>.</summary>
    public void Write(int frame, float left, float right)
    {
        samples[frame * 2] = ToShort(left);
        samples[frame * 2 + 1] = ToShort(right);
    }

    /// <summary>Writes levels from the start (as many as fit) and marks the whole clip ready.</summary>
    public void Fill(ReadOnlySpan<float> interleaved)
    {
        int n = Math.Min(interleaved.Length, samples.Length);
        for (int i = 0; i < n; i++) samples[i] = ToShort(interleaved[i]);
        MarkReady(Frames);
    }

    public void MarkReady(int frames) => readyFrames = Math.Clamp(frames, readyFrames, Frames);

    /// <summary>The ready part as levels, a copy: for files, pictures and checks, never for playing.</summary>
    public float[] ToLevels()
    {
        var levels = new float[readyFrames * Channels];
        for (int i = 0; i < levels.Length; i++) levels[i] = samples[i] * Step;
        return levels;
    }

    private static short ToShort(float level) => (short)MathF.Round(Math.Clamp(level, -1f, 1f) * short.MaxValue);
}
