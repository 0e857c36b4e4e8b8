namespace ThreeBanners.Engine.Audio;

/// <summary>
/// Interleaved stereo samples at the mixer's rate, kept as 16-bit values: the music runs to minutes, and
/// half the memory of floats is worth more than precision no speaker gives back. Music may still be
/// rendering: it plays what is ready. A long clip may hold no samples until it is wanted, and give them
/// back once it is not.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>One sample step of the stored values, as a level.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly int frames;
    private volatile ClipSamples samples;

    /// <summary>A silent clip of that length, for a renderer to fill in order.</summary>
    public AudioClip(string name, int frames)
        : this(name, frames, reserve: true)
    {
    }

    /// <summary>A finished clip of these levels (clamped to ±1).</summary>
    public AudioClip(string name, float[] interleavedStereo)
        : this(name, interleavedStereo.Length / Channels, reserve: true)
    {
        if (interleavedStereo.Length % Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(interleavedStereo));
        Fill(interleavedStereo);
    }

    private AudioClip(string name, int frames, bool reserve)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Name = name;
        this.frames = frames;
        samples = reserve ? new ClipSamples(frames) : ClipSamples.None;
    }

    /// <summary>A clip of that length that holds no samples until <see cref="Reserve"/>.</summary>
    public static AudioClip Unreserved(string name, int frames) => new(name, frames, reserve: false);

    public string Name { get; }

    public int Frames => frames;

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Frames rendered so far; equals <see cref="Frames"/> once the clip is complete.</summary>
    public int ReadyFrames => samples.Ready;

    public bool IsComplete => samples.Ready == frames;

    /// <summary>Whether the clip holds room for its samples now.</summary>
    public bool HasSamples => samples.Frames == frames;

    /// <summary>What a voice plays: a voice keeps the samples it started on, so letting them go never cuts it off mid-fade.</summary>
    internal ClipSamples Current => samples;

    /// <summary>Makes room for the samples, silent and unready, unless the clip already has it.</summary>
    public void Reserve()
    {
        if (!HasSamples) samples = new ClipSamples(frames);
    }

    /// <summary>Gives the samples back; the clip is unready until reserved and filled again.</summary>
    public void Release()
    {
        if (frames > 0) samples = ClipSamples.None;
    }

    /// <summary>Writes one frame; a renderer announces what it wrote with <see cref="MarkReady"/>.</summary>
    public void Write(int frame, float left, float right)
    {
        var values = samples.Values;
        values[frame * 2] = ToShort(left);
        values[frame * 2 + 1] = ToShort(right);
    }

    /// <summary>Writes levels from the start (as many as fit) and marks the whole clip ready.</summary>
    public void Fill(ReadOnlySpan<float> interleaved)
    {
        var values = samples.Values;
        int n = Math.Min(interleaved.Length, values.Length);
        for (int i = 0; i < n; i++) values[i] = ToShort(interleaved[i]);
        MarkReady(Frames);
    }

    public void MarkReady(int frames)
    {
        var s = samples;
        s.Ready = Math.Clamp(frames, s.Ready, s.Frames);
    }

    /// <summary>The ready part as levels, a copy: for files, pictures and checks, never for playing.</summary>
    public float[] ToLevels()
    {
        var s = samples;
        var levels = new float[s.Ready * Channels];
        for (int i = 0; i < levels.Length; i++) levels[i] = s.Values[i] * Step;
        return levels;
    }

    private static short ToShort(float level) => (short)MathF.Round(Math.Clamp(level, -1f, 1f) * short.MaxValue);
}

/// <summary>One clip's samples and how many of its frames are ready.</summary>
internal sealed class ClipSamples(int frames)
{
    public static readonly ClipSamples None = new(0);

    public readonly short[] Values = new short[frames * AudioClip.Channels];

    private volatile int ready;

    public int Frames => Values.Length / AudioClip.Channels;

    public int Ready
    {
        get => ready;
        set => ready = value;
    }

    public bool IsComplete => ready == Frames;
}
