using System.Collections.Concurrent;

namespace ThreeBanners.Engine.Audio;

/// <summary>
/// Mixes voices for the audio device on its own thread. Commands come from the main thread through a queue,
/// so the game never waits for the device. A limiter keeps the sum from clipping however many voices play.
/// </summary>
public sealed class Mixer
{
    private readonly ConcurrentQueue<Command> commands = new();
    private readonly List<Voice> voices = new(64);
    private readonly Stack<Voice> spare = new();
    private float gain = 1f;
    private long nextVoiceId;

    private enum Op : byte { Play, Stop, Volume, StopBus }

    private readonly record struct Command(Op Op, long Id, AudioClip? Clip, float Volume, bool Loop, int Bus);

    private sealed class Voice
    {
        public long Id;
        public AudioClip Clip = null!;
        public ClipSamples Samples = ClipSamples.None;
        public int Position;
        public float Volume;
        public float Fade = 1f;
        public bool Loop;
        public int Bus;
        public bool Stopping;
    }

    /// <summary>Bus volumes (0 music, 1 effects); a muted bus is 0.</summary>
    private readonly float[] busVolume = [1f, 1f];

    public const int MusicBus = 0;
    public const int EffectsBus = 1;

    /// <summary>The level above which the limiter pulls the sum down.</summary>
    public float Ceiling { get; set; } = 0.89f;

    public int VoiceLimit { get; set; } = 48;

    /// <summary>Voices playing at the last mix (read from any thread; approximate).</summary>
    public int ActiveVoices { get; private set; }

    public void SetBusVolume(int bus, float volume) => Volatile.Write(ref busVolume[bus], Math.Clamp(volume, 0, 1));

    public float GetBusVolume(int bus) => Volatile.Read(ref busVolume[bus]);

    /// <summary>Starts a clip; returns the voice's id for stopping or changing it.</summary>
    public long Play(AudioClip clip, float volume, bool loop, int bus)
    {
        long id = Interlocked.Increment(ref nextVoiceId);
        commands.Enqueue(new Command(Op.Play, id, clip, volume, loop, bus));
        return id;
    }

    public void Stop(long voiceId) => commands.Enqueue(new Command(Op.Stop, voiceId, null, 0, false, 0));

    public void SetVolume(long voiceId, float volume) => commands.Enqueue(new Command(Op.Volume, voiceId, null, volume, false, 0));

    public void StopBus(int bus) => commands.Enqueue(new Command(Op.StopBus, 0, null, 0, false, bus));

    /// <summary>Fills an interleaved stereo buffer. Called by the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        Apply();
        output.Clear();
        int frames = output.Length / AudioClip.Channels;
        for (int v = voices.Count - 1; v >= 0; v--)
        {
            var voice = voices[v];
            float level = voice.Volume * busVolume[voice.Bus];
            if (!MixVoice(voice, output, frames, level))
            {
                voices.RemoveAt(v);
                Retire(voice);
            }
        }
        ActiveVoices = voices.Count;
        Limit(output);
    }

    private static bool MixVoice(Voice voice, Span<float> output, int frames, float level)
    {
        var samples = voice.Samples;
        var src = samples.Values;
        int ready = samples.Ready;
        const float fadeStep = 1f / 480f; // 10 ms: stopping never clicks
        for (int f = 0; f < frames; f++)
        {
            if (voice.Position >= ready)
            {
                if (voice.Loop && samples.IsComplete && ready > 0) voice.Position = 0;
                else return !samples.IsComplete && !voice.Stopping; // still rendering: wait for it
            }
            if (voice.Stopping)
            {
                voice.Fade -= fadeStep;
                if (voice.Fade <= 0) return false;
            }
            float g = level * voice.Fade * AudioClip.Step;
            int i = voice.Position * 2;
            output[f * 2] += src[i] * g;
            output[f * 2 + 1] += src[i + 1] * g;
            voice.Position++;
        }
        return true;
    }

    private void Limit(Span<float> output)
    {
        float ceiling = Ceiling;
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1])) * gain;
            if (peak > ceiling) gain = ceiling / Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            else gain = Math.Min(1f, gain + 0.00002f); // slow release: about a second from deep cuts
            output[i] = SoftClip(output[i] * gain);
            output[i + 1] = SoftClip(output[i + 1] * gain);
        }
    }

    // The gain already holds the level under the ceiling; this only rounds what is left above it.
    private static float SoftClip(float x) => x > 0.95f ? 0.95f + 0.05f * MathF.Tanh((x - 0.95f) * 20f) : x < -0.95f ? -0.95f + 0.05f * MathF.Tanh((x + 0.95f) * 20f) : x;

    private void Apply()
    {
        while (commands.TryDequeue(out var c))
        {
            switch (c.Op)
            {
                case Op.Play:
                    if (voices.Count >= VoiceLimit) StealQuietest();
                    var v = spare.Count > 0 ? spare.Pop() : new Voice();
                    v.Id = c.Id;
                    v.Clip = c.Clip!;
                    v.Samples = v.Clip.Current;
                    v.Position = 0;
                    v.Volume = c.Volume;
                    v.Loop = c.Loop;
                    v.Bus = c.Bus;
                    v.Fade = 1f;
                    v.Stopping = false;
                    voices.Add(v);
                    break;
                case Op.Stop:
                    foreach (var voice in voices)
                        if (voice.Id == c.Id) voice.Stopping = true;
                    break;
                case Op.Volume:
                    foreach (var voice in voices)
                        if (voice.Id == c.Id) voice.Volume = c.Volume;
                    break;
                case Op.StopBus:
                    foreach (var voice in voices)
                        if (voice.Bus == c.Bus) voice.Stopping = true;
                    break;
            }
        }
    }

    // A spare voice holds no samples: a clip let go is given back whole.
    private void Retire(Voice voice)
    {
        voice.Samples = ClipSamples.None;
        spare.Push(voice);
    }

    private void StealQuietest()
    {
        int quietest = -1;
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].Bus == EffectsBus && (quietest < 0 || voices[i].Volume < voices[quietest].Volume)) quietest = i;
        if (quietest < 0) return;
        Retire(voices[quietest]);
        voices.RemoveAt(quietest);
    }
}
