using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class BuffRowTapTests
{
    // The doubled gold is always on, so its button has nothing to do; the speed switch next to it does.
    [Theory]
    [InlineData("ButtonBuff:0", true)]
    [InlineData("ButtonBuff:2", false)]
    public void Only_a_buff_that_can_change_answers_a_tap(string button, bool answers)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", "wait 1"]) == 0, output.ToString());
        Assert.Equal(answers, runner.Run([$"tap {button}"]) == 0);
    }
}
