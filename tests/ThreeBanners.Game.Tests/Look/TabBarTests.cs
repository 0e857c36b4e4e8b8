using SkiaSharp;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Tests.Look;

public class TabBarTests
{
    // Whatever lies over the bar at the time, a battle that holds the field is left only by its own end.
    [Fact]
    public void A_tap_chooses_nothing_while_a_refusal_holds_and_chooses_again_after()
    {
        var bar = new TabBar("Tabs", TabBar.MainTabs, SKRect.Create(0, 0, 720, 100));
        var chosen = new List<int>();
        bar.TabSelected += chosen.Add;
        bool held = true;
        bar.RefuseWhile(() => held);

        bar.Tabs[1].OnClick(default);
        Assert.Empty(chosen);
        Assert.Equal(-1, bar.SelectedIndex);

        held = false;
        bar.Tabs[1].OnClick(default);
        Assert.Equal([1], chosen);
        Assert.Equal(1, bar.SelectedIndex);
    }
}
