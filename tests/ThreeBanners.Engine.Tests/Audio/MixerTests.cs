/*
 * Plays generated tones through a Mixer and inspects the blocks it fills, covering limiting, bus
 * volume, the freeing of voices and clips whose samples are released and later refilled. Mix is
 * what moves playback on, so fades and freed voices show only after further calls to it.
 */
using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Makes a 440 Hz sine with the same value in left and right, which lie side by side, so the
    /// array is twice as long as the frame count.
    /// </summary>
    private static AudioClip Tone(float amplitude, int frames = 9600)
    {
        var s = new float[frames * 2];
        for (int i = 0; i < frames; i++)
            s[i * 2] = s[i * 2 + 1] = amplitude * MathF.Sin(i * 2 * MathF.PI * 440 / AudioClip.SampleRate);
        return new AudioClip("tone", s);
    }

    [Fact]
    public void Many_loud_voices_are_limited_and_never_clip()
    {
        var mixer = new Mixer();
        var clip = Tone(1f);
        // Thirty voices in step at volume 3 would add up to 90 times full scale. The lower bound
        // checked below makes sure the limiter does not simply silence them.
        for (int i = 0; i < 30; i++) mixer.Play(clip, 3f, loop: false, Mixer.EffectsBus);
        var buffer = new float[4096];
        float peak = 0;
        // Eight blocks of 2048 frames run past the tone's 9600, so the end of the clip is covered
        // too.
        for (int block = 0; block < 8; block++)
        {
            mixer.Mix(buffer);
            foreach (var v in buffer) peak = Math.Max(peak, Math.Abs(v));
        }
        Assert.InRange(peak, 0.5f, 1f);
    }

    [Fact]
    public void A_muted_bus_is_silent_and_a_finished_clip_frees_its_voice()
    {
        var mixer = new Mixer();
        mixer.SetBusVolume(Mixer.MusicBus, 0);
        // A hundred frames are 200 samples, so the first 400-sample block uses up the clip. A
        // muted voice must still move on, or it would never be freed.
        mixer.Play(Tone(0.5f, 100), 1f, loop: false, Mixer.MusicBus);
        var buffer = new float[400];
        mixer.Mix(buffer);
        Assert.All(buffer, v => Assert.Equal(0f, v));
        mixer.Mix(buffer);
        Assert.Equal(0, mixer.ActiveVoices);
    }

    [Fact]
    public void A_clip_let_go_still_fades_on_the_voice_that_played_it_and_sounds_again_once_refilled()
    {
        var mixer = new Mixer();
        var clip = Tone(0.5f);
        long id = mixer.Play(clip, 1f, loop: true, Mixer.MusicBus);
        var buffer = new float[200];
        mixer.Mix(buffer);
        // Released while its voice is still playing. The clip reports no samples from here on, but
        // the voice must keep what it needs for the fade that Stop begins.
        clip.Release();
        Assert.False(clip.HasSamples);
        Assert.False(clip.IsComplete);
        mixer.Stop(id);
        mixer.Mix(buffer);
        Assert.True(buffer.Max(Math.Abs) > 0.2f, "the fade was cut off");

        // Played while let go: nothing to hear, and the voice is freed.
        for (int i = 0; i < 10; i++) mixer.Mix(buffer);
        mixer.Play(clip, 1f, loop: true, Mixer.MusicBus);
        mixer.Mix(buffer);
        Assert.All(buffer, v => Assert.Equal(0f, v));
        Assert.Equal(0, mixer.ActiveVoices);

        // Reserve and then Fill bring the same clip object back into use.
        clip.Reserve();
        clip.Fill(Tone(0.5f).ToLevels());
        mixer.Play(clip, 1f, loop: true, Mixer.MusicBus);
        mixer.Mix(buffer);
        Assert.True(buffer.Max(Math.Abs) > 0.2f);
    }
}
