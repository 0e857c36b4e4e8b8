using ThreeBanners.Desktop.Loop;

namespace ThreeBanners.Desktop.Tests.Loop;

public class FramePacerTests
{
    [Theory]
    [InlineData(false, 60f, 0.004, false, 1.0 / 60 - 0.004)] // no vsync: held to 60 a second
    [InlineData(false, 60f, 0.030, false, 0)] // a slow frame never sleeps
    [InlineData(true, 60f, 0.0167, false, 0)] // working vsync already waited
    [InlineData(true, 60f, 0.001, false, 0.9 / 60 - 0.001)] // vsync that does not wait is caught
    [InlineData(true, 144f, 0.001, false, 0.9 / 144 - 0.001)]
    [InlineData(true, 0f, 0.001, false, 0.9 / 60 - 0.001)] // a display that names no rate
    [InlineData(true, 60f, 0.002, true, FramePacer.MinimisedSeconds - 0.002)] // minimised: a few frames a second
    public void SleepsWhatIsLeftOfTheFrame(bool vsync, float refresh, double frame, bool minimised, double expected)
    {
        Assert.Equal(expected, FramePacer.For(vsync, refresh).SleepAfter(frame, minimised), 6);
    }
}
