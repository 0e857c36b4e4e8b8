using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Audio;

/// <summary>A player of clips on one bus: one looping clip at a time, and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    private long current;

    public AudioSource(Mixer mixer, int bus)
    {
        Mixer = mixer;
        Bus = bus;
    }

    public Mixer Mixer { get; }

    public int Bus { get; }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => current != 0;

    private float volume = 1f;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 3);
            if (current != 0) Mixer.SetVolume(current, Mute ? 0 : volume);
        }
    }

    private bool mute;

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (current != 0) Mixer.SetVolume(current, mute ? 0 : volume);
        }
    }

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        current = Mixer.Play(Clip, Mute ? 0 : volume, Loop, Bus);
    }

    public void Stop()
    {
        if (current != 0) Mixer.Stop(current);
        current = 0;
    }

    /// <summary>Plays a clip over whatever else plays, at a volume up to 3.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (Mute) return;
        Mixer.Play(clip, Math.Clamp(volumeScale, 0, 3), loop: false, Bus);
    }

    protected internal override void OnDestroy() => Stop();
}
