using ThreeBanners.Desktop.Loop;

namespace ThreeBanners.Desktop.Tests.Loop;

public class FramePacerTests
{
    [Theory]
    [InlineData(true, 60f, 0.0167, false, 0)] // working vsync already waited
    [InlineData(true, 60f, 0.001, false, 0.9 / 60 - 0.001)] // vsync that does not wait is caught
    [InlineData(true, 144f, 0.001, false, 0.9 / 144 - 0.001)]
    [InlineData(true, 0f, 0.001, false, 0.9 / 60 - 0.001)] // a display that names no rate
    [InlineData(true, 60f, 0.002, true, FramePacer.MinimisedSeconds - 0.002)] // minimised: a few frames a second
    [InlineData(false, 60f, 0.002, true, FramePacer.MinimisedSeconds - 0.002)]
    [InlineData(false, 60f, 0.004, false, 1.0 / 60 - 0.004)] // no vsync: held to the display's beat
    [InlineData(false, 60f, 0.030, false, 0)] // a slow frame never sleeps
    public void A_first_frame_sleeps_what_is_left_of_it(bool vsync, float refresh, double frame, bool minimised, double expected)
    {
        Assert.Equal(expected, FramePacer.For(vsync, refresh).SleepAfter(10, 10 + frame, minimised), 6);
    }

    [Fact]
    public void Without_vsync_frames_keep_the_beat_a_slow_one_is_made_up_and_a_stall_starts_it_afresh()
    {
        const double beat = 1.0 / 60;
        var pacer = FramePacer.For(vsync: false, 60f);
        double t = 100;

        // Frames of 12, 20 (late), 10 and 13 ms: the late one costs no whole beat, the one after catches up.
        double[] costs = [0.012, 0.020, 0.010, 0.013];
        var shown = new List<double>();
        foreach (var cost in costs)
        {
            double start = t;
            t += cost;
            t += pacer.SleepAfter(start, t, minimised: false);
            shown.Add(t);
        }
        Assert.Equal(100 + beat, shown[0], 6);
        Assert.Equal(100 + beat + 0.020, shown[1], 6);
        Assert.Equal(100 + 3 * beat, shown[2], 6);
        Assert.Equal(100 + 4 * beat, shown[3], 6);

        // Frames that stay slow are never slept after; and after a long stall the beat starts from it.
        double stalled = t + 1.0;
        Assert.Equal(0, pacer.SleepAfter(t, stalled, minimised: false));
        Assert.Equal(beat - 0.005, pacer.SleepAfter(stalled, stalled + 0.005, minimised: false), 6);
    }
}
