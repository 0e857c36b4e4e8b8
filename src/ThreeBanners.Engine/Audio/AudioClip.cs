namespace ThreeBanners.Engine.Audio;

/// <summary>Interleaved stereo samples at the mixer's rate. Music may still be rendering: it plays what is ready.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly float[] samples;
    private volatile int readyFrames;

    public AudioClip(string name, float[] interleavedStereo, bool complete = true)
    {
        if (interleavedStereo.Length % Channels != 0)
            throw new ArgumentException("Stereo samples come in pairs.", nameof(interleavedStereo));
        Name = name;
        samples = interleavedStereo;
        readyFrames = complete ? interleavedStereo.Length / Channels : 0;
    }

    public string Name { get; }

    public int Frames => samples.Length / Channels;

    public float Seconds => Frames / (float)SampleRate;

    /// <summary>Frames rendered so far; equals <see cref="Frames"/> once the clip is complete.</summary>
    public int ReadyFrames => readyFrames;

    public bool IsComplete => readyFrames == Frames;

    internal float[] Samples => samples;

    /// <summary>The buffer a background renderer fills, in order, announcing progress with <see cref="MarkReady"/>.</summary>
    public float[] RenderTarget => samples;

    public void MarkReady(int frames) => readyFrames = Math.Clamp(frames, readyFrames, Frames);
}
