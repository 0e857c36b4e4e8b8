using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using ThreeBanners.Engine.Audio;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Audio;

/// <summary>
/// The sound device, fed by the mixer on SDL's audio thread whenever the device wants more. Without a
/// device the game plays silent.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer mixer;
    private GCHandle self;
    private SDL_AudioStream* stream;
    private float[] buffer = new float[4096];

    private AudioOutput(Mixer mixer) => this.mixer = mixer;

    public string DeviceDriver { get; private set; } = "";

    /// <summary>Opens the default device, or returns none with the reason.</summary>
    public static AudioOutput? TryOpen(Mixer mixer, out string problem)
    {
        problem = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL_GetError() ?? "";
            return null;
        }
        var output = new AudioOutput(mixer);
        output.self = GCHandle.Alloc(output);
        var wanted = new SDL_AudioSpec { format = BitConverter.IsLittleEndian ? SDL_AudioFormat.SDL_AUDIO_F32LE : SDL_AudioFormat.SDL_AUDIO_F32BE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        output.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, GCHandle.ToIntPtr(output.self));
        if (output.stream == null)
        {
            problem = SDL_GetError() ?? "";
            output.Dispose();
            return null;
        }
        output.DeviceDriver = SDL_GetCurrentAudioDriver() ?? "";
        SDL_ResumeAudioStreamDevice(output.stream);
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        if (additionalAmount <= 0) return;
        try
        {
            var output = (AudioOutput)GCHandle.FromIntPtr(userdata).Target!;
            output.Fill(stream, additionalAmount);
        }
        catch (Exception)
        {
            // An exception must not cross into SDL's thread; the device plays silence for this block.
        }
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        int frameBytes = sizeof(float) * AudioClip.Channels;
        int floats = (bytes + frameBytes - 1) / frameBytes * AudioClip.Channels;
        if (buffer.Length < floats) buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        mixer.Mix(span);
        fixed (float* p = span) SDL_PutAudioStreamData(target, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null)
        {
            // Destroying the stream closes its device and waits for the callback to finish.
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated) self.Free();
    }
}
