/*
 * Checks that AudioClip gives back stored levels to within one AudioClip.Step, holding those past
 * full scale at 1 or -1, and that a clip filled bit by bit exposes only its ready frames.
 */
using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Levels_are_kept_within_a_step_and_those_past_full_scale_are_held_at_it()
    {
        var clip = new AudioClip("levels", [0.5f, -0.25f, 1.5f, -2f, 0.00001f, -1f]);
        var back = clip.ToLevels();
        float[] expected = [0.5f, -0.25f, 1f, -1f, 0f, -1f];
        Assert.Equal(expected.Length, back.Length);
        for (int i = 0; i < back.Length; i++) Assert.InRange(back[i], expected[i] - AudioClip.Step, expected[i] + AudioClip.Step);
    }

    [Fact]
    public void A_clip_in_the_making_shows_only_what_is_ready()
    {
        var clip = new AudioClip("streamed", frames: 4);
        clip.Write(0, 0.5f, -0.5f);
        clip.MarkReady(1);
        Assert.False(clip.IsComplete);
        // A frame is a left and a right sample, so one ready frame gives two levels.
        Assert.Equal(2, clip.ToLevels().Length);
        // A lower count must not take back frames already announced.
        clip.MarkReady(0);
        Assert.Equal(1, clip.ReadyFrames);
        // One frame completes the clip although four were asked for, and it replaces the frame
        // written earlier.
        clip.Fill([0.1f, 0.1f]);
        Assert.True(clip.IsComplete);
        Assert.InRange(clip.ToLevels()[0], 0.1f - AudioClip.Step, 0.1f + AudioClip.Step);
    }
}
